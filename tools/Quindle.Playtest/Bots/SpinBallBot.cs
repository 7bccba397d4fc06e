using Quindle.Game.Levels.Small.SpinBall;

namespace Quindle.Playtest.Bots;

/// <summary>Swipes across the ball, always the same way, until the bar is full. The level cannot be lost.</summary>
public sealed class SpinBallBot : Bot
{
    static readonly Vector2 From = new(820, 1000), To = new(280, 1000);

    const float SwipeSeconds = 0.2f, Between = 0.25f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.spinball];

    public override bool CanLose => false;

    protected override Routine Win()
    {
        // Once the ball is on the finger and nothing covers it.
        yield return Wait.Until(() => Stage.FindAll<SpinBallController>().Any() && Stage.Time.Scale > 0 && Stage.Interface.HitAt(From) is null);
        while (true)
        {
            Hand.Swipe(From, To, SwipeSeconds);
            yield return Hand.Done;
            yield return Wait.Seconds(Between);
        }
    }
}
