namespace Quindle.Art;

/// <summary>The fire of a hat-trick. It burns while it is shown; after <c>Stop</c> it dies down.</summary>
public static class Flames
{
    /// <summary>From the outside in. Flat tongues of one colour run together, so each layer reads as one flame.</summary>
    static readonly (Color Young, Color Old, float Size, float Life)[] Layers =
    [
        (0xFF5A1C, 0xF5283F, 1, 1),
        (0xFFB01F, 0xFF7A1C, 0.8f, 0.84f),
        (0xFFF9C0, 0xFFDC38, 0.55f, 0.66f),
    ];

    static readonly ParticleStyle Tongue = new(EffectPictures.Flame)
    {
        IsInStep = true,
        Drag = 1,
        Sway = 0.4f,
        Angle = (-12, 12),
        SizeOverLife = [(0, 0.75f), (0.15f, 1, Ease.OutQuad), (1, 0)],
    };

    /// <summary>Fire round a ball whose centre is at its object, with a comet's tail when it flies.</summary>
    public static ParticleEmitter OnBall(float scale = 1)
    {
        var fire = Tongue with
        {
            Rate = 100,
            From = Birthplaces.Circle(Court.BallRadius * 0.35f),
            Size = (1.7f, 2.2f),
            Life = (0.34f, 0.48f),
            Speed = (0.1f, 0.6f),
            Gravity = new(0, 20, 0),
        };
        var flames = Effect.Lasting(
            "Ball flames", scale, [Halo(3.4f), .. Layered(fire), Embers(Birthplaces.Sphere(Court.BallRadius))]);
        flames.StaysBehind = true;
        return flames;
    }

    /// <summary>Fire all round a ring whose centre is at its object.</summary>
    /// <param name="seconds">If given, it burns that long each time that it is shown, and then hides itself.</param>
    public static ParticleEmitter OnRing(float scale = 1, float seconds = float.PositiveInfinity)
    {
        var fire = Tongue with
        {
            Rate = 70,
            From = Birthplaces.Ring(Court.RingRadius * 0.95f, climb: (80, 100), height: 0.36f),
            Size = (0.9f, 1.6f),
            Life = (0.45f, 0.7f),
            Speed = (0.2f, 1.4f),
            Gravity = new(0, 13, 0),
            IsLocal = true,
        };
        ParticleStyle[] styles = [Halo(5), .. Layered(fire), Embers(fire.From)];
        var flames = Effect.Lasting("Ring flames", scale, [.. styles.Select(style => style with { Duration = seconds })]);
        flames.Afterwards = float.IsFinite(seconds) ? Afterwards.Hide : Afterwards.Stay;
        return flames;
    }

    static IEnumerable<ParticleStyle> Layered(ParticleStyle fire) => Layers.Select(layer => fire with
    {
        Size = (fire.Size.Least * layer.Size, fire.Size.Most * layer.Size),
        Life = (fire.Life.Least * layer.Life, fire.Life.Most * layer.Life),
        ColorOverLife = [(0.2f, layer.Young), (1, layer.Old)],
    });

    static ParticleStyle Halo(float size) => new(EffectPictures.Glow)
    {
        Rate = 5,
        Life = 0.6f,
        Size = (size * 0.9f, size),
        IsLocal = true,
        IsAdditive = true,
        Colors = [new(1, 0.3f, 0, 0.35f)],
        ColorOverLife = [(0, Color.Clear), (0.33f, Color.White), (1, Color.Clear)],
    };

    static ParticleStyle Embers(Birthplace from) => new(EffectPictures.Glint)
    {
        Rate = 16,
        From = from,
        Speed = (1, 3),
        Gravity = new(0, 6, 0),
        Drag = 1.5f,
        Sway = 0.35f,
        Size = (0.2f, 0.4f),
        Life = (0.5f, 0.9f),
        Colors = [Palette.Lemon, Palette.Gold],
        SizeOverLife = Effect.PopAndShrink,
    };
}
