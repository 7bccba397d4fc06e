using Quindle.Game.Gameplay;
using SkiaSharp;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>
/// A fenced court raised on a low stand in a gym, seen from above: balls of two or three kinds drop onto its near half, and along
/// its far edge each kind has a low pen of its own. A hovering vacuum takes balls of the chosen kind up, and drops
/// them where the finger lets go.
/// </summary>
public static class VacuumScene
{
    public const float BallRadius = 0.55f;

    /// <summary>The nozzle's mouth hovers this high; the balls that it holds hang just under it.</summary>
    public const float NozzleHeight = 2.8f;

    const float MouthRadius = 0.95f, CatchRadius = 0.75f;

    /// <summary>How far round its mouth the suction takes balls up.</summary>
    public const float SuctionRadius = 1.9f;

    const float HalfWidth = 5.2f, NearZ = -5.6f, FarZ = 9.2f, FenceThickness = 0.35f;

    public const float FenceHeight = 0.7f;

    /// <summary>The court's top stands this high over the gym's boards.</summary>
    const float StandHeight = 0.9f;

    const float PenFront = 5.2f, PenWall = 0.6f, PenWallThickness = 0.22f;

    /// <summary>How high a pen counts the balls in it.</summary>
    public const float CountHeight = 1.6f;

    /// <summary>The balls drop in from this high, well under the nozzle, so that none is caught on its way down.</summary>
    const float SpawnHeight = 1.6f;

    /// <summary>Units a second at which a ball rises to the nozzle.</summary>
    const float RiseSpeed = 6;

    const float FingerLimit = 40.5f, UnitsPerPixel = 0.01f;

    /// <summary>
    /// How near the fence the vacuum's middle goes: across the court, at its near end, and into the pens at its far end.
    /// The canister stands high over the floor, so that from the camera it shows further out than it stands, and the
    /// nozzle keeps far enough in that all of it is seen over the court, clear of the colour buttons; its suction
    /// still reaches a ball that lies against the fence, or in a corner.
    /// </summary>
    const float AcrossReach = 1.35f, NearReach = 1.4f, FarReach = 2.4f;

    /// <summary>
    /// How far inside the fence the canister keeps as it stands, so that it is seen inside it: most at the far end,
    /// which the camera sees at the greatest slant, least at the near end, under the camera.
    /// </summary>
    const float SideMargin = 0.5f, NearMargin = 0.4f, FarMargin = 1.6f;

    /// <summary>The court from above: its near fence clear over the colour buttons, its pens under the stars.</summary>
    static readonly Vector3 CameraPosition = new(0, 40, -4.5f), CameraTarget = new(0, 0, 1.2f);

    /// <summary>
    /// Where the camera glides to once every pen is full, looking the same way: nearer the pens, which it brings below the
    /// stars and the shout that the win puts over the top of the screen, with the fence still in the picture on both
    /// sides. The vacuum glides out of the picture over the near end meanwhile, so that it hides no pen.
    /// </summary>
    static readonly Vector3 PensCloseUp = new(0, 33, 3.35f);

    const float CloseUpSeconds = 0.7f, VacuumParkedZ = -4.5f;

    /// <summary>The floor inside the fence, where a ball can come to rest: its sides along x and its ends along z.</summary>
    public static readonly (float Left, float Right, float Near, float Far) Inside =
        (-HalfWidth + FenceThickness / 2, HalfWidth - FenceThickness / 2, NearZ + FenceThickness / 2, FarZ - FenceThickness / 2);

    /// <summary>The kinds of ball, each told apart by its pattern as well as by its colour.</summary>
    public static readonly IReadOnlyList<(string Tag, BallLook Look, Color Color, Swatch Swatch)> Kinds =
    [
        ("pinkball", BallLooks.All[4], Palette.Pink, Swatch.Pink),
        ("tealball", BallLooks.All[8], Palette.Teal, Swatch.Green),
        ("violetball", BallLooks.All[2], Palette.Violet, Swatch.Purple),
    ];

    /// <summary>The vacuum's two looks; the level's look chooses one.</summary>
    public static readonly Color[] BodyColors = [Palette.Sky, Palette.Coral];

