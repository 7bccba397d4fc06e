/*
 * Answers bounds, nearness and ray questions about a set of library shapes without stepping a
 * world. The shapes keep their own coordinates, and Pose says where they stand. Fitting2D supplies
 * the solver's pose, while a collider's world outline has its placement built into the shapes and
 * keeps the identity pose.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using NativePose = nkast.Aether.Physics2D.Common.Transform;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quindle.Engine;

/// <summary>A 2D collider's shapes at some pose.</summary>
readonly record struct Outline(Shape[] Shapes)
{
    // Kept, because the library allocates for each one.
    readonly DistanceProxy[] proxies = [.. Shapes.Select(shape => new DistanceProxy(shape, 0))];

    /// <summary>
    /// Changing this through a with expression copies the struct, so the existing proxies are
    /// reused.
    /// </summary>
    public NativePose Pose { get; init; } = NativePose.Identity;

    public Rect Bounds
    {
        get
        {
            // Starting from the first shape keeps the origin from being drawn into the bounds;
            // with no shapes the result is the default rectangle.
            var bounds = Shapes.Length > 0 ? BoundsOf(Shapes[0]) : default;
            foreach (var shape in Shapes)
            {
                var box = BoundsOf(shape);
                bounds = Rect.Between(Vector2.Min(bounds.Min, box.Min), Vector2.Max(bounds.Max, box.Max));
            }
            return bounds;
        }
    }

    public bool IsWithin(float gap, Outline other)
    {
        // Lets touching shapes pass a gap of 0: their distance of 0 is below 0.0001, but would not
        // be below 0.
        const float Slack = 0.0001f;
        for (var own = 0; own < Shapes.Length; own++)
        {
            var reach = BoundsOf(Shapes[own]).Grown(gap + Slack);
            for (var theirs = 0; theirs < other.Shapes.Length; theirs++)
            {
                // A cheap box test spares the exact distance. Both boxes are grown, so rounding
                // does not drop a pair that could pass.
                if (!reach.Overlaps(other.BoundsOf(other.Shapes[theirs]).Grown(Slack)))
                    continue;
                Distance.ComputeDistance(out var found, out _, new()
                {
                    ProxyA = proxies[own],
                    ProxyB = other.proxies[theirs],
                    TransformA = Pose,
                    TransformB = other.Pose,
                    UseRadii = true,
                });
                if (found.Distance < gap + Slack)
                    return true;
            }
        }
        return false;
    }

    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction, float length)
    {
        (float, Vector2)? nearest = null;
        var pose = Pose;
        // Fractions are multiples of direction, so they are distances only if it has unit length:
        // with (0, 2), a hit 4 away would report 2.
        var ray = new RayCastInput { Point1 = origin.Native, Point2 = (origin + direction).Native, MaxFraction = length };
        foreach (var shape in Shapes)
        {
            if (!shape.RayCast(out var hit, ref ray, ref pose, 0))
                continue;
            nearest = (hit.Fraction, hit.Normal.Ours);
            // Later shapes must now hit nearer: after a hit at 4, one at 6 is rejected, so the
            // last hit kept is the nearest.
            ray.MaxFraction = hit.Fraction;
        }
        return nearest;
    }

    /// <summary>
    /// Uses the pose of the outline it is called on, which is why IsWithin asks the other outline
    /// for its own boxes.
    /// </summary>
    Rect BoundsOf(Shape shape)
    {
        var pose = Pose;
        shape.ComputeAABB(out var box, ref pose, 0);
        return Rect.Between(box.LowerBound.Ours, box.UpperBound.Ours);
    }
}

/// <summary>To and from the 2D library's own vector.</summary>
static class NativeVectors
{
    extension(Vector2 vector)
    {
        public NativeVector Native => new(vector.X, vector.Y);
    }

    extension(NativeVector vector)
    {
        public Vector2 Ours => new(vector.X, vector.Y);
    }
}
