namespace Quindle.Engine;

/// <summary>A rod or a disc with flat ends.</summary>
public sealed class CylinderCollider(float radius = 0.5f, float height = 1) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public float Height { get; set => Change(ref field, value); } = height;

    /// <summary>The direction in which it lies.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement)
    {
        var end = Axis.Unit() * Height / 2;
        var across = Axis.Perpendicular() * Radius;
        parts[0].Shape([-end, end], placement, discX: across, discY: Vector3.Cross(Axis.Unit(), across));
    }
}
