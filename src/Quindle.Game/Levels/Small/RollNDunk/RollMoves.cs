namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>
/// The figure's animator. "play" runs the spin, a turn each <see cref="SpinSeconds"/>, and stops it where it is; the
/// figure curls up as far as "Tuck" says, between stretched out and tucked.
/// </summary>
static class RollMoves
{
    public const string Play = "play", Blend = "Blend", Tuck = "Tuck", JumpToFlip = "JumpToFlip";

    public const float SpinSeconds = 1;

    public static AnimatorController Create() => new(
        new AnimatorState(JumpToFlip, Tuck, (0, Spinning("Stretched flip", FigureClips.Soaring)), (1, Spinning("Tucked flip", FigureClips.Tucked)))
        {
            SpeedParameter = Play,
        });

    /// <summary>A pose held while the pivot goes once round.</summary>
    static Clip Spinning(string name, Pose pose) => new(name, SpinSeconds,
        [.. Choreography.Tracks(SpinSeconds, _ => pose), RollPivot.Spin.On(RollPivot.Name, time => 360 * time / SpinSeconds)])
    {
        Loops = true,
    };
}
