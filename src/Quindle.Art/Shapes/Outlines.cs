namespace Quindle.Art;

/// <summary>A point of a flat outline, and the way that the outline faces there.</summary>
readonly record struct OutlinePoint(Vector2 Point, Vector2 Normal);

/// <summary>The flat outlines that lathes spin and extrusions thicken. Their outside is on the right hand.</summary>
static class Outlines
{
    const float CreaseDegrees = 50;

    public static IEnumerable<OutlinePoint> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.AtAngle(Maths.Blend(fromDegrees, toDegrees, (float)step / steps)))
            .Select(normal => new OutlinePoint(centre + normal * radius, normal));

    /// <summary>Gives each point its normal. A sharp corner comes twice, once for each of its sides.</summary>
    public static List<OutlinePoint> WithNormals(IReadOnlyList<Vector2> points, bool isClosed)
    {
        var outline = new List<OutlinePoint>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = SideNormal(isClosed || i > 0 ? i - 1 : i);
            var after = SideNormal(isClosed || i < points.Count - 1 ? i : i - 1);
            if (MathF.Abs(Maths.Turn(before.Angle, after.Angle)) > CreaseDegrees)
                outline.AddRange(new(points[i], before), new(points[i], after));
            else
                outline.Add(new(points[i], (before + after).Unit()));
        }
        if (isClosed)
            outline.Add(outline[0]);
        return outline;

        Vector2 SideNormal(int side)
        {
            var along = points[(side + 1) % points.Count] - points[(side + points.Count) % points.Count];
            return new Vector2(along.Y, -along.X).Unit();
        }
    }
}
