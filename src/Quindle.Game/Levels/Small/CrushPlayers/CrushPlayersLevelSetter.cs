using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>Builds the lane when the level starts, and switches the court's camera off.</summary>
public sealed class CrushPlayersLevelSetter : GenericLevelSetter
{
    protected override void Start()
    {
        Run(InstantiateLevel(0));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
