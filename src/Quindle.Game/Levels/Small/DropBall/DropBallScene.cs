using Quindle.Game.Economy.Customisation;
using SkiaSharp;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>
/// A claw machine in a studio, seen from the front: a glass case with a claw that swings along the top, a row of
/// catch zones along its floor, and in the middle the player's basket, which is worth the most.
/// </summary>
static class DropBallScene
{
    /// <summary>The inside of the case, across (z, with +z on the screen's left) and up.</summary>
    const float HalfWidth = 4, Height = 11, HalfDepth = 1.1f;

    const float ZoneHeight = 0.9f, DividerHeight = 1.3f, SideZone = 2.6f;

    const float ClawHeight = 9.5f, ClawSwing = 3, ClawStep = 0.05f;

    const float BasketHeight = 3.9f, BasketWidth = 2.5f, BasketLimit = 2.6f, BasketSpeed = 0.01f;

    /// <summary>Bigger than a court's ball, to suit the toy.</summary>
    const float BallRadius = 0.55f;

    static readonly Vector3 CameraAt = new(-24.5f, 5.8f, 0), CameraLooksAt = new(0, 5.7f, 0);

    static readonly Color[] Looks = [Palette.Pink, Palette.Purple];

    static readonly Mesh Case = new("Claw machine", mesh =>
    {
        // Posts and beams round the glass, a roof with a sign, and a base.
        foreach (var z in (float[])[-HalfWidth - 0.3f, HalfWidth + 0.3f])
        {
            foreach (var x in (float[])[-HalfDepth - 0.3f, HalfDepth + 0.3f])
                mesh.Box(new(x, Height / 2, z), new(0.6f, Height, 0.6f), Color.White, bevel: 0.2f);
        }
        mesh.Box(new(0, Height + 0.8f, 0), new(2 * HalfDepth + 1.6f, 1.6f, 2 * HalfWidth + 1.6f), Color.White, bevel: 0.4f)
            .Box(new(0, -0.9f, 0), new(2 * HalfDepth + 1.8f, 1.8f, 2 * HalfWidth + 1.8f), Color.White, bevel: 0.4f);
    });

