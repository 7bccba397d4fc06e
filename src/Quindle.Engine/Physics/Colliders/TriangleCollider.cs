namespace Quindle.Engine;

/// <summary>
/// A thin shell of any form, solid from both sides: a bowl, a funnel, a slide. Balls roll smoothly on it.
/// </summary>
/// <param name="corners">Three to a triangle.</param>
public sealed class TriangleCollider(IEnumerable<Vector3> corners) : Collider
{
    const float HalfThickness = 0.005f;

    readonly Vector3[] corners = [.. corners];

    /// <param name="indices">Numbers of points, three to a triangle.</param>
    public TriangleCollider(IReadOnlyList<Vector3> points, IEnumerable<int> indices)
        : this(indices.Select(index => points[index])) { }

    internal override int PartCount => corners.Length / 3;

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement)
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Shape(corners.AsSpan(i * 3, 3), placement, HalfThickness);
    }
}
