/*
 * Paints seven portrait scenes and offers each as a function that turns a mood into a texture.
 * Painting joins a private paint method to the colours of each mood, and that method then works
 * from back to front on the canvas it is given. The four outdoor scenes begin with PaintSky, while
 * the studio, gym and tabletop lay their own ground. Whatever looks scattered comes from a
 * SeededRandom with a fixed seed made inside the painting, so a scene comes out the same at each
 * painting, and adding or dropping one draw moves everything drawn from that generator afterwards.
 */
namespace Quindle.Art;

/// <summary>
/// Paintings that fill the screen, for any camera or behind an interface:
/// <c>new Camera { Backdrop = Backdrops.Hills(BackdropMood.Day) }</c>. For ground to stand on, see <see cref="Sets"/>.
/// </summary>
public static class Backdrops
{
    /// <summary>
    /// The paint methods mix these with plain pixel numbers that suit 720 by 1280, such as cloud
    /// places and hill heights, so a new size would not rescale the scenes.
    /// </summary>
    const int Width = 720, Height = 1280;

    /// <summary>Nothing but sky, for whatever climbs or falls.</summary>
    public static readonly Func<BackdropMood, Texture> Clouds = Painting("Clouds", PaintClouds);

    /// <summary>Sky, with hills in the lowest third.</summary>
    public static readonly Func<BackdropMood, Texture> Hills = Painting("Hills", PaintHills);

    /// <summary>Only the sky, clear down to a pale horizon at its foot: for a level that brings its own land and clouds.</summary>
    public static readonly Func<BackdropMood, Texture> Open = Painting("Open sky", (canvas, colors) => PaintSky(canvas, colors, Height));

    /// <summary>Sky, with towers in the lower half.</summary>
    public static readonly Func<BackdropMood, Texture> City = Painting("City", PaintCity);

    /// <summary>Soft rays about the middle. It has no up or down, so it suits any view.</summary>
    public static readonly Func<BackdropMood, Texture> Studio = Painting("Studio", PaintStudio);

    /// <summary>A gym's wall, which meets the floor a fifth of the way up.</summary>
    public static readonly Func<BackdropMood, Texture> Gym = Painting("Gym", PaintGym);

    /// <summary>A painted court from above, in its apron between a strip of the stands and a bench.</summary>
    public static readonly Func<BackdropMood, Texture> Tabletop = Painting("Tabletop", PaintTabletop);

    /// <summary>
    /// ForEach calls the outer lambda once for each mood when the fields are set up. The textures
    /// of one scene share a name and size, and differ by the colours their inner lambda holds.
    /// </summary>
    static Func<BackdropMood, Texture> Painting(string name, Action<SKCanvas, MoodColors> paint) =>
        MoodColors.ForEach(colors => new Texture(name, Width, Height, canvas => paint(canvas, colors)));

    /// <summary>
    /// The horizon is the height at which the fade reaches its last colour, and it also bounds the
    /// stars. Clouds come last, so they cover stars, moon and rays; with none given, as in Open,
    /// that loop does nothing.
    /// </summary>
    static void PaintSky(SKCanvas canvas, MoodColors colors, float horizon, params (float X, float Y, float Scale)[] clouds)
    {
        canvas.DrawPaint(Paints.Fade(SKPoint.Empty, new SKPoint(0, horizon), colors.Zenith, colors.Middle, colors.Horizon));
        var random = new SeededRandom(4);
        // By day the count is zero, so nothing is drawn from the generator. Stars keep to the
        // upper four fifths of the sky: a horizon of 1000 puts them above 800.
        for (var star = 0; star < (colors.IsNight ? 70 : 0); star++)
        {
            using (canvas.Placed(random.Range(0, Width), random.Range(0, horizon * 0.8f), scale: random.Range(0.35f, 1)))
                canvas.DrawPath(Paints.Star(9, 3, points: 4), Paints.Fill(Palette.Cream.WithAlpha(0.8f)));
        }
        // No round sun or moon: it would pass for a ball.
        if (colors.IsNight)
            canvas.DrawPath(Paints.Path("M600 230A52 52 0 1 0 650 304A46 46 0 0 1 600 230Z"), Paints.Fill(0xFFF8D0));
        else
        {
            // The rays spread from (780, -80), beyond the top right corner, so light falls in
            // while its source stays out of view.
            using (canvas.Placed(Width + 60, -80))
                canvas.DrawRays(1100, 16, Paints.Radial(SKPoint.Empty, 1100, Color.White.WithAlpha(0.2f), Color.Clear));
        }
        foreach (var (x, y, scale) in clouds)
        {
            using (canvas.Placed(x, y, scale: scale))
                canvas.DrawCloud(colors.Cloud, colors.Cloud.Blend(colors.Middle, 0.45f));
        }
    }

