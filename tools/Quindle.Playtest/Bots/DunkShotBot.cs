using Quindle.Game.MiniGames.DunkShot;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays dunk shot: once the ball lies still, it works out the pull that drops the ball into the next basket from
/// above, and drags it. To lose, it flings the ball at its own wall.
/// </summary>
public sealed class DunkShotBot : Bot
{
    /// <summary>Where each pull begins: clear of every button and of the ball.</summary>
    static readonly Vector2 Thumb = new(540, 1100);

    /// <summary>How far above the higher of the ball and the basket the ball is to turn.</summary>
    const float Rise = 1.8f;

    /// <summary>Where a lost ball is aimed: well below itself, in the clear middle of the screen.</summary>
    const float Drop = 5;

    /// <summary>The ball is to fall into the cup a little below the ring.</summary>
    const float IntoCup = 0.25f;

    const float SettledSpeed = 0.05f, SettlingSeconds = 0.3f, PullSeconds = 0.35f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.dunkshot];

    static BallControllerDS? Ball => GameManagerDS.instance?.Owner.Parent?.FindBelow<BallControllerDS>().FirstOrDefault();

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.For(WaitForRest());
            if (Ball is not { } ball || Target(ball) is not { } basket)
                continue;
            var goal = basket.PointToWorld(Vector3.Down * IntoCup).XY;
            yield return Wait.For(Pull(ball, Launch(ball.Owner.Position.XY, goal)));
        }
    }

    protected override Routine Lose()
    {
        while (true)
        {
            yield return Wait.For(WaitForRest());
            if (Ball is not { } ball)
                continue;
            var below = new Vector2(Stage.Camera!.Owner.Position.X, ball.Owner.Position.Y - Drop);
            yield return Wait.For(Pull(ball, Launch(ball.Owner.Position.XY, below, rise: 1)));
        }
    }

    /// <summary>Waits until the ball has lain still for a moment, with nothing over the place where a pull begins.</summary>
    Routine WaitForRest()
    {
        var stillSince = float.PositiveInfinity;
        yield return Wait.Until(() =>
        {
            var isStill = !Hand.IsBusy && Ball is { IsResting: true, Owner.IsActive: true } ball
                && (ball.IsHanging || ball.Velocity.Length() < SettledSpeed)
                && Stage.Time.Scale > 0 && Stage.Interface.HitAt(Thumb) is null;
            stillSince = isStill ? MathF.Min(stillSince, Stage.Time.Now) : float.PositiveInfinity;
            return Stage.Time.Now - stillSince >= SettlingSeconds;
        });
    }

    /// <summary>The basket to aim at: the one hung last, or the first.</summary>
    static SceneObject? Target(BallControllerDS ball) =>
        ball.lastBasket ?? BasketPoolManagerDS.Instace?.StartingBasket;

    /// <summary>The velocity that passes over the top of the arc and comes down on the goal.</summary>
    Vector2 Launch(Vector2 from, Vector2 goal, float rise = Rise)
    {
        var gravity = -Stage.Physics2D.Gravity.Y;
        var apex = MathF.Max(from.Y, goal.Y) + rise;
        var up = MathF.Sqrt(2 * gravity * (apex - from.Y));
        var seconds = up / gravity + MathF.Sqrt(2 * (apex - goal.Y) / gravity);
        return new((goal.X - from.X) / seconds, up);
    }

    Routine Pull(BallControllerDS ball, Vector2 velocity)
    {
        var force = velocity * ball.Owner.Get<Body2D>().Mass / Stage.Time.PhysicsStep;
        var pull = force / ball.power;
        Hand.Press(Thumb);
        Hand.MoveTo(Thumb - pull, PullSeconds);
        Hand.Release();
        yield return Hand.Done;
        yield return Wait.Seconds(0.3f);
    }
}
