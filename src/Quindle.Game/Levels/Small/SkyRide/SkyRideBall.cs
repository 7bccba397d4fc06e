/*
 * Turns a thrown ball's contacts into results: leaving a net raises SkyRideScoreManager.OnScore,
 * whose listeners add the points, turn the ring and grade the level, while touching the floor
 * destroys the ball.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>
/// On each ball: a basket counts once, as the ball leaves the net, and not after the level is decided; the ground takes
/// it away.
/// </summary>
public sealed class SkyRideBall : Component
{
    public required LevelSounds Sounds { get; init; }

    public bool scored { get; private set; }

    protected override void TriggerExited(Collider other)
    {
        // Once scored is set, leaving a net again adds nothing; without a GameplayManager the
        // level counts as undecided, since null is not true.
        if (other.Tag != ShotTags.NetTrigger || scored || GameplayManager.instance?.IsDecided == true)
            return;
        scored = true;
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal);
        Sparkles.Burst().PlayAt(Stage.Scene, other.Owner.Position);
        Stage.Scene.AddChild(FloatingPoints.InWorld($"+{SkyRideScoreManager.Points}")).Position =
            other.Owner.Position + Vector3.Up * 2.5f;
        SkyRideScoreManager.OnScore.Raise(true);
    }

    protected override void CollisionBegan(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (collision.Other.Tag == ProjectileThrow.ObstacleTag)
            Sounds.Play(Art.Sounds.Boing, pitch: 1.2f);
        else
            Sounds.PlayImpact(Art.Sounds.FloorHit, speed);
        // Hitting a cloud or a hoop ends here with just its sound, so the ball flies on and can
        // still score.
        if (collision.Other.Tag != ShotTags.Floor)
            return;
        Puffs.Dust().PlayAt(Stage.Scene, collision.Point);
        Owner.Destroy();
    }
}
