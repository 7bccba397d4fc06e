using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.RopeBreak;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class RopeBreakTests
{
    const int Level = 4;

    static RopeBreakLevelManager Manager => RopeBreakLevelManager.instance!;

    static Playthrough StartInTheLevel()
    {
        var game = new Playthrough().StartInLevel(Level);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && Manager.enableTouch, "the level");
        return game;
    }

    [Fact]
    public void TheLevelIsWonOnceAtTheThirdTargetAndLateBallsChangeNothing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var table = LevelDetailSetterController.instance!;

        CurrentScore = (int)table.TargetScore_3 - 1;
        Manager.LevelCompleteCheck();
        Assert.False(GameplayManager.instance!.IsDecided);

        CurrentScore = (int)table.TargetScore_3 + 2;
        Manager.LevelCompleteCheck();
        game.Wait(0.2f);
        Assert.Equal((LevelEndStatus.pass, 3, (int)table.TargetScore_3), (_LevelEndStatus, StarsCollected, CurrentScore));

        CurrentScore = 99;
        Manager.LevelCompleteCheck();
        Assert.Equal(99, CurrentScore);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APressOnThePauseButtonCutsNothing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        game.Click(game.FindButton("Pause")!.Value.Centre);
        game.Wait(0.5f);
        Assert.True(Manager is { enableTouch: true, ballThrown: false });

        game.Tap("Resume");
        game.UntilReady();
        game.Wait(0.5f);
        game.Click(new(540, 700));
        Assert.True(Manager.ballThrown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void EachCutSpendsABallAndTheLastOneAtRestBelowTheFirstTargetLoses() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var table = LevelDetailSetterController.instance!;
        Assert.Equal((int)table.TotalShootAvailable, Manager.availableShoots);
        Assert.True(Manager.availableShoots > 1);

        Manager.availableShoots = 1;
        game.Click(new(540, 700));
        game.Wait(1.5f);
        Assert.Equal((0, 0, false), (Manager.availableShoots, (int)table.TotalShootAvailable, Manager.enableTouch));

        CurrentScore = (int)table.TargetScore_1 - 1;
        Manager.LevelCompleteCheck();
        game.Wait(0.2f);
        Assert.Equal(LevelEndStatus.fail, _LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheViewSlidesAfterABallCutWideAndComesBackToTheSwing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var view = game.Stage.Scene.FindBelow<CameraPush>().Single().Owner;
        game.Until(() => Manager.ball!.Position.X > 3, "the swing's right end");
        game.Click(new(540, 700));

        game.Wait(0.4f);
        Assert.True(Manager.ballThrown);
        Assert.InRange(view.Position.X, 1, Manager.ball!.Position.X);

        game.Until(() => Manager.enableTouch, "the next ball");
        game.Wait(2);
        Assert.InRange(view.Position.X, -0.51f, 0.51f);
        Assert.Empty(game.Errors);
    });
}
