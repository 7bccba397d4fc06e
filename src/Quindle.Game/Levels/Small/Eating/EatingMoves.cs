using static Quindle.Art.HandPose;

namespace Quindle.Game.Levels.Small.Eating;

/// <summary>
/// The figure at the snack table, and the coach looking round the gym. Holding "eat" loops the reach for a cookie,
/// the bite and the chew; letting go stands the figure back at once.
/// </summary>
public static class EatingMoves
{
    public const string Eat = "eat", Waiting = "Waiting", Eating = "Eating", PickUpCookie = "PickUpCookie",
        EatCookie = "EatCookie";

    /// <summary>The moments of the eating loop, in seconds: the hand closes on a cookie, and the cookie is gone.</summary>
    public const float PickUpMoment = 0.3f, EatMoment = 1.4f, EatingLoop = 1.8f;

    /// <summary>The coach's look round: away, a turn, watching, a turn back.</summary>
    public const float AwaySeconds = 4, TurnSeconds = 0.6f, WatchSeconds = 2;

    public const float LookCycle = AwaySeconds + TurnSeconds + WatchSeconds + TurnSeconds;

    static Pose Standing => new()
    {
        Hands = Ready.To(0.26f, 1.0f, 0.3f) with { Curl = 0.5f },
        Feet = FootPose.Planted with { X = 0.2f, Splay = 14 },
        Mood = 0.5f,
    };

    static Pose Reaching => Standing with
    {
        Chest = new(22, 0, 0),
        Head = new(12, 0, 0),
        RightHand = Ready.To(0.08f, 1.02f, 0.5f) with { Curl = 0.9f },
        Mood = 0.7f,
    };

    static Pose Biting => Standing with
    {
        Chest = new(-4, 0, 0),
        Head = new(-8, 0, 0),
        RightHand = Ready.To(0.03f, 1.55f, 0.2f) with { Curl = 0.9f },
        Mood = 1,
    };

    static Pose Chewing => Biting with { Head = new(2, 6, 0), Mood = 0.8f };

    public static readonly Clip EatingClip = new Choreography(loops: true,
        (0, Standing), (PickUpMoment, Reaching), (0.8f, Biting), (1.1f, Chewing), (EatMoment, Biting),
        (EatingLoop, Standing)).ToClip(Eating, new ClipEvent(PickUpMoment, PickUpCookie), new ClipEvent(EatMoment, EatCookie));

    public static readonly AnimatorController Controller = new(
    [
        new(Waiting, Choreography.Loop(Waiting, (0, Standing), (1, Standing with { Chest = new(3, 0, 0) }), (2, Standing)))
        {
            Exits = [new Transition(Eating) { If = Eat, Fade = 0.1f }],
        },
        new(Eating, EatingClip) { Exits = [new Transition(Waiting) { Unless = Eat, Fade = 0.1f }] },
    ]);

    /// <summary>
    /// The coach's heading, in degrees from facing the figure, over one look round: away, a turn, watching, a turn back.
    /// </summary>
    public static float HeadingAt(float time)
    {
        time %= LookCycle;
        const float Away = 180;
        if (time < AwaySeconds)
            return Away + 25 * MathF.Sin(time / AwaySeconds * MathF.Tau);
        time -= AwaySeconds;
        if (time < TurnSeconds)
            return Away * (1 - Ease.InOutQuad.At(time / TurnSeconds));
        time -= TurnSeconds;
        return time < WatchSeconds ? 0 : Away * Ease.InOutQuad.At((time - WatchSeconds) / TurnSeconds);
    }

    /// <summary>Whether the coach's gaze covers the figure at a time of the look round.</summary>
    public static bool IsWatchingAt(float time) => MathF.Abs(HeadingAt(time)) < 45;

    /// <summary>The coach's look round as a clip that turns the coach and carries the view range with him.</summary>
    public static Clip LookRound(string turn, string viewRange, float reach) => new("Look round", LookCycle,
        Track.Angles(turn, time => new Vector3(0, HeadingAt(time), 0)),
        Track.Position(viewRange, time => IsWatchingAt(time) ? Vector3.UnitZ * reach : Vector3.Down * 50))
    { Loops = true };
}
