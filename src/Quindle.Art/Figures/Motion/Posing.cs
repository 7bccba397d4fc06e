/*
 * Turns a pose into a position and rotation for each bone, plus the ball and the point midway
 * between the palms. Bones are stored relative to their parents, while the hips, ball and midpoint
 * are in the figure's space. Solving runs from settling the wrists on the ball to the trunk, then
 * the limbs, then the palms, and last the tumble. Each stage writes into the caller's span and
 * later ones read it, so the order matters. Arms and legs share one two-bone solver.
 */
using static Quindle.Art.Skeleton;

namespace Quindle.Art;

/// <summary>
/// Works out each bone's place from a <see cref="Pose"/>. Left limbs are solved as right ones, in a mirror.
/// </summary>
static class Posing
{
    public const string BallName = "BallBone", BetweenHandsName = "BetweenHands";

    /// <summary>The objects that a pose places, in the order of <see cref="Solve"/>.</summary>
    public static readonly IReadOnlyList<string> Targets =
        [.. All.Select(bone => bone.ToString()), BallName, BetweenHandsName];

    /// <summary>
    /// Metres that the shoulder sinks when the wrist is 0.3 below it, that it rises when the wrist
    /// is 0.4 above, and that the upper arm may lengthen.
    /// </summary>
    const float Droop = 0.016f, Shrug = 0.05f, MostStretch = 0.035f;

    /// <summary>
    /// Points on the sole, seen from the ankle, about which a tipped foot turns.
    /// </summary>
    static readonly Vector3 Toe = new(0, -Ankle.Y, 0.215f), Heel = new(0, -Ankle.Y, -0.085f);
    static readonly Quaternion HandAtRest = Quaternion.Facing(AlongArm, BackOfHand);

    /// <summary>
    /// The span needs Count + 2 places: the bones, then the ball, then the point between the hands.
    /// </summary>
    public static void Solve(Pose pose, Span<BonePose> bones)
    {
        pose = Settle(pose);
        SolveBody(pose, bones);
        // The palms are read before the tumble is applied, or the ball and the midpoint would be
        // turned twice.
        var (right, left) = (PalmOf(pose, bones, Bone.RightHand), PalmOf(pose, bones, Bone.LeftHand));
        bones[Count] = new(pose.Ball ?? right, Quaternion.FromAngles(pose.BallAngles));
        bones[Count + 1] = new((right + left) / 2, Quaternion.Identity);

        var (pivot, tumble) = (bones[0].Position, Quaternion.FromAngles(pose.Tumble));
        // Only these three are held in the figure's space; the other bones are carried round by
        // the hips.
        foreach (var index in (ReadOnlySpan<int>)[(int)Bone.Hips, Count, Count + 1])
            bones[index] = new(pivot + tumble * (bones[index].Position - pivot), tumble * bones[index].Rotation);
    }

    /// <summary>Fills in the wrists of the hands that lie on the ball.</summary>
    public static Pose Settle(Pose pose)
    {
        return pose.Ball is null ? pose : pose with
        {
            RightHand = Place(pose.RightHand, false),
            LeftHand = Place(pose.LeftHand, true),
        };

        // Works back from the ball's centre to the wrist. It needs only the trunk, so the arms can
        // still be unsolved.
        HandPose Place(HandPose hand, bool isLeft) => !hand.IsOnBall ? hand : hand with
        {
            At = SeenFromChest(pose, pose.Ball.Value, isLeft)
                - HandTurn(hand.Fingers, hand.Palm) * WristToBall(pose.BallRadius),
        };
    }

    public static Vector3 BallOf(Pose pose)
    {
        if (pose.Ball is { } ball)
            return ball;
        // Without a ball, Settle would change nothing, so the pose is solved as it is. The tumble
        // is left out.
        Span<BonePose> bones = stackalloc BonePose[Count];
        SolveBody(pose, bones);
        return PalmOf(pose, bones, Bone.RightHand);
    }

