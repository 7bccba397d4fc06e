/*
 * Builds solid 2D shapes from a corner list. Fill places the corners first, then measures and
 * splits them, so its area limits apply at the final scale. BoxCollider2D shares it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quindle.Engine;

/// <summary>A filled outline, either way round. It may have hollows, as a cup has, but must not cross itself.</summary>
public sealed class PolygonCollider2D(IEnumerable<Vector2> corners) : Collider2D
{
    const float LeastArea = 1e-5f;

    readonly Vector2[] corners = [.. corners];

    internal static Shape[] Fill(Vector2[] corners, Matrix4x4 placement)
    {
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner, placement).Native));
        if (outline.GetArea() < LeastArea)
            return [];
        // A mirroring placement reverses the corner order, and the Bayazit partition needs it
        // anticlockwise.
        outline.ForceCounterClockWise();
        return
        [
            .. Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
                .Where(piece => piece.GetArea() >= LeastArea).Select(piece => new PolygonShape(piece, density: 1)),
        ];
    }

    private protected override Shape[] Shape(Matrix4x4 placement) => Fill(corners, placement);
}
