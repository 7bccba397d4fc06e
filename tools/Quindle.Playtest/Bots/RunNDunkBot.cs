using Quindle.Game.Levels.Small.RunNDunk;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps to start the run, then, whenever the runner in the carrier's ring has the ball and a defender stands ahead in
/// his lane, swipes the ball to a lane that is clear. To lose, it lets the carrier run into the first defender.
/// </summary>
public sealed class RunNDunkBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1150);

    /// <summary>How far ahead a player watches a lane, in world units.</summary>
    const float Watch = 11, Clear = 15;

    /// <summary>How near a runner, in world units, a ball in his dribble is seen.</summary>
    const float HandReach = 2;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.runNdunk];

    protected override Routine Win()
    {
        yield return Wait.For(StartRun());
        var level = RunNDunkLevelManager.instance!;
        var ring = Stage.FindAll<CarrierMark>().Single().Ring;
        while (true)
        {
            yield return Wait.Until(() => Carrier(level, ring) is { } runner && Holds(level, runner) && NextLane(level, runner) is not null);
            var carrier = Carrier(level, ring)!.Value;
            Hand.Swipe(Thumb, Thumb + new Vector2(NextLane(level, carrier)!.Value * 260, 0), 0.12f);
            yield return Hand.Done;
            // The ring goes over to the receiver at once, and the ball after it.
            yield return Wait.Until(() => Carrier(level, ring) != carrier);
        }
    }

    protected override Routine Lose() => StartRun();

    Routine StartRun()
    {
        yield return Wait.Until(() => RunNDunkLevelManager.instance is { IsRunning: true } level && level.startControl.IsActive
            && Stage.Interface.HitAt(Thumb) is null);
        Hand.Tap(Thumb);
        yield return Hand.Done;
    }

    /// <summary>The runner who stands in the carrier's ring, if it shows.</summary>
    static int? Carrier(RunNDunkLevelManager level, SceneObject ring)
    {
        if (!ring.IsActive)
            return null;
        var nearest = Enumerable.Range(0, level.players.Count)
            .MinBy(runner => Vector3.Distance(level.players[runner].Owner.Position.WithY(0), ring.Position.WithY(0)));
        return nearest;
    }

    /// <summary>Whether the ball is with the runner, not in the air on a pass to him.</summary>
    static bool Holds(RunNDunkLevelManager level, int runner) =>
        Vector3.Distance(level.ball.Owner.Position.WithY(0), level.players[runner].Owner.Position.WithY(0)) < HandReach;

    /// <summary>-1 or 1 when the carrier should pass that way now, or nothing while its lane ahead is clear.</summary>
    int? NextLane(RunNDunkLevelManager level, int carrier)
    {
        var at = level.players[carrier].Owner.Position;
        if (!IsGuarded(at, Watch))
            return null;
        foreach (var side in (int[])[-1, 1])
        {
            var lane = carrier + side;
            if (lane >= 0 && lane < level.players.Count && !IsGuarded(level.players[lane].Owner.Position, Clear))
                return side;
        }
        return null;
    }

    /// <summary>Whether a defender still stands up in that lane, within that distance ahead.</summary>
    bool IsGuarded(Vector3 at, float within) =>
        Stage.FindAll<RunNDunkOpponent>()
            .Any(defender => !defender.hasFallen && MathF.Abs(defender.Owner.Position.X - at.X) < 1.5f
                && at.Z - defender.Owner.Position.Z is > 0 and var ahead && ahead < within);
}
