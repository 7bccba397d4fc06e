namespace Quindle.Art;

/// <summary>
/// Square towers of stacked blocks in a colour and white, with a white lip round the top: the stages of a climb. Each
/// stands on its object, its top at the height it was made for.
/// </summary>
public static class Towers
{
    /// <summary>How tall a block is; a tower's top block takes up what is left.</summary>
    const float Storey = 3.2f, Lip = 0.35f, Bevel = 0.18f;

    static readonly Dictionary<(float Width, float Depth, float Height, Color Color), Mesh> Made = [];

    public static Mesh Of(float width, float depth, float height, Color color)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((width, depth, height, color), out var mesh))
                Made[(width, depth, height, color)] = mesh = Build(width, depth, height, color);
            return mesh;
        }
    }

    static Mesh Build(float width, float depth, float height, Color color) => new($"Tower {height:0.#}", mesh =>
    {
        var blocks = Math.Max(1, (int)MathF.Round((height - Lip) / Storey));
        var step = (height - Lip) / blocks;
        for (var block = 0; block < blocks; block++)
        {
            var shade = block % 2 == 0 ? color : color.Blend(Palette.White, 0.55f);
            var inset = block % 2 == 0 ? 0 : 0.12f;
            mesh.Box(new(0, (block + 0.5f) * step, 0), new(width - inset * 2, step, depth - inset * 2), shade, bevel: Bevel, steps: 1);
        }
        mesh.Box(new(0, height - Lip / 2, 0), new(width + 0.4f, Lip, depth + 0.4f), Palette.White, bevel: 0.12f, steps: 1);
    });
}