    static void PaintClouds(SKCanvas canvas, MoodColors colors)
    {
        PaintSky(canvas, colors, Height, (70, 290, 0.8f), (680, 390, 0.75f), (30, 640, 0.6f), (700, 780, 1), (110, 930, 0.7f));
        // Bank 0 lies behind, 30% of the way to the sky's middle colour. Bank 1 is drawn over it,
        // 85 lower and in the plain cloud colour.
        for (var bank = 0; bank < 2; bank++)
        {
            var color = colors.Cloud.Blend(colors.Middle, 0.3f - bank * 0.3f);
            for (var puff = 0; puff < 8; puff++)
            {
                var x = puff * 110 - bank * 50;
                // A parabola lifts the bank toward the sides: at x = 360 the first bank sits at
                // 1220, and at x = 0 it is (-10)² = 100 higher, at 1120. That leaves the middle
                // open.
                var y = 1220 + bank * 85 - MathF.Pow((x - Width / 2) / 36f, 2);
                canvas.DrawCircle(x, y, 78 + puff % 2 * 18, Paints.Fill(color));
                // Fills the bank below its puffs. Puffs stand 110 apart and these columns are 120
                // wide, so they overlap by 10 and let no sky through; the excess height falls off
                // the canvas.
                canvas.DrawRect(x - 60, y, 120, Height, Paints.Fill(color));
            }
        }
    }

    static void PaintHills(SKCanvas canvas, MoodColors colors)
    {
        PaintSky(canvas, colors, 940, (70, 300, 0.9f), (680, 400, 0.75f), (120, 620, 0.5f), (600, 700, 0.4f));
        var random = new SeededRandom(7);
        for (var ridge = 0; ridge < 4; ridge++)
        {
            // From far to near the haze runs 0.9, 0.6, 0.3 and about 0, while the ridges step down
            // from 880 to 1150. Far ridges must be drawn first, as each nearer one covers the foot
            // of the last.
            var (haze, top) = (0.9f - ridge * 0.3f, 880 + ridge * 90);
            var (dark, light) = (colors.Land.Dark.Blend(colors.Land.Far, haze), colors.Land.Light.Blend(colors.Land.Far, haze));
            // The four places drift with the ridge but stay at the sides: 40, 125, 590 and 660 on
            // the first, 91, -1, 692 and 618 on the last. No tree stands between 125 and 590.
            foreach (var x in (float[])[40 + ridge * 17, 125 - ridge * 42, 590 + ridge * 34, 660 - ridge * 14])
            {
                // Trees come before their own hill and stand 6 below its crest, so the hill
                // painted next hides the foot of the trunk.
                using (canvas.Placed(x, HeightAt(x) + 6, scale: (0.3f + ridge * 0.22f) * random.Range(0.75f, 1.1f)))
                    DrawTree(canvas, dark, light);
            }
            using var hill = new SKPath();
            // Sixty steps of 12 reach exactly 720, the full width. The query runs when the next
            // line spreads it, within the same pass, which matters because HeightAt reads the
            // loop's current ridge.
            var crest = Enumerable.Range(0, 61).Select(step => new SKPoint(step * 12, HeightAt(step * 12)));
            hill.AddPoly([new(0, Height), .. crest, new(Width, Height)]);
            canvas.DrawPath(hill, Paints.Fade(light, dark, top - 30, top + 190));

            // Nearer ridges roll longer and flatter: the swing falls from 52 to 28 as the divisor
            // grows from 85 to 175. The shift of 2.3 a ridge keeps the crests from lining up.
            float HeightAt(float x) => top + MathF.Sin(x / (85 + ridge * 30) + ridge * 2.3f) * (52 - ridge * 8);
        }
        // The nearest crest lies between 1122 and 1178, so flowers from 1195 down are sure to land
        // on grass.
        for (var flower = 0; flower < 22; flower++)
        {
            using var placed = canvas.Placed(flower * 33 + random.Range(0, 20), random.Range(1195, 1270), flower * 20);
            canvas.DrawGrown(Paints.Star(5, 1), Paints.Fill(colors.Cloud), 2.5f);
            canvas.DrawCircle(0, 0, 2.6f, Paints.Fill(Palette.Gold));
        }
    }

