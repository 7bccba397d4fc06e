/*
 * Ends a versus level for either result through one routine, EndVersus. It decides the level,
 * stops play, waits, puts the figures on their marks with opposite clips, and has Finish schedule
 * the menu step, which Skip can bring forward. Unless skipped, the menu opens about 9.2 seconds
 * after a win and 6.2 after a loss.
 */
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay;

// The end of a versus level: both figures take the floor, and then the result screen opens.
public sealed partial class LevelEndCelebrationManager
{
    const float VersusDelay = 1.2f, DefeatSeconds = 5;

    public void GameWonCelebration_Multiplayer() => Run(EndVersus(isWon: true));

    public void GameLostMultiplayer() => Run(EndVersus(isWon: false));

    Routine EndVersus(bool isWon)
    {
        // Only the call that decides the level goes on, so a second result changes nothing.
        if (!Hub.Decide(isWon))
            yield break;
        StopPlay();
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();
        yield return Wait.Seconds(VersusDelay);

        ShowBars(false);
        HudController.instance?.upperHudGameobjectMultiplayer.Hide();
        TakeTheFloor(isWon ? ChosenCelebration() : FigureClips.Lose);
        if (Hub.Level.Opponent is { } opponent)
            Perform(opponent.Owner, isWon ? FigureClips.Lose : FigureClips.Win, GKStandPos);

        if (isWon)
        {
            SoundManagerNew.instance?.playMusic("MenuBG", loop: true);
            Hub.Venue.Crowd.Cheer(CelebrationSeconds);
            Finish(multiplayerSuccessMenuCall, CelebrationSeconds);
        }
        else
        {
            SoundManagerNew.instance?.playSound("Crowd_Out");
            Hub.Venue.Crowd.Groan(DefeatSeconds);
            Finish(multiplayerFailedMenuCall, DefeatSeconds);
        }
    }

    void multiplayerSuccessMenuCall()
    {
        ClearOverlay();
        MenuHandler.instance?.MultiplayerGameOverMenu?.Show();
    }

    void multiplayerFailedMenuCall()
    {
        // A loss opens the same menu as a win, then adds its sound and removes any balls made
        // since EndVersus cleared them.
        multiplayerSuccessMenuCall();
        SoundManagerNew.instance?.LevelFailSound();
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();
    }
}
