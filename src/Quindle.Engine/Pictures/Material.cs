namespace Quindle.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque where its alpha is above a half, absent elsewhere.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light, as a glow does.</summary>
    Additive,
}

/// <summary>The look of a surface: texture × tint × vertex colour. Every renderer that holds it sees a change.</summary>
public sealed class Material(string name)
{
    public string Name { get; set; } = name;

    public Texture? Texture { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Vector2 UvOffset { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Blend Blend { get; set; }

    /// <summary>Shaded by the light, or shown just as it is painted (which is cheaper).</summary>
    public bool IsLit { get; set; } = true;

    public bool IsTwoSided { get; set; }

    /// <summary>Whether shadows fall on it. Each pixel pays for that: set it on floors and table tops.</summary>
    public bool TakesShadows { get; set; }

    /// <summary>The strength of a lit surface's highlight.</summary>
    public float Gloss { get; set; } = 0.12f;

    /// <summary>The strength of the cool light on a lit surface's edges.</summary>
    public float Rim { get; set; } = 0.5f;

    /// <summary>How far it has crumbled away, from 0 (whole) to 1 (gone).</summary>
    public float Dissolve { get; set; }

    /// <summary>
    /// Makes a level floor mirror, this strongly, whatever <see cref="MeshRenderer.IsReflected"/>. Such a floor lies
    /// at its object's height.
    /// </summary>
    public float Polish { get; set; }

    /// <summary>An unlit, two-sided picture, as sprites, particles and trails want.</summary>
    public static Material Flat(Texture? texture, Blend blend = Blend.Alpha) =>
        new(texture?.Name ?? "Flat") { Texture = texture, Blend = blend, IsLit = false, IsTwoSided = true };

    public Material Copy() => (Material)MemberwiseClone();
}
