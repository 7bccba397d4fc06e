/*
 * Maps a point of the figure at rest, in metres, to the bones that move it. The rules fit
 * Sculptor.Skin, and Sculptor.Tied calls that with X made positive, then swaps both bones for
 * their opposites where X was negative. That is why the rules name bones of the trunk and the
 * right side only.
 */
using static Quindle.Art.Skeleton;
using static Quindle.Engine.Maths;

namespace Quindle.Art;

/// <summary>The two bones that move a point, and how much of the movement comes from the second.</summary>
readonly record struct BoneMix(Bone First, Bone Second, float Share)
{
    public static implicit operator BoneMix(Bone bone) => new(bone, bone, 0);
}

/// <summary>How each part of the figure follows its bones. Every rule is asked about a point of the right side.</summary>
static class Skinning
{
    /// <summary>
    /// One blend is complete before the next begins, so nothing jumps where the cases change: at
    /// 1.02 the first is already wholly Spine, where the second starts.
    /// </summary>
    public static BoneMix Trunk(Vector3 point) => point.Y switch
    {
        < 1.02f => new(Bone.Hips, Bone.Spine, SmoothShare(0.84f, 1, point.Y)),
        < 1.26f => new(Bone.Spine, Bone.Chest, SmoothShare(1.02f, 1.16f, point.Y)),
        _ => new(Bone.Chest, Bone.Neck, SmoothShare(1.29f, 1.38f, point.Y)),
    };

    public static BoneMix Jersey(Vector3 point) => point.Y > 1.2f ? Bone.Chest : Trunk(point);

    public static BoneMix UpperBody(Vector3 point)
    {
        var along = Vector3.Dot(point - Shoulder, AlongArm);
        // The arm slopes down, so low points of the trunk lie far along it too: X 0.15, Y 0.75
        // gives 0.168. The test on X keeps those off the elbow.
        if (along > 0.15f && point.X > 0.25f)
            return new(Bone.RightArm, Bone.RightForearm, SmoothShare(0.225f, 0.315f, along));
        var nearerToArm = Anatomy.Torso.DistanceTo(point) - Anatomy.Arm.DistanceTo(point);
        var share = SmoothShare(-0.03f, 0.06f, nearerToArm) * SmoothShare(-0.08f, 0.02f, along);
        return share > 0 && point.Y > 1.05f ? new(Bone.Chest, Bone.RightArm, share) : Trunk(point);
    }

    public static BoneMix Hand(Vector3 point)
    {
        var along = Vector3.Dot(point - Wrist, AlongArm);
        var intoThumb = point.Z - 0.04f - MathF.Max(0, along - 0.055f) * 0.6f;
        return intoThumb > 0 && along < 0.125f ? new(Bone.RightHand, Bone.RightThumb, SmoothShare(0, 0.025f, intoThumb))
            : along < 0.128f ? new(Bone.RightHand, Bone.RightFingers, SmoothShare(0.085f, 0.118f, along))
            : new(Bone.RightFingers, Bone.RightFingertips, SmoothShare(0.132f, 0.158f, along));
    }

    /// <summary>
    /// At X = 0 the thigh's share stays 0 down to a height of 0.64, so both halves agree there;
    /// lower down, the added term lets the inner legs follow their thighs.
    /// </summary>
    public static BoneMix Shorts(Vector3 point) => new(
        Bone.Hips, Bone.RightThigh,
        SmoothShare(0.86f, 0.66f, point.Y) * SmoothShare(0, 0.06f, point.X + MathF.Max(0, 0.64f - point.Y)));

    public static BoneMix Leg(Vector3 point) => new(Bone.RightThigh, Bone.RightShin, SmoothShare(0.51f, 0.41f, point.Y));

    /// <summary>The high top leans with the shin.</summary>
    public static BoneMix Shoe(Vector3 point) => new(Bone.RightFoot, Bone.RightShin, SmoothShare(0.12f, 0.21f, point.Y));
}
