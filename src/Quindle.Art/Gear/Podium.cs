namespace Quindle.Art;

/// <summary>
/// Three blocks for the first three, with their numbers standing out of their fronts, which face +x: second on the -z side, first in
/// the middle and highest, third on the +z side. Its object is the middle of the floor that they stand on.
/// </summary>
public static class Podium
{
    public const float BlockWidth = 4.6f, Depth = 4.6f;

    /// <summary>The tops of the blocks, by place: first, second, third.</summary>
    public static readonly float[] Heights = [3.4f, 2.3f, 1.4f];

    static readonly Color[] Colours = [Palette.Gold, 0xC9D3F5, 0xE59A5B];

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
            using (mesh.Painted(vertex => Towers.Lit(Colours[place], vertex.Position.Y / height)))
                mesh.Box(new(0, height / 2, z), new(Depth, height, BlockWidth), Colours[place], bevel: 0.3f);
            mesh.Box(new(0, height - 0.08f, z), new(Depth + 0.2f, 0.2f, BlockWidth + 0.2f), Palette.White, bevel: 0.08f);
            // The number stands out of the front, reading from +x.
            using (mesh.Placed(new(Depth / 2 + 0.1f, height * 0.5f, z), yaw: -90))
                mesh.Extrusion(Vector3.Zero, Fonts.Outline($"{place + 1}", MathF.Min(1.9f, height * 0.75f)), 0.2f, Palette.White, bevel: numberBevel);
        }
        // A star on each end of the podium, which a view from either end sees rather than a bare side: gold on silver.
        foreach (var place in (int[])[1, 2])
        {
            var end = MathF.Sign(SpotOf(place).Z);
            using (mesh.Placed(new(0, Heights[place] * 0.5f, SpotOf(place).Z + end * (BlockWidth / 2 + 0.1f)), yaw: end < 0 ? 0 : 180))
                mesh.Extrusion(Vector3.Zero, Star, 0.2f, place == 1 ? Palette.Gold : Palette.White, bevel: numberBevel);
        }
    });

    /// <summary>Where a figure of that place stands, from 0 for first, on top of its block.</summary>
    public static Vector3 SpotOf(int place) => new(0, Heights[place] + 0.02f, place switch { 1 => -BlockWidth, 2 => BlockWidth, _ => 0 });
}
