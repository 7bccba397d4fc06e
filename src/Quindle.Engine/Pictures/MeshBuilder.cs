namespace Quindle.Engine;

/// <summary>Gathers the vertices and triangles of a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> slots = [];
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>Moves, turns and scales whatever is added from now on.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>The material slot of the triangles that are added from now on.</summary>
    public int Slot { get; set; }

    /// <summary>The vertices so far, to recolour, shade or skin them. Valid until the next one is added.</summary>
    public Span<Vertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, Placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit();
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle, in whichever order: it faces the way that its normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var all = Vertices;
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) < 0)
            (b, c) = (c, b);
        while (slots.Count <= Slot)
            slots.Add([]);
        slots[Slot].AddRange(a, b, c);
    }

    /// <summary>Adds a sheet of cells, asking for the vertex at each (u, v) in 0..1.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                Add(vertexAt((float)column / columns, (float)row / rows));
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                Triangle(corner, corner + 1, corner + columns + 2);
                Triangle(corner, corner + columns + 2, corner + columns + 1);
            }
        }
        return this;
    }

    /// <summary>Adds a flat picture. It faces whoever sees its half axes pointing right and up.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, Rect? uv = null)
    {
        var normal = Vector3.Cross(halfUp.Unit(), halfRight.Unit());
        var area = uv ?? Rect.Unit;
        return Grid(1, 1, (u, v) => new(
            centre + halfRight * (2 * u - 1) + halfUp * (1 - 2 * v), normal, area.Min + area.Size * new Vector2(u, v), color));
    }

    /// <summary>Adds a finished mesh, its slots counted from the current one.</summary>
    public MeshBuilder Append(MeshData mesh)
    {
        var (firstVertex, firstSlot) = (vertices.Count, Slot);
        foreach (var vertex in mesh.Vertices)
            Add(vertex);
        foreach (var (first, count) in mesh.Slots)
        {
            for (var i = first; i < first + count; i += 3)
                Triangle(firstVertex + mesh.Indices[i], firstVertex + mesh.Indices[i + 1], firstVertex + mesh.Indices[i + 2]);
            Slot++;
        }
        Slot = firstSlot;
        return this;
    }

    public MeshData Build()
    {
        var indices = new List<int>();
        var ranges = new (int, int)[slots.Count];
        for (var slot = 0; slot < slots.Count; slot++)
        {
            ranges[slot] = (indices.Count, slots[slot].Count);
            indices.AddRange(slots[slot]);
        }
        var bounds = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
        return new([.. vertices], [.. indices], ranges, bounds);
    }
}
