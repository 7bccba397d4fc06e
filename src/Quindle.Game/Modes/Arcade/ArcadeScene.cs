using Quindle.Game.Economy.Customisation;
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Arcade;

/// <summary>What the controller reaches in a built machine.</summary>
public sealed record ArcadeMachine(
    SceneObject Root,
    SceneObject Part,
    SceneObject Body,
    Camera Camera,
    CameraShaker Shaker,
    IReadOnlyList<SceneObject> Balls,
    SceneObject Respawn,
    ReleaseBar ReleaseBar,
    BasketMotion Motion,
    Material Skin,
    IReadOnlyList<Color> Skins,
    WorldText CurrentScore,
    WorldText HighScore,
    WorldText ScoreHeading,
    WorldText TargetHeading,
    WorldText StageText,
    SceneObject GoalEffect,
    SceneObject TutorialPanel,
    SceneObject TimesUp,
    SceneObject Warning,
    Vector3 BoosterSpot,
    Action<string> Popup);

/// <summary>
/// A ball-return basket machine in a studio, seen from the player's place: a tray of four balls at the front behind a
/// gate, a cage of glass walls, the basket on its board high at the back, and under it the ramp that rolls every ball
/// home. The camera looks level along +z; the ring is 7.5 ahead of a held ball and a little above it.
/// </summary>
public static class ArcadeScene
{
    public const int BallCount = 4;

    public const float BallRadius = Court.BallRadius, BallMass = 0.4f;

    /// <summary>The camera's eye, and where the ring's centre stands.</summary>
    public static readonly Vector3 Eye = new(0, 2.2f, 0), RingAt = new(0, 3.2f, 9.75f);

    const float HalfWidth = 3.1f, WallHeight = 6.2f, Back = 12.4f, Front = 1.9f;

    /// <summary>The tray runs down to the front lip; the ramp runs down from under the board to the tray.</summary>
    const float TrayFront = 3.4f, TrayBack = 7, TrayLow = 0.35f, TrayHigh = 0.6f, RampHigh = 1.5f;

    const float BarZ = 4.5f, DoubleApart = 1.45f, RampTilt = 15;

    /// <summary>
    /// A glass hood over the tray, under the flight of a throw: a ball that bounces back rolls off it to the ramp, and
    /// so goes home the way that every ball does. The pick ray passes through it.
    /// </summary>
    const float HoodFront = 3, HoodFrontHeight = 1.8f, HoodBack = 1.68f, HoodEnd = 8.1f;

    const int SeeThroughLayer = 2;

    static readonly Color[] Skins = [Palette.Blue, Palette.Purple, Palette.Pink, Palette.Teal];

    static readonly Mesh Frame = new("Arcade cabinet", mesh =>
    {
        foreach (var x in (float[])[-HalfWidth - 0.25f, HalfWidth + 0.25f])
        {
            mesh.Box(new(x, WallHeight / 2 - 0.4f, (Front + Back) / 2), new(0.5f, WallHeight + 0.8f, Back - Front + 0.4f),
                Color.White, bevel: 0.2f);
        }
        mesh.Box(new(0, -0.2f, (Front + Back) / 2), new(2 * HalfWidth + 1, 1.2f, Back - Front + 0.4f), Color.White, bevel: 0.3f)
            .Box(new(0, WallHeight + 1.6f, Back - 0.3f), new(2 * HalfWidth + 1, 1.8f, 0.8f), Color.White, bevel: 0.3f)
            .Box(new(0, WallHeight / 2, Back + 0.2f), new(2 * HalfWidth + 0.8f, WallHeight + 1, 0.4f), Color.White, bevel: 0.15f);
    });

    static readonly Mesh Trim = new("Arcade trim", mesh =>
    {
        foreach (var x in (float[])[-HalfWidth - 0.52f, HalfWidth + 0.52f])
            mesh.Box(new(x, WallHeight - 0.2f, (Front + Back) / 2), new(0.08f, 0.3f, Back - Front), Palette.Lemon, bevel: 0.04f);
        mesh.Box(new(0, 0.42f, Front - 0.05f), new(2 * HalfWidth + 0.9f, 0.2f, 0.12f), Palette.Lemon, bevel: 0.05f)
            .Box(new(0, WallHeight + 0.78f, Back - 0.72f), new(2 * HalfWidth + 0.9f, 0.12f, 0.06f), Palette.Lemon, bevel: 0.03f);
    });

