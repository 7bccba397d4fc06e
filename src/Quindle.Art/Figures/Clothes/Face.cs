namespace Quindle.Art;

/// <summary>What sets a face apart, beyond its colours.</summary>
[Flags]
public enum Traits
{
    None = 0,
    Lashes = 1,
    Freckles = 2,
    Glasses = 4,
    Moustache = 8,
    Beard = 16,
    Smirk = 32,
    Frown = 64,
    Plaster = 128,
    WarPaint = 256,
}

/// <summary>Who a figure is: its skin, hair and traits. Keep one in a static field, since it owns its pictures.</summary>
public sealed class Face(string name, Color skin, HairStyle hairStyle, Color hair, Color eyes,
    Traits traits = Traits.None)
{
    public string Name => name;
    public Color Skin => skin;
    public HairStyle HairStyle => hairStyle;
    public Color Hair => hair;
    public Color Eyes => eyes;
    public Traits Traits => traits;

    /// <summary>A still of the head, for a shop's row or an avatar.</summary>
    public Texture Icon => LazyInitializer.EnsureInitialized(ref field, () => WardrobeIcons.Of(this));

    internal Texture Texture => LazyInitializer.EnsureInitialized(ref field, () => FacePainting.Of(this));
}
