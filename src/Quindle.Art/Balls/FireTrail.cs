namespace Quindle.Art;

/// <summary>The streak of fire behind a ball in flight.</summary>
public static class FireTrail
{
    const int Length = 128, Breadth = 64;

    static readonly Texture Flame = new("Fire trail", Length, Breadth, canvas =>
    {
        for (var y = 0; y < Breadth; y++)
        {
            var offCentre = MathF.Abs(y + 0.5f - Breadth / 2f) / (Breadth / 2f);
            var head = ((Color)0xFFFBD0).Blend(0xFFC41E, Maths.SmoothShare(0.1f, 0.55f, offCentre)).Blend(0xFF6A2C, Maths.Share(0.55f, 1, offCentre));
            var tail = ((Color)0xFFC040).Blend(0xFF4A2C, offCentre);
            var alpha = Maths.SmoothShare(1, 0.65f, offCentre);
            canvas.DrawRect(0, y, Length, 1, Paints.Fade(SKPoint.Empty, new SKPoint(Length, 0), head.WithAlpha(alpha), tail.WithAlpha(alpha * 0.6f)));
        }
    });

    /// <summary>Add it to the ball's object, and switch <see cref="Trail.IsEmitting"/> on for the flight.</summary>
    public static Trail Create(float ballRadius = Court.BallRadius) =>
        new(Material.Flat(Flame)) { Width = ballRadius * 2.4f, Seconds = 0.55f, IsEmitting = false };
}
