using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>Builds the pump and the ball when the level starts, and switches the court's camera off.</summary>
public sealed class InflateBallLevelSetter : GenericLevelSetter
{
    protected override void Start()
    {
        Run(InstantiateLevel(0));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
