namespace Quindle.Art;

/// <summary>
/// Square towers of stacked blocks in a colour and white, with a white lip round the top: the stages of a climb. Each
/// stands on its object, its top at the height it was made for.
/// </summary>
public static class Towers
{
    /// <summary>How tall a block is; a tower's top block takes up what is left.</summary>
    const float Storey = 3.2f, Lip = 0.35f, Bevel = 0.18f;

    /// <summary>How far a pale block stands back from the coloured ones, so that their tops show as ledges from above.</summary>
    const float Inset = 0.22f;

    /// <summary>Each block is lit from its top down to its foot, as a glossy toy is: lighter above, deeper below.</summary>
    const float TopLight = 0.3f, FootShade = 0.14f;

    static readonly Dictionary<(float Width, float Depth, float Height, Color Color), Mesh> Made = [];

    public static Mesh Of(float width, float depth, float height, Color color)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((width, depth, height, color), out var mesh))
                Made[(width, depth, height, color)] = mesh = new($"Tower {height:0.#}", builder => builder.Tower(width, depth, height, color))
                {
                    Fills = Filled(width, depth, height),
                };
            return mesh;
        }
    }

    /// <summary>The box that a tower on the origin fills wholly: within the bevels of its pale blocks, under its lip.</summary>
    public static Bounds Filled(float width, float depth, float height)
    {
        var half = new Vector3(width / 2 - Inset - Bevel, 0, depth / 2 - Inset - Bevel);
        return new(-half, half.WithY(height - Lip));
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A tower standing on the mesh's origin, for a mesh that carries more than the tower. Its light is
        /// worked out from the heights of its vertices, so it is added with no placement.</summary>
        public MeshBuilder Tower(float width, float depth, float height, Color color)
        {
            var blocks = Math.Max(1, (int)MathF.Round((height - Lip) / Storey));
            var step = (height - Lip) / blocks;
            for (var block = 0; block < blocks; block++)
            {
                var isColoured = block % 2 == 0;
                var shade = isColoured ? color : color.Blend(Palette.White, 0.55f);
                var inset = isColoured ? 0 : Inset;
                var (foot, top) = (block * step, (block + 1) * step);
                using (mesh.Painted(vertex => Lit(shade, Maths.Share(foot, top, vertex.Position.Y))))
                    mesh.Box(new(0, (block + 0.5f) * step, 0), new(width - inset * 2, step, depth - inset * 2), shade, bevel: Bevel, steps: 1);
            }
            return mesh.Box(new(0, height - Lip / 2, 0), new(width + 0.4f, Lip, depth + 0.4f), Palette.White, bevel: 0.12f, steps: 1);
        }
    }

    /// <summary>A block's colour at a height share from its foot to its top.</summary>
    public static Color Lit(Color color, float up) => up > 0.5f
        ? color.Lighter(TopLight * (up - 0.5f) * 2)
        : color.Darker(FootShade * (0.5f - up) * 2);
}
