/*
 * Computes a ball's colour from a unit direction, so that BallLooks.Map can ask for each pixel on
 * its own. A typical pattern starts from a ground colour and lays others over it with Where, later
 * layers covering earlier ones. The signed distances that Where needs come from sines of the
 * position, from Wobble's noise, or from Nearest, which divides the sphere into cells about fixed
 * points.
 */
using static System.MathF;

namespace Quindle.Art;

/// <summary>The colour of a ball in a direction from its centre.</summary>
delegate Color BallPattern(Vector3 at);

/// <summary>Patterns that are worked out on the sphere itself, and so have no join and no pinched poles.</summary>
static class BallPatterns
{
    const float SeamHalfWidth = 0.034f;
    /// <summary>
    /// Half the width of an edge in Where: at a distance of +0.009 none of the upper colour shows,
    /// at -0.009 all of it. Sine patterns divide by a number near their frequency to keep their
    /// edges close to this width.
    /// </summary>
    const float Softness = 0.009f;
    const float GoldenRatio = 1.618034f;

    static readonly Vector3[] Twelve = [.. Symmetric(new(0, 1, GoldenRatio))];
    /// <summary>
    /// Twelve has to come first because Football tells a patch by an index below 12. The 8 and 12
    /// points that follow are the centres of the icosahedron's faces.
    /// </summary>
    static readonly Vector3[] ThirtyTwo =
        [.. Twelve, .. Symmetric(Vector3.One), .. Symmetric(new(0, GoldenRatio, 1 / GoldenRatio))];
    static readonly Vector3[] Scattered = [.. Spread(26).Select(point => (point + Wobble(point * 9) * 0.16f).Unit())];

    /// <summary>Directions that are spread evenly over a sphere, from the top down.</summary>
    public static IEnumerable<Vector3> Spread(int count) =>
        Enumerable.Range(0, count).Select(i => Lathes.OnGlobe(i / GoldenRatio, Acos(1 - 2 * (i + 0.5f) / count) / PI));

    public static BallPattern Seamed(BallPattern leather, Color seams) => at =>
    {
        var gap = Min(Min(Abs(at.X), Abs(at.Y)), Abs(BeyondCurvedSeam(at)));
        var pebble = Maths.Clamp01(Sin(at.X * 95) * Sin(at.Y * 95) * Sin(at.Z * 95) * 3);
        var shade = 0.13f * Maths.SmoothShare(0.14f, SeamHalfWidth, gap) + 0.04f * pebble;
        return leather(at).Darker(shade).Where(gap - SeamHalfWidth, seams);
    };

    public static BallPattern Panels(params Color[] colors) => at =>
    {
        // Numbers the four zones from -X to +X as 0 to 3, parted by the curved seams and the plane
        // X = 0. Below the equator they shift by one, so two colours alternate: zone 3 gives (3 +
        // 1) % 2 = 0.
        var across = (at.X > 0 ? 2 : 0) + (at.X > 0 == BeyondCurvedSeam(at) > 0 ? 1 : 0);
        return colors[(across + (at.Y > 0 ? 0 : 1)) % colors.Length];
    };

    public static BallPattern Dots(Color ground, Color dots) => at => ground.Where(Nearest(ThirtyTwo, at).Gap - 0.17f, dots);

    public static BallPattern Stars(Color ground, Color stars) => at =>
    {
        var (index, gap, _) = Nearest(Twelve, at);
        var side = Twelve[index].Perpendicular();
        var bearing = new Vector2(Vector3.Dot(at, side), Vector3.Dot(at, Vector3.Cross(side, Twelve[index]))).Angle;
        // Folding the bearing every 36 degrees maps ten mirrored wedges onto one, which makes five
        // points. The next step cuts that wedge with a single straight edge, from the tip at 0.42
        // to a notch at about 0.21.
        var folded = Vector2.AtAngle(Maths.BackAndForth(bearing, 36)) * gap;
        return ground.Where(Vector2.Dot(folded - new Vector2(0.42f, 0), Vector2.AtAngle(64)), stars);
    };

    public static BallPattern Chequers(Color one, Color other) => at =>
        one.Where(Sin(Around(at) * 6) * Sin(Asin(at.Y) * 6) / 5, other);

    public static BallPattern Zigzag(Color one, Color other) => at =>
        one.Where(Sin((Asin(at.Y) + Maths.BackAndForth(Around(at), PI / 8) * 0.6f) * 9) / 9, other);

    public static Color Tiger(Vector3 at) => ((Color)0xFFA51F).Blend(Palette.Cream, -at.Y)
        .Where((Sin((at.Y + at.X * 0.7f + Wobble(at * 4).X * 0.08f) * 15) + 0.55f + Wobble(at * 3).Y * 0.5f) / 15, 0x3A1A30);

    public static Color Rainbow(Vector3 at) => Color.FromHue(Floor(Acos(at.Y) / PI * 8) * 44 - 30, 0.78f, 1);

    public static Color Camouflage(Vector3 at) =>
        ((Color)0x5CC23A).Where(Wobble(at * 4).X / 5 + 0.04f, 0x1F7F3C).Where(Wobble(at * 4.6f).Z / 5 + 0.07f, 0xE0F07A);

    public static Color Flames(Vector3 at)
    {
        var height = at.Y + Abs(Sin(Around(at) * 4 + Sin(at.Y * 7) * 0.7f)) * 0.55f;
        return ((Color)0x3A2380).Where(height - 0.85f, Palette.Red)
            .Where(height - 0.5f, Palette.Orange).Where(height - 0.1f, Palette.Lemon);
    }

