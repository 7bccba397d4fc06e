using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>Builds the tubes from their template as the scene starts, before the level is set up.</summary>
public sealed class VerticalSortLevelManager : Component
{
    public required Func<SceneObject> levelPrefab { get; init; }

    public required SceneObject levelPosition { get; init; }

    public SceneObject? levelInstance { get; private set; }

    protected override void Start()
    {
        levelInstance = Stage.Scene.AddChild(levelPrefab());
        (levelInstance.Position, levelInstance.Rotation) = (levelPosition.Position, Quaternion.Identity);
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
