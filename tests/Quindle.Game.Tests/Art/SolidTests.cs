/*
 * Checks the meshes that MeshBuilder makes from solids, by closedness and volume for a set of
 * shapes and by the shading of creases where two spheres meet. The expected volumes come from
 * geometry, so they hold whatever cell size the mesh is built with.
 */
namespace Quindle.Game.Tests.Art;

public sealed class SolidTests
{
    static readonly Solid Ball = Solid.Sphere(new(1, 2, 3), 1);

    /// <summary>
    /// The sphere is 4π/3, and the ellipsoid the same as 1 × 0.5 × 2 is 1. The shell reaches 0.15
    /// to either side of the surface, so half of it is 2π/3 × (1.15³ − 0.85³), about 1.9. The
    /// mirrored pair is two separate spheres.
    /// </summary>
    static readonly Dictionary<string, (Solid Solid, float Volume)> Shapes = new()
    {
        ["sphere"] = (Ball, 4.189f),
        ["ellipsoid"] = (Solid.Ellipsoid(default, new(1, 0.5f, 2)), 4.189f),
        ["capsule"] = (Solid.Capsule(default, new(0, 0, 2), 0.5f), 2.094f),
        ["turned box"] = (Solid.Box(new(3, 0, 0), new(1, 2, 3), 0.1f).Turned(Quaternion.FromAngles(20, 30, 0)), 5.95f),
        ["torus"] = (Solid.Torus(default, new(1, 1, 0), 1, 0.3f), 1.777f),
        ["half a shell"] = (Ball.Shell(0.3f).CutBeyond(new(1, 2, 3), Vector3.Up, 0.05f), 1.9f),
        ["mirrored pair"] = (Ball.Moved(Vector3.Right).Mirrored(), 8.378f),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory, MemberData(nameof(Names))]
    public void MeshIsClosedAndHoldsTheSolidsVolume(string name)
    {
        var (solid, expected) = Shapes[name];
        var mesh = new MeshBuilder().AddSolid(solid, Color.White, cell: 0.06f).Build();
        var triangles = mesh.Indices.Chunk(3).ToArray();

        var edges = triangles.SelectMany(corners => corners.Select((from, i) => (from, to: corners[(i + 1) % 3])));
        // In a closed mesh each edge is shared by an even number of triangles. The smaller index
        // goes first, so both directions count as one edge, and a hole leaves an edge with an odd
        // count.
        Assert.All(edges.CountBy(edge => (Math.Min(edge.from, edge.to), Math.Max(edge.from, edge.to))),
            edge => Assert.Equal(0, edge.Value % 2));
        // Each triangle spans a signed tetrahedron with the centre, and their sum is the volume.
        // It comes out positive only if the triangles face outwards.
        var volume =
            triangles.Sum(corners => Vector3.Dot(At(corners[0]), Vector3.Cross(At(corners[1]), At(corners[2])))) / 6;
        Assert.InRange(volume, expected * 0.97f, expected * 1.03f);

        Vector3 At(int index) => mesh.Vertices[index].Position - mesh.Bounds.Centre;
    }

    [Fact]
    public void OnlyCreasesAreShaded()
    {
        var pair = Solid.Sphere(new(0.9f, 0, 0), 1).Join(Solid.Sphere(new(-0.9f, 0, 0), 1), 0.05f);
        var vertices = new MeshBuilder().AddSolid(pair, Color.White).Build().Vertices;

        // The spheres' centres are at 0.9 and -0.9, so vertices beyond them lie on the outer
        // halves, far from the crease at X = 0.
        Assert.All(vertices.Where(vertex => MathF.Abs(vertex.Position.X) > 0.9f),
            vertex => Assert.Equal(0, vertex.Occlusion));
        Assert.True(vertices.Where(vertex => MathF.Abs(vertex.Position.X) < 0.1f)
            .Average(vertex => vertex.Occlusion) > 0.3f);
    }
}
