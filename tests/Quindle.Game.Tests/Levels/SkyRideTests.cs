using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.SkyRide;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SkyRideTests
{
    [Fact]
    public void ABasketByTheLastBallTurnsTheLossIntoOneWinAndLaterOnesChangeNothing() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(5);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }
            && game.Stage.Scene.FindBelow<SkyRideLevelManager>().Single().enableBallInstantiation, "the first ball");
        var table = LevelDetailSetterController.instance!;
        Assert.Equal(8, table.TotalShootAvailable);

        // The last throw ends the game, short of the second target, and the level is lost while the ball flies.
        (table.TotalShootAvailable, CurrentScore) = (1, (int)table.TargetScore_2 - SkyRideScoreManager.Points);
        game.Click(new(540, 760));
        game.Wait(0.2f);
        Assert.True(SkyRideLevelManager.isGameOver);
        Assert.Equal(LevelEndStatus.fail, _LevelEndStatus);
        var cleared = getLevelCleared();

        SkyRideScoreManager.OnScore.Raise(true);
        SkyRideScoreManager.OnScore.Raise(true);
        game.Wait(1);
        Assert.Equal((LevelEndStatus.pass, 2), (_LevelEndStatus, StarsCollected));
        Assert.False(MenuHandler.instance!.LevelFailMenu!.IsShown);
        Assert.Equal(cleared + 1, getLevelCleared());
        Assert.Empty(game.Errors);
    });
}
