using Quindle.Game.MiniGames.DunkShot;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays dunk shot as a player does, by the dotted path: once the ball lies still, it presses, pulls back, reads from the
/// dots where the pull would send the ball, and keeps moving its finger until the path, carried on past the last dot,
/// drops into the next basket from above; then it lets go. To lose, it steers the path down past its own basket.
/// </summary>
public sealed class DunkShotBot : Bot
{
    /// <summary>Where each pull begins: clear of every button and of the ball.</summary>
    static readonly Vector2 Thumb = new(540, 1100);

    /// <summary>The first pull, before the dots have shown how hard the ball answers it.</summary>
    static readonly Vector2 FirstPull = new(0, -250);

    /// <summary>How far above the higher of the ball and the basket the ball is to turn.</summary>
    const float Rise = 1.8f;

    /// <summary>Where a lost ball is aimed: well below itself, in the clear middle of the screen.</summary>
    const float Drop = 5;

    /// <summary>The ball is to fall into the cup a little below the ring.</summary>
    const float IntoCup = 0.25f;

    /// <summary>How near the goal the path carried on from the dots must come down before the finger lets go.</summary>
    const float LandingSlack = 0.1f;

    /// <summary>The path must come down on the goal from at least so high above it, so as not to strike the rim from the side.</summary>
    const float LeastDrop = 0.8f;

    /// <summary>How many times the finger is moved on before it lets go all the same.</summary>
    const int Corrections = 24;

    /// <summary>A ball that moves less than this in a frame lies still.</summary>
    const float StillDistance = 0.004f;

    const float SettlingSeconds = 0.3f, PullSeconds = 0.25f, NudgeSeconds = 0.08f;

    /// <summary>The dots stand this far apart in time along the path.</summary>
    const float DotSeconds = 1 / 30f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.dunkshot];

    static BallControllerDS? Ball => GameManagerDS.instance?.Owner.Parent?.FindBelow<BallControllerDS>().FirstOrDefault();

    /// <summary>Learnt from the dots: how much speed a pixel of pull gives.</summary>
    float speedPerPixel;

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.For(WaitForRest());
            if (Ball is not { } ball || Target(ball) is not { } basket)
                continue;
            var goal = basket.PointToWorld(Vector3.Down * IntoCup).XY;
            yield return Wait.For(Pull(ball, goal, Rise));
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
            yield return Wait.For(Pull(ball, below, rise: 1));
        }
    }

    /// <summary>Waits until the ball has been seen to lie still for a moment, with nothing over the place where a pull begins.</summary>
    Routine WaitForRest()
    {
        var stillSince = float.PositiveInfinity;
        var last = Vector3.Zero;
        yield return Wait.Until(() =>
        {
            var ball = Ball;
            var place = ball?.Owner.Position ?? Vector3.Zero;
            var isStill = !Hand.IsBusy && ball is { Owner.IsActive: true } && Vector3.Distance(place, last) < StillDistance
                && Stage.Time.Scale > 0 && Stage.Interface.HitAt(Thumb) is null;
            last = place;
            stillSince = isStill ? MathF.Min(stillSince, Stage.Time.Now) : float.PositiveInfinity;
            return Stage.Time.Now - stillSince >= SettlingSeconds;
        });
    }

    /// <summary>The basket to aim at: the highest one that hangs above the ball.</summary>
    SceneObject? Target(BallControllerDS ball) => Stage.Scene.FindBelow<BasketControllerDS>()
        .Where(basket => basket.Owner.IsActive && basket.Owner.Position.Y > ball.Owner.Position.Y + 0.3f)
        .OrderByDescending(basket => basket.Owner.Position.Y).FirstOrDefault()?.Owner;

    /// <summary>The velocity that passes over the top of the arc and comes down on the goal.</summary>
    static Vector2 Launch(Vector2 from, Vector2 goal, float gravity, float rise = Rise)
    {
        var apex = MathF.Max(from.Y, goal.Y) + rise;
        var up = MathF.Sqrt(2 * gravity * (apex - from.Y));
        var seconds = up / gravity + MathF.Sqrt(2 * (apex - goal.Y) / gravity);
        return new((goal.X - from.X) / seconds, up);
    }

    /// <summary>
    /// Presses, pulls, and then corrects the pull by what the dots show until they show the wanted launch. The pull's
    /// length is only known as far as the finger is steady, so each correction is judged again by the dots.
    /// </summary>
    Routine Pull(BallControllerDS ball, Vector2 goal, float rise)
    {
        Hand.Press(Thumb);
        Hand.MoveTo(Thumb + FirstPull, PullSeconds);
        yield return Hand.Done;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var pulled = FirstPull;
        for (var i = 0; i < Corrections; i++)
        {
            if (Seen(ball) is not { } path)
            {
                // The ball is not ready for a pull yet: let go with no pull, which shoots nothing.
                Hand.MoveTo(Thumb);
                Hand.Release();
                yield return Hand.Done;
                yield return Wait.Seconds(0.3f);
                yield break;
            }
            if (speedPerPixel <= 0)
                speedPerPixel = path.Velocity.Length() / pulled.Length();
            var from = ball.Owner.Position.XY;
            if (Lands(from, path.Velocity, path.Gravity, goal))
                break;
            var off = Launch(from, goal, path.Gravity, rise) - path.Velocity;
            // Pulling further back, away from where the ball is to go, throws it harder that way.
            var nudge = -off / speedPerPixel;
            pulled += nudge;
            Hand.MoveTo(Hand.Position + nudge, NudgeSeconds);
            yield return Hand.Done;
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        Hand.Release();
        yield return Hand.Done;
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>Whether a ball launched so comes down onto the goal, from above it.</summary>
    static bool Lands(Vector2 from, Vector2 velocity, float gravity, Vector2 goal)
    {
        var apex = from.Y + velocity.Y * velocity.Y / (2 * gravity);
        if (velocity.Y <= 0 || apex < goal.Y + LeastDrop)
            return false;
        var seconds = (velocity.Y + MathF.Sqrt(2 * gravity * (apex - goal.Y))) / gravity;
        return MathF.Abs(from.X + velocity.X * seconds - goal.X) < LandingSlack;
    }

    /// <summary>The launch and the pull of gravity that the dots show, from their first three.</summary>
    static (Vector2 Velocity, float Gravity)? Seen(BallControllerDS ball)
    {
        var dots = ball.dotsObjects;
        if (dots.Count < 3 || !dots[0].IsActive)
            return null;
        var (a, b, c) = (dots[0].Position.XY, dots[1].Position.XY, dots[2].Position.XY);
        var bend = (c - 2 * b + a) / (DotSeconds * DotSeconds);
        var velocity = (b - a) / DotSeconds - bend * (DotSeconds / 2);
        return (velocity, -bend.Y);
    }
}
