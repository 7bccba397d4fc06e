/*
 * Plays the plain level to a loss and checks what the screen after it offers. A ring drains while
 * the ad offers stand open; once it has run out, they give way to Home. The tests steer by
 * buttons, waits and ads through Playthrough, then compare energy, rating and level status in the
 * static GameConstants, which is why each runs inside FreshGame.Run.
 */
using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.Tests.Ui.LevelEndSteps;

namespace Quindle.Game.Tests.Ui;

public sealed class LevelFailTests
{
    /// <summary>
    /// OpenWays answers in this order, so expected lists must name the buttons in it too.
    /// </summary>
    static readonly string[] Ways = ["Continue", "SkipLevel", "Restart", "Shop", "Home"];

    [Fact]
    public void TheOfferDrainsAndRestartCostsEnergyUntilOnlyTheShopAndHomeAreLeft() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        // Leaves exactly one energy, so the restart below takes it to 0 and the second loss shows
        // Shop where Restart stood.
        RemoveEnergy(GetEnergy() - 1);
        game.Lose();
        game.Wait(3);
        Assert.Equal(["Continue", "SkipLevel", "Restart"], OpenWays(game));
        Assert.All(game.Buttons, button => Assert.True(button.Control.ScreenArea.Intersect(AdSlots.Rectangle).IsEmpty));
        game.Wait(0.8f);
        Assert.Equal(["Restart", "Home"], OpenWays(game));

        game.Tap("Restart");
        game.UntilPlayable();
        Assert.Equal((0, PlainLevel), (GetEnergy(), levelSelected));

        game.Lose();
        game.Wait(0.5f);
        Assert.Equal(["Continue", "SkipLevel", "Shop"], OpenWays(game));
        // Home was not among the open ways just above, so this tap has to wait for the ring to run
        // out.
        game.Tap("Home");
        game.Until(() => game.IsOnMainMenu, "the main menu");
        AddEnergy(1);
        game.OpenLevel(PlainLevel);
        game.UntilPlayable();
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The ring never runs out on a choice being made: it waits while a press is held on an offer, which then goes
    /// through, and while another card, the notice that no ad is ready, stands over it; then it runs on.
    /// </summary>
    [Theory]
    [InlineData("Continue", false), InlineData("SkipLevel", false), InlineData("Continue", true)]
    public void TheRingWaitsForAChoiceBeingMade(string offer, bool isCovered) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        game.Lose();
        // Less than a second of the ring is left.
        game.Wait(2.6f);
        var ring = LevelFailManager.instance!.ExtraBallSlider;
        var left = ring.Fill;
        Assert.InRange(left, 0.01f, 0.3f);
        if (isCovered)
            MenuHandler.instance!.NoRewardAdMenu!.Show();
        else
            game.Press(game.FindButton(offer)!.Value.Centre);
        // Three seconds is longer than the ring had left, so an unchanged fill means that it stood
        // still.
        game.Wait(3);
        Assert.Equal(left, ring.Fill);

        if (isCovered)
        {
            game.Tap("Close");
            Assert.NotNull(game.FindButton(offer));
            game.Until(() => game.FindButton("Home") is not null, "the end of the ring", 1.5f);
            Assert.Null(game.FindButton(offer));
        }
        else
        {
            // Letting go completes the press begun on the offer. Continue then puts the level back
            // in play with status none, while SkipLevel ends it as a pass.
            game.Release();
            game.WatchAd();
            game.Until(() => !game.Shows("NICE TRY!"), "the offer taken");
            Assert.Equal(offer == "Continue" ? LevelEndStatus.none : LevelEndStatus.pass, _LevelEndStatus);
        }
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void SkipWinsThreeStars() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        game.Lose();
        game.WatchAdOf("SkipLevel");
        game.Until("LEVEL COMPLETE!");
        Assert.Equal((3, PlainLevel + 1), (getRating(PlainLevel), GetUnlockedLevelNumber()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ContinueGivesThreeShotsThatCanScore() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        // Read after the loss and compared after the win, so neither the continue nor the win may
        // change the energy.
        var energy = GetEnergy();
        game.WatchAdOf("Continue");
        game.UntilPlayable();
        Assert.True(game.Shows("×3"));
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.Equal(energy, GetEnergy());
        Assert.Empty(game.Errors);
    });

    static IEnumerable<string> OpenWays(Playthrough game) => Ways.Where(name => game.FindButton(name) is not null);
}
