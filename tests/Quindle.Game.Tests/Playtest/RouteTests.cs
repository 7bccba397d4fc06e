/*
 * Leads a played game into two places that hold the player up, an unopened bag and a tutorial
 * card, and checks that GoHome gets from each to the main menu with no error recorded.
 */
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
        // Until the prompt shows, GoHome would have no waiting bag to deal with.
        game.Until("TAP TO OPEN!", patience: 3);
        game.GoHome();
        Assert.True(game.IsOnMainMenu);
        Assert.Empty(game.Errors);
    });

    /// <summary>The arcade's tutorial card keeps presses from the pause button behind it until it is closed.</summary>
    [Fact]
    public void TheWayHomeClosesTheCardThatTeachesTheFlick() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(13);
        game.Until(() => game.FindButton("Got it") is not null, "the tutorial card", 20);
        game.GoHome();
        Assert.True(game.IsOnMainMenu);
        Assert.Empty(game.Errors);
    });
}
