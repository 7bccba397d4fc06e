/*
 * Uses the shop's offers one after another and checks the balance after each, first from the main
 * menu and then over a running level. The checks build on each other: every amount is the running
 * total of the steps before it, so their order and the starting balances must change together.
 * Expect and Watch are shared with other tours, which use them for their own balances and ads.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>Every offer of the shop, used once by pointer, in the menus and over a level.</summary>
sealed class ShopTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("shop", game =>
        {
            var settings = game.Stage.Settings;
            settings.SetInt("Coins", 100);
            settings.SetInt("Diamonds", 25);
            // One ad already counts towards the third coin offer, so two more complete it.
            settings.SetInt("CoinAdAmount3", 1);
            game.StartOnMainMenu().Tap("Shop");
            Look(game, "shop");
            Expect(game, "Coins", 350, () => Watch(game, "Coins1"));
            // The first of two ads pays nothing, so the coins stay at 100 + 250 = 350; the second
            // adds 650 for 1000.
            Expect(game, "Coins", 350, () => Watch(game, "Coins2"));
            game.Shot("shop-1-of-2");
            Expect(game, "Coins", 1000, () => Watch(game, "Coins2"));
            game.Tap("CoinsRight");
            game.Tap("CoinsRight");
            Look(game, "shop-scrolled");
            Expect(game, "Coins", 1000, () => Watch(game, "Coins3"));
            // The offer's last ad adds 900 to the 1000.
            Expect(game, "Coins", 1900, () => Watch(game, "Coins3"));
            Expect(game, "Energy", 15, () => Watch(game, "Energy1"));
            foreach (var ads in (ReadOnlySpan<int>)[2, 3])
            {
                game.Tap("EnergyRight");
                // Stops one ad short of each offer, so the energy must stay at 15.
                for (var ad = 1; ad < ads; ad++)
                    Expect(game, "Energy", 15, () => Watch(game, $"Energy{ads}"));
            }
            // One more ad completes each of the two offers, and together they add 65 for a total
            // of 80.
            Expect(game, "Energy", 15 + 15 + 50, () =>
            {
                Watch(game, "Energy2");
                Watch(game, "Energy3");
            });
            game.ScrollTo("FireAd");
            Expect(game, "Fire", 1, () => Watch(game, "FireAd"));
            Expect(game, "Fire", 2, () => game.Tap("FireSmall"));
            Expect(game, "Fire", 7, () => game.Tap("FireLarge"));
            // The diamonds left from the 25 no longer pay for another, so the fire stays at 7.
            Expect(game, "Fire", 7, () => game.Tap("FireSmall"));
            game.ScrollTo("Recharge");
            // Three seconds of recharging bring one energy on top of the 80.
            Expect(game, "Energy", 81, () =>
            {
                game.Tap("Recharge");
                game.Wait(3);
            });
            Look(game, "shop-bottom");
            // Empties the purse, so that the next recharge is refused.
            Expect(game, "Coins", 0, () => GameConstants.RemoveCoins(GameConstants.GetCoins()));
            game.Tap("Recharge");
            game.Until("NOT ENOUGH COINS", patience: 3);
            Look(game, "shop-too-poor");
            game.Dismiss();
            game.GoHome();
        }),
        new("shop-in-level", game =>
        {
            game.StartInLevel(7);
            game.Until(() => game.FindButton("Pause") is not null, "the pause button");
            game.Tap("Customise");
            game.Tap("More Coin");
            Look(game, "shop-in-level");
            Expect(game, "Coins", game.Stage.Settings.GetInt("Coins") + 250, () => Watch(game, "Coins1"));
            game.Tap("Back");
            // Time stands still behind the shop, and a scale above zero shows that the level runs
            // again.
            game.Until(() => game.Stage.Time.Scale > 0, "play again");
            Look(game, "shop-back-in-level");
        }),
    ];

    /// <summary>Does something, and fails unless a balance is then what it should be.</summary>
    public static void Expect(Playthrough game, string balance, int amount, Action act)
    {
        // The caller's amount is worked out before this runs, so present coins + 250 means the
        // coins from before the ad.
        act();
        game.Wait(0.5f);
        if (game.Stage.Settings.GetInt(balance) != amount)
            throw game.Failure($"{balance} is {game.Stage.Settings.GetInt(balance)}, not {amount}");
    }

    public static void Watch(Playthrough game, string offer)
    {
        // An offer outside the view has to be scrolled to before it can be tapped.
        game.ScrollTo(offer);
        game.Tap(offer);
        game.WatchAd();
    }

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.8f);
        game.Shot(picture);
    }
}
