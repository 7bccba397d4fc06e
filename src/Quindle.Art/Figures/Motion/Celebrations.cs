/*
 * Defines the victory dances as lists of key poses, each a time in seconds and a pose. A
 * Celebration hands its keys to a Choreography, which makes the looping clip and also gives the
 * single pose for the icon, so the two can't disagree. The poses below are computed afresh at each
 * use and hold no state. Many start from a shared stance and change a few parts by "with", so an
 * edit to a stance reaches all the poses that build on it. The methods take a number that slides a
 * pose between its extremes.
 */
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

/// <summary>A victory dance that loops, and a still of its most telling moment.</summary>
public sealed class Celebration
{
    /// <param name="iconTime">The moment that its icon shows.</param>
    public Celebration(string name, float iconTime, params IEnumerable<KeyPose> keys)
    {
        // There must be at least one key, in order of time: the last one's time is the length of
        // the clip, and the search for neighbouring keys relies on the order.
        var dance = new Choreography(loops: true, keys);
        Clip = dance.ToClip(name);
        // A time that falls on a key shows just that key, as 0.45 does for the Star Jump. One
        // between keys shows the blend: the Backflip's 0.72 lies between the tucks at 0.66 and
        // 0.8. The pose is passed as a function, to be worked out when the picture asks for it.
        Icon = WardrobeIcons.OfPose(name, () => dance.At(iconTime));
    }

    public string Name => Clip.Name;

    public Clip Clip { get; }

    public Texture Icon { get; }
}

/// <summary>The dances that a player can choose from. Saved games keep one by its place here.</summary>
public static class Celebrations
{
    /// <summary>
    /// Each dance ends on the pose that it began with, so that the loop has no jump. The Backflip
    /// ends a whole turn further on, which looks the same. A key without an ease is passed through
    /// smoothly, while one with an ease is arrived at by that curve alone.
    /// </summary>
    public static IReadOnlyList<Celebration> All { get; } =
    [
        new("Star Jump", iconTime: 0.45f,
            (0, Crouch with { Hands = Guard }),
            (0.16f, Spring with { Hands = Wide, Mood = 1 }),
            (0.45f, Leap with
            {
                Hands = Raised.To(0.62f, 1.62f, 0),
                Feet = new(0.56f, 0.5f, 0, Tip: 30, Splay: 50),
                Mood = 1,
            }),
            (0.74f, Spring with { Hands = Wide, Mood = 1 }),
            (0.92f, Land),
            (1.15f, Crouch with { Hands = Guard })),
        new("Disco", iconTime: 0.4f,
            (0, DiscoLow), (0.4f, DiscoHigh), (0.8f, DiscoLow), (1.2f, DiscoHigh),
            (1.6f, DiscoLow.Mirrored()), (2, DiscoHigh.Mirrored()), (2.4f, DiscoLow.Mirrored()),
                (2.8f, DiscoHigh.Mirrored()),
            (3.2f, DiscoLow)),
        new("Lightning", iconTime: 0.6f,
            (0, Gathered), (0.3f, Bolt, Ease.OutBack), (0.95f, Bolt.Lifted(-0.03f)),
            (1.25f, Gathered), (1.55f, Bolt.Mirrored(), Ease.OutBack), (2.2f, Bolt.Mirrored().Lifted(-0.03f)),
            (2.5f, Gathered)),
        new("Robot", iconTime: 0.4f,
            (0, Robot(up: 1)), (0.4f, Robot(up: -1), Ease.InOutCubic), (0.8f, Robot(up: 1), Ease.InOutCubic),
            (1.2f, Marching(turn: 45), Ease.InOutCubic), (1.6f, Marching(turn: 45, bow: 30), Ease.InOutCubic),
            (2, Marching(turn: 45).Mirrored(), Ease.InOutCubic),
                (2.4f, Marching(turn: 45, bow: 30).Mirrored(), Ease.InOutCubic),
            (2.8f, Robot(up: 1), Ease.InOutCubic)),
        new("Chicken", iconTime: 0.2f,
            (0, Hen(flap: 0)), (0.2f, Hen(flap: 1)), (0.4f, Hen(flap: 0)), (0.6f, Hen(flap: 1).Mirrored()),
                (0.8f, Hen(flap: 0)),
            (1, Waggle(0.14f)), (1.2f, Waggle(0.22f).Mirrored()), (1.4f, Waggle(0.28f)), (1.6f, Waggle(0.2f).Mirrored()),
            (1.9f, Hen(flap: 0))),
        new("Air Guitar", iconTime: 1.5f,
            (0, Guitar(strum: 0)), (0.18f, Guitar(strum: 1)), (0.4f, Guitar(strum: 0)), (0.58f, Guitar(strum: 1)),
            (0.8f, Guitar(strum: 0)), (0.98f, Guitar(strum: 1)),
            (1.25f, Solo with { RightHand = Wide }), (1.5f, Solo), (1.75f, Guitar(strum: 1)),
            (2, Guitar(strum: 0))),
        new("Kick Line", iconTime: 0.3f,
            (0, Squat), (0.3f, Kick), (0.6f, Squat), (0.9f, Kick.Mirrored()), (1.2f, Squat), (1.5f, Kick), (1.8f, Squat),
            (2.15f, Ovation), (2.5f, Ovation.Lifted(-0.03f)),
            (2.8f, Squat)),
        new("Backflip", iconTime: 0.72f,
            (0, Stand), (0.3f, Crouch.Lifted(-0.05f)),
            (0.45f, Spring with { Chest = new(-14, 0, 0), Head = new(-25, 0, 0) }),
            (0.66f, Tuck(height: 0.62f, turn: -100)), (0.8f, Tuck(height: 0.72f, turn: -190)),
                (0.94f, Tuck(height: 0.58f, turn: -280)),
            (1.12f, Spring with { Hands = Wide, Tumble = FullFlip }),
            (1.27f, Land.Lifted(-0.07f) with { Tumble = FullFlip }),
            (1.6f, Stand with
            {
                Chest = new(-8, 0, 0),
                Head = new(-8, 0, 0),
                Hands = Raised,
                Tumble = FullFlip,
                Mood = 1,
            }),
            (2.1f, Stand with
            {
                Chest = new(-5, 0, 0),
                Hands = Raised.To(0.58f, 1.64f, 0.05f),
                Tumble = FullFlip,
                Mood = 1,
            }),
            (2.6f, Stand with { Tumble = FullFlip })),
    ];

