using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>The time scale that a screen puts back when it lets the game go on.</summary>
public static class GameSpeed
{
    public static float Normal => _levelType_Status == LevelType_Status.trampolinestages ? 1 : timeScale;
}
