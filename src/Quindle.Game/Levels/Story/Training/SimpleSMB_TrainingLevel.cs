using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>
/// Turns taps into an exercise's motion: a fresh tap drives it forward for a few frames, and with no finger on the
/// screen it slides back to rest. Leaving the state at the end of the motion counts one repetition.
/// </summary>
sealed class SimpleSMB_TrainingLevel : StateBehaviour
{
    const float Drive = 1.5f, SlideBack = -0.1f, Rest = 0.01f, HoldStep = 0.2f;

    public bool isInputBegan { get; private set; }
    public bool isInputEnded { get; private set; }
    public bool isInputHeldDown { get; private set; }

    /// <summary>How much longer a held finger keeps driving.</summary>
    public float thresholdTime { get; private set; }

    /// <summary>The state has been entered and its repetition is not yet counted.</summary>
    public bool Start { get; private set; }

    static TrainingLevelController? Controller => TrainingLevelController.instance;

    protected override void Entered(Animator animator) => Start = true;

    protected override void Step(Animator animator)
    {
        if (animator.Stage.Time.Scale <= 0 || GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none || !Start)
            return;

        var pointer = animator.Stage.Pointer;
        if (pointer.IsPresent && GameConstants.EnableTouchControl_TrainingLevel)
        {
            (isInputBegan, isInputHeldDown, isInputEnded) = (pointer.Pressed, true, pointer.Released);
            if (isInputBegan)
            {
                TutorialGameplayController.instance?.TurnOff_TrainingGameplayTutorial();
                thresholdTime = 1;
                if (animator.NormalisedTime < 1)
                {
                    animator.SetFloat(TrainingMoves.Direction, Drive);
                    animator.Speed = Drive;
                    Controller?.progressBarFiller(animator.NormalisedTime);
                }
            }

            if (isInputEnded)
                isInputHeldDown = false;
        }

        // A tap drives for its few frames even when the finger is lifted at once, as a click or a touchpad's tap is,
        // so that a quick tap counts as much as a pressed one; a held finger still stops driving after them.
        if (thresholdTime > 0 && GameConstants.EnableTouchControl_TrainingLevel)
        {
            thresholdTime -= HoldStep;
            return;
        }

        if (animator.NormalisedTime > Rest)
        {
            animator.SetFloat(TrainingMoves.Direction, SlideBack);
        }
        else
        {
            animator.NormalisedTime = 0;
            animator.Speed = 0;
        }

        Controller?.progressBarFiller(animator.NormalisedTime);
    }

    protected override void Exited(Animator animator)
    {
        animator.NormalisedTime = 0;
        Controller?.progressBarFiller(1);
        Controller?.incrementPushUpNumber();
        Start = false;
    }
}
