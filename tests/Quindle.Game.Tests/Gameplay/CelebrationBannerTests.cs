/*
 * Steps a banner on a bare stage to check that its shout waits for the last star won.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Tests.State;

namespace Quindle.Game.Tests.Gameplay;

public sealed class CelebrationBannerTests
{
    /// <summary>The shout says what was won: it never springs in ahead of the last star that was won.</summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void TheShoutComesWithTheLastStarWon(int stars) => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var banner = new CelebrationBanner();
        rig.Stage.Scene.AddChild(new Canvas("Test").With(banner));
        banner.Present(stars, isUnderHud: false);
        var shout = banner.Owner.FindBelow<Widget>(includeHidden: true).Single(widget => widget.Owner.Name == "Shout").Owner;
        // The stars count from zero, so the third star won is at index 2.
        var lastStar = banner.Owner.FindBelow<StarRating>().Single().Stars[stars - 1].Owner;
        // Stops at the first frame in which the shout is active, since a later look would find the
        // star grown anyway; ninety frames bound the search.
        for (var frame = 0; frame < 90 && !shout.IsActive; frame++)
            rig.Stage.Step();
        Assert.True(lastStar.LocalScale.X >= 0.5f, $"the shout springs in with the last star at {lastStar.LocalScale.X}");
        rig.Wait(1);
        Assert.True(shout.IsActive && lastStar.IsActive);
    });
}
