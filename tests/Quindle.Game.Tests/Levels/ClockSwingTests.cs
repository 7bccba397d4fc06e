using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.ClockSwing;
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Levels;

public sealed class ClockSwingTests
{
    [Fact]
    public void TheOpeningCardHoldsTheThrowsBackAndEachLaterThrowIsCounted() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(29);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }
            && ClockSwingBallThrow.instance is { enableBallInstantiation: true }, "the first ball");
        var table = LevelDetailSetterController.instance!;
        var shots = table.TotalShootAvailable;
        Assert.False(ClockSwingBallThrow.enableInput);

        game.Click(new(540, 760));
        game.Wait(0.2f);
        Assert.True(ClockSwingBallThrow.enableInput);
        Assert.Equal(shots, table.TotalShootAvailable);

        game.Click(new(540, 760));
        Assert.Equal(shots - 1, table.TotalShootAvailable);
        Assert.Empty(game.Errors);
    });
}
