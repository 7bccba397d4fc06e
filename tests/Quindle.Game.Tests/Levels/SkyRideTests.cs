using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.SkyRide;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SkyRideTests
{
    /// <summary>
    /// The last throw is graded once its ball has come down: no result shows while it flies, its basket lifts a loss to
    /// a win and later raises change nothing, and a lost game rains no confetti over its result.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastBallIsGradedWhenItHasComeDown(bool scores) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(5);
        var manager = game.Stage.Scene.FindBelow<SkyRideLevelManager>().Single();
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && manager.enableBallInstantiation, "the first ball");
        var table = LevelDetailSetterController.instance!;
        Assert.Equal(8, table.TotalShootAvailable);
        var cleared = getLevelCleared();

        // The last throw, short of the second target.
        (table.TotalShootAvailable, CurrentScore) = (1, (int)table.TargetScore_2 - SkyRideScoreManager.Points);
        game.Click(new(540, 760));
        game.Wait(0.2f);
        Assert.False(SkyRideLevelManager.isGameOver);
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
        if (scores)
            SkyRideScoreManager.OnScore.Raise(true);

        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the grade", 8);
        var grade = _LevelEndStatus;
        game.Wait(0.2f);
        var confetti = game.Stage.Scene.Children.Any(child => child.Name == "Confetti");
        if (scores)
        {
            SkyRideScoreManager.OnScore.Raise(true);
            game.Wait(0.2f);
            Assert.Equal((LevelEndStatus.pass, 2, true), (grade, StarsCollected, confetti));
            Assert.Equal(cleared + 1, getLevelCleared());
        }
        else
        {
            Assert.Equal((LevelEndStatus.fail, false), (grade, confetti));
            Assert.False(manager.enableBallInstantiation);
        }
        Assert.Empty(game.Errors);
    });
}
