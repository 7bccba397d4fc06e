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
        var (mesh, makings) = Counted();
        var taken = mesh.Take();
        Assert.Equal((taken.Slots, taken.Indices.Length / 3, taken.Bounds), (mesh.Shape.Slots, mesh.Shape.TriangleCount, mesh.Shape.Bounds));
        Assert.False(mesh.IsReady);

        Assert.Equal(taken.Slots.Length, mesh.Sparse.Result.Slots.Length);
        Assert.False(mesh.IsReady);
        Assert.Equal(2, makings[0]);

        mesh.Prepare();
        Assert.Equal(taken.Vertices, mesh.Result.Vertices);
        Assert.Equal(3, makings[0]);
    }

    /// <summary>A sparse form that was asked for with its mesh is made from the same making, even once that is taken.</summary>
    [Fact]
    public void ASparseFormAskedForWithItsMeshNeedsNoSecondMaking()
    {
        var (mesh, makings) = Counted();
        var sparse = mesh.Sparse;
        mesh.Take();
        Assert.NotEmpty(sparse.Result.Indices);
        Assert.Equal(1, makings[0]);
    }

    static (Mesh Mesh, int[] Makings) Counted()
    {
        var makings = new int[1];
        var mesh = new Mesh("Counted card", builder =>
        {
            Interlocked.Increment(ref makings[0]);
            builder.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
            builder.Slot = 1;
            builder.Quad(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, Color.White);
        });
        return (mesh, makings);
    }
}