    /// <summary>A point of the figure's space, in the terms of a <see cref="HandPose"/>.</summary>
    public static Vector3 SeenFromChest(Pose pose, Vector3 point, bool isLeft)
    {
        // Undoes the chest's movement and puts the point back where it would be on an upright
        // figure, which is how wrists are given.
        Span<BonePose> bones = stackalloc BonePose[Count];
        SolveTrunk(pose, bones);
        var chest = InFigure(bones, Bone.Chest);
        var seen = Bone.Chest.Joint + chest.Rotation.Inverted * (point - chest.Position);
        return isLeft ? Mirror(seen) : seen;
    }

    static void SolveBody(Pose pose, Span<BonePose> bones)
    {
        SolveTrunk(pose, bones);
        SolveArm(pose.LeftHand, bones);
        // The left leg is solved in the right leg's slots, so it needs mirrored hips too.
        SolveLeg(pose.LeftFoot, new(Mirror(bones[0].Position), Mirror(bones[0].Rotation)), bones);
        // Copies the left limbs out before the right ones overwrite the same slots. This relies on
        // the right limbs' bones coming together, just before LeftArm.
        for (var bone = Bone.RightArm; bone < Bone.LeftArm; bone++)
            bones[(int)bone.Opposite] = new(Mirror(bones[(int)bone].Position), Mirror(bones[(int)bone].Rotation));
        SolveArm(pose.RightHand, bones);
        SolveLeg(pose.RightFoot, bones[0], bones);
    }

    static void SolveTrunk(Pose pose, Span<BonePose> bones)
    {
        var (hips, chest, head) =
            (Quaternion.FromAngles(pose.Hips), Quaternion.FromAngles(pose.Chest), Quaternion.FromAngles(pose.Head));
        // Chest and head angles are measured in the figure's space, so each difference is shared
        // equally by two bones. In a crouch, hips at 20 and chest at 25 give spine and chest 2.5
        // degrees each; a head at 2 gives neck and head -11.5 each.
        var (halfBend, halfNod) = (Quaternion.Identity.Blend(hips.Inverted * chest, 0.5f),
            Quaternion.Identity.Blend(chest.Inverted * head, 0.5f));
        bones[(int)Bone.Hips] = new(Bone.Hips.Joint + pose.Shift, hips);
        Turn(bones, Bone.Spine, halfBend);
        Turn(bones, Bone.Chest, halfBend);
        Turn(bones, Bone.Neck, halfNod);
        Turn(bones, Bone.Head, halfNod);
    }

    static void SolveArm(HandPose hand, Span<BonePose> bones)
    {
        // The head is large and the arms are short: they shrug and stretch a little to clear it.
        var shoulder =
            Shoulder + Vector3.Up * Maths.Blend(-Droop, Shrug, Maths.SmoothShare(-0.3f, 0.4f, hand.At.Y - Shoulder.Y));
        // Only the upper arm lengthens, and only for a wrist that is out of reach.
        var stretch = Math.Clamp(Vector3.Distance(hand.At, shoulder) - UpperArmLength - ForearmLength, 0, MostStretch);
        var upperArm = AlongArm * (UpperArmLength + stretch);
        var (upper, lower) =
            Bend(upperArm, Bone.RightForearm.Offset.Unit() * ForearmLength, hand.At - shoulder, hand.Elbow);
        // Fingers of length 0 follow the forearm and those of length 1 keep their own way. A blend
        // of the two, say of length 0.5, is made up by half a forearm's direction, so it passes
        // smoothly between them.
        var fingers = hand.Fingers + lower * AlongArm * MathF.Max(0, 1 - hand.Fingers.Length());

        bones[(int)Bone.RightArm] = new(shoulder - Bone.Chest.Joint, upper);
        bones[(int)Bone.RightForearm] = new(upperArm, upper.Inverted * lower);
        Turn(bones, Bone.RightHand, lower.Inverted * HandTurn(fingers, hand.Palm));
        Turn(bones, Bone.RightFingers, Quaternion.Around(Vector3.Back, hand.Curl * 80));
        Turn(bones, Bone.RightFingertips, Quaternion.Around(Vector3.Back, hand.Curl * 88));
        Turn(bones, Bone.RightThumb,
            Quaternion.Around(AlongArm + BackOfHand * 0.7f, hand.Curl * 72 * (1 - hand.ThumbOut)));
    }

