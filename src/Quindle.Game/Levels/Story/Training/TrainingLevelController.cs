/*
 * Keeps the repetition count of a training level. Shortly after it starts it opens touch input,
 * shows the tutorial and zeroes the count. From then on SimpleSMB_TrainingLevel fills the bar as
 * the motion goes on and reports a repetition whenever its state is left, which stores the score,
 * refreshes the display and asks TimedGrader for a verdict.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>Counts the repetitions of a training level, shows them, and grades them.</summary>
public sealed class TrainingLevelController : Component
{
    const float OpeningDelay = 0.1f;

    public static TrainingLevelController? instance { get => field.OrNull(); private set; }

    /// <summary>How far the current repetition has come.</summary>
    public required ProgressBar ProgressBar { get; init; }

    public required Label CurrentPushUpText { get; init; }

    public int PushupCount { get; private set; }

    /// <summary>The game-clock time of the last touch.</summary>
    public float startTime { get; private set; }

    /// <summary>
    /// Serves the display only; the grader compares the count with the uncast target. A
    /// LevelDetailSetterController must exist before the count is first shown.
    /// </summary>
    static int Target => (int)LevelDetailSetterController.instance!.TargetScore_3;

    public void startSetupTrainingLevelController()
    {
        GameConstants.EnableTouchControl_TrainingLevel = true;
        TutorialGameplayController.instance?.TurnOn_TrainingGameplayTutorial();
        PushupCount = 0;
        ShowCount();
    }

    public void incrementPushUpNumber()
    {
        Haptics.Play(HapticPreset.MediumImpact);
        GameConstants.CurrentScore = ++PushupCount;
        ShowCount();
        HudController.instance?.UpdateStarsPanel();
        CheckLevelComplete();
    }

    /// <summary>
    /// Runs after each repetition and when the time is up. While levelTimer is above zero, only a
    /// count of at least TargetScore_3 ends the level.
    /// </summary>
    public void CheckLevelComplete() => TimedGrader.CheckLevelComplete(PushupCount, GameConstants.LevelType_Status.training);

    public void progressBarFiller(float value) => ProgressBar.Fill = value;

    /// <summary>
    /// The limit is timerForTUT, whatever the name says, measured from the last step in which a
    /// pointer was present.
    /// </summary>
    public bool IsOneMinutePassed() => Time.Now - startTime >= GameConstants.timerForTUT;

    protected override void Created() => instance ??= this;

    protected override void Start() => Schedule(startSetupTrainingLevelController, OpeningDelay);

    protected override void Step()
    {
        if (Pointer.IsPresent)
            startTime = Time.Now;
    }

    void ShowCount()
    {
        CurrentPushUpText.SetNumber(PushupCount);
        HudController.instance?.SetTally(PushupCount, Target);
    }
}
