/*
 * Walks the tours that Tour.All lists, each looked up by name in a fresh game, and expects no
 * error along the way.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Game.Tests.Playtest;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Tour.All().Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EachTourCanBeWalkedWithNoError(string name) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        Tour.Named(name).Walk(game);
        Assert.Empty(game.Errors);
    });
}
