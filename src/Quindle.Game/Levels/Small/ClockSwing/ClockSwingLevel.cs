using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>Tap to throw each ball past the swinging pendulums into the front basket of a turning clock face.</summary>
public sealed class ClockSwingLevel : LevelType
{
    /// <summary>The design with two pendulums in the way; the other has one.</summary>
    const int TwoHurdles = 62;

    const float WordsHeight = 470;

    ClockSwingBallThrow thrower = null!;

    public override HudLayout Hud => new() { Stars = true };

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Tap(), "Tap to throw, miss the pendulums!", default, WordsHeight)
    {
        PointsAt = thrower.BallPosition,
        IsApt = () => ClockSwingBallThrow.enableInput && thrower.enableBallInstantiation && !ClockSwingBallThrow.isGameOver,
    };

    protected override void Build(SceneObject root) => thrower = root.AddChild(ClockSwingScene.Create());

    protected internal override void SetUp(int design)
    {
        ClockSwingHurdleManager.noOfHurdles = design == TwoHurdles ? 2 : 1;
        thrower.HurdleSetter(ClockSwingHurdleManager.noOfHurdles);
    }

    protected internal override void Bind() => On(ClockSwingScoreManager.OnScore, ClockSwingLevelCompleteCheck);

    /// <summary>The customisation menu holds the throws back, as the opening card does.</summary>
    public override void Freeze(bool isFrozen) => ClockSwingBallThrow.enableInput = !isFrozen;

    /// <summary>While the game is over, each raise grades the score; a basket by the last ball can better the grade.</summary>
    void ClockSwingLevelCompleteCheck()
    {
        if (!ClockSwingBallThrow.isGameOver)
            return;
        var stars = Table.StarsForScore == 3 ? 3 : GameConstants.CurrentScore < Table.TargetScore_2 ? 0 : 2;
        if (stars == 0)
        {
            Hub.LevelFailed();
            return;
        }
        if (!(Hub.IsDecided && GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.pass))
            Hub.Shower2DConfetti();
        Hub.Improve(stars);
    }

    protected internal override void PassAnyway() => AllLevelWinController.instance?.LevelWin();
}
