using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>Builds the court when the level starts, and switches the shooting camera off.</summary>
public sealed class DLDLevelSetter : GenericLevelSetter
{
    protected override void Start()
    {
        Run(InstantiateLevel(0));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
