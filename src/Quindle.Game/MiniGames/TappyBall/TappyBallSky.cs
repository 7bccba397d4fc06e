using SkiaSharp;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// What the flight passes far off: a hazy town on wooded hills behind the bushes, and rounded clouds of many shapes and
/// sizes above it, each a row of pictures that goes by more slowly the further off it stands.
/// </summary>
static class TappyBallSky
{
    /// <summary>A row's picture repeats along it: each is this wide, and each edge runs on into the other.</summary>
    public const float TownWidth = 16, CloudWidth = 24;

    const int TownPixels = 1024, CloudPixels = 1024;
    const float TownHeight = 9.8f, CloudHeight = 8;

    /// <summary>How far behind the flight each row stands, and its share of the scene's speed.</summary>
    public const float TownBehind = 16, TownPace = 0.18f, CloudsBehind = 24, CloudsPace = 0.08f;

    /// <summary>The foot of the town is low enough to stay behind the bushes, and the clouds hang above its roofs.</summary>
    public const float TownFoot = -7.2f, CloudsFoot = 3.4f;

    static readonly Color Haze = 0xBFE4FF;
    static readonly Color[] Tints = [0x86B4EE, Palette.Lilac, 0x8ED8D0, 0xF2B8A8];

    static readonly Texture Town = new("Flight town", TownPixels, (int)(TownPixels * TownHeight / TownWidth), canvas =>
    {
        var height = TownPixels * TownHeight / TownWidth;
        var random = new SeededRandom(12);
        // Two rows of towers, the far one paler; each tower is drawn once more a picture's width away, so that one cut
        // by an edge goes on at the other.
        foreach (var (row, color, window, lowest, highest) in (ValueTuple<int, Color, Color, float, float>[])
            [(0, 0xA8D2FA, 0xC9E6FF, 0.18f, 0.46f), (1, 0x86B4EE, 0xB2D6FF, 0.32f, 0.62f)])
        {
            for (var x = row * 40f; x < TownPixels + row * 40;)
            {
                var width = random.Range(56f, 96);
                var top = height * random.Range(lowest, highest);
                var shape = random.Range(0, 4);
                // Most towers are the haze's blue; some are tinged lilac, mint or warm, as a town's would be.
                var tint = color.Blend(random.Pick(Tints), random.Range(0f, 0.3f));
                foreach (var wrap in (float[])[-TownPixels, 0, TownPixels])
                    Tower(canvas, x + wrap, top, width, height, tint, window, shape, new SeededRandom((int)x + row * 977));
                x += width + random.Range(2f, 18);
            }
        }
        // Wooded hills at the town's foot, which the bushes in front of them carry on.
        for (var ridge = 0; ridge < 2; ridge++)
        {
            var (light, dark) = ridge == 0 ? ((Color)0x9BE0B4, (Color)0x72CB98) : ((Color)0x6FD08A, (Color)0x43B26E);
            var crestY = height * (0.72f + ridge * 0.1f);
            using var hill = new SKPath();
            hill.MoveTo(0, height);
            for (var step = 0; step <= 64; step++)
            {
                var x = step * TownPixels / 64f;
                hill.LineTo(x, crestY - 26 * MathF.Sin((x / TownPixels * 4 + ridge * 0.37f) * MathF.Tau) - 12 * MathF.Sin(x / TownPixels * 9 * MathF.Tau));
            }
            hill.LineTo(TownPixels, height);
            hill.Close();
            canvas.DrawPath(hill, Paints.Fade(light, dark, crestY - 40, height));
            for (var tree = 0; tree < 18; tree++)
            {
                var x = tree * TownPixels / 18f + ridge * 22;
                foreach (var wrap in (float[])[-TownPixels, 0, TownPixels])
                {
                    var y = crestY - 26 * MathF.Sin((x / TownPixels * 4 + ridge * 0.37f) * MathF.Tau) - 12 * MathF.Sin(x / TownPixels * 9 * MathF.Tau) + 8;
                    var radius = 18 + tree * 7 % 12 + ridge * 6;
                    canvas.DrawCircle(x + wrap, y - radius * 0.6f, radius, Paints.Fade(light.Lighter(0.15f), dark, y - radius * 1.6f, y));
                }
            }
        }
    });