    static readonly Mesh Tray = new("Ball tray", mesh =>
    {
        var (low, high) = (new Vector3(0, TrayLow - 0.06f, TrayFront), new Vector3(0, TrayHigh - 0.06f, TrayBack));
        mesh.Box((low + high) / 2, new(2 * BallRadius + 0.5f, 0.12f, TrayBack - TrayFront), Palette.Navy, bevel: 0.05f);
        foreach (var side in (float[])[-1, 1])
            mesh.Capsule(low + new Vector3(side * (BallRadius + 0.25f), 0.25f, 0), high + new Vector3(side * (BallRadius + 0.25f), 0.25f, 0), 0.07f, Palette.Frost);
        mesh.Box(new(0, TrayLow + 0.1f, TrayFront - 0.15f), new(2 * BallRadius + 0.6f, 0.45f, 0.12f), Palette.Frost, bevel: 0.05f);
    });

    static readonly Mesh Ramp = new("Return ramp", mesh =>
        mesh.Box(new(0, -0.06f, 0), new(2 * HalfWidth, 0.12f, 1), Color.White, bevel: 0.04f));

    static readonly Mesh Bar = new("Release bar", mesh =>
        mesh.Capsule(new(-BallRadius - 0.3f, 0, 0), new(BallRadius + 0.3f, 0, 0), 0.1f, Palette.Red));

    static readonly Mesh Panel = new("Score panel", mesh =>
        mesh.Box(Vector3.Zero, new(1.9f, 1.05f, 0.16f), Palette.Navy, bevel: 0.12f));

    public static ArcadeMachine Build()
    {
        var root = new SceneObject("Arcade machine");
        root.AddChild(Sets.Studio(BackdropMood.Candy)).At(0, -1.2f, 6);
        var part = root.AddChild("Machine part");
        var rig = part.AddChild("Camera rig", Eye);
        var camera = rig.AddChild("Camera").Add(new Camera { FieldOfView = 60, Rank = 10 });
        var shaker = camera.Owner.Add(new CameraShaker());

        var skin = Surfaces.Plastic(Skins[0]);
        var body = part.AddChild("Machine body");
        body.AddProp(Frame, skin);
        body.AddProp(Trim);
        BuildWalls(body);
        BuildTray(body, out var bar);
        BuildRamp(body);
        BuildHood(body);

        var basketHome = part.AddChild("Basket", RingAt);
        var motion = basketHome.Add(new BasketMotion());
        var single = basketHome.AddChild("Single basket");
        BuildBasket(single, Vector3.Zero, withBoard: true);
        var twin = basketHome.AddChild("Double basket");
        twin.AddProp(HoopBoard.Mesh, Surfaces.Plastic(Palette.Frost)).Tagged("board")
            .With(new BoxCollider(HoopBoard.Size) { Centre = HoopBoard.Centre, Bounciness = 0.6f });
        var baskets = new[] { -DoubleApart, DoubleApart }.Select(x => BuildBasket(twin, new(x, 0, 0), withBoard: false)!).ToList();

        var (texts, panels) = BuildPanels(body);
        var respawn = body.AddChild("Respawn", new(0, TrayHigh + 1.2f, TrayBack - 0.6f));
        var balls = Enumerable.Range(0, BallCount).Select(i => Ball(i, single, respawn)).ToList();
        foreach (var (ball, i) in balls.Select((ball, i) => (ball, i)))
            root.AddChild(ball).At(0, TrayHigh + BallRadius + 0.05f - i * 0.04f, BarZ + 0.5f + i * (2 * BallRadius + 0.05f));

        var goal = body.AddChild("Goal lights", RingAt + new Vector3(0, -0.2f, -1.2f)).Hidden()
            .With(new WorldText("SCORE!", TextStyles.Cheer, 0.8f) { FacesCamera = true });
        body.AddChild("Sign", new(0, WallHeight + 1.05f, Back - 0.75f))
            .With(new WorldText("HOOP SHOT", TextStyles.Cheer, 0.5f));
        var warning = body.AddChild("Hurry", new(0, RingAt.Y - 1.7f, RingAt.Z - 1.5f)).Hidden()
            .With(new WorldText("HURRY UP!", TextStyles.Gold with { Top = 0xFFE36A, Bottom = Palette.Red }, 0.55f));
        body.Add(new ArcadeMachineSetter { Basket = single, DoubleBasket = twin, Panels = panels, MultipleBaskets = baskets });

        return new(root, part, body, camera, shaker, balls, respawn, bar, motion, skin, Skins,
            texts[0], texts[1], texts[2], texts[3], texts[4], goal, root.AddChild(Tutorial()), root.AddChild(TimesUp()), warning,
            new(1.3f, 4.1f, 6.2f), text => root.AddChild(FloatingPoints.InWorld(text, 0.45f)).At(RingAt + new Vector3(0.9f, 0.3f, -1)));
    }

