namespace Quindle.Art;

/// <summary>The fire of a hat-trick. It burns while it is shown; after <c>Stop</c> it dies down.</summary>
public static class Flames
{
    /// <summary>From the outside in. Flat tongues of one colour run together, so each layer reads as one flame.</summary>
    static readonly (Color Young, Color Old, float Size, float Life)[] Layers =
    [
        (0xFF5A1C, 0xF5283F, 1, 1),
        (0xFFA21C, 0xFF7A1C, 0.78f, 0.8f),
        (0xFFF7B0, 0xFFD82E, 0.54f, 0.6f),
    ];

    /// <summary>Fire round a ball whose centre is at its object, with a comet's tail when it flies.</summary>
    public static ParticleEmitter OnBall(float scale = 1)
    {
        var fire = Tongues(Birthplaces.Sphere(Court.BallRadius * 0.4f), size: 1.5f, life: 0.42f) with { Speed = (0.3f, 1.2f) };
        return Effect.Lasting(
            "Ball flames", scale, [Halo(3), .. Layered(fire with { Rate = 110 }), Embers(Birthplaces.Sphere(Court.BallRadius), rate: 16)]);
    }

    /// <summary>Fire all round a ring whose centre is at its object.</summary>
    /// <param name="seconds">If given, it burns that long each time that it is shown, and then hides itself.</param>
    public static ParticleEmitter OnRing(float scale = 1, float seconds = float.PositiveInfinity)
    {
        var ring = Birthplaces.Ring(Court.RingRadius, climb: (70, 95));
        Birthplace onTop = random => ring(random) is var (position, direction) ? (position.WithY(0.22f), direction) : default;
        var fire = Tongues(onTop, size: 0.9f, life: 0.5f) with { Rate = 130, Speed = (0.2f, 1.6f), IsLocal = true };
        ParticleStyle[] styles = [Halo(5), .. Layered(fire), Embers(onTop, rate: 20)];
        var flames = Effect.Lasting("Ring flames", scale, [.. styles.Select(style => style with { Duration = seconds })]);
        flames.Afterwards = float.IsFinite(seconds) ? Afterwards.Hide : Afterwards.Stay;
        return flames;
    }

    static ParticleStyle Tongues(Birthplace from, float size, float life) => new(EffectPictures.Flame)
    {
        From = from,
        Size = (size * 0.75f, size),
        Life = (life * 0.7f, life),
        Gravity = new(0, 13, 0),
        Drag = 1,
        Sway = 0.3f,
        Angle = (-14, 14),
        SizeOverLife = [(0, 0.7f), (0.15f, 1, Ease.OutQuad), (1, 0)],
    };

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
        Colors = [Palette.Orange.WithAlpha(0.4f)],
        ColorOverLife = [(0, Color.Clear), (0.33f, Color.White), (1, Color.Clear)],
    };

    static ParticleStyle Embers(Birthplace from, float rate) => new(EffectPictures.Glint)
    {
        Rate = rate,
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
