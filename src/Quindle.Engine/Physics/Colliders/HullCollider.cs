namespace Quindle.Engine;

/// <summary>The smallest convex shape round some points: a wedge, a cone, a rock.</summary>
public sealed class HullCollider(IEnumerable<Vector3> points) : Collider
{
    readonly Vector3[] corners = [.. points];

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement) => parts[0].Shape(corners, placement);
}
