namespace Quindle.Engine;

/// <summary>A number that each particle draws for itself. A number, or a pair of least and most, converts to one.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(SeededRandom random) => random.Range(Least, Most);
}

/// <summary>One kind of particle: when and where they are born, how they move and how they look. Times are seconds.</summary>
public sealed record ParticleStyle(Texture Texture)
{
    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in a second, from the start on.</summary>
    public float Rate { get; init; }

    /// <summary>How long after the effect's beginning this kind starts.</summary>
    public float Delay { get; init; }

    /// <summary>How long the rate goes on; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Birthplace From { get; init; } = Birthplaces.Sphere(0);

    /// <summary>Whether they move with their emitter; otherwise they are left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Styles of one effect that are in step draw the same numbers, so their particles nest like one another's cores.</summary>
    public bool IsInStep { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they lose speed. They end up falling at gravity over drag.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side, like a falling leaf.</summary>
    public float Sway { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve<float>? SizeOverLife { get; init; }

    /// <summary>In degrees, anticlockwise.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about an axis of their own plane, as paper does.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Above zero, they point the way that they go, and are longer by the distance of that many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Whether they lie flat on the ground; otherwise they face the camera.</summary>
    public bool IsLevel { get; init; }

    /// <summary>The parts of the texture, of which each particle picks one.</summary>
    public IReadOnlyList<Rect> Cells { get; init; } = [Rect.Unit];

    /// <summary>Each particle picks one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Curve<Color>? ColorOverLife { get; init; }

    public bool IsAdditive { get; init; }
}
