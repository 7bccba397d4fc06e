using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

// What the shooting input tells the gameplay tutorials.
public sealed partial class ThrowControl
{
    /// <summary>The game time of the last touch.</summary>
    float startTime;

    // WIRE: TutorialGameplayController, throughout this file
    static bool TutorialAllowsTouch => true;

    public bool IsOneMinutePassed() => Time.Now - startTime >= timerForTUT;

    void HideHints() { }

    void ShowNextHint() { }

    void RemindIdlePlayer() { }

    void PauseForTutorial() { }

    void EndGameplayTutorial() { }

    void AdvanceFirstTutorial(targetState outcome) { }
}
