/*
 * Paints the street's fronts into fixed cells of one square canvas and hands out where each cell
 * lies. The same cell methods serve both ends: Atlas draws into a cell through In, and the public
 * rectangles turn that cell into texture coordinates through Uv. A cell moved in its method
 * therefore takes its picture and its coordinates along. Cells are laid out in pixels and must not
 * overlap: windows fill y 0 to 320, signs 336 to 480, posters 544 to 768, and the shop window 832
 * to 1024.
 */
namespace Quindle.Art;

/// <summary>One texture with all the windows, shop signs and posters of the street.</summary>
static class HouseFronts
{
    public const int WindowVariants = 4;

    const int Size = 1024, WindowStyles = 4;

    static readonly string[] Shops = ["PIZZA", "KICKS", "MUSIC", "CAFE", "TOYS", "JUICE", "BOOKS", "ARCADE"];

    public static Rect ShopWindow => Uv(ShopWindowCell);

    static Rect ShopWindowCell => new(0, 832, 384, 192);

    /// <summary>
    /// The style wraps, so a house can pass its running number, but the variant must be 0 to 3:
    /// style 0 with variant 4 would land on the cell of style 1, variant 0.
    /// </summary>
    public static Rect Window(int style, int variant) => Uv(WindowCell(style % WindowStyles, variant));

    public static Rect Sign(int shop) => Uv(SignCell(shop % Shops.Length));

    public static Rect Poster(int number) => Uv(PosterCell(number % 2));

    public static Texture Atlas(StreetTheme theme) => new("House fronts", Size, Size, canvas =>
    {
        for (var i = 0; i < WindowStyles * WindowVariants; i++)
        {
            using (In(canvas, WindowCell(i / WindowVariants, i % WindowVariants)))
                DrawWindow(canvas, theme, i / WindowVariants, i % WindowVariants);
        }
        foreach (var (i, name) in Shops.Index())
        {
            using var cell = In(canvas, SignCell(i));
            var color = Palette.Brights[i % Palette.Brights.Count];
            canvas.DrawRoundRect(-120, -28, 240, 56, 16, 16, Paints.Fill(theme.IsNight ? Palette.Night : color));
            // The outline reaches 3 past the plate, to 246 by 62, which still fits the cell of 256
            // by 64.
            canvas.DrawRoundRect(-120, -28, 240, 56, 16, 16, Paints.Line(theme.IsNight ? color.Lighter(0.4f) : Palette.White, 6));
            canvas.DrawLettering(name, SKPoint.Empty, 42, Paints.Fill(theme.IsNight ? color.Lighter(0.7f) : Palette.White));
        }
        for (var i = 0; i < 2; i++)
        {
            using (In(canvas, PosterCell(i)))
                DrawPoster(canvas, i == 0 ? "DUNK!" : "SWISH", i == 0 ? Palette.Pink : Palette.Blue);
        }
        using var shop = In(canvas, ShopWindowCell);
        canvas.DrawRect(-186, -90, 372, 186, Paints.Fill(Palette.Cream * theme.Daylight));
        foreach (var (x, width, height) in (ValueTuple<int, int, int>[])[(-174, 124, 130), (-38, 76, 170), (50, 124, 130)])
            canvas.DrawRoundRect(x, -78, width, height, 8, 8, Paints.Fade(theme.Panes.Top, theme.Panes.Bottom, -78, 90));
    });

    /// <summary>
    /// Two styles share a row of eight cells: style 3, variant 2 lies at x (4 + 2) * 128 = 768 and
    /// y 160.
    /// </summary>
    static Rect WindowCell(int style, int variant) =>
        new((style % 2 * WindowVariants + variant) * 128, style / 2 * 160, 128, 160);

    static Rect SignCell(int shop) => new(shop % 4 * 256, 336 + shop / 4 * 80, 256, 64);

    static Rect PosterCell(int number) => new(number * 512, 544, 448, 224);

    static Rect Uv(Rect cell) => Rect.Between(cell.Min / Size, cell.Max / Size);

    /// <summary>
    /// Moves the origin to the cell's middle, then clips about it, so pictures are drawn around 0,
    /// 0 and cannot spill into a neighbour. The caller must dispose the result before it opens the
    /// next cell.
    /// </summary>
    static IDisposable In(SKCanvas canvas, Rect cell)
    {
        var placed = canvas.Placed(cell.Centre.X, cell.Centre.Y);
        canvas.ClipRect(SKRect.Create(-cell.Size / 2, new SKSize(cell.Width, cell.Height)));
        return placed;
    }