    static void SolveLeg(FootPose foot, BonePose hips, Span<BonePose> bones)
    {
        var (splay, turn) = (Quaternion.FromAngles(0, foot.Splay, 0), Quaternion.FromAngles(foot.Tip, foot.Splay, 0));
        var pivot = foot.Tip > 0 ? Toe : Heel;
        // Moves the ankle so that the toe or heel stays where the untipped foot had it. At a tip
        // of 0 the two terms cancel, so changing pivot there causes no jump.
        var ankle = new Vector3(foot.X, foot.Y + Ankle.Y, foot.Z) + splay * pivot - turn * pivot;
        var toHips = hips.Rotation.Inverted;
        var reach = toHips * (ankle - hips.Position) - Bone.RightThigh.Offset;
        // The knee points forward of a hanging leg, and upward of one that is kicked out.
        var knee = Vector3.Cross(reach, toHips * (splay * Vector3.Right));
        var (thigh, shin) = Bend(Bone.RightShin.Offset, Bone.RightFoot.Offset, reach, knee);

        Turn(bones, Bone.RightThigh, thigh);
        Turn(bones, Bone.RightShin, thigh.Inverted * shin);
        // Cancels the turns of hips, thigh and shin, so the sole keeps its angle to the floor
        // however the leg bends.
        Turn(bones, Bone.RightFoot, shin.Inverted * toHips * turn);
    }

    /// <summary>The turns that bring the end of two linked bones as near to a target as it can come.</summary>
    /// <param name="pole">The way that the joint between them sticks out.</param>
    static (Quaternion Upper, Quaternion Lower) Bend(Vector3 upperBone, Vector3 lowerBone, Vector3 target, Vector3 pole)
    {
        var (a, b, way) = (upperBone.Length(), lowerBone.Length(), target.Unit());
        // Too far a target leaves the limb straight, pointing at it; the lower limit keeps the
        // division below from reaching zero.
        var span = Math.Clamp(target.Length(), MathF.Abs(a - b) + 0.01f, a + b);
        // The law of cosines: how far along the line to the target the joint lies. Two bones of
        // 0.3 with a span of 0.36 give 0.18 along and 0.24 out to the side.
        var along = (a * a - b * b + span * span) / (2 * span);
        var joint =
            way * along + (pole - way * Vector3.Dot(pole, way)).Unit() * MathF.Sqrt(MathF.Max(0, a * a - along * along));
        var upper = Quaternion.Between(upperBone, joint);
        // Both turns are in the target's space; callers make the lower one relative to the upper.
        return (upper, Quaternion.Between(upper * lowerBone, way * span - joint) * upper);
    }

    /// <summary>
    /// Gives no turn when the fingers and palm already lie as in the rest pose.
    /// </summary>
    static Quaternion HandTurn(Vector3 fingers, Vector3 palm) => Quaternion.Facing(fingers, -palm) * HandAtRest.Inverted;

    static Vector3 PalmOf(Pose pose, Span<BonePose> bones, Bone hand)
    {
        var (wrist, offset) = (InFigure(bones, hand), WristToBall(pose.BallRadius));
        return wrist.Position + wrist.Rotation * (hand.IsLeft ? Mirror(offset) : offset);
    }

    /// <summary>
    /// Climbs to the hips, so the bone and all its ancestors must be solved first.
    /// </summary>
    static BonePose InFigure(Span<BonePose> bones, Bone bone)
    {
        var own = bones[(int)bone];
        if (bone.Parent is not { } parent)
            return own;
        var above = InFigure(bones, parent);
        return new(above.Position + above.Rotation * own.Position, above.Rotation * own.Rotation);
    }

    static void Turn(Span<BonePose> bones, Bone bone, Quaternion rotation) =>
        bones[(int)bone] = new(bone.Offset, rotation);
}
