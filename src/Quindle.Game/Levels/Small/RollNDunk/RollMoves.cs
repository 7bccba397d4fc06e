using Quindle.Game.Levels.Small.Ragdoll;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>
/// The figure's animator. "play" runs the spin, a turn each <see cref="SpinSeconds"/>, and stops it where it is; the
/// figure curls up as far as "Tuck" says, between stretched out and tucked. Above them, each take-off from a
/// trampoline gives the hand its pulse.
/// </summary>
static class RollMoves
{
    public const string Play = "play", Blend = "Blend", Tuck = "Tuck", JumpToFlip = "JumpToFlip", TakeOff = "Take off";

    public const float SpinSeconds = 1;

    const string Aloft = "Aloft";

    /// <summary>It moves no bone, so that it leaves the spin and the tuck below it as they are.</summary>
    static readonly Clip Spring = new(TakeOff, 0.2f) { Events = [new(0, nameof(PlayerVibrations.jumpHaptic))] };

    public static AnimatorController Create() => new(
        new AnimatorState(JumpToFlip, Tuck, (0, Spinning("Stretched flip", FigureClips.Soaring)), (1, Spinning("Tucked flip", FigureClips.Tucked)))
        {
            SpeedParameter = Play,
        })
    {
        SecondLayer = new(new AnimatorState(Aloft), new AnimatorState(TakeOff, Spring) { Exits = [new(Aloft) { After = 1 }] }),
    };

    /// <summary>A pose held while the pivot goes once round.</summary>
    static Clip Spinning(string name, Pose pose) => new(name, SpinSeconds,
        [.. Choreography.Tracks(SpinSeconds, _ => pose), RollPivot.Spin.On(RollPivot.Name, time => 360 * time / SpinSeconds)])
    {
        Loops = true,
    };
}
