namespace Quindle.Engine;

/// <summary>A smooth curve through points, to be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    const int StepsPerLeg = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    public SmoothPath(params IEnumerable<Vector3> through)
    {
        points = [.. through];
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        distances = new float[(points.Length - 1) * StepsPerLeg + 1];
        for (var step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of its length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1 || Length == 0)
            return points[^1];
        var distance = Math.Max(share, 0) * Length;
        var found = Array.BinarySearch(distances, distance);
        var step = found >= 0 ? found : ~found - 1;
        return AtStep(found >= 0 ? step : step + Maths.Share(distances[step], distances[step + 1], distance));
    }

    /// <summary>The way that it runs at a share of its length.</summary>
    public Vector3 DirectionAt(float share) => (At(share + 0.005f) - At(share - 0.005f)).Unit();

    // Catmull-Rom: at each point the curve runs parallel to the line between that point's neighbours.
    Vector3 AtStep(float step)
    {
        var leg = (int)(step / StepsPerLeg);
        var t = step / StepsPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
