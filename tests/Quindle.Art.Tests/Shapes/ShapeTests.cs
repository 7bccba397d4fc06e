namespace Quindle.Art.Tests;

public sealed class ShapeTests
{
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

        var volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / expected, 0.96f, 1.01f);
    }
}
