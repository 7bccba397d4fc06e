using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>
/// The five exercises, one repetition a clip. Taps drive a clip forward and a pause lets it slide back, through its
/// "Direction"; at its end a state starts itself again, which counts the repetition.
/// </summary>
public static class TrainingMoves
{
    public const string Direction = "Direction";

    public const string PushUp = "push_up_1", Squat = "squat_1", PunchBag = "punchbag_1", WeightLift = "weightLfit_1",
        PikeWalk = "pikeWalk_1";

    /// <summary>When a punch lands, as a share of its clip.</summary>
    public const float RightPunchLands = 0.3f, LeftPunchLands = 0.72f;

    const float HipsHeight = 0.96f, AnkleHeight = 0.143f;

    /// <summary>One repetition of each exercise, named as its state.</summary>
    public static readonly IReadOnlyList<Clip> Exercises =
    [
        Once(PushUp, (0, PushUpTop), (0.5f, PushUpBottom), (1, PushUpTop)),
        Once(Squat, (0, Standing), (0.5f, Squatting), (1, Standing)),
        Once(PunchBag,
            (0, Guarding),
            (RightPunchLands, Jabbing, Ease.OutQuad),
            (0.5f, Guarding),
            (LeftPunchLands, Jabbing.Mirrored() with { Mood = 0.6f }, Ease.OutQuad),
            (1, Guarding)),
        Once(WeightLift, (0, Lowered), (0.5f, Curled), (1, Lowered)),
        Once(PikeWalk, (0, Piked), (0.5f, WalkedOut), (1, Piked)),
    ];

    public static readonly AnimatorController Controller = new(Exercises.Select(clip => Exercise(clip.Name, clip)));

    static Pose PushUpTop => Plank(degrees: 72, hipsHeight: 0.42f, wrist: new(0.3f, 0.03f, 0.3f),
        ankle: new(0.12f, 0.17f, -0.78f)) with
    { Mood = 0.3f };

    static Pose PushUpBottom => Plank(degrees: 80, hipsHeight: 0.27f, wrist: new(0.3f, 0.03f, 0.3f),
        ankle: new(0.12f, 0.13f, -0.8f), elbowsOut: 1) with
    { Mood = -0.2f };

    static Pose Standing => new()
    {
        Hands = Ready.To(0.24f, 1.12f, 0.42f) with { Curl = 0.7f },
        Feet = FootPose.Planted with { X = 0.24f, Splay = 24 },
        Mood = 0.3f,
    };

    static Pose Squatting => Standing with
    {
        Shift = new(0, -0.44f, -0.2f),
        Hips = new(38, 0, 0),
        Chest = new(42, 0, 0),
        Head = new(-30, 0, 0),
        Hands = Ready.To(0.22f, 1.22f, 0.52f) with { Curl = 0.7f },
        Mood = -0.2f,
    };

    static Pose Guarding => new()
    {
        Shift = new(0, -0.08f, 0),
        Hips = new(4, 18, 0),
        Chest = new(10, 10, 0),
        Head = new(-6, -20, 0),
        RightHand = Guard.To(0.22f, 1.3f, 0.24f),
        LeftHand = Guard.To(0.26f, 1.32f, 0.34f),
        RightFoot = new(0.17f, 0, -0.18f, Splay: 30),
        LeftFoot = new(0.15f, 0, 0.2f, Splay: 8),
        Mood = 0.2f,
    };

    static Pose Jabbing => Guarding with
    {
        Hips = new(4, -8, 0),
        Chest = new(8, -22, 0),
        RightHand = Guard.To(0.1f, 1.34f, 0.72f) with { Palm = new(0, -1, 0), Elbow = new(1, 0, -0.2f) },
        RightFoot = new(0.17f, 0, -0.18f, Tip: 25, Splay: 30),
        Mood = 0.6f,
    };

    static Pose Lowered => new()
    {
        Chest = new(-3, 0, 0),
        Hands = Hanging.To(0.3f, 0.82f, 0.1f) with { Curl = 1, Palm = new(-0.6f, 0, 1), Elbow = new(0.2f, 0, -1) },
        Feet = FootPose.Planted with { X = 0.22f },
        Mood = 0.3f,
    };

    static Pose Curled => Lowered with
    {
        Chest = new(-6, 0, 0),
        Head = new(-6, 0, 0),
        Hands = Flexed.To(0.3f, 1.3f, 0.24f) with { Palm = new(-0.3f, 0.2f, -1), Elbow = new(0.2f, -1, 0) },
        Mood = 0.7f,
    };

    /// <summary>Folded at the hips with the hands on the floor in front of the feet.</summary>
    static Pose Piked
    {
        get
        {
            var pose = new Pose
            {
                Shift = new(0, -0.34f, -0.12f),
                Hips = new(96, 0, 0),
                Chest = new(24, 0, 0),
                Head = new(-40, 0, 0),
                Feet = FootPose.Planted,
                Mood = 0.2f,
            };
            return pose with { Hands = OnFloor(pose.Reach(new(0.24f, 0.03f, 0.44f)), Quaternion.Identity) };
        }
    }

    /// <summary>The hands walked out along the floor into a plank, with the feet where they were.</summary>
    static Pose WalkedOut => Plank(degrees: 72, hipsHeight: 0.42f, wrist: new(0.3f, 0.03f, 1.08f),
        ankle: new(0.12f, 0.17f, 0), reach: 0.78f) with
    { Mood = 0.3f };

    /// <summary>
    /// A body turned forward by some degrees about its hips, as in a plank, with its wrists and ankles at points of the
    /// figure's space as they are after the turn.
    /// </summary>
    static Pose Plank(float degrees, float hipsHeight, Vector3 wrist, Vector3 ankle, float elbowsOut = 0,
        float reach = 0)
    {
        var pose = new Pose
        {
            Shift = new(0, hipsHeight - HipsHeight, reach),
            Tumble = new(degrees, 0, 0),
            Head = new(-48, 0, 0),
        };
        var pivot = new Vector3(0, hipsHeight, reach);
        var undo = Quaternion.FromAngles(degrees, 0, 0).Inverted;
        var foot = Before(ankle);
        var elbow = new Vector3(0.4f + 0.6f * elbowsOut, 0.3f, -1);
        return pose with
        {
            Hands = OnFloor(pose.Reach(Before(wrist)), undo) with { Elbow = undo * elbow.Unit() },
            Feet = new FootPose(foot.X, foot.Y - AnkleHeight, foot.Z, Tip: -10, Splay: 4),
        };

        Vector3 Before(Vector3 point) => pivot + undo * (point - pivot);
    }

    /// <summary>A flat hand, palm down and fingers forward once the body is turned back by <paramref name="undo"/>.</summary>
    static HandPose OnFloor(Vector3 wrist, Quaternion undo) =>
        new(wrist, undo * Vector3.Down, undo * new Vector3(0.3f, 0.3f, -1).Unit(), Curl: 0.05f)
        {
            Fingers = undo * new Vector3(-0.15f, 0, 1).Unit(),
        };

    static AnimatorState Exercise(string name, Clip clip) => new(name, clip)
    {
        SpeedParameter = Direction,

        // Straight back to its own start, so that leaving counts the repetition before the next one begins.
        Exits = [new Transition(name) { After = 1, Fade = 0 }],
        Behaviour = () => new SimpleSMB_TrainingLevel(),
    };

    static Clip Once(string name, params KeyPose[] keys) => Choreography.Once(name, keys);
}
