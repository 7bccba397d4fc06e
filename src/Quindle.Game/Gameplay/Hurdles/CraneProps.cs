using Quindle.Game.Shot;

namespace Quindle.Game.Gameplay;

/// <summary>A gantry crane over the hoop whose box swings across the ring, and the lids that close over it.</summary>
static class CraneProps
{
    // The crane's root hangs just above the ring, a little behind its centre.
    const float TowerX = 7.2f, BeamY = 3.2f, BeamZ = 0.45f, TowerWidth = 0.7f;
    static readonly float FloorY = Court.FloorY - HurdleSetterController.CraneSpot.Y;

    /// <summary>The box hangs in front of the board, low enough over the ring to stop a ball dropping in.</summary>
    static readonly Vector3 BoxSize = new(1.5f, 1.4f, 1.4f);

    const float BoxDrop = 1.75f;

    const float SwingReach = 3.6f, SwingRest = 1.1f, SwingTravel = 1.9f;

    /// <summary>The lids sit this far above the ring, and are this wide.</summary>
    const float LidHeight = 0.75f, LidRadius = 1.15f;

    static readonly Mesh Tower = new("Crane tower", mesh =>
    {
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * TowerX;
            mesh.Box(new(x, (FloorY + BeamY) / 2, BeamZ), new(TowerWidth, BeamY - FloorY, TowerWidth), Palette.Gold, bevel: 0.12f);
            for (var y = FloorY + 1.5f; y < BeamY - 0.5f; y += 1.6f)
                mesh.Box(new(x, y, BeamZ), new(TowerWidth + 0.1f, 0.16f, TowerWidth + 0.1f), Palette.Navy, bevel: 0.05f, steps: 1);
            mesh.Box(new(x, FloorY + 0.25f, BeamZ), new(1.8f, 0.5f, 1.8f), Palette.Navy, bevel: 0.18f);
        }
        mesh.Box(new(0, BeamY, BeamZ), new(2 * TowerX + TowerWidth + 0.3f, 0.6f, 0.8f), Palette.Gold, bevel: 0.14f);
    });

    static readonly Mesh Trolley = new("Crane trolley", mesh =>
    {
        mesh.Box(new(0, BeamY - 0.45f, BeamZ), new(1.2f, 0.4f, 1), Palette.Red, bevel: 0.12f);
        mesh.Cylinder(new(0, BeamY - 0.6f, BeamZ), new(0, -BoxDrop + BoxSize.Y / 2, BeamZ), 0.05f, Palette.Ink, sides: 8);
        mesh.Box(new(0, -BoxDrop + BoxSize.Y / 2 + 0.12f, BeamZ), new(0.5f, 0.22f, 0.5f), Palette.Ink, bevel: 0.08f);
    });

    static readonly Mesh Box = new("Crane box", mesh =>
    {
        mesh.Box(Vector3.Zero, BoxSize, Palette.Wood, bevel: 0.1f);
        foreach (var x in (float[])[-0.45f, 0.45f])
            mesh.Box(new(x, 0, 0), new(0.16f, BoxSize.Y + 0.04f, BoxSize.Z + 0.04f), Palette.Brown, bevel: 0.05f, steps: 1);
    });

    /// <summary>The crane. Its animator swings the trolley from side to side, and the box with it.</summary>
    public static SceneObject Crane()
    {
        var root = new SceneObject("Crane");
        root.AddProp(Tower, HurdleParts.Paint);
        foreach (var side in (float[])[-1, 1])
            root.AddChild("Foot", new(side * TowerX, FloorY, BeamZ)).AddShadow(1.6f);

        var trolley = root.AddProp(Trolley, HurdleParts.Paint);
        trolley.Name = "Trolley";
        trolley.AddProp(Box, HurdleParts.Paint).At(0, -BoxDrop, BeamZ).Tagged(ShotTags.CraneBox)
            .Add(new BoxCollider(BoxSize));
        var swing = HurdleParts.Shuttle(SwingReach, SwingRest, SwingTravel);
        var animator = root.Looping("Swing", HurdleParts.ShuttleSeconds(SwingRest, SwingTravel),
            Track.Position(trolley.Name, time => new(swing.At(time), 0, 0)));
        root.Add(new CraneHook { craneAnimator = animator, speed = 1 });
        return root;
    }

    /// <summary>A lid on an arm that rides on a rail across the front of the board.</summary>
    public static SceneObject SidewaysLid()
    {
        const float Reach = 3.4f, Rest = 1.2f, Travel = 1.4f;
        var root = new SceneObject("Sideways lid");
        var rig = root.AddChild("Rig").Add(new WorldAnchor { Point = Court.RingCentre });
        rig.Owner.AddProp(new Mesh("Lid rail", mesh =>
        {
            mesh.Cylinder(new(-Reach - 1.6f, LidHeight + 1.2f, -0.75f), new(Reach + 1.6f, LidHeight + 1.2f, -0.75f), 0.14f, Palette.Navy);
            foreach (var x in (float[])[-2.3f, 2.3f])
                mesh.Box(new(x, LidHeight + 1.2f, -1.0f), new(0.3f, 0.3f, 0.5f), Palette.Navy, bevel: 0.08f);
        }), HurdleParts.Steel);
        var lid = AddLid(rig.Owner, armTop: LidHeight + 1.2f, armZ: -0.75f);
        var slide = HurdleParts.Shuttle(Reach, Rest, Travel);
        rig.Owner.Looping("Slide", HurdleParts.ShuttleSeconds(Rest, Travel),
            Track.Position(lid.Name, time => new(slide.At(time), 0, 0)));
        return root;
    }

    /// <summary>A lid on a post beside the board, which swings over the ring and away again.</summary>
    public static SceneObject FlapLid()
    {
        const float PostX = -3.7f, PostZ = 0.55f, Rest = 1.6f, Open = -95;
        var root = new SceneObject("Flap lid");
        var rig = root.AddChild("Rig").Add(new WorldAnchor { Point = Court.RingCentre });
        var postFoot = new Vector3(PostX, Court.FloorY - Court.RingCentre.Y, PostZ);
        rig.Owner.AddProp(new Mesh("Lid post", mesh =>
        {
            mesh.Cylinder(postFoot, postFoot.WithY(LidHeight + 0.4f), 0.28f, Palette.Navy);
            mesh.Cylinder(postFoot, postFoot + Vector3.Up * 0.4f, 0.9f, Palette.Ink);
        }), HurdleParts.Paint);
        rig.Owner.AddChild("Foot", postFoot).AddShadow(1.2f, Court.FloorY);

        var arm = rig.Owner.AddChild("Arm", postFoot.WithY(0));
        var lid = AddLid(arm, armTop: LidHeight + 0.4f, armZ: 0);
        lid.LocalPosition = new(-PostX, 0, -PostZ);
        var length = MathF.Sqrt(PostX * PostX + PostZ * PostZ);
        arm.AddProp(new Mesh("Lid arm", mesh => mesh.Box(
            new(length / 2, LidHeight + 0.4f, 0), new(length + 0.3f, 0.22f, 0.3f), Palette.Gold, bevel: 0.08f)), HurdleParts.Paint)
            .Turned(0, MathF.Atan2(PostZ, -PostX) * 180 / MathF.PI, 0);
        Curve<float> yaw = [(0, 0), (Rest * 0.6f, 0), (Rest * 0.6f + 0.8f, Open, Ease.InOutSine), (Rest * 2.2f + 0.8f, Open),
            (Rest * 2.2f + 1.6f, 0, Ease.InOutSine)];
        rig.Owner.Looping("Flap", Rest * 2.2f + 1.6f, Track.Angles(arm.Name, time => new(0, yaw.At(time), 0)));
        return root;
    }

    /// <summary>A round lid under a short arm, centred on its object's x and z.</summary>
    static SceneObject AddLid(SceneObject parent, float armTop, float armZ)
    {
        var lid = parent.AddChild("Lid");
        lid.AddProp(new Mesh("Lid", mesh =>
        {
            mesh.Cylinder(new(0, LidHeight - 0.12f, 0), new(0, LidHeight + 0.12f, 0), LidRadius, Palette.Pink, bevel: 0.1f);
            mesh.Sphere(new(0, LidHeight + 0.22f, 0), 0.28f, Palette.Gold);
            mesh.Cylinder(new(0, LidHeight, 0), new(0, armTop, 0), 0.09f, Palette.Navy, sides: 10);
            mesh.Cylinder(new(0, armTop, 0), new(0, armTop, armZ), 0.09f, Palette.Navy, sides: 10);
        }), HurdleParts.Paint).Add(new CylinderCollider(LidRadius, 0.3f) { Centre = new(0, LidHeight, 0) });
        return lid;
    }
}
