namespace Quindle.Art;

/// <summary>Where the figure's joints lie as it is shaped, in metres: arms out, palms down, no bone turned.</summary>
public static class Skeleton
{
    public const int Count = (int)Bone.LeftFoot + 1;
    public const float UpperArmLength = 0.27f, ForearmLength = 0.25f;

    /// <summary>Along the right arm and its fingers, and out of the back of that hand.</summary>
    public static readonly Vector3 AlongArm =
        new Vector3(1, -0.5f, 0).Unit(), BackOfHand = new Vector3(0.5f, 1, 0).Unit();

    /// <summary>The joints of the right side, which is +x.</summary>
    public static readonly Vector3
        Shoulder = new(0.205f, 1.235f, 0),
        Elbow = Shoulder + AlongArm * UpperArmLength,
        Wrist = Elbow + AlongArm * ForearmLength,
        Hip = new(0.1f, 0.8f, 0),
        Knee = new(0.125f, 0.46f, 0.008f),
        Ankle = new(0.135f, 0.143f, 0);

    const int BonesASide = Bone.LeftArm - Bone.RightArm;

    static readonly (Bone? Parent, Vector3 Joint)[] TrunkAndRight =
    [
        (null, new(0, 0.84f, 0)),
        (Bone.Hips, new(0, 0.96f, 0)),
        (Bone.Spine, new(0, 1.1f, 0)),
        (Bone.Chest, new(0, 1.29f, 0)),
        (Bone.Neck, new(0, 1.38f, 0)),
        (Bone.Chest, Shoulder),
        (Bone.RightArm, Elbow),
        (Bone.RightForearm, Wrist),
        (Bone.RightHand, Wrist + AlongArm * 0.1f),
        (Bone.RightFingers, Wrist + AlongArm * 0.146f - BackOfHand * 0.004f),
        (Bone.RightHand, Wrist + AlongArm * 0.04f + Vector3.Forward * 0.035f),
        (Bone.Hips, Hip),
        (Bone.RightThigh, Knee),
        (Bone.RightShin, Ankle),
    ];

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    internal static IReadOnlyList<Matrix4x4> MeshToBone { get; } =
        [.. All.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

    extension(Bone bone)
    {
        public bool IsLeft => bone >= Bone.LeftArm;

        /// <summary>The same bone on the other side; itself for a bone of the trunk.</summary>
        public Bone Opposite => bone.IsLeft ? bone - BonesASide : bone >= Bone.RightArm ? bone + BonesASide : bone;

        public Bone? Parent => bone.IsLeft ? bone.Opposite.Parent?.Opposite : TrunkAndRight[(int)bone].Parent;

        public Vector3 Joint => bone.IsLeft ? Mirror(bone.Opposite.Joint) : TrunkAndRight[(int)bone].Joint;

        /// <summary>From its parent's joint to its own.</summary>
        public Vector3 Offset => bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero);
    }

    /// <summary>From the centre of the right wrist to the centre of a ball that lies in that palm.</summary>
    public static Vector3 WristToBall(float radius) => AlongArm * 0.085f - BackOfHand * (radius + 0.026f);

    public static Vector3 Mirror(Vector3 point) => point.WithX(-point.X);

    public static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
