namespace Quindle.Art;

/// <summary>The kit's materials. Each call makes a new one; left white, it shows the mesh's own colours.</summary>
public static class Surfaces
{
    /// <summary>The soft sheen of a toy, which suits nearly everything.</summary>
    public static Material Plastic(Color? tint = null, Texture? texture = null) =>
        Lit("Plastic", tint, texture, gloss: 0.22f, rim: 0.4f);

    /// <summary>Cloth, wood, leaves and stone.</summary>
    public static Material Matte(Color? tint = null, Texture? texture = null) =>
        Lit("Matte", tint, texture, gloss: 0.03f, rim: 0.2f);

    /// <summary>Metal, enamel and sweets.</summary>
    public static Material Shiny(Color? tint = null, Texture? texture = null) =>
        Lit("Shiny", tint, texture, gloss: 0.6f, rim: 0.6f);

    public static Material Glass(Color tint, float opacity = 0.35f) =>
        new("Glass") { Tint = tint.WithAlpha(opacity), Blend = Blend.Alpha, Gloss = 0.7f, Rim = 0.9f };

    /// <summary>Shown just as it is coloured: lamps, and scenery with its light baked in.</summary>
    public static Material Unlit(Color? tint = null, Texture? texture = null) =>
        new("Unlit") { Tint = tint ?? Color.White, Texture = texture, IsLit = false };

    /// <summary>An unlit floor or table top that shadows fall on.</summary>
    public static Material Floor(Color? tint = null, Texture? texture = null, float polish = 0) =>
        new("Floor") { Tint = tint ?? Color.White, Texture = texture, IsLit = false, TakesShadows = true, Polish = polish };

    static Material Lit(string name, Color? tint, Texture? texture, float gloss, float rim) =>
        new(name) { Tint = tint ?? Color.White, Texture = texture, Gloss = gloss, Rim = rim };
}
