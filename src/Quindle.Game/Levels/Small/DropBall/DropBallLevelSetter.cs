namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>Builds the machine when the level starts.</summary>
public sealed class DropBallLevelSetter : Component
{
    public required Func<SceneObject> levelPrefab { get; init; }

    /// <summary>Its local pose is the pose in the world that the machine takes.</summary>
    public required SceneObject levelPos { get; init; }

    public SceneObject? instantiatedLevel { get; private set; }

    protected override void Start()
    {
        instantiatedLevel = Owner.AddChild(levelPrefab());
        (instantiatedLevel.Position, instantiatedLevel.Rotation) = (levelPos.LocalPosition, levelPos.LocalRotation);
    }
}