    /// <summary>
    /// The tree's foot is at the origin and it grows upward into negative y, so callers place and
    /// scale it by its foot. The three circles share one fade from -150 to -60, which makes them
    /// read as a single crown.
    /// </summary>
    static void DrawTree(SKCanvas canvas, Color dark, Color light)
    {
        canvas.DrawLine(0, 0, 0, -70, Paints.Line(dark.Darker(0.2f), 14));
        foreach (var (x, y, radius) in (ValueTuple<int, int, int>[])[(-32, -74, 34), (32, -76, 34), (0, -108, 44)])
            canvas.DrawCircle(x, y, radius, Paints.Fade(light, dark, -150, -60));
    }

    static void PaintCity(SKCanvas canvas, MoodColors colors)
    {
        PaintSky(canvas, colors, 1000, (70, 300, 0.9f), (680, 400, 0.75f), (150, 600, 0.45f));
        Color[] pastels = [Palette.Lilac, Palette.Pink, Palette.Cream, Palette.Sky];
        var random = new SeededRandom(3);
        for (var row = 0; row < 3; row++)
        {
            // The far row fades into the haze; the near one keeps its pastel and its light.
            var haze = 0.34f - row * 0.16f;
            // The loop has no step of its own, since towers vary in width; the body moves x on.
            // Starting each row 20 further left keeps the rows' gaps from falling together at the
            // edge.
            for (var x = -20f * row; x < Width;)
            {
                // Hollow is 1 at the middle of the canvas and sinks to 0 at 320 to either side.
                // Adding 50 to x roughly stands for the tower's centre, as its width is being
                // drawn in this same statement.
                var (width, hollow) =
                    (random.Range(62f, 84) + row * 24, Maths.SmoothShare(320, 0, MathF.Abs(x + 50 - Width / 2)));
                // A larger y is a lower roof, so the hollow sinks central towers by up to 110 and
                // the skyline dips in the middle.
                var top = 640 + row * 125 + random.Range(0, 90) + hollow * 110;
                var color = colors.Wall.Blend(random.Pick(pastels), 0.35f + row * 0.15f).Blend(colors.Horizon, haze);
                // The tower draws from the same generator, so a change to its roof or windows also
                // changes the widths and heights of the towers after it.
                DrawTower(canvas, random, new(x, top, x + width, Height), color, colors.Horizon, row);
                x += width + 8;
            }
        }
        // Trees along the foot of the near row, where the street would run.
        var (dark, light) = (colors.Land.Dark.Blend(colors.Land.Far, 0.2f), colors.Land.Light.Blend(colors.Land.Far, 0.2f));
        // Planted after all three rows, or the near towers would cover them. Nine trees 86 apart
        // run from about 0 to 688.
        for (var tree = 0; tree < 9; tree++)
        {
            using (canvas.Placed(tree * 86 + random.Range(-10f, 10), 1085 + random.Range(0, 18), scale: random.Range(0.6f, 0.8f)))
                DrawTree(canvas, dark, light);
        }
    }

