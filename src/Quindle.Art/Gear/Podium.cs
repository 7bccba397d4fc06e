namespace Quindle.Art;

/// <summary>
/// Three blocks for the first three, with their numbers standing out of their fronts, which face +x: second on the -z side, first in
/// the middle and highest, third on the +z side. Its object is the middle of the floor that they stand on.
/// </summary>
public static class Podium
{
    /// <summary>
    /// Each block is deeper from front to back than it is wide, so that a view from an end of the row, which sees one
    /// block end on with the first's above it, sees a broad block rather than a narrow post.
    /// </summary>
    public const float BlockWidth = 4.6f, Depth = 6.4f;

    /// <summary>The tops of the blocks, by place: first, second, third.</summary>
    public static readonly float[] Heights = [3.4f, 2.3f, 1.4f];

    /// <summary>
    /// Gold, a blue silver deep enough that its white number stands out and that it keeps its blue when it faces the
    /// light square on, and bronze.
    /// </summary>
    static readonly Color[] Colours = [Palette.Gold, 0x8497E4, 0xE08E4C];

    const float EndShade = 0.16f;

    static readonly SKPath Star = Paints.Star(0.75f, 0.33f);

    public static readonly Mesh Mesh = Build("Podium", numberBevel: 0.05f);

    /// <summary>With flat numbers, which take half the triangles and look the same from afar.</summary>
    static readonly Mesh Coarse = Build("Podium, coarse", numberBevel: 0);

    /// <summary>The podium as scenery, which casts no shadow.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var podium = parent.AddScenery(Mesh);
        podium.Get<MeshRenderer>().CoarseMesh = Coarse;
        return podium;
    }

    static Mesh Build(string name, float numberBevel) => new(name, mesh =>
    {
        for (var place = 0; place < 3; place++)
        {
            var (z, height) = (SpotOf(place).Z, Heights[place]);
            // The ends, which a view from either end of the row sees square to the light, a shade deeper than the front.
            using (mesh.Painted(vertex => Towers.Lit(Colours[place], vertex.Position.Y / height).Darker(MathF.Abs(vertex.Normal.Z) * EndShade)))
                mesh.Box(new(0, height / 2, z), new(Depth, height, BlockWidth), Colours[place], bevel: 0.3f);
            mesh.Box(new(0, height - 0.08f, z), new(Depth + 0.2f, 0.2f, BlockWidth + 0.2f), Palette.White, bevel: 0.08f);
            // The top within the white lip takes the block's colour, which a view from above sees as much as the sides.
            mesh.Box(new(0, height + 0.025f, z), new(Depth - 0.5f, 0.03f, BlockWidth - 0.5f), Colours[place], bevel: 0.01f,
                steps: 1);
            // The number stands out of the front, reading from +x.
            using (mesh.Placed(new(Depth / 2 + 0.1f, height * 0.5f, z), yaw: -90))
                mesh.Extrusion(Vector3.Zero, Fonts.Outline($"{place + 1}", MathF.Min(1.9f, height * 0.75f)), 0.2f, Palette.White, bevel: numberBevel);
        }
        // A prize rosette on each end of the podium, which a view from either end sees rather than a bare side.
        foreach (var place in (int[])[1, 2])
        {
            var end = MathF.Sign(SpotOf(place).Z);
            var size = RosetteSize * Heights[place] / Heights[1];
            using (mesh.Placed(new(0, Heights[place] * 0.55f, SpotOf(place).Z + end * (BlockWidth / 2)), yaw: end < 0 ? 0 : 180, scale: size))
                AddRosette(mesh, RosetteRims[place - 1], numberBevel);
        }
    });

    /// <summary>The rosette's size on the second's block, whose end it nearly fills; on the third's, lower, it is smaller.</summary>
    const float RosetteSize = 0.95f;

    static readonly Color[] RosetteRims = [Palette.Pink, Palette.Purple];

    static readonly SKPath RosetteTails = Paints.Path("M-0.2 0.3L-0.7 1.05L-0.4 0.95L-0.22 1.2L0.08 0.4Z M0.2 0.3L0.7 1.05L0.4 0.95L0.22 1.2L-0.08 0.4Z");

    /// <summary>A rosette facing -z on a face at z 0: two ribbon tails under a coloured rim, a white disc and a gold star.</summary>
    static void AddRosette(MeshBuilder mesh, Color rim, float bevel)
    {
        const float Rim = 0.86f, Disc = 0.68f;
        mesh.Extrusion(new(0, 0, -0.05f), RosetteTails, 0.1f, rim.Darker(0.15f))
            .Cone(new(0, 0, 0.02f), new(0, 0, -0.12f), Rim, Rim, rim, sides: 18)
            .Cone(new(0, 0, -0.12f), new(0, 0, -0.16f), Disc, Disc, Palette.White, sides: 18)
            .Extrusion(new(0, 0, -0.2f), Star, 0.12f, Palette.Gold, bevel: bevel * 0.8f);
    }

    /// <summary>Where a figure of that place stands, from 0 for first, on top of its block.</summary>
    public static Vector3 SpotOf(int place) => new(0, Heights[place] + 0.02f, place switch { 1 => -BlockWidth, 2 => BlockWidth, _ => 0 });
}
