/*
 * Drives the menus by button name and checks that what they show agrees with what is stored.
 * Settings that must be read at the start are written before the playthrough starts; later state
 * is read from GameConstants and from controllers' static instances, which are there only once
 * their scene is up, hence the waits before they are used. Tests that need a game run inside
 * FreshGame.Run, while the accuracy test only calls a function.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.SkyRide;
using Quindle.Game.State;
using Quindle.Game.Ui;
using Quindle.Playtest.Driving;

namespace Quindle.Game.Tests.Ui;

public class MenuTests
{
    [Fact]
    public void A_new_player_is_asked_once_and_play_opens_level_one() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().Start();
        // The five seconds show that startup does not move on by itself while the question is
        // unanswered.
        game.Wait(5);
        Assert.Equal(SceneNames.Startup, game.Stage.Scenes.ActiveName);

        game.Tap("NoThanks");
        game.Until(() => game.IsOnMainMenu, "the main menu");
        // Declining stores 1 as well, so a 1 in ConsentTaken does not mean that the player agreed.
        Assert.Equal((1, 10), (game.Stage.Settings.GetInt("ConsentTaken"), GameConstants.GetEnergy()));

        game.Tap("Play");
        game.Until(() => game.IsInLevel, "the level");
        Assert.Equal((1, "No"), (GameConstants.levelSelected, GameConstants.getUITutorialAvailability()));
        Assert.True(TutorialGameplayController.instance!.enableTouch);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Settings_begin_as_stored_and_every_choice_is_stored() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        var store = game.Stage.Settings;
        // Written before the start, because the menu has to come up with them: a stored 0 for
        // sound must already mute the source.
        store.SetInt("Sound_ON_OFF", 0);
        store.SetInt("Selected_Language_Index", 12);
        store.SetInt("AvatarIndex", 99);
        game.StartOnMainMenu();
        Assert.True(SoundManagerNew.instance!.source.IsMuted);

        foreach (var button in (string[])["Settings", "Sound", "Music", "Vibration", "Language", "Español", "Close"])
            game.Tap(button);
        Assert.False(SoundManagerNew.instance.source.IsMuted);
        // The default of 1 makes a choice that was never written fail here, since a missing key
        // would read as 1 and not 0.
        Assert.Equal((0, 0, 2),
            (store.GetInt("Music_ON_OFF", 1), store.GetInt("VibrationState", 1), GameConstants.GetlanguageIndex()));
        Assert.True(game.Shows("Español"));

        foreach (var button in (string[])["Close", "Profile", "Edit", "Avatar 4", "Name"])
            game.Tap(button);
        // Typing adds to the name already in the field. Guest123 has 8 characters, so only the
        // first 4 typed, "<b>t", fit into 12, and the tag is shown as plain text.
        game.Type("<b>too long to fit");
        game.Tap("Save");
        game.GoHome();
        Assert.Equal(("Guest123<b>t", 3), (GameConstants.GetPlayerName(), GameConstants.GetAvatarIndex()));
        Assert.True(game.Shows("Guest123<b>t"));
        Assert.Empty(game.Errors);
    });

    /// <summary>A name from an edited or damaged file, or typed with endless accents on one letter, is cut to fit.</summary>
    [Fact]
    public void A_name_too_long_in_letters_or_accents_is_cut_where_it_is_read_and_where_it_is_typed() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // About ten million letters go straight into the store, past the text field, so only the
        // reading side can cut them.
        game.Stage.Settings.SetText("PlayerName", new('W', 10 << 20));
        game.StartOnMainMenu();
        Assert.Equal(new string('W', GameConstants.LongestPlayerName), GameConstants.GetPlayerName());
        game.Tap("Profile");
        Assert.True(game.Shows(GameConstants.GetPlayerName()));

        game.Tap("Edit");
        game.Tap("Name");
        // The name fills the whole length, so one backspace for each letter empties the field
        // before typing.
        for (var letter = 0; letter < GameConstants.LongestPlayerName; letter++)
            game.Hit(Key.Backspace);
        game.Type($"Zo{new string('\u0301', 20_000)}e");
        game.Tap("Save");
        var stored = game.Stage.Settings.GetText("PlayerName");
        // Length counts UTF-16 units, not letters. An o with 20,000 accents is a single letter to
        // the reader, so a limit on letters alone would let it through; the bound is therefore
        // letters times units for each letter.
        Assert.InRange(stored.Length, 1, GameConstants.LongestPlayerName * TextField.UnitsALetter);
        Assert.StartsWith("Z", stored, StringComparison.Ordinal);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Pause_stops_a_level_and_never_leaves_the_menus_stopped() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(7);
        game.Tap("Pause", patience: 20);
        Assert.Equal(0, game.Stage.Time.Scale);
        game.Tap("Resume");
        game.Until(() => game.Stage.Time.Scale == GameConstants.timeScale, "play, once the player is ready", patience: 2);

        // Paused while something else had stopped the game, the panel saves a scale of 0.
        game.Stage.Time.Scale = 0;
        game.Tap("Pause");
        game.Tap("Home");
        game.Tap("Settings");
        game.Tap("Close");
        Assert.True(game.IsOnMainMenu);
        // Putting back the saved 0 on the way home would leave the menus stopped, so leaving has
        // to end at the normal scale whatever the panel saved.
        Assert.Equal(GameConstants.timeScale, game.Stage.Time.Scale);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_level_list_opens_on_the_newest_level_and_locks_the_rest() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu(unlocked: 95);
        game.Tap("Play");
        game.Wait(0.5f);
        Assert.NotNull(game.FindButton("Level 95"));
        Assert.Null(game.FindButton("Level 96"));
        // LevelButtons is indexed by level number, so entry 92 is the tile of level 92.
        Assert.Equal(GameConstants.getRating(92), LevelMenuController.instance!.LevelButtons[92].Rating.Lit);
        game.Tap("Back");
        game.Step();
        Assert.True(game.IsOnMainMenu);
    });

    /// <summary>
    /// A level's tile shows the stars that its end showed: sky ride's two-star game keeps its two, though the last ball's
    /// basket and later ones come after the grade, and the next level's three stay with that level.
    /// </summary>
    [Fact]
    public void The_level_list_shows_the_stars_that_each_end_showed() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(5);
        var manager = game.Stage.Scene.FindBelow<SkyRideLevelManager>().Single();
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && manager.enableBallInstantiation, "the first ball");
        // One shot is left and the score is one basket short of the two-star target, so the next
        // basket ends the level on exactly two stars.
        var table = LevelDetailSetterController.instance!;
        (table.TotalShootAvailable, GameConstants.CurrentScore) = (1, (int)table.TargetScore_2 - SkyRideScoreManager.Points);
        // Kept before the click, since currentBall may no longer be this ball after the throw.
        // Destroying it in flight leaves only the baskets raised by hand to count.
        var thrown = manager.currentBall!.Owner;
        game.Click(new(540, 760));
        game.Wait(0.2f);
        thrown.Destroy();
        SkyRideScoreManager.OnScore.Raise(true);
        // BannerStars waits for the celebration before it reads, so the grade is already given
        // when the three further baskets are raised. Those must not lift level 5 above two.
        var shown = new Dictionary<int, int> { [5] = BannerStars(), [6] = 0 };
        for (var basket = 0; basket < 3; basket++)
            SkyRideScoreManager.OnScore.Raise(true);

        game.Until(() => GameConstants.levelSelected == 6 && game.IsReadyToPlay, "level 6", 60);
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        shown[6] = BannerStars();
        game.GoHome();
        game.Tap("Play");
        game.Wait(0.5f);
        var tiles = LevelMenuController.instance!.LevelButtons;
        // Checks the banners themselves first: comparing only banner with tile would also pass if
        // both were wrong in the same way.
        Assert.Equal((2, 3), (shown[5], shown[6]));
        Assert.All(shown, pair => Assert.Equal(pair.Value, tiles[pair.Key].Rating.Lit));
        Assert.Empty(game.Errors);

        int BannerStars()
        {
            game.Until(() => LevelEndCelebrationManager.instance?.Banner.IsShown == true, "the celebration", 10);
            return LevelEndCelebrationManager.instance!.Banner.Owner.FindBelow<StarRating>().Single().Lit;
        }
    });

    [Fact]
    public void A_remote_menu_start_opens_the_newest_level_ready_to_shoot() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().HaveReached(7);
        // Touch is stored as off, yet the level must open with it on.
        game.Stage.Settings.SetInt("FirstEnableTouch", 0);
        GameConstants.isMenuStart = 1;
        game.Start().Until(() => game.IsInLevel, "the level");
        Assert.Equal(7, GameConstants.levelSelected);
        Assert.True(TutorialGameplayController.instance!.enableTouch);
        game.GoHome();
        // The menu start may act only once: back on the menu, two seconds pass without a level
        // opening again.
        Assert.False(game.WaitFor(() => game.IsInLevel, 2));
    });

    [Fact]
    public void The_leaderboard_is_in_order_and_places_the_player_by_the_high_score() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        var board = MenuHandler.instance!.LeaderBoard.Get<LeaderBoardManager>();
        // Each row gives the player's best, the range for rivals' scores and the range for the
        // player's rank. With a best of 60, rivals from 99 up all stand above and the rank is 40
        // to 99; with 140, rivals of 120 to 129 all stand below and the rank is 1.
        foreach (var (best, leastRival, mostRival, firstRank, lastRank) in (ReadOnlySpan<(int, int, int, int, int)>)
            [(0, 99, 129, 1000, 9999), (60, 99, 129, 40, 99), (140, 120, 129, 1, 1), (150, 129, 130, 1, 1),
                (300, 129, 280, 1, 1)])
        {
            GameConstants.SetArcadeHighScore(best);
            game.Tap("Ranks");
            var scores = board.Rows.Select(row => row.Score).ToList();
            Assert.Equal(scores.OrderDescending(), scores);
            // The player's own row is told apart only by its score, so a rival with the same score
            // is passed over too.
            Assert.All(scores.Where(score => score != best), score => Assert.InRange(score, leastRival, mostRival));
            Assert.InRange(LeaderBoardManager.playerRank, firstRank, lastRank);
            game.Tap("Close");
        }
    });

    [Fact]
    public void The_coin_dialog_pays_after_two_real_seconds_even_in_a_stopped_game() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        MenuHandler.instance!.AlertDialogMenu.Show();
        game.Stage.Time.Scale = 0;
        AlertDialogManager.Instance!.GiveRewardAdWatched();
        // The waits go on though the scale is 0. They fall on both sides of two seconds: nothing
        // is paid at 1.9, and all 250 coins are there at 2.6.
        game.Wait(1.9f);
        Assert.Equal((0, false), (GameConstants.GetCoins(), game.HasPopup));
        Assert.Empty(MenuHandler.instance.Flights.Owner.Children);
        game.Wait(0.7f);
        Assert.Equal((250, true), (GameConstants.GetCoins(), game.IsOnMainMenu));
    });

    /// <summary>
    /// No shots gives 0 instead of a division by zero, 1 of 8 is 12.5 and is not rounded up, and 30
    /// of 29 is held at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3, 33)]
    [InlineData(1, 8, 12)]
    [InlineData(30, 29, 100)]
    public void Accuracy_is_a_whole_percentage(int scored, int shots, int percent) =>
        Assert.Equal(percent, PlayerProfile.AccuracyPercent(scored, shots));
}