    public static BallPattern Football(Color patches, Color ground) => at =>
    {
        var (index, _, toBorder) = Nearest(ThirtyTwo, at);
        return (index < Twelve.Length ? patches : ground).Where(toBorder - 0.016f, Palette.Lilac);
    };

    public static Color BeachBall(Vector3 at)
    {
        ReadOnlySpan<Color> gores = [Palette.Red, Palette.White, Palette.Blue, Palette.Gold, Palette.White, Palette.Green];
        // Adding 1 keeps the index from going negative: the turn runs from 0.5 to 1.5, the product
        // from 3 to 9, and both ends at the back fall on gore 3.
        return gores[(int)((Around(at) / Tau + 1) * gores.Length) % gores.Length].Where(0.96f - Abs(at.Y), Palette.White);
    }

    public static Color Tennis(Vector3 at) =>
        ((Color)0xCBF22E).Where(Abs(at.X - 0.9f * (at.Z * at.Z - at.Y * at.Y)) - 0.075f, Palette.White);

    public static Color Swirl(Vector3 at)
    {
        var twist = Sin((new Vector2(at.X, at.Y).Angle / 180 * PI + Acos(at.Z) * 1.6f) * 4) / 7;
        return Palette.White.Where(twist + 0.04f, Palette.Red).Where(0.125f - twist, Palette.Teal);
    }

    public static Color Lava(Vector3 at)
    {
        var crack = Nearest(Scattered, (at + Wobble(at * 8) * 0.04f).Unit()).ToBorder;
        return ((Color)0x45204E).Blend(Palette.Red, Maths.Share(0.24f, 0.06f, crack))
            .Where(crack - 0.07f, Palette.Orange).Where(crack - 0.028f, Palette.Lemon);
    }

    public static Color Melon(Vector3 at) =>
        ((Color)0x8FE04A).Where(Sin(Around(at) * 9 + Sin(at.Y * 22) * 0.5f + Wobble(at * 9).X * 0.5f) / 9, 0x1C8A3A);

    public static Color Globe(Vector3 at)
    {
        var depth = (Wobble(at * 2.6f).Y + Wobble(at * 7).X * 0.3f + 0.12f) / 4;
        return ((Color)0x1E88F5).Where(depth - 0.035f, Palette.Sky).Where(depth, 0x5FD23C).Where(depth + 0.13f, 0xD8E45A)
            .Where(0.9f - Abs(at.Y) + depth * 0.15f, Palette.White);
    }

    /// <summary>Paints over a colour wherever a signed distance is negative, with a soft edge.</summary>
    static Color Where(this Color under, float distance, Color over) =>
        under.Blend(over, Maths.Share(Softness, -Softness, distance));

    /// <summary>
    /// Runs from -PI to PI and jumps at -Z, so a pattern has to multiply it by a whole number, or
    /// fold it evenly, to join up there.
    /// </summary>
    static float Around(Vector3 at) => Atan2(at.X, at.Z);

    /// <summary>
    /// Takes the angle from the plane X = 0, less the seam's own, which swings between 0.47 towards
    /// Z and 1.01 towards Y. Min keeps rounding from handing Asin more than 1, and Max avoids a
    /// division by zero at the X poles.
    /// </summary>
    static float BeyondCurvedSeam(Vector3 at) =>
        Asin(Min(Abs(at.X), 1)) - 0.74f - 0.27f * (at.Y * at.Y - at.Z * at.Z) / Max(0.01f, 1 - at.X * at.X);

    /// <summary>Three smooth noises within -1..1.</summary>
    static Vector3 Wobble(Vector3 at)
    {
        var first = Vector3.Sin(new Vector3(at.Y, at.Z, at.X) * 1.3f + new Vector3(1, 2, 4));
        return (Vector3.Sin(at + first * 1.4f) + Vector3.Sin(new Vector3(at.Z, at.X, at.Y) * 1.1f - first)) / 2;
    }

    /// <summary>
    /// Scans for the two smallest straight-line distances: 0.9, 0.3 and 0.5 give a Gap of 0.3 and a
    /// ToBorder of 0.2, which falls to zero midway between two points. It needs at least two
    /// points, or second stays at float.MaxValue.
    /// </summary>
    static (int Index, float Gap, float ToBorder) Nearest(Vector3[] points, Vector3 at)
    {
        var (index, best, second) = (0, float.MaxValue, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var gap = Vector3.Distance(points[i], at);
            (index, best, second) = gap < best ? (i, gap, best) : (index, best, Min(second, gap));
        }
        return (index, best, second - best);
    }

    /// <summary>
    /// Flips signs by the three bits (5 gives -1, 1, -1) and rotates the axes, 24 points in all.
    /// Distinct must drop the repeats, since a doubled point would make ToBorder zero throughout
    /// its cell.
    /// </summary>
    static IEnumerable<Vector3> Symmetric(Vector3 corner) => Enumerable.Range(0, 8)
        .Select(signs => corner.Unit() * new Vector3(1 - (signs & 1) * 2, 1 - (signs & 2), 1 - (signs & 4) / 2))
        .SelectMany(point => new Vector3[] { point, new(point.Y, point.Z, point.X), new(point.Z, point.X, point.Y) })
        .Distinct();
}
