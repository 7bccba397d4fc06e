using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>
/// A great clock face that lies flat on a stage, with fourteen baskets round its rim, a ball on a pedestal before it,
/// and pendulums that swing across the throw. The ring's object turns about its own up axis.
/// </summary>
public static class ClockSwingScene
{
    const int Baskets = 14;
    const float FaceRadius = 7.4f, RingRadius = 8.9f, FaceTop = 3, RingHeight = 5.4f;

    static readonly Vector3 Middle = new(0, FaceTop, RingRadius);
    static readonly Vector3 BallSpot = new(0, 4.2f, -11), Target = new(0, RingHeight + 1.5f, 0.05f);
    static readonly Vector3 CameraAt = new(0, 10.2f, -21.5f), LooksAt = new(0, 5.2f, 2.5f);
    const float FieldOfView = 50;

    /// <summary>Each pendulum: its pivot, the bob's distance below it, its swing and its start.</summary>
    static readonly (Vector3 Pivot, float Length, float Degrees, float Period, float Lead)[] Pendulums =
        [(new(0, 17, -5.8f), 8.7f, 32, 3.6f, 0), (new(0, 18, -2.4f), 9.5f, 28, 4.4f, 1.5f)];

    const float BobRadius = 1;

    static readonly (Color Face, Color Rim)[] Looks = [(Palette.Cream, Palette.Blue), (0xFFE4F0, Palette.Pink)];
    static readonly BackdropMood[] Moods = [BackdropMood.Day, BackdropMood.Candy];

    /// <summary>Between the clock and the pedestal, and wide enough for both.</summary>
    static readonly Vector3 StageMiddle = new(0, 0, 3);
    const float StageRadius = 16.5f;

    static readonly Mesh[] Stages = [Stage(Palette.Violet.Lighter(0.2f)), Stage(Palette.Purple)];

    /// <summary>The stage's lighter rays, between which its own colour shows: as many again.</summary>
    const int Rays = 14;

    /// <summary>
    /// A round stage edged in white and lemon, painted with rays from under the clock, lighter towards the rim, so that the
    /// floor between the pedestal and the clock leads the eye to the baskets rather than lying bare.
    /// </summary>
    static Mesh Stage(Color colour) => new("Clock stage", mesh =>
    {
        mesh.Cylinder(Vector3.Zero, new(0, 0.04f, 0), StageRadius, colour, bevel: 0.02f, sides: 72)
            .Ring(new(0, 0.04f, 0), Vector3.Up, StageRadius - 1.1f, 0.16f, Palette.White, sides: 72)
            .Ring(new(0, 0.04f, 0), Vector3.Up, StageRadius - 1.7f, 0.08f, Palette.Lemon, sides: 72);
        // From the clock's foot, which lies off the stage's middle, out to the inner ring.
        var (foot, reach) = (Middle.WithY(0) - StageMiddle, StageRadius - 1.9f);
        for (var ray = 0; ray < Rays; ray++)
        {
            mesh.Grid(3, 1, (u, v) =>
            {
                var angle = (ray * 2 + u) * MathF.PI / Rays;
                var rim = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * reach;
                var point = Vector3.Lerp(foot, rim, v) + Vector3.Up * 0.045f;
                return new(point, Vector3.Up, default, colour.Lighter(0.08f + v * 0.2f));
            });
        }
    });

