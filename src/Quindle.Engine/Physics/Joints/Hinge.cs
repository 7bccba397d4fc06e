using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine;

/// <summary>Lets a body swing about one axis, z unless it is set: a pendulum, a flap, a knee.</summary>
public sealed class Hinge() : PivotJoint(Vector3.Forward)
{
    /// <summary>
    /// How far its body may turn about the axis from where it was tied, in degrees. Null for all the way.
    /// </summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    // The library measures the second body's turn against the first.
    private protected override void LimitTurning(RigidBody own, RigidBody other, Vector3 worldAxis) =>
        Add<HingeAngle>(own, other).Initialize(
            -worldAxis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
}
