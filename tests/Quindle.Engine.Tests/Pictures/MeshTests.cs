namespace Quindle.Engine.Tests.Pictures;

public sealed class MeshTests
{
    /// <summary>
    /// A mesh that has been taken keeps what a host reads each frame, and its vertices are held nowhere but where they
    /// went: what is made from it makes it again without keeping it, and so does a host that wants it once more.
    /// </summary>
    [Fact]
    public void ATakenMeshKeepsItsShapeButNotItsVertices()
    {
        var makings = 0;
        var mesh = new Mesh("Counted card", builder =>
        {
            Interlocked.Increment(ref makings);
            builder.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
            builder.Slot = 1;
            builder.Quad(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, Color.White);
        });

        var taken = mesh.Take();
        Assert.Equal((taken.Slots, taken.Indices.Length / 3, taken.Bounds), (mesh.Shape.Slots, mesh.Shape.TriangleCount, mesh.Shape.Bounds));
        Assert.False(mesh.IsReady);

        Assert.Equal(taken.Slots.Length, mesh.Sparse.Result.Slots.Length);
        Assert.False(mesh.IsReady);
        Assert.Equal(2, makings);

        mesh.Prepare();
        Assert.Equal(taken.Vertices, mesh.Result.Vertices);
        Assert.Equal(3, makings);
    }
}
