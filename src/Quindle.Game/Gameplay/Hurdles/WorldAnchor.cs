namespace Quindle.Game.Gameplay;

/// <summary>Puts its object at a point of the world when it comes on, wherever its parent stands.</summary>
public sealed class WorldAnchor : Component
{
    public Vector3 Point { get; init; }

    protected override void Enabled() => (Owner.Position, Owner.Rotation) = (Point, Quaternion.Identity);
}
