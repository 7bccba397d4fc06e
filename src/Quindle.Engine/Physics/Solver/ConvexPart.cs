/*
 * Describes a convex solid to the library by support mapping: given a direction, it answers with
 * the furthest point. Shape stores the corners, disc and rounding that all later answers are
 * worked out from, so it must run before anything is asked. SupportMap gives the rounded surface,
 * while WayToCore measures to the bare core, with short cuts for spheres and capsules and the
 * library's distance test for the rest.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quindle.Engine;

/// <summary>
/// The one shape that every collider is made of: the hull of some corners, swept by a disc and rounded. A sphere is one
/// rounded corner, a capsule two. It is reshaped in place, and takes any scale, zero and mirrored too.
/// </summary>
sealed class ConvexPart : ISupportMappable
{
    /// <summary>Keeps a shape that is scaled to nothing from having no volume at all.</summary>
    const float LeastRounding = 0.0002f;

    Vector3[] corners = [];
    /// <summary>
    /// Half-axes of the swept disc, which a skewed placement may turn into an ellipse; both are
    /// zero where there is none.
    /// </summary>
    Vector3 discX;
    Vector3 discY;
    Vector3 middle;

    public float Rounding { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsSphere => corners.Length == 1;

    public bool IsCapsule => corners.Length == 2 && discX == Vector3.Zero && discY == Vector3.Zero;

    public Vector3 Middle => middle;

    /// <summary>
    /// The placement scales the corners and the disc but not the rounding, which the caller must
    /// give at its final size.
    /// </summary>
    public void Shape(
        ReadOnlySpan<Vector3> points, in Matrix4x4 placement,
        float rounding = 0, Vector3 discX = default, Vector3 discY = default)
    {
        if (corners.Length != points.Length)
            corners = new Vector3[points.Length];
        middle = default;
        for (var i = 0; i < points.Length; i++)
        {
            corners[i] = Vector3.Transform(points[i], placement);
            middle += corners[i] / points.Length;
        }
        this.discX = Vector3.TransformNormal(discX, placement);
        this.discY = Vector3.TransformNormal(discY, placement);
        Rounding = MathF.Max(rounding, LeastRounding);
        // Comes last, since it reads the corners, the disc and the rounding set above.
        Bounds = BoundsWhenTurned(Quaternion.Identity);
    }

    public void ShapeBox(Vector3 size, in Matrix4x4 placement)
    {
        Span<Vector3> box = stackalloc Vector3[8];
        // The bits of i choose the side on each axis: 5 is 101 in binary, so x and z are +0.5 and
        // y is -0.5, times the size.
        for (var i = 0; i < box.Length; i++)
            box[i] = size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
        Shape(box, placement);
    }

    public Bounds BoundsWhenTurned(Quaternion rotation)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(rotation * corner);
        var (x, y) = (rotation * discX, rotation * discY);
        // An ellipse with half-axes x and y reaches the root of x² + y² along each world axis:
        // (0.5, 0, 0) and (0, 0, 0.5) add 0.5 in x and z and nothing in y.
        var margin = Vector3.SquareRoot(x * x + y * y) + new Vector3(Rounding);
        return new(bounds.Min - margin, bounds.Max + margin);
    }

    /// <summary>The way from a point to the nearest point of the shape without its rounding; zero from inside.</summary>
    public Vector3 WayToCore(Vector3 point)
    {
        if (IsSphere)
            return middle - point;
        if (IsCapsule)
        {
            var span = corners[1] - corners[0];
            // Ends that coincide would divide by zero, so the first one is taken.
            var share = span == Vector3.Zero ? 0 : Vector3.Dot(point - corners[0], span) / span.LengthSquared();
            return corners[0].Blend(corners[1], share) - point;
        }
        // The normal runs from the core to the point, hence the minus sign for the way back.
        var isOutside = NarrowPhase.Distance(
            new Core(this), default(Dot), JQuaternion.Identity, point, out _, out _, out var outwards, out var distance);
        return isOutside ? (Vector3)outwards * -distance : Vector3.Zero;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        // A zero direction gets a bare corner, as dividing by its length would give NaN.
        result = Furthest(towards) + (length > 0 ? towards * (Rounding / length) : default);
    }

    public void GetCenter(out JVector point) => point = middle;

    Vector3 Furthest(Vector3 direction)
    {
        var (furthest, reach) = (middle, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > reach)
                (furthest, reach) = (corner, along);
        }
        // The best point on the disc lies along the direction's share in each half-axis. Half-axes
        // (0.5, 0, 0) and (0, 0, 0.5) with direction (3, 0, 4) give (1.5, 2), of length 2.5, and
        // so the offset (0.3, 0, 0.4).
        var onDisc = new Vector2(Vector3.Dot(discX, direction), Vector3.Dot(discY, direction));
        var length = onDisc.Length();
        return length > 0 ? furthest + (discX * onDisc.X + discY * onDisc.Y) / length : furthest;
    }

    readonly struct Core(ConvexPart part) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = part.Furthest(direction);

        public void GetCenter(out JVector point) => point = part.middle;
    }

    readonly struct Dot : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = default;

        public void GetCenter(out JVector point) => point = default;
    }
}