    static readonly Texture CabinetBack = new("Claw machine back", 256, 352, canvas =>
    {
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 352), Palette.Purple, Palette.Violet, 0x2A1F8C));
        canvas.DrawCircle(128, 70, 190, Paints.Radial(new SKPoint(128, 70), 190, Palette.Lemon.WithAlpha(0.3f), Color.Clear));
        var random = new SeededRandom(9);
        for (var star = 0; star < 16; star++)
        {
            using (canvas.Placed(random.Range(14f, 242), random.Range(20f, 330), random.Range(0f, 70), random.Range(0.5f, 1.2f)))
                canvas.DrawPath(Paints.Star(14, 6), Paints.Fill(Palette.White.WithAlpha(0.18f)));
        }
    });

    static readonly Mesh Trim = new("Claw machine trim", mesh => mesh
        .Box(new(-HalfDepth - 0.95f, Height + 0.8f, 0), new(0.1f, 0.9f, 2 * HalfWidth), Palette.Lemon, bevel: 0.04f)
        .Box(new(-HalfDepth - 1.0f, -0.9f, 0), new(0.1f, 0.5f, 2 * HalfWidth + 0.6f), Palette.Lemon, bevel: 0.04f)
        .Box(new(0, ClawHeight + 1.05f, 0), new(0.3f, 0.3f, 2 * HalfWidth), Palette.Navy, bevel: 0.1f));

    static readonly Mesh Floor = new("Zones", mesh =>
    {
        (float From, float To, Color Paint)[] zones =
            [(-HalfWidth, -HalfWidth + SideZone, Palette.Sky), (-HalfWidth + SideZone, HalfWidth - SideZone, Palette.Teal),
             (HalfWidth - SideZone, HalfWidth, Palette.Sky)];
        foreach (var (from, to, paint) in zones)
            mesh.Box(new(0, 0.05f, (from + to) / 2), new(2 * HalfDepth, 0.1f, to - from - 0.04f), paint, bevel: 0.04f);
    });

    static readonly Mesh Divider = new("Divider", mesh =>
        mesh.Box(new(0, DividerHeight / 2, 0), new(2 * HalfDepth, DividerHeight, 0.12f), Palette.Frost, bevel: 0.05f)
            .Capsule(new(-HalfDepth, DividerHeight, 0), new(HalfDepth, DividerHeight, 0), 0.09f, Palette.Frost));

    static readonly Mesh Basket = new("Catch basket", mesh =>
    {
        mesh.Box(new(0, -0.55f, 0), new(2 * HalfDepth - 0.1f, 0.2f, BasketWidth), Palette.Orange, bevel: 0.08f);
        foreach (var side in (float[])[-1, 1])
            mesh.Box(new(0, 0, side * BasketWidth / 2), new(2 * HalfDepth - 0.1f, 1.3f, 0.16f), Palette.Orange, bevel: 0.07f);
        mesh.Ring(new(0, 0.62f, 0), Vector3.Up, BasketWidth / 2 - 0.05f, 0.09f, Palette.Red, sides: 32);
    });

    static readonly Mesh Prong = new("Prong", mesh => mesh
        .Capsule(Vector3.Zero, new(0, -0.9f, 0.3f), 0.09f, Palette.Frost)
        .Capsule(new(0, -0.9f, 0.3f), new(0, -1.3f, 0), 0.08f, Palette.Frost));

    static readonly Mesh ClawHead = new("Claw head", mesh => mesh
        .Cylinder(new(0, 0.6f, 0), new(0, 1.4f, 0), 0.08f, Palette.Navy, sides: 10)
        .Sphere(new(0, 0.3f, 0), 0.45f, Palette.Gold)
        .Ring(new(0, 0.1f, 0), Vector3.Up, 0.42f, 0.07f, Palette.Navy, sides: 24));

    public static SceneObject Build()
    {
        var level = new SceneObject("Drop-ball machine");
        level.AddChild(Sets.Studio(BackdropMood.Candy)).At(0, -1.8f, 0);
        level.AddChild("Camera", CameraAt).Facing(CameraLooksAt).Add(new Camera { FieldOfView = 46, Rank = 10 });

        var frame = BuildCase(level);
        BuildZones(level);
        BuildBasket(level);
        var (claw, holder, animator) = BuildClaw(level);

        level.Add(new DropBallClaw
        {
            ballPrefab = Ball,
            claw = claw,
            instantiatePos = holder,
            clawAnim = animator,
            objects = [frame],
            dropBallMaterials = [.. Looks.Select(look => Surfaces.Plastic(look))],
        });
        level.Add(new DropBallScoreManager());
        return level;
    }

    static MeshRenderer BuildCase(SceneObject level)
    {
        var frame = level.AddProp(Case, Surfaces.Plastic(Looks[0])).Get<MeshRenderer>();
        level.AddProp(Trim);
        level.AddChild(new SceneObject("Sign").Turned(0, 90, 0)
            .With(new WorldText("CATCH!", TextStyles.Cheer, 1.1f))).At(-HalfDepth - 1.05f, Height + 0.8f, 0);
        var glass = level.AddChild("Glass");
        foreach (var side in (float[])[-1, 1])
        {
            glass.AddChild("Pane", new(side * (HalfDepth + 0.05f), Height / 2, 0)).With(new BoxCollider(0.1f, Height, 2 * HalfWidth));
            glass.AddChild("Wall", new(0, Height / 2, side * (HalfWidth + 0.05f))).With(new BoxCollider(2 * HalfDepth, Height, 0.1f));
        }
        // A lit back wall inside the cabinet, deep behind the glass, so that the claw and the ball read against it.
        level.AddProp("Cabinet back", mesh => mesh.Quad(new(HalfDepth + 0.3f, Height / 2, 0), new(0, 0, -HalfWidth - 0.3f),
            new(0, Height / 2, 0), Color.White), Surfaces.Unlit(texture: CabinetBack));
        // Only the back pane is drawn: the front would be between the camera and the game.
        glass.AddProp("Back pane", mesh => mesh.Quad(new(HalfDepth + 0.06f, Height / 2, 0), new(0, 0, HalfWidth),
            new(0, Height / 2, 0), Color.White), Surfaces.Glass(Palette.Sky, 0.18f));
        return frame;
    }

    static void BuildZones(SceneObject level)
    {
        level.AddProp(Floor).With(new BoxCollider(2 * HalfDepth, 0.2f, 2 * HalfWidth) { Centre = new(0, -0.1f, 0) });
        (float From, float To, int Times)[] zones =
            [(-HalfWidth, -HalfWidth + SideZone, 1), (-HalfWidth + SideZone, HalfWidth - SideZone, 2), (HalfWidth - SideZone, HalfWidth, 1)];
        foreach (var (from, to, times) in zones)
        {
            var middle = (from + to) / 2;
            level.AddChild($"Zone x{times}", new(0, ZoneHeight / 2, middle)).With(
                new BoxCollider(2 * HalfDepth, ZoneHeight, to - from - 0.2f) { IsTrigger = true },
                new ScoreBasket { Score1x = times == 1, Score2x = times == 2 });
            level.AddChild(Label($"x{times}", times == 2 ? Palette.Teal : Palette.Blue)).At(-HalfDepth - 1.1f, -0.8f, middle);
        }
        foreach (var z in (float[])[-HalfWidth + SideZone, HalfWidth - SideZone])
            level.AddProp(Divider).At(0, 0, z).With(new BoxCollider(2 * HalfDepth, DividerHeight, 0.12f) { Centre = new(0, DividerHeight / 2, 0) });
    }

    static void BuildBasket(SceneObject level)
    {
        var (left, right) = (level.AddChild("Left limit", new(0, BasketHeight, BasketLimit)), level.AddChild("Right limit", new(0, BasketHeight, -BasketLimit)));
        var basket = level.AddProp(Basket).At(0, BasketHeight, 0).With(
            new BoxCollider(2 * HalfDepth, 0.2f, BasketWidth) { Centre = new(0, -0.55f, 0) },
            new BoxCollider(2 * HalfDepth, 1.3f, 0.16f) { Centre = new(0, 0, BasketWidth / 2) },
            new BoxCollider(2 * HalfDepth, 1.3f, 0.16f) { Centre = new(0, 0, -BasketWidth / 2) },
            new MoveBasket { move = true, speed = BasketSpeed, leftLimit = left, rightLimit = right });
        basket.AddChild("Zone x3", new(0, -0.05f, 0)).With(
            new BoxCollider(2 * HalfDepth - 0.3f, 0.7f, BasketWidth - 0.4f) { IsTrigger = true }, new ScoreBasket { Score3x = true });
        basket.AddChild(Label("x3", Palette.Red)).At(-HalfDepth - 0.1f, -0.1f, 0);
    }

    static (SceneObject Claw, SceneObject Holder, Animator Animator) BuildClaw(SceneObject level)
    {
        var claw = level.AddChild("Claw", new(0, ClawHeight, 0))
            .With(new ClawMovement { move = true, minPos = ClawSwing, maxPos = -ClawSwing, speed = ClawStep });
        claw.AddProp(ClawHead);
        var prongs = Enumerable.Range(0, 3).Select(i => claw.AddChild($"Prong {i}").Turned(0, i * 120, 0)).ToArray();
        foreach (var prong in prongs)
            prong.AddProp(Prong);
        var holder = claw.AddChild("Ball spot", new(0, -1.1f, 0));

        const float Open = 32, OpenSeconds = 0.25f, HeldOpen = 1.2f, Closing = 0.4f;
        Track Swing(int i, float from, float to, Ease ease, float seconds) =>
            Track.Angles($"Prong {i}", [(0, new Vector3(from, i * 120, 0)), (seconds, new Vector3(to, i * 120, 0), ease)]);
        var closed = new Clip("Closed", 0.1f, [.. Enumerable.Range(0, 3).Select(i => Swing(i, 0, 0, Ease.Linear, 0.1f))]);
        var open = new Clip("OpenClaw", OpenSeconds + HeldOpen + Closing, [.. Enumerable.Range(0, 3).Select(i =>
            Track.Angles($"Prong {i}", [
                (0, new Vector3(0, i * 120, 0)),
                (OpenSeconds, new Vector3(-Open, i * 120, 0), Ease.OutBack),
                (OpenSeconds + HeldOpen, new Vector3(-Open, i * 120, 0)),
                (OpenSeconds + HeldOpen + Closing, new Vector3(0, i * 120, 0), Ease.InOutSine)]))]);
        var animator = claw.Add(new Animator(new AnimatorController(
            new AnimatorState("Closed", closed),
            new AnimatorState("OpenClaw", open) { Exits = [new("Closed") { After = 1, Fade = 0 }] })));
        return (claw, holder, animator);
    }

    static SceneObject Ball()
    {
        var renderer = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)], BallRadius);
        renderer.Owner.Name = "Drop ball";
        return renderer.Owner.Tagged("Ball").With(
            new Body { HasGravity = false, Frozen = Freeze.X | Freeze.RotationY | Freeze.RotationZ, AngularDrag = 0.3f },
            // The renderer scales its object to the radius, and the collider with it.
            new SphereCollider(Court.BallRadius) { Bounciness = 0.45f, Friction = 0.3f },
            new DropBall());
    }

    static SceneObject Label(string text, Color color) => new SceneObject(text).Turned(0, 90, 0)
        .With(new WorldText(text, TextStyles.Cheer with { Outline = color.Darker(0.45f) }, 0.9f));
}
