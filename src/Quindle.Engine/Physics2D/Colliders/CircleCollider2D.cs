using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quindle.Engine;

/// <summary>A circle. It grows with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D(float radius = 0.5f) : Collider2D
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    private protected override Shape[] Shape(Matrix4x4 placement) =>
    [
        new CircleShape(Radius * MathF.Max(placement.X.Length(), placement.Y.Length()), density: 1)
        {
            Position = placement.Translation.XY.Native,
        },
    ];
}