    static void DrawWindow(SKCanvas canvas, StreetTheme theme, int style, int variant)
    {
        var frame = Palette.White * theme.Daylight.Lighter(0.2f);
        // By night a quarter of the variants stay dark, so that not every window of a house is
        // lit.
        var (top, bottom) = theme.IsNight && variant == 0 ? (Palette.Navy, Palette.Violet) : theme.Panes;
        using var pane = Paints.Path(style % 2 == 0 ? "M-31 50V-22A31 31 0 0 1 31 -22V50Z" : "M-31 50V-50H31V50Z");
        if (style == 1)
        {
            foreach (var x in (float[])[-58, 36])
                canvas.DrawRoundRect(x, -52, 22, 104, 4, 4, Paints.Fill(Palette.Teal * theme.Daylight));
        }
        // The frame is the pane's own outline grown by 8, and goes first so that the glass covers
        // its middle.
        canvas.DrawGrown(pane, Paints.Fill(frame), 8);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(pane, antialias: true);
            canvas.DrawPaint(Paints.Fade(top, bottom, -50, 50));
            canvas.DrawPath(Paints.Path("M5 -60H28L-22 60H-45Z"), Paints.Fill(Color.White.WithAlpha(0.28f)));
            if (variant == 1)
                canvas.DrawPath(Paints.Path("M-32 -56H0Q-6 0 -32 22ZM32 -56H0Q6 0 32 22Z"), Paints.Fill(0xFFE8F0));
            if (variant == 2)
                canvas.DrawRect(-32, -56, 64, 48, Paints.Fill(0xFFF0B8));
            // The clip is still on and hides the outer half of this line, which leaves a shadow
            // just inside the frame.
            canvas.DrawPath(pane, Paints.Line(Palette.Shade.WithAlpha(0.2f), 7));
        }
        canvas.DrawPath(Paints.Path("M0 -50V50M-31 -6H31"), Paints.Line(frame, 5));
        canvas.DrawRoundRect(-46, 52, 92, 12, 4, 4, Paints.Fill(frame));
        if (style == 3)
        {
            canvas.DrawPath(Paints.Path("M-38 -68H38L50 -32H-50Z"), Paints.Fill(frame));
            canvas.DrawPath(Paints.Path("M-38 -68H-23L-30 -32H-50ZM-8 -68H8L10 -32H-10ZM23 -68H38L50 -32H30Z"),
                Paints.Fill(Palette.Red * theme.Daylight));
        }
        // The railing of style 2 takes the place of the flower box, which other styles get with
        // variants 1 and 3.
        if (style == 2)
        {
            canvas.DrawPath(Paints.Path("M-48 20H48V62H-48ZM-29 20V62M-10 20V62M10 20V62M29 20V62"),
                Paints.Line(Palette.Navy.Lighter(0.15f), 5));
        }
        else if (variant % 2 == 1)
            DrawFlowerBox(canvas, theme);
    }

    static void DrawFlowerBox(SKCanvas canvas, StreetTheme theme)
    {
        for (var i = -2; i <= 2; i++)
            canvas.DrawCircle(i * 15, 44, 13, Paints.Fill(theme.Leaves.Dark));
        for (var i = -2; i <= 2; i++)
            canvas.DrawCircle(i * 15, 36 + Math.Abs(i) % 2 * 6, 6, Paints.Fill(i % 2 == 0 ? Palette.Pink : Palette.Lemon));
        // Painted last, to hide the lower edge of the leaves.
        canvas.DrawRoundRect(-42, 50, 84, 20, 5, 5, Paints.Fill(Palette.Coral * theme.Daylight));
    }

    static void DrawPoster(SKCanvas canvas, string text, Color ground)
    {
        canvas.DrawPaint(Paints.Fill(ground));
        using (canvas.Placed(-140, 0, degrees: 20, scale: 1.25f))
        {
            canvas.DrawRays(400, 12, Paints.Fill(ground.Lighter(0.25f)));
            canvas.DrawBasketball(Palette.Orange, Palette.Ink);
        }
        using (canvas.Placed(72, 0, degrees: -6))
            canvas.DrawTag(text, 72, Palette.Lemon, Palette.Gold);
    }
}
