using Quindle.Game.Levels.Small.DrawLineDunk;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Draws each runner's path by pointer, from the runner to the ring painted in its colour. To win, the right-hand
/// runner goes straight up its side first and then across the far end, while the other crosses the near end first and
/// then goes up the right side, so that they pass each other's line at different times and the defender is left alone.
/// To lose, it draws both straight, and they meet in the middle. If both stop with no result, it draws again.
/// </summary>
public sealed class DrawLineDunkBot : Bot
{
    /// <summary>Points of the court, after the runner's own start, through which each path runs to its end zone.</summary>
    static readonly Vector3[] LeftWinning = [new(0, 0, 5.5f), new(-7, 0, 3), new(-7, 0, -5), new(-6, 0, -8.5f)];

    static readonly Vector3[] RightWinning = [new(-4.5f, 0, -3.5f), new(1, 0, -6.5f), new(5, 0, -9)];

    /// <summary>Straight at the end zones, which cross in the middle.</summary>
    static readonly Vector3[] LeftLosing = [new(-5.2f, 0, -9)], RightLosing = [new(5.2f, 0, -9)];

    /// <summary>Where on a runner the finger goes down, over its middle.</summary>
    static readonly Vector3 OnTheBody = new(0, 2.5f, 0);

    /// <summary>Real seconds a stroke takes from point to point, and that the level may sit with no result.</summary>
    const float LegSeconds = 0.35f, StillSeconds = 4;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.drawlinedunk];

    protected override Routine Win() => Play(LeftWinning, RightWinning);

    protected override Routine Lose() => Play(LeftLosing, RightLosing);

    Routine Play(Vector3[] left, Vector3[] right)
    {
        yield return Wait.Until(() => DLDLevelManager.instance is { IsRunning: true, players.Count: 2 } && Stage.Time.Scale > 0);
        var level = DLDLevelManager.instance!;
        while (true)
        {
            // The camera looks along -z, so the runner on the left of the screen is the one at greater x.
            var runners = level.players.OrderByDescending(runner => runner.Owner.Position.X).ToList();
            yield return Wait.For(Draw(runners[0], left));
            yield return Wait.For(Draw(runners[1], right));
            // They run together now; if they are seen to stand still a while with nothing decided, it draws again.
            var stillSince = float.PositiveInfinity;
            var seen = Places(level);
            yield return Wait.Until(() =>
            {
                var now = Places(level);
                var isStill = now.Zip(seen).All(pair => Vector3.Distance(pair.First, pair.Second) < 0.001f);
                seen = now;
                stillSince = isStill ? MathF.Min(stillSince, Stage.Time.RealNow) : float.PositiveInfinity;
                return Stage.Time.RealNow - stillSince > StillSeconds;
            });
        }
    }

    /// <summary>Where the runners are drawn: each one's place on the court, and his figure's, which a dunk moves.</summary>
    static Vector3[] Places(DLDLevelManager level) =>
        [.. level.players.SelectMany(runner => (Vector3[])[runner.Owner.Position, runner.player.Owner.Position])];

    /// <summary>Presses on the runner and drags through the points, one leg at a time.</summary>
    Routine Draw(CarController runner, Vector3[] through)
    {
        var start = OnScreen(runner.Owner.Position + OnTheBody);
        yield return Wait.Until(() => Stage.Interface.HitAt(start) is null && Stage.Time.Scale > 0);
        Hand.Press(start);
        Hand.MoveTo(OnScreen(runner.Owner.Position), LegSeconds / 2);
        foreach (var point in through)
            Hand.MoveTo(OnScreen(point), LegSeconds);
        Hand.Release();
        yield return Hand.Done;
    }
}
