using Quindle.Game.Levels.Small.Eating;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the coach: holds the finger down while he looks away and long enough is left for a bite, and lets go
/// before he turns round. The losing bot holds only while he looks.
/// </summary>
sealed class EatingBot : Bot
{
    static readonly Vector2 Thumb = new(540, 900);

    /// <summary>Game seconds kept in hand before the coach turns: the hand's lag and a shaky finger.</summary>
    const float Margin = 0.5f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.eating];

    public override IEnumerable<int> Samples => [53, 80, 112];

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.Until(() => CanBite(EatingMoves.EatMoment));
            Hand.Press(Thumb);
            yield return Hand.Done;
            // Bite after bite, while each finishes before the turn.
            var pressedAt = Stage.Time.Now;
            var bites = 1;
            while (true)
            {
                var biteAt = pressedAt + EatingMoves.EatMoment + (bites - 1) * EatingMoves.EatingLoop;
                yield return Wait.Until(() => Stage.Time.Now >= biteAt + 0.15f || !IsSafe());
                if (!IsSafe() || AwayLeft() < EatingMoves.EatingLoop + Margin)
                    break;
                bites++;
            }

            Hand.Release();
            yield return Hand.Done;
        }
    }

    protected override Routine Lose()
    {
        while (true)
        {
            yield return Wait.Until(() => LookTime() is > EatingMoves.AwaySeconds + EatingMoves.TurnSeconds + 0.3f
                and < EatingMoves.AwaySeconds + EatingMoves.TurnSeconds + 1);
            Hand.Press(Thumb);
            yield return Hand.Done;
            yield return Wait.Until(() => LookTime() < EatingMoves.AwaySeconds);
            Hand.Release();
            yield return Hand.Done;
        }
    }

    /// <summary>Where the coach is in his look round, from his animator.</summary>
    float LookTime()
    {
        if (EatingLevelCoach.Instance is not { coachAnimator: { } animator })
            return EatingMoves.LookCycle;
        return animator.NormalisedTime % 1 * EatingMoves.LookCycle;
    }

    float AwayLeft() => EatingMoves.AwaySeconds - LookTime() - Lead;

    bool IsSafe() => AwayLeft() > Margin;

    bool CanBite(float bite) => AwayLeft() > bite + Margin && LookTime() > 0.05f;
}
