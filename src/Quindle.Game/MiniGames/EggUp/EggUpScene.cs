namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// A striped pole in a meadow with sky-blue platforms spiralling up it, and a golden egg bouncing up them. Everything
/// stands at the world's origin, so that heights read alike in the world and in the tower.
/// </summary>
static class EggUpScene
{
    /// <summary>The platforms' ring round the pole and the arc that each covers, in degrees.</summary>
    const float Inner = 0.55f, Outer = 2.1f, Arc = 50, PoleRadius = 0.38f;

    /// <summary>
    /// A platform's top, where the egg lands, and how deep the slab reaches below it: deep enough to read as a solid step
    /// seen from the side.
    /// </summary>
    const float SlabTop = 0.26f, SlabDepth = 0.46f, SlabBevel = 0.12f;

    /// <summary>How far out from the pole the egg bounces, on the camera's side.</summary>
    const float EggReach = 1.3f, EggRadius = 0.3f;

    static readonly Vector3 EggStart = new(0, 1.6f, -EggReach);
    /// <summary>
    /// The camera looks only a little down, over the egg to the platforms it will climb to, so that as the climb goes
    /// up the sky and the hills stay in the upper part of the picture and the grass far below keeps to the lower part.
    /// </summary>
    static readonly Vector3 CameraSetBack = new(0, 4.6f, -13.5f), CameraLooksAt = new(0, 2.5f, 0);

    /// <summary>Along z, so that the camera stands near the meadow's middle and the pole well within its clear ground.</summary>
    const float MeadowMiddle = -12;

    static readonly Mesh Slab = new("Platform", mesh =>
    {
        const int Steps = 14;
        var outline = new List<Vector2>();
        for (var i = 0; i <= Steps; i++)
            outline.Add(Vector2.AtAngle(-90 - Arc / 2 + Arc * i / Steps) * Outer);
        for (var i = Steps; i >= 0; i--)
            outline.Add(Vector2.AtAngle(-90 - Arc / 2 + Arc * i / Steps) * Inner);
        // Lit from above in the mesh's own colours, which the paint it wears tints: its top full, its sides and
        // underside deeper, so that a slab seen from the side reads as a thick piece and not as a flat shape.
        using (mesh.Painted(vertex => Color.White.Darker(Maths.Share(1, -1, vertex.Normal.Y) * SideShade)))
        using (mesh.Placed(new Vector3(0, SlabTop - SlabDepth / 2, 0), pitch: 90))
            mesh.Extrusion(Vector3.Zero, outline, SlabDepth, Color.White, bevel: SlabBevel);
    });

    /// <summary>How much deeper a platform's underside is than its top.</summary>
    const float SideShade = 0.45f;

    /// <summary>
    /// One unit high, its texture running once up it, so that the stripes repeat at the pace that the pole's material
    /// is given (<see cref="LevelGeneratorEgg"/> sets it from the platforms' spacing).
    /// </summary>
    static readonly Mesh Pole = new("Pole", mesh => mesh.Grid(28, 1, (u, v) =>
    {
        var outward = Lathes.OnGlobe(u, 0.5f);
        return new(outward * PoleRadius + Vector3.Up * v, outward, new(u, v), Color.White);
    }));

    /// <summary>Coral with a white band halfway between two platforms, one repeat for each platform.</summary>
    static readonly Texture PoleStripes = new("Pole stripes", 8, 64, canvas =>
    {
        canvas.Clear(Palette.Coral);
        canvas.DrawRect(0, 25, 8, 14, Paints.Fill(Palette.White));
    })
    { Repeats = true };

    static readonly Color[] PlatformColours = [Palette.Sky, Palette.Teal, Palette.Lilac];

    static readonly Mesh Egg = new("Egg", mesh => mesh.Ellipsoid(Vector3.Zero, new(0.28f, 0.36f, 0.28f), Color.White, sides: 24));

    static readonly Mesh Pad = new("Bounce pad", mesh => mesh
        .Cylinder(Vector3.Zero, new(0, 0.08f, 0), 0.36f, Palette.Ink, sides: 20)
        .Cylinder(new(0, 0.08f, 0), new(0, 0.16f, 0), 0.32f, Palette.Red, sides: 20)
        .Ring(new(0, 0.16f, 0), Vector3.Up, 0.3f, 0.04f, Palette.White, sides: 20));

    static readonly Mesh Gem = new("Diamond", mesh => mesh
        .Cone(Vector3.Zero, new(0, 0.22f, 0), 0.2f, 0.12f, Palette.Sky, sides: 8)
        .Cone(Vector3.Zero, new(0, -0.3f, 0), 0.2f, 0, Palette.Blue, sides: 8));

    static readonly Mesh Circle = new("Landing ring", mesh => mesh.Ring(Vector3.Zero, Vector3.Up, 0.4f, 0.035f, Color.White, sides: 28));

