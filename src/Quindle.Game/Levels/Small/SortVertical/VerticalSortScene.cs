using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>
/// Four glass tubes on a table in the gym, seen from straight in front: the level deals balls of two or three colours
/// into the first three or all four, and the camera stands back the more the more tubes there are.
/// </summary>
static class VerticalSortScene
{
    public const int Tubes = 4, Slots = 4;

    const float TableTop = 3, Spacing = 0.78f;

    /// <summary>A ball is this big in the world, at the half scale that the tubes give it.</summary>
    const float BallRadius = 0.22f, BallScale = 0.5f;

    /// <summary>From slot to slot. The slot volumes leave gaps between them, and a ball senses only with its middle.</summary>
    const float SlotPitch = 0.48f, SlotHeight = 0.34f, SenseRadius = 0.1f;

    const float BaseHeight = 0.16f, TubeRadius = 0.28f;

    const float TubeHeight = BaseHeight + Slots * SlotPitch + 0.08f;

    /// <summary>
    /// Thin enough that the balls' colours come through clear: the glass's rim and shine draw the tube, and a thicker
    /// tint laid a milky film over the balls and the gym behind them.
    /// </summary>
    const float TubeGlass = 0.12f;

    /// <summary>
    /// The camera stands level with the middle of the tubes' slots and looks a little up: the tubes stand in the lower part
    /// of the picture, clear of the stars that a win brings and of the skip button under them, with the gym's windows
    /// over them, and of the table only its edge under the stands shows. Looked down on, it spread bare below them. Four
    /// tubes are seen from further off, and so smaller, and it looks up more at them.
    /// </summary>
    const float EyeHeight = TableTop + BaseHeight + Slots * SlotPitch / 2, TwoColoursLift = 7, ThreeColoursLift = 9.5f;

    /// <summary>
    /// How far in front of the camera, along its view, the middle of the tubes' slots stands: a dragged ball moves at
    /// that depth, for two colours and for three.
    /// </summary>
    const float TwoColoursDepth = 4, ThreeColoursDepth = 5;

    /// <summary>The colours of the balls, each with its own pattern.</summary>
    public static readonly IReadOnlyList<(string Tag, BallLook Look)> Kinds =
    [
        ("pinkball", BallLooks.All[4]),
        ("tealball", BallLooks.All[8]),
        ("violetball", BallLooks.All[2]),
    ];

    static readonly Mesh Stand = new("Tube stand", mesh =>
    {
        mesh.Box(new(0, BaseHeight / 2, 0), new(0.7f, BaseHeight, 0.7f), Palette.Navy, bevel: 0.06f)
            .Ring(new(0, BaseHeight, 0), Vector3.Up, TubeRadius + 0.02f, 0.035f, Palette.Lemon, sides: 24)
            .Ring(new(0, TubeHeight, 0), Vector3.Up, TubeRadius + 0.01f, 0.04f, Palette.White, sides: 24);
        // A cap at the top of the back, so that the tube's end reads from the front.
        mesh.Box(new(0, TubeHeight + 0.02f, TubeRadius * 0.4f), new(0.26f, 0.05f, 0.05f), Palette.White, bevel: 0.02f,
            steps: 1);
    });

    /// <summary>Rings of green at the tube's foot and mouth, which show while it is sorted.</summary>
    static readonly Mesh SortedRings = new("Sorted rings", mesh =>
        mesh.Ring(new(0, BaseHeight + 0.01f, 0), Vector3.Up, TubeRadius + 0.05f, 0.06f, Palette.Lime, sides: 24)
            .Ring(new(0, TubeHeight + 0.01f, 0), Vector3.Up, TubeRadius + 0.03f, 0.06f, Palette.Lime, sides: 24));

    static readonly Mesh Tube = new("Tube", mesh =>
        mesh.Cylinder(new(0, BaseHeight, 0), new(0, TubeHeight, 0), TubeRadius, Color.White, sides: 28));

    /// <summary>
    /// The inside of the tube's back half, tinted more deeply than the front: it lies behind the balls, so that it shows
    /// the tube plainly without laying a film over them.
    /// </summary>
    static readonly Mesh TubeBack = new("Tube back", mesh => mesh.Grid(16, 1, (u, v) =>
    {
        var outward = new Vector3(MathF.Cos(MathF.PI * u), 0, MathF.Sin(MathF.PI * u));
        return new(outward * (TubeRadius - 0.005f) + Vector3.Up * (BaseHeight + v * (TubeHeight - BaseHeight)), -outward, new(u, v), Color.White);
    }));

