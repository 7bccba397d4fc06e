using Quindle.Game.Levels.Small.RunNDunk;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps to start the run, then swipes the ball away from a defender standing ahead in the carrier's lane, to a lane
/// that is clear. To lose, it lets the carrier run into the first defender.
/// </summary>
public sealed class RunNDunkBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1150);

    /// <summary>How far ahead a player watches a lane, in world units.</summary>
    const float Watch = 11, Clear = 15;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.runNdunk];

    protected override Routine Win()
    {
        yield return Wait.For(StartRun());
        var level = RunNDunkLevelManager.instance!;
        while (!level.isDecided)
        {
            yield return Wait.Until(() => level.isDecided || level.enableTouch && NextLane(level) is not null);
            if (level.isDecided)
                yield break;
            var side = NextLane(level)!.Value;
            Hand.Swipe(Thumb, Thumb + new Vector2(side * 260, 0), 0.12f);
            yield return Hand.Done;
            yield return Wait.Until(() => !level.enableTouch || level.isDecided);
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

    /// <summary>-1 or 1 when the carrier should pass that way now, or nothing while its lane ahead is clear.</summary>
    int? NextLane(RunNDunkLevelManager level)
    {
        if (level.PlayerWithBall() is not (>= 0 and var carrier))
            return null;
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
