namespace Quindle.Art;

/// <summary>Short bursts that mark a contact or a goal. Each destroys itself when it is over.</summary>
public static class Puffs
{
    static readonly ParticleStyle Cloud = new(EffectPictures.Cloud)
    {
        Angle = (-25, 25),
        Spin = (-50, 50),
        SizeOverLife = Effect.PopAndShrink,
    };

    static readonly ParticleStyle Spark = new(EffectPictures.Spark)
    {
        Colors = [Palette.White, Palette.Lemon, Palette.Gold],
        Streak = 0.06f,
        SizeOverLife = [(0.3f, 1), (1, 0)],
    };

    static readonly ParticleStyle Wave = new(EffectPictures.Ring)
    {
        Burst = 1,
        SizeOverLife = Effect.Spreading,
        ColorOverLife = Effect.FadeOut,
    };

    /// <summary>Where a ball strikes something: a flash, sparks and a wisp, a few balls wide.</summary>
    public static ParticleEmitter Hit(float scale = 1) => Effect.Once(
        "Hit puff",
        scale,
        Wave with { Size = 2, Life = 0.26f },
        Cloud with { Burst = 8, From = Birthplaces.Sphere(0.3f), Speed = (3, 5), Drag = 7, Gravity = new(0, 3, 0), Size = (0.4f, 0.62f), Life = (0.3f, 0.48f) },
        Spark with { Burst = 10, From = Birthplaces.Sphere(0.4f), Speed = (7, 11), Drag = 7, Size = (0.14f, 0.2f), Life = (0.22f, 0.34f) },
        new(EffectPictures.Glint) { Burst = 1, Size = 1.9f, Life = 0.16f, Angle = (-20, 20), SizeOverLife = Effect.PopAndShrink });

    /// <summary>A ring of dust along the ground, where something lands or sets off. Put it at floor height.</summary>
    public static ParticleEmitter Dust(float scale = 1)
    {
        var ring = Birthplaces.Ring(0.5f, climb: (0, 14));
        return Effect.Once("Dust", scale, Cloud with
        {
            Burst = 16,
            From = random => ring(random) is var (position, direction) ? (position.WithY(0.3f), direction) : default,
            Speed = (4, 7),
            Drag = 5,
            Gravity = new(0, 2.2f, 0),
            Size = (0.6f, 1),
            Life = (0.45f, 0.75f),
            Colors = [Palette.White, 0xFFF4E2],
        });
    }

    /// <summary>Waves of light and a crown of stars, round a ring whose centre is at its object.</summary>
    public static ParticleEmitter Goal(float scale = 1) => Effect.Once(
        "Goal burst",
        scale,
        new(EffectPictures.Glow)
        {
            Burst = 1,
            Size = 6,
            Life = 0.4f,
            Colors = [new(1, 0.9f, 0.5f, 0.8f)],
            SizeOverLife = Effect.Spreading,
            ColorOverLife = Effect.FadeOut,
        },
        Wave with { Size = 6.4f, Life = 0.5f, IsLevel = true, Colors = [Palette.Lemon] },
        Wave with { Size = 5, Life = 0.42f, Delay = 0.05f },
        Spark with
        {
            Burst = 24,
            From = Birthplaces.Ring(Court.RingRadius, climb: (5, 75)),
            Speed = (9, 15),
            Drag = 5,
            Gravity = new(0, -6, 0),
            Size = (0.18f, 0.28f),
            Life = (0.35f, 0.6f),
        },
        new(EffectPictures.Star)
        {
            Burst = 14,
            From = Birthplaces.Ring(Court.RingRadius, climb: (35, 80)),
            Speed = (7, 13),
            Drag = 3,
            Gravity = new(0, -10, 0),
            Size = (0.45f, 0.8f),
            Life = (0.75f, 1.1f),
            Colors = [Palette.Lemon, Palette.Gold],
            Angle = (0, 72),
            Spin = (-260, 260),
            SizeOverLife = Effect.PopAndShrink,
        },
        new(EffectPictures.Glint)
        {
            Rate = 26,
            Delay = 0.12f,
            Duration = 0.35f,
            From = Birthplaces.Sphere(2.3f),
            Size = (0.6f, 1.1f),
            Life = 0.45f,
            SizeOverLife = Effect.PopAndShrink,
        });
}
