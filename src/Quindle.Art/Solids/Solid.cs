namespace Quindle.Art;

/// <summary>
/// A shape that melts smoothly into others, told by how far each point is from its surface (negative inside):
/// <c>mesh.AddSolid(Solid.Sphere(a, 1).Join(Solid.Sphere(b, 0.7f), 0.3f), Palette.Green)</c>.
/// </summary>
public sealed class Solid(Bounds bounds, Func<Vector3, float> distance)
{
    /// <summary>A box that holds all of it.</summary>
    public Bounds Bounds => bounds;

    public static Solid Sphere(Vector3 centre, float radius) =>
        new(Bounds.Around(centre, new(radius * 2)), point => Vector3.Distance(point, centre) - radius);

    public static Solid Ellipsoid(Vector3 centre, Vector3 radii) => new(Bounds.Around(centre, radii * 2), point =>
    {
        var scaled = (point - centre) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        return slope < 1e-6f ? -radii.X : reach * (reach - 1) / slope;
    });

    /// <summary>A rod with round ends, which tapers if the far end has a radius of its own.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (axis, taper) = (to - from, (endRadius ?? radius) - radius);
        var perLength = axis / MathF.Max(axis.LengthSquared(), 1e-12f);
        return new(Sphere(from, radius).Bounds.Including(Sphere(to, radius + taper).Bounds), point =>
        {
            var along = Maths.Clamp01(Vector3.Dot(point - from, perLength));
            return (point - from - axis * along).Length() - radius - taper * along;
        });
    }

    public static Solid Box(Vector3 centre, Vector3 size, float rounding) => new(Bounds.Around(centre, size), point =>
    {
        var beyond = Vector3.Abs(point - centre) - size / 2 + new Vector3(rounding);
        var inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
    });

    /// <summary>A ring round an axis; <paramref name="tubeRadius"/> is half its thickness.</summary>
    public static Solid Torus(Vector3 centre, Vector3 axis, float radius, float tubeRadius)
    {
        var up = axis.Unit();
        return new(Sphere(centre, radius + tubeRadius).Bounds, point =>
        {
            var height = Vector3.Dot(point - centre, up);
            return new Vector2((point - centre - up * height).Length() - radius, height).Length() - tubeRadius;
        });
    }

    /// <summary>Many solids as one, melted together where they come within <paramref name="smoothing"/>.</summary>
    public static Solid Union(IEnumerable<Solid> solids, float smoothing = 0)
    {
        var parts = solids.ToArray();
        return new(parts.Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds)).Grown(smoothing / 2), point =>
        {
            var nearest = float.MaxValue;
            foreach (var part in parts)
            {
                // A part whose box is further off than the best so far cannot matter, and is dear to ask.
                var gap = Vector3.Distance(point, Vector3.ClampNative(point, part.Bounds.Min, part.Bounds.Max));
                if (gap == 0 || gap < nearest + smoothing)
                    nearest = SmoothMin(nearest, part.DistanceTo(point), smoothing);
            }
            return nearest;
        });
    }

    public float DistanceTo(Vector3 point) => distance(point);

    /// <summary>The way out of it at a point, averaged over a small reach.</summary>
    public Vector3 NormalAt(Vector3 point, float reach)
    {
        return (Slope(new(1, -1, -1)) + Slope(new(-1, -1, 1)) + Slope(new(-1, 1, -1)) + Slope(Vector3.One)).Unit();

        Vector3 Slope(Vector3 corner) => corner * (distance(point + corner * reach) / reach);
    }

    /// <inheritdoc cref="Union"/>
    public Solid Join(Solid other, float smoothing = 0) => Union([this, other], smoothing);

    /// <summary>Takes another solid out of it.</summary>
    public Solid Cut(Solid other, float smoothing = 0) =>
        new(bounds, point => -SmoothMin(-distance(point), other.DistanceTo(point), smoothing));

    /// <summary>Slices off all that lies beyond a plane, on the side that its normal points to.</summary>
    public Solid CutBeyond(Vector3 onPlane, Vector3 normal, float smoothing = 0)
    {
        var outwards = normal.Unit();
        return Cut(new(bounds, point => Vector3.Dot(onPlane - point, outwards)), smoothing);
    }

    /// <summary>Keeps only what lies inside another solid too.</summary>
    public Solid Within(Solid other, float smoothing = 0) => new(
        new(Vector3.Max(bounds.Min, other.Bounds.Min), Vector3.Min(bounds.Max, other.Bounds.Max)),
        point => -SmoothMin(-distance(point), -other.DistanceTo(point), smoothing));

    /// <summary>Hollows it out, leaving a wall that is centred on its old surface.</summary>
    public Solid Shell(float thickness) =>
        new(bounds.Grown(thickness / 2), point => MathF.Abs(distance(point)) - thickness / 2);

    public Solid Grown(float margin) => new(bounds.Grown(MathF.Max(margin, 0)), point => distance(point) - margin);

    public Solid Moved(Vector3 offset) =>
        new(new(bounds.Min + offset, bounds.Max + offset), point => distance(point - offset));

    /// <summary>Turns it about the origin.</summary>
    public Solid Turned(Quaternion rotation)
    {
        var back = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        return new(bounds.Transformed(Matrix4x4.Transpose(back)), point => distance(Vector3.Transform(point, back)));
    }

    /// <summary>Stretches it about the origin, by positive factors.</summary>
    public Solid Scaled(Vector3 factors)
    {
        var least = MathF.Min(factors.X, MathF.Min(factors.Y, factors.Z));
        return new(new(bounds.Min * factors, bounds.Max * factors), point => distance(point / factors) * least);
    }

    /// <summary>Its part on the +x side, and the mirror image of that on the other.</summary>
    public Solid Mirrored() =>
        new(new(bounds.Min.WithX(-bounds.Max.X), bounds.Max), point => distance(point.WithX(MathF.Abs(point.X))));

    static float SmoothMin(float a, float b, float smoothing)
    {
        var overlap = smoothing - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * smoothing) : 0);
    }
}
