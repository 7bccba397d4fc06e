/*
 * Presents one convex part to the 3D library and answers overlap and gap questions about it. The
 * library asks about the centre of mass, while the part is measured from the carrier's position,
 * so the overrides shift by carrier.Centre. Overlaps and IsWithin work from the carrier's current
 * pose instead.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quindle.Engine;

/// <summary>A part of a collider as the library sees it: measured from its carrier's centre of mass.</summary>
sealed class SolverShape(Collider collider, ConvexPart part, Carrier carrier) : RigidBodyShape
{
    public Collider Collider => collider;

    public ConvexPart Part => part;

    public Carrier Carrier => carrier;

    public Vector3 WorldMiddle => carrier.Position + carrier.Rotation * part.Middle;

    /// <inheritdoc cref="ConvexPart.WayToCore"/>
    public Vector3 WayToCore(Vector3 point) =>
        carrier.Rotation * part.WayToCore(carrier.Rotation.Inverted * (point - carrier.Position));

    /// <summary>
    /// Strict test for a sphere: with roundings of 0.5 and 0.3, its middle must be less than 0.8
    /// from this part's core.
    /// </summary>
    public bool Overlaps(SolverShape other) => other.Part.IsSphere
        ? WayToCore(other.WorldMiddle).Length() < part.Rounding + other.Part.Rounding
        : NarrowPhase.Overlap(
            part, other.Part, carrier.Rotation, other.Carrier.Rotation, carrier.Position, other.Carrier.Position);

    /// <summary>
    /// Distance returns false when the shapes overlap, and that counts as within whatever the gap.
    /// </summary>
    public bool IsWithin(float gap, SolverShape other) =>
        !NarrowPhase.Distance(
            part, other.Part, carrier.Rotation, other.Carrier.Rotation, carrier.Position, other.Carrier.Position,
            out _, out _, out _, out var distance)
        || distance < gap;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        part.SupportMap(direction, out var point);
        result = (Vector3)point - carrier.Centre;
    }

    public override void GetCenter(out JVector point) => point = part.Middle - carrier.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = part.BoundsWhenTurned(orientation);
        // With position (0, 5, 0), no turn and Centre (0, 1, 0), the part is measured from (0, 4,
        // 0).
        var origin = (Vector3)position - (Quaternion)orientation * carrier.Centre;
        box = new(origin + bounds.Min, origin + bounds.Max);
    }
}
