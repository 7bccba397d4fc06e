/*
 * Builds the clips in which a figure rejoices or grieves: one-shot reactions to a goal or a miss,
 * and loops for a match's winner and loser. Once and Loop take keys of a time, a pose and
 * sometimes an ease. The one-shots run from Alert to a last key at 1.4; each loop ends on its
 * first pose, so it repeats without a jump. The poses below are worked out at each use, so the
 * static clips can read them; as static fields placed after those clips, they would still be unset
 * when the clips are built.
 */
using static Quindle.Art.Choreography;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

public static partial class FigureClips
{
    /// <summary>After a miss: hands to the head, then all the air goes out.</summary>
    public static readonly Clip Dejected = Once("Dejected",
        (0, Alert),
        (0.28f, Despair),
        (0.55f, Despair with { Chest = new(-9, 5, 0), Head = new(-17, 8, 0) }),
        (0.85f, Slump.Lifted(-0.05f)),
        (1.1f, Slump with { Head = new(27, -14, 0) }),
        (1.4f, Slump));

    /// <summary>Five short ways to greet a goal.</summary>
    public static readonly IReadOnlyList<Clip> Happy =
    [
        Once("Fist pump",
            (0, Alert),
            (0.25f, Glad with { Chest = new(-6, 10, 6), RightHand = RaisedFist }),
            (0.45f, Pumping),
            (0.65f, Glad with { Chest = new(-3, 10, 4), RightHand = Flexed.To(0.46f, 1.6f, 0.16f), LeftHand = Guard }),
            (0.85f, Pumping),
            (1.4f, Glad)),
        Once("Hooray",
            (0, Alert),
            (0.18f, Crouch),
            (0.3f, Spring with { Mood = 1 }),
            (0.52f, Leap with
            {
                Hands = RaisedFist.To(0.6f, 1.68f, 0.04f),
                Feet = new(0.26f, 0.48f, -0.28f, Tip: 70),
                Mood = 1,
            }),
            (0.74f, Spring with { Hands = RaisedFist, Mood = 1 }),
            (0.88f, Land with { Hands = Flexed, Mood = 1 }),
            (1.4f, Glad)),
        Once("Applause",
            (0, Alert),
            (0.2f, Clapping(0.6f)), (0.34f, Clapping(0), Ease.InQuad), (0.5f, Clapping(0.6f)),
                (0.64f, Clapping(0), Ease.InQuad),
            (0.8f, Clapping(0.6f)), (0.94f, Clapping(0), Ease.InQuad), (1.08f, Clapping(0.4f)),
            (1.4f, Glad)),
        Once("Muscles",
            (0, Alert),
            (0.22f, Glad.Lifted(0.05f) with { Hands = Wide.To(0.68f, 1.42f, 0.04f), Feet = FootPose.OnToes }),
            (0.42f, Flexing(turn: 0).Lifted(-0.05f)),
            (0.68f, Flexing(turn: 1)),
            (0.98f, Flexing(turn: -1)),
            (1.4f, Glad)),
        Once("Twirl",
            (0, Alert),
            (0.2f, Crouch with { Chest = new(18, -30, 0), Hands = Guard }),
            (0.32f, Spring with { Hands = Guard, Mood = 1 }),
            (0.52f, Leap.Lifted(-0.08f) with { Hands = Wide, Tumble = new(0, 180, 0), Mood = 1 }),
            (0.72f, Spring with { Hands = Wide, Tumble = new(0, 360, 0), Mood = 1 }),
            (0.86f, Land with { Tumble = new(0, 360, 0), Mood = 1 }),
            (1.05f, Glad with
            {
                Chest = new(-4, 0, 6),
                RightHand = RaisedFist,
                LeftHand = OnHip,
                Tumble = new(0, 360, 0),
            }),
            (1.4f, Glad with { RightHand = Flexed, LeftHand = OnHip, Tumble = new(0, 360, 0) })),
    ];

    /// <summary>The winner of a match: punches the air with one fist, the other, and then jumps with both.</summary>
    public static readonly Clip Win = Loop("Win",
        (0, Flexing(turn: 0)),
        (0.3f, Punching), (0.6f, Flexing(turn: 0)), (0.9f, Punching.Mirrored()),
        (1.25f, Crouch with { Hands = Guard, Mood = 1 }),
        (1.39f, Spring with { Hands = RaisedFist, Mood = 1 }),
        (1.64f, Leap with { Hands = RaisedFist.To(0.6f, 1.68f, 0.04f), Mood = 1 }),
        (1.89f, Spring with { Hands = RaisedFist, Mood = 1 }),
        (2.05f, Flexing(turn: 0)));

