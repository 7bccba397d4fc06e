using Quindle.Game.Levels.Small.RopeBreak;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>Watches the swing, works out where a ball cut now would fall, and taps when that is into a basket.</summary>
public sealed class RopeBreakBot : Bot
{
    /// <summary>How far from a ring's centre the falling ball may cross the ring's height.</summary>
    const float Close = 0.22f;

    /// <summary>
    /// How far from the nearest ring a ball that is meant to miss falls: between two baskets, clear of the rims but
    /// not so far that it strikes the next stand, and not beyond the row, from which it comes back off the wall.
    /// </summary>
    const float Wide = 1.3f, Widest = 1.6f;

    const float HintSeconds = 1.2f;

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 700);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.ropebreak];

    static RopeBreakLevelManager Manager => RopeBreakLevelManager.instance!;

    protected override Routine Win() => Cut(misses => misses < Close);

    /// <summary>Cuts each ball when it would fall between two baskets.</summary>
    protected override Routine Lose() => Cut(misses => misses is > Wide and < Widest);

    Routine Cut(Func<float, bool> isTheMoment)
    {
        // A player reads the hint first.
        yield return Wait.Seconds(HintSeconds);
        while (true)
        {
            yield return Wait.Until(() => Manager is { enableTouch: true, ballRB: { } ball } && ball.Exists()
                && Stage.Interface.HitAt(Thumb) is null && isTheMoment(Misses(Lead + GameTime.FrameLength * Stage.Time.Scale)));
            Hand.Tap(Thumb);
            yield return Hand.Done;
            yield return Wait.Until(() => !Manager.enableTouch);
        }
    }

    /// <summary>How far from the nearest ring a ball would fall if the rope were cut so many game seconds from now.</summary>
    float Misses(float secondsAhead)
    {
        var swing = Stage.Scene.FindBelow<Pendulum>().Single();
        var rope = swing.Owner;
        var length = Vector3.Distance(rope.Position, Manager.ballPosition.Position);
        var phase = (swing.Clock + secondsAhead) * MathF.Tau / swing.Period;
        var angle = Maths.Radians(swing.Amplitude * MathF.Sin(phase));
        var turning = Maths.Radians(swing.Amplitude) * MathF.Tau / swing.Period * MathF.Cos(phase);

        var position = rope.Position + new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0) * length;
        var velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * turning * length;
        var push = MathF.Abs(MathF.Sin(angle / 2)) * Manager.forceStrength * MathF.Sign(turning);
        velocity.X += push * Stage.Time.PhysicsStep / Manager.ballRB!.Mass;

        var baskets = Stage.Scene.FindBelow<RopeBreakBasket>().Select(basket => basket.Owner.Parent!.Position).ToList();
        var ringHeight = baskets[0].Y;
        var gravity = -Stage.Physics.Gravity.Y;
        var drop = position.Y - ringHeight;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * drop)) / gravity;
        var landing = position.X + velocity.X * seconds;
        return baskets.Min(ring => MathF.Abs(ring.X - landing));
    }
}