    static void BuildWalls(SceneObject body)
    {
        var walls = body.AddChild("Cage");
        foreach (var side in (float[])[-1, 1])
        {
            walls.AddChild("Side glass", new(side * HalfWidth, WallHeight / 2, (Front + Back) / 2)).Tagged("pole")
                .With(new BoxCollider(0.1f, WallHeight + 2, Back - Front) { Bounciness = 0.4f });
        }
        walls.AddChild("Back wall", new(0, WallHeight / 2, Back)).Tagged("board")
            .With(new BoxCollider(2 * HalfWidth, WallHeight + 2, 0.2f) { Bounciness = 0.4f });
        walls.AddChild("Roof", new(0, WallHeight + 1.2f, (Front + Back) / 2)).Tagged("pole")
            .With(new BoxCollider(2 * HalfWidth, 0.2f, Back - Front));
        walls.AddChild("Front glass", new(0, 0.3f, Front)).With(new BoxCollider(2 * HalfWidth, 1.4f, 0.1f));
        walls.AddChild("Lost", new(0, -4, 6)).Tagged("out").With(new BoxCollider(80, 1, 80));
        foreach (var side in (float[])[-1, 1])
        {
            walls.AddProp("Glass", mesh => mesh.Quad(new(side * HalfWidth, WallHeight / 2, (Front + Back) / 2),
                new(0, 0, (Back - Front) / 2), new(0, WallHeight / 2, 0), Color.White), Surfaces.Glass(Palette.Sky, 0.16f));
        }
    }

    static void BuildTray(SceneObject body, out ReleaseBar bar)
    {
        body.AddProp(Tray);
        var (low, high) = (new Vector3(0, TrayLow, TrayFront), new Vector3(0, TrayHigh, TrayBack));
        var slope = MathF.Atan2(TrayHigh - TrayLow, TrayBack - TrayFront) * 180 / MathF.PI;
        body.AddChild("Tray bed", (low + high) / 2 + Vector3.Down * 0.06f).Turned(-slope, 0, 0)
            .With(new BoxCollider(2 * BallRadius + 0.5f, 0.12f, TrayBack - TrayFront + 0.2f) { Friction = 0.2f });
        foreach (var side in (float[])[-1, 1])
        {
            body.AddChild("Tray rail", (low + high) / 2 + new Vector3(side * (BallRadius + 0.28f), 0.3f, 0)).Turned(-slope, 0, 0)
                .With(new BoxCollider(0.1f, 0.6f, TrayBack - TrayFront + 0.2f));
        }
        body.AddChild("Tray lip", new(0, TrayLow + 0.1f, TrayFront - 0.15f)).With(new BoxCollider(2 * BallRadius + 0.6f, 0.5f, 0.12f));
        var gate = body.AddChild("Release bar", new(0, TrayLow + (TrayHigh - TrayLow) * (BarZ - TrayFront) / (TrayBack - TrayFront) + 0.3f, BarZ));
        gate.AddProp(Bar);
        bar = gate.With(new BoxCollider(2 * BallRadius + 0.6f, 0.2f, 0.2f)).Add(new ReleaseBar());
    }

    static void BuildHood(SceneObject body)
    {
        // A shallow V like the ramp's, at the same height above it, and clear of a throw's flight.
        var (front, back) = (new Vector3(0, HoodFrontHeight, HoodFront), new Vector3(0, HoodBack, HoodEnd));
        var slope = MathF.Atan2(front.Y - back.Y, back.Z - front.Z) * 180 / MathF.PI;
        var length = (back - front).Length();
        var rise = HalfWidth / 2 * MathF.Tan(RampTilt * MathF.PI / 180);
        foreach (var side in (float[])[-1, 1])
        {
            var half = body.AddChild("Tray hood", (front + back) / 2 + new Vector3(side * HalfWidth / 2, rise, 0))
                .Turned(slope, 0, side * RampTilt)
                .With(new BoxCollider(HalfWidth, 0.08f, length) { Bounciness = 0.3f, Friction = 0.1f });
            half.Layer = SeeThroughLayer;
            half.AddProp("Hood glass", mesh => mesh.Quad(new(0, 0.05f, 0), new(HalfWidth / 2, 0, 0),
                new(0, 0, length / 2), Color.White), Surfaces.Glass(Palette.Sky, 0.12f));
        }
    }

