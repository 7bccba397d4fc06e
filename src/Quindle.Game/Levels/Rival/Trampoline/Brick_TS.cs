namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>A brick of a wall: a ball knocks it off, and a brick whose neighbour has gone falls too.</summary>
public sealed class Brick_TS : Component
{
    public const string NamePart = "Brick";

    public required Body rigidBody { get; init; }

    /// <summary>The push of a ball, along the world's forward.</summary>
    public float force { get; init; } = 10;

    protected override void CollisionBegan(Collision collision)
    {
        if (collision.Tag != RaceBall.BallTag)
            return;
        if (rigidBody.IsKinematic)
            LevelManager_TS.instance?.sounds.PlayImpact(Art.Sounds.Thud, collision.Speed);
        rigidBody.IsKinematic = false;
        rigidBody.AddImpulse(Vector3.Forward * force);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Name.Contains(NamePart, StringComparison.Ordinal) && other.Owner.Find<Body>() is { } body)
            body.IsKinematic = false;
    }
}
