using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

// What the shooting input tells the gameplay tutorials.
public sealed partial class ThrowControl
{
    /// <summary>The game time of the last touch.</summary>
    float startTime;

    static TutorialGameplayController? Tutorial => TutorialGameplayController.instance;

    static bool TutorialAllowsTouch => Tutorial?.enableTouch ?? true;

    public bool IsOneMinutePassed() => Time.Now - startTime >= timerForTUT;

    static void HideHints()
    {
        if (Tutorial is not { } tutorial)
            return;
        if (tutorial.TutorialForPerectShot.IsShown)
            tutorial.OnOffTutorial = false;
        else if (tutorial.TutorialForBackboardShot.IsShown)
            tutorial.OnOffTutorial = true;
        tutorial.TutorialForBackboardShot.Hide();
        tutorial.TutorialForPerectShot.Hide();
        tutorial.TutorialScreenLevel2.Hide();
    }

    /// <summary>Brings back the hint that the press put away, and ends a tutorial's pause.</summary>
    static void ShowNextHint()
    {
        if (Tutorial is { TUT_1: true } tutorial && !firstEasyShoot)
        {
            (tutorial.OnOffTutorial ? tutorial.TutorialForBackboardShot : tutorial.TutorialForPerectShot).Show();
            (tutorial.OnOffTutorial ? tutorial.YellowBar : tutorial.Greenbar).Show();
            if (!tutorial.OnOffTutorial)
                tutorial.Greenbar.Tint = tutorial.Greenbar.Tint.WithAlpha(1);
        }
        // Any other pause is not ours to end: the finger may be lifting from a button of a popup.
        if (Tutorial?.TutorialPauseScreen.IsShown == true)
            Tutorial.TurnOffPauseScreen();
    }

    static void EndGameplayTutorial()
    {
        if (_tutorialGameplayStatus == TutorialGameplayStatus.on)
            Tutorial?.TurnOff_GameplayTutorial();
    }

    /// <summary>The first good shot of level 1 leads to the second hint, and any later one to the third.</summary>
    static void AdvanceFirstTutorial(targetState outcome)
    {
        if (!EnergyBarController.IsAccuracyFree || outcome > targetState.TargetDump2 || Tutorial is not { } tutorial)
            return;
        if (firstBackboardScore || (firstPerfectScore && outcome == targetState.TargetDump1))
        {
            firstPerfectScore = tutorial.TUT_2 = true;
            tutorial.TutorialForPerectShot.Hide();
            tutorial.FirstTutorial3();
        }
        else
        {
            firstBackboardScore = true;
            tutorial.FirstTutorial2();
        }
    }

    void RemindIdlePlayer()
    {
        if (levelSelected != 2 || _levelType_Status != LevelType_Status.normal || !IsOneMinutePassed())
            return;
        if (MenuHandler.instance?.LevelSuccessMenu?.IsActive != true
            || LevelCompleteMenu.Instance?.LevelEndBallReward.IsActive != true)
            Tutorial?.TutorialScreenLevel2.Show();
    }

    /// <summary>Stops the game when the fill reaches the zone that is being taught, until the finger lifts.</summary>
    void PauseForTutorial()
    {
        if (shotPlayed)
            return;
        if (GetTutorialOneStatus() == 0 && Bar.EnergyBar.Fill > Bar.greenBottom)
            Pause(++tutorialOneShots, SetTutorialOneStatus);
        else if (GetTutorialTwoStatus() == 0 && Bar.EnergyBar.Fill >= Bar.blueBottom)
            Pause(++tutorialTwoShots, SetTutorialTwoStatus);

        void Pause(int shots, Action<int> storeStatus)
        {
            (shotPlayed, Time.Scale) = (true, 0);
            Tutorial?.TutorialPauseScreen.Show();
            Tutorial?.shootFailed = false;
            if (shots == shotsToPassTutorial)
                storeStatus(1);
        }
    }
}