    static void BuildRamp(SceneObject body)
    {
        // Steps of ramp from under the board down to the tray: the upper ones are the floor of the shot, and a
        // ball that has been decided forgets its shot at the dead zone, before the gate's side.
        const int Steps = 6;
        var (from, to) = (new Vector3(0, RampHigh, Back), new Vector3(0, TrayHigh + 0.05f, TrayBack + 0.4f));
        var slope = MathF.Atan2(from.Y - to.Y, from.Z - to.Z) * 180 / MathF.PI;
        var length = (from - to).Length();
        for (var i = 0; i < Steps; i++)
        {
            var centre = Vector3.Lerp(to, from, (i + 0.5f) / Steps);
            var paint = Surfaces.Plastic(i % 2 == 0 ? Palette.Lemon : Palette.Orange);
            // Each step is a shallow V, so that the balls gather in the middle on their way down.
            foreach (var side in (float[])[-1, 1])
            {
                var half = body.AddProp(Ramp, paint)
                    .At(centre + new Vector3(side * HalfWidth / 2, HalfWidth / 2 * MathF.Tan(RampTilt * MathF.PI / 180), 0))
                    .Turned(-slope, 0, side * RampTilt).Scaled(0.5f, 1, length / Steps + 0.02f)
                    .With(new BoxCollider(2 * HalfWidth, 0.12f, 1) { Centre = new(0, -0.06f, 0), Friction = 0.2f, Bounciness = 0.3f });
                half.Tagged(i >= 1 ? "floor" : "ramp");
            }
        }
        var gateSide = Vector3.Lerp(to, from, 0.5f / Steps);
        body.AddChild("Dead zone", gateSide + Vector3.Up * 0.5f).Tagged("deadZone")
            .With(new BoxCollider(2 * HalfWidth, 0.9f, 0.3f) { IsTrigger = true });
        body.AddChild("Reset", new(0, TrayHigh + 0.5f, TrayBack + 0.1f))
            .With(new BoxCollider(2 * HalfWidth, 0.9f, 0.2f) { IsTrigger = true });
        body.AddChild("PlayZone", new(0, RampHigh + 2, RingAt.Z))
            .With(new BoxCollider(2 * HalfWidth, 5, 5) { IsTrigger = true });
    }

    static ArcadeBasketActivation? BuildBasket(SceneObject parent, Vector3 at, bool withBoard)
    {
        var hoop = Hoop.RingOnly();
        hoop.Owner.Turned(0, 180, 0);
        if (withBoard)
        {
            parent.AddProp(SmallBoard.Mesh, Surfaces.Plastic(Palette.Frost)).Tagged("board")
                .With(new BoxCollider(SmallBoard.Size) { Centre = SmallBoard.Centre, Bounciness = 0.6f });
        }
        hoop.RingColor = Palette.Red;
        var basket = parent.AddChild("Basket", at);
        basket.AddChild(hoop.Owner);
        hoop.Ring.Tagged("ring");
        hoop.Board?.Tagged("board");
        hoop.Net.Owner.Tagged("net");
        var pointer = basket.AddChild("Pointer");
        if (!withBoard)
            pointer.AddChild("Arrow", new(0, 1.6f, 0)).With(new WorldText("▼", TextStyles.Gold, 0.9f) { FacesCamera = true });
        pointer.AddChild("RingTrigger", new(0, -0.1f, 0)).With(new BoxCollider(1.3f, 0.15f, 1.3f) { IsTrigger = true });
        pointer.AddChild("NetTrigger", new(0, -0.75f, 0)).With(new BoxCollider(1.0f, 0.45f, 1.0f) { IsTrigger = true });
        return withBoard ? null : basket.Add(new ArcadeBasketActivation { Marker = pointer });
    }

    static (WorldText[] Texts, SceneObject[] Panels) BuildPanels(SceneObject body)
    {
        var y = RingAt.Y + 2.9f;
        SceneObject Plate(string name, float x) =>
            Name(body.AddProp(Panel).At(x, y, Back - 0.2f), name);
        var (score, best, stage) = (Plate("Score panel", -2.1f), Plate("High score panel", 2.1f), Plate("Stage panel", 0));
        stage.Scaled(1.1f, 0.7f, 1).At(0, y - 0.05f, Back - 0.2f);
        WorldText Text(SceneObject on, float dy, float height, TextStyle style) =>
            on.AddChild("Text", new(0, dy, -0.12f)).Add(new WorldText("", style, height));
        var texts = new[]
        {
            Text(score, -0.15f, 0.55f, TextStyles.Score), Text(best, -0.15f, 0.55f, TextStyles.Score),
            Text(score, 0.32f, 0.28f, TextStyles.Caption), Text(best, 0.32f, 0.28f, TextStyles.Caption),
            Text(stage, 0, 0.5f, TextStyles.Gold),
        };
        return (texts, [stage, best, score]);
    }

