using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.SkyRide;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SkyRideTests
{
    /// <summary>
    /// The last throw is graded once its ball has come down, under confetti whether the game is won or lost: no result
    /// shows while it flies, its basket counts, and the grade is given once, so later baskets change it in no way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastBallIsGradedOnceWhenItHasComeDown(bool scores) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(5);
        var manager = game.Stage.Scene.FindBelow<SkyRideLevelManager>().Single();
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && manager.enableBallInstantiation, "the first ball");
        var table = LevelDetailSetterController.instance!;
        Assert.Equal(8, table.TotalShootAvailable);
        var cleared = getLevelCleared();

        // The last throw, short of the second target.
        (table.TotalShootAvailable, CurrentScore) = (1, (int)table.TargetScore_2 - SkyRideScoreManager.Points);
        var thrown = manager.currentBall!.Owner;
        game.Click(new(540, 760));
        game.Wait(0.2f);
        Assert.False(SkyRideLevelManager.isGameOver);
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
        // Whether it scores is the test's to say.
        thrown.Destroy();
        if (scores)
            SkyRideScoreManager.OnScore.Raise(true);

        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the grade", 8);
        var grade = (_LevelEndStatus, StarsCollected);
        game.Wait(0.2f);
        Assert.True(game.Stage.Scene.Children.Any(child => child.Name == "Confetti"), "no confetti at the end of the game");
        Assert.Equal(scores ? (LevelEndStatus.pass, 2) : (LevelEndStatus.fail, 0), grade);

        // Baskets after the grade, enough for the top target, take nothing back and give nothing more.
        for (var basket = 0; basket < 3; basket++)
            SkyRideScoreManager.OnScore.Raise(true);
        game.Wait(1);
        Assert.Equal(grade, (_LevelEndStatus, StarsCollected));
        Assert.Equal((scores ? 2 : 0, scores ? cleared + 1 : cleared), (getRating(5), getLevelCleared()));
        Assert.Equal(!scores, game.FindButton("Restart") is not null);
        Assert.False(manager.enableBallInstantiation);
        Assert.Empty(game.Errors);
    });
}
