/*
 * Paints the street court's pictures: a tile of wire mesh, a brick mural and the floor. Wire and
 * Mural are textures that carry their painter as a callback, while Floor draws straight onto the
 * canvas it is given, in court units with the arc's centre at the origin. Later calls cover
 * earlier ones, so base colours come first and shade last. Random numbers come from fixed seeds
 * made afresh inside each painting, so painting again gives the same picture.
 */
namespace Quindle.Art;

/// <summary>The street court's floor, wall and wire.</summary>
static class StreetPaintings
{
    /// <summary>
    /// Both sizes are whole multiples of the pattern, so that the mural's ends join when it
    /// repeats: 2640 is 8 waves of 330 or 44 bricks of 60, and 216 is 8 courses of 27.
    /// </summary>
    const int MuralWidth = 2640, MuralHeight = 216;

    public static readonly Texture Wire = new("Wire", 32, 32, canvas =>
        canvas.DrawPath(Paints.Path("M0 0L32 32M32 0L0 32"), Paints.Line(Color.White.WithAlpha(0.38f), 1.5f)))
    { Repeats = true };

    public static void Floor(SKCanvas canvas, StreetTheme theme)
    {
        const float WallY = CourtFloor.Middle - CourtFloor.HalfLength;
        var (apron, field, arc, key, circle) = theme.Floor;
        var random = new SeededRandom(2);
        canvas.Clear(apron);
        // Counts 18 rows of 11 tiles from x = 0 and the wall. Tile 25 is in column 3 and row 2, at
        // 9.08 and WallY + 6.08; the inset leaves gaps of 0.16 between tiles.
        for (var tile = 0; tile < 11 * 18; tile++)
        {
            canvas.DrawRoundRect(tile % 11 * 3 + 0.08f, WallY + tile / 11 * 3 + 0.08f, 2.84f,
                2.84f, 0.3f, 0.3f, Paints.Fill(apron.Lighter(random.Range(0.06f, 0.2f))));
        }

        // Holds both clips below, the field and then the arc within it; the circle and the key
        // come after the block because they must not be cut.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(CourtFloor.Field);
            canvas.DrawPaint(Paints.Fill(field));
            for (var ring = 0; ring < 4; ring++)
                canvas.DrawCircle(0, 0, CourtFloor.ArcRadius + 2.5f + ring * 4.4f, Paints.Line(field.Lighter(0.13f), 2.2f));
            // The rings are 2.2 wide and 4.4 apart, so the first gap runs from 3.6 to 5.8 beyond
            // the arc, and 4.7 puts the stars in its middle. They go from 97 degrees to -1, just
            // past both ends of a quarter turn.
            for (var star = -1; star < 14; star++)
            {
                var at = Vector2.AtAngle(90 - star * 7) * (CourtFloor.ArcRadius + 4.7f);
                using (canvas.Placed(at.X, at.Y, -star * 7))
                    canvas.DrawGrown(Paints.Star(0.75f, 0.36f), Paints.Fill(star % 2 == 0 ? circle : Palette.White), 0.08f);
            }
            canvas.ClipPath(CourtFloor.Arc(), antialias: true);
            canvas.DrawPaint(Paints.Fill(arc));
            using (canvas.Placed(0, CourtFloor.KeyEnd, degrees: 5))
                canvas.DrawRays(40, 18, Paints.Fill(arc.Lighter(0.12f)));
        }
        canvas.DrawCircle(0, CourtFloor.KeyEnd, CourtFloor.KeyHalfWidth, Paints.Fill(circle));
        canvas.DrawRect(CourtFloor.Key, Paints.Fill(key));
        for (var y = -1; y < 6; y += 3)
        {
            using (canvas.Placed(0, y))
                canvas.DrawPath(Paints.Path("M-3.6 1.8L0 0L3.6 1.8V3.1L0 1.3L-3.6 3.1Z"), Paints.Fill(key.Lighter(0.16f)));
        }
        canvas.DrawMarkings(key, Palette.Orange);

        using var light = Paints.Fill(Palette.White.WithAlpha(0.1f));
        using var dark = Paints.Fill(Palette.Ink.WithAlpha(0.07f));
        // Two shared paints take turns over the specks. Their places follow the tiles' shades in
        // the same random sequence, so one more draw above would move them.
        for (var grain = 0; grain < 14000; grain++)
        {
            canvas.DrawCircle(random.Range(0, CourtFloor.HalfWidth),
                random.Range(WallY, CourtFloor.Middle), 0.04f, grain % 2 == 0 ? light : dark);
        }

