namespace Quindle.Game.Levels.Small.MatchPair3D;

/// <summary>
/// The kit bag that is sorted into pairs: each kind has a tag, a mesh that stands on its own floor, and a box to be
/// tapped by. They are about a unit across; the dumbbell and the socks lie lengthwise along z, and show their long side
/// once they are turned into a slot.
/// </summary>
static class PairThings
{
    public const string Dumbbell = "dumbbell", Socks = "Socks", Bottle = "Bottle", Cone = "Cone", Ball = "Ball";

    /// <summary>In the order in which the levels take them: four kinds, and a fifth on the longest level.</summary>
    public static readonly IReadOnlyList<(string Tag, Func<SceneObject> Look, Vector3 Size)> Kinds =
    [
        (Dumbbell, Shown(new("Dumbbell", BuildDumbbell)), new(0.62f, 0.5f, 1.05f)),
        (Socks, Shown(new("Socks", BuildSocks)), new(0.6f, 0.35f, 1.05f)),
        (Bottle, Shown(new("Bottle", BuildBottle)), new(0.5f, 1.05f, 0.5f)),
        (Cone, Shown(new("Cone", BuildCone)), new(0.8f, 0.9f, 0.8f)),
        (Ball, () => BallRenderer.Create(radius: BallRadius).Owner.At(0, BallRadius, 0), new(0.7f, 0.7f, 0.7f)),
    ];

    const float BallRadius = 0.35f;

    static Func<SceneObject> Shown(Mesh mesh) => () => Props.Create(mesh);

    static void BuildDumbbell(MeshBuilder mesh)
    {
        const float Axle = 0.25f;
        mesh.Cylinder(new(0, Axle, -0.5f), new(0, Axle, 0.5f), 0.07f, Palette.Frost, sides: 12);
        foreach (var end in (float[])[-1, 1])
        {
            mesh.Cylinder(new(0, Axle, end * 0.22f), new(0, Axle, end * 0.42f), 0.25f, Palette.Violet, sides: 8)
                .Cylinder(new(0, Axle, end * 0.42f), new(0, Axle, end * 0.5f), 0.19f, Palette.Pink, sides: 8);
        }
        // Grip rings, so that the bar reads as a handle.
        for (var ring = -1; ring <= 1; ring++)
            mesh.Ring(new(0, Axle, ring * 0.07f), Vector3.Forward, 0.075f, 0.02f, Palette.Lemon, sides: 10);
    }

    static void BuildSocks(MeshBuilder mesh)
    {
        // A rolled-out pair, one on the other: each a leg along z that turns into a foot, heel and toe in colour.
        const float Thick = 0.1f;
        foreach (var (side, lift) in ((float, float)[])[(-0.12f, 0), (0.1f, 0.07f)])
        {
            var y = Thick + lift;
            Vector3 top = new(side, y, -0.45f), ankle = new(side, y, 0.12f), toe = new(side + 0.3f, y, 0.38f);
            mesh.Tube(top, ankle, Thick, Palette.Lemon, sides: 14)
                .Tube(Tubes.Bend(ankle, new(side + 0.02f, y, 0.34f), toe), Thick, Palette.Lemon, steps: 8, sides: 14)
                .Sphere(ankle + new Vector3(-0.02f, 0, 0.1f), Thick * 1.12f, Palette.Red, sides: 14)
                .Sphere(toe, Thick * 1.05f, Palette.Red, sides: 14)
                .Cylinder(top + Vector3.Back * 0.02f, top + Vector3.Forward * 0.1f, Thick * 1.12f, Palette.White,
                    sides: 14)
                .Ring(top + Vector3.Forward * 0.2f, Vector3.Forward, Thick * 1.02f, 0.022f, Palette.Red, sides: 14)
                .Ring(top + Vector3.Forward * 0.28f, Vector3.Forward, Thick * 1.02f, 0.022f, Palette.Blue, sides: 14);
        }
    }

    static void BuildBottle(MeshBuilder mesh)
    {
        Vector2[] body =
            [new(0, 0), new(0.22f, 0), new(0.24f, 0.08f), new(0.24f, 0.62f), new(0.16f, 0.78f), new(0.1f, 0.84f)];
        mesh.Lathe(Vector3.Zero, body, Palette.Sky, sides: 20)
            .Cylinder(new(0, 0.3f, 0), new(0, 0.5f, 0), 0.25f, Palette.White, sides: 20)
            .Cylinder(new(0, 0.82f, 0), new(0, 0.95f, 0), 0.12f, Palette.Lime, sides: 14)
            .Cylinder(new(0, 0.95f, 0), new(0, 1.03f, 0), 0.05f, Palette.Lime, sides: 10);
    }

    static void BuildCone(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.04f, 0), new(0.8f, 0.08f, 0.8f), Palette.Orange, bevel: 0.03f, steps: 1)
            .Cone(new(0, 0.08f, 0), new(0, 0.88f, 0), 0.3f, 0.05f, Palette.Orange, sides: 20)
            .Cylinder(new(0, 0.38f, 0), new(0, 0.52f, 0), 0.21f, Palette.White, bevel: 0.01f, sides: 20)
            .Sphere(new(0, 0.88f, 0), 0.06f, Palette.Orange, sides: 10);
    }
}
