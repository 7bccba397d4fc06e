namespace Quindle.Art;

/// <summary>Open-ended pipes, straight or bent: rails, ropes, posts and handles.</summary>
public static class Tubes
{
    const int UsualSides = 10;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, Color color, int sides = UsualSides) =>
            mesh.Tube([from, to], radius, color, sides);

        /// <summary>Follows a curve from 0 to 1.</summary>
        /// <param name="taper">Scales the radius along the way; 0 at an end closes it.</param>
        public MeshBuilder Tube(
            Func<float, Vector3> curve, float radius, Color color, int steps = 24, int sides = UsualSides,
            Func<float, float>? taper = null) =>
            mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))],
                radius, color, sides, taper);

        /// <summary>Runs through points.</summary>
        public MeshBuilder Tube(
            IReadOnlyList<Vector3> points, float radius, Color color, int sides = UsualSides, Func<float, float>? taper = null)
        {
            var last = points.Count - 1;
            var (headings, sideways) = (new Vector3[points.Count], new Vector3[points.Count]);
            for (var i = 0; i <= last; i++)
            {
                headings[i] = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Unit();
                // Carrying one side along from point to point keeps the tube from twisting.
                sideways[i] = i == 0
                    ? headings[0].Perpendicular()
                    : Quaternion.Between(headings[i - 1], headings[i]) * sideways[i - 1];
            }
            return mesh.Grid(sides, last, (u, v) =>
            {
                var i = (int)MathF.Round(v * last);
                var normal = Quaternion.Around(headings[i], u * 360) * sideways[i];
                return new(points[i] + normal * radius * (taper?.Invoke(v) ?? 1), normal, new(u, v), color);
            });
        }
    }

    /// <summary>A curve that hangs between two points, as a rope does; a negative sag makes an arch.</summary>
    public static Func<float, Vector3> Sagging(Vector3 from, Vector3 to, float sag) =>
        share => from.Blend(to, share) + Vector3.Down * (sag * 4 * share * (1 - share));

    /// <summary>A curve from one point to another that is drawn towards a corner between them.</summary>
    public static Func<float, Vector3> Bend(Vector3 from, Vector3 corner, Vector3 to) =>
        share => from.Blend(corner, share).Blend(corner.Blend(to, share), share);
}
