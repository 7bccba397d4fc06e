namespace Quindle.Art;

/// <summary>
/// How a figure holds itself, in its own metres and in degrees. Knees and elbows find their own places. Of three
/// angles, the first leans forward, the second turns right and the third tilts left.
/// </summary>
public sealed record Pose
{
    /// <summary>A switch that is blended counts as on only between two keys that both have it on.</summary>
    internal const float Wholly = 0.9999f;

    /// <summary>How far the hips are from where they stand. A foot that is out of reach leaves the floor.</summary>
    public Vector3 Shift { get; init; } = new(0, -0.005f, 0);

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    public HandPose RightHand { get; init; } = HandPose.Hanging;
    public HandPose LeftHand { get; init; } = HandPose.Hanging;
    public FootPose RightFoot { get; init; } = FootPose.Planted;
    public FootPose LeftFoot { get; init; } = FootPose.Planted;

    public HandPose Hands { init => RightHand = LeftHand = value; }
    public FootPose Feet { init => RightFoot = LeftFoot = value; }

    /// <summary>The ball's centre; unless given, it lies in the right hand.</summary>
    public Vector3? Ball { get; init; }

    public Vector3 BallAngles { get; init; }

    /// <summary>The size of the ball that the hands make room for.</summary>
    public float BallRadius { get; init; } = Figure.BallRadius;

    /// <summary>Turns the whole pose, feet too, about the hips: for spins and somersaults.</summary>
    public Vector3 Tumble { get; init; }

    /// <inheritdoc cref="Figure.Mood"/>
    public float Mood { get; init; }

    /// <summary>The same with left and right exchanged.</summary>
    public Pose Mirrored() => this with
    {
        Shift = Skeleton.Mirror(Shift),
        Hips = MirrorAngles(Hips),
        Chest = MirrorAngles(Chest),
        Head = MirrorAngles(Head),
        RightHand = LeftHand,
        LeftHand = RightHand,
        RightFoot = LeftFoot,
        LeftFoot = RightFoot,
        Ball = Ball is { } ball ? Skeleton.Mirror(ball) : null,
        BallAngles = MirrorAngles(BallAngles),
        Tumble = MirrorAngles(Tumble),
    };

    /// <summary>The same with the hips, and all above them, that much higher.</summary>
    public Pose Lifted(float metres) => this with
    {
        Shift = Shift + Vector3.Up * metres,
        Ball = Ball + Vector3.Up * metres,
    };

    /// <summary>Leaves the hands where they are and puts the ball somewhere else.</summary>
    public Pose WithLooseBall(Vector3 centre)
    {
        var settled = Posing.Settle(this);
        return settled with
        {
            RightHand = settled.RightHand with { IsOnBall = false },
            LeftHand = settled.LeftHand with { IsOnBall = false },
            Ball = centre,
        };
    }

    /// <summary>
    /// What a <see cref="HandPose.At"/> must be for that wrist to come to a point of the figure's own space.
    /// </summary>
    public Vector3 Reach(Vector3 point, bool isLeft = false) => Posing.SeenFromChest(this, point, isLeft);

    /// <summary>Builds one out of several, asking for the mix of each of its parts in turn.</summary>
    internal static Pose Gather(Func<Func<Pose, Vector3>, Vector3> mix)
    {
        var numbers = mix(pose => new(pose.Mood, pose.BallRadius, pose.Ball is null ? 1 : 0));
        return new()
        {
            Shift = mix(pose => pose.Shift),
            Hips = mix(pose => pose.Hips),
            Chest = mix(pose => pose.Chest),
            Head = mix(pose => pose.Head),
            RightHand = HandPose.Gather(part => mix(pose => part(pose.RightHand))),
            LeftHand = HandPose.Gather(part => mix(pose => part(pose.LeftHand))),
            RightFoot = FootPose.Gather(part => mix(pose => part(pose.RightFoot))),
            LeftFoot = FootPose.Gather(part => mix(pose => part(pose.LeftFoot))),
            Ball = numbers.Z > Wholly ? null : mix(Posing.BallOf),
            BallAngles = mix(pose => pose.BallAngles),
            Tumble = mix(pose => pose.Tumble),
            Mood = numbers.X,
            BallRadius = numbers.Y,
        };
    }

    static Vector3 MirrorAngles(Vector3 angles) => angles * new Vector3(1, -1, -1);
}
