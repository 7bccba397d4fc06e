using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>Adds up the caught balls, and says when the last of them is in.</summary>
public sealed class DropBallScoreManager : Component
{
    const int PointsABall = 3;

    /// <summary>Every ball of the claw has been caught.</summary>
    public static readonly Signal OnLevelComplete = new();

    protected override void Start() => ScoreBasket.OnScore.Listen(this, UpdateDropBallScore);

    public void UpdateDropBallScore(int multiplier)
    {
        GameConstants.CurrentScore += PointsABall * multiplier;
        Ui.Hud.HudController.instance?.UpdateScore();
        Ui.Hud.HudController.instance?.updateStars();
        if (DropBallClaw.instance is not { } claw)
            return;
        claw.ballsDestroyed++;
        if (claw.ballsDestroyed >= claw.noOfBalls)
            OnLevelComplete.Raise();
    }
}