    /// <summary>
    /// One building of the skyline: lit on its left, shaded on its right, a cornice over its windows and, on some, a
    /// stepped top, a water tank or a mast. The nearer its row, the more of its windows and edges show.
    /// </summary>
    static void DrawTower(SKCanvas canvas, SeededRandom random, SKRect wall, Color color, Color horizon, int row)
    {
        var width = wall.Width;
        var roof = color.Darker(0.12f);
        // The draw gives 0 to 3, and 3 has no case, so some roofs stay plain. Rooftops come before
        // the wall and cornice, which then cover their feet.
        switch (random.Range(0, 4))
        {
            case 0:
                canvas.DrawRect(wall.Left + width * 0.2f, wall.Top - width * 0.28f, width * 0.6f, width * 0.3f, Paints.Fill(color.Lighter(0.06f)));
                break;
            case 1:
                var tank = new SKPoint(wall.Left + width * random.Range(0.3f, 0.7f), wall.Top - 10);
                canvas.DrawLine(tank.X - 8, tank.Y, tank.X - 8, tank.Y - 14, Paints.Line(roof, 3));
                canvas.DrawLine(tank.X + 8, tank.Y, tank.X + 8, tank.Y - 14, Paints.Line(roof, 3));
                canvas.DrawRoundRect(tank.X - 13, tank.Y - 36, 26, 24, 5, 5, Paints.Fill(roof));
                canvas.DrawPath(Paints.Path($"M{tank.X - 15} {tank.Y - 35}L{tank.X} {tank.Y - 47}L{tank.X + 15} {tank.Y - 35}Z"), Paints.Fill(roof.Darker(0.1f)));
                break;
            case 2:
                var mast = wall.Left + width * random.Range(0.25f, 0.75f);
                canvas.DrawLine(mast, wall.Top, mast, wall.Top - 46, Paints.Line(roof, 3));
                canvas.DrawCircle(mast, wall.Top - 48, 4, Paints.Fill(Palette.Red.Blend(horizon, 0.3f)));
                break;
        }
        canvas.DrawRect(wall, Paints.Fade(color.Lighter(0.08f), color.Blend(horizon, 0.25f), wall.Top, wall.Top + 420));
        canvas.DrawRect(wall.Left, wall.Top, width * 0.12f, wall.Height, Paints.Fill(Color.White.WithAlpha(0.1f + row * 0.05f)));
        canvas.DrawRect(wall.Left + width * 0.84f, wall.Top, width * 0.16f, wall.Height, Paints.Fill(Palette.Violet.WithAlpha(0.1f + row * 0.05f)));
        canvas.DrawRoundRect(wall.Left - 4, wall.Top - 9, width + 8, 13, 4, 4, Paints.Fill(color.Lighter(0.12f + 0.1f * row)));
        canvas.DrawRect(wall.Left - 4, wall.Top + 2, width + 8, 3, Paints.Fill(Palette.Violet.WithAlpha(0.12f)));
        // Three columns by ten rows: the remainder picks the column and the whole-number division
        // the row. Pane 7 is column 1, row 2, so it starts at 0.36 of the width and 22 plus 0.68
        // of the width below the roof. Rows too low for a short tower fall off the canvas.
        for (var pane = 0; pane < 30; pane++)
        {
            var lit = random.Chance(0.3f);
            var glass = lit ? Palette.Lemon.Lighter(0.5f).WithAlpha(0.45f + row * 0.25f) : Color.White.WithAlpha(0.26f + row * 0.06f);
            var frame = SKRect.Create(wall.Left + width * (0.11f + pane % 3 * 0.25f), wall.Top + 22 + pane / 3 * width * 0.34f, width * 0.15f, width * 0.2f);
            canvas.DrawRoundRect(frame, 3, 3, Paints.Fill(glass));
            if (row == 2)
                canvas.DrawRect(frame.Left, frame.Bottom - 3, frame.Width, 3, Paints.Fill(Palette.Violet.WithAlpha(0.16f)));
        }
    }

    static void PaintStudio(SKCanvas canvas, MoodColors colors)
    {
        // Stays in force to the end of the method, so everything below is measured from the middle
        // of the canvas.
        using var middle = canvas.Placed(Width / 2, Height / 2);
        canvas.DrawPaint(Paints.Radial(SKPoint.Empty, 800, colors.Wall.Lighter(0.45f),
            colors.Wall, colors.Wall.Blend(colors.Zenith, 0.7f).Darker(0.18f)));
        canvas.DrawRays(900, 14,
            Paints.Radial(SKPoint.Empty, 800, Color.Clear, Color.White.WithAlpha(0.13f), Color.White.WithAlpha(0.04f)));
        var random = new SeededRandom(5);
        for (var i = 0; i < 27; i++)
        {
            // Doodles ring the middle on an ellipse, by turns at 0.82 and 1.06 of its size. The
            // outer ones reach 371 by 647, past the half canvas of 360 by 640, so some are cut by
            // the edge while the middle stays clear.
            var at = Vector2.AtAngle(i * 360f / 27) * new Vector2(350, 610) * (0.82f + i % 2 * 0.24f);
            using var placed = canvas.Placed(at.X, at.Y, random.Range(0, 90), random.Range(0.6f, 1.2f));
            DrawDoodle(canvas, i, Color.White.WithAlpha(0.25f));
        }
    }

