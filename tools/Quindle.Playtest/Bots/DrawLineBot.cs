using Quindle.Game.MiniGames.DrawLine;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays draw line: it draws a slide from under the hanging ball into the hoop, and for each ball that comes up from
/// below, once it has risen past, a slide from under its fall into the hoop. To lose, it draws one stroke out of the way.
/// </summary>
public sealed class DrawLineBot : Bot
{
    /// <summary>How far behind the ball, away from the hoop, and how far below it a slide begins.</summary>
    const float Behind = 0.3f, Below = 0.45f;

    /// <summary>Where a slide ends: just over the middle of the ring, so that the ball drops onto the net.</summary>
    const float OverTheRing = 0.08f;

    /// <summary>The height of the slide that catches a ball on its way down, and how far above it the ball must be first.</summary>
    const float CatchHeight = 3.9f, Clearance = 0.45f;

    const float StrokeSeconds = 0.3f, StillSeconds = 0.1f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.drawline];

    static GameManagerDrawLine? Manager => GameManagerDrawLine.Instance;

    static BallBontroller? Ball =>
        Manager is { } manager ? manager.ball.FindBelow<BallBontroller>(includeHidden: true).FirstOrDefault() : null;

    protected override Routine Win()
    {
        yield return Wait.Until(() => Ball is { Owner.IsActive: true } && Stage.Time.Scale > 0 && !Stage.Interface.IsUnderPointer);
        // The first ball hangs still in the air until a line is under it.
        var seen = Ball!.Owner.Position;
        yield return Wait.Seconds(StillSeconds);
        if (Ball is { Owner.IsActive: true } hanging && hanging.Owner.Position == seen)
        {
            var from = hanging.Owner.Position.XY;
            yield return Wait.For(Slide(from + new Vector2(-Toward(from.X) * Behind, -Below)));
        }

        while (true)
        {
            // A new ball comes up where the warning showed; it is caught once it has risen past the slide.
            yield return Wait.Until(() => Manager is { warningObject.IsActive: true });
            var x = Manager!.warningObject.Position.X;
            // Rising, as seen from one frame to the next.
            var was = float.MaxValue;
            yield return Wait.Until(() =>
            {
                var height = Ball is { Owner.IsActive: true } ball ? ball.Owner.Position.Y : float.MaxValue;
                var isRising = height > was && height != float.MaxValue;
                was = height;
                return isRising && height > CatchHeight + Clearance;
            });
            yield return Wait.For(Slide(new(x - Toward(x) * Behind, CatchHeight)));
        }
    }

    protected override Routine Lose()
    {
        yield return Wait.Until(() => Ball is { Owner.IsActive: true } && Stage.Time.Scale > 0 && !Stage.Interface.IsUnderPointer);
        var corner = new Vector2(Screen.Width - 160, 500);
        Hand.Swipe(corner, corner + new Vector2(60, 0), StrokeSeconds);
        yield return Hand.Done;
    }

    /// <summary>1 if the hoop is to the right of a point, else -1.</summary>
    static float Toward(float x) => Manager!.basket.Position.X > x ? 1 : -1;

    /// <summary>Draws one stroke from a point of the world to just over the ring.</summary>
    Routine Slide(Vector2 from)
    {
        var ring = Manager!.basket.Position.XY + new Vector2(0, OverTheRing);
        Hand.Press(OnScreen(from.WithZ(0)));
        Hand.MoveTo(OnScreen(ring.WithZ(0)), StrokeSeconds);
        Hand.Release();
        yield return Hand.Done;
    }
}
