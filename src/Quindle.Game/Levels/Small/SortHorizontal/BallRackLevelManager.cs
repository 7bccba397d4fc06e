/*
 * Runs the template's factory at start and hangs the result under the stage's scene, not under
 * this component's owner.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>Builds the rack from its template as the level starts.</summary>
public sealed class BallRackLevelManager : Component
{
    public required Func<SceneObject> levelPrefab { get; init; }

    public required SceneObject levelPosition { get; init; }

    /// <summary>
    /// Null until Start has run.
    /// </summary>
    public SceneObject? level { get; private set; }

    protected override void Start()
    {
        // Only the marker's position is used; its rotation is ignored.
        level = Stage.Scene.AddChild(levelPrefab());
        (level.Position, level.Rotation) = (levelPosition.Position, Quaternion.Identity);
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
