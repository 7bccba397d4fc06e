using SkiaSharp;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The painted parts of draw line: the mode button's sun and moon, the warning arrow and the backboard.</summary>
static class DrawLinePictures
{
    public static readonly Texture Sun = new("Sun", 128, 128, canvas =>
    {
        using (canvas.Placed(64, 64))
        {
            canvas.DrawPath(Paints.Star(58, 40, points: 12), Paints.Fill(Palette.Orange));
            canvas.DrawCircle(0, 0, 36, Paints.Radial(new(-10, -12), 50, Palette.Lemon, Palette.Gold));
            canvas.DrawCircle(0, 0, 36, Paints.Line(0x8A4A14, 5));
        }
    });

    public static readonly Texture Moon = new("Moon", 128, 128, canvas =>
    {
        var moon = Paints.Path("M78 14A52 52 0 1 0 114 84A42 42 0 0 1 78 14Z");
        canvas.DrawPath(moon, Paints.Fade(new SKPoint(20, 10), new SKPoint(110, 120), Palette.Cream, Palette.Lemon));
        canvas.DrawPath(moon, Paints.Line(Palette.Ink, 5));
    });

    public static readonly Texture Warning = new("Warning", 128, 160, canvas =>
    {
        var arrow = Paints.Path("M64 6L122 74H88V152H40V74H6Z");
        canvas.DrawPath(arrow, Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 160), Palette.Lemon, Palette.Red));
        canvas.DrawPath(arrow, Paints.Line(0x5C1038, 7));
        canvas.DrawLettering("!", new(64, 112), 54, Paints.Fill(Palette.White), 0x5C1038);
    });

    public static readonly Texture Board = new("Small board", 96, 192, canvas =>
    {
        var board = new SKRoundRect(SKRect.Create(8, 8, 80, 176), 14);
        canvas.DrawRoundRect(board, Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 192), 0x9FE4FF, 0x3F9CFF));
        canvas.DrawRoundRect(board, Paints.Line(Palette.White, 8));
        canvas.DrawRect(SKRect.Create(30, 96, 36, 46), Paints.Line(Palette.White, 6));
    });

    public static readonly Texture Rail = new("Rail", 64, 256, canvas =>
    {
        var rail = new SKRoundRect(SKRect.Create(10, -20, 44, 296), 20);
        canvas.DrawRoundRect(rail, Paints.Fade(new SKPoint(10, 0), new SKPoint(54, 0), Palette.Wood.Lighter(0.3f), Palette.Brown));
    })
    { Repeats = true };
}
