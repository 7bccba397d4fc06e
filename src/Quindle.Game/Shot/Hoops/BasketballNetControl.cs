/*
 * Fills and empties places in the cloth's own sphere list, so the net answers only registered
 * balls.
 */
namespace Quindle.Game.Shot;

/// <summary>Keeps the short list of balls that a net answers.</summary>
public sealed class BasketballNetControl : Component
{
    const int Places = 5;

    public required Cloth cloth { get; init; }

    public void RegisterSphereCollider(SphereCollider collider)
    {
        // A place whose collider is gone or inactive is reused before the list grows; with five
        // active, a newcomer is ignored.
        var free = cloth.Spheres.FindIndex(held => !held.Exists() || !held.Owner.IsActive);
        if (free >= 0)
            cloth.Spheres[free] = collider;
        else if (cloth.Spheres.Count < Places)
            cloth.Spheres.Add(collider);
    }

    public void AnnulSphereCollider(SphereCollider collider) => cloth.Spheres.Remove(collider);
}
