using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>Builds the wall and its catapult when the level starts, and plays them at time scale 1 until the ball lands.</summary>
public sealed class BasketsBlocksLevelManager : Component
{
    const float ArrowShortest = 0.65f;

    public static BasketsBlocksLevelManager? instance { get; private set; }

    /// <summary>Makes the level, handed this manager for the hint and the arrow.</summary>
    public required Func<BasketsBlocksLevelManager, SceneObject> levelPrefab { get; init; }

    /// <summary>Where the level stands in the world.</summary>
    public required SceneObject levelPosition { get; init; }

    public SceneObject? instantiatedLevel { get; private set; }

    /// <summary>The hint, hidden at the first touch.</summary>
    public required Widget tutorialHand { get; init; }

    /// <summary>Shows the pull while the finger is down.</summary>
    public required Widget forceArrow { get; init; }

    public float arrowMaxScale { get; init; } = 1.5f;

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        CatapultController.GameOverEvent.Listen(this, ResetPlayerSettings);
        ChangePlayerSettings();
        instantiatedLevel = Owner.AddChild(levelPrefab(this));
        (instantiatedLevel.Position, instantiatedLevel.Rotation) = (levelPosition.Position, Quaternion.Identity);
        GameplayManager.instance?.CameraPivotActivation(false);
    }

    /// <summary>Gives the game its usual pace back.</summary>
    public void ResetPlayerSettings() => Time.Scale = GameConstants.timeScale;

    /// <summary>The ball flies at real speed.</summary>
    public void ChangePlayerSettings() => Time.Scale = 1;

    /// <summary>Stretches the arrow, within its shortest and longest lengths.</summary>
    public void ChangeArrowScale(float scale)
    {
        if (scale >= ArrowShortest && scale < arrowMaxScale)
            forceArrow.Owner.LocalScale = new(1, scale, 1);
    }
}