    static readonly Mesh Fence = new("Fence", mesh =>
    {
        var (width, depth) = (HalfWidth * 2 + FenceThickness, FarZ - NearZ + FenceThickness);
        var middle = (NearZ + FarZ) / 2;
        foreach (var z in (float[])[NearZ, FarZ])
            mesh.Box(new(0, FenceHeight / 2, z), new(width, FenceHeight, FenceThickness), Palette.Navy, bevel: 0.14f);
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
            mesh.Box(new(x, FenceHeight / 2, middle), new(FenceThickness, FenceHeight, depth), Palette.Navy, bevel: 0.14f);
        // A white cap along the top, and a bollard at each corner.
        foreach (var z in (float[])[NearZ, FarZ])
            mesh.Box(new(0, FenceHeight, z), new(width, 0.08f, FenceThickness * 0.6f), Palette.White, bevel: 0.03f, steps: 1);
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
        {
            mesh.Box(new(x, FenceHeight, middle), new(FenceThickness * 0.6f, 0.08f, depth), Palette.White, bevel: 0.03f, steps: 1);
            foreach (var z in (float[])[NearZ, FarZ])
                mesh.Sphere(new(x, FenceHeight + 0.05f, z), 0.3f, Palette.Lemon, sides: 14);
        }
    });

    static readonly Mesh Nozzle = new("Nozzle", mesh =>
    {
        Vector2[] bell = [new(MouthRadius, 0), new(MouthRadius * 0.8f, 0.22f), new(0.42f, 0.55f), new(0.3f, 0.9f)];
        mesh.Lathe(Vector3.Zero, bell, Palette.Frost, sides: 28)
            .Cylinder(new(0, 0.85f, 0), new(0, 1.1f, 0), 0.36f, Palette.White, sides: 20);
    });

    static readonly Mesh Mouth = new("Mouth", mesh => mesh.Ring(new(0, 0.02f, 0), Vector3.Up, MouthRadius, 0.1f, Color.White, sides: 32));

    /// <summary>The glowing band round the canister's waist, which takes the chosen colour with the mouth.</summary>
    static readonly Mesh Band = new("Canister band", mesh => mesh.Ring(new(0, 1.5f, 0), Vector3.Up, 1.18f, 0.09f, Color.White, sides: 32));

    /// <summary>Half the canister's width with its bumpers, and half its depth.</summary>
    static readonly Vector2 CanisterHalfSize = new(1.5f, 1.05f);

    static readonly Mesh Canister = new("Canister", mesh =>
    {
        mesh.Ellipsoid(new(0, 1.5f, 0), new(1.25f, 0.7f, 1.05f), Color.White, sides: 28)
            .Ellipsoid(new(0, 1.95f, 0.05f), new(0.7f, 0.35f, 0.6f), Palette.Frost, sides: 20);
        // Bumpers on either side, and a handle over the top.
        foreach (var side in (float[])[-1, 1])
            mesh.Sphere(new(side * 1.2f, 1.45f, 0), 0.3f, Palette.Navy, sides: 14);
        mesh.Tube(Tubes.Sagging(new(-0.75f, 1.95f, -0.2f), new(0.75f, 1.95f, -0.2f), -0.55f), 0.1f, Palette.Lemon,
            steps: 14, sides: 10);
    });

    static readonly Mesh Beam = new("Suction beam", mesh =>
        mesh.Cone(new(0, -NozzleHeight + 0.05f, 0), Vector3.Zero, SuctionRadius, MouthRadius * 0.9f, Color.White, sides: 28));

