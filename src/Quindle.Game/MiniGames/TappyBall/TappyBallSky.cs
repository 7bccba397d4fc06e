using SkiaSharp;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// What the flight passes far off: a hazy town on wooded hills behind the bushes, and big rounded clouds above it,
/// each a row of pictures that goes by more slowly the further off it stands.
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

    static readonly Texture Clouds = new("Flight clouds", CloudPixels, (int)(CloudPixels * CloudHeight / CloudWidth), canvas =>
    {
        foreach (var (x, y, scale) in (ValueTuple<float, float, float>[])[(150, 230, 1.15f), (520, 140, 0.8f), (830, 250, 1.3f)])
        {
            foreach (var wrap in (float[])[-CloudPixels, 0, CloudPixels])
            {
                using (canvas.Placed(x + wrap, y, scale: scale))
                    Cloud(canvas);
            }
        }
    });

    /// <summary>A heaped cloud about 300 across, lit from above: a shaded underside, a bright top and a soft rim.</summary>
    static void Cloud(SKCanvas canvas)
    {
        (float X, float Y, float R)[] puffs = [(-100, 10, 46), (-48, -26, 62), (22, -50, 74), (88, -14, 56), (128, 16, 38)];
        // One outline round the whole heap, not one round each puff.
        var shape = new SKPath();
        shape.AddRoundRect(new SKRect(-140, -10, 160, 50), 30, 30);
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
        canvas.DrawPath(shape, Paints.Fade(0xE6EEFF, 0xB9C8F2, -40, 50));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(shape);
            canvas.DrawPath(lit, Paints.Fade(Palette.White, 0xF0F5FF, -120, 20));
        }
        canvas.DrawPath(shape, Paints.Line(((Color)0x9FB2EA).WithAlpha(0.55f), 4));
        shape.Dispose();
    }

    /// <summary>Adds both rows to the flight, and gives them for the looper to scroll.</summary>
    public static IEnumerable<SceneLooper.ObjectToLoop> AddTo(SceneObject game)
    {
        var clouds = game.AddChild("Clouds", new(0, CloudsFoot, CloudsBehind));
        var town = game.AddChild("Town", new(0, TownFoot, TownBehind));
        for (var i = -1; i < 2; i++)
        {
            clouds.AddChild($"Clouds {i + 2}", new(i * CloudWidth, 0, 0))
                .Add(new SpriteRenderer(Clouds, new(CloudWidth + 0.02f, CloudHeight)) { Pivot = new(0.5f, 0), Order = -3 });
            town.AddChild($"Town {i + 2}", new(i * TownWidth, 0, 0))
                .Add(new SpriteRenderer(Town, new(TownWidth + 0.02f, TownHeight)) { Pivot = new(0.5f, 0), Order = -2 });
        }
        return [new(clouds, CloudsPace), new(town, TownPace)];
    }
}
