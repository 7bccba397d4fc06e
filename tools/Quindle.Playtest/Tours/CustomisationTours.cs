/*
 * Walks the customisation screen in three runs: through its shelves from the main menu, from the
 * popup of a level, and on court with a chosen ball. Each run writes its coins and item states
 * into the settings before the game starts, so the cards come up in known states. Try picks a card
 * and Look takes the picture; the result is judged from the pictures, as no balance is checked
 * here.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>Every tab of the customisation screen with its cards in each state, and the way to it from a level.</summary>
sealed class CustomisationTours : ITourGuide
{
    const int PopupLevel = 24, MovingHoopLevel = 50, Burger = 23;

    public IEnumerable<Tour> Tours() =>
    [
        new("outfits", game =>
        {
            var settings = game.Stage.Settings;
            settings.SetInt("Coins", 2450);
            foreach (var garment in (string[])["Sleeveless", "Shorts", "Sneakers"])
            {
                // Items 1 and 2 are owned (2), 3 to 11 open by an ad (1), 12 to 19 are for sale
                // (0), and 20 to 29 are secret (3). The tops tried below, 5, 16 and 22, take one
                // from each state that is not owned.
                for (var item = 1; item < 30; item++)
                    settings.SetInt($"{garment}{item}", item switch { < 3 => 2, < 12 => 1, < 20 => 0, _ => 3 });
            }
            for (var ball = 1; ball < 26; ball++)
                settings.SetInt($"Basketball{ball}", ball < 3 ? 2 : 0);

            game.StartOnMainMenu().Tap("Customise");
            Look(game, "tops");
            Try(game, "Tops", 5, "by-ad");
            game.Tap("Watch");
            game.WatchAd();
            Look(game, "unlocked-by-ad");
            Try(game, "Tops", 16, "for-sale");
            game.Tap("Buy");
            game.Strip("outfits-bought", frames: 4, interval: 0.15f);
            Try(game, "Tops", 22, "secret");
            Try(game, "Shorts", 2, "shorts");
            Try(game, "Sneakers", 13, "sneakers");
            Try(game, "Balls", 23, "balls");
            // Only what top 16 left of the 2450 coins is there to pay with. The refusal has to be
            // dismissed before the next shelf can be tapped.
            game.Tap("Buy");
            Look(game, "too-dear");
            game.Dismiss();
            Try(game, "Faces", 4, "faces");
            Try(game, "Celebrations", 1, "moves");
            Try(game, "Kits", 5, "kits");
            Try(game, "Footballs", 2, "footballs");
            // A drag of 300 to the left, let go before the strip starts, so the strip shows the
            // spin after the release.
            game.Press(new(700, 1400));
            game.MoveTo(new(400, 1400), 0.4f);
            game.Release();
            game.Strip("outfits-spin", frames: 4, interval: 0.25f);
            game.Tap("Back");
            Look(game, "main-menu");
        }),
        new("outfits-in-level", game =>
        {
            game.Stage.Settings.SetInt("Coins", 900);
            game.StartOnMainMenu(PopupLevel).Until(() => GameConstants.customizeMenuDialogue > 0, "the remote values");
            game.OpenLevel(PopupLevel);
            game.Until("NEW LOOK?");
            Look(game, "popup");
            game.Tap("DressUp");
            Try(game, "Tops", 14, "in-level");
            game.Tap("Buy");
            game.Tap("Back");
            Look(game, "back-in-level");
        }),
        new("outfits-on-court", game =>
        {
            game.Stage.Settings.SetInt($"Basketball{Burger}", 2);
            game.Stage.Settings.SetInt("Basketball", Burger);
            game.StartOnMainMenu(MovingHoopLevel).Until(() => GameConstants.customizeMenuDialogue > 0, "the remote values");
            // Set once the remote values are in and before the level opens.
            GameConstants.backboardColor = 1;
            game.OpenLevel(MovingHoopLevel);
            Look(game, "on-court");
        }),
    ];

    static void Try(Playthrough game, string shelf, int item, string picture)
    {
        // The shelf comes first, as its name also begins the names of its cards: Tops, then Tops
        // 5.
        game.Tap(shelf);
        game.ScrollTo($"{shelf} {item}");
        game.Tap($"{shelf} {item}");
        Look(game, picture);
    }

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.6f);
        game.Shot($"outfits-{picture}");
    }
}