    /// <summary>Two streaks of light down the front of the glass, on the side that the light comes from.</summary>
    static readonly Mesh Shine = new("Tube shine", mesh =>
    {
        foreach (var angle in (float[])[-2.15f, -2.5f])
        {
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (TubeRadius + 0.004f);
            mesh.Capsule(at + Vector3.Up * (BaseHeight + 0.08f), at + Vector3.Up * (TubeHeight - 0.08f), 0.014f, Color.White);
        }
    });

    /// <summary>How deeply the back half of the glass is tinted, and how bright the streaks are.</summary>
    const float BackGlass = 0.45f, ShineGlass = 0.7f;

    /// <summary>Builds the template: the tubes are hidden until the level is set up and shows as many as it needs.</summary>
    public static SceneObject Create(Action<VerticalSingleRack> sorted)
    {
        var level = new SceneObject("Vertical sort");
        level.AddChild(Sets.Gym()).At(0, 0, 8);
        level.AddChild(Sets.Table(4.6f, 3.2f, TableTop)).At(0, TableTop, -0.6f);

        var racks = Enumerable.Range(0, Tubes).Select(tube => AddTube(level, tube)).ToArray();
        // The first three tubes' middle for two colours, all four's for three.
        var pos1 = Spot(level, "Two colours' spot", -Spacing / 2, TwoColoursDepth, TwoColoursLift);
        var pos2 = Spot(level, "Three colours' spot", 0, ThreeColoursDepth, ThreeColoursLift);
        var camera = level.AddChild("Camera", pos1.LocalPosition).Turned(-TwoColoursLift, 0, 0)
            .Add(new Camera { FieldOfView = 60, Rank = 10 });

        var rack = level.Add(new VerticalBallsRack
        {
            BallsPrefab = [.. Kinds.Select(kind => (Func<SceneObject>)(() => MakeBall(kind.Tag, kind.Look)))],
            BallsStacks = racks,
            stackPrefab = () => AddTube(new SceneObject("Spare"), 0).Owner,
            stackSize = Slots,
            Sorted = sorted,
        });
        level.AddChild("Picking").Add(new PickBallControllerVS
        {
            controllerCamera = camera,
            pos1 = pos1,
            pos2 = pos2,
            Rack = rack,
        });
        return level;
    }

    /// <summary>A spot for the camera, looking up by so many degrees, and back far enough for the slots' middle to be that deep.</summary>
    static SceneObject Spot(SceneObject level, string name, float x, float depth, float lift) =>
        level.AddChild(name, new(x, EyeHeight, -depth / MathF.Cos(float.DegreesToRadians(lift)))).Turned(-lift, 0, 0);

    static VerticalSingleRack AddTube(SceneObject level, int index)
    {
        var tube = level.AddChild($"Tube {index + 1}", new((index - (Tubes - 1) / 2f) * Spacing, TableTop, 0)).Hidden();
        tube.AddProp(Stand);
        tube.AddChild("Shadow").Add(new BlobShadow(0.5f) { Strength = 0.4f });
        var back = Surfaces.Glass(Palette.Sky, BackGlass);
        back.IsTwoSided = true;
        tube.AddChild(Props.Create(TubeBack, back));
        tube.AddChild(Props.Create(Tube, Surfaces.Glass(Palette.Sky, TubeGlass)));
        tube.AddChild(Props.Create(Shine, Surfaces.Glass(Color.White, ShineGlass)));
        var slots = new SceneObject[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            var at = new Vector3(0, BaseHeight + SlotPitch / 2 + slot * SlotPitch, 0);
            slots[slot] = tube.AddChild(SortingPhysics.MakeSlot($"Slot {slot + 1}", at, new(0.4f, SlotHeight, 0.4f)));
        }
        var sorted = tube.AddProp(SortedRings, Surfaces.Shiny()).Hidden();
        return tube.Add(new VerticalSingleRack { positions = slots, SortedMark = sorted });
    }

    static SceneObject MakeBall(string tag, BallLook look) =>
        SortingPhysics.MakeBall(tag, look, BallRadius / BallScale, SenseRadius / BallScale)
            .With(new BallControlVS());
}
