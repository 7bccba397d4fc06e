using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>Ends the level, a moment after the figure hangs from the rim or crashes.</summary>
public sealed class RollNDunkLevelManager : Component
{
    public static readonly Signal LevelPassed = new(), LevelFailed = new();

    public static RollNDunkLevelManager? instance { get; private set; }

    /// <summary>The figure has reached its last spot.</summary>
    public bool IsLevelCompleted { get; set; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Confetti at once, and the pass after the delay. Run it on the figure, so that it dies with it.</summary>
    public static Routine LevelPassedWithDelay(float delay)
    {
        GameplayManager.instance?.Shower2DConfetti();
        yield return Wait.Seconds(delay);
        LevelPassed.Raise();
    }

    public static Routine LevelFailedWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        LevelFailed.Raise();
    }
}
