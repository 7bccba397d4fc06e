namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// One spin of a prize wheel: seven turns and a sector more, clockwise, easing in and out over four seconds. A sector
/// is named by its angle, counter-clockwise from the pin, where it comes to rest.
/// </summary>
public sealed class WheelSpin(IReadOnlyList<float> sectorAngles)
{
    public const float Seconds = 4;

    const float FullTurns = 7 * 360;

    public IReadOnlyList<float> SectorAngles => sectorAngles;

    public bool IsStarted { get; private set; }

    /// <summary>Where the wheel rested before this spin: 0 before the first.</summary>
    public float StartAngle { get; private set; }

    public float FinalAngle { get; private set; }

    public float CurrentLerpRotationTime { get; private set; }

    /// <summary>Where it rests once the spin is over: minus the drawn sector's angle, as a turn of less than a circle.</summary>
    public float LandingAngle => FinalAngle % 360;

    /// <summary>The sector at the pin once it has landed.</summary>
    public int LandedSector => IndexAt(LandingAngle);

    /// <summary>How far it has turned at a share of the spin, eased at both ends.</summary>
    public static float Smootherstep(float share)
    {
        var p = Maths.Clamp01(share);
        return Maths.Clamp01(p * p * p * (p * (6 * p - 15) + 10));
    }

    /// <summary>Draws a sector, and gives its index.</summary>
    public int Begin(SeededRandom random)
    {
        var sector = random.Range(0, sectorAngles.Count);
        (CurrentLerpRotationTime, IsStarted) = (0, true);
        FinalAngle = -(sectorAngles[sector] + FullTurns);
        return sector;
    }

    /// <summary>Turns the wheel on by a frame, and says whether it has just come to rest.</summary>
    public bool Advance(float delta, Widget wheel)
    {
        if (!IsStarted)
            return false;
        CurrentLerpRotationTime += delta;
        var hasLanded = CurrentLerpRotationTime > Seconds;
        if (hasLanded)
            CurrentLerpRotationTime = Seconds;
        wheel.Turned(StartAngle + Smootherstep(CurrentLerpRotationTime / Seconds) * (FinalAngle - StartAngle));
        if (hasLanded)
            (IsStarted, StartAngle) = (false, LandingAngle);
        return hasLanded;
    }

    /// <summary>Brings a spin that is under way to its end at once.</summary>
    public bool Finish(Widget wheel) => Advance(Seconds, wheel);

    /// <summary>The sector whose angle, turned back, is this resting angle; a rest at 0 is the sector of 360.</summary>
    public int IndexAt(float restingAngle)
    {
        var turned = ((-restingAngle % 360) + 360) % 360;
        for (var sector = 0; sector < sectorAngles.Count; sector++)
        {
            if (MathF.Abs(sectorAngles[sector] % 360 - turned) < 0.5f)
                return sector;
        }
        return -1;
    }
}
