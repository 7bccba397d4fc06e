using Quindle.Game.Levels.Small.ClockSwing;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>Taps the opening card away, then works out the ball's arc and taps when the pendulums will be clear of it.</summary>
public sealed class ClockSwingBot : Bot
{
    /// <summary>Room to spare between the ball and a bob, for a shaky hand.</summary>
    const float Margin = 0.9f;

    const float ReadingSeconds = 2, Sample = 0.04f;

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 760);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.clockswing];

    static ClockSwingBallThrow? Thrower => ClockSwingBallThrow.instance;

    protected override Routine Win() => Play(gap => gap > Margin);

    /// <summary>Throws into a pendulum each time.</summary>
    protected override Routine Lose() => Play(gap => gap < -0.5f);

    Routine Play(Func<float, bool> isGoodGap)
    {
        yield return Wait.Seconds(ReadingSeconds);
        if (Stage.Scene.FindBelow<ClockSwingTutorial>().Any())
        {
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.Until(() => ClockSwingBallThrow.enableInput);
        }
        while (true)
        {
            yield return Wait.Until(() => Thrower is { enableBallInstantiation: true, currentBall: { } ball } && ball.Exists()
                && ClockSwingBallThrow.enableInput && !ClockSwingBallThrow.isGameOver && Stage.Interface.HitAt(Thumb) is null
                && isGoodGap(Gap(Lead + 2 * GameTime.FrameLength * Stage.Time.Scale)));
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.Until(() => Thrower is not { enableBallInstantiation: true } || ClockSwingBallThrow.isGameOver);
        }
    }

    /// <summary>
    /// The least room between the ball and any bob on a flight that began so many game seconds from now; less than
    /// nothing is a hit.
    /// </summary>
    float Gap(float secondsAhead)
    {
        var thrower = Thrower!;
        var flight = thrower.currentBall!;
        var (start, target) = (thrower.BallPosition.Position, thrower.ThrowTarget.Position);
        var pendulums = Stage.Scene.FindBelow<Pendulum>().ToList();
        var least = float.MaxValue;
        foreach (var (time, ball) in Arc.Of(flight, start, target, Sample))
        {
            foreach (var pendulum in pendulums)
            {
                var clock = pendulum.Clock + secondsAhead + time;
                var swing = Quaternion.FromAngles(0, 0, pendulum.Amplitude * MathF.Sin(clock * MathF.Tau / pendulum.Period));
                foreach (var bob in pendulum.Owner.FindBelow<SphereCollider>())
                {
                    var at = pendulum.Owner.Position + swing * (bob.Owner.LocalPosition + bob.Centre);
                    least = MathF.Min(least, Vector3.Distance(ball, at) - bob.WorldRadius - Court.BallRadius);
                }
            }
        }
        return least;
    }
}
