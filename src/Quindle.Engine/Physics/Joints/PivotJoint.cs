using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine;

/// <summary>A joint that keeps its two anchors together, and has a say in how the bodies turn about them.</summary>
public abstract class PivotJoint : Joint
{
    BallSocket? socket;

    private protected PivotJoint(Vector3 axis) => Axis = axis;

    /// <summary>In its own object's space: a hinge's pin, or the direction in which a limb points.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); }

    private protected sealed override void Constrain(RigidBody own, RigidBody other)
    {
        socket = Add<BallSocket>(own, other);
        socket.Initialize(own.Position);
        LimitTurning(own, other, (Quaternion)own.Orientation * Axis.Unit());
    }

    private protected sealed override void Fix(Vector3 ownEnd, Vector3 otherEnd) =>
        (socket!.Anchor1, socket.Anchor2) = (ownEnd, otherEnd);

    private protected abstract void LimitTurning(RigidBody own, RigidBody other, Vector3 worldAxis);
}
