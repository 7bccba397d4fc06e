using Quindle.Game.Levels.Small.StraightSlide;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>Pulls the ball back, and lets go so that it arrives as the sliding hoop crosses its path.</summary>
public sealed class StraightSlideBot : Bot
{
    /// <summary>Game seconds from the release to the ball's coming down through the ring, as a player learns it.</summary>
    const float FlightSeconds = 2.2f;

    /// <summary>How close the hoop must be to the ball's line when the ball gets there.</summary>
    const float Close = 0.1f;

    /// <summary>Past the chute's stop, as a player pulls the band right back.</summary>
    const float PullPixels = 400, PullSeconds = 0.4f, HintSeconds = 1.2f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.straightslide];

    static StraightSlideTouchControl Control => StraightSlideTouchControl.instance!;

    protected override Routine Win() => Play(offset => MathF.Abs(offset) < Close);

    /// <summary>Lets go as the hoop is at the end of its rail.</summary>
    protected override Routine Lose() => Play(offset => MathF.Abs(offset) > 2.6f);

    Routine Play(Func<float, bool> isGoodOffset)
    {
        while (true)
        {
            yield return Wait.Until(() => Control is { ball: var ball } && ball.Exists() && ball.IsKinematic
                && !ball.Owner.Get<StraightSlideBall>().thrown);
            var ball = Control.ball!;
            var hoop = Stage.Scene.FindBelow<Shuttle>().Single();
            // A player reads the hint first, waits for the camera to come back from the last ball, and cannot press
            // through the loading screen.
            yield return Wait.Seconds(HintSeconds);
            var grip = new Vector2(-1);
            yield return Wait.Until(() =>
            {
                var (was, now) = (grip, OnScreen(ball.Owner.Position));
                grip = now;
                return Vector2.Distance(was, now) < 0.5f && Stage.Interface.HitAt(now) is null;
            });
            Hand.Press(grip);
            Hand.MoveTo(grip - new Vector2(0, PullPixels), PullSeconds);
            yield return Hand.Done;
            yield return Wait.Until(() => isGoodOffset(OffsetAt(hoop, hoop.Clock + Lead + FlightSeconds)));
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(Lead + 0.1f);
            if (ball.Owner.Get<StraightSlideBall>().thrown)
                yield return Wait.Until(() => Control.ball != ball);
        }
    }

    static float OffsetAt(Shuttle hoop, float clock) => hoop.Reach * MathF.Sin(clock * MathF.Tau / hoop.Period);
}