    /// <summary>A tower from its top down to the foot of the picture, with a shaded side, rows of windows and a crown.</summary>
    static void Tower(SKCanvas canvas, float x, float top, float width, float height, Color color, Color window, int shape,
        SeededRandom random)
    {
        var shade = color.Blend(0x6E86D8, 0.35f);
        canvas.DrawRect(x, top, width, height - top, Paints.Fade(color.Lighter(0.1f), color.Blend(Haze, 0.6f), top, height * 0.85f));
        canvas.DrawRect(x + width * 0.72f, top, width * 0.28f, height - top, Paints.Fill(shade.WithAlpha(0.45f)));
        switch (shape)
        {
            case 0:
                // A dome.
                canvas.DrawOval(new SKRect(x + width * 0.15f, top - width * 0.32f, x + width * 0.85f, top + width * 0.32f), Paints.Fill(color.Lighter(0.05f)));
                canvas.DrawRect(x + width * 0.47f, top - width * 0.55f, width * 0.06f, width * 0.3f, Paints.Fill(shade));
                break;
            case 1:
                // A pointed roof, warm, as on an old town hall.
                using (var roof = new SKPath())
                {
                    roof.AddPoly([new(x + width * 0.1f, top), new(x + width * 0.5f, top - width * 0.55f), new(x + width * 0.9f, top)]);
                    canvas.DrawPath(roof, Paints.Fill(color.Blend(Palette.Coral, 0.35f)));
                }
                break;
            case 2:
                // A stepped top with a mast.
                canvas.DrawRect(x + width * 0.2f, top - 26, width * 0.6f, 28, Paints.Fill(color));
                canvas.DrawRect(x + width * 0.48f, top - 70, 4, 46, Paints.Fill(shade));
                break;
        }
        canvas.DrawRect(x - 2, top - 4, width + 4, 8, Paints.Fill(color.Lighter(0.35f)));
        for (var y = top + 18; y < height * 0.8f; y += 26)
        {
            for (var column = x + 9; column < x + width - 14; column += 17)
                canvas.DrawRoundRect(column, y, 9, 13, 2, 2, Paints.Fill(random.Chance(0.22f) ? (Color)0xFFF3C2 : window));
        }
    }

    /// <summary>
    /// The cloud row is cut into as many pictures as it has tiles, which follow each other round: the clouds repeat
    /// only once the whole row has gone by, and one cut by a picture's edge goes on in the next.
    /// </summary>
    const int CloudPictures = 3;

    /// <summary>Cloud heaps in a picture's pixels, each about 300 across: puffs (centre and radius) on a flat base.</summary>
    static readonly (SKRect Base, (float X, float Y, float R)[] Puffs)[] CloudShapes =
    [
        // A heap, highest a little right of its middle.
        (new(-140, -10, 160, 50), [(-100, 10, 46), (-48, -26, 62), (22, -50, 74), (88, -14, 56), (128, 16, 38)]),
        // A long low bank.
        (new(-200, -4, 200, 50),
            [(-170, 14, 36), (-120, -8, 48), (-60, -22, 56), (0, -10, 48), (60, -28, 60), (122, -6, 46), (172, 16, 32)]),
        // A small tuft.
        (new(-80, 0, 80, 44), [(-50, 10, 34), (0, -16, 48), (48, 8, 34)]),
        // A tall tower with shoulders.
        (new(-110, 0, 120, 50), [(-72, 16, 40), (-24, -36, 58), (14, -86, 58), (54, -30, 54), (92, 14, 38)]),
        // Two heaps run together.
        (new(-180, -2, 180, 50), [(-140, 14, 38), (-92, -30, 60), (-30, 0, 44), (30, -12, 50), (92, -44, 64), (148, 12, 40)]),
    ];

    /// <summary>No cloud reaches further than this from its middle, before it is scaled.</summary>
    const float CloudReach = 220;

    /// <summary>Where each cloud stands along the whole row, in pixels of its pictures laid end to end.</summary>
    static readonly (float X, float Y, float Scale, int Shape, bool IsMirrored)[] CloudRow = PlaceClouds(new SeededRandom(31));

    static readonly Texture[] Clouds = [.. Enumerable.Range(0, CloudPictures).Select(picture =>
        new Texture($"Flight clouds {picture + 1}", CloudPixels, (int)(CloudPixels * CloudHeight / CloudWidth), canvas =>
        {
            const float Row = CloudPictures * CloudPixels;
            canvas.Translate(-picture * CloudPixels, 0);
            foreach (var (x, y, scale, shape, isMirrored) in CloudRow)
            {
                foreach (var wrap in (float[])[-Row, 0, Row])
                {
                    var (left, right) = (x + wrap - CloudReach * scale, x + wrap + CloudReach * scale);
                    if (right < picture * CloudPixels || left > (picture + 1) * CloudPixels)
                        continue;
                    using (canvas.Placed(x + wrap, y, scale: scale))
                    {
                        if (isMirrored)
                            canvas.Scale(-1, 1);
                        // The smaller the cloud, the further off it seems, and the more of the sky's haze it takes.
                        Cloud(canvas, CloudShapes[shape], MathF.Max(0, 1 - scale) * 0.6f);
                    }
                }
            }
        }))];

