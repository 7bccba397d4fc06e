namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// Scrolls rows of tiles towards the flyer and wraps each round to the back, planting a post on the ground row at a
/// random height once the flight has begun. At most one post stands between two wraps.
/// </summary>
public sealed class SceneLooper : Component
{
    /// <summary>The range of the posts' heights. The design of a level sets it, and it keeps it for later levels.</summary>
    public static float minHeight { get; private set; } = 4;

    public static float maxHeight { get; private set; } = 6;

    public float sceneSpeed { get; init; } = 5;

    public int plantObstaclesInElement { get; init; } = 1;

    public required IReadOnlyList<ObjectToLoop> objectsToLoop { get; init; }

    public required IReadOnlyList<Func<SceneObject>?> obstacles { get; init; }

    public required PlaneMovement plane { get; init; }

    bool obstacleCreated;
    Vector3 posHurdleOffset;

    public static void BasketsSpawnRange(float min, float max) => (minHeight, maxHeight) = (min, max);

    protected override void Start()
    {
        foreach (var row in objectsToLoop)
        {
            var tiles = row.parentHoldingObjects.Children;
            if (tiles.Count == 0)
            {
                Log.Warning("parent object missing");
                continue;
            }
            row.lastTile = tiles.MaxBy(tile => tile.LocalPosition.X);
            if (tiles[0].Find<SpriteRenderer>() is { } sprite)
                row.sizeOfOneTile = sprite.Size.X * tiles[0].LocalScale.X - 0.01f;
            else
                Log.Warning("Script was not able to find a sprite renderer attached to the parent's first child");
        }
    }

    protected override void Step()
    {
        if (PlaneMovement.isGameOver)
            return;
        for (var i = 0; i < objectsToLoop.Count; i++)
        {
            var row = objectsToLoop[i];
            var (tiles, width) = (row.parentHoldingObjects.Children, row.sizeOfOneTile);
            for (var t = 0; t < tiles.Count; t++)
            {
                var tile = tiles[t];
                var x = tile.LocalPosition.X;
                if (x >= 0.5f * width && x <= width && !obstacleCreated)
                    Plant(i, tile);
                if (x < width * -1.25f * (tiles.Count / 2))
                    Wrap(i, row, tile);
                tile.LocalPosition -= new Vector3(sceneSpeed * row.speedMultiplier * Time.Delta, 0, 0);
            }
        }
    }

    void Plant(int row, SceneObject tile)
    {
        posHurdleOffset = new(0, Random.Range(minHeight, maxHeight), 0);
        if (row != plantObstaclesInElement || !plane.started)
            return;
        if (Random.Pick(obstacles) is not { } template)
        {
            return;
        }
        // Placed before it comes to life, so that its colliders start where it is drawn.
        tile.AddChild(template().At(posHurdleOffset));
        obstacleCreated = true;
    }

    void Wrap(int index, ObjectToLoop row, SceneObject tile)
    {
        tile.LocalPosition = tile.LocalPosition with { X = row.lastTile!.LocalPosition.X + row.sizeOfOneTile };
        row.lastTile = tile;
        if (index != plantObstaclesInElement)
            return;
        obstacleCreated = false;
        foreach (var planted in tile.Children.Where(child => child.Tag == TappyTags.Basket).ToList())
            planted.Destroy();
    }

    /// <summary>A row of tiles laid side by side along x, which moves at a share of the scene's speed.</summary>
    public sealed class ObjectToLoop(SceneObject parentHoldingObjects, float speedMultiplier = 1)
    {
        public SceneObject parentHoldingObjects { get; } = parentHoldingObjects;

        public float speedMultiplier { get; } = speedMultiplier;

        public float sizeOfOneTile { get; set; }

        public SceneObject? lastTile { get; set; }
    }
}
