namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>Swings its object to and fro about its local z, as a pendulum does, on game time.</summary>
public sealed class RopeSwing : Component
{
    /// <summary>Degrees either side of hanging straight down.</summary>
    public required float Amplitude { get; init; }

    /// <summary>Game seconds for a swing there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Game seconds that it has been swinging.</summary>
    public float Clock { get; private set; }

    protected override void Animate()
    {
        Clock += Time.Delta;
        Owner.LocalRotation = Quaternion.FromAngles(0, 0, Amplitude * MathF.Sin(Clock * MathF.Tau / Period));
    }
}