    /// <summary>Faint court lines on a play mat, so that it reads as a little court and not as a bare board.</summary>
    static void DrawMatCourt(SKCanvas canvas, SKRect mat)
    {
        // PaintTabletop fills the same keys and circle with its own numbers, 230 by 200 and 105,
        // so change both together or the lines will leave their fills.
        const float Key = 230, KeyDepth = 200, Circle = 105, Arc = 270;
        using var lines = Paints.Line(Color.White.WithAlpha(0.22f), 7);
        var (middle, inset) = (new SKPoint(mat.MidX, mat.MidY), mat);
        // SKRect is a struct, so this shrinks a copy and leaves the caller's mat as it was.
        inset.Inflate(-34, -34);
        canvas.DrawRoundRect(inset, 26, 26, lines);
        canvas.DrawLine(inset.Left, middle.Y, inset.Right, middle.Y, lines);
        canvas.DrawCircle(middle, Circle, lines);
        canvas.DrawCircle(middle, 34, Paints.Fill(Color.White.WithAlpha(0.16f)));
        // Toward points into the court from either end, which lets one body draw both. MathF.Min
        // then finds the key's upper edge, as for the lower end keyEnd lies above the edge.
        foreach (var (edge, toward) in (ValueTuple<float, float>[])[(inset.Top, 1), (inset.Bottom, -1)])
        {
            var keyEnd = edge + toward * KeyDepth;
            canvas.DrawRect(SKRect.Create(middle.X - Key / 2, MathF.Min(edge, keyEnd), Key, KeyDepth),
                Paints.Fill(Color.White.WithAlpha(0.08f)));
            canvas.DrawRect(SKRect.Create(middle.X - Key / 2, MathF.Min(edge, keyEnd), Key, KeyDepth), lines);
            // Skia's angles run clockwise from the right, so a half turn from 0 bulges downward
            // and one from 180 upward: into the court at both ends.
            canvas.DrawArc(SKRect.Create(middle.X - Key / 2, keyEnd - Key / 2, Key, Key), toward > 0 ? 0 : 180, 180, false, lines);
            canvas.DrawArc(SKRect.Create(middle.X - Arc, edge - Arc, 2 * Arc, 2 * Arc), toward > 0 ? 0 : 180, 180, false, lines);
        }
    }

    static void DrawDoodle(SKCanvas canvas, int kind, Color color)
    {
        // Kinds repeat in threes, so callers can pass a running index: a lined circle, a
        // five-pointed star, then a four-pointed one. All are drawn about the origin.
        if (kind % 3 == 0)
            canvas.DrawPath(Paints.Path("M24 0A24 24 0 0 1 -24 0A24 24 0 0 1 24 0H-24M0 -24V24M17 -17Q4 0 17 17M-17 -17Q-4 0 -17 17"), Paints.Line(color, 4));
        else
            canvas.DrawPath(kind % 3 == 1 ? Paints.Star(22, 11) : Paints.Star(16, 5, points: 4), Paints.Fill(color));
    }

