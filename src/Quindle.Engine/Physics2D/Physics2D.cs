using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quindle.Engine;

/// <summary>Where a ray met a 2D collider.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>A stage's 2D world: its gravity, and questions about its colliders as they stand at this moment.</summary>
public sealed class Physics2D : ContactRules
{
    const float FarEnough = 1000;

    internal Physics2D() => Solver = new(this);

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal Solver2D Solver { get; }

    /// <summary>The nearest collider along a ray, leaving out those in which it starts.</summary>
    public RayHit2D? Cast(
        Vector2 origin, Vector2 direction, float length = FarEnough, int mask = LayerMask.All, bool hitTriggers = true)
    {
        RayHit2D? nearest = null;
        foreach (var collider in Solver.Colliders)
        {
            if (Counts(collider, mask, hitTriggers)
                && collider.Cast(origin, direction.Unit(), nearest?.Distance ?? length) is { } hit)
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>The colliders that reach into a circle; with no radius, those that hold a point.</summary>
    public List<Collider2D> InCircle(Vector2 centre, float radius = 0, int mask = LayerMask.All, bool hitTriggers = true)
    {
        var circle = new Outline([new CircleShape(radius, 1) { Position = centre.Native }]);
        return Solver.Colliders.FindAll(collider =>
            Counts(collider, mask, hitTriggers) && collider.WorldOutline.IsWithin(0, circle));
    }
}
