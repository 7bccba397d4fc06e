namespace Quindle.Engine;

/// <summary>A shape made by code.</summary>
public sealed class Mesh : Recipe<MeshData>
{
    /// <summary>How many of its merging cells span the sparse form, each way.</summary>
    const float SparseCellsAcross = 24;

    readonly Func<MeshData> make;
    Mesh? sparse;

    public Mesh(string name, Action<MeshBuilder> build) : base(name) => make = () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    };

    Mesh(string name, Func<MeshData> make) : base(name) => this.make = make;

    /// <summary>The room that it takes, for rules that need to know; they must not wait for the triangles.</summary>
    public Bounds Bounds { get; init; } = Bounds.Empty;

    /// <summary>
    /// A box that the shape fills wholly, in its own space, if it is a big block: what lies behind it is hidden, and
    /// a renderer may leave it out.
    /// </summary>
    public Bounds Fills { get; init; } = Bounds.Empty;

    /// <summary>
    /// The same shape in far fewer triangles, in the same slots, for where only its outline counts, such as its
    /// shadow. A pole keeps its round, but a thin part that runs aslant may vanish.
    /// </summary>
    public Mesh Sparse => LazyInitializer.EnsureInitialized(ref sparse,
        () => new($"{Name}, sparse", () => Result.Merged(Result.Bounds.Size / SparseCellsAcross)) { Bounds = Bounds });

    protected override MeshData Make() => make();
}

/// <summary>A finished mesh. Each slot is a run of indices that is drawn with one material.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, (int First, int Count)[] Slots, Bounds Bounds)
{
    /// <summary>
    /// Merges the vertices that share a cell of a grid of that spacing, each way, into one at their average place,
    /// which keeps the rest of the first of them; and leaves out the triangles that no longer span anything.
    /// </summary>
    public MeshData Merged(Vector3 cell)
    {
        if (Bounds.IsEmpty)
            return this;
        cell = Vector3.Max(cell, new(1e-4f));
        var cells = new Dictionary<(int, int, int), int>();
        var merged = new List<Vertex>();
        var sums = new List<(Vector3 Sum, int Count)>();
        var into = new int[Vertices.Length];
        for (var i = 0; i < Vertices.Length; i++)
        {
            var place = Vertices[i].Position / cell;
            var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z));
            if (!cells.TryGetValue(key, out var index))
            {
                cells.Add(key, index = merged.Count);
                merged.Add(Vertices[i]);
                sums.Add((Vector3.Zero, 0));
            }
            sums[index] = (sums[index].Sum + Vertices[i].Position, sums[index].Count + 1);
            into[i] = index;
        }
        var vertices = merged.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Position = sums[i].Sum / sums[i].Count;

        var indices = new List<int>();
        var slots = new (int First, int Count)[Slots.Length];
        var kept = new HashSet<(int, int, int)>();
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            var (first, count) = Slots[slot];
            var start = indices.Count;
            kept.Clear();
            for (var i = first; i < first + count; i += 3)
            {
                var (a, b, c) = (into[Indices[i]], into[Indices[i + 1]], into[Indices[i + 2]]);
                // The same triangle turned round is one; its mirror image, the far side of a flattened shell, is not.
                var turned = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
                if (a != b && b != c && a != c && kept.Add(turned))
                    indices.AddRange(a, b, c);
            }
            slots[slot] = (start, indices.Count - start);
        }
        return new(vertices, [.. indices], slots, Bounds);
    }
}
