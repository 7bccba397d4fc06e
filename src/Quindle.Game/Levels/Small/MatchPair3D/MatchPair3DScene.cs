namespace Quindle.Game.Levels.Small.MatchPair3D;

/// <summary>
/// A table in the gym, seen from above: the kit bag's things lie spread on its far half, and on a tray at the near
/// edge two slots wait either side of a hatch, into which each matched pair drops.
/// </summary>
static class MatchPair3DScene
{
    public const float TableTop = 3;

    const float TrayHeight = 0.3f, TrayTop = TableTop + TrayHeight, TrayZ = -2.6f;

    /// <summary>The slots lie this far either side of the hatch.</summary>
    const float SlotOffset = 1.35f;

    const float HatchHalf = 0.55f, FlapThickness = 0.06f, FlapOpenDegrees = 105, FlapSeconds = 0.25f;

    /// <summary>The things' size on this table, as the kit bag makes them a unit across.</summary>
    const float ThingScale = 1.4f;

    /// <summary>Units a second towards the staging point and the slots.</summary>
    const float FlightSpeed = 8;

    /// <summary>The controller deals the things out once the hub has set up the level and its pairs.</summary>
    const int AfterTheHub = 101;

    /// <summary>A pair of each kind, as many as the longest level needs.</summary>
    const int PairsAtMost = 5;

    static readonly Vector3 CameraPosition = new(0, 11f, -9.4f), CameraTarget = new(0, TableTop, 0.9f);

    /// <summary>High over the slots, so that every flight to it lasts longer than a vanishing.</summary>
    static readonly Vector3 Staging = new(0, TableTop + 2.2f, TrayZ + 0.8f);

    static readonly Mesh Tray = new("Pairs tray", mesh =>
    {
        var size = new Vector3(2 * SlotOffset + 1.7f, TrayHeight, 1.6f);
        mesh.Box(new(0, TableTop + TrayHeight / 2, TrayZ), size, Palette.Navy, bevel: 0.12f);
        foreach (var side in (float[])[-1, 1])
            mesh.Ring(new(side * SlotOffset, TrayTop, TrayZ), Vector3.Up, 0.62f, 0.05f, Palette.Frost, sides: 28);
    });

    static readonly Mesh HatchFrame = new("Hatch", mesh =>
    {
        const float Rim = 0.09f, Outer = HatchHalf + Rim;
        mesh.Box(new(0, -0.005f, 0), new(HatchHalf * 2, 0.01f, HatchHalf * 2), Palette.Shade, bevel: 0.004f, steps: 1);
        foreach (var side in (float[])[-1, 1])
        {
            var middle = side * (HatchHalf + Rim / 2);
            mesh.Box(new(middle, 0.03f, 0), new(Rim, 0.06f, Outer * 2), Color.White, bevel: 0.03f, steps: 1)
                .Box(new(0, 0.03f, middle), new(HatchHalf * 2, 0.06f, Rim), Color.White, bevel: 0.03f, steps: 1);
        }
    });

    static readonly Mesh Flap = new("Hatch flap", mesh =>
    {
        var size = new Vector3(HatchHalf - 0.01f, FlapThickness, HatchHalf * 2 - 0.02f);
        mesh.Box(new(HatchHalf / 2, FlapThickness / 2, 0), size, Color.White, bevel: 0.025f, steps: 1);
        foreach (var z in (float[])[-0.18f, 0.18f])
        {
            var knob = new Vector3(HatchHalf * 0.72f, 0, z);
            mesh.Cylinder(knob, knob + Vector3.Up * (FlapThickness + 0.035f), 0.05f, Palette.Lemon, sides: 10);
        }
    });

    /// <summary>A felt mat with a white edge under the display, so that the things stand out from the wooden table.</summary>
    static readonly Mesh Mat = new("Display mat", mesh =>
        mesh.Box(new(0, TableTop + 0.008f, 1.7f), new(6.2f, 0.016f, 6.1f), Palette.White, bevel: 0.008f, steps: 1)
            .Box(new(0, TableTop + 0.012f, 1.7f), new(5.9f, 0.024f, 5.8f), Palette.Teal.Lighter(0.35f), bevel: 0.01f,
                steps: 1));

    /// <summary>The kit bag that the things came out of, open on the floor behind the table.</summary>
    static readonly Mesh KitBag = new("Kit bag", mesh =>
    {
        const float Radius = 1.1f, Half = 2.1f;
        var opening = new Vector3(Half * 0.95f, 0.22f, Radius * 0.55f);
        mesh.Capsule(new(-Half, Radius, 0), new(Half, Radius, 0), Radius, Palette.Blue, sides: 28)
            .Ellipsoid(new(0, Radius * 1.9f, -0.1f), opening, Palette.Night.Lighter(0.25f), sides: 20);
        // The zip's two edges.
        foreach (var z in (float[])[-Radius * 0.55f, Radius * 0.35f])
        {
            var end = new Vector3(Half * 0.95f, Radius * 1.95f, z);
            mesh.Tube(Tubes.Sagging(end with { X = -end.X }, end, 0.08f), 0.07f, Palette.Lemon, steps: 16, sides: 8);
        }
        foreach (var side in (float[])[-1, 1])
        {
            var handle = new Vector3(side * Half * 0.35f, Radius * 1.85f, -Radius * 0.7f);
            mesh.Ring(new(side * Half * 0.55f, Radius, 0), Vector3.Right, Radius * 1.01f, 0.09f, Palette.White)
                .Tube(Tubes.Sagging(handle, handle with { X = side * Half * 0.75f }, -0.7f), 0.09f, Palette.Pink,
                    steps: 12, sides: 8)
                .Sphere(new(side * (Half + Radius * 0.75f), Radius, 0), Radius * 0.45f, Palette.Pink, sides: 16);
        }
        // A towel and a spare ball that stayed in the bag.
        mesh.Box(new(-0.8f, Radius * 1.95f, 0), new(1.1f, 0.35f, 0.7f), Palette.Lime, bevel: 0.15f)
            .Sphere(new(0.9f, Radius * 1.95f, 0.1f), 0.45f, Palette.Orange, sides: 18);
    });

