using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>Builds the vacuum floor from its template as the level starts, and puts the shooting camera away.</summary>
public sealed class VacuumLevelSetter : GenericLevelSetter
{
    protected override void Start()
    {
        Run(InstantiateLevel(0));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
