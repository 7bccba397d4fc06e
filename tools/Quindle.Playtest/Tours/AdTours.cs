/*
 * Walks through the ads as a player and as a tester would meet them, with a picture at each stage.
 * The first tour goes from the menu's banner through an ad before a level to play; the second
 * works the testers' panel. Each is one sequence, in which a step relies on the screen that the
 * step before has left.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>Each kind of house ad, the no-ad popup, and the testers' panel.</summary>
sealed class AdTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("ads-level", game =>
        {
            // The game would otherwise close ads that the tour did not ask for, and the
            // interstitial has to stay up for its picture until WatchAd.
            game.StartOnMainMenu(8).ClosesUnaskedAds = false;
            game.Wait(1);
            game.Shot("ads-level-1-banner");
            game.OpenLevel(5);
            game.Wait(1);
            game.Shot("ads-level-2-interstitial");
            game.WatchAd();
            game.Wait(5);
            game.Shot("ads-level-3-play");
        }),
        new("ads-panel", game =>
        {
            // Set before the start, so that the main menu already comes up with the testing entry
            // that is tapped next.
            GameConstants.EnableTesting = true;
            game.StartOnMainMenu().Tap("Ad tests");
            game.Tap("Banner HIDE");
            game.Tap("Rectangle SHOW");
            game.Tap("Rewarded CHECK");
            game.Wait(0.5f);
            game.Shot("ads-panel-1-rectangle");
            game.Tap("Rewarded SHOW");
            game.Wait(1.6f);
            game.Shot("ads-panel-2-rewarded");
            game.Wait(2);
            game.Shot("ads-panel-3-earned");
            game.WatchAd();
            // The second request follows right after a watched ad and is expected to meet the
            // no-ad popup, so the WatchAd before it cannot be left out.
            game.Tap("Rewarded SHOW");
            game.Until("NO AD YET", patience: 1);
            game.Wait(0.5f);
            game.Shot("ads-panel-4-no-ad");
            game.Tap("OK");
            game.Tap("Rating SHOW");
            // Takes no picture: the tour ends by making sure that the rating prompt appears.
            game.Until("ENJOYING", patience: 1);
        }),
    ];
}
