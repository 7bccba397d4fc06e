using static Quindle.Art.HandPose;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>
/// The hurt figure on the treatment table. Each injury's named state lies the figure down, and then hands over to a
/// looping hurt state, which alone opens the level: by then the level's preparation has run.
/// </summary>
public static class InjuryMoves
{
    public const string LegBreak = "LegBreak", LegInjury2 = "LegInjury2", BackInjury = "BackInjury";

    const float LeadInSeconds = 0.6f, HipsHeight = 0.96f, OnTable = 0.15f;

    public static readonly AnimatorController Controller = new(
    [
        .. Injury(BackInjury, Prone(chest: 25, mood: 0), Prone(chest: 0, mood: -1), Prone(chest: 6, mood: -1)),
        .. Injury(LegBreak, Supine(isLeft: false, knee: 0), Supine(isLeft: false, knee: 0.8f),
            Supine(isLeft: false, knee: 1) with { Head = new(24, 10, 0) }),
        .. Injury(LegInjury2, Supine(isLeft: true, knee: 0), Supine(isLeft: true, knee: 0.8f),
            Supine(isLeft: true, knee: 1) with { Head = new(24, -10, 0) }),
    ]);

    /// <summary>The state that lies the figure down with that injury.</summary>
    public static string StateOf(GameConstants.InjuryLevelType injury) => injury switch
    {
        GameConstants.InjuryLevelType.legInjury => LegBreak,
        GameConstants.InjuryLevelType.legInjury2 => LegInjury2,
        _ => BackInjury,
    };

    /// <summary>The state that carries the level once the figure lies hurt.</summary>
    public static string HurtOf(string injury) => injury + " hurt";

    /// <summary>Face down along the table, the head turned to the figure's right so that its face is seen, arms by the body.</summary>
    static Pose Prone(float chest, float mood) => new()
    {
        Shift = new(0, OnTable - HipsHeight, 0),
        Tumble = new(90, 0, 0),
        Chest = new(-chest, 0, 0),
        Head = new(-12 - chest, 78, 0),
        Hands = Hanging.To(0.3f, 0.76f, -0.05f) with { Palm = new(-1, 0, 0.4f) },
        Feet = new(0.13f, -0.75f, 0.12f, Tip: -80, Splay: 6),
        Mood = mood,
    };

    /// <summary>
    /// On the back, the hurt leg bent with its sole on the table and both hands on that thigh, the head raised to look
    /// at it. The knee rises as <paramref name="knee"/> goes from 0 to 1.
    /// </summary>
    static Pose Supine(bool isLeft, float knee)
    {
        var pose = new Pose
        {
            Shift = new(0, OnTable - HipsHeight, 0),
            Tumble = new(-84, 0, 0),
            Chest = new(14, 0, 0),
            Head = new(20, 0, 0),
            RightFoot = new(0.13f, 0.04f + knee * 0.16f, 0.02f, Tip: 10),
            LeftFoot = new(0.13f, -0.18f, -0.02f, Tip: 70),
            RightHand = Ready.To(0.19f, 0.74f, 0.2f + knee * 0.06f) with { Curl = 0.6f },
            LeftHand = Ready.To(0.02f, 0.76f, 0.24f + knee * 0.06f) with { Curl = 0.6f },
            Mood = -1,
        };
        return isLeft ? pose.Mirrored() : pose;
    }

    static AnimatorState[] Injury(string name, Pose from, Pose hurt, Pose wince) =>
    [
        new(name, Choreography.Once(name, (0, from), (LeadInSeconds, hurt))) { Exits = [new Transition(HurtOf(name))] },
        new(HurtOf(name), Choreography.Loop(HurtOf(name), (0, hurt), (0.5f, wince), (1.2f, hurt)))
        {
            Behaviour = () => new SimpleSMB_InjuryLevel(),
        },
    ];
}
