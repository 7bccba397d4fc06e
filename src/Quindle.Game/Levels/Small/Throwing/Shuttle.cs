namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>Carries its object to and fro along its local x, easing at the ends, on game time: a basket, a hurdle.</summary>
public sealed class Shuttle : Component
{
    Vector3 middle;

    /// <summary>How far either side of where it was put it goes.</summary>
    public required float Reach { get; init; }

    /// <summary>Game seconds for a trip there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Game seconds into its trip at which it starts, to stagger several.</summary>
    public float Lead { get; init; }

    /// <summary>Game seconds into its trips.</summary>
    public float Clock { get; private set; }

    /// <summary>Where it goes through, in its parent's space.</summary>
    public Vector3 Middle => middle;

    protected override void Created() => (middle, Clock) = (Owner.LocalPosition, Lead);

    protected override void PhysicsStep()
    {
        Clock += Time.Delta;
        Owner.LocalPosition = middle + Vector3.Right * (Reach * MathF.Sin(Clock * MathF.Tau / Period));
    }
}
