using Quindle.Game.Economy.Customisation;
using SkiaSharp;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>
/// A claw machine in an arcade hall, seen from the front: a glass case with a claw that swings along the top, a row of
/// catch zones along its floor, and in the middle the player's basket, which is worth the most. Other cabinets glow
/// along the hall's far wall behind it.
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

    /// <summary>Far enough back that the hall's floor and the cabinets beside the machine show round it.</summary>
    static readonly Vector3 CameraAt = new(-28, 5.4f, 0), CameraLooksAt = new(0, 5.2f, 0);

    /// <summary>The hall's floor, under the machine's base; its far wall, across the camera's view.</summary>
    const float FloorY = -1.8f, WallX = 30;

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

    /// <summary>
    /// The padded wall inside the case: quilted lilac, lit from a row of lamps under the roof and falling to violet at the
    /// floor, with stars on it and two streaks of the glass's shine across it.
    /// </summary>
    static readonly Texture CabinetBack = new("Claw machine back", 256, 352, canvas =>
    {
        // Deep under the roof, lit a little lower down where the lamps' light falls, and deep again at the floor.
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 352),
            Palette.Violet.Darker(0.1f), Palette.Purple, Palette.Lilac.Darker(0.22f), Palette.Purple, Palette.Violet));
        using (var quilt = Paints.Line(Palette.White.WithAlpha(0.12f), 3))
        {
            for (var line = -352; line < 256 + 352; line += 48)
            {
                canvas.DrawLine(line, 0, line + 352, 352, quilt);
                canvas.DrawLine(line, 352, line + 352, 0, quilt);
            }
        }
        for (var button = 0; button < 40; button++)
        {
            var (column, row) = (button % 6, button / 6);
            canvas.DrawCircle(column * 48 + (row % 2 == 0 ? 0 : 24) + 8, row * 24 * 2 + 8, 3.5f, Paints.Fill(Palette.White.WithAlpha(0.2f)));
        }
        // The lamps' light on the quilt: pink, which keeps the violet rich where a pale glow would wash it grey.
        canvas.DrawCircle(128, 20, 200, Paints.Radial(new SKPoint(128, 20), 200, Palette.Pink.WithAlpha(0.16f), Color.Clear));
        var random = new SeededRandom(9);
        for (var star = 0; star < 14; star++)
        {
            using (canvas.Placed(random.Range(14f, 242), random.Range(40f, 330), random.Range(0f, 70), random.Range(0.5f, 1.1f)))
                canvas.DrawPath(Paints.Star(14, 6), Paints.Fill(Palette.White.WithAlpha(0.22f)));
        }
        // The lamps hang in a navy strip just under the claw's track, each a crisp bulb in a gold cup with a small warm
        // halo, so that their light reads as lamps and not as a haze along the top.
        canvas.DrawRect(0, 0, 256, 30, Paints.Fill(Palette.Navy));
        canvas.DrawRect(0, 28, 256, 3, Paints.Fill(Palette.Pink));
        for (var lamp = 0; lamp < 8; lamp++)
        {
            var at = new SKPoint(16 + lamp * 32, 22);
            canvas.DrawCircle(at, 11, Paints.Radial(at, 11, Palette.Pink.Lighter(0.4f).WithAlpha(0.7f), Color.Clear));
            canvas.DrawCircle(at, 6.5f, Paints.Fill(Palette.Gold));
            canvas.DrawCircle(at, 4.5f, Paints.Fill(Palette.Cream));
        }
        foreach (var (from, width) in (ValueTuple<float, float>[])[(40, 34), (96, 12)])
        {
            using var streak = new SKPath();
            streak.AddPoly([new(from + 90, 0), new(from + 90 + width, 0), new(from + width - 60, 352), new(from - 60, 352)]);
            canvas.DrawPath(streak, Paints.Fill(Palette.White.WithAlpha(0.1f)));
        }
    });

    /// <summary>The sign's and the base's stripes, the claw's track, and a row of bulbs up the face of each front post.</summary>
    static readonly Mesh Trim = new("Claw machine trim", mesh =>
    {
        mesh.Box(new(-HalfDepth - 0.95f, Height + 0.8f, 0), new(0.1f, 0.9f, 2 * HalfWidth), Palette.Lemon, bevel: 0.04f)
            .Box(new(-HalfDepth - 1.0f, -0.9f, 0), new(0.1f, 0.5f, 2 * HalfWidth + 0.6f), Palette.Lemon, bevel: 0.04f)
            .Box(new(0, ClawHeight + 1.05f, 0), new(0.3f, 0.3f, 2 * HalfWidth), Palette.Navy, bevel: 0.1f);
        const float Bulbs = 12;
        foreach (var z in (float[])[-HalfWidth - 0.3f, HalfWidth + 0.3f])
        {
            for (var bulb = 0; bulb < Bulbs; bulb++)
                mesh.Sphere(new(-HalfDepth - 0.62f, 0.5f + bulb * (Height - 1) / (Bulbs - 1), z), 0.14f,
                    bulb % 2 == 0 ? Palette.Cream : Palette.Lemon, sides: 6);
        }
    });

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

    static readonly Texture Carpet = new("Arcade carpet", 256, 256, canvas =>
    {
        canvas.DrawPaint(Paints.Fill(0x4A3FC4));
        var random = new SeededRandom(12);
        Color[] neon = [Palette.Teal, Palette.Pink, Palette.Lemon, Palette.Sky];
        for (var mark = 0; mark < 18; mark++)
        {
            var color = neon[mark % neon.Length].WithAlpha(0.55f);
            using var paint = Paints.Fill(color);
            using (canvas.Placed(random.Range(0f, 256), random.Range(0f, 256), random.Range(0f, 360)))
            {
                if (mark % 3 == 0)
                    canvas.DrawPath(Paints.Star(12, 5), paint);
                else if (mark % 3 == 1)
                    canvas.DrawPath(Paints.Path("M-12 4Q-6 -8 0 4T12 4"), Paints.Line(color, 4));
                else
                    canvas.DrawPath(Paints.Path("M0 -10L9 6H-9Z"), paint);
            }
        }
    })
    { Repeats = true, IsSeenAtASlant = true };

    /// <summary>The far wall: rows of lamps along the top, and neon stars and zigzags glowing on deep violet.</summary>
    static readonly Texture HallWall = new("Arcade wall", 512, 512, canvas =>
    {
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 512), 0x2A2490, Palette.Violet, 0x7A5AE8));
        canvas.DrawRect(0, 380, 512, 132, Paints.Fill(Palette.Navy));
        canvas.DrawRect(0, 376, 512, 10, Paints.Fill(Palette.Pink));
        for (var lamp = 0; lamp < 8; lamp++)
        {
            var at = new SKPoint(32 + lamp * 64, 40);
            canvas.DrawCircle(at, 34, Paints.Radial(at, 34, Palette.Lemon.WithAlpha(0.55f), Color.Clear));
            canvas.DrawCircle(at, 8, Paints.Fill(Palette.Cream));
        }
        (SKPoint At, Color Paint)[] signs = [(new(128, 210), Palette.Teal), (new(384, 200), Palette.Pink)];
        foreach (var (at, paint) in signs)
        {
            using (canvas.Placed(at.X, at.Y))
            {
                canvas.DrawPath(Paints.Star(70, 32), Paints.Line(paint.WithAlpha(0.45f), 22).Blurred(8));
                canvas.DrawPath(Paints.Star(70, 32), Paints.Line(paint.Lighter(0.5f), 7));
            }
        }
        var zigzag = Paints.Path("M0 300L40 270L80 300L120 270L160 300L200 270L240 300L280 270L320 300L360 270L400 300L440 270L480 300L520 270");
        canvas.DrawPath(zigzag, Paints.Line(Palette.Sky.WithAlpha(0.4f), 18).Blurred(7));
        canvas.DrawPath(zigzag, Paints.Line(Palette.Sky.Lighter(0.5f), 6));
    })
    { Repeats = true };

    static readonly Texture Screen = new("Arcade screen", 128, 128, canvas =>
    {
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 128), Palette.Sky, Palette.Blue, Palette.Violet));
        var random = new SeededRandom(3);
        for (var dot = 0; dot < 12; dot++)
            canvas.DrawRect(random.Range(8f, 112), random.Range(8f, 112), 8, 8, Paints.Fill(Palette.White.WithAlpha(0.7f)));
        canvas.DrawRect(20, 96, 88, 10, Paints.Fill(Palette.Lemon));
    });

    /// <summary>Across, along the far wall, and the cabinet's paint: beside the machine, where they show round it.</summary>
    static readonly (float Z, float X, Color Paint)[] Cabinets =
        [(9.2f, 16, Palette.Teal), (13.2f, 18, Palette.Blue), (-9.2f, 16, Palette.Purple), (-13.2f, 18, Palette.Pink)];

    /// <summary>Upright game cabinets facing the camera: a body, a lit sign on top and a deck of buttons.</summary>
    static readonly Mesh[] CabinetBodies = [.. Cabinets.Select(cabinet => new Mesh("Arcade cabinet", mesh => mesh
        .Box(new(0, 3.6f, 0), new(3, 7.2f, 3.4f), cabinet.Paint, bevel: 0.3f)
        .Box(new(-0.2f, 7.9f, 0), new(3.2f, 1.4f, 3.6f), Palette.Lemon, bevel: 0.3f)
        .Box(new(-1.8f, 3.4f, 0), new(1.2f, 0.5f, 3.2f), Palette.Navy, bevel: 0.15f)
        .Sphere(new(-2.1f, 3.8f, 0.7f), 0.25f, Palette.Red, sides: 10)
        .Sphere(new(-2.1f, 3.8f, -0.5f), 0.2f, Palette.Lime, sides: 10)
        .Sphere(new(-2.1f, 3.8f, -1.1f), 0.2f, Palette.Sky, sides: 10)))];

    static readonly Mesh CabinetScreen = new("Arcade cabinet screen", mesh =>
        mesh.Quad(new(-1.52f, 5.4f, 0), new(0, 0, -1.3f), new(0, 1.3f, 0), Color.White));

    public static SceneObject Build()
    {
        var level = new SceneObject("Drop-ball machine");
        BuildHall(level);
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

    static void BuildHall(SceneObject level)
    {
        // The blobs below give the shade under what stands on it, so the carpet takes no shadow of its own.
        var carpet = Surfaces.Unlit(texture: Carpet);
        carpet.UvScale = new(1 / 6f, 1 / 6f);
        level.AddScenery(new("Hall floor", mesh => mesh.Quad(new(WallX / 2 - 20, FloorY, 0), new(0, 0, -60), new(WallX / 2 + 20, 0, 0),
            Color.White, new(0, 0, 120, WallX + 40))), carpet);
        var wall = Surfaces.Unlit(texture: HallWall);
        wall.UvScale = new(1 / 24f, 1 / 24f);
        level.AddScenery(new("Hall wall", mesh => mesh.Quad(new(WallX, FloorY + 12, 0), new(0, 0, -60), new(0, 12, 0), Color.White,
            new(0, 0, 120, 24))), wall);
        var glow = Material.Flat(BlobShadow.Spot, Blend.Additive);
        glow.Tint = Palette.Pink.WithAlpha(0.4f);
        var shade = Material.Flat(BlobShadow.FirmSpot);
        shade.Tint = Palette.Shade.WithAlpha(0.8f);
        // A pool of the machine's own light on the carpet, and the shade right under its base and the cabinets'.
        level.AddScenery(new("Machine light", mesh => mesh.Quad(new(-6, FloorY + 0.02f, 0), new(0, 0, -HalfWidth - 5), new(5, 0, 0),
            Color.White)), glow);
        level.AddScenery(new("Machine shade", mesh =>
        {
            mesh.Quad(new(-0.6f, FloorY + 0.03f, 0), new(0, 0, -HalfWidth - 2.4f), new(HalfDepth + 3.4f, 0, 0), Color.White);
            foreach (var (z, x, _) in Cabinets)
                mesh.Quad(new(x, FloorY + 0.03f, z), new(0, 0, -2.3f), new(2.3f, 0, 0), Color.White);
        }), shade);
        foreach (var ((z, x, _), body) in Cabinets.Zip(CabinetBodies))
        {
            var cabinet = level.AddScenery(body).At(x, FloorY, z).Turned(0, z > 0 ? 8 : -8, 0);
            cabinet.AddScenery(CabinetScreen, Surfaces.Unlit(texture: Screen));
        }
    }

    const float PaneGloss = 0.15f;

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
        // Only the back pane is drawn: the front would be between the camera and the game. It is faced square on, where a
        // glossy pane would shine white over the top of the case, so it shines little: the wall's painted streaks do that.
        // Its tint is the wall's own hue, which a sky-blue one would turn grey.
        var pane = Surfaces.Glass(Palette.Lilac, 0.14f);
        pane.Gloss = PaneGloss;
        glass.AddProp("Back pane", mesh => mesh.Quad(new(HalfDepth + 0.06f, Height / 2, 0), new(0, 0, HalfWidth),
            new(0, Height / 2, 0), Color.White), pane);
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