    /// <summary>A ball at rest on the hood goes back towards the ramp, one on the ramp down to the tray and the middle.</summary>
    static Vector3 Homeward(Vector3 at) =>
        at.Y > HoodBack + MathF.Abs(at.X) * 0.27f ? new(0, 0.5f, 1.2f)
        : at.Z > TrayBack - 0.1f ? new(-MathF.Sign(at.X) * 0.8f, 0.6f, -1.2f)
        : Vector3.Zero;

    static SceneObject Name(SceneObject thing, string name)
    {
        thing.Name = name;
        return thing;
    }

    static SceneObject Ball(int number, SceneObject basket, SceneObject respawn)
    {
        var look = BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)];
        var ball = BallRenderer.Create(look, BallRadius).Owner;
        ball.Name = $"Ball {number}";
        var ring = basket.FindBelow<Hoop>().First();
        ball.With(
            new Body { Mass = BallMass, AngularDrag = 0.3f },
            new SphereCollider(BallRadius) { Bounciness = 0.55f, Friction = 0.4f },
            new AudioSource(),
            new BallInfo { ballNo = number },
            new ReturnNudge { PushAt = Homeward });
        ball.Add(new BallsControl { ring = () => ring.Ring, respawnpos = () => respawn });
        ball.Add(new BallThrowControl { controllerCamera = () => ArcadeModeController.instance!.controllerCamera });
        ring.Net.Spheres.Add(ball.Get<SphereCollider>());
        return ball;
    }

    static SceneObject Tutorial()
    {
        var canvas = new Canvas("Arcade tutorial", Layers.Dialogs).Hidden();
        canvas.With(
            Skin.Panel(820, 760, Swatch.Blue).At(0, 40).With(
                Skin.Text("FLICK TO SHOOT", TextStyles.Title.Sized(78)).At(0, 270),
                PointingHand.Swipe(0, 360).At(0, -20),
                Skin.Text("Touch a ball, then flick it up at the hoop", TextStyles.Heading.Sized(44), maxWidth: 680).At(0, -170),
                Skin.Button("GOT IT", Swatch.Green, Icons.Play).Named("Got it").Sized(420, 140).At(0, -290)
                    .OnClick(() => ArcadeModeController.instance?.TurnOffArcadeTutorial())));
        return canvas.Owner;
    }

    static SceneObject TimesUp()
    {
        var canvas = new Canvas("Time's up", Layers.Hints).Hidden();
        canvas.With(Skin.Pill(760, 170).At(0, 200).Turned(-4).With(
            Skin.Text("TIME'S UP!", TextStyles.Gold.Sized(96)), Liveliness.PopIn()));
        return canvas.Owner;
    }
}

/// <summary>The board behind the single basket, small enough to leave the score panels above it in sight.</summary>
static class SmallBoard
{
    public static readonly Vector3 Size = new(3.4f, 2.5f, 0.24f), Centre = new(0, 0.95f, 1.25f);

    public static readonly Mesh Mesh = new("Board", mesh =>
        mesh.Box(Centre, Size, Color.White, bevel: 0.12f)
            .Box(Centre + new Vector3(0, -0.25f, -0.14f), new(1.9f, 1.3f, 0.04f), Palette.Red, bevel: 0.02f)
            .Box(Centre + new Vector3(0, -0.25f, -0.15f), new(1.6f, 1.0f, 0.04f), Color.White, bevel: 0.02f));
}

/// <summary>One wide board behind the row of two baskets.</summary>
static class HoopBoard
{
    public static readonly Vector3 Size = new(5.8f, 2.5f, 0.24f), Centre = new(0, 0.95f, 1.25f);

    public static readonly Mesh Mesh = new("Double board", mesh =>
        mesh.Box(Centre, Size, Color.White, bevel: 0.12f)
            .Box(Centre + new Vector3(0, -0.6f, -0.14f), new(4.2f, 1.6f, 0.04f), Palette.Red, bevel: 0.02f));
}
