namespace Quindle.Playtest.Bots;

/// <summary>
/// Pulls the waiting ball all the way back and lets go straight; to lose, it gives each ball a feeble tug. The balls that
/// wait stand still in the slings, nearest to the camera, as a ball that has flown lies beyond them; of a row of slings
/// the hand points to the left one first, and they are shot from left to right.
/// </summary>
public sealed class SlingshotBot : Bot
{
    /// <summary>A full pull at the sling's pace is about 400 pixels; a tug is far short of it.</summary>
    const float FullPull = 560, Tug = 60, PullSeconds = 1.2f, HintSeconds = 1;

    /// <summary>Balls within so many world units as far from the camera as the nearest stand in the row of slings.</summary>
    const float Row = 1;

    /// <summary>Game seconds that a ball must stand still in a sling, and how far, in world units, it may stir meanwhile.</summary>
    const float StillSeconds = 0.3f, Stir = 0.01f;

    /// <summary>A ball that has gone so far from its sling has been let go.</summary>
    const float Gone = 1;

    /// <summary>Game seconds that it waits at most for a ball to fly off, or for the balls to come to rest.</summary>
    const float FlightPatience = 5;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.slingshot];

    readonly Dictionary<SceneObject, (Vector3 At, float Since)> seen = [];

    protected override Routine Win() => Play(FullPull);

    protected override Routine Lose() => Play(Tug);

    Routine Play(float pull)
    {
        while (true)
        {
            // A ball that still flies has to come down before the next sling takes a pull.
            var since = Stage.Time.Now;
            yield return Wait.Until(() => Waiting() is not null && (IsAllStill() || Stage.Time.Now - since > FlightPatience));
            var ball = Waiting()!.Value.Owner;
            yield return Wait.Seconds(HintSeconds);
            // Wait for the view to settle on the sling, and for nothing to cover the ball.
            var grip = new Vector2(-1);
            yield return Wait.Until(() =>
            {
                var (was, now) = (grip, OnScreen(ball.Position));
                grip = now;
                return Vector2.Distance(was, now) < 0.5f && Drawn.IsCourtClear(Stage, now);
            });
            var spot = ball.Position;
            Hand.Press(grip);
            Hand.MoveTo(grip - new Vector2(0, pull), PullSeconds);
            yield return Hand.Done;
            Hand.Release();
            yield return Hand.Done;
            // A pull that did not take leaves the ball where it was.
            var letGo = Stage.Time.Now;
            yield return Wait.Until(() => !ball.IsActive || Vector3.Distance(ball.Position, spot) > Gone
                || Stage.Time.Now - letGo > FlightPatience);
        }
    }

    bool IsAllStill() => Drawn.Balls(Stage).All(ball => seen.TryGetValue(ball.Owner, out var was)
        && Stage.Time.Now - was.Since >= StillSeconds);

    /// <summary>The ball in the sling that waits to be pulled, as a player sees it.</summary>
    Drawn.Ball? Waiting()
    {
        var now = Stage.Time.Now;
        var balls = Drawn.Balls(Stage).ToList();
        foreach (var ball in balls)
        {
            if (!seen.TryGetValue(ball.Owner, out var was) || Vector3.Distance(was.At, ball.Centre) > Stir)
                seen[ball.Owner] = (ball.Centre, now);
        }
        foreach (var gone in seen.Keys.Where(owner => !owner.IsActive).ToList())
            seen.Remove(gone);
        var eye = Stage.Camera!.Owner.Position;
        var still = balls.Where(ball => now - seen[ball.Owner].Since >= StillSeconds).ToList();
        if (still.Count == 0)
            return null;
        var nearest = still.Min(ball => Vector3.Distance(ball.Centre, eye));
        return still.Where(ball => Vector3.Distance(ball.Centre, eye) < nearest + Row)
            .Select(ball => (Drawn.Ball?)ball).MinBy(ball => OnScreen(ball!.Value.Centre).X);
    }
}
