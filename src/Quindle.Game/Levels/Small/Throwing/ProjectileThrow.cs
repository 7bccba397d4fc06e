using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>
/// Flies a ball from where it stands to a target on the arc of a fixed firing angle, and then hands it to physics at
/// rest. A hurdle tagged "obstacle" ends the flight at once.
/// </summary>
public sealed class ProjectileThrow : Component
{
    public const string ObstacleTag = "obstacle";

    /// <summary>A ball, any ball, has set off.</summary>
    public static readonly Signal ThrowStart = new();

    /// <summary>A ball, any ball, has ended its flight.</summary>
    public static readonly Signal ThrowFinished = new();

    float elapse_time;
    float flightDuration;

    /// <summary>Whether it is on its arc: from its throw until it reaches the target or strikes a hurdle.</summary>
    public bool IsFlying { get; private set; }

    /// <summary>Set by the caller before each flight.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Degrees of elevation, strictly between 0 and 90.</summary>
    public float firingAngle { get; init; } = 45;

    /// <summary>The flight's own downward pull, in place of the physics engine's.</summary>
    public float gravity { get; init; } = 9.8f;

    /// <summary>What is moved: normally the ball's own object.</summary>
    public required SceneObject Projectile { get; init; }

    /// <summary>The flight, to be run by the caller, so that it stops with the caller.</summary>
    public Routine SimulateProjectile()
    {
        ThrowStart.Raise();
        IsFlying = true;
        var start = Owner;
        yield return Wait.NextFrame;
        Projectile.Position = start.Position;

        var target = Target!.Position;
        var distance = Vector3.Distance(Projectile.Position, target);
        var angle = Maths.Radians(firingAngle);
        var speed = MathF.Sqrt(distance / (MathF.Sin(2 * angle) / gravity));
        var (forward, upward) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        // A target where the ball stands gives no flight at all.
        flightDuration = distance / forward;
        if (distance > 0)
            Projectile.Rotation = Quaternion.Facing(target - Projectile.Position);

        // The rise of each frame is the one at its start, and the target is read once: a moving one is not followed.
        elapse_time = 0;
        while (elapse_time < flightDuration)
        {
            var delta = Time.Delta;
            Projectile.Position += Projectile.Rotation * new Vector3(0, (upward - gravity * elapse_time) * delta, forward * delta);
            elapse_time += delta;
            yield return Wait.NextFrame;
        }
        // A pass of the run-and-dunk lands in a runner's hands, not on the floor.
        Release(toPhysics: GameConstants._levelType_Status != GameConstants.LevelType_Status.runNdunk);
        IsFlying = false;
        ThrowFinished.Raise();
    }

    protected override void CollisionBegan(Collision collision)
    {
        if (collision.Other.Tag != ObstacleTag)
            return;
        elapse_time = flightDuration;
        Release(toPhysics: true);
    }

    void Release(bool toPhysics)
    {
        if (toPhysics && Owner.Find<Body>() is { } body)
            (body.IsKinematic, body.HasGravity) = (false, true);
        Owner.Find<Trail>()?.IsEmitting = false;
    }
}
