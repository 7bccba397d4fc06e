using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine;

/// <summary>Draws its two anchors together once they are further apart than its slack.</summary>
public sealed class SpringJoint : Joint
{
    DistanceLimit? limit;

    /// <summary>The force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 10;

    /// <summary>The force against each unit a second of stretching.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>The length up to which it does not pull.</summary>
    public float Slack { get; set => Change(ref field, value); }

    internal override void Tune(float slice, float substep)
    {
        if (limit is not { IsValid: true })
            return;
        limit.Softness = 1 / MathF.Max(Damping + Stiffness * substep, 1e-6f);
        limit.Bias = slice * Stiffness * limit.Softness;
    }

    private protected override void Constrain(RigidBody own, RigidBody other)
    {
        limit = Add<DistanceLimit>(own, other);
        limit.Initialize(own.Position, (Vector3)own.Position + Vector3.Up, LinearLimit.FromMinMax(-1, Slack));
    }

    private protected override void Fix(Vector3 ownEnd, Vector3 otherEnd)
    {
        (limit!.Anchor1, limit.Anchor2) = (ownEnd, otherEnd);
        limit.TargetDistance = 0;
    }
}
