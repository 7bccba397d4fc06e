/*
 * Proves meshes by measuring them. Shapes pairs each builder with the volume that geometry gives
 * it, and two theories set that against the volume summed from the triangles, once for the full
 * mesh and once for its sparse form. The other tests compare index counts, slots and sorted lists
 * of triangles, for merged meshes and for shapes that stand on the ground.
 */
namespace Quindle.Art.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The volumes come from formulas. The cylinder is 2 long with radius 1, so 2π; the ring is 2π²
    /// × 2 × 0.5² = π². The dented outline is a square of 4 less a triangle of 1, times a depth of
    /// 2, so 6. The path is 9 less a hole of 1, so 8.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Color.White, bevel: 0.05f), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, Color.White), MathF.PI * 4 / 3),
        ["cylinder pointing down"] = (mesh => mesh.Cylinder(Vector3.Up, Vector3.Down, 1, Color.White), MathF.Tau),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, Vector3.Right * 3, 1, 0, Color.White), MathF.PI),
        ["ring"] = (mesh => mesh.Ring(Vector3.One, Vector3.One, 2, 0.5f, Color.White, sides: 64), MathF.PI * MathF.PI),
        ["dented outline"] = (mesh =>
            mesh.Extrusion(Vector3.One, [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2, Color.White), 6),
        ["path with a hole"] = (mesh => mesh.Extrusion(Vector3.One, Paints.Path("M0 0H3V3H0ZM1 1V2H2V1Z"), 1, Color.White), 8),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    // A gap, or a face that is turned inwards, spoils the sum.
    [Theory]
    [MemberData(nameof(Names))]
    public void AShapeIsClosedAndFacesOutwards(string name)
    {
        var (build, expected) = Shapes[name];
        var mesh = new Mesh(name, build).Result;

        // Flat facets and bevels cut a little off the ideal shape, so there is more room below 1
        // than above it.
        Assert.InRange(VolumeOf(mesh) / expected, 0.96f, 1.01f);
    }

    // A shadow is drawn with the sparse form: a hole in it would let light through.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASparseFormStaysClosedInFewerTriangles(string name)
    {
        var (build, expected) = Shapes[name];
        var whole = new Mesh(name, build);
        var sparse = whole.Sparse.Result;

        Assert.InRange(VolumeOf(sparse) / expected, 0.85f, 1.02f);
        Assert.True(sparse.Indices.Length <= whole.Result.Indices.Length);
        // The other shapes may keep as many triangles as they had, but the box must shed over 30%
        // of them.
        if (name == "box")
            Assert.True(sparse.Indices.Length < whole.Result.Indices.Length * 0.7f, $"{sparse.Indices.Length / 3} of {whole.Result.Indices.Length / 3}");
    }

    [Fact]
    public void MergingKeepsEachSlotApart()
    {
        var builder = new MeshBuilder();
        // The two sheets differ only in slot and height, 0 and 1, so that merging by place alone
        // could confuse them.
        builder.Grid(12, 12, (u, v) => new(new(u, 0, v), Vector3.Up, default, Color.White));
        builder.Slot = 1;
        builder.Grid(12, 12, (u, v) => new(new(u, 1, v), Vector3.Up, default, Color.White));

        var merged = builder.Build().Merged(new(0.25f));

        // Cells of 0.25 leave 4 by 4 squares on each sheet, with 2 triangles of 3 indices apiece:
        // 96 indices a slot.
        Assert.All(merged.Slots, slot => Assert.Equal(2 * 4 * 4 * 3, slot.Count));
        var (first, count) = merged.Slots[1];
        // An index that strayed to the first slot's vertices would show here as a height of 0.
        Assert.All(merged.Indices[first..(first + count)], index => Assert.Equal(1, merged.Vertices[index].Position.Y));
    }

    // A shape that stands on the ground may leave out what lies below it, and must show the rest as the whole does.
    [Theory]
    [InlineData("post")]
    [InlineData("dome")]
    public void AGroundedShapeShowsWhatTheWholeShowsAboveTheGround(string name)
    {
        // Each grounded shape is paired with a whole one of the same measures and sides, which
        // goes on below the ground.
        var (grounded, whole) = name == "post"
            ? (new Mesh(name, mesh => mesh.Post(Vector3.Zero, 2.5f, 0.28f, Color.White, sides: 6)),
                new Mesh(name, mesh => mesh.Capsule(Vector3.Zero, Vector3.Up * 2.5f, 0.28f, Color.White, sides: 6)))
            : (new Mesh(name, mesh => mesh.Dome(Vector3.Zero, new(0.6f, 0.35f, 0.6f), Color.White, sides: 6)),
                new Mesh(name, mesh => mesh.Ellipsoid(Vector3.Zero, new(0.6f, 0.35f, 0.6f), Color.White, sides: 6)));

        Assert.Equal(TrianglesAboveTheGround(whole.Result), TrianglesAboveTheGround(grounded.Result));
        // As the triangles above the ground are equal, the saving can only come from those that
        // reach below it.
        Assert.True(grounded.Result.Indices.Length < whole.Result.Indices.Length);
    }

    /// <summary>Each triangle as its corners' places and normals, to a thousandth, in an order of their own.</summary>
    static List<string> TrianglesAboveTheGround(MeshData mesh) =>
    [
        .. mesh.Indices.Chunk(3)
            .Where(corners => corners.All(index => mesh.Vertices[index].Position.Y > -1e-4f))
            .Select(corners => string.Join(" ", corners.Select(index => Key(mesh.Vertices[index])).Order()))
            .Order(),
    ];

    /// <summary>
    /// Rounding to thousandths lets tiny float differences vanish: 0.28 and 0.2800001 both give
    /// 280. The cast to int also turns a negative zero, which would print as "-0", into 0.
    /// </summary>
    static string Key(Vertex vertex) => string.Join(",",
        new[] { vertex.Position, vertex.Normal }.SelectMany(vector => new[] { vector.X, vector.Y, vector.Z })
            .Select(value => (int)MathF.Round(value * 1000)));

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle. The corners
    /// (1,0,0), (0,1,0), (0,0,1) give 1/6, and the same triangle turned round gives -1/6. On a
    /// closed mesh the parts outside it cancel out, wherever the origin lies.
    /// </summary>
    static float VolumeOf(MeshData mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
