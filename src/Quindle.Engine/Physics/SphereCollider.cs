namespace Quindle.Engine;

/// <summary>A ball shape. It grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Component
{
    public float Radius { get; set; } = radius;

    public float WorldRadius => Radius * MathF.Abs(Owner.Scale.X);

    internal Vector3 DrawnCentre => Owner.Position;
}
