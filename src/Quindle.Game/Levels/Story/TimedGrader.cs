using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story;

/// <summary>
/// Grades a story level that is played against its clock: three stars as soon as the count reaches the top target,
/// and once the time is up two, one or a loss by the lower ones.
/// </summary>
public static class TimedGrader
{
    public static void CheckLevelComplete(float count, LevelType_Status type)
    {
        if (_LevelEndStatus != LevelEndStatus.none || LevelDetailSetterController.instance is not { timerLevelbool: true } table
            || _levelType_Status != type || GameplayManager.instance is not { } hub)
            return;

        if (count >= table.TargetScore_3)
            hub.Win(3);
        else if (levelTimer > 0)
            return;
        else if (count >= table.TargetScore_2)
            hub.Win(2);
        else if (count >= table.TargetScore_1)
            hub.Win(1);
        else
            hub.LevelFailed();
    }
}
