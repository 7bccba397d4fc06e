/*
 * Turns a size into four corners about the origin and has PolygonCollider2D.Fill place them, so a
 * box with too little area gets no shapes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quindle.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D(float width = 1, float height = 1) : Collider2D
{
    public Vector2 Size { get; set => Change(ref field, value); } = new(width, height);

    private protected override Shape[] Shape(Matrix4x4 placement)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return PolygonCollider2D.Fill([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], placement);
    }
}