    /// <summary>The loser of a match: hangs its head, shakes it, sighs and scuffs the floor.</summary>
    public static readonly Clip Lose = Loop("Lose",
        (0, Slump),
        (0.5f, Slump with { Head = new(24, 18, 0) }),
        (1, Slump with { Head = new(24, -18, 0) }),
        (1.5f, Slump),
        (2.2f, Slump.Lifted(0.035f) with
        {
            Chest = new(2, 0, 0),
            Head = new(-4, 0, 6),
            Hands = Hanging.To(0.36f, 0.8f, 0.05f),
        }),
        (2.7f, Slump.Lifted(-0.03f) with { Chest = new(23, 0, 0) }),
        (2.85f, Slump with { Shift = new(-0.05f, -0.05f, 0), RightFoot = FootPose.OnToes with { Y = 0.01f } }),
        (3.1f, Slump with { Shift = new(-0.08f, -0.04f, 0), RightFoot = new(0.17f, 0.05f, -0.2f, Tip: 40) }),
        (3.4f, Slump with { Shift = new(-0.08f, -0.04f, 0), RightFoot = new(0.17f, 0.06f, 0.2f, Tip: -18) }),
        (3.9f, Slump));

    /// <summary>
    /// Common ground for Punching, Clapping and Flexing, and the pose in which the Happy clips
    /// settle, so a change here shows in all of them. A pose that sets Chest or Head replaces the
    /// whole vector and loses the slight backward tilt given here.
    /// </summary>
    static Pose Glad => Stand with { Chest = new(-3, 0, 0), Head = new(-6, 0, 0), Mood = 1 };

    /// <summary>
    /// One value serves both hands, because x counts outwards on either side: the palms face in at
    /// -1 and the elbows point out at 1. Dejected tips this further back at 0.55, to -9 and -17
    /// degrees in place of -7 and -14.
    /// </summary>
    static Pose Despair => Stand with
    {
        Chest = new(-7, 0, 0),
        Head = new(-14, 0, 0),
        Hands = new(new(0.34f, 1.56f, 0.08f), new(-1, -0.2f, -0.2f), new(1, -0.3f, 0.5f),
            0.25f)
        { Fingers = new(-0.25f, 1, -0.2f) },
        Mood = -1,
    };

    /// <summary>
    /// The low point of the fist pump. The right hand falls from 1.6 high at 0.65 to 1.08 here at
    /// 0.85, while the chest bends and twists after it. It starts from Land and not from Glad, so
    /// it sets its own Mood.
    /// </summary>
    static Pose Pumping => Land with
    {
        Chest = new(16, 22, -8),
        Head = new(8, 14, -4),
        RightHand = Guard.To(0.42f, 1.08f, 0.17f),
        LeftHand = SwungBack with { Curl = 1 },
        Mood = 1,
    };

    /// <summary>
    /// Drawn for the right fist, with the weight over to the right and that foot on its toes. Win
    /// gets the left punch from Mirrored, so an edit here changes both.
    /// </summary>
    static Pose Punching => Glad with
    {
        Shift = new(0.04f, 0.02f, 0),
        Chest = new(-5, -10, 9),
        RightHand = RaisedFist,
        LeftHand = Guard,
        RightFoot = FootPose.OnToes,
    };

    /// <summary>Turned to one side, so that it shows from behind too.</summary>
    static Pose Clapping(float apart)
    {
        // The position is left at default because To fills it in below. The fingers lean outwards
        // as the hands part: 0.48 sideways at 0.6 apart, and none when they meet.
        var hand = new HandPose(default, Vector3.Left, new(1, -1, 0), 0) { Fingers = new(apart * 0.8f, 1, 0.8f) };
        // The body dips with each clap: the lift is -0.006 at 0.6 apart and -0.06 at 0. Each hand
        // is then 0.365 or 0.035 from the middle, so they stop just short of crossing it.
        return Glad.Lifted(-0.06f + apart * 0.09f) with
        {
            Hips = new(0, 18, 0),
            Chest = new(-3, 42, 0),
            Head = new(-8, 40, 0),
            Hands = hand.To(0.035f + apart * 0.55f, 1.18f, 0.38f),
        };
    }

    /// <summary>
    /// A turn of 0 faces front, and 1 and -1 give the same stance to either side, as every sideways
    /// term is multiplied by it. The head turns 36 degrees to the chest's 16, so it leads the look.
    /// The drop of 0.1 stays the same at any turn.
    /// </summary>
    static Pose Flexing(float turn) => Glad with
    {
        Shift = new(0.04f * turn, -0.1f, -0.02f),
        Chest = new(2, 16 * turn, -7 * turn),
        Head = new(0, 36 * turn, -3 * turn),
        Hands = Flexed,
    };
}
