using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>Builds the run when the level starts, and switches the court's camera off.</summary>
public sealed class RunNDunkLevelSetter : GenericLevelSetter
{
    protected override void Start()
    {
        Run(InstantiateLevel(0));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
