namespace Quindle.Art.Tests;

public sealed class MeshPiecesTests
{
    const float Cell = 10;

    // Viewers stand in front of everything, on the ground or above it.
    static readonly Bounds InFront = new(new(-20, 0, -30), new(40, 10, -1));

    // Two blocks a cell apart, a strip as long as two cells and, in the second slot, a picture turned away.
    static void Build(MeshBuilder mesh)
    {
        mesh.Block(new(5, 1, 5), new(2, 2, 2), Color.White)
            .Block(new(15, 1, 5), new(2, 2, 2), Color.White)
            .Quad(new(10, 0.5f, 0), Vector3.Right * Cell, Vector3.Up * 0.5f, Color.White);
        mesh.Slot = 1;
        mesh.Quad(new(5, 1, 3.9f), Vector3.Left, Vector3.Up, Color.White);
    }

    // Each block loses its back and its underside; the strip, which faces the viewers, and any picture stay.
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 8)]
    public void EachTriangleKeepsToThePieceWhereItLiesUnlessNoViewSeesIt(bool knowsViewers, int blockTriangles)
    {
        var pieces = new MeshPieces("Test", Build, count: 2,
            point => MeshPieces.OnGrid(point, Vector2.Zero, Cell, columns: 2, rows: 1), longest: Cell,
            knowsViewers ? InFront : null).Pieces.Select(piece => piece.Result).ToArray();

        Assert.Equal([(blockTriangles, 2), (blockTriangles, 0), (2, 0)], pieces.Select(piece => (Count(piece, 0), Count(piece, 1))));
        Assert.Equal(new(4, 0, 3.9f), pieces[0].Bounds.Min);
        Assert.Equal(new(16, 2, 6), pieces[1].Bounds.Max);
        Assert.All(pieces, piece => Assert.Equal(piece.Indices.Max() + 1, piece.Vertices.Length));
    }

    [Fact]
    public void ARingIsCutIntoArcsAllRound()
    {
        var arcs = Enumerable.Range(0, 12).Select(step => MeshPieces.OnRing(Lathes.OnGlobe((step + 0.5f) / 12, 0.5f) * 300, 6));

        Assert.Equal([0, 1, 2, 3, 4, 5], arcs.Distinct().Order());
    }

    static int Count(MeshData mesh, int slot) => slot < mesh.Slots.Length ? mesh.Slots[slot].Count / 3 : 0;
}
