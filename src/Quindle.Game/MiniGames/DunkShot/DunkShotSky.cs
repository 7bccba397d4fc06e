using SkiaSharp;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// The far sky of dunk shot, between the painted backdrop and the baskets: banks of cloud, two hot-air balloons, a
/// few birds and the towers of a city on either side, which fall behind as the camera climbs, the nearer the faster.
/// </summary>
static class DunkShotSky
{
    /// <summary>Behind the baskets, in front of the painted backdrop, from the camera.</summary>
    const float Distance = 34;

    /// <summary>How far beyond the view a thing may go before it comes round again.</summary>
    const float Margin = 2;

    const int BackdropOrder = -100;

    static readonly Texture Cloud = new("Sky cloud", 512, 256, canvas =>
    {
        using (canvas.Placed(256, 150, scale: 2.1f))
            canvas.DrawCloud(Palette.White, 0xE4DEFF);
    });

    static readonly Texture Birds = new("Birds", 256, 128, canvas =>
    {
        using var wing = Paints.Line(Palette.Ink.WithAlpha(0.55f), 7);
        using var bird = Paints.Path("M-30 0Q-15 -14 0 4Q15 -14 30 0");
        wing.StrokeCap = SKStrokeCap.Round;
        foreach (var (x, y, size) in (ValueTuple<float, float, float>[])[(60, 70, 1), (130, 40, 0.8f), (190, 86, 0.65f)])
        {
            using (canvas.Placed(x, y, scale: size))
                canvas.DrawPath(bird, wing);
        }
    });

    static readonly Texture[] Balloons = [Balloon("Pink balloon", Palette.Pink, Palette.Cream), Balloon("Teal balloon", Palette.Teal, Palette.Lemon)];

    /// <summary>A striped envelope on ropes over a wicker basket: nothing round and orange that could pass for a ball.</summary>
    static Texture Balloon(string name, Color stripe, Color between) => new(name, 256, 384, canvas =>
    {
        using var envelope = Paints.Path("M128 24C214 24 240 96 228 150C214 210 168 244 152 292H104C88 244 42 210 28 150C16 96 42 24 128 24Z");
        canvas.DrawPath(envelope, Paints.Fill(between));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(envelope);
            foreach (var x in (float[])[14, 98, 182])
                canvas.DrawOval(new SKRect(x - 26, -40, x + 26 + (x - 98) * 0.2f, 330), Paints.Fill(stripe));
            canvas.DrawOval(new SKRect(58, 40, 118, 130), Paints.Fill(Palette.White.WithAlpha(0.35f)));
        }
        canvas.DrawPath(envelope, Paints.Line(Palette.Ink.WithAlpha(0.6f), 6));
        using var rope = Paints.Line(Palette.Ink.WithAlpha(0.6f), 4);
        canvas.DrawLine(106, 292, 112, 330, rope);
        canvas.DrawLine(150, 292, 144, 330, rope);
        canvas.DrawRoundRect(new SKRect(104, 326, 152, 366), 8, 8, Paints.Fill(Palette.Wood));
        canvas.DrawRoundRect(new SKRect(104, 326, 152, 366), 8, 8, Paints.Line(Palette.Brown, 5));
    });

    /// <summary>Under the camera: whatever is far, with how much of the climb it leaves behind and how fast it drifts.</summary>
    public static void AddTo(SceneObject camera, float halfWidth, float halfHeight)
    {
        var sky = new List<SkyDrift.Drifter>();
        void Add(string name, Texture picture, Vector2 size, Vector2 at, float depth, float speed, float opacity, int order,
            float? column = null)
        {
            var thing = camera.AddChild(name, new(at.X, at.Y, Distance - depth * 4));
            thing.Add(new SpriteRenderer(picture, size) { Tint = Palette.White.WithAlpha(opacity), Order = BackdropOrder + order });
            sky.Add(new(thing, depth, speed, column));
        }

        // Far banks are faint and slow; near ones brighter, and they fall away faster.
        Add("Far cloud 1", Cloud, new(3.2f, 1.6f), new(-1.8f, 4.2f), 0.25f, 0.12f, 0.55f, 1);
        Add("Far cloud 2", Cloud, new(2.6f, 1.3f), new(2.2f, -1.5f), 0.25f, 0.12f, 0.55f, 1);
        Add("Far cloud 3", Cloud, new(2.8f, 1.4f), new(0.4f, -6.8f), 0.25f, 0.12f, 0.5f, 1);
        Add("Balloon 1", Balloons[0], new(1.1f, 1.65f), new(1.1f, 3.1f), 0.35f, 0.08f, 0.9f, 3);
        Add("Balloon 2", Balloons[1], new(0.75f, 1.12f), new(-1.3f, -3.4f), 0.3f, -0.06f, 0.8f, 3);
        Add("Birds", Birds, new(1.8f, 0.9f), new(-1, 0.8f), 0.45f, 0.45f, 1, 4);
        Add("Near cloud 1", Cloud, new(4.2f, 2.1f), new(2.6f, 6.2f), 0.6f, 0.25f, 0.85f, 5);
        Add("Near cloud 2", Cloud, new(3.8f, 1.9f), new(-2.8f, -0.6f), 0.6f, 0.25f, 0.85f, 5);
        foreach (var (name, picture, size, at, depth, order) in DunkShotTowers.All(halfWidth))
            Add(name, picture, size, at, depth, 0, 1, order, column: 2 * DunkShotTowers.Repeat);
        camera.Add(new SkyDrift { Reach = new(halfWidth + Margin, halfHeight + Margin), Drifters = sky });
    }
}