    public static ClockSwingBallThrow Create()
    {
        var root = new SceneObject("Clock swing");
        var sounds = root.Add(new LevelSounds());
        root.Add(new ClockSwingScoreManager());
        var halls = root.AddChild("Hall");
        foreach (var (mood, stage) in Moods.Zip(Stages))
        {
            // A deep round stage under the clock and the pedestal, so that they stand out from the pale hall.
            halls.AddChild(Sets.Studio(mood)).AddProp(stage, Surfaces.Floor()).At(StageMiddle);
        }
        halls.Children[1].Hide();
        root.AddChild(ShotTags.Floor).Tagged(ShotTags.Floor)
            .Add(new BoxCollider(120, 4, 120) { Centre = Vector3.Down * 2, Bounciness = 0.5f });

        root.AddProp(StandMesh).At(Middle.WithY(0));
        var ring = root.AddChild("Baskets ring").At(Middle);
        var face = ring.AddProp(FaceMesh, Surfaces.Plastic(Looks[0].Face), Surfaces.Plastic(Looks[0].Rim)).Tagged(ShotTags.Floor)
            .With(new CylinderCollider(FaceRadius, 0.6f) { Centre = Vector3.Down * 0.3f });
        for (var i = 0; i < Baskets; i++)
            AddBasket(ring, Quaternion.FromAngles(0, 180 + i * 360f / Baskets, 0), i);

        root.AddProp(PedestalMesh).At(BallSpot.WithY(0));
        var ballSpot = root.AddChild("Ball spot", BallSpot);
        var target = root.AddChild("Throw target", Target);
        var hurdles = Pendulums.Select(AddPendulum).Select(pendulum => pendulum.Owner).ToList();
        root.Add(new ClockSwingHurdleManager { hurdles = hurdles });

        root.AddChild("Camera", CameraAt).Facing(LooksAt).Add(new Camera { Rank = 50, FieldOfView = FieldOfView });
        root.AddChild(Tutorial());
        return root.Add(new ClockSwingBallThrow
        {
            BallPrefab = () => ThrownBall.Create(new ClockSwingBall { Sounds = sounds }),
            Parent = root,
            BallPosition = ballSpot,
            ThrowTarget = target,
            BasketsRing = ring,
            hurdles = hurdles,
            BG = halls,
            Face = face.Get<MeshRenderer>(),
        });

        Pendulum AddPendulum((Vector3 Pivot, float Length, float Degrees, float Period, float Lead) swing)
        {
            var pendulum = root.AddChild("Pendulum", swing.Pivot)
                .Add(new Pendulum { Amplitude = swing.Degrees, Period = swing.Period, Lead = swing.Lead });
            pendulum.Owner.AddProp(new Mesh("Pendulum", mesh => mesh
                .Tube(Vector3.Zero, Vector3.Down * (swing.Length - BobRadius), 0.12f, Palette.Gold, sides: 8)
                .Cylinder(new(0, -swing.Length, -0.25f), new(0, -swing.Length, 0.25f), BobRadius, Palette.Gold, sides: 24)
                .Cylinder(new(0, -swing.Length, -0.3f), new(0, -swing.Length, 0.3f), BobRadius * 0.6f, Palette.Lemon, sides: 20)));
            pendulum.Owner.AddChild("Bob", Vector3.Down * swing.Length).Tagged(ProjectileThrow.ObstacleTag)
                .Add(new SphereCollider(BobRadius) { Bounciness = 0.6f });
            return pendulum;
        }
    }

    /// <summary>Gives the clock face and the hall one of their two looks.</summary>
    public static void Recolour(int variant, MeshRenderer face, SceneObject halls)
    {
        var (paint, rim) = Looks[variant];
        (face.Materials[0].Tint, face.Materials[1].Tint) = (paint, rim);
        for (var i = 0; i < halls.Children.Count; i++)
            halls.Children[i].IsShown = i == variant;
    }

    static void AddBasket(SceneObject ring, Quaternion outward, int index)
    {
        var holder = ring.AddChild(Props.Create(HolderMesh, Surfaces.Plastic(Palette.Brights[index % Palette.Brights.Count])));
        holder.LocalRotation = outward;
        var hoop = Hoop.RingOnly();
        holder.AddChild(hoop.Owner).At(0, RingHeight - FaceTop, RingRadius);
        hoop.MadeToCatch();
        hoop.Ring.Add(new BasketLook
        {
            ringMat = hoop.Ring.Get<MeshRenderer>(),
            holderMat = holder.Get<MeshRenderer>(),
            ringNewMat = Surfaces.Shiny(Palette.Lemon),
            holderNewMat = Surfaces.Plastic(Palette.Lime),
        });
        holder.Add(new BoxCollider(0.5f, 0.5f, RingRadius - FaceRadius) { Centre = new(0, RingHeight - FaceTop - 0.1f, (FaceRadius + RingRadius - Court.RingRadius) / 2) });
    }

