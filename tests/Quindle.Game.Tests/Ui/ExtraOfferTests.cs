/*
 * Plays through the offers of an extra life and of extra time, which stop the level until the
 * player chooses. The tests bring an offer up by taking the lives away or by showing the menu,
 * answer it through its buttons, and then compare coins, lives and the time scale. A scale of 0
 * means that the level waits; a return to timeScale means that the choice has been carried out.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Tests.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Ui;

public sealed class ExtraOfferTests
{
    /// <summary>
    /// The price is 100 coins. With 99 there is no Buy button and the life comes from an ad; with
    /// 100 it is bought.
    /// </summary>
    [Theory]
    [InlineData(99), InlineData(100)]
    public void ALifeIsOfferedOnceForCoinsOrAnAd(int coins) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        AddCoins(coins);
        Lives.Reset(0);
        game.Wait(0.5f);
        Assert.Equal((0, null), (game.Stage.Time.Scale, game.FindButton("Pause")));
        Assert.Equal(coins >= 100, game.FindButton("Buy") is not null);

        if (coins >= 100)
            game.Tap("Buy");
        else
            game.WatchAdOf("Watch");
        game.Wait(1.1f);
        // The remainder covers both ways: 100 coins leave 0 after the purchase, and 99 stay 99
        // because the ad costs none.
        Assert.Equal((1, coins % 100, timeScale), (lives, GetCoins(), game.Stage.Time.Scale));

        // The same level runs out of lives again, and this time no offer may come.
        Lives.Reset(0);
        Assert.False(game.WaitFor(() => game.Shows("EXTRA LIFE"), patience: 0.5f));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A tap in the popup's first moment was meant for the level that has just been lost, and is let through to
    /// nothing; a later one takes, also while the popup still grows and carries its words from under the finger.
    /// </summary>
    [Theory]
    [InlineData(2, true), InlineData(10, true), InlineData(16, false), InlineData(18, false)]
    public void NoThanksTakesOneTapOnceTheOfferCanBeSeen(int framesAfterItOpens, bool staysOpen) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        Lives.Reset(0);
        game.Until(() => game.FindButton("NoThanks") is not null, "the offer");
        game.Wait(0.5f);
        // The button's place is taken from the popup at full size, because it moves while the
        // popup grows.
        var (words, dialog) = (game.FindButton("NoThanks")!.Value.Centre, game.FindButton("NoThanks")!.Value.Control.Owner.FindAbove<Dialog>()!);
        // Hiding and showing starts the opening over, so the frames can be counted from a known
        // moment.
        dialog.Owner.Hide();
        dialog.Owner.Show();
        for (var frame = 0; frame < framesAfterItOpens; frame++)
            game.Step();

        game.Press(words);
        // The finger stays on one point for six frames while the popup may still be growing. A
        // press after 2 or 10 frames is ignored, one after 16 or 18 closes the offer.
        for (var frame = 0; frame < 6; frame++)
            game.Step();
        game.Release();
        game.Wait(0.2f);
        Assert.Equal(staysOpen, game.Shows("EXTRA LIFE"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// With no ad to show, the notice says so over the offer, and the level waits beneath both: only the player's
    /// choice decides it. A life that an ad grants later plays on.
    /// </summary>
    [Fact]
    public void ALifeWhoseAdCannotBeShownStaysOnOfferAndTheLevelWaits() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith(""" "ads": { "noFill": true } """);
        game.OpenLevel(7);
        game.UntilPlayable();
        var (playedOn, lost) = (0, 0);
        Lives.Reset(1);
        // Takes the last life. The two callbacks count how often the level was played on or lost,
        // so a decision made early or twice shows up.
        Lives.Lose(() => playedOn++, () => lost++);
        game.Until(() => game.FindButton("Watch") is not null, "the offer");
        game.Wait(0.5f);
        game.Tap("Watch");
        game.Until("No ad is ready right now", patience: 3);
        game.Wait(2);
        Assert.Equal((0, 0, false, 0f), (playedOn, lost, GameplayManager.instance!.IsDecided, game.Stage.Time.Scale));

        // Closes the notice alone; the offer beneath must still be there to be answered.
        game.Tap("Close");
        Assert.True(game.Shows("EXTRA LIFE") && !game.Shows("No ad is ready right now"));
        game.Tap("NoThanks");
        game.Wait(0.5f);
        Assert.Equal((0, 1, timeScale), (playedOn, lost, game.Stage.Time.Scale));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TimeNeedsItsPriceAndADecisionEndsAnOffer() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        var offer = MenuHandler.instance!.ExtraTimerMenu!;
        // Time costs 500 coins: the first purchase leaves 300 of the 800, which is too little for
        // a second, so the next offer has no Buy button.
        timeToAdd = 10;
        AddCoins(800);
        offer.Show();
        game.Until("+10");
        game.Tap("Buy");
        game.Wait(1.1f);
        Assert.Equal((300, false), (GetCoins(), offer.IsShown));

        offer.Show();
        game.Wait(0.5f);
        Assert.Null(game.FindButton("Buy"));
        game.Tap("NoThanks");
        Assert.Equal((300, timeScale), (GetCoins(), game.Stage.Time.Scale));

        Lives.Reset(0);
        Assert.True(game.Shows("EXTRA LIFE"));
        // The level is lost by another way while the offer is open. The offer has to go and time
        // has to run again, or the stopped clock would outlast it.
        game.Lose();
        game.Step();
        Assert.Equal((false, timeScale), (game.Shows("EXTRA LIFE"), game.Stage.Time.Scale));
        Assert.Empty(game.Errors);
    });
}
