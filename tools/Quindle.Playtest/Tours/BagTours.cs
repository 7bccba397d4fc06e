/*
 * Drives the reward bags through three scripted runs: from the shop, over a won level, and with
 * every garment already owned. Each run hands its bags to Open, which notes coins, energy and
 * owned items, plays the opening, and compares the gains with the cards on screen. ShopTours
 * supplies the steps for watching ads and checking balances.
 */
using Quindle.Game.Economy.Rewards;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>Each reward bag opened from the shop by pointer, with its cards paid as they show, and the ad bag's count.</summary>
sealed class BagTours : ITourGuide
{
    /// <summary>
    /// A multiple of seven (3 × 7), as the bag over the end screen needs.
    /// </summary>
    const int BagLevel = 21;

    /// <summary>
    /// Prefixes of the settings keys, as in Shorts4. OwnedItems counts only these, so an item card
    /// of another family would make Open fail.
    /// </summary>
    static readonly string[] Garments = ["Sleeveless", "Shorts", "Basketball", "Skin"];

    public IEnumerable<Tour> Tours() =>
    [
        new("bags", game =>
        {
            var settings = game.Stage.Settings;
            game.StartOnMainMenu().Tap("Shop");
            game.ScrollTo("Bags");
            game.Tap("Bags");
            Look(game, "bags");
            foreach (var bag in (ReadOnlySpan<int>)[1, 2])
                Open(game, $"Bag{bag}", bag);
            // The count reads 1 after the first ad and 0 after the second. That second ad opens
            // bag 0 by itself, so Open gets no button to tap.
            ShopTours.Expect(game, "Bag1Ads", 1, () => ShopTours.Watch(game, "Bag0"));
            Look(game, "bags-one-ad");
            ShopTours.Expect(game, "Bag1Ads", 0, () => ShopTours.Watch(game, "Bag0"));
            Open(game, null, 0);
            game.Tap("Close");
            game.GoHome();
        }),
        new("bags-level", game =>
        {
            // Every seventh level with an end screen hands out a bag over it, whose way on waits for the bag.
            game.StartInLevel(BagLevel);
            var pictures = game.PictureFolder;
            // The level is played without pictures, and the folder is put back before the bag is
            // shot.
            game.PictureFolder = null;
            if (game.PlayLevel(PlayStyle.Win).Result != Result.Pass)
                throw game.Failure($"level {BagLevel} was lost");
            game.PictureFolder = pictures;
            game.Until("REWARD BAGS");
            Look(game, "bags-level");
            Open(game, "Bag2", 2);
            game.Tap("Close");
            game.Tap("Next");
            game.Until(() => game.IsInLevel && GameConstants.levelSelected == BagLevel + 1, "the next level");
        }),
        new("bags-complete", game =>
        {
            // With everything owned, each item card pays a pile of coins or energy instead.
            foreach (var garment in Garments)
            {
                // Items run from 1 to 29, the same range that OwnedItems counts, and 2 marks an
                // item as owned.
                for (var item = 1; item < 30; item++)
                    game.Stage.Settings.SetInt($"{garment}{item}", 2);
            }
            game.StartOnMainMenu().Tap("Shop");
            game.ScrollTo("Bags");
            game.Tap("Bags");
            Open(game, "Bag2", 2);
        }),
    ];

    /// <summary>Opens a bag, and fails unless each of its cards paid what it shows, once.</summary>
    static void Open(Playthrough game, string? button, int bag)
    {
        var settings = game.Stage.Settings;
        // Read before the tap, so the gain is right at whatever moment the bag pays.
        var owned = OwnedItems(game);
        var (coins, energy) = (settings.GetInt("Coins"), settings.GetInt("Energy"));
        if (button is not null)
            game.Tap(button);
        game.Until("TAP TO OPEN!", patience: 3);
        Look(game, $"bags-{bag}-closed");
        game.Tap("Open");
        game.Strip($"bags-{bag}-opening", frames: 6, interval: 0.5f);
        game.Until(() => game.FindButton("Collect") is not null, "the last card", patience: 5);
        Look(game, $"bags-{bag}-open");
        var shown = game.Stage.FindNamed("Bag screen")!.FindBelow<BagCard>().ToList();
        if (shown.Count != BagManager.CardCounts[bag])
            throw game.Failure($"bag {bag} shows {shown.Count} cards");
        // Taken before Collect is tapped, so the bag must have paid by the time its last card
        // shows.
        var (gotCoins, gotEnergy, gotItems) = (settings.GetInt("Coins") - coins, settings.GetInt("Energy") - energy,
            OwnedItems(game) - owned);
        var coinCards = shown.Where(card => card.itemImage.Texture == Icons.CoinPile).Sum(card => card.itemCount);
        var energyCards = shown.Where(card => card.itemImage.Texture == Icons.Energy).Sum(card => card.itemCount);
        // Two cards with the same item count as 2 here but raise OwnedItems by 1, so a duplicate
        // fails the tour.
        var itemCards = shown.Count(card => card.itemIndex > 0);
        if ((gotCoins, gotEnergy, gotItems) != (coinCards, energyCards, itemCards))
            throw game.Failure($"bag {bag} paid {gotCoins} coins, {gotEnergy} energy and {gotItems} items for "
                + $"{coinCards}, {energyCards} and {itemCards}");
        game.Tap("Collect");
        // The expected amount is read right after Collect, so coins that arrive late, within the
        // next 1.5 seconds, fail the tour.
        ShopTours.Expect(game, "Coins", settings.GetInt("Coins"), () => game.Wait(1));
    }

    static int OwnedItems(Playthrough game) => Garments.Sum(garment =>
        Enumerable.Range(1, 29).Count(item => game.Stage.Settings.GetInt($"{garment}{item}") == 2));

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.6f);
        game.Shot(picture);
    }
}
