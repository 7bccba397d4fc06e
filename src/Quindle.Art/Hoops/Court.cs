namespace Quindle.Art;

/// <summary>The measures of the court, in world units. Shooters stand on the +z side of the ring and look along -z.</summary>
public static class Court
{
    public const float UnitsPerMetre = 3.1f;
    public const float FloorY = -13;
    public const float BallRadius = 0.38f;

    /// <summary>From the ring's centre to the middle of its tube.</summary>
    public const float RingRadius = 0.9f;

    public const float RingTubeRadius = 0.1f;

    /// <summary>How far the board's face is behind the ring's centre.</summary>
    public const float BoardSetBack = 1.2f;

    public const float NetLength = 1.7f;

    public static readonly Vector3 RingCentre = new(0, -3.5f, -7.1f);

    /// <summary>The spot on the floor below the ring.</summary>
    public static readonly Vector3 UnderRing = RingCentre.WithY(FloorY);

    /// <summary>The venue's floor seen from above, in x and z: from the foot of one wall or stand to the other's.</summary>
    public static (Vector2 Min, Vector2 Max) FloorArea { get; } = (
        new(-CourtFloor.HalfWidth, UnderRing.Z + CourtFloor.Middle - CourtFloor.HalfLength),
        new(CourtFloor.HalfWidth, UnderRing.Z + CourtFloor.Middle + CourtFloor.HalfLength));

    /// <summary>A spot on the floor at a distance from the ring, and at a bearing from the court's axis towards +x.</summary>
    public static Vector3 Spot(float distance, float degrees = 0) =>
        UnderRing + Quaternion.FromAngles(0, degrees, 0) * Vector3.Forward * distance;
}
