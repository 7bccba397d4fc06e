using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>
/// A wooden rack of four shelves, each with four cups, stood on the polished boards against a gym's wall and seen from
/// in front: twelve balls of three kinds lie in the cups, three on each shelf.
/// </summary>
static class HorizontalSortScene
{
    const int Shelves = 4;

    /// <summary>The rack stands this far along the level, facing back along it towards the camera.</summary>
    const float Depth = 20;

    /// <summary>
    /// The camera stands back from the rack far enough for the wall over it and the boards before it to show, and a
    /// little high, so that the rack stands low in the picture; a ball is still well over a fingertip wide.
    /// </summary>
    const float CameraDistance = 23.5f, CameraLift = 0.6f;

    const float BallRadius = 0.68f, SenseRadius = 0.25f, SlotSize = 1.2f;

    /// <summary>From the rack's back to the gym's wall, and the hall's half width, whose middle lies that far behind the wall.</summary>
    const float WallBehind = 4.2f, HallHalfWidth = 30;

    /// <summary>
    /// Sideways, so that the wall's bars rise on the left behind the ball rack's edge with the end of a bench before
    /// them, the windows stand over the rack, and the stack of mats in the corner shows at the right.
    /// </summary>
    const float HallAside = -17.7f;

    const float Pitch = 1.72f, ShelfPitch = 2.5f;

    /// <summary>From the rack's middle down to the floor that it stands on.</summary>
    const float RackHeight = ShelfPitch * Shelves / 2 + 0.4f;

    /// <summary>The kinds of ball, in the order that the rack counts them: each has its own pattern and colour.</summary>
    public static readonly IReadOnlyList<(string Tag, BallLook Look)> Kinds =
    [
        ("normalball", BallLooks.Classic),
        ("flashball", BallLooks.All[9]),
        ("whiteball", BallLooks.All[11]),
    ];

    static readonly Color[] ShelfColors = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Purple];

    const float FrameWidth = Pitch * 4 + 0.9f;

    static readonly Mesh Frame = new("Rack frame", mesh =>
    {
        var (width, height) = (FrameWidth, ShelfPitch * Shelves + 0.4f);
        mesh.Box(new(0, 0, 0.55f), new(width, height, 0.3f), Palette.Wood.Lighter(0.2f), bevel: 0.12f);
        foreach (var side in (float[])[-1, 1])
            mesh.Box(new(side * width / 2, 0, 0), new(0.45f, height + 0.3f, 1.1f), Palette.Wood, bevel: 0.18f);
        mesh.Box(new(0, height / 2, 0), new(width + 0.3f, 0.4f, 1.1f), Palette.Wood, bevel: 0.16f);
        mesh.Box(new(0, -height / 2, 0), new(width + 0.3f, 0.4f, 1.1f), Palette.Wood, bevel: 0.16f);
    });

    /// <summary>Builds the template: the rack, its slots and balls, the camera and the controllers.</summary>
    public static SceneObject Create()
    {
        var level = new SceneObject("Horizontal sort");
        level.AddChild(Sets.Gym(BackdropMood.Day, polish: 0.3f)).At(HallAside, -RackHeight, Depth + WallBehind - HallHalfWidth);
        level.AddLightPool(new(0, -RackHeight, Depth - 2), 9, 0.18f);
        level.AddContactShade(new(0, -RackHeight, Depth + 0.2f), new(FrameWidth / 2 + 0.9f, 1.3f));
        var camera = level.AddChild("Camera", new(0, CameraLift, Depth - CameraDistance))
            .Add(new Camera { FieldOfView = 44, Rank = 10 });

        var rack = level.AddChild("Rack", new(0, 0, Depth));
        rack.AddProp(Frame).Reflected();
        var portions = new List<BallsRack.RackPortion>();
        for (var shelf = 0; shelf < Shelves; shelf++)
        {
            var y = (Shelves - 1) / 2f * ShelfPitch - shelf * ShelfPitch;
            var color = ShelfColors[shelf];
            rack.AddProp(new Mesh($"Shelf {shelf + 1}", mesh => BuildShelf(mesh, y, color))).Reflected();
            var slots = Enumerable.Range(0, BallsRack.SlotsPerPortion).Select(slot => rack.AddChild(
                SortingPhysics.MakeSlot($"Slot {shelf + 1}.{slot + 1}", new((slot - 1.5f) * Pitch, y, 0), new(SlotSize))));
            portions.Add(new([.. slots]));
        }

        var confetti = level.AddChild(Confetti.OverScreen()).Owner.Hidden();
        var balls = level.Add(new BallsRack
        {
            rackPortions = portions,
            ballsPrefabs = [.. Kinds.Select(kind => (Func<SceneObject>)(() => MakeBall(kind.Tag, kind.Look)))],
            ballsParent = rack,
            confetti = confetti,
            Sorted = Celebrate,
        });
        level.AddChild("Picking").Add(new PickBallRackController
        {
            controllerCamera = camera,
            Rack = balls,
            zOffset = new(0, 0, CameraDistance),
        });
        return level;
    }

    /// <summary>A shelf has just been filled with one kind: it sparkles along its length.</summary>
    static void Celebrate(BallsRack.RackPortion shelf)
    {
        SoundManagerNew.instance?.playSound("StarFill");
        foreach (var slot in shelf.ballPosition)
            slot.position.Parent!.AddChild(Sparkles.Burst(0.6f)).Owner.At(slot.position.LocalPosition + Vector3.Back * 0.6f);
    }

    static void BuildShelf(MeshBuilder mesh, float y, Color color)
    {
        var width = Pitch * 4 + 0.5f;
        mesh.Box(new(0, y - BallRadius - 0.12f, -0.05f), new(width, 0.24f, 1.1f), color, bevel: 0.1f);
        for (var slot = 0; slot < BallsRack.SlotsPerPortion; slot++)
        {
            var at = new Vector3((slot - 1.5f) * Pitch, y, 0.38f);
            mesh.Ring(at, Vector3.Back, BallRadius + 0.08f, 0.07f, color.Lighter(0.45f), sides: 28)
                .Cylinder(at + Vector3.Forward * 0.01f, at + Vector3.Forward * 0.04f, BallRadius + 0.04f,
                    color.Lighter(0.7f), sides: 28);
        }
    }

    static SceneObject MakeBall(string tag, BallLook look) =>
        SortingPhysics.MakeBall(tag, look, BallRadius, SenseRadius).With(new BallControlRack());
}
