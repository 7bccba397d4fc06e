using Quindle.Game.Levels.Small.Slingshot;

namespace Quindle.Playtest.Bots;

/// <summary>Pulls the waiting ball all the way back and lets go straight; to lose, it gives each ball a feeble tug.</summary>
public sealed class SlingshotBot : Bot
{
    /// <summary>A full pull at the sling's pace is about 400 pixels; a tug is far short of it.</summary>
    const float FullPull = 560, Tug = 60, PullSeconds = 1.2f, HintSeconds = 1;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.slingshot];

    protected override Routine Win() => Play(FullPull);

    protected override Routine Lose() => Play(Tug);

    Routine Play(float pull)
    {
        while (true)
        {
            yield return Wait.Until(() => Waiting() is not null);
            var ball = Waiting()!;
            yield return Wait.Seconds(HintSeconds);
            // Wait for the view to settle on the sling, and for nothing to cover the ball.
            var grip = new Vector2(-1);
            yield return Wait.Until(() =>
            {
                var (was, now) = (grip, OnScreen(ball.Position));
                grip = now;
                return Vector2.Distance(was, now) < 0.5f && Stage.Interface.HitAt(now) is null;
            });
            Hand.Press(grip);
            Hand.MoveTo(grip - new Vector2(0, pull), PullSeconds);
            yield return Hand.Done;
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Until(() => Waiting() != ball);
        }
    }

    /// <summary>The ball in the sling that waits to be pulled, as a player sees it.</summary>
    static SceneObject? Waiting() => SlingTouchControl.instance is { isCompleted: false, count: var count, balls: var balls }
        && count < balls.Length && balls[count].Exists() && balls[count].Find<SlingShotBall>() is { IsReleased: false }
            ? balls[count] : null;
}