    static void PaintGym(SKCanvas canvas, MoodColors colors)
    {
        const float FloorTop = Height * 0.8f;
        // Scales the wall so that its Size becomes 1024, the height down to the floor, and centres
        // it. That is wider than the canvas, so 152 is cut from either side.
        using (canvas.Placed((Width - FloorTop) / 2, 0, scale: FloorTop / GymWall.Size))
            GymWall.Paint(canvas, colors);
        var random = new SeededRandom(2);
        for (var plank = -9; plank < 9; plank++)
        {
            using var board = new SKPath();
            // Boards are 48 wide at the wall and 92 at the bottom, which gives the floor its
            // depth. Eighteen of them span -72 to 792 at the wall, enough to fill the width there
            // and more below.
            board.AddPoly([At(plank, 48, FloorTop), At(plank + 1, 48, FloorTop),
                At(plank + 1, 92, Height), At(plank, 92, Height)]);
            canvas.DrawPath(board, Paints.Fill(Palette.Wood.Lighter(random.Range(0.1f, 0.35f))));
            canvas.DrawPath(board, Paints.Line(Palette.Wood.Darker(0.08f), 2));
        }
        canvas.DrawRect(0, FloorTop, Width, Height,
            Paints.Fade(Palette.Shade.WithAlpha(0.3f), Palette.Shade.WithAlpha(0), FloorTop, FloorTop + 90));

        // Planks fan out from the centre line: the left edge of plank 3 is at 504 by the wall and
        // at 636 at the bottom.
        static SKPoint At(int plank, float width, float y) => new(Width / 2 + plank * width, y);
    }

    static void PaintTabletop(SKCanvas canvas, MoodColors colors)
    {
        // The bench stands just under the court, clear of the banner's slot along the bottom.
        const float Boards = 150, Bench = 1158;
        // The mat spans 36 to 684 across and 190 to 1150 down. The panels above end at 180 and the
        // bench starts at 1158, so moving any of them means checking the others.
        var mat = new SKRoundRect(new(36, 190, Width - 36, Height - 130), 44);
        // Beyond the court: the apron, a strip of the stands with their fans from above, and a bench below.
        canvas.DrawPaint(Paints.Fill(colors.Pads.Darker(0.1f)));
        PaintStandsFromAbove(canvas, colors, new(0, 0, Width, Boards));
        for (var board = 0; board < 6; board++)
        {
            var panel = SKRect.Create(board * Width / 6f + 3, Boards, Width / 6f - 6, 30);
            canvas.DrawRoundRect(panel, 6, 6, Paints.Fill(board % 2 == 0 ? 0xFF4F9A : 0x2FD0FF));
            canvas.DrawRoundRect(panel, 6, 6, Paints.Line(Palette.White.WithAlpha(0.5f), 3));
        }
        canvas.DrawRoundRect(SKRect.Create(150, Bench, Width - 300, 46), 12, 12, Paints.Fill(Palette.Gold));
        canvas.DrawRoundRect(SKRect.Create(150, Bench, Width - 300, 14), 7, 7, Paints.Fill(Palette.Lemon));
        // This generator also places the joins between the court's boards further down, so a
        // change to the seats shifts those too.
        var random = new SeededRandom(8);
        for (var seat = 0; seat < 8; seat++)
        {
            var at = new SKPoint(190 + seat * 49 + random.Range(-6f, 6), Bench + 24);
            canvas.DrawCircle(at.X, at.Y + 6, 19, Paints.Fill(Palette.Brights[seat % Palette.Brights.Count].Darker(0.1f)));
            canvas.DrawCircle(at, 13, Paints.Fill(seat % 3 == 1 ? 0x2A1A12 : 0x522C1E));
        }
        using (canvas.Placed(0, 10))
            canvas.DrawRoundRect(mat, Paints.Fill(Palette.Shade.WithAlpha(0.45f)).Blurred(9));
        // The court: painted boards, lit from above, its corners falling into shade.
        canvas.DrawRoundRect(mat, Paints.Fill(colors.Pads.Lighter(0.12f)));
        // Rect hands back a struct, so shrinking it leaves the mat whole for its lines later. The
        // court comes to 588 by 900.
        var court = mat.Rect;
        court.Inflate(-30, -30);
        canvas.Save();
        // Until Restore, the clip holds everything to the rounded court. The full-canvas paints
        // below rely on it, as does the last plank, which runs 12 past the right edge.
        canvas.ClipRoundRect(new SKRoundRect(court, 30), antialias: true);
        canvas.DrawPaint(Paints.Fill(colors.Wall));
        for (var plank = 0; plank * 40 < court.Width; plank++)
        {
            var left = court.Left + plank * 40;
            canvas.DrawRect(left, court.Top, 40, court.Height, Paints.Fill(colors.Wall.Lighter(plank % 3 * 0.035f)));
            canvas.DrawLine(left, court.Top, left, court.Bottom, Paints.Line(colors.Wall.Darker(0.08f), 2));
            // Joins start at a random height and repeat every 260, so neighbouring planks seldom
            // match: a start of 150 gives 150, 410 and 670.
            for (var join = random.Range(0f, 200); join < court.Height; join += 260)
                canvas.DrawLine(left, court.Top + join, left + 40, court.Top + join, Paints.Line(colors.Wall.Darker(0.08f), 2));
        }
        // Five columns by eight rows. As five is no multiple of three, the doodle kinds shift from
        // row to row and do not form columns.
        for (var i = 0; i < 40; i++)
        {
            using (canvas.Placed(116 + i % 5 * 122, 275 + i / 5 * 113, i * 37, scale: 0.8f))
                DrawDoodle(canvas, i, Color.White.WithAlpha(0.08f));
        }
        foreach (var (edge, toward) in (ValueTuple<float, float>[])[(court.Top, 1), (court.Bottom, -1)])
        {
            var key = SKRect.Create(Width / 2f - 115, MathF.Min(edge, edge + toward * 200), 230, 200);
            canvas.DrawRect(key, Paints.Fill(colors.Pads.WithAlpha(0.4f)));
        }
        canvas.DrawCircle(Width / 2f, Height / 2f, 105, Paints.Fill(colors.Pads.WithAlpha(0.3f)));
        // Light goes over boards, doodles and keys together, centred 260 below the court's top
        // edge: warm in the middle, shaded toward the far corners.
        canvas.DrawPaint(Paints.Radial(new(Width / 2f, court.Top + 260), 760,
            Palette.Cream.WithAlpha(0.3f), Color.White.WithAlpha(0.06f), Palette.Shade.WithAlpha(0.3f)));
        // The lines come after the clip is lifted, since it would cut away the outer half of the
        // border drawn along the court's edge.
        canvas.Restore();
        DrawMatCourt(canvas, mat.Rect);
        canvas.DrawRoundRect(new SKRoundRect(court, 30), Paints.Line(Color.White.WithAlpha(0.55f), 6));
    }

