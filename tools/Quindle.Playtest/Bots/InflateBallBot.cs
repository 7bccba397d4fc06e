using Quindle.Game.Levels.Small.InflateBall;

namespace Quindle.Playtest.Bots;

/// <summary>Holds the pump until the pointer is in the middle of the green, and lets go. To lose, it holds on.</summary>
public sealed class InflateBallBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    /// <summary>The middle of the green, on the bar's own scale, and the pointer's pace, as a player soon learns them.</summary>
    const float GoodRelease = 107, PointerSpeed = 110;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.inflateball];

    protected override Routine Win() => Pump(letGoAt: GoodRelease);

    protected override Routine Lose() => Pump(letGoAt: float.PositiveInfinity);

    Routine Pump(float letGoAt)
    {
        yield return Wait.Until(() => InflateBallController.instance is { } pump && pump.IsRunning
            && Stage.Interface.HitAt(Thumb) is null);
        var pointer = InflateBallController.instance!.pointer.Owner;
        Hand.Press(Thumb);
        yield return Hand.Done;
        yield return Wait.Until(() => pointer.LocalPosition.X + Lead * PointerSpeed >= letGoAt);
        Hand.Release();
    }
}
