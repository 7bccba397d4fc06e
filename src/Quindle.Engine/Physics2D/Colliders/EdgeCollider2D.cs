using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quindle.Engine;

/// <summary>
/// A line through some points, solid from both sides. It has no inside, so it is for walls, not for bodies that fall.
/// </summary>
public sealed class EdgeCollider2D(params IEnumerable<Vector2> points) : Collider2D
{
    const float ShortestEdge = 0.005f;

    Vector2[] points = [.. points];

    /// <summary>May be set anew each frame; the points are copied.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = [.. value];
            Revise();
        }
    }

    // The library's own chain shape shares a scratch edge between worlds, so stages side by side would disturb each other.
    private protected override Shape[] Shape(Matrix4x4 placement)
    {
        var line = new List<Vector2>(points.Length);
        foreach (var point in points)
        {
            var placed = Vector2.Transform(point, placement);
            if (line.Count == 0 || Vector2.Distance(line[^1], placed) > ShortestEdge)
                line.Add(placed);
        }

        var edges = new Shape[Math.Max(0, line.Count - 1)];
        for (var i = 0; i < edges.Length; i++)
        {
            edges[i] = new EdgeShape(line[i].Native, line[i + 1].Native)
            {
                HasVertex0 = i > 0,
                Vertex0 = line[Math.Max(i - 1, 0)].Native,
                HasVertex3 = i + 2 < line.Count,
                Vertex3 = line[Math.Min(i + 2, line.Count - 1)].Native,
            };
        }
        return edges;
    }
}
