/*
 * Ends a pass that a defender blocks: the flight's defender check calls HitDefender, which lets
 * the ball fall, then fails the level or schedules DestroyBall.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>The pass ball meeting a defender: it drops, and the move ends a few seconds later.</summary>
public sealed class BallDetectorScript : Component
{
    const float ResetDelay = 5;

    public static BallDetectorScript? instance { get => field.OrNull(); private set; }

    public bool ballCollidedWithOpponent { get; set; }

    protected override void Created() => instance ??= this;

    public void HitDefender(BezierFollowScript ball, SimulationDefenderController defender)
    {
        // Stops the flight from setting the ball's position each frame, which would override the
        // fall.
        ball.collided = true;
        var body = Owner.Get<Body>();
        body.HasGravity = true;
        body.Velocity = Vector3.Down;
        if (ShootController.instance is { } passes)
        {
            passes.mainPlayer?.Play(FigureClips.Idle);
            passes.playerToPass?.Play(FigureClips.Idle);
        }
        // The flight reads this right after its defender check; unset, the catch clip could
        // replace the receiver's idle one.
        ballCollidedWithOpponent = true;
        SoundManagerNew.instance?.playSound("Crowd_Out");
        defender.Figure.Mood = 1;
        // With no level manager the pattern fails to match, so the ball's removal is still
        // scheduled.
        if (SimulationLevelManager.instance is { lives: <= 0 })
            GameplayManager.instance?.LevelFailed();
        else
            Schedule(DestroyBall, ResetDelay);
    }

    public void DestroyBall()
    {
        SimulationScoreManager.instance?.DelayReset();
        Owner.Destroy();
    }
}
