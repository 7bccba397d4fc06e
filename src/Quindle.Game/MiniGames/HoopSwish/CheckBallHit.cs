namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>On the ring: remembers the latest ball to touch it, which then pays less if it drops in.</summary>
public sealed class CheckBallHit : Component
{
    public required AudioSource Clang { get; init; }

    protected override void CollisionBegan(Collision collision)
    {
        var ball = collision.Other.Body?.Owner ?? collision.Other.Owner;
        if (!ball.Tag.Contains(SwishTags.Ball, StringComparison.Ordinal) || Hoop.instance is not { } hoop)
            return;
        hoop.ballIDHasHitRing = ball.Id;
        Clang.PlayOneShot(Sounds.RingHit, Math.Clamp(collision.Speed * 0.08f, 0.2f, 1));
    }
}