    /// <summary>
    /// A seeded run of clouds along the row: each of a shape and a size of its own, at a height of its own, with a gap
    /// of its own after it, so that no two stretches of sky look alike.
    /// </summary>
    static (float X, float Y, float Scale, int Shape, bool IsMirrored)[] PlaceClouds(SeededRandom random)
    {
        const float Row = CloudPictures * CloudPixels, Top = 12, Bottom = CloudPixels * CloudHeight / CloudWidth - 10;
        var clouds = new List<(float X, float Y, float Scale, int Shape, bool IsMirrored)>();
        var shape = 0;
        for (var x = random.Range(40f, 120); ;)
        {
            // Never the same shape twice running.
            shape = (shape + random.Range(1, CloudShapes.Length)) % CloudShapes.Length;
            var scale = random.Range(0.55f, 1.3f);
            var (bounds, _) = CloudShapes[shape];
            var highest = CloudShapes[shape].Puffs.Min(puff => puff.Y - puff.R);
            var half = MathF.Max(-bounds.Left, bounds.Right) * scale;
            x += half;
            // The last may run a little past the row's end, into the room left before the first.
            if (x + half > Row + 40)
                break;
            var y = random.Range(Top - highest * scale, Bottom - bounds.Bottom * scale);
            clouds.Add((x, y, scale, shape, random.Chance(0.5f)));
            x += half + random.Range(20f, 260);
        }
        return [.. clouds];
    }

    /// <summary>A heaped cloud, lit from above: a shaded underside, a bright top and a soft rim.</summary>
    static void Cloud(SKCanvas canvas, (SKRect Base, (float X, float Y, float R)[] Puffs) heap, float haze)
    {
        var (bottom, puffs) = heap;
        // One outline round the whole heap, not one round each puff.
        var shape = new SKPath();
        shape.AddRoundRect(bottom, 30, 30);
        foreach (var (x, y, r) in puffs)
        {
            using var puff = new SKPath();
            puff.AddCircle(x, y, r);
            if (shape.Op(puff, SKPathOp.Union) is not { } union)
                continue;
            shape.Dispose();
            shape = union;
        }
        using var lit = new SKPath();
        foreach (var (x, y, r) in puffs)
            lit.AddCircle(x - r * 0.12f, y - r * 0.16f, r * 0.86f);
        var top = puffs.Min(puff => puff.Y - puff.R);
        canvas.DrawPath(shape, Paints.Fade(((Color)0xE6EEFF).Blend(Haze, haze), ((Color)0xB9C8F2).Blend(Haze, haze), top + 84, bottom.Bottom));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(shape);
            canvas.DrawPath(lit, Paints.Fade(Palette.White, ((Color)0xF0F5FF).Blend(Haze, haze), top + 4, bottom.Top + 30));
        }
        canvas.DrawPath(shape, Paints.Line(((Color)0x9FB2EA).Blend(Haze, haze).WithAlpha(0.55f), 4));
        shape.Dispose();
    }

    /// <summary>Adds both rows to the flight, and gives them for the looper to scroll.</summary>
    public static IEnumerable<SceneLooper.ObjectToLoop> AddTo(SceneObject game)
    {
        var clouds = game.AddChild("Clouds", new(0, CloudsFoot, CloudsBehind));
        var town = game.AddChild("Town", new(0, TownFoot, TownBehind));
        for (var i = 0; i < CloudPictures; i++)
        {
            clouds.AddChild($"Clouds {i + 1}", new((i - 1) * CloudWidth, 0, 0))
                .Add(new SpriteRenderer(Clouds[i], new(CloudWidth + 0.02f, CloudHeight)) { Pivot = new(0.5f, 0), Order = -3 });
            town.AddChild($"Town {i + 1}", new((i - 1) * TownWidth, 0, 0))
                .Add(new SpriteRenderer(Town, new(TownWidth + 0.02f, TownHeight)) { Pivot = new(0.5f, 0), Order = -2 });
        }
        return [new(clouds, CloudsPace), new(town, TownPace)];
    }
}
