namespace Quindle.Engine;

/// <summary>A shape made by code.</summary>
public sealed class Mesh(string name, Action<MeshBuilder> build) : Recipe<MeshData>(name)
{
    /// <summary>The room that it takes, for rules that need to know; they must not wait for the triangles.</summary>
    public Bounds Bounds { get; init; } = Bounds.Empty;

    protected override MeshData Make()
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }
}

/// <summary>A finished mesh. Each slot is a run of indices that is drawn with one material.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, (int First, int Count)[] Slots, Bounds Bounds);
