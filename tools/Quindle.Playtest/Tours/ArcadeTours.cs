/*
 * Plays both arcade modes from the main menu to their results and back, taking pictures on the
 * way. Run and Duel alternate between Until, which waits for a state of the game, and Look, which
 * lets a moment pass and then takes a picture. Both finish on the main menu, which shows that the
 * way out of the result works too.
 */
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Modes.ArcadeDuel;
using Quindle.Game.Ui;
using Quindle.Playtest.Bots;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>
/// The endless run from the menu: its tutorial, the machine, the last seconds and the result. The duel from the menu:
/// its search, the two racks on the machine, a duel lost and its result.
/// </summary>
sealed class ArcadeTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("arcade-run", Run),
        new("arcade-duel", Duel),
    ];

    static void Duel(Playthrough game)
    {
        // Settings are written before the start, so that the game comes up with them. The coins
        // are there for the duel's fee, and the tutorial's mark keeps it from covering the duel;
        // Run leaves that mark alone because it wants the tutorial.
        game.Stage.Settings.SetInt("Coins", 1200);
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.StartOnMainMenu(20);
        game.Tap("Arcade");
        game.Tap("Start duel");
        Look(game, 6.5f, "arcade-duel-search-named");
        // These 2 seconds come on top of the 6.5 before, so the fee is pictured about 8.5 seconds
        // into the search.
        Look(game, 2, "arcade-duel-search-fee");
        // Being in a level is not enough: the controller must exist and be running before the
        // machine is pictured and played.
        game.Until(() => game.IsInLevel && ArcadeMultiplayerController.instance is { IsRunning: true }, "the duel", 20);
        Look(game, 3, "arcade-duel-machine");
        game.PlayLevel(PlayStyle.Lose);
        game.Until(() => game.FindButton("Continue") is not null, "the duel's result", 30);
        Look(game, 1.5f, "arcade-duel-result-lost");
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
    }

    static void Run(Playthrough game)
    {
        game.StartOnMainMenu(20);
        game.Tap("Arcade");
        Look(game, 1, "arcade-modes");
        game.Tap("Start arcade");
        game.Until(() => game.IsInLevel && ArcadeModeController.instance is { Machine: not null }, "the machine", 20);
        game.Until(() => game.FindButton("Got it") is not null, "the tutorial", 10);
        Look(game, 0.5f, "arcade-tutorial");
        game.Tap("Got it");
        Look(game, 5, "arcade-machine");
        // The timer counts down while the tour leaves the machine alone, so the patience of 90 has
        // to outlast the run's time down to 9.
        game.Until(() => ArcadeModeController.instance!.arcadeTimer < 9, "the last seconds", 90);
        Look(game, 0.2f, "arcade-hurry");
        // Waits for the end menu as well as the button, since a Home button alone does not prove
        // that this result is the one on show.
        game.Until(() => game.FindButton("Home") is not null && MenuHandler.instance!.ArcadeModeEndMenu!.IsShown, "the result", 30);
        Look(game, 1.5f, "arcade-result");
        game.Tap("Home");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
    }

    static void Look(Playthrough game, float seconds, string picture)
    {
        game.Wait(seconds);
        game.Shot(picture);
    }
}
