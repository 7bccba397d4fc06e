namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// Builds the tower: a column of platforms round the pole, each turned a random way from the one below, some with a
/// diamond or a bounce pad, and the finish line on top.
/// </summary>
public sealed class LevelGeneratorEgg : Component
{
    public required Func<SceneObject> platform { get; init; }

    /// <summary>Holds the platforms and the finish line; it stands at world height 0.</summary>
    public required SceneObject parent { get; init; }

    /// <summary>One unit high, its foot at 0.</summary>
    public required SceneObject pole { get; init; }

    public required SceneObject finishLine { get; init; }

    public float yOffset { get; init; } = 1.5f;
    public int rotationMin { get; init; } = 60;
    public int rotationMax { get; init; } = 110;
    public float startHeight { get; init; }
    public int startRotation { get; init; }
    public int diamondChance { get; init; } = 6;

    int size;

    /// <summary>The platforms, from the bottom up.</summary>
    public List<PlatformEgg> Platforms { get; } = [];

    protected override void Start()
    {
        size = GameManagerEgg.instance!.totalHeight;
        MakeLevel();
    }

    public void MakeLevel()
    {
        var (height, angle) = (startHeight, (float)startRotation);
        var hadDiamond = false;
        for (var i = 0; i < size; i++)
        {
            var made = parent.AddChild(platform());
            made.LocalPosition = new Vector3(0, height, 0);
            made.LocalAngles = new Vector3(0, angle, 0);
            var step = made.Get<PlatformEgg>();
            Platforms.Add(step);

            var hasDiamond = i > 0 && !hadDiamond && Stage.Random.Range(0, diamondChance) == 0;
            step.SetDiamond(hasDiamond, i > 0 && i < size - 3);
            hadDiamond = hasDiamond;

            var turn = i == 0 ? Stage.Random.Range((rotationMin + rotationMax) / 2, rotationMax) : Stage.Random.Range(rotationMin, rotationMax);
            angle += Stage.Random.Range(0, 2) == 1 ? turn : -turn;
            height += yOffset;
        }
        finishLine.LocalPosition = new Vector3(0, height, 0);
        pole.LocalScale = pole.LocalScale.WithY(height);
        // Its stripes stay at the platforms' spacing however tall the pole is.
        if (pole.Find<MeshRenderer>() is { } paint)
            paint.Material.UvScale = new(1, height / yOffset);
    }
}
