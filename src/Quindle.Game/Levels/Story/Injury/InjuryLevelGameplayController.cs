/*
 * Turns a finger drag into healing: a press picks the tool up, each later frame of the hold moves
 * it and may add to barProgressCount, and a release puts it back to rest. When the bar reaches 1
 * the score is raised to the third star target and the level is graded; the clock running out
 * leads to the same grading with the score as it stands. The tool comes from
 * InjuryLevelDetailSetter, whose camera is also used for the rays.
 */
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>Moves the treatment tool with the finger, heals while it is over the sore spot, and grades the level.</summary>
public sealed class InjuryLevelGameplayController : Component
{
    public const string SoreTag = "leg";

    /// <summary>
    /// OpeningDelay is in seconds and shorter than the 0.6 second lead-in of the figure's
    /// animation; Whole is the full tally, so progress reads as a percentage.
    /// </summary>
    const float OpeningDelay = 0.1f, Whole = 100;

    /// <summary>Where the tool rests, under the camera.</summary>
    static readonly Vector3 RestSpot = new(0, -1.4f, 4);

    public static InjuryLevelGameplayController? instance { get => field.OrNull(); private set; }

    public bool isInputBegan { get; private set; }

    /// <summary>The heal gained in each frame with the tool on the sore spot.</summary>
    public float healSpeed { get; init; } = 0.004f;

    public required ProgressBar ProgressBar { get; init; }
    public required Label CurrentPushUpText { get; init; }
    public float barProgressCount { get; private set; }
    public int progressCount { get; private set; }
    public Vector3 ScreenPosition { get; private set; }
    public Vector3 NewWorldPosition { get; private set; }
    public SceneObject? propGameobject { get; set; }
    /// <summary>
    /// Depth of the tool from the camera, measured at the press and kept for the whole drag, so
    /// that the tool slides at one distance.
    /// </summary>
    public float CameraZDistance { get; private set; }
    public float startTime { get; private set; }

    static Camera? MainCamera => InjuryLevelDetailSetter.instance?.Camera.Get<Camera>();

    /// <summary>The looped sound of the tool in use, by the start of its name.</summary>
    string? ToolSound => propGameobject?.Name switch
    {
        { } name when name.StartsWith("Spray", StringComparison.Ordinal) => "Spray",
        { } name when name.StartsWith("Massage", StringComparison.Ordinal) => "MassageMachine",
        _ => null,
    };

    public void startSetupInjuryLevelController()
    {
        EnableTouchControl_InjuryLevel = false;
        progressCount = 0;
        HudController.instance?.SetTally(0, (int)Whole);
        Quindle.Game.Gameplay.GameplayManager.instance?.CameraPivotActivation(false);
    }

    public void incrementProgressNumber()
    {
        Haptics.Play(HapticPreset.MediumImpact);
        // The score must be set before the stars are refreshed and the level graded, since
        // CheckLevelComplete passes CurrentScore on.
        CurrentScore = (int)Quindle.Game.Gameplay.LevelDetailSetterController.instance!.TargetScore_3;
        CurrentPushUpText.SetNumber(progressCount);
        HudController.instance?.UpdateStarsPanel();
        HudController.instance?.SetTally((int)Whole, (int)Whole);
        CheckLevelComplete();
    }

    public void CheckLevelComplete()
    {
        // Once an end status is set, later calls do nothing, so a full heal and the clock cannot
        // both grade the level.
        if (_LevelEndStatus != LevelEndStatus.none || _levelType_Status != LevelType_Status.injury)
            return;
        StopToolSound();
        TimedGrader.CheckLevelComplete(CurrentScore, LevelType_Status.injury);
    }

    public void progressBarFiller(float value) => ProgressBar.Fill = Maths.Clamp01(value);

    /// <summary>
    /// Measures time since a pointer was last present, because Step renews startTime in every frame
    /// that has one.
    /// </summary>
    public bool IsOneMinutePassed() => Time.Now - startTime >= timerForTUT;

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        if (_levelType_Status == LevelType_Status.injury)
            Schedule(startSetupInjuryLevelController, OpeningDelay);
    }

    protected override void Step()
    {
        if (Pointer.IsPresent)
            startTime = Time.Now;
        if (_levelType_Status != LevelType_Status.injury || _LevelEndStatus != LevelEndStatus.none || IsMenuOpen()
            || !EnableTouchControl_InjuryLevel || !Pointer.IsPresent || propGameobject is null || MainCamera is not { } camera)
            return;

        // Runs before the press is handled, so the frame of the press itself adds no healing.
        if (isInputBegan)
            Heal(camera);

        if (Pointer.Pressed)
        {
            TutorialGameplayController.instance?.TurnOff_InjuryGameplayTutorial();
            isInputBegan = true;
            CameraZDistance = camera.WorldToScreen(propGameobject.Position).Z;
            Follow(camera);
            if (ToolSound is { } sound)
                SoundManagerNew.instance?.PlayMusic2(sound, loop: true);
        }
        else if (Pointer.Released)
        {
            // A local position, hence relative to the camera that carries the tool.
            propGameobject.LocalPosition = RestSpot;
            StopToolSound();
            isInputBegan = false;
        }
        else if (isInputBegan)
        {
            Follow(camera);
        }
    }

    /// <summary>
    /// The loop would otherwise have nothing here to stop it once Step no longer sees the release.
    /// </summary>
    protected override void Disabled() => StopToolSound();

    void Heal(Camera camera)
    {
        // The ray goes through the finger, not the tool, and what it hits must carry the sore tag.
        if (Stage.Physics.Cast(camera.RayThrough(Pointer.Position)) is not { Tag: SoreTag })
            return;
        // Added per frame, not per second: at 0.004 a full heal takes about 250 frames, and a bar
        // at 0.5 shows a tally of 50.
        barProgressCount += healSpeed;
        progressBarFiller(barProgressCount);
        HudController.instance?.SetTally((int)(Maths.Clamp01(barProgressCount) * Whole), (int)Whole);
        if (barProgressCount >= 1)
            incrementProgressNumber();
    }

    void Follow(Camera camera)
    {
        ScreenPosition = new(Pointer.Position, CameraZDistance);
        NewWorldPosition = camera.ScreenToWorld(Pointer.Position, CameraZDistance);
        propGameobject!.Position = NewWorldPosition;
    }

    void StopToolSound()
    {
        if (ToolSound is { } sound)
            SoundManagerNew.instance?.StopMusic2(sound);
    }

    /// <summary>
    /// While one of these menus is shown, Step ignores the finger; without a MenuHandler the answer
    /// is false.
    /// </summary>
    static bool IsMenuOpen() => MenuHandler.instance is { } hub
        && (hub.CustomizationMenu?.IsShown == true || hub.CustomizationPopup?.IsShown == true
            || hub.MenusArray[2].IsShown || hub.ShopMenu?.IsShown == true);
}
