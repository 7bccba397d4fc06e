/*
 * Checks the snatch bar of level 9 from two sides. One test puts the pointer at a chosen x and
 * reads the bar's decision directly; the other never taps and waits for the level to end in a
 * loss. Both start from BarUp, which hands over the game once the pointer is moving.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Snatch;

namespace Quindle.Game.Tests.Levels;

public sealed class SnatchBallTests
{
    [Theory]
    [InlineData(50, 5, true)]
    [InlineData(-149, 4, true)]
    [InlineData(150, 4, true)]
    [InlineData(151, 3, false)]
    [InlineData(-251, 2, false)]
    public void TheZoneUnderTheArrowDecidesTheSnatch(float x, int value, bool snatches) => FreshGame.Run(() =>
    {
        using var game = BarUp();
        var bar = SnatchBallBar.instance!;
        // No frame runs between this placement and the selection, so the pointer's own movement
        // cannot carry it out of the tested zone.
        bar.pointer.Owner.LocalPosition = bar.pointer.Owner.LocalPosition.WithX(x);

        bar.SelectMultiplier();
        bar.SetSnatchState();

        Assert.Equal((value, snatches, false), (bar.multiplierValue, bar.Snatch, bar.pointerMovement));
    });

    [Fact]
    public void WithNoTapTheBarGoesAndTheLevelIsLostOnceTheJumpBallEnds() => FreshGame.Run(() =>
    {
        using var game = BarUp();
        var decisions = 0;
        GameplayManager.LevelDecided.Listen(SnatchLevelManager.instance!, _ => decisions++);

        game.Until(() => !SnatchLevelManager.instance!.snatchCanvas.Owner.IsActive, "the bar to go");
        game.Until(() => decisions > 0, "the level's end", patience: 20);
        // The extra second gives a second decision time to arrive, so a count of 1 means the loss
        // was announced once.
        game.Wait(1);

        Assert.Equal((1, GameConstants.LevelEndStatus.fail), (decisions, GameConstants._LevelEndStatus));
        Assert.Empty(game.Errors);
    });

    static Playthrough BarUp()
    {
        var game = new Playthrough().StartInLevel(9);
        game.Until(() => SnatchBallBar.instance is { IsRunning: true, pointerMovement: true }, "the bar");
        return game;
    }
}
