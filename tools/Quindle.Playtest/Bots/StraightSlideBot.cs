using Quindle.Game.Levels.Small.StraightSlide;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the sliding hoop until it knows its rhythm, pulls the ball right back, and lets go as the hoop crosses the
/// chute's line, as the hint says. It sees the ball that waits in the launcher where the first one stood.
/// </summary>
public sealed class StraightSlideBot : Bot
{
    /// <summary>How close to the chute's line the hoop must be as the ball leaves.</summary>
    const float Close = 0.1f;

    /// <summary>The share of its reach out from the middle at which the hoop is at the end of its rail.</summary>
    const float RailEnd = 0.8f;

    /// <summary>Past the chute's stop, as a player pulls the band right back.</summary>
    const float PullPixels = 400, PullSeconds = 0.4f, HintSeconds = 1.2f;

    /// <summary>Within this of where the first ball stood, a ball waits in the launcher, or is pulled back in it.</summary>
    const float InTheLauncher = 2;

    readonly Rhythm hoop = new();
    Vector3? spot;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.straightslide];

    float Now => Stage.Time.Now;

    SceneObject Hoop => Stage.Scene.FindBelow<Shuttle>().Single().Owner;

    protected override Routine Win() => Play(() => MathF.Abs(Offset(Now + Lead)) < Close);

    /// <summary>Lets go as the hoop is at the end of its rail.</summary>
    protected override Routine Lose() => Play(() => MathF.Abs(Offset(Now + Lead)) > hoop.Reach * RailEnd);

    Routine Play(Func<bool> isTheMoment)
    {
        while (true)
        {
            var waiting = default(SceneObject);
            yield return Wait.Until(() => Look() && (waiting = Waiting()) is not null && hoop.IsKnown);
            // A player reads the hint first, waits for the camera to come back from the last ball, and cannot press
            // through the loading screen.
            yield return Wait.Seconds(HintSeconds);
            var grip = new Vector2(-1);
            yield return Wait.Until(() =>
            {
                Look();
                var (was, now) = (grip, OnScreen(waiting!.Position));
                grip = now;
                return Vector2.Distance(was, now) < 0.5f && Stage.Interface.HitAt(now) is null;
            });
            Hand.Press(grip);
            Hand.MoveTo(grip - new Vector2(0, PullPixels), PullSeconds);
            yield return Hand.Done;
            yield return Wait.Until(() => Look() && isTheMoment());
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(Lead + 0.1f);
            yield return Wait.Until(() => Look() && Waiting() != waiting);
        }
    }

    /// <summary>Looks at the hoop once more; true, so that it can stand in a waiting condition.</summary>
    bool Look()
    {
        hoop.See(Now, Across(Hoop.Position));
        spot ??= Balls().FirstOrDefault()?.Position;
        return true;
    }

    IEnumerable<SceneObject> Balls() => Stage.Scene.FindBelow<StraightSlideBall>().Select(ball => ball.Owner);

    /// <summary>The ball in the launcher, pulled back or not.</summary>
    SceneObject? Waiting() => spot is { } at ? Balls().FirstOrDefault(ball => Vector3.Distance(ball.Position, at) < InTheLauncher) : null;

    /// <summary>How far across the hoop stands from the chute's line at a moment.</summary>
    float Offset(float time) => hoop.At(time) - Across(spot!.Value);

    /// <summary>How far a point lies across the rail that the hoop slides on, which stands square to the chute.</summary>
    float Across(Vector3 point) => Hoop.Parent!.PointToLocal(point).X;
}
