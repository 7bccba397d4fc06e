/*
 * Runs two sets of hints over a level. In the first shooting level, FirstTutorial1 to
 * FirstTutorial3 and Step show and hide the hints for holding, bank shots, perfect shots and easy
 * shots, guided by TUT_1, TUT_2 and the pointer. Apart from these, a two-step tutorial listens to
 * the scorekeeper's _UpdateAfterShoot: CheckForTutorialOneStatus speaks after each shot until step
 * one is stored as done, then hands the event to CheckForTutorialTwoStatus. Enabled resets the
 * flags and starts both.
 */
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>
/// The hints over a level, and the flags through which the shooting input and the power bar drive them.
/// </summary>
public sealed class TutorialGameplayController : Component
{
    const float SetUpDelay = 0.1f, CompleteMenuDelay = 1;
    const int LastLevelWithPowerTutorial = 2;

    public static TutorialGameplayController? instance { get => field.OrNull(); private set; }

    public required SceneObject TutorialGameplay_Screen { get; init; }
    public required SceneObject TutorialForPerectShot { get; init; }
    public required SceneObject TutorialForBackboardShot { get; init; }
    public required SceneObject TutorialForEasyShoot { get; init; }
    public required Image YellowBar { get; init; }
    public required Image Greenbar { get; init; }
    public required SceneObject ProgressTutorialGreen { get; init; }
    public required SceneObject ProgressTutorialBlue { get; init; }
    public required SceneObject TrainingTutorialGameplay_Screen { get; init; }
    public required SceneObject InjuryTutorialGameplay_Screen { get; init; }
    public required SceneObject EatingTutorialGameplay_Screen { get; init; }
    public required SceneObject TutorialPauseScreen { get; init; }
    public required SceneObject TutorialScreenLevel2 { get; init; }
    public required Label tutorialText { get; init; }

    public bool shootFailed { get; set; }

    /// <summary>The perfect-shot hint has been reached.</summary>
    public bool TUT_1 { get; set; }

    /// <summary>The easy-shot hint has been reached.</summary>
    public bool TUT_2 { get; set; }

    /// <summary>The shooting input ignores the finger while this is off.</summary>
    public bool enableTouch { get; set; }

    /// <summary>Which hint comes back on release: true for the backboard's, false for the perfect shot's.</summary>
    public bool OnOffTutorial { get; set; }

    /// <summary>Whether a story level's own hint is up, which says in words what to do.</summary>
    public bool IsStoryHintShown => TrainingTutorialGameplay_Screen.IsShown || InjuryTutorialGameplay_Screen.IsShown
        || EatingTutorialGameplay_Screen.IsShown;

    static EnergyBarController? Bar => EnergyBarController.instance;
    static BasketballGameControl? Scorekeeper => BasketballGameControl.instance;
    static bool IsFirstShootingLevel => levelSelected == 1 && _levelType_Status == LevelType_Status.normal;
    static bool AreFirstHintsDue => IsFirstShootingLevel && getFirstTutorial() == 0;

    /// <summary>
    /// Does nothing once FirstTutorial2 has set TUT_1, so the opening hint cannot return until
    /// Reset.
    /// </summary>
    public void FirstTutorial1()
    {
        if (TUT_1)
            return;
        TutorialGameplay_Screen.Show();
        TutorialForBackboardShot.Hide();
        TutorialForPerectShot.Hide();
    }

    public void FirstTutorial2()
    {
        // From here a release brings back the perfect-shot hint in place of the backboard's, as
        // long as TUT_2 is off.
        TUT_1 = true;
        ShowPerfectShotHint();
        HideBarMarkers();
        TutorialForBackboardShot.Hide();
    }

    public void FirstTutorial3()
    {
        TutorialForEasyShoot.Show();
        // This stops Step as well, so a release no longer brings a hint back while the gift is on
        // offer.
        enableTouch = false;
        Bar?.freeAccuracyButton.Show();
        firstEasyShoot = true;
    }

    public void Reset() => TUT_1 = TUT_2 = firstPerfectScore = firstBackboardScore = firstEasyShoot = false;

    /// <summary>
    /// Picks the badge from the stored progress: with step one at 0 the green one shows, along with
    /// the hold hint; with step one done and step two at 0 the blue one shows. With both done the
    /// badges stay as they are, but the status still turns on.
    /// </summary>
    public void TurnOn_GameplayTutorial()
    {
        var isStepOne = GetTutorialOneStatus() == 0;
        if (isStepOne)
            TutorialGameplay_Screen.Show();
        if (isStepOne || GetTutorialTwoStatus() == 0)
            (ProgressTutorialGreen.IsShown, ProgressTutorialBlue.IsShown) = (isStepOne, !isStepOne);
        _tutorialGameplayStatus = TutorialGameplayStatus.on;
    }

    public void TurnOff_GameplayTutorial()
    {
        ProgressTutorialGreen.IsShown = ProgressTutorialBlue.IsShown = false;
        _tutorialGameplayStatus = TutorialGameplayStatus.off;
    }