    /// <summary>The hatch's two looks. The level's look chooses one.</summary>
    public static readonly Color[] HatchColors = [Palette.Pink, Palette.Teal];

    /// <summary>Builds the table and its things, and hands back the controller that runs them.</summary>
    public static PickUpController Create(SceneObject root)
    {
        root.AddChild(Sets.Gym());
        root.AddChild(Sets.Table(7.4f, 9.6f, TableTop)).At(0, TableTop, 0.4f);
        root.AddProp(Mat, Surfaces.Matte());
        root.AddProp(Tray);
        root.AddProp(KitBag).At(-3.4f, 0, 15).Turned(0, 25, 0).Scaled(1.05f);
        for (var cone = 0; cone < 3; cone++)
            root.AddChild(PairThings.Kinds[3].Look()).At(4.6f, cone * 0.45f, 11).Scaled(2.2f);

        var camera = root.AddChild("Camera", CameraPosition).Facing(CameraTarget)
            .Add(new Camera { FieldOfView = 50, Rank = 10 });
        var centre = root.AddChild("Table centre", new(0, TrayTop, TrayZ));
        var (left, right) = (root.AddChild("Left slot", new(-SlotOffset, TrayTop, TrayZ)),
            root.AddChild("Right slot", new(SlotOffset, TrayTop, TrayZ)));
        var doors = AddHatch(centre);

        var display = root.AddChild("Display");
        var controller = new PickUpController
        {
            camera = camera,
            PairObjects = [.. AddThings(display, centre)],
            tagList = [.. PairThings.Kinds.Select(kind => kind.Tag)],
            DisplaySpots = DisplaySpots(),
            pos1 = root.AddChild("Staging", Staging),
            pos2 = left,
            pos3 = right,
            tableCenter = centre,
            doorsAnim = doors,
            StartOrder = AfterTheHub,
        };
        root.AddChild("Pairs").Add(controller);
        return controller;
    }

    /// <summary>Shows the hatch and its flaps in one of their looks.</summary>
    public static void Paint(PickUpController controller, Func<int?> variant)
    {
        var hatch = controller.doorsAnim.Owner;
        foreach (var part in (SceneObject[])[hatch, hatch.Children[0], hatch.Children[1]])
        {
            if (variant() is { } look)
                part.Get<MeshRenderer>().Material.Tint = HatchColors[look];
        }
    }

    static Animator AddHatch(SceneObject centre)
    {
        var hatch = centre.AddChild(Props.Create(HatchFrame, Surfaces.Plastic(HatchColors[0])));
        var material = Surfaces.Shiny(HatchColors[0]);
        hatch.AddChild(Props.Create(Flap, material)).At(-HatchHalf, 0, 0).Name = "Left flap";
        hatch.AddChild(Props.Create(Flap, material.Copy())).At(HatchHalf, 0, 0).Turned(0, 180, 0).Name = "Right flap";

        var closed = new Clip("Closed", FlapSeconds,
            Track.Angles("Left flap", [(0, Vector3.Zero)]), Track.Angles("Right flap", [(0, new Vector3(0, 180, 0))]));
        var open = new Clip("Open", FlapSeconds,
            Track.Angles("Left flap", [(0, Vector3.Zero), (FlapSeconds, new(0, 0, -FlapOpenDegrees), Ease.OutBack)]),
            Track.Angles("Right flap",
                [(0, new Vector3(0, 180, 0)), (FlapSeconds, new(0, 180, -FlapOpenDegrees), Ease.OutBack)]));
        return hatch.Add(new Animator(new AnimatorController(
            new AnimatorState("Closed", closed) { Exits = [new("Open") { If = "opendoor", Fade = 0 }] },
            new AnimatorState("Open", open) { Exits = [new("Closed") { Unless = "opendoor", Fade = 0.2f }] })));
    }

    /// <summary>Two of each kind, pair after pair, each with a box to be tapped by and an effect to go with.</summary>
    static IEnumerable<MoveObjectToTable> AddThings(SceneObject display, SceneObject centre)
    {
        for (var pair = 0; pair < PairsAtMost; pair++)
        {
            var (tag, look, size) = PairThings.Kinds[pair];
            for (var twin = 0; twin < 2; twin++)
            {
                var thing = display.AddChild(tag).Tagged(tag)
                    .With(new BoxCollider(size * ThingScale) { Centre = new(0, size.Y * ThingScale / 2, 0) });
                thing.AddChild(look()).Scaled(ThingScale);
                var vanishing = centre.AddChild(Sparkles.Burst(0.8f).Reusable()).Owner;
                yield return thing.Add(new MoveObjectToTable
                {
                    moveSpeed = FlightSpeed,
                    disappearVfx = vanishing,
                });
            }
        }
    }

    /// <summary>Rows of three and two in turn across the far half of the table; the first eight make a block.</summary>
    static Vector3[] DisplaySpots()
    {
        const float Across = 2.3f, Along = 1.3f, FarRow = 3.5f;
        var spots = new List<Vector3>();
        for (var row = 0; spots.Count < PairsAtMost * 2; row++)
        {
            var inRow = row % 2 == 0 ? 3 : 2;
            for (var i = 0; i < inRow; i++)
                spots.Add(new((i - (inRow - 1) / 2f) * Across, TableTop, FarRow - row * Along));
        }
        return [.. spots];
    }
}
