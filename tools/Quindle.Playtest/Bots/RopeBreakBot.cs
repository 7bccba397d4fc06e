using Quindle.Game.Levels.Small.RopeBreak;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the rope until it knows its swing, cuts a first ball just as the swing turns back from its end, and learns
/// from that ball's fall how hard things fall and how much harder a cut far out flings them. Then it works out where a
/// ball cut now would come down, and cuts when that is into a basket. It reads only where things are.
/// </summary>
public sealed class RopeBreakBot : Bot
{
    /// <summary>How far from a ring's centre the falling ball may cross the ring's height.</summary>
    const float Close = 0.22f;

    /// <summary>How near the end of the swing, as a share of its reach, the first cut is made once the swing turns back.</summary>
    const float TurnedBack = 0.9f;

    /// <summary>The share of the swing's reach either side of its middle that counts as its bottom.</summary>
    const float Bottom = 0.05f;

    /// <summary>Game seconds of a cut ball's fall that are watched, from a little after the cut.</summary>
    const float Settle = 0.05f, Watched = 0.25f;

    /// <summary>Within this of the rope's end, a ball hangs on it.</summary>
    const float OnTheRope = 0.15f;

    const float HintSeconds = 1.2f;

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 700);

    readonly Rhythm swing = new();
    readonly List<float> pulls = [], flings = [];
    float? length;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.ropebreak];

    float Now => Stage.Time.Now;

    SceneObject Rope => Stage.Scene.FindBelow<Pendulum>().Single().Owner;

    /// <summary>How hard things fall, and how much faster a ball cut at a wider angle of the rope flies off, once seen.</summary>
    bool IsLearnt => pulls.Count > 0;

    /// <summary>Cuts into a basket once it knows how; the first cut, which teaches it, comes as the swing turns back.</summary>
    protected override Routine Win() => Cut(() => IsLearnt ? Misses(Now + Lead) < Close : IsTurningBack(Now + Lead));

    /// <summary>Cuts each ball at the bottom of the swing, from where it flies out past the baskets.</summary>
    protected override Routine Lose() => Cut(() => IsAtTheBottom(Now + Lead));

    Routine Cut(Func<bool> isTheMoment)
    {
        // A player reads the hint first.
        yield return Wait.Seconds(HintSeconds);
        while (true)
        {
            var hanging = default(SceneObject);
            yield return Wait.Until(() => Look() && (hanging = Hanging()) is not null && swing.IsKnown
                && Stage.Interface.HitAt(Thumb) is null && isTheMoment());
            Hand.Tap(Thumb);
            var cutAt = Now + Lead;
            yield return Hand.Done;
            yield return Wait.For(Learn(hanging!, cutAt));
            yield return Wait.Until(() => Look() && Hanging() != hanging);
        }
    }

    /// <summary>Looks at the swing once more; true, so that it can stand in a waiting condition.</summary>
    bool Look()
    {
        var down = Rope.Rotation * Vector3.Down;
        swing.See(Now, MathF.Atan2(down.X, -down.Y));
        length ??= Balls().FirstOrDefault() is { } first ? Vector3.Distance(first.Position, Rope.Position) : null;
        return true;
    }

    IEnumerable<SceneObject> Balls() => Stage.Scene.FindBelow<RopeBreakBall>().Select(ball => ball.Owner);

    /// <summary>The ball at the rope's end.</summary>
    SceneObject? Hanging()
    {
        if (length is not { } reach)
            return null;
        var end = Rope.Position + Rope.Rotation * Vector3.Down * reach;
        return Balls().FirstOrDefault(ball => Vector3.Distance(ball.Position, end) < OnTheRope);
    }

    /// <summary>Whether the swing has just turned back from one end.</summary>
    bool IsTurningBack(float time)
    {
        var off = swing.At(time) - swing.Middle;
        return MathF.Abs(off) > swing.Reach * TurnedBack && MathF.Sign(swing.SpeedAt(time)) != MathF.Sign(off);
    }

    /// <summary>Whether the swing passes through its middle, where the ball goes fastest.</summary>
    bool IsAtTheBottom(float time) => MathF.Abs(swing.At(time) - swing.Middle) < swing.Reach * Bottom;

    /// <summary>Where and how fast a ball on the rope's end goes at a moment, by the swing.</summary>
    (Vector3 Position, Vector3 Velocity, float Angle, float Turning) OnTheSwing(float time)
    {
        var (angle, turning) = (swing.At(time), swing.SpeedAt(time));
        var reach = length!.Value;
        var position = Rope.Position + new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0) * reach;
        var velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (turning * reach);
        return (position, velocity, angle, turning);
    }

    /// <summary>
    /// Watches the fall of a ball cut at a moment: its pull down, and how much faster across it flies than the swing
    /// carried it, for each radian of the rope's angle.
    /// </summary>
    Routine Learn(SceneObject ball, float cutAt)
    {
        var seen = new List<(float Time, Vector3 Position)>();
        yield return Wait.Until(() => Look() && Now >= cutAt + Settle);
        yield return Wait.Until(() =>
        {
            Look();
            if (ball.Exists())
                seen.Add((Now - cutAt, ball.Position));
            return !ball.Exists() || Now >= cutAt + Settle + Watched;
        });
        if (seen.Count < 5)
            yield break;
        var (_, speed, pull) = Curve.Fit(seen);
        var (_, carried, angle, turning) = OnTheSwing(cutAt);
        pulls.Add(-2 * pull.Y);
        if (MathF.Abs(angle) > 0.1f)
            flings.Add((speed.X - carried.X) / (MathF.Abs(angle) * MathF.Sign(turning)));
    }

    /// <summary>How far from the nearest ring a ball would fall if the rope were cut at a moment.</summary>
    float Misses(float time)
    {
        var (position, velocity, angle, turning) = OnTheSwing(time);
        var fling = flings.Count > 0 ? flings.Average() : 0;
        velocity.X += fling * MathF.Abs(angle) * MathF.Sign(turning);
        var gravity = pulls.Average();

        var rings = Stage.Scene.FindBelow<RopeBreakBasket>().Select(basket => basket.Owner.Parent!.Position).ToList();
        var drop = position.Y - rings[0].Y;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * drop)) / gravity;
        var landing = position.X + velocity.X * seconds;
        return rings.Min(ring => MathF.Abs(ring.X - landing));
    }
}
