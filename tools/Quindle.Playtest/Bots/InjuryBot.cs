using Quindle.Game.Levels.Story.Injury;

namespace Quindle.Playtest.Bots;

/// <summary>Presses on the sore spot where it shows, and rubs back and forth over it until it is healed.</summary>
sealed class InjuryBot : Bot
{
    const float RubPixels = 60, StrokeSeconds = 0.25f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.injury];

    protected override Routine Win()
    {
        yield return Wait.Until(() => InjuryLevelDetailSetter.instance?.currentHealingObject is { IsActive: true });
        var spot = OnScreen(InjuryLevelDetailSetter.instance!.currentHealingObject!.Position);
        Hand.Press(spot);
        yield return Hand.Done;
        while (true)
        {
            Hand.MoveTo(spot + new Vector2(RubPixels, 0), StrokeSeconds);
            yield return Hand.Done;
            Hand.MoveTo(spot - new Vector2(RubPixels, 0), StrokeSeconds);
            yield return Hand.Done;
        }
    }
}
