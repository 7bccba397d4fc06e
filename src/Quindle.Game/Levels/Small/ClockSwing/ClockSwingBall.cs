/*
 * Scores a ball once when it drops through a basket's net, and destroys it when it lands on
 * anything tagged as floor. A basket raises the score first and then OnScore, whose listeners
 * refresh the HUD, turn the ring and check for the end of the level.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>
/// On each ball: a basket counts once, as the ball drops into the net, and lights up, but not after the level is
/// decided; the floor takes it away.
/// </summary>
public sealed class ClockSwingBall : Component
{
    public const int Points = 3;

    public required LevelSounds Sounds { get; init; }

    public bool scored { get; private set; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != ShotTags.NetTrigger || scored || GameplayManager.instance?.IsDecided == true)
            return;
        other.Owner.Parent?.Find<BasketLook>()?.ChangeBasketMat();
        GameConstants.CurrentScore += Points;
        // This must come before OnScore is raised, since the level's check listens to it and
        // grades nothing until the game is over.
        if (LevelDetailSetterController.instance!.TargetScore_3 <= GameConstants.CurrentScore)
            ClockSwingBallThrow.isGameOver = true;
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal);
        Sparkles.Burst().PlayAt(Stage.Scene, other.Owner.Position);
        Stage.Scene.AddChild(FloatingPoints.InWorld($"+{Points}")).Position = other.Owner.Position + Vector3.Up * 2.5f;
        ClockSwingScoreManager.OnScore.Raise();
        scored = true;
    }

    protected override void CollisionBegan(Collision collision)
    {
        if (collision.Other.Tag == ProjectileThrow.ObstacleTag)
            Sounds.Play(Art.Sounds.Boing, pitch: 1.2f);
        else
            Sounds.PlayImpact(Art.Sounds.FloorHit, collision.RelativeVelocity.Length());
        // The clock face carries the floor's tag too, so a ball that lands on it is also taken
        // away.
        if (collision.Other.Tag != ShotTags.Floor)
            return;
        Puffs.Dust().PlayAt(Stage.Scene, collision.Point);
        Owner.Destroy();
    }
}
