using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Sorting;

/// <summary>
/// Builds a sorting level from its template as the scene starts, so that it is there before the level is set up, and
/// puts the shooting camera away.
/// </summary>
public sealed class SortLevelManager : Component
{
    public required Func<SceneObject> levelPrefab { get; init; }

    /// <summary>Where the level stands in the world.</summary>
    public required SceneObject levelPosition { get; init; }

    public SceneObject? levelInstance { get; private set; }

    protected override void Start()
    {
        levelInstance = Stage.Scene.AddChild(levelPrefab());
        (levelInstance.Position, levelInstance.Rotation) = (levelPosition.Position, Quaternion.Identity);
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
