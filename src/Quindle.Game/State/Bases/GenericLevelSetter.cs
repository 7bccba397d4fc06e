namespace Quindle.Game.State;

/// <summary>Builds a playfield from a template, at an anchor, after a delay and never in the calling frame.</summary>
public abstract class GenericLevelSetter : Component
{
    const string FirstAnchorVariation = "RollNDunkLevel_V2";

    public Func<SceneObject>? Prefab { get; init; }

    /// <summary>The anchor of <see cref="Prefab"/>. An anchor's local pose is taken as a pose in the world.</summary>
    public SceneObject? Position1 { get; init; }

    /// <summary>The anchor of the variations, all but the one named "RollNDunkLevel_V2".</summary>
    public SceneObject? Position2 { get; init; }

    /// <summary>The playfield that was built last.</summary>
    public SceneObject? InstantiatedLevel { get => field.OrNull(); private set; }

    public Routine InstantiateLevel(float delay)
    {
        yield return Wait.Seconds(delay);
        Place(Prefab?.Invoke(), Position1);
    }

    public Routine InstantiateLevel(float delay, Func<SceneObject> levelVariation)
    {
        yield return Wait.Seconds(delay);
        var level = levelVariation();
        Place(level, level.Name == FirstAnchorVariation ? Position1 : Position2);
    }

    void Place(SceneObject? level, SceneObject? anchor)
    {
        if (level is null || !anchor.Exists())
            throw new InvalidOperationException($"{GetType().Name} lacks its template or its anchor.");
        level.LocalPosition = anchor.LocalPosition;
        level.LocalRotation = anchor.LocalRotation;
        InstantiatedLevel = Stage.Scene.AddChild(level);
    }
}
