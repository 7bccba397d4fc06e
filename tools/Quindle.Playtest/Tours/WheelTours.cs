/*
 * Reads prizes off the turned wheels and compares them with the stored settings. SpinFree and
 * PremiumPrize both find the prize through NearestToPin, which measures positions on the screen,
 * so the wheel has to be at rest when they look. SpinFree checks the change in coins and energy
 * itself, while PremiumPrize only names the setting for its caller to check. The restart tour
 * plays two games of its own over one data folder and hands the end time of the first to the
 * second.
 */
using System.Globalization;
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Economy.Rewards;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>
/// The free wheel, its extra spin and the premium wheel, each checked against the prize under its pin; the wait for
/// the next free spin across a quit; and the wheel over a level.
/// </summary>
sealed class WheelTours : ITourGuide
{
    /// <summary>
    /// The longest wait, in seconds, for the premium offer after a free turn, for tours that do not
    /// go through SpinFree.
    /// </summary>
    const float SpinAndPay = 12;

    public IEnumerable<Tour> Tours() =>
    [
        new("wheel", game =>
        {
            foreach (var garment in (string[])["Sleeveless", "Shorts", "Sneakers", "Skin"])
            {
                // Status 2 means owned. Items 4, 8 and so on up to 28 are owned and the others are
                // not, so the wheel meets both kinds.
                for (var item = 1; item < 30; item++)
                    game.Stage.Settings.SetInt($"{garment}{item}", item % 4 == 0 ? 2 : 0);
            }
            game.StartOnMainMenu().Tap("Spin");
            Look(game, "wheel");
            game.Tap("Turn");
            game.Strip("wheel-spinning", frames: 6, interval: 0.4f);
            // The wheel is already turning, so there is nothing left to do here. SpinFree reads
            // the balances only now, which works as long as the prize is paid after the strip of
            // pictures; paid earlier, it would not show as a gain.
            SpinFree(game, () => { });
            Look(game, "wheel-won");
            game.Until("MEGA SPIN", patience: 4);
            Look(game, "wheel-premium-offer");
            game.Tap("NoThanks", patience: 3);
            Look(game, "wheel-offer");
            // The ad has to be watched before the wheel can turn again. It runs inside the action,
            // after the balances are read, so coins or energy paid for the ad itself would fail
            // the check.
            SpinFree(game, () =>
            {
                game.Tap("Watch");
                game.WatchAd();
                game.Tap("Turn");
            });
            game.Until("MEGA SPIN", patience: 4);
            game.Tap("Watch");
            game.WatchAd();
            Look(game, "wheel-premium-earned");
            var (prize, stored) = PremiumPrize(game);
            game.Tap("Spin");
            game.Wait(WheelSpin.Seconds + 0.5f);
            (prize, stored) = PremiumPrize(game);
            Look(game, "wheel-premium-won");
            if (game.Stage.Settings.GetInt(stored) != 2)
                throw game.Failure($"the premium wheel rests on {prize}, but {stored} is not owned");
            game.Tap("Back");
            game.Tap("Back");
            game.Until(() => game.IsOnMainMenu, "the main menu");
            // On the main menu the missing Spin button is the sign that the wait for the next free
            // spin has begun.
            if (game.FindButton("Spin") is not null)
                throw game.Failure("the wheel is free again at once");
            Look(game, "wheel-cooldown");
        }),
        new("wheel-coins", game =>
        {
            // With nothing left for sale, each slot is worth coins, which are paid though the screen is left at once.
            foreach (var garment in (string[])["Sleeveless", "Shorts", "Sneakers", "Skin"])
            {
                for (var item = 1; item < 30; item++)
                    game.Stage.Settings.SetInt($"{garment}{item}", 2);
            }
            game.StartOnMainMenu().Tap("Spin");
            game.Tap("Turn");
            game.Until("MEGA SPIN", patience: SpinAndPay);
            game.Tap("Watch");
            game.WatchAd();
            Look(game, "wheel-coins");
            // Read after the free spin and the ad, so that the rise expected below is the premium
            // prize alone.
            var coins = game.Stage.Settings.GetInt("Coins");
            game.Tap("Spin");
            // Leaves 1.2 seconds after the spin's length, and the coins still have to arrive once
            // the screen is gone.
            game.Wait(WheelSpin.Seconds + 1.2f);
            game.Tap("Back");
            ShopTours.Expect(game, "Coins", coins + PremiumFortuneWheel.coinsAmount, () => game.Wait(3));
        }),
        new("wheel-restart", game =>
        {
            // Both games share this folder, which carries the saved state across the quit. It is
            // disposed only when the tour ends, after the second game.
            using var folder = new ScratchFolder();
            var (path, pictures) = (folder.Path, game.PictureFolder);
            var date = FreshGame.Run(() =>
            {
                // Disposed at the end of this run, before the second game opens the same folder.
                using var first = new Playthrough(dataFolder: path);
                first.StartOnMainMenu().Tap("Spin");
                first.Tap("Turn");
                first.Until("MEGA SPIN", patience: SpinAndPay);
                first.GoHome();
                return Ended(first);
            });
            FreshGame.Run(() =>
            {
                // The clock starts at the moment the first game ended, so no time has passed for
                // the wheel and its button must stay away.
                using var second = new Playthrough(dataFolder: path) { Clock = { Now = date }, PictureFolder = pictures };
                second.Start().Until(() => second.IsOnMainMenu, "the main menu");
                // Gives the button time to appear, since a look right after the menu opens could
                // miss it.
                second.Wait(2);
                if (second.FindButton("Spin") is not null)
                    throw second.Failure("a quit ends the wait for the wheel");
                second.Shot("wheel-restart-waiting");
                // Moves the game's clock a day ahead while it runs, so the button has to come back
                // without a restart.
                second.Clock.Now += TimeSpan.FromHours(24);
                second.Until(() => second.FindButton("Spin") is not null, "the next free spin", patience: 3);
                second.Shot("wheel-restart-ready");
                return Ended(second);
            });
        }),
        new("wheel-in-level", game =>
        {
            game.StartInLevel(7);
            game.Until(() => game.FindButton("Spin") is not null, "the wheel button");
            game.Tap("Spin");
            Look(game, "wheel-in-level");
            SpinFree(game, () => game.Tap("Turn"));
            game.Until("MEGA SPIN", patience: 4);
            game.Tap("NoThanks", patience: 3);
            game.Tap("Back");
            game.Until(() => game.FindButton("Pause") is not null, "the level");
            Look(game, "wheel-back-in-level");
        }),
    ];

