using Quindle.Game.Levels.Small.InflateBall;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Holds the pump until the pointer is in the middle of the green, and lets go. To lose, it holds on. It goes by the bar
/// as drawn: the green part of it, and the pointer's pace as it is seen to slide.
/// </summary>
public sealed class InflateBallBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.inflateball];

    protected override Routine Win() => Pump(isFilling: true);

    protected override Routine Lose() => Pump(isFilling: false);

    Routine Pump(bool isFilling)
    {
        yield return Wait.Until(() => InflateBallController.instance is { } pump && Drawn.Shows(pump.slider)
            && Drawn.IsCourtClear(Stage, Thumb));
        var (slider, pointer) = (InflateBallController.instance!.slider, InflateBallController.instance!.pointer);
        var green = slider.Owner.Children.Select(part => part.Find<Image>()).First(image => image?.Tint == Palette.Green)!;
        Hand.Press(Thumb);
        yield return Hand.Done;
        var (was, at) = (pointer.ScreenArea.Centre.X, Stage.Time.Now);
        float? pace = null;
        yield return Wait.Until(() =>
        {
            var (x, now) = (pointer.ScreenArea.Centre.X, Stage.Time.Now);
            // Pixels a game second, as seen between the last two frames in which it moved.
            if (x != was && now > at)
                pace = (x - was) / (now - at);
            (was, at) = (x, now);
            return isFilling && pace is { } seen && x + Lead * seen >= green.ScreenArea.Centre.X;
        });
        Hand.Release();
    }
}
