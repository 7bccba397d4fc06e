namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>A fixed number of baskets, which are hung one after another and come back once they are left behind.</summary>
public sealed class BasketPoolManagerDS : Component
{
    public static BasketPoolManagerDS? Instace { get => field.OrNull(); private set; }

    public required Func<SceneObject> objectToPool { get; init; }

    public required int amountToPool { get; init; }

    public required SceneObject parent { get; init; }

    public List<SceneObject> pooledObjects { get; private set; } = [];

    /// <summary>The basket that hangs from the start, as the first target.</summary>
    public SceneObject? StartingBasket { get; private set; }

    /// <summary>The first basket that is not out, or none.</summary>
    public SceneObject? GetPooledObject() => pooledObjects.FirstOrDefault(basket => !basket.IsShown);

    protected override void Created() => Instace = this;

    protected override void Start()
    {
        pooledObjects = [];
        for (var i = 0; i < amountToPool; i++)
            pooledObjects.Add(parent.AddChild(objectToPool().Hidden()));
        StartingBasket = GetPooledObject();
        StartingBasket?.Show();
    }
}
