namespace Quindle.Art;

/// <summary>
/// What an arm does. It is given as if the figure stood upright, and moves with the chest. Its x points away from the
/// body, so the same value serves either arm. The shoulder is at (0.2, 1.24, 0), and an arm reaches 0.55.
/// </summary>
/// <param name="At">The wrist.</param>
/// <param name="Palm">The way that the palm faces.</param>
/// <param name="Elbow">The way that the elbow points.</param>
/// <param name="Curl">From 0, a flat hand, to 1, a fist.</param>
public readonly record struct HandPose(Vector3 At, Vector3 Palm, Vector3 Elbow, float Curl = 0.1f)
{
    public static readonly HandPose Hanging = new(new(0.33f, 0.745f, 0.04f), new(-1, 0, -0.3f), new(0.3f, 0, -1), 0.3f);
    public static readonly HandPose OnHip =
        new(new(0.3f, 0.94f, -0.01f), new(-1, 0, -0.45f), new(1, 0.1f, -0.4f)) { Fingers = new(-0.4f, -0.6f, 0.7f) };
    public static readonly HandPose SwungBack = new(new(0.36f, 0.84f, -0.24f), new(-0.7f, -0.7f, 0.2f), new(0.3f, 0.3f, -1), 0.4f);
    public static readonly HandPose Ready =
        new(new(0.36f, 0.98f, 0.26f), new(-0.6f, -0.8f, 0), new(0.7f, -0.3f, -1), 0.2f);
    public static readonly HandPose Wide = new(new(0.71f, 1.22f, 0.04f), new(0, -1, 0.3f), new(0, -0.3f, -1), 0);
    public static readonly HandPose Raised = new(new(0.5f, 1.73f, 0.08f), new(-0.2f, 0, 1), new(1, -0.4f, -0.3f), 0);
    public static readonly HandPose RaisedFist = Raised with { Curl = 1 };
    public static readonly HandPose Guard = new(new(0.27f, 1.16f, 0.29f), new(-0.7f, 0, -0.7f), new(0.4f, -1, -0.3f), 1);
    public static readonly HandPose Flexed = new(new(0.48f, 1.47f, 0.05f), new(-1, -0.3f, 0.1f), new(1, -0.8f, 0), 1);

    /// <summary>The way that the fingers point; unless given, straight on from the forearm.</summary>
    public Vector3 Fingers { get; init; }

    /// <summary>At 1, the thumb stays out of a fist.</summary>
    public float ThumbOut { get; init; }

    /// <summary>Whether the palm lies on the pose's ball, wherever that is, in place of <see cref="At"/>.</summary>
    public bool IsOnBall { get; init; }

    /// <summary>A hand that lies on the ball with its palm facing that way.</summary>
    public static HandPose OnBall(Vector3 palm, Vector3 fingers, Vector3 elbow) =>
        new(default, palm.Unit(), elbow, 0.12f) { Fingers = fingers.Unit(), IsOnBall = true };

    public HandPose To(float x, float y, float z) => this with { At = new(x, y, z), IsOnBall = false };

    /// <inheritdoc cref="Pose.Gather"/>
    internal static HandPose Gather(Func<Func<HandPose, Vector3>, Vector3> mix)
    {
        // The wrist swings round the shoulder; a straight path would fold the arm on the way.
        var way = mix(hand => hand.At - Skeleton.Shoulder).Unit();
        var reach = mix(hand => new(Vector3.Distance(hand.At, Skeleton.Shoulder))).X;
        var grip = mix(hand => new(hand.Curl, hand.ThumbOut, hand.IsOnBall ? 1 : 0));
        return new(Skeleton.Shoulder + way * reach, mix(hand => hand.Palm.Unit()), mix(hand => hand.Elbow.Unit()), grip.X)
        {
            Fingers = mix(hand => hand.Fingers.Unit()),
            ThumbOut = grip.Y,
            IsOnBall = grip.Z > Pose.Wholly,
        };
    }
}
