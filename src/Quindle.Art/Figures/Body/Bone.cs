namespace Quindle.Art;

/// <summary>The bones of a <see cref="Figure"/>, parents before children. Each turns about the joint at its top.</summary>
public enum Bone : byte
{
    Hips, Spine, Chest, Neck, Head,
    RightArm, RightForearm, RightHand, RightFingers, RightFingertips, RightThumb, RightThigh, RightShin, RightFoot,
    LeftArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips, LeftThumb, LeftThigh, LeftShin, LeftFoot,
}
