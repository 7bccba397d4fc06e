namespace Quindle.Game.Levels.Small.Eating;

/// <summary>The coach who looks round the gym, and the exclamation mark over his head when he catches the figure.</summary>
public sealed class EatingLevelCoach : Component
{
    const float MarkSeconds = 1;

    public static EatingLevelCoach? Instance { get => field.OrNull(); private set; }

    public required SceneObject exclamationMark { get; init; }
    public required Animator coachAnimator { get; init; }

    /// <summary>Shows the mark for a second of game time.</summary>
    public void Exclaim()
    {
        exclamationMark.Show();
        Schedule(exclamationMark.Hide, MarkSeconds);
    }

    protected override void Created() => Instance ??= this;

    protected override void Start() => exclamationMark.Hide();
}