    /// <summary>A blue court inside the fence, with white lines, so that the pale balls stand out on it.</summary>
    static readonly Texture Mat = new("Vacuum mat", 512, 720, canvas =>
    {
        const float Inset = 22, Line = 9;
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 720), 0x2878F5, 0x3F9CFF));
        canvas.DrawCircle(256, 430, 230, Paints.Radial(new SKPoint(256, 430), 230, Palette.White.WithAlpha(0.16f), Color.Clear));
        using var lines = Paints.Line(Palette.White.WithAlpha(0.85f), Line);
        canvas.DrawRoundRect(Inset, Inset, 512 - 2 * Inset, 720 - 2 * Inset, 18, 18, lines);
        canvas.DrawLine(Inset, 430, 512 - Inset, 430, lines);
        canvas.DrawCircle(256, 430, 78, lines);
        canvas.DrawCircle(256, 430, 22, Paints.Fill(Palette.White.WithAlpha(0.85f)));
    })
    { IsSeenAtASlant = true };

    static readonly Mesh Floor = new("Play floor", mesh =>
        mesh.Box(new(0, -0.05f, (NearZ + FarZ) / 2), new(HalfWidth * 2, 0.1f, FarZ - NearZ), Palette.White, bevel: 0.04f,
            steps: 1));

    /// <summary>The stand under the court: a dark skirt down to the boards with a bright band along it, and a plinth.</summary>
    static readonly Mesh Stand = new("Court stand", mesh =>
    {
        var (width, depth, middle) = (HalfWidth * 2 + FenceThickness, FarZ - NearZ + FenceThickness, (NearZ + FarZ) / 2);
        mesh.Box(new(0, -StandHeight / 2 - 0.05f, middle), new(width - 0.1f, StandHeight - 0.1f, depth - 0.1f), Palette.Navy,
                bevel: 0.12f)
            .Box(new(0, -StandHeight * 0.4f, middle), new(width + 0.04f, 0.14f, depth + 0.04f), Palette.Lemon, bevel: 0.05f,
                steps: 1)
            .Box(new(0, -StandHeight + 0.1f, middle), new(width + 0.5f, 0.2f, depth + 0.5f), Palette.Violet, bevel: 0.08f,
                steps: 1);
    });

    /// <summary>Shows the full pens at the end, out from under the banner of the win.</summary>
    public static void CloseInOnPens(Camera camera, SceneObject? vacuum)
    {
        camera.Owner.MoveLocalTo(PensCloseUp, CloseUpSeconds, Ease.InOutSine);
        vacuum?.MoveLocalTo(vacuum.LocalPosition with { X = 0, Z = VacuumParkedZ }, CloseUpSeconds, Ease.InOutSine);
    }

    /// <summary>Builds the floor, its pens and the vacuum, for so many kinds of ball.</summary>
    /// <param name="hud">The level's piece of the HUD, which takes a label for each pen and the camera that shows them.</param>
    public static SceneObject Create(int kinds, VacuumHudPiece hud)
    {
        var level = new SceneObject("Vacuum balls");
        // The stand is at the gym's middle, over the mat painted there, and the boards with their lines lie round it.
        var foot = new Vector3(0, -StandHeight, (NearZ + FarZ) / 2);
        level.AddChild(Sets.Gym(BackdropMood.Day, polish: 0.3f)).At(foot);
        level.AddLightPool(foot, 17, 0.14f);
        level.AddContactShade(foot, new(HalfWidth + FenceThickness / 2 + 1.1f, (FarZ - NearZ) / 2 + FenceThickness / 2 + 1.1f));
        level.AddProp(Stand).Reflected();
        level.AddProp(Floor, Surfaces.Floor(texture: Mat));
        level.AddProp(Fence);
        AddColliders(level);

        var camera = level.AddChild("Camera", CameraPosition).Facing(CameraTarget)
            .Add(new Camera { FieldOfView = 35, Rank = 10 });
        hud.Camera = camera;

        var counters = Enumerable.Range(0, kinds).Select(kind => AddPen(level, kind, kinds, hud)).ToArray();
        var controller = AddVacuum(level, kinds, hud);

        var spawns = new List<SceneObject>();
        foreach (var z in (float[])[-3.8f, -1, 1.8f])
        {
            foreach (var x in (float[])[-3.2f, 0, 3.2f])
                spawns.Add(level.AddChild("Spawn point", new(x + z * 0.2f, SpawnHeight, z)));
        }
        level.AddChild("Collector").Add(new VacuumBallsCollector
        {
            BallTypes = [.. Kinds.Take(kinds).Select(kind => (Func<SceneObject>)(() => MakeBall(kind.Tag, kind.Look)))],
            position = spawns,
            portions = counters,
            Canvas = hud.Colours,
            Paint = (ball, isOn) => Paint(ball, hud, isOn),
        });
        return level;
    }

    /// <summary>Gives the vacuum's body one of its two looks, or leaves it as it was built. It has no random look.</summary>
    public static void PaintVacuum(SceneObject body)
    {
        if (GameConstants.vacuumBallsColor is 0 or 1)
            body.Get<MeshRenderer>().Material.Tint = BodyColors[GameConstants.vacuumBallsColor];
    }

    /// <summary>The level's look tints the balls white or red, and the goal plate yellow or red; off, white again.</summary>
    static void Paint(SceneObject ball, VacuumHudPiece hud, bool isOn)
    {
        var (tint, plate) = !isOn ? (Color.White, (Color?)null) : GameConstants.vacuumBallsColor switch
        {
            0 => (Color.White, VacuumHudPiece.PlateYellow),
            1 => (new Color(1, 0, 0), new Color(1, 0, 0)),
            _ => (ball.Get<MeshRenderer>().Material.Tint, (Color?)null),
        };
        ball.Get<MeshRenderer>().Material.Tint = tint;
        if (plate is { } color && hud.Colours.Owner.Children[1].Children[0].Find<Image>() is { } image)
            image.Tint = color;
    }

    static void AddColliders(SceneObject level)
    {
        var middle = (NearZ + FarZ) / 2;
        var (width, depth) = (HalfWidth * 2 + FenceThickness, FarZ - NearZ + FenceThickness);
        level.AddChild("Ground", new(0, -StandHeight / 2, middle)).With(new BoxCollider(width, StandHeight, depth));
        foreach (var z in (float[])[NearZ, FarZ])
            level.AddChild("Fence", new(0, FenceHeight, z)).With(new BoxCollider(width, FenceHeight * 2, FenceThickness));
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
            level.AddChild("Fence", new(x, FenceHeight, middle)).With(new BoxCollider(FenceThickness, FenceHeight * 2, depth));
        // A ball that leaves the court drops off the stand, and is dealt again as it reaches the boards; the zone runs
        // deep, so that no fall is too fast for it.
        level.AddChild("Fail zone", new(0, -StandHeight - 3, 3)).Tagged(VacuumBall.FailZoneTag)
            .With(new BoxCollider(120, 6.2f, 120) { IsTrigger = true });
    }

    /// <summary>A pen along the far fence, its mat and walls in its kind's colour, and a ball of its kind on a post.</summary>
    static VacuumBallCounter AddPen(SceneObject level, int kind, int kinds, VacuumHudPiece hud)
    {
        var (tag, look, color, swatch) = Kinds[kind];
        var span = (HalfWidth * 2 - FenceThickness) / kinds;
        var left = -HalfWidth + FenceThickness / 2 + kind * span;
        var (centre, depth) = (new Vector3(left + span / 2, 0, (PenFront + FarZ) / 2), FarZ - PenFront);
        var pen = level.AddChild($"Pen {kind + 1}", centre);
        pen.AddProp(new Mesh($"Pen {kind + 1}", mesh =>
        {
            mesh.Box(new(0, 0.02f, 0), new(span - 0.3f, 0.04f, depth - 0.3f), color.Lighter(0.55f), bevel: 0.02f, steps: 1)
                .Ring(new(0, 0.05f, 0.2f), Vector3.Up, MathF.Min(span, depth) * 0.3f, 0.06f, color.Lighter(0.2f), sides: 32)
                .Box(new(0, PenWall / 2, -depth / 2), new(span, PenWall, PenWallThickness), color, bevel: 0.09f);
            foreach (var side in (float[])[-1, 1])
            {
                if ((side < 0 && kind > 0) || (side > 0 && kind < kinds - 1))
                    mesh.Box(new(side * span / 2, PenWall / 2, 0), new(PenWallThickness, PenWall, depth), color, bevel: 0.09f);
            }
            mesh.Cylinder(new(0, 0, depth / 2 - 0.1f), new(0, 1.1f, depth / 2 - 0.1f), 0.12f, Palette.White, sides: 12);
        }));
        if (kind > 0)
            pen.AddChild("Wall", new(-span / 2, PenWall / 2, 0)).With(new BoxCollider(PenWallThickness, PenWall, depth));
        pen.AddChild("Wall", new(0, PenWall / 2, -depth / 2)).With(new BoxCollider(span, PenWall, PenWallThickness));

        var sign = pen.AddChild(BallRenderer.Create(look, 0.5f).Owner).At(0, 1.6f, depth / 2 - 0.1f);
        sign.Add(Liveliness.Bob(0.12f, 1.6f));
        var label = hud.AddPenLabel(sign, swatch);
        // Low enough to miss the balls that hang under the nozzle, high enough to count one that rests on another.
        return pen.AddChild("Count", new(0, CountHeight / 2, 0))
            .With(new BoxCollider(span - PenWallThickness, CountHeight, depth - PenWallThickness) { IsTrigger = true })
            .Add(new VacuumBallCounter { percentageText = label, portionColor = tag });
    }

    static VacuumController AddVacuum(SceneObject level, int kinds, VacuumHudPiece hud)
    {
        var area = level.AddChild("Vacuum area");
        var vacuum = area.AddChild("Vacuum", new(0, NozzleHeight, 1.5f));
        var glow = Surfaces.Shiny(Kinds[0].Color);
        var body = vacuum.AddProp(Canister, Surfaces.Plastic(BodyColors[0]));
        body.AddProp(Band, glow);
        var seenInside = (Inside.Left + SideMargin, Inside.Right - SideMargin, Inside.Near + NearMargin,
            Inside.Far - FarMargin);
        body.Add(new CanisterLean { Inside = seenInside, HalfSize = CanisterHalfSize });
        vacuum.AddProp(Nozzle);
        vacuum.AddProp(Mouth, glow);
        vacuum.AddChild("Shadow").Add(new BlobShadow(1.5f) { FloorY = 0, Strength = 0.45f });

        var suction = vacuum.AddChild("Suction", new(0, -NozzleHeight / 2, 0))
            .With(new CylinderCollider(SuctionRadius, NozzleHeight) { IsTrigger = true });
        suction.AddChild(Props.Create(Beam, Surfaces.Glass(Color.White, 0.22f))).At(0, NozzleHeight / 2, 0);
        var centre = vacuum.AddChild("Vacuum centre", new(0, 0.3f, 0));
        centre.AddChild("Nozzle").Tagged(VacuumBall.NozzleTag).With(new SphereCollider(CatchRadius) { IsTrigger = true });

        var controller = vacuum.Add(new VacuumController
        {
            colorDark = [.. Kinds.Take(kinds).Select(kind => kind.Color)],
            tags = [.. Kinds.Take(kinds).Select(kind => kind.Tag)],
            material = glow,
            colorPointers = hud.Pointers,
            moveSpeed = UnitsPerPixel,
            maxSpeed = FingerLimit,
            VacuumCenter = centre,
            vacuumTrigger = suction,
            xMin = Inside.Left + AcrossReach,
            xMax = Inside.Right - AcrossReach,
            zMin = Inside.Near + NearReach,
            zMax = Inside.Far - FarReach,
            hum = vacuum.Add(new AudioSource { Clip = Sounds.MassageMachine, Loops = true, Volume = 0.6f }),
            hint = hud.Hint,
        });
        PaintVacuum(body);
        return controller;
    }

    static SceneObject MakeBall(string tag, BallLook look)
    {
        var ball = BallRenderer.Create(look, BallRadius).Owner.Tagged(tag);
        ball.Name = tag;
        return ball.With(
            new Body { Mass = 1, AngularDrag = 0.3f },
            // The ball's object is scaled to its radius, and the collider with it.
            new SphereCollider(Court.BallRadius) { Bounciness = 0.3f, Friction = 0.4f },
            new VacuumBall { maxStep = RiseSpeed },
            new BlobShadow(BallRadius * 1.4f) { FloorY = 0, Strength = 0.35f });
    }
}