    /// <summary>Rows of seats seen from above, a fan's head and shoulders in most of them.</summary>
    static void PaintStandsFromAbove(SKCanvas canvas, MoodColors colors, SKRect area)
    {
        const float Row = 38, Seat = 34;
        Color[] hair = [0x522C1E, 0x2A1A12, 0xE8B050, 0xB0502A, 0x3A2A60];
        var random = new SeededRandom(11);
        canvas.DrawRect(area, Paints.Fill(colors.Pads.Darker(0.25f)));
        // Rows are counted up from the court's side: for a height of 150 there are four, centred
        // at 131, 93, 55 and 17. Higher rows blend further into the night colour, and their fans
        // further into the pads.
        for (var row = 0; row * Row < area.Height; row++)
        {
            var y = area.Bottom - (row + 0.5f) * Row;
            canvas.DrawRect(area.Left, y - Row / 2 + 2, area.Width, Row - 4,
                Paints.Fill(colors.Pads.Blend(Palette.Night, 0.2f + row * 0.12f)));
            // Odd rows start half a seat further right, so heads sit between those of the row
            // below.
            for (var x = area.Left + (row % 2) * Seat / 2 + Seat / 2; x < area.Right; x += Seat)
            {
                // Leaves about 18 seats in 100 empty. A skipped seat uses up fewer draws than a
                // taken one, so changing this share rearranges the whole crowd after it.
                if (random.Next() < 0.18f)
                    continue;
                var at = new SKPoint(x + random.Range(-3f, 3), y + random.Range(-2f, 2));
                canvas.DrawOval(at.X, at.Y + 5, 15, 10, Paints.Fill(Palette.Brights[random.Range(0, Palette.Brights.Count)]
                    .Blend(colors.Pads, 0.2f + row * 0.12f)));
                canvas.DrawCircle(at.X, at.Y - 1, 9, Paints.Fill(hair[random.Range(0, hair.Length)].Blend(colors.Pads, row * 0.1f)));
            }
        }
    }
}
