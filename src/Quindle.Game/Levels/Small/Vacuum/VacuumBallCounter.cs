using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>Counts the balls of its colour that lie in a pen, and shows how full the pen is.</summary>
public sealed class VacuumBallCounter : Component
{
    /// <summary>Raised when a pen has just become full.</summary>
    public static readonly Signal OnPortionComplete = new();

    public int ballsCounter { get; private set; }

    /// <summary>The label over the pen.</summary>
    public required Label percentageText { get; init; }

    /// <summary>The tag of the balls that the pen takes.</summary>
    public required string portionColor { get; init; }

    public float percentage { get; private set; }

    /// <summary>The share of the pen's balls that are in it, cut to a whole percent.</summary>
    public int WholePercent => (int)percentage;

    public bool IsComplete => WholePercent == 100;

    protected override void Start() => Show();

    protected override void TriggerEntered(Collider other) => Count(other, +1);

    protected override void TriggerExited(Collider other) => Count(other, -1);

    void Count(Collider other, int change)
    {
        if (other.Tag != portionColor || other.IsTrigger)
            return;
        ballsCounter += change;
        Show();
        VacuumBallsCollector.instance?.ShowProgress();
        if (change > 0)
            SoundManagerNew.instance?.playSound(IsComplete ? "StarFill" : "MatchItem");
        if (VacuumBallsCollector.instance is { isCompleted: false } && IsComplete)
            OnPortionComplete.Raise();
    }

    void Show()
    {
        percentage = ballsCounter / (float)(VacuumBallsCollector.instance?.ballsPerSection ?? 1) * 100;
        percentageText.Text = $"{WholePercent} %";
    }
}
