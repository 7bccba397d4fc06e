namespace Quindle.Game.Tests.Playtest;

public sealed class RouteTests
{
    [Fact]
    public void TheWayHomeOpensABagThatWaitsToBeOpened() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.StartOnMainMenu().Tap("Shop");
        game.ScrollTo("Bags");
        game.Tap("Bags");
        game.Tap("Bag2");
        game.Until("TAP TO OPEN!", patience: 3);
        game.GoHome();
        Assert.True(game.IsOnMainMenu);
        Assert.Empty(game.Errors);
    });
}