    /// <summary>The opening card: it holds the throws back until a tap puts it away.</summary>
    static SceneObject Tutorial()
    {
        var card = new Canvas("Clock swing tutorial", Layers.Hints).With(
            Skin.Dimmer(),
            Skin.Card(760, 560).At(0, 140).With(
                Skin.Text("CLOCK SWING", TextStyles.Heading).At(Anchor.Top, 0, -70),
                Skin.Paragraph("Tap to throw the ball into the basket in front. Time it so that it misses the pendulums!", 640)
                    .At(0, 10),
                Skin.Text("TAP TO START", TextStyles.Gold.Sized(52)).At(Anchor.Bottom, 0, 70)),
            PointingHand.Tap().At(Anchor.Bottom, 60, 520));
        card.Owner.Add(new ClockSwingTutorial());
        return card.Owner;
    }

    /// <summary>The pillar that holds the clock up, from the stage.</summary>
    static readonly Mesh StandMesh = new("Clock stand", mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.5f, 3.2f, Palette.Violet)
            .Cylinder(Vector3.Zero, Vector3.Up * (FaceTop - 0.5f), 1.2f, Palette.Purple);
    });

    /// <summary>The face, with its hour marks and hands, about its top; slots: face, rim and marks.</summary>
    static readonly Mesh FaceMesh = new("Clock face", mesh =>
    {
        mesh.Cylinder(Vector3.Down * 0.6f, Vector3.Zero, FaceRadius, Color.White, sides: 48);
        mesh.Slot = 1;
        mesh.Ring(Vector3.Up * 0.05f, Vector3.Up, FaceRadius - 0.1f, 0.28f, Color.White, sides: 48);
        for (var hour = 0; hour < 12; hour++)
        {
            var heading = Quaternion.FromAngles(0, hour * 30, 0);
            var size = hour % 3 == 0 ? new Vector3(0.5f, 0.2f, 1.3f) : new Vector3(0.3f, 0.16f, 0.8f);
            using (mesh.Placed(heading * Vector3.Forward * (FaceRadius - 1.2f), heading, Vector3.One))
                mesh.Box(Vector3.Zero, size, Color.White, bevel: 0.06f);
        }
        mesh.Box(new(0, 0.15f, 1.6f), new(0.45f, 0.18f, 3.6f), Color.White, bevel: 0.08f);
        using (mesh.Placed(Vector3.Zero, yaw: 110))
            mesh.Box(new(0, 0.25f, 2.4f), new(0.3f, 0.16f, 5), Color.White, bevel: 0.06f);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.45f, 0.55f, Color.White, sides: 20);
    });

    /// <summary>An arm from the face's rim that holds a ring out over the stage, in the holder's own frame.</summary>
    static readonly Mesh HolderMesh = new("Basket holder", mesh =>
    {
        var height = RingHeight - FaceTop;
        mesh.Cylinder(new(0, 0, FaceRadius - 0.2f), new(0, height, FaceRadius - 0.2f), 0.22f, Color.White)
            .Box(new(0, height - 0.1f, (FaceRadius + RingRadius - Court.RingRadius) / 2),
                new(0.36f, 0.22f, RingRadius - FaceRadius - Court.RingRadius + 0.6f), Color.White, bevel: 0.08f)
            .Sphere(new(0, height + 0.1f, FaceRadius - 0.2f), 0.3f, Color.White, sides: 12);
    });

    static readonly Mesh PedestalMesh = new("Pedestal", mesh =>
    {
        var top = BallSpot.Y - Court.BallRadius;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.5f, 1.6f, Palette.Pink)
            .Cylinder(Vector3.Zero, Vector3.Up * (top - 0.1f), 0.45f, Palette.Frost);
        for (var band = 1; band < 4; band++)
            mesh.Ring(Vector3.Up * band * 1f, Vector3.Up, 0.48f, 0.1f, Palette.Pink, sides: 16);
        // The cup that the ball sits in, with a pink lip and a lemon collar, since it stands large at the foot of the view.
        mesh.Cone(Vector3.Up * (top - 0.35f), Vector3.Up * (top + 0.05f), 0.35f, 0.6f, Palette.Gold, sides: 18)
            .Ring(Vector3.Up * (top + 0.05f), Vector3.Up, 0.6f, 0.07f, Palette.Pink, sides: 24)
            .Ring(Vector3.Up * (top - 0.33f), Vector3.Up, 0.42f, 0.07f, Palette.Lemon, sides: 18);
    });
}