    /// <summary>
    /// Angles are blended as plain numbers, so after the somersault every key must keep this turn.
    /// If one left it out, the figure would spin backwards from -360 to 0 on the way there.
    /// </summary>
    static Vector3 FullFlip => new(-360, 0, 0);

    /// <summary>
    /// The feet stand alike in all poses that take this stance unchanged, so they stay planted
    /// while the body moves above them.
    /// </summary>
    static Pose Astride => new() { Feet = new(0.27f, 0, 0, Splay: 26) };

    /// <summary>
    /// Against DiscoLow the weight swings from x = -0.08 to 0.09 and the body rises by 0.085. The
    /// left hand is on the hip in both, so it rests while the right one points.
    /// </summary>
    static Pose DiscoHigh => Astride with
    {
        Shift = new(0.09f, -0.045f, 0),
        Hips = new(0, 0, 10),
        Chest = new(-4, 8, 8),
        Head = new(-12, 20, 4),
        RightHand = Raised.To(0.6f, 1.66f, 0.08f),
        LeftHand = OnHip,
        Mood = 1,
    };

    static Pose DiscoLow => Astride with
    {
        Shift = new(-0.08f, -0.13f, -0.02f),
        Hips = new(5, -10, -8),
        Chest = new(12, -24, 5),
        Head = new(8, -18, 5),
        RightHand = Guard.To(0, 1.2f, 0.3f) with { Palm = Vector3.Down, Elbow = new(1, -0.2f, 0.3f) },
        LeftHand = OnHip,
    };

    /// <summary>
    /// Leans and turns to neither side, so it can lead into Bolt and into its mirror image equally
    /// well.
    /// </summary>
    static Pose Gathered => Astride with
    {
        Shift = new(0, -0.17f, -0.05f),
        Hips = new(14, 0, 0),
        Chest = new(20, 0, 0),
        Head = new(10, 0, 0),
        Hands = Guard,
    };

    static Pose Bolt => Astride with
    {
        Shift = new(-0.12f, -0.12f, 0),
        Hips = new(0, 0, 8),
        Chest = new(-3, 12, 20),
        Head = new(-8, 32, 14),
        RightHand = Wide.To(0.73f, 1.37f, 0.08f),
        LeftHand = new(new(0.14f, 1.24f, 0.26f), Vector3.Down, new(1, 0, 0), 0),
    };

    /// <summary>
    /// The hands lie near the middle, 0.1 apart in height, with the elbows out, so that the
    /// forearms are folded one above the other.
    /// </summary>
    static Pose Squat => new()
    {
        Shift = new(0, -0.3f, -0.07f),
        Hips = new(8, 0, 0),
        Chest = new(4, 0, 0),
        RightHand = new(new(0.02f, 1.22f, 0.3f), Vector3.Down, new(1, 0, 0.5f), 0),
        LeftHand = new(new(0.02f, 1.12f, 0.3f), Vector3.Down, new(1, 0, 0.5f), 0),
        Feet = FootPose.Planted with { Splay = 30 },
    };

    /// <summary>
    /// Keeps the folded arms and the left foot of Squat. The body rises by 0.2, from -0.3 to -0.1,
    /// as the right foot goes up to 0.52.
    /// </summary>
    static Pose Kick => Squat with
    {
        Shift = new(-0.08f, -0.1f, -0.04f),
        Hips = new(-12, 0, 6),
        Chest = new(-6, 0, 4),
        Head = new(-3, 8, -4),
        RightFoot = new(0.44f, 0.52f, 0.44f, Tip: -70, Splay: 30),
        Mood = 1,
    };

