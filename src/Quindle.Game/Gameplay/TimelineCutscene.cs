/*
 * Gets a level going once its scene starts. Start first settles the shooting tutorial, on normal
 * levels only, then hands over to NoCutsceneLevel, which starts the music, shows the court and
 * reports the level start. GameplayManager must exist by then, because ShowCourt reaches the
 * player and the ball stand through it.
 */
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>Opens every level: the first shooting tutorial, the music, the camera and the start's analytics.</summary>
public sealed partial class TimelineCutscene : Component
{
    public static TimelineCutscene? instance { get => field.OrNull(); private set; }

    /// <summary>The camera under the pivot.</summary>
    public required SceneObject MainCamera { get; init; }

    /// <summary>The parts of the HUD that a cutscene hides.</summary>
    public required IReadOnlyList<SceneObject> HudPanels { get; init; }

    public required SceneObject CustomizationButton { get; init; }

    static GameplayManager Hub => GameplayManager.instance!;

    public void NoCutsceneLevel()
    {
        if (_levelType_Status != LevelType_Status.arcade)
            PlayMusic();
        ShowCourt();
        // The start is reported only once the second tutorial's status is 1, and not from here in
        // multiplayer.
        if (GetTutorialTwoStatus() == 1 && _levelType_Status != LevelType_Status.multiplayer)
        {
            AnalyticsCallingManager.instance?.AnalyticsCallingLevelStart();
        }
    }

    protected override void Created()
    {
        // The first component created keeps the place; a later one removes its whole owner.
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
    }

    protected override void Start()
    {
        if (_levelType_Status == LevelType_Status.normal)
            DecideTutorial();
        NoCutsceneLevel();
    }

    static void PlayMusic() => SoundManagerNew.instance?.playMusic("GameplayBG", loop: true);

    static void DecideTutorial()
    {
        if (getUITutorialAvailability() == "Yes")
        {
            TutorialGameplayController.instance?.TurnOn_GameplayTutorial();
            // Storing "No" makes the next normal level take the other branch, so the tutorial is
            // not turned on again.
            setUITutorialAvailability("No");
        }
        else
        {
            TutorialGameplayController.instance?.TurnOff_GameplayTutorial();
        }
    }

    void ShowCourt()
    {
        CutsceneIsOn = false;
        MainCamera.Show();
        Hub.Player.Show();
        Hub.BallStand.Show();
    }
}