    /// <summary>Turns the free wheel, and fails unless the prize under its pin is paid, and only that.</summary>
    static void SpinFree(Playthrough game, Action turn)
    {
        // The order matters: balances before the turn, the prize once the wheel rests, and the
        // balances again 3.5 seconds later, when the payment must be in.
        var settings = game.Stage.Settings;
        var (coins, energy) = (settings.GetInt("Coins"), settings.GetInt("Energy"));
        turn();
        game.Wait(WheelSpin.Seconds + 0.5f);
        var prize = NearestToPin(game, "Free wheel").Owner;
        // The first label below the prize must be a bare whole number, or the parse throws.
        var amount = int.Parse(prize.FindBelow<Label>().First().Text, CultureInfo.InvariantCulture);
        var isCoins = prize.FindBelow<Image>().First().Texture == Icons.Coin;
        game.Wait(3.5f);
        var (gotCoins, gotEnergy) = (settings.GetInt("Coins") - coins, settings.GetInt("Energy") - energy);
        // Both balances are compared at once: 50 coins under the pin must give (50, 0), and 5
        // energy must give (0, 5). A prize paid twice or in the wrong kind fails.
        if ((gotCoins, gotEnergy) != (isCoins ? (amount, 0) : (0, amount)))
            throw game.Failure($"the wheel rests on {amount} {(isCoins ? "coins" : "energy")}, but paid {gotCoins} coins and {gotEnergy} energy");
    }

    /// <summary>What the premium wheel's pin points at, and the stored status that its prize sets.</summary>
    static (string Prize, string Stored) PremiumPrize(Playthrough game)
    {
        var slot = NearestToPin(game, "Premium wheel");
        // A slot holds several images, so the prize is taken as the first one wider than 150 that
        // is not the glow.
        var picture = slot.Owner.FindBelow<Image>().First(image => image.Size.X > 150 && image.Texture != Ornaments.Glow).Texture;
        foreach (var (items, key) in (ReadOnlySpan<(Catalogue, string)>)[(Catalogue.Tops, "Sleeveless"),
            (Catalogue.Shorts, "Shorts"), (Catalogue.Sneakers, "Sneakers"), (Catalogue.Faces, "Skin")])
        {
            // IndexOf gives -1 for a picture that is not in the catalogue, and index 0 is not
            // taken as a prize either; both go on to the next catalogue. Index 7 among the shorts
            // gives "Shorts 7" and the key "Shorts7".
            if (items.Icons.ToList().IndexOf(picture!) is var item and >= 1)
                return ($"{key} {item}", $"{key}{item}");
        }
        // A picture found in none of the four catalogues counts as coins.
        return ("coins", "Coins");
    }

    /// <summary>
    /// Compares the centres of the face's children with the pin's centre, so the result follows the
    /// wheel's current turn. The pin is looked up from the face's parent, and a wheel still in
    /// motion would give whichever slot is passing.
    /// </summary>
    static Widget NearestToPin(Playthrough game, string wheel)
    {
        var face = game.Stage.FindNamed(wheel)!.Find<Widget>()!;
        var pin = face.Parent!.Owner.FindBelow<Image>().First(image => image.Texture == WheelFace.Pin).ScreenArea.Centre;
        return face.Owner.Children.Select(child => child.Find<Widget>()!)
            .MinBy(prize => Vector2.Distance(prize.ScreenArea.Centre, pin))!;
    }

    /// <summary>
    /// Called last in each run, while the game is still open: the first logged error fails the
    /// tour, otherwise the game's own time is returned.
    /// </summary>
    static DateTimeOffset Ended(Playthrough game) =>
        game.Errors is [var error, ..] ? throw game.Failure($"the game logged an error: {error}") : game.Clock.Now;

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.8f);
        game.Shot(picture);
    }
}
