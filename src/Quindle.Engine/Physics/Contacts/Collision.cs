namespace Quindle.Engine;

/// <summary>Two solid colliders meeting, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider: up, for a ball on the floor.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before the bounce.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The tag of the other collider's object.</summary>
    public string Tag => Other.Tag;

    public float Speed => RelativeVelocity.Length();
}