    /// <summary>
    /// The hips are reset because Squat's lean of 8 degrees would otherwise be carried over. The
    /// feet are left as they were, so they don't slide as it stands up.
    /// </summary>
    static Pose Ovation => Squat with
    {
        Shift = new(0, -0.01f, 0),
        Hips = default,
        Chest = new(-8, 0, 0),
        Head = new(-10, 0, 0),
        Hands = Raised.To(0.64f, 1.56f, 0.05f),
        Mood = 1,
    };

    /// <summary>
    /// The left hand stays on the guitar, as Guitar places it, and only the right one leaves the
    /// strings.
    /// </summary>
    static Pose Solo => Guitar(strum: 0) with
    {
        Chest = new(-16, -14, -6),
        Head = new(-22, -6, -8),
        RightHand = RaisedFist with { Palm = Vector3.Left },
        Mood = 1,
    };

    /// <summary>
    /// Takes 1 or -1 for the two ends of the movement. With 1 the right hand is at 1.235 - 0.25 =
    /// 0.985 and the left at 1.485, and with -1 they change places. The palms, elbows and head turn
    /// over with the sign.
    /// </summary>
    static Pose Robot(float up) => Astride with
    {
        Shift = new(0, -0.05f, 0),
        Head = new(0, 25 * up, 0),
        RightHand = new(new(0.48f, 1.235f - 0.25f * up, 0.02f), new(0, -0.6f, -up), new(1, up, -0.7f), 0),
        LeftHand = new(new(0.48f, 1.235f + 0.25f * up, 0.02f), new(0, -0.6f, up), new(1, -up, -0.7f), 0),
    };

    /// <summary>
    /// The bend is shared out: a bow of 30 gives the chest 30 degrees, and the hips and head 15
    /// each. The right hand sinks from 1.2 to 1.02 while the left rises from 0.98 to 1.16, so they
    /// swap which is higher.
    /// </summary>
    static Pose Marching(float turn, float bow = 0) => Astride with
    {
        Shift = new(0, -0.05f - bow * 0.002f, -bow * 0.002f),
        Hips = new(bow / 2, turn / 3, 0),
        Chest = new(bow, turn, 0),
        Head = new(bow / 2, turn / 2, 0),
        RightHand = new(new(0.29f, 1.2f - bow * 0.006f, 0.33f), Vector3.Left, new(0, -1, -0.3f), 0),
        LeftHand = new(new(0.29f, 0.98f + bow * 0.006f, 0.26f), Vector3.Left, new(0, -1, -1), 0),
    };

    /// <summary>
    /// From 0 to 1 the body rises by 0.1, the elbows swing from below to above and the right foot
    /// lifts by 0.22. At 0 both feet are down, so a flap and its mirror image can follow each other
    /// through it.
    /// </summary>
    static Pose Hen(float flap) => Alert with
    {
        Shift = new(-0.06f * flap, -0.13f + 0.1f * flap, -0.04f),
        Head = new(10 - 22 * flap, 0, 8 * flap),
        Hands = new(new(0.3f, 1.14f + 0.06f * flap, 0.17f), new(0, -0.5f, -1), new(1, -1 + 1.7f * flap, -0.5f), 0.9f),
        RightFoot = FootPose.Planted with { Y = 0.22f * flap, Tip = 30 * flap },
        Mood = 1,
    };

    /// <summary>
    /// The dip replaces Hen's own height, so 0.28 is the lowest squat. Mirroring every other key
    /// sends the hips from side to side.
    /// </summary>
    static Pose Waggle(float dip) => Hen(flap: 0) with
    {
        Shift = new(0.11f, -dip, -0.1f),
        Hips = new(22, -26, 10),
        Chest = new(22, 16, 14),
        Head = new(-2, 0, -10),
    };

    /// <summary>
    /// One stroke takes the right hand from 1.22 down to 1.02 and nods the head from -10 to 22
    /// degrees. The left hand doesn't depend on it and so keeps its hold.
    /// </summary>
    static Pose Guitar(float strum) => Astride with
    {
        Shift = new(0, -0.08f - 0.07f * strum, 0.02f),
        Hips = new(-4, -10, 0),
        Chest = new(-4 + 18 * strum, -14, -5),
        Head = new(-10 + 32 * strum, -20, 0),
        RightHand = new(new(0.24f + 0.06f * strum, 1.22f - 0.2f * strum, 0.28f), new(0, 0, -1), new(1, 0, -0.3f), 0.7f),
        LeftHand = new(new(0.56f, 1.24f, 0.22f), new(-0.4f, 0.6f, -0.6f), new(0.3f, -1, 0), 0.65f),
    };

    /// <summary>
    /// The feet are placed from the floor and not from the hips, so the height is added to them: at
    /// 0.62 they are at 0.98. Without it the legs would stretch as the body rises.
    /// </summary>
    static Pose Tuck(float height, float turn) => new()
    {
        Shift = new(0, height, 0),
        Chest = new(24, 0, 0),
        Head = new(14, 0, 0),
        Hands = Ready.To(0.28f, 0.92f, 0.3f),
        Feet = new(0.16f, height + 0.36f, 0.1f, Tip: 30),
        Tumble = new(turn, 0, 0),
        Mood = 1,
    };
}
