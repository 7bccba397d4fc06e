/*
 * Shapes its one part as a single point with rounding, so uneven scaling cannot squash the ball.
 */
namespace Quindle.Engine;

/// <summary>A ball shape. It grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    public float Radius { get; set => Change(ref field, value); } = radius;

    public float WorldRadius => Radius * LargestScale(Owner.WorldMatrix);

    internal Vector3 DrawnCentre => Vector3.Transform(Centre, Owner.DrawnMatrix);

    /// <summary>
    /// The point is zero because Place has already put Centre into the placement.
    /// </summary>
    private protected override void Shape(ConvexPart[] parts, in Matrix4x4 placement) =>
        parts[0].Shape([Vector3.Zero], placement, Radius * LargestScale(placement));

    /// <summary>
    /// Scales of 1, -3 and 2 give 3, since lengths drop the sign of a mirrored axis.
    /// </summary>
    static float LargestScale(in Matrix4x4 placement) =>
        MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
}
