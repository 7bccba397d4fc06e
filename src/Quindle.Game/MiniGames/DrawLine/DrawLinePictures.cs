using SkiaSharp;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The painted parts of draw line: the mode button's sun and moon, the warning arrow, the backboard and the side boards.</summary>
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

    /// <summary>The stands' boards' colours.</summary>
    static readonly Color Pink = 0xFF4F9A, Blue = 0x2FD0FF;

    const int BoardPixels = 64, BoardsPixelHeight = 1024;

    /// <summary>Down each side, the panel by the corner is of the other colour from the stands' board beside it.</summary>
    public static readonly Texture LeftBoards = SideBoards(Blue), RightBoards = SideBoards(Pink);

    /// <summary>
    /// The boards down one side of the court, in the stands' boards' colours but quieter: rounded panels of pink and
    /// blue, dimmed towards ink and let half through, with a faint edge on a soft shade, so that they mark the wall
    /// without framing the court more strongly than the baskets and the ball stand out on it. The board itself fills
    /// the middle five eighths of the picture's width; the first panel at the top is of the given colour.
    /// </summary>
    static Texture SideBoards(Color first) => new(first == Pink ? "Right boards" : "Left boards", BoardPixels, BoardsPixelHeight, canvas =>
    {
        const int Panels = 8;
        const float Gap = 6, Left = BoardPixels * 3 / 16f, Width = BoardPixels * 5 / 8f, Panel = (BoardsPixelHeight - Gap) / Panels;
        var second = first == Pink ? Blue : Pink;
        using (canvas.Placed(0, 6))
            canvas.DrawRoundRect(SKRect.Create(Left, Gap, Width, BoardsPixelHeight - Gap * 2), 6, 6,
                Paints.Fill(Palette.Shade.WithAlpha(0.25f)).Blurred(5));
        for (var panel = 0; panel < Panels; panel++)
        {
            var face = SKRect.Create(Left, Gap / 2 + panel * Panel, Width, Panel - Gap);
            var color = (panel % 2 == 0 ? first : second).Blend(Palette.Ink, 0.3f);
            canvas.DrawRoundRect(face, 6, 6, Paints.Fade(new SKPoint(Left, 0), new SKPoint(Left + Width, 0),
                color.Lighter(0.12f).WithAlpha(0.62f), color.WithAlpha(0.5f)));
            canvas.DrawRoundRect(face, 6, 6, Paints.Line(Palette.White.WithAlpha(0.25f), 2));
        }
    });
}
