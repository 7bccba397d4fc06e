using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays a level that throws each ball on a fixed arc past moving hurdles: it watches the hurdles until it knows their
/// rhythm, learns the ball's way from its first throw, and then taps when the hurdles will be clear of that way. It
/// sees a ball that waits for its throw, where the first one stood, and knows nothing of the level's rules.
/// </summary>
public abstract class RingThrowBot : Bot
{
    /// <summary>Room to spare between the ball and a hurdle, for a shaky hand.</summary>
    const float Margin = 0.9f;

    /// <summary>How close a thrown ball must pass a hurdle to hit it, as the losing hand means to.</summary>
    const float Into = -0.5f;

    /// <summary>Game seconds between the points of a flight that are checked, and the most of a flight that is.</summary>
    const float Sample = 0.04f, LongestFlight = 3;

    /// <summary>Along the first throw, before its way is known: the game seconds over which the hurdles should be aside.</summary>
    const float GuessFrom = 0.3f, GuessTo = 1.8f;

    /// <summary>Seconds after a tap in which a ball that stays put was not thrown.</summary>
    const float ThrowPatience = 0.6f;

    /// <summary>Less than this from where the first ball stood, a ball waits there.</summary>
    const float AtTheSpot = 0.05f;

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 760);

    readonly Flight flight = new();
    List<SeenHurdle> hurdles = [];
    Vector3? spot;

    float Now => Stage.Time.Now;

    protected override Routine Win() => Play(room => room > Margin, aside => aside);

    /// <summary>Throws into a hurdle each time.</summary>
    protected override Routine Lose() => Play(room => room < Into, aside => -aside);

    /// <summary>Whatever comes before the throws, such as a card to put away.</summary>
    protected virtual Routine Prepare()
    {
        yield break;
    }

    Routine Play(Func<float, bool> isGoodRoom, Func<float, float> guessScore)
    {
        yield return Wait.For(Prepare());
        while (true)
        {
            var waiting = default(SceneObject);
            yield return Wait.Until(() => Look() && (waiting = WaitingBall()) is not null && hurdles.All(hurdle => hurdle.IsKnown)
                && Stage.Interface.HitAt(Thumb) is null);
            if (flight.IsKnown)
                yield return Wait.Until(() => Look() && (!waiting!.Exists() || isGoodRoom(Room(waiting.Position))));
            else
            {
                var best = BestGuess(guessScore);
                yield return Wait.Until(() => Look() && Now >= best);
            }
            if (!waiting!.Exists())
                continue;
            Hand.Tap(Thumb);
            flight.Tapped(waiting, Now);
            yield return Hand.Done;
            var tapped = Now;
            yield return Wait.Until(() => Look() && (!waiting.Exists() || Vector3.Distance(waiting.Position, spot!.Value) > AtTheSpot
                || Now - tapped > ThrowPatience));
        }
    }

    /// <summary>Looks at the scene once more; true, so that it can stand in a waiting condition.</summary>
    bool Look()
    {
        if (hurdles.Count == 0 || hurdles.Any(hurdle => !hurdle.Owner.Exists()))
            hurdles = [.. SeenHurdle.In(Stage.Scene)];
        foreach (var hurdle in hurdles)
            hurdle.Look(Now);
        flight.Look(Now);
        spot ??= Balls().FirstOrDefault()?.Position;
        return true;
    }

    IEnumerable<SceneObject> Balls() => Stage.Scene.FindBelow<ProjectileThrow>().Select(ball => ball.Owner);

    /// <summary>A ball standing where the first one stood.</summary>
    SceneObject? WaitingBall() => spot is { } at ? Balls().FirstOrDefault(ball => Vector3.Distance(ball.Position, at) < AtTheSpot) : null;

    /// <summary>The least room between the ball and any hurdle on its way, if it were thrown now.</summary>
    float Room(Vector3 from)
    {
        if (hurdles.Count == 0)
            return float.MaxValue;
        var reach = hurdles.Max(hurdle => Flat(hurdle.Owner.Position - from).Length()) + 2;
        var now = Now;
        var least = float.MaxValue;
        for (var time = flight.SetsOff; time < LongestFlight; time += Sample)
        {
            var ball = flight.At(time);
            if (Flat(ball - from).Length() > reach)
                break;
            foreach (var hurdle in hurdles)
                least = MathF.Min(least, hurdle.RoomFor(ball, Court.BallRadius, now + time));
        }
        return least;
    }

    /// <summary>
    /// Before the ball's way is known: the moment within the next round of the slowest hurdle at which the hurdles stand
    /// furthest aside of the line straight ahead, through most of the time that a throw could take.
    /// </summary>
    float BestGuess(Func<float, float> score)
    {
        var lineX = spot!.Value.X;
        var (best, bestScore) = (Now, float.MinValue);
        var round = hurdles.Count == 0 ? 0 : hurdles.Max(hurdle => hurdle.Period);
        for (var start = Now + Lead; start < Now + Lead + round; start += Sample)
        {
            var least = float.MaxValue;
            for (var time = GuessFrom; time < GuessTo; time += Sample)
                least = MathF.Min(least, hurdles.Min(hurdle => score(hurdle.AsideOf(lineX, start + time))));
            if (least > bestScore)
                (best, bestScore) = (start - Lead, least);
        }
        return best;
    }

    static Vector3 Flat(Vector3 vector) => vector.WithY(0);
}
