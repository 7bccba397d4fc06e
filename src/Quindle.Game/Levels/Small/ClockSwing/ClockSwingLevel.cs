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

    /// <summary>
    /// Grades the score once the game is over: three stars at the top target, two at the second, with confetti, else a
    /// loss.
    /// </summary>
    void ClockSwingLevelCompleteCheck()
    {
        if (!ClockSwingBallThrow.isGameOver || Hub.IsDecided)
            return;
        if (Table.StarsForScore < 3 && GameConstants.CurrentScore < Table.TargetScore_2)
        {
            Hub.LevelFailed();
            return;
        }
        Hub.Shower2DConfetti();
        Hub.Win(Table.StarsForScore == 3 ? 3 : 2);
    }

    protected internal override void PassAnyway() => AllLevelWinController.instance?.LevelWin();
}
