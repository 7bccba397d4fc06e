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

    static readonly ParticleStyle Wave = Effect.Flash with { Texture = EffectPictures.Ring, Colors = [0xFFD060] };

    static readonly ParticleStyle Glint = new(EffectPictures.Glint) { SizeOverLife = Effect.PopAndShrink };

    /// <summary>Where a ball strikes something: a flash, sparks and a wisp, a few balls wide.</summary>
    public static ParticleEmitter Hit(float scale = 1) => Effect.Once(
        "Hit puff",
        scale,
        Effect.Flash with { Size = 2.2f, Life = 0.2f },
        Cloud with
        {
            Burst = 7,
            From = Birthplaces.Sphere(0.4f),
            Speed = (4, 6),
            Drag = 7,
            Gravity = new(0, 3, 0),
            Size = (0.32f, 0.5f),
            Life = (0.3f, 0.45f),
        },
        Spark with
        {
            Burst = 11,
            From = Birthplaces.Sphere(0.45f),
            Speed = (8, 11),
            Drag = 7,
            Size = (0.16f, 0.22f),
            Life = (0.22f, 0.34f),
        },
        Glint with { Burst = 1, Size = 1.7f, Life = 0.16f, Angle = (-20, 20) });

    /// <summary>A ring of dust along the ground, where something lands or sets off. Put it at floor height.</summary>
    public static ParticleEmitter Dust(float scale = 1) => Effect.Once("Dust", scale, Cloud with
    {
        Burst = 15,
        From = Birthplaces.Ring(0.5f, climb: (0, 10), height: 0.28f),
        Speed = (5, 7),
        Drag = 5,
        Gravity = new(0, 2.2f, 0),
        Size = (0.5f, 0.85f),
        Life = (0.45f, 0.75f),
        Colors = [Palette.White, 0xFFF4E2],
    });

    /// <summary>Rays, waves of light and a crown of stars, round a ring whose centre is at its object.</summary>
    public static ParticleEmitter Goal(float scale = 1) => Effect.Once(
        "Goal burst",
        scale,
        Effect.Flash with { Texture = EffectPictures.Rays, Size = 8.5f, Life = 0.55f, Spin = 40 },
        Wave with { Size = 7.5f, Life = 0.55f, IsLevel = true },
        Wave with { Size = 5, Life = 0.5f, IsLevel = true, Delay = 0.12f, Colors = [Palette.White] },
        Spark with
        {
            Burst = 22,
            From = Birthplaces.Ring(Court.RingRadius, climb: (5, 75)),
            Speed = (13, 20),
            Drag = 5,
            Gravity = new(0, -6, 0),
            Size = (0.2f, 0.3f),
            Life = (0.35f, 0.6f),
        },
        new(EffectPictures.Star)
        {
            Burst = 13,
            From = Birthplaces.Ring(Court.RingRadius, climb: (35, 85)),
            Speed = (9, 16),
            Drag = 3,
            Gravity = new(0, -11, 0),
            Size = (0.6f, 1),
            SizeOverLife = Effect.PopAndShrink,
            Life = (0.8f, 1.15f),
            Colors = [Palette.Lemon, Palette.Gold],
            Angle = (0, 72),
            Spin = (-260, 260),
        },
        Glint with
        {
            Rate = 26,
            Delay = 0.12f,
            Duration = 0.35f,
            From = Birthplaces.Sphere(2.8f),
            Size = (0.7f, 1.2f),
            Life = 0.45f,
        });
}
