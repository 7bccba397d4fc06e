namespace Quindle.Art;

/// <summary>
/// The floor of a venue, about the court's middle. One quarter is painted and mirrored into the others, which keeps the
/// lines crisp. Painters work in world units from the spot below the ring, y running towards the middle.
/// </summary>
static class CourtFloor
{
    public const float Middle = 40, HalfWidth = 33, HalfLength = 54;
    public const float Baseline = -2.6f, Sideline = 25;
    public const float KeyHalfWidth = 5, KeyEnd = 13, ArcRadius = 22, CircleRadius = 7;

    const int Width = 1280, Height = 2048;
    const float LineWidth = 0.3f;

    public static readonly SKRect Field = new(-Sideline, Baseline, Sideline, Middle * 2);
    public static readonly SKRect Key = new(-KeyHalfWidth, Baseline, KeyHalfWidth, KeyEnd);

    public static readonly Mesh Mesh = new("Floor", mesh => mesh.MirroredFloor(HalfWidth, HalfLength));

    /// <summary>Each quarter shows the whole texture, whose bottom left corner lies at the middle.</summary>
    public static void MirroredFloor(this MeshBuilder mesh, float halfWidth, float halfLength) => mesh.Grid(2, 2, (u, v) => new(
        new((u * 2 - 1) * halfWidth, 0, (v * 2 - 1) * halfLength), Vector3.Up,
            new(MathF.Abs(u * 2 - 1), 1 - MathF.Abs(v * 2 - 1)), Color.White));

    public static Texture Painted(string name, Action<SKCanvas> paint) => new(name, Width, Height, canvas =>
    {
        canvas.Scale(Width / HalfWidth, Height / HalfLength);
        canvas.Translate(0, HalfLength - Middle);
        paint(canvas);
    })
    { IsSeenAtASlant = true };

    /// <summary>The white lines, and the ball in the centre circle.</summary>
    public static void DrawMarkings(this SKCanvas canvas, Color circle, Color ball)
    {
        using var line = Paints.Line(Palette.White, LineWidth);
        canvas.DrawRect(Field, line);
        canvas.DrawRect(Key, line);
        canvas.DrawCircle(0, KeyEnd, KeyHalfWidth, line);
        canvas.DrawPath(Arc(), line);
        canvas.DrawLine(0, Middle, Sideline, Middle, line);
        for (var y = 1f; y < KeyEnd - 2; y += 2.6f)
            canvas.DrawLine(KeyHalfWidth, y, KeyHalfWidth + 0.8f, y, line);

        using var centre = canvas.Placed(0, Middle);
        canvas.DrawCircle(0, 0, CircleRadius, Paints.Fill(circle));
        canvas.DrawCircle(0, 0, CircleRadius, line);
        canvas.DrawPath(Paints.Star(6.3f, 4.9f, points: 16), Paints.Fill(Palette.White.WithAlpha(0.3f)));
        canvas.DrawCircle(0, 0, 4, Paints.Fill(ball));
        canvas.DrawCircle(0, 0, 4, line);
        canvas.DrawPath(Paints.Path("M0 -4V4M-4 0H4M2.8 -2.8Q0.6 0 2.8 2.8"), line);
    }

    /// <summary>The three-point line, closed along the baseline.</summary>
    public static SKPath Arc() =>
        Paints.Path(FormattableString.Invariant($"M{ArcRadius} {Baseline}V0A{ArcRadius} {ArcRadius} 0 0 1 {-ArcRadius} 0V{Baseline}Z"));
}
