using Quindle.Game.Levels.Small.Snatch;

namespace Quindle.Playtest.Bots;

/// <summary>Waits for the bar, and taps as the arrow crosses its middle; to lose, it taps at the edge.</summary>
public sealed class SnatchBallBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    /// <summary>The arrow's pace on the bar, in its units a frame, as a player sees it.</summary>
    const float ArrowStep = 5;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.snatchball];

    protected override Routine Win() => TapWhen(x => MathF.Abs(x) < 40);

    protected override Routine Lose() => TapWhen(x => MathF.Abs(x) > 290);

    Routine TapWhen(Func<float, bool> isGood)
    {
        yield return Wait.Until(() => SnatchBallBar.instance is { IsRunning: true, pointerMovement: true });
        var bar = SnatchBallBar.instance!;
        yield return Wait.Until(() => isGood(Ahead(bar)));
        Hand.Tap(Thumb);
    }

    /// <summary>Where the arrow will be when the tap lands.</summary>
    float Ahead(SnatchBallBar bar) =>
        bar.pointer.Owner.LocalPosition.X + (bar.moveRight ? 1 : -1) * ArrowStep * (Hand.Lag / GameTime.FrameLength);
}
