using System.Globalization;
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using Quindle.Platform;

namespace Quindle.Playtest.Driving;

/// <summary>The ways through the game's screens. It knows them by the names of their buttons, and goes by pointer.</summary>
public static class Route
{
    const int AmpleEnergy = 10;
    const int MostTapsHome = 30;

    /// <summary>The names of the buttons that turn a popup, an offer or an ad card down.</summary>
    static readonly string[] Dismissals = ["Close", "NoThanks"];

    /// <summary>
    /// The names of the buttons that lead towards the main menu, the best first. A card that teaches a move keeps presses
    /// from the pause button behind it until it is closed, and a reward that waits to be opened or spun stands between the
    /// player and the menu until it is.
    /// </summary>
    static readonly string[] WaysHome =
        [.. Dismissals, "Agree", "Home", "Back", "Collect", "Next", "Skip", "Got it", "Pause", "Open", "Turn"];

    /// <summary>The names of the buttons that lead on from a won level, the best first.</summary>
    static readonly string[] WaysOn = [.. Dismissals, "Collect", "Next", "Skip"];

    extension(Playthrough game)
    {
        public bool IsInLevel => game.Stage.Scenes.ActiveName == SceneNames.Gameplay;

        public bool IsReadyToPlay => !game.Stage.IsSuspended && game.Stage.Find<LoadingScreenScript>() is null
            && game.Stage.Find<PlayResumption>() is not { IsCountingDown: true };

        /// <summary>Waits out the moment to get ready that follows an ad or a card, as a player does.</summary>
        public void UntilReady() => game.Until(() => game.IsReadyToPlay, "play");

        public bool IsOnMainMenu => game.Stage.Scenes.ActiveName == SceneNames.Menus && game.FindButton("Play") is not null;

        /// <summary>Before the start: writes the settings of a player who has unlocked that level.</summary>
        public Playthrough HaveReached(int level)
        {
            var settings = game.Stage.Settings;
            settings.SetInt("ConsentTaken", 1);
            settings.SetText("FirstStart", "No");
            settings.SetText("UITutorialAvailability", "No");
            settings.SetInt("FirstEnableTouch", 1);
            settings.SetInt("UnlockedLevelNumber", level);
            settings.SetInt("LevelsCleared", level - 1);
            settings.SetInt("Energy", AmpleEnergy);
            if (!settings.HasInt("FirstTimeDailyReward"))
            {
                // Today's daily reward is claimed, so that it does not open over the main menu.
                settings.SetInt("FirstTimeDailyReward", 1);
                settings.SetText("LastClaimTime", game.Clock.Now.ToString("O", CultureInfo.InvariantCulture));
            }
            for (var won = 1; won < level; won++)
                settings.SetInt($"Level{won}", 3 - won % 3 / 2);
            return game;
        }

        /// <summary>Starts the game of a player who has unlocked that level, and waits for the main menu.</summary>
        public Playthrough StartOnMainMenu(int unlocked = 12)
        {
            game.HaveReached(unlocked).Start();
            game.Until(() => game.IsOnMainMenu, "the main menu");
            return game;
        }

        /// <summary>Starts the game of a player who has just unlocked that level, and opens it.</summary>
        public Playthrough StartInLevel(int level)
        {
            game.StartOnMainMenu(level).OpenLevel(level);
            return game;
        }

        public void OpenLevel(int level)
        {
            game.GoHome();
            game.Tap("Play");
            var button = $"Level {level}";
            game.Until(() => game.IsInLevel || game.Buttons.Any(IsLevelButton), "the level list");
            if (!game.IsInLevel)
            {
                game.ScrollTo(button);
                game.Tap(button);
            }
            game.Until(() => game.IsInLevel, $"level {level}");
            // A player plays once the loading screen, an ad that comes with the level and the moment to get ready are past.
            if (game.ClosesUnaskedAds)
                game.UntilReady();

            static bool IsLevelButton(ShownButton button) => button.Name.StartsWith("Level ", StringComparison.Ordinal);
        }

        /// <summary>Turns the wheel over the scroll view that holds a button, until that button is in the middle of it.</summary>
        public void ScrollTo(string buttonName)
        {
            const float Near = 220;
            const int MostNotches = 300;
            game.Wait(0.5f);
            if (game.Stage.FindNamed(buttonName)?.Find<Widget>() is not { } button || button.Owner.FindAbove<ScrollView>() is not { } view)
                return;
            game.MoveTo(view.ScreenArea.Centre);
            for (var notch = 0; notch < MostNotches && MathF.Abs(Gap()) > Near; notch++)
            {
                game.Stage.Input.TurnWheel(-MathF.Sign(Gap()));
                game.Wait(0.1f);
            }
            game.Wait(0.5f);

            float Gap() => Math.Clamp(view.OffsetOf(button), 0, view.Range) - view.Offset;
        }

        /// <summary>Turns down whatever popup, offer or ad card is open, and says whether there was one.</summary>
        public bool Dismiss() => game.TapAny(Dismissals);

        public bool HasPopup => game.Buttons.Any(button => Dismissals.Contains(button.Name));

        /// <summary>Clicks the first of these buttons that can be pressed, and says whether there was one.</summary>
        public bool TapAny(params IReadOnlyList<string> names)
        {
            const float EaseInSeconds = 0.4f;
            if (FirstOf(game, names) is null)
                return false;
            game.Wait(EaseInSeconds);
            if (FirstOf(game, names) is { } button)
                game.Click(button.Centre);
            game.Step();
            return true;
        }

        /// <summary>Finds the way to the main menu from wherever the game is.</summary>
        public void GoHome()
        {
            const float Patience = 90;
            for (var taps = 0; !game.IsOnMainMenu; taps++)
            {
                if (taps == MostTapsHome || !game.WaitFor(() => game.IsOnMainMenu || FirstOf(game, WaysHome) is not null, Patience))
                    throw game.Failure("there is no way back to the main menu");
                if (!game.IsOnMainMenu)
                    game.TapAny(WaysHome);
                game.Wait(0.2f);
            }
        }

        /// <summary>Goes from a won level through its celebration and its end screens, until another scene has loaded.</summary>
        public void GoOn()
        {
            const float Patience = 60;
            var (scene, deadline) = (game.Stage.Scene, game.Stage.Time.RealNow + Patience);
            while (game.Stage.Scene == scene)
            {
                if (game.Stage.Time.RealNow > deadline)
                    throw game.Failure("there is no way on from the level");
                if (!game.TapAny(WaysOn))
                    game.Step();
            }
        }

        /// <summary>The lines of the analytics file so far.</summary>
        public string[] AnalyticsEvents() =>
            game.Data.PathOf(AnalyticsFile.Name) is var path && File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    static ShownButton? FirstOf(Playthrough game, IReadOnlyList<string> names)
    {
        var buttons = game.Buttons.Reverse().ToList();
        return names.SelectMany(name => buttons.Where(button => button.Name == name)).Cast<ShownButton?>().FirstOrDefault();
    }
}
