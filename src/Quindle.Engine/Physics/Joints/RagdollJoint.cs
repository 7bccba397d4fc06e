using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine;

/// <summary>
/// A shoulder, a hip or a neck: the limb swings within a cone round its axis, y unless set, and twists a little.
/// </summary>
public sealed class RagdollJoint() : PivotJoint(Vector3.Up)
{
    /// <summary>How far the limb may lean from where it was tied, in degrees.</summary>
    public float Swing { get; set => Change(ref field, value); } = 45;

    /// <summary>How far it may turn about its own length, either way, in degrees.</summary>
    public float Twist { get; set => Change(ref field, value); } = 25;

    private protected override void LimitTurning(RigidBody own, RigidBody other, Vector3 worldAxis)
    {
        Add<ConeLimit>(own, other).Initialize(worldAxis, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>(own, other).Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