    static readonly Mesh FinishRing = new("Finish line", mesh =>
    {
        mesh.Ring(new(0, 0.1f, 0), Vector3.Up, Outer + 0.1f, 0.12f, Palette.Gold, sides: 48);
        for (var flag = 0; flag < 6; flag++)
        {
            var round = Vector2.AtAngle(flag * 60 + 30) * (Outer + 0.1f);
            var at = new Vector3(round.X, 0, round.Y);
            mesh.Cylinder(at, at + Vector3.Up * 1.3f, 0.04f, Palette.Frost, sides: 8)
                .Box(at + new Vector3(0.22f, 1.12f, 0), new(0.42f, 0.3f, 0.04f), flag % 2 == 0 ? Palette.Red : Palette.White, bevel: 0.02f);
        }
    });

    static readonly Mesh Sheet = new("Dusk", mesh => mesh.Quad(Vector3.Zero, Vector3.Right * 400, Vector3.Up * 300, Color.White));

    public static SceneObject Build(EggUpScreen screen)
    {
        var level = new SceneObject("Egg up");
        // The meadow's middle lies on the camera's side of the pole, which brings its fence and bushes in close behind it.
        level.AddChild(Sets.Meadow(BackdropMood.Day)).At(0, 0, MeadowMiddle);

        var rig = level.AddChild("Camera rig");
        var camera = rig.AddChild("Camera", CameraSetBack).Facing(CameraLooksAt);
        camera.Add(new Camera { FieldOfView = 50, Rank = 10 });
        var overlay = rig.AddChild("Dusk", new Vector3(0, 0, 300)).With(new MeshRenderer(Sheet, DuskSheet()) { CastsShadow = false })
            .Get<MeshRenderer>();
        var sky = rig.AddChild("Twinkles");

        var tower = level.AddChild("Tower");
        var pole = tower.AddProp(Pole, Surfaces.Plastic(texture: PoleStripes));
        pole.AddChild("Base").With(new BlobShadow(3.2f) { Strength = 0.45f });
        var finish = tower.AddProp(FinishRing);

        var paint = Surfaces.Shiny(Palette.Gold);
        paint.Name = "Egg paint";
        // The steps go round three cool colours, which the egg's gold stands apart from; all go by one name, which
        // the egg's paint does not share.
        var plains = PlatformColours.Select(colour =>
        {
            var plain = Surfaces.Plastic(colour);
            plain.Name = "Platform";
            return plain;
        }).ToArray();
        var made = 0;

        var egg = level.AddChild("Egg", EggStart);
        var shell = egg.AddProp(Egg, paint);
        var body = egg.Add(new Body { Frozen = Freeze.X | Freeze.Z | Freeze.Rotation });
        egg.Add(new SphereCollider(EggRadius));
        egg.Add(new PlayerEgg { rb = body, mesh = shell, eggMat = paint });

        level.AddChild("Egg game").Add(new GameManagerEgg
        {
            player = egg,
            finishLine = finish,
            MainPole = tower,
            screen = screen,
            backgroundOverlay = overlay,
            backgroundParticles = sky,
            plusEffect = Plus,
            jumpAudio = Source(level, Sounds.Boing),
            victory = Source(level, Sounds.Achievement),
            playerMesh = shell,
        });
        tower.Add(new LevelGeneratorEgg { platform = () => Platform(plains[made++ % plains.Length]), parent = tower, pole = pole, finishLine = finish });
        tower.Add(new RotateLevelEgg { screen = screen });
        rig.Add(new CameraControllerEgg { player = egg, cameraTransform = rig });
        return level;
    }

    static SceneObject Platform(Material plain)
    {
        var platform = new SceneObject("Platform");
        var slab = platform.AddProp(Slab, plain);
        var spot = new Vector3(0, SlabTop, -EggReach);
        var landing = platform.AddChild("Landing", new Vector3(0, 0.1f, -EggReach + 0.05f));
        landing.Tag = "Platform";
        landing.Add(new BoxCollider(1.25f, 0.2f, 1.4f) { IsTrigger = true });

        var ringLook = Surfaces.Unlit(Palette.White);
        var ring = platform.AddProp(Circle, ringLook).At(spot + Vector3.Up * 0.02f).Hidden();
        var pad = platform.AddProp(Pad).At(spot);
        var gem = platform.AddChild("Diamond", spot + Vector3.Up * 0.75f);
        gem.AddProp(Gem, Surfaces.Shiny()).With(new RotateEgg());
        gem.AddChild(Sparkles.Glow(Palette.Sky, 0.5f).Owner);

        platform.Add(new PlatformEgg
        {
            bounceAnim = slab,
            circle = ring,
            circleImage = ringLook,
            shellParticles = platform.AddChild("Puff", spot),
            diamondHolder = gem,
            renderers = [slab.Get<MeshRenderer>()],
            bouncePad = pad,
            bouncePadSound = Source(platform, Sounds.Whoosh),
            diamondSound = Source(platform, Sounds.ItemPickup),
        });
        return platform;
    }

    static SceneObject Plus() => new SceneObject("Plus one").With(
        new WorldText("+1", FloatingPoints.Gold, 0.7f) { FacesCamera = true, Order = Effect.Order + 1 },
        new PlusTextEgg());

    static Material DuskSheet()
    {
        var dusk = Surfaces.Unlit(new Color(0.2f, 0.12f, 0.45f, 0));
        dusk.Blend = Blend.Alpha;
        return dusk;
    }

    static AudioSource Source(SceneObject owner, Sound sound) =>
        owner.Add(new AudioSource { Clip = sound, IsMuted = !Switches.SoundBool });
}
