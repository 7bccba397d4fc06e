namespace Quindle.Engine;

/// <summary>
/// A hoop that lies flat, round its object's y axis. It is made of capsules, and reports as one collider.
/// </summary>
/// <param name="radius">To the middle of the tube.</param>
public sealed class RingCollider(float radius, float tubeRadius) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public float TubeRadius { get; set => Change(ref field, value); } = tubeRadius;

    internal override int PartCount => 16;

    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement)
    {
        var rounding = TubeRadius * ScaleAcross(Vector3.Up, placement);
        for (var i = 0; i < parts.Length; i++)
            parts[i].Shape([Corner(i), Corner(i + 1)], placement, rounding);
    }

    Vector3 Corner(int index)
    {
        var flat = Vector2.AtAngle(360f * index / PartCount) * Radius;
        return new(flat.X, 0, flat.Y);
    }
}