        var shade = Palette.Shade.WithAlpha(0.35f);
        canvas.DrawRect(0, WallY, CourtFloor.HalfWidth, 4, Paints.Fade(shade, shade.WithAlpha(0), WallY, WallY + 4));
        canvas.DrawRect(CourtFloor.HalfWidth - 4, WallY, 4, CourtFloor.HalfLength,
            Paints.Fade(new SKPoint(CourtFloor.HalfWidth, 0),
                new SKPoint(CourtFloor.HalfWidth - 4, 0), shade, shade.WithAlpha(0)));
        // Comes last, so that the markings and the grain darken too.
        if (theme.IsNight)
        {
            canvas.DrawPaint(Paints.Radial(new(0, 16), 34, Palette.Night.WithAlpha(0),
                Palette.Night.WithAlpha(0.05f), Palette.Night.WithAlpha(0.4f)));
        }
    }

    /// <summary>A brick wall as long as the court is wide, painted from its middle outwards.</summary>
    public static Texture Mural(StreetTheme theme) => new("Mural", MuralWidth, MuralHeight, canvas =>
    {
        canvas.Clear(theme.Bricks);
        using (canvas.Placed(MuralWidth / 2, MuralHeight))
        {
            Color[] bands = [Palette.Pink, Palette.Coral, Palette.Gold, Palette.Teal];
            foreach (var (band, color) in bands.Index())
            {
                canvas.DrawCircle(0, 0, 180 - band * 26, Paints.Fill(color));
                // Eight waves fill the width from -1320 to 1320. Each starts and ends level at the
                // same height, so neighbours join without a kink.
                for (var wave = -4; wave < 4; wave++)
                {
                    using (canvas.Placed(wave * 330, band * 20 - 62))
                    {
                        canvas.DrawPath(Paints.Path("M0 0C60 0 100 -34 165 -34S270 0 330 0V90H0Z"),
                            Paints.Fill(color.Blend(theme.Bricks, 0.12f)));
                    }
                }
            }
        }
        // After the bands, so that the bricks show on them, and before the tags, so that no joint
        // crosses the lettering.
        DrawMortar(canvas);
        (string Text, int X, Color Top, Color Bottom)[] tags =
        [
            ("SLAM", -215, Palette.Lemon, Palette.Orange), ("JAM!", 215, 0xF2FF7A, 0x3CD8A0),
            ("HOOPS", -1080, 0xFFC0E8, Palette.Pink), ("QUINDLE", 1040, 0xC0F4FF, Palette.Sky),
        ];
        foreach (var (text, x, top, bottom) in tags)
        {
            using (canvas.Placed(MuralWidth / 2 + x, 82, degrees: x < 0 ? -6 : 5))
                canvas.DrawTag(text, 74, top, bottom);
        }
        foreach (var x in (float[])[-620, 620])
        {
            using var placed = canvas.Placed(MuralWidth / 2 + x, 82, x / 30, scale: 0.85f);
            canvas.DrawGrown(Paints.Star(78, 58, points: 12), Paints.Fill(Palette.Lemon), 3);
            canvas.DrawBasketball(Palette.Orange, Palette.Ink);
        }
        foreach (var (x, y) in (ValueTuple<int, int>[])[(-830, 60), (-730, 44),
            (-500, 50), (-410, 44), (400, 52), (490, 42), (750, 50)])
        {
            using (canvas.Placed(MuralWidth / 2 + x, y, x))
                canvas.DrawGrown(Paints.Star(17, 8), Paints.Fill(Palette.White), 2);
        }
        var shade = Palette.Shade.WithAlpha(0.3f);
        canvas.DrawRect(0, 0, MuralWidth, 26, Paints.Fade(shade, shade.WithAlpha(0), 8, 26));
        canvas.DrawRect(0, 170, MuralWidth, 46, Paints.Fade(shade.WithAlpha(0), shade, 170, MuralHeight));
    })
    { Repeats = true };

    static void DrawMortar(SKCanvas canvas)
    {
        const int Length = 60, Course = 27;
        var random = new SeededRandom(9);
        using var joint = Paints.Line(Color.White.WithAlpha(0.2f), 2.5f);
        for (var y = 0; y < MuralHeight; y += Course)
        {
            // Odd courses start half a brick further left: y = 27 gives -1 * 60 / 2 = -30, and y =
            // 54 gives 0. The minus sign keeps the left edge covered.
            for (var x = -y / Course % 2 * Length / 2; x < MuralWidth; x += Length)
            {
                canvas.DrawRect(x, y, Length, Course, Paints.Fill(Color.White.WithAlpha(random.Range(0, 0.13f))));
                canvas.DrawRect(x, y, Length, Course, joint);
            }
        }
    }
}
