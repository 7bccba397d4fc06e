using Quindle.Game.Levels.Small.Snatch;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Waits for the bar, and taps as the arrow crosses its middle; to lose, it taps at the edge. It times the tap by the
/// arrow's pace and way as it sees them from frame to frame.
/// </summary>
public sealed class SnatchBallBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.snatchball];

    protected override Routine Win() => TapWhen(x => MathF.Abs(x) < 40);

    protected override Routine Lose() => TapWhen(x => MathF.Abs(x) > 290);

    Routine TapWhen(Func<float, bool> isGood)
    {
        yield return Wait.Until(() => SnatchBallBar.instance is { } shown && Drawn.Shows(shown.bar) && Drawn.Shows(shown.pointer));
        var arrow = SnatchBallBar.instance!.pointer.Owner;
        var was = arrow.LocalPosition.X;
        yield return Wait.Until(() =>
        {
            var (now, step) = (arrow.LocalPosition.X, arrow.LocalPosition.X - was);
            was = now;
            // Where the arrow will be when the tap lands.
            return step != 0 && isGood(now + step * (Hand.Lag / GameTime.FrameLength));
        });
        Hand.Tap(Thumb);
    }
}
