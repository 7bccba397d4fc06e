namespace Quindle.Art;

/// <summary>The streak of fire behind a ball in flight.</summary>
public static class FireTrail
{
    const int Length = 256, Breadth = 64;

    /// <summary>Tongues of flame from the outside in, each with its round head at the left.</summary>
    static readonly (Color Color, float HalfBreadth, float Blur)[] Layers =
    [
        (((Color)0xFF5A28).WithAlpha(0.75f), 24, 4), (0xFF9A1E, 18, 1.5f), (0xFFDC30, 13, 2), (0xFFFDE0, 7, 2),
    ];

    static readonly Texture Flame = new("Fire trail", Length, Breadth, canvas =>
    {
        foreach (var (index, (color, half, blur)) in Layers.Index())
        {
            var tongue = new SKRect(2, Breadth / 2 - half, Length * (1.3f - index * 0.12f), Breadth / 2 + half);
            var paint = Paints.Fade(new SKPoint(tongue.Right * 0.4f, 0), new SKPoint(tongue.Right, 0), color, color.WithAlpha(0));
            canvas.DrawRoundRect(tongue, 22, half, paint.Blurred(blur));
        }
    });

    /// <summary>Add it to the ball's object, and switch <see cref="Trail.IsEmitting"/> on for the flight.</summary>
    public static Trail Create(float ballRadius = Court.BallRadius) =>
        new(Material.Flat(Flame)) { Width = ballRadius * 3.4f, Seconds = 0.55f, IsEmitting = false };
}
