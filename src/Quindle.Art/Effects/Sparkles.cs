namespace Quindle.Art;

/// <summary>Twinkles and glows, for whatever is precious, new or just won.</summary>
public static class Sparkles
{
    const float PixelsPerUnit = 130;

    static readonly ParticleStyle Twinkle = new(EffectPictures.Glint)
    {
        Colors = [Palette.White, Palette.White, 0xFFF2A0],
        Size = (0.45f, 0.95f),
        Life = (0.55f, 0.95f),
        SizeOverLife = [(0, 0), (0.35f, 1, Ease.OutQuad), (1, 0, Ease.InOutSine)],
        Spin = (-25, 25),
    };

    /// <summary>Twinkles within a radius of its object, for as long as it is shown. They stay where they were born.</summary>
    public static ParticleEmitter Around(float radius = 1, float scale = 1) => Effect.Lasting(
        "Sparkles", scale, Twinkle with { Burst = 1, Rate = 8, From = Birthplaces.Sphere(radius / scale), Speed = 0.3f });

    /// <summary>One spray of twinkles and stars, about a metre across.</summary>
    public static ParticleEmitter Burst(float scale = 1) =>
        Effect.Once("Sparkle burst", scale, Spray(Birthplaces.Sphere(0.2f)));

    /// <summary>Twinkles over an area of a screen, in logical pixels, for as long as it is shown.</summary>
    public static FlatParticles OnScreen(float width, float height, float perSecond = 6)
    {
        var area = Birthplaces.Box(new Vector3(width, height, 0) / PixelsPerUnit);
        return new("Sparkles", Twinkle with { Burst = 1, Rate = perSecond, From = area }) { Scale = PixelsPerUnit };
    }

    /// <summary>One spray on a screen, some 500 pixels across.</summary>
    public static FlatParticles BurstOnScreen(float scale = 1) =>
        new("Sparkle burst", Spray(Birthplaces.Circle(0.2f)))
        {
            Scale = PixelsPerUnit * scale,
            Afterwards = Afterwards.Destroy,
        };

    /// <summary>A soft, slowly breathing light of a radius, behind whatever stands at its object.</summary>
    public static SpriteRenderer Glow(Color color, float radius = 1)
    {
        var glow = new SceneObject("Glow");
        glow.ScaleTo(1.12f, 0.9f, Ease.InOutSine).Yoyo();
        return glow.Add(new SpriteRenderer(EffectPictures.Glow, new(radius * 2))
        {
            Tint = color,
            Blend = Blend.Additive,
            FacesCamera = true,
            Order = Effect.Order - 1,
        });
    }

    static ParticleStyle[] Spray(Birthplace from) =>
    [
        Effect.Flash with { Size = 3.8f, Life = 0.4f },
        new(EffectPictures.Star)
        {
            Burst = 10, From = from, Speed = (7, 10), Drag = 4.5f, Gravity = new(0, -3, 0), Life = (0.6f, 0.9f),
            Size = (0.4f, 0.65f), SizeOverLife = Effect.PopAndShrink, Angle = (0, 72), Spin = (-240, 240),
            Colors = [Palette.Lemon, Palette.Gold],
        },
        Twinkle with { Burst = 12, From = from, Speed = (3, 11), Drag = 5, SizeOverLife = Effect.PopAndShrink },
    ];
}
