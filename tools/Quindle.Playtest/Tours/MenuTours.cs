/*
 * Walks the menus by pointer and pictures each stop, from the first consent screen to the hints of
 * the first level. Balances, names and unlocked levels are written into the settings or passed to
 * StartOnMainMenu before the menu is up. Open taps a button and hands over to Look, which waits a
 * second and takes the shot. A few dialogs are put on screen directly, where no dependable way by
 * pointer leads to them.
 */
using Quindle.Game.Shot;
using Quindle.Game.State;
using Quindle.Game.Ui;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The menus, as a new player and as a rich one with the widest name there is.</summary>
sealed class MenuTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("menu-first-start", FirstStart),
        new("menu-main", MainMenu),
        new("menu-levels", Levels),
        new("menu-extremes", Extremes),
        new("menu-coins", Coins),
        new("menu-modes", Modes),
        new("menu-rating", Rating),
        new("menu-hints", Hints),
    ];

    static void FirstStart(Playthrough game)
    {
        // Start is used here in place of StartOnMainMenu, so that the consent screen is met and
        // agreed to by pointer.
        game.Start();
        Look(game, "menu-first-start-consent");
        game.Tap("Agree");
        game.Until(() => game.IsOnMainMenu, "the main menu");
        Look(game, "menu-first-start-main");
        game.Tap("Play");
        // Shorter than the second that Look waits, to catch the loading screen before it goes.
        game.Wait(0.2f);
        game.Shot("menu-first-start-loading");
    }

    static void MainMenu(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 2450);
        game.Stage.Settings.SetInt("PerfectShots", 41);
        game.Stage.Settings.SetInt("BackboardShots", 17);
        game.Stage.Settings.SetInt("TotalShots", 80);
        game.StartOnMainMenu();
        Look(game, "menu-main");
        Open(game, "Settings", "menu-main-settings");
        game.Tap("Language");
        Open(game, "Language 7", "menu-main-language");
        game.GoHome();
        Open(game, "Profile", "menu-main-profile");
        Open(game, "Edit", "menu-main-profile-edit");
        game.GoHome();
        Open(game, "Ranks", "menu-main-leaderboard");
        game.GoHome();
    }

    static void Levels(Playthrough game)
    {
        game.StartOnMainMenu(unlocked: 20);
        Open(game, "Play", "menu-levels");
        game.ScrollTo("Level 1");
        game.Shot("menu-levels-top");
        // Level 20 is the last one unlocked at the start of this tour, so its button can be
        // tapped.
        game.ScrollTo("Level 20");
        game.Tap("Level 20");
        // Dismiss runs at each check, so dialogs over the level are closed before the pause button
        // counts.
        game.Until(() => game.Dismiss() is false && game.FindButton("Pause") is not null, "the pause button");
        Look(game, "menu-levels-playing");
        Open(game, "Pause", "menu-levels-paused");
        game.Tap("Home");
        game.GoHome();
    }

    static void Extremes(Playthrough game)
    {
        // Seven wide digits in each balance, to show where a number outgrows its place.
        foreach (var key in (string[])["Coins", "Diamonds", "Fire", "XP", "PerfectShots", "BackboardShots", "TotalShots"])
            game.Stage.Settings.SetInt(key, 8888888);
        game.Stage.Settings.SetInt("ArcadeHighScore", 117);
        // The length comes from the profile screen's own limit, so the test name follows if that
        // limit changes.
        game.Stage.Settings.SetText("PlayerName", new('W', ProfileScreen.LongestName));
        game.StartOnMainMenu(unlocked: 150);
        Look(game, "menu-extremes-main");
        Open(game, "Profile", "menu-extremes-profile");
        Open(game, "Edit", "menu-extremes-profile-edit");
        game.GoHome();
        Open(game, "Ranks", "menu-extremes-leaderboard");
        game.GoHome();
        Open(game, "Play", "menu-extremes-levels");
    }

    // The dialog is opened directly, so that the tour does not hang on the shop's prices.
    static void Coins(Playthrough game)
    {
        game.StartOnMainMenu();
        MenuHandler.instance!.AlertDialogMenu.Show();
        Look(game, "menu-coins");
        // Gives the reward as if the ad had been watched, so no ad plays and the strip begins with
        // the coins' flight.
        AlertDialogManager.Instance!.GiveRewardAdWatched();
        game.Strip("menu-coins-flight", frames: 6, interval: 0.17f);
        game.Until(() => game.IsOnMainMenu, "the dialog's end");
    }

    static void Modes(Playthrough game)
    {
        game.StartOnMainMenu();
        foreach (var menu in (string[])["Games", "Arcade"])
        {
            // The menu gets a second to settle first, as a button that is not there yet would be
            // skipped like a missing one.
            game.Wait(1);
            if (game.FindButton(menu) is null)
                continue;
            Open(game, menu, $"menu-modes-{menu.ToLowerInvariant()}");
            game.GoHome();
        }
    }

    // Only the test panel opens this dialog.
    static void Rating(Playthrough game)
    {
        game.StartOnMainMenu().Stage.Scene.AddChild(RatingScreens.Stars());
        Open(game, "3", "menu-rating");
        game.Tap("Rate");
        game.GoHome();
    }

    // These hints belong to a plain shooting level in first place, which takes a remote level order.
    static void Hints(Playthrough game)
    {
        game.StartOnMainMenu(unlocked: 1);
        // Replaces the first level before Play is tapped, so the hints meet a plain shooting level
        // whatever the remote order says.
        GameConstants.GlobalLevelsArray[1] = LevelTable.DesignsOf(GameConstants.LevelType_Status.normal)[0];
        game.Tap("Play");
        // The pattern also holds off while there is no throw control yet, before the level has
        // loaded.
        game.Until(() => ThrowControl.instance is { IsReady: true }, "the first ball");
        Look(game, "menu-hints-1");
        // Each pair is the number of the hint pictured after a shot, and whether that shot is
        // aimed to score: one miss, then two goals.
        foreach (var (step, scores) in (ReadOnlySpan<(int, bool)>)[(2, false), (3, true), (4, true)])
        {
            game.Until(() => ThrowControl.instance!.IsReady, "the next ball");
            var bar = EnergyBarController.instance!;
            // The middle of the green band scores: a band from 0.4 to 0.6 gives 0.5. A release at
            // 0.1 falls short.
            var goal = scores ? (bar.greenBottom + bar.greenTop) / 2 : 0.1f;
            game.Press(Screen.Centre);
            // The press is held until the bar has filled this far, as the release sets the power
            // of the shot.
            game.Until(() => bar.EnergyBar.Fill >= goal, "the power");
            game.Release();
            Look(game, $"menu-hints-{step}");
        }

        // The last hint waits for this button, and a ball in hand afterwards shows that play goes
        // on.
        game.Tap("Free accuracy");
        game.Until(() => ThrowControl.instance!.IsReady, "play to go on");
    }

    static void Open(Playthrough game, string button, string picture)
    {
        game.Tap(button);
        Look(game, picture);
    }

    static void Look(Playthrough game, string picture)
    {
        game.Wait(1);
        game.Shot(picture);
    }
}
