namespace Quindle.Game.Gameplay;

/// <summary>What the obstacles are made of, and the loops that move them.</summary>
static class HurdleParts
{
    const int BrickRows = 16, BricksInRow = 4;

    /// <summary>Bright bricks with pale mortar, four across and sixteen up a tall wall.</summary>
    public static readonly Texture Bricks = new("Hurdle bricks", 256, 1024, canvas =>
    {
        canvas.Clear(Palette.Cream);
        var (width, height) = (256f / BricksInRow, 1024f / BrickRows);
        for (var row = 0; row < BrickRows; row++)
        {
            for (var column = -1; column <= BricksInRow; column++)
            {
                var x = column * width + (row % 2) * width / 2;
                var tint = Palette.Coral.Blend(Palette.Red, (row * 7 + column * 3) % 5 / 9f);
                canvas.DrawRoundRect(x + 4, row * height + 4, width - 8, height - 8, 9, 9,
                    Paints.Fade(tint.Lighter(0.2f), tint.Darker(0.1f), row * height, (row + 1) * height));
            }
        }
    });

    public static readonly Material Steel = Surfaces.Shiny(Palette.Frost);
    public static readonly Material Paint = Surfaces.Plastic();

    /// <summary>A loop that goes from -reach to +reach and back along x, resting at each end.</summary>
    public static Curve<float> Shuttle(float reach, float rest, float travel) =>
    [
        (0, -reach), (rest, -reach), (rest + travel, reach, Ease.InOutSine),
        (2 * rest + travel, reach), (2 * (rest + travel), -reach, Ease.InOutSine),
    ];

    /// <summary>The length of a <see cref="Shuttle"/>.</summary>
    public static float ShuttleSeconds(float rest, float travel) => 2 * (rest + travel);

    /// <summary>Gives an object an animator that plays a loop of its own for as long as it is shown.</summary>
    public static Animator Looping(this SceneObject target, string name, float seconds, params Track[] tracks) =>
        target.Add(new Animator(new Clip(name, seconds, tracks) { Loops = true }));

    /// <summary>A soft shadow on the floor under an object that stands on it.</summary>
    public static SceneObject AddShadow(this SceneObject parent, float radius, float floorY = Court.FloorY)
    {
        var shadow = parent.AddChild("Shadow");
        shadow.Add(new BlobShadow(radius) { FloorY = floorY, Strength = 0.5f });
        return shadow;
    }
}
