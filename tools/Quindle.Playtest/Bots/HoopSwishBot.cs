using Quindle.Game.MiniGames.HoopSwish;

namespace Quindle.Playtest.Bots;

/// <summary>Starts the run, then keeps a finger down and slides the hoop under the ball that will land first.</summary>
public sealed class HoopSwishBot : Bot
{
    /// <summary>How far below the ring a ball may be and still count as coming.</summary>
    const float Slack = 0.3f;

    /// <summary>A real second of sliding is far slower than the finger needs to be.</summary>
    const float SlideSeconds = 0.12f;

    const float RetrySeconds = 0.3f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.hoopswish];

    protected override Routine Win() => Play(isCatching: true);

    protected override Routine Lose() => Play(isCatching: false);

    Routine Play(bool isCatching)
    {
        yield return Wait.Until(() => MouseDrag.instance is not null && GameManagerSwish.instance is { IsRunning: true });
        var hoop = MouseDrag.instance!.Owner;

        // The loading overlay may still be catching presses.
        while (Drawn.Shows(GameManagerSwish.instance!.StartMenu))
        {
            Hand.Tap(OnScreen(hoop.Position));
            yield return Hand.Done;
            yield return Wait.RealSeconds(RetrySeconds);
        }
        Hand.Press(OnScreen(hoop.Position));
        yield return Hand.Done;
        while (true)
        {
            var x = NextLanding() is { } landing ? (isCatching ? landing : Away(landing)) : hoop.Position.X;
            Hand.MoveTo(OnScreen(hoop.Position with { X = x }), SlideSeconds);
            yield return Hand.Done;
        }

        // The ball that reaches the ring's depth first: the balls only move up, down and forwards.
        float? NextLanding()
        {
            var coming = Drawn.Balls(Stage).Select(ball => ball.Centre)
                .Where(ball => ball.Z > -Slack && ball.Y > hoop.Position.Y - Slack).OrderBy(ball => ball.Z);
            return coming.Select(ball => (float?)ball.X).FirstOrDefault();
        }

        float Away(float landing) => landing > 0 ? landing - 3 : landing + 3;
    }
}
