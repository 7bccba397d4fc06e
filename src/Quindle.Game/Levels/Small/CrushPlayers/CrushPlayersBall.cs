namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>The ball: at the end of the lane it has missed, unless a figure is down already.</summary>
public sealed class CrushPlayersBall : Component
{
    protected override void CollisionBegan(Collision collision)
    {
        if (collision.Other.Tag == "Finish" && CrushPlayersController.instance is { } level)
            Run(level.TriggerLevelFailed(0));
    }
}
