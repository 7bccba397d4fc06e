namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>Carries the basket to and fro along its rail, easing at the ends, on game time.</summary>
public sealed class SlidingHoop : Component
{
    /// <summary>How far either side of the middle it goes.</summary>
    public required float Reach { get; init; }

    /// <summary>Game seconds for a trip there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Game seconds that it has been sliding.</summary>
    public float Clock { get; private set; }

    protected override void PhysicsStep()
    {
        Clock += Time.Delta;
        Owner.LocalPosition = Owner.LocalPosition.WithX(Reach * MathF.Sin(Clock * MathF.Tau / Period));
    }
}