    /// <summary>
    /// Runs after a shot. While step one is open and tutorialOneShots is below shotsToPassTutorial,
    /// it speaks according to shootFailed. Once step one is stored as done and step two is not, it
    /// moves the bar from green to yellow.
    /// </summary>
    public void CheckForTutorialOneStatus()
    {
        if (_levelType_Status == LevelType_Status.normal && GetTutorialOneStatus() == 0
            && tutorialOneShots < shotsToPassTutorial)
        {
            Say(shootFailed ? "Try to hit the green area of bar" : "Stunning! Let's try one more shot");
        }
        else if (GetTutorialOneStatus() == 1 && GetTutorialTwoStatus() == 0)
        {
            Bar?.GreenIdentifier.Hide();
            Bar?.YellowIdentifier.Show();
            Say("You are amazing! Now let's try a backboard shot");
            // Step two's check takes this one's place on the event, so that later shots are not
            // answered by both.
            Scorekeeper?._UpdateAfterShoot -= CheckForTutorialOneStatus;
            Scorekeeper?._UpdateAfterShoot += CheckForTutorialTwoStatus;
        }
    }

    public void CheckForTutorialTwoStatus()
    {
        // The two level types form one pattern, which is tested before the && conditions, so a
        // bonus level must meet those as well.
        if (_levelType_Status is LevelType_Status.normal or LevelType_Status.bonus && GetTutorialTwoStatus() == 0
            && tutorialTwoShots < shotsToPassTutorial)
        {
            Say(shootFailed ? "You were so close. Have another go" : "Amazing shot! Try another one");
        }
        else if (GetTutorialOneStatus() == 1 && GetTutorialTwoStatus() == 1)
        {
            // Both steps are done: the green band returns and this check leaves the event, which
            // ends the messages after shots.
            Bar?.GreenIdentifier.Show();
            setStartGamePlayTutorial("No");
            Scorekeeper?._UpdateAfterShoot -= CheckForTutorialTwoStatus;
        }
    }

    public void TurnOffPauseScreen()
    {
        // Trampoline stages keep whatever time scale they have at this moment.
        if (_levelType_Status != LevelType_Status.trampolinestages)
            Time.Scale = timeScale;
        TutorialPauseScreen.Hide();
    }

    public void TurnOn_TrainingGameplayTutorial() => TrainingTutorialGameplay_Screen.Show();
    public void TurnOff_TrainingGameplayTutorial() => TrainingTutorialGameplay_Screen.Hide();
    public void TurnOn_InjuryGameplayTutorial() => InjuryTutorialGameplay_Screen.Show();
    public void TurnOff_InjuryGameplayTutorial() => InjuryTutorialGameplay_Screen.Hide();
    public void TurnOnEatingGameplayTutorial() => EatingTutorialGameplay_Screen.Show();
    public void TurnOffEatingGameplayTutorial() => EatingTutorialGameplay_Screen.Hide();

    /// <summary>
    /// Must be run as a routine; the menu handler is looked up only after the wait of one second.
    /// </summary>
    public Routine DelayShowTutorialCompleteMenu()
    {
        yield return Wait.Seconds(CompleteMenuDelay);
        MenuHandler.instance?.TutorialSuccessMenu.Show();
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        // Must come first, because FirstTutorial1 returns at once if TUT_1 is still set from an
        // earlier showing.
        Reset();
        if (AreFirstHintsDue)
            FirstTutorial1();
        if (GetTutorialOneStatus() == 0)
            RunAfter(Wait.Seconds(SetUpDelay), BeginShotCounting);
    }

    protected override void Start()
    {
        // Having level 3 or later unlocked sets the perfect-power tutorial to 0; levels 1 and 2
        // leave it alone.
        if (GetUnlockedLevelNumber() > LastLevelWithPowerTutorial)
            SetPerfectPowerTutorial(0);
    }

    protected override void Step()
    {
        if (!enableTouch || Pointer.Phase is PointerPhase.Up or PointerPhase.Still)
            return;
        // The hold hint goes as soon as the finger acts. Only a release goes on to the steps
        // below, which put a hint back.
        TutorialGameplay_Screen.Hide();
        if (!Pointer.Released)
            return;

        if (!TUT_1 && AreFirstHintsDue)
        {
            TutorialForBackboardShot.Show();
            YellowBar.Show();
            HideBarMarkers();
        }

        // Comes after the backboard hint may have been shown above, so that a bank shot already
        // scored takes it away in the same step.
        if (firstBackboardScore)
            TutorialForBackboardShot.Hide();
        if (TUT_1 && !TUT_2 && IsFirstShootingLevel)
            ShowPerfectShotHint();
    }

    static void HideBarMarkers()
    {
        Bar?.GreenIdentifierTutorial.Hide();
        Bar?.BlueIdentifierTutorial.Hide();
    }

    void BeginShotCounting()
    {
        Bar?.YellowIdentifier.Hide();
        // Asked again because the status may have changed during the delay since Enabled.
        if (GetTutorialOneStatus() == 0)
            Scorekeeper?._UpdateAfterShoot += CheckForTutorialOneStatus;
    }

    void ShowPerfectShotHint()
    {
        TutorialForPerectShot.Show();
        Greenbar.Tint = Greenbar.Tint.WithAlpha(1);
        // The outline is still unseen while the bar's green band is not running, since
        // TutorialScreens then holds its opacity at 0.
        Greenbar.Show();
    }

    void Say(string message)
    {
        // Comes with the message because TutorialScreens shows the text only while one of the step
        // badges is up.
        TurnOn_GameplayTutorial();
        tutorialText.Text = message;
    }
}
