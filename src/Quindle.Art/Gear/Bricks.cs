namespace Quindle.Art;

/// <summary>A toy brick, for walls that a ball can knock down.</summary>
public static class Bricks
{
    public static readonly Vector3 Size = new(1.4f, 0.7f, 0.7f);

    public static readonly Mesh Mesh = Build("Brick", bevelSteps: 2, studSides: 12);

    /// <summary>With plainer edges and studs, which look the same when the brick is small on the screen.</summary>
    public static readonly Mesh Coarse = Build("Brick, coarse", bevelSteps: 1, studSides: 8);

    static Mesh Build(string name, int bevelSteps, int studSides) => new(name, mesh =>
    {
        mesh.Box(Vector3.Zero, Size, Color.White, bevel: 0.12f, steps: bevelSteps);
        foreach (var x in (float[])[-0.35f, 0.35f])
            mesh.Cylinder(new(x, Size.Y / 2 - 0.02f, 0), new(x, Size.Y / 2 + 0.12f, 0), 0.2f, Color.White, sides: studSides);
    });

    public static readonly IReadOnlyList<Color> Colours = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Orange];
}
