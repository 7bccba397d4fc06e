/*
 * Builds the table of ball looks by pairing a mesh with an optional painted map. Round looks share
 * the Sphere meshes and differ in map and gloss: Seamed wraps a leather pattern in seams and
 * passes it to Painted, which has Map evaluate it pixel by pixel. Odd looks get a mesh of their
 * own, built by an OddBalls method through Shape. BallRenderer falls back on the first entry of
 * the table.
 */
namespace Quindle.Art;

/// <summary>Every look of the ball, in the order that stored choices count them.</summary>
public static class BallLooks
{
    /// <summary>
    /// Twice as wide as high because the map spans a full turn across and half a turn down: 360 /
    /// 512 and 180 / 256 both come to about 0.7 degrees a pixel.
    /// </summary>
    const int MapWidth = 512, MapHeight = 256;
    const int FootballCount = 22;

    /// <summary>
    /// Static fields are set in textual order, so this and Rounder must stay above All and
    /// Tintable; below them, Painted would read null meshes.
    /// </summary>
    static readonly Mesh Sphere = Shape("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, Color.White, sides: 28));

    /// <summary>The round ball's cheaper forms, for when it is small on the screen, and for its shadow.</summary>
    static readonly (Mesh Coarse, Mesh Rough) Rounder = (
        Shape("Ball, coarse", mesh => mesh.Sphere(Vector3.Zero, 1, Color.White, sides: 16)),
        Shape("Ball, rough", mesh => mesh.Sphere(Vector3.Zero, 1, Color.White, sides: 10)));

    public static readonly IReadOnlyList<BallLook> All =
    [
        Seamed("Classic", 0x4A1C10, _ => Palette.Orange),
        Seamed("All-Star", Palette.Ink, BallPatterns.Panels(Palette.Red, Palette.White, Palette.Blue, Palette.White)),
        Seamed("Starry", Palette.White, BallPatterns.Stars(Palette.Violet, Palette.Lemon)),
        Seamed("Tiger", 0x4A1C10, BallPatterns.Tiger),
        Seamed("Polka", 0x8A1850, BallPatterns.Dots(Palette.Pink, Palette.White)),
        Seamed("Rainbow", Palette.White, BallPatterns.Rainbow),
        Seamed("Jungle", 0x14401C, BallPatterns.Camouflage),
        Seamed("Blaze", 0x4A1C10, BallPatterns.Flames),
        Seamed("Chequers", Palette.Ink, BallPatterns.Chequers(Palette.Teal, Palette.White)),
        Seamed("Zigzag", Palette.Ink, BallPatterns.Zigzag(Palette.Sky, Palette.Lemon)),
        Seamed("Champion", Palette.White, BallPatterns.Panels(Palette.Gold, Palette.Ink), gloss: 0.7f),
        Painted("Football", BallPatterns.Football(Palette.Ink, Palette.White)),
        Painted("Beach Ball", BallPatterns.BeachBall, gloss: 0.5f),
        Painted("Tennis", BallPatterns.Tennis, gloss: 0.03f),
        Painted("Swirl", BallPatterns.Swirl, gloss: 0.7f),
        Painted("Lava", BallPatterns.Lava),
        Odd("Melon", OddBalls.Melon, BallPatterns.Melon),
        Odd("Doughnut", OddBalls.Doughnut),
        Odd("Bomb", OddBalls.Bomb),
        Painted("Globe", BallPatterns.Globe),
        Odd("Dice", OddBalls.Dice),
        Odd("Pumpkin", OddBalls.Pumpkin),
        Odd("Apple", OddBalls.Apple),
        Odd("Burger", OddBalls.Burger),
        Odd("Disco", OddBalls.Disco),
        Odd("Planet", OddBalls.Planet),
        Odd("Piggy", OddBalls.Piggy),
        Odd("Cupcake", OddBalls.Cupcake),
        Odd("Chick", OddBalls.Chick),
        Odd("Magic", OddBalls.Magic),
    ];

    /// <summary>Showpieces that are never played with, in the colours of the first liveries.</summary>
    public static IReadOnlyList<BallLook> Footballs => LazyInitializer.EnsureInitialized(ref field, () =>
    [
        .. Wardrobe.Liveries.Take(FootballCount).Select((livery, index) => Painted($"{livery.Name} ball",
            BallPatterns.Football(patches: index % 2 == 0 ? Palette.White : Palette.Ink, livery.Main))),
    ]);

    public static BallLook Classic => All[0];

    /// <summary>A pale basketball that is not on sale, for levels that tell balls apart by their material's tint.</summary>
    public static BallLook Tintable { get; } = Seamed("Tintable", 0x5A4A78, _ => Palette.White);

    static BallLook Seamed(string name, Color seams, BallPattern leather, float gloss = 0.25f) =>
        Painted(name, BallPatterns.Seamed(leather, seams), gloss);

    static BallLook Painted(string name, BallPattern pattern, float gloss = 0.25f) =>
        new(name, Sphere, Map(name, pattern), gloss) { Coarse = Rounder.Coarse, Rough = Rounder.Rough };

    /// <summary>
    /// Without a pattern the texture is null and the colours come from the mesh builder alone;
    /// Melon is the one look that has both.
    /// </summary>
    static BallLook Odd(string name, Action<MeshBuilder> build, BallPattern? pattern = null) =>
        new(name, Shape(name, build), pattern is null ? null : Map(name, pattern), gloss: 0.4f);

    /// <summary>
    /// The builder works at radius 1, and the Placed scope scales whatever it adds before the scope
    /// closes. Bounds come from the ball's radius and not from the vertices, so parts that jut out
    /// don't widen them.
    /// </summary>
    static Mesh Shape(string name, Action<MeshBuilder> buildAtUnitRadius) => new(name, mesh =>
    {
        using (mesh.Placed(Vector3.Zero, scale: Court.BallRadius))
            buildAtUnitRadius(mesh);
    })
    { Bounds = Bounds.Around(Vector3.Zero, new(Court.BallRadius * 2)) };

    static Texture Map(string name, BallPattern pattern) => new(name, MapWidth, MapHeight, canvas =>
    {
        var pixels = new SKColor[MapWidth * MapHeight];
        // Rows can be painted in parallel since each writes only its own 512 entries; a pattern
        // therefore must not change shared state.
        Parallel.For(0, MapHeight, y =>
        {
            // Sampling at pixel centres keeps off the poles and the join: the first row is at 0.5
            // / 256, the last at 255.5 / 256.
            for (var x = 0; x < MapWidth; x++)
                pixels[y * MapWidth + x] = pattern(Lathes.OnGlobe((x + 0.5f) / MapWidth, (y + 0.5f) / MapHeight));
        });
        using var bitmap = new SKBitmap(MapWidth, MapHeight) { Pixels = pixels };
        canvas.DrawBitmap(bitmap, 0, 0);
    });
}
