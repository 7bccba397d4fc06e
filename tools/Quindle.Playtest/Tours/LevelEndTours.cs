/*
 * Stages the HUD and what follows a level: the complete screen, the item and ball offers, the fail
 * screen, and the extra life and time offers. Settings are written first, then Begin starts the
 * level and clears its dialogs, and Play finishes it with the bot where an ending is wanted. Win
 * joins the two and stops at the level-complete screen, from which Complete and Reward go on.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The HUD, the screens at the end of a level, and their offers.</summary>
sealed class LevelEndTours : ITourGuide
{
    /// <summary>A plain shooting level, late enough for the level-complete screen to stay open.</summary>
    const int Level = 20;

    public IEnumerable<Tour> Tours() =>
    [
        new("hud", Hud),
        new("end-complete", Complete),
        new("end-item", game => Reward(game, "Shirts", "end-item")),
        new("end-ball", game => Reward(game, "Balls", "end-ball")),
        new("end-fail", Fail),
        new("end-extras", Extras),
    ];

    static void Hud(Playthrough game)
    {
        game.Stage.Settings.SetText("LastReward", "Shoe");
        game.Stage.Settings.SetInt("ShoesUnlocked", 2);
        game.Stage.Settings.SetInt("Sneakers19", 0);
        Begin(game);
        game.Shot("hud-start");
        // The cast drops any fraction and the 1 then passes the target: 12.5 gives 12 + 1 = 13.
        GameConstants.CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_2 + 1;
        var hud = HudController.instance!;
        hud.UpdateStarsPanel();
        game.Wait(1.5f);
        game.Shot("hud-two-stars");

        // The fullest that the bar gets, and then the bar of a match.
        hud.Buttons.Owner.FindBelow<Button>().Skip(1).ToList().ForEach(offer => offer.Hide());
        hud.KickPanel.Hide();
        // Shown by hand, since the aim is the fullest layout and not a state of play.
        hud.TimerPanel.IsShown = hud.LivesPanel.IsShown = hud.TallyPanel.IsShown = true;
        hud.TallyPanel.Icon.Texture = Icons.Target;
        hud.UpdateTimer("118");
        hud.SetTally(12, 20);
        hud.SetLives(2);
        game.Wait(0.5f);
        game.Shot("hud-full");
        (hud.upperHudGameobject.IsShown, hud.upperHudGameobjectMultiplayer.IsShown) = (false, true);
        (hud.MultiplayerOpponentNameText.Text, hud.TargetScoreText_Multiplayer.Text) = ("Maximiliana", "30");
        game.Shot("hud-versus");
    }

    static void Complete(Playthrough game)
    {
        // From half a bar the win leads straight on to the next level; Reward starts at 0.75 to
        // get its offer.
        game.Stage.Settings.SetFloat("RewardProgressBar", 0.5f);
        game.Stage.Settings.SetInt("Coins", 2450);
        Win(game);
        game.Strip("end-complete-opening", frames: 8, interval: 0.25f);
        game.Wait(0.5f);
        game.Shot("end-complete");
        game.Tap("Next");
        game.Strip("end-complete-claim", frames: 6, interval: 0.28f);
        // Waits for level 21, which shows that Next led on after the claim.
        game.Until(() => GameConstants.levelSelected == Level + 1, "the next level");
    }

    /// <summary>
    /// The kind goes into the settings to choose the reward, and the name begins the file names of
    /// the three pictures.
    /// </summary>
    static void Reward(Playthrough game, string kind, string name)
    {
        game.Stage.Settings.SetFloat("RewardProgressBar", 0.75f);
        game.Stage.Settings.SetText("RewardType", kind);
        game.Stage.Settings.SetInt("Sleeveless18", 3);
        Win(game);
        // This text belongs to the offer, so the tour fails here if the win brings none.
        game.Until("Lose it");
        game.Wait(0.5f);
        game.Shot(name);
        game.Tap("GetIt");
        game.WatchAd();
        game.Wait(0.6f);
        game.Shot($"{name}-taken");
        game.Tap("Collect");
        game.Wait(2);
        game.Shot($"{name}-back");
    }

    static void Fail(Playthrough game)
    {
        Begin(game);
        Play(game, PlayStyle.Lose);
        // The offer is caught early, and the longer wait below lets the fail screen take its
        // place.
        game.Wait(0.4f);
        game.Shot("end-fail-offer");
        game.Wait(3);
        game.Shot("end-fail");
    }

    // Only a level with lives or time boosters opens these by itself.
    static void Extras(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 600);
        Begin(game);
        // With no lives left the extra-life offer comes up, and the 600 coins set above are there
        // for its Buy.
        Lives.Reset(0);
        game.Wait(0.6f);
        game.Shot("end-extra-life");
        game.Tap("Buy");
        game.Wait(0.5f);
        game.Shot("end-extra-life-bought");
        game.Wait(1);
        // Set before the menu is shown, so that the offer has its seconds to display.
        GameConstants.timeToAdd = 10;
        MenuHandler.instance!.ExtraTimerMenu!.Show();
        game.Wait(0.6f);
        game.Shot("end-extra-time");
        game.Tap("NoThanks");
    }

    static void Begin(Playthrough game)
    {
        game.StartInLevel(Level);
        // Each check also tries to dismiss a dialog, and passes only when none was left to close
        // and the pause button is there. Several dialogs in a row are thus cleared one by one.
        game.Until(() => !game.Dismiss() && game.FindButton("Pause") is not null, "the HUD");
        game.Wait(0.5f);
    }

    // With no pictures, which each of these tours would save under the same names.
    static void Play(Playthrough game, PlayStyle style)
    {
        // The folder is put back after the level, so the callers' own shots are still saved.
        var folder = game.PictureFolder;
        game.PictureFolder = null;
        game.PlayLevel(style);
        game.PictureFolder = folder;
    }

    static void Win(Playthrough game)
    {
        Begin(game);
        Play(game, PlayStyle.Win);
        game.Until("LEVEL COMPLETE!");
    }
}
