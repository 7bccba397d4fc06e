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
        .. Injury(LegBreak, Supine(isLeft: false, knee: 0.2f), Supine(isLeft: false, knee: 0.4f),
            Supine(isLeft: false, knee: 0.46f) with { Head = new(12, 14, 0) }),
        .. Injury(LegInjury2, Supine(isLeft: true, knee: 0.2f), Supine(isLeft: true, knee: 0.4f),
            Supine(isLeft: true, knee: 0.46f) with { Head = new(12, -14, 0) }),
    ]);

    /// <summary>The state that carries the level once the figure lies hurt.</summary>
    public static string HurtOf(string injury) => injury + " hurt";

    /// <summary>Face down along the table, head turned to the side, arms by the body.</summary>
    static Pose Prone(float chest, float mood) => new()
    {
        Shift = new(0, OnTable - HipsHeight, 0),
        Tumble = new(90, 0, 0),
        Chest = new(-chest, 0, 0),
        Head = new(-20 - chest, 0, 40),
        Hands = Hanging.To(0.3f, 0.76f, -0.05f) with { Palm = new(-1, 0, 0.4f) },
        Feet = new(0.13f, -0.75f, 0.12f, Tip: -80, Splay: 6),
        Mood = mood,
    };

    /// <summary>On the back with one knee up, both hands on that shin.</summary>
    static Pose Supine(bool isLeft, float knee)
    {
        var pose = new Pose
        {
            Shift = new(0, OnTable - HipsHeight, 0),
            Tumble = new(-84, 0, 0),
            Chest = new(22, 0, 0),
            Head = new(30, 0, 0),
            RightFoot = new(0.17f, 0.2f + knee * 0.4f, 0.42f, Tip: 20),
            LeftFoot = new(0.14f, -0.18f, -0.02f, Tip: 70),
            Hands = Ready.To(0.22f, 0.8f, 0.42f) with { Curl = 0.6f },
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
