namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>Swings its object to and fro about its local z, as a pendulum does, on game time: a rope, a hurdle.</summary>
public sealed class Pendulum : Component
{
    /// <summary>Degrees either side of hanging straight down.</summary>
    public required float Amplitude { get; init; }

    /// <summary>Game seconds for a swing there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Game seconds into its swing at which it starts, to stagger several.</summary>
    public float Lead { get; init; }

    /// <summary>Game seconds into its swings.</summary>
    public float Clock { get; private set; }

    protected override void Created() => Clock = Lead;

    protected override void Animate()
    {
        Clock += Time.Delta;
        Owner.LocalRotation = Quaternion.FromAngles(0, 0, Amplitude * MathF.Sin(Clock * MathF.Tau / Period));
    }
}
