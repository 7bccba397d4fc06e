using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>Tap to throw each ball over the drifting clouds into the front basket of a turning ring of baskets.</summary>
public sealed class SkyRideLevel : LevelType
{
    /// <summary>The design with two clouds in the way; the other has one.</summary>
    const int TwoHurdles = 28;

    const float WordsHeight = 640;

    SkyRideLevelManager manager = null!;

    public override HudLayout Hud => new() { Stars = true, Counter = HudCounter.Shots };

    /// <summary>The hint says what passes: here less than the second target is a loss, where other levels pass at the first.</summary>
    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Tap(),
        $"Tap to throw, miss the clouds! Score {(int)Table.TargetScore_2} to pass", default, WordsHeight)
    {
        PointsAt = manager.BallPosition,
        IsApt = () => manager.enableBallInstantiation && !SkyRideLevelManager.isGameOver,
    };

    protected override void Build(SceneObject root) => manager = root.AddChild(SkyRideScene.Create());

    protected internal override void SetUp(int design)
    {
        SkyRideLevelManager.noOfHurdles = design == TwoHurdles ? 2 : 1;
        manager.HurdleSetter(SkyRideLevelManager.noOfHurdles);
    }

    protected internal override void Bind() => On(SkyRideScoreManager.OnScore, _ => SkyRideLevelCompleteCheck());

    public override void Freeze(bool isFrozen) => manager.IsFrozen = isFrozen;

    /// <summary>Grades the score once the game is over: three stars at the top target, two at the second, else a loss.</summary>
    void SkyRideLevelCompleteCheck()
    {
        if (!SkyRideLevelManager.isGameOver)
            return;
        if (Table.StarsForScore == 3)
            Hub.Win(3);
        else if (GameConstants.CurrentScore < Table.TargetScore_2)
            Hub.LevelFailed();
        else
            Hub.Win(2);
    }

    protected internal override void PassAnyway() => AllLevelWinController.instance?.LevelWin();
}
