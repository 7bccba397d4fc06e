namespace Quindle.Engine;

/// <summary>A rod with round ends, which count towards its height.</summary>
public sealed class CapsuleCollider(float radius = 0.5f, float height = 2) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public float Height { get; set => Change(ref field, value); } = height;

    /// <summary>The direction in which it lies.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    /// <summary>A capsule whose round ends have their middles at two points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new(radius, Vector3.Distance(from, to) + 2 * radius)
        {
            Centre = (from + to) / 2,
            Axis = from == to ? Vector3.Up : to - from,
        };

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement)
    {
        var rounding = Radius * ScaleAcross(Axis, placement);
        var tip = Vector3.TransformNormal(Axis.Unit() * Height / 2, placement);
        var end = tip.Approach(Vector3.Zero, rounding);
        parts[0].Shape([-end, end], Matrix4x4.CreateTranslation(placement.Translation), rounding);
    }
}
