using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Sorting;

/// <summary>What the two sorting levels have in common: the clock, and the grade of a sort.</summary>
public abstract class SortingLevel : LevelType
{
    public override HudLayout Hud => new() { Counter = HudCounter.Timer };

    public override bool IsTimed => true;

    /// <summary>Sorted in time is three stars; sorted after the clock ran out is still a loss.</summary>
    protected static void GradeSorted()
    {
        if (GameConstants.levelTimer > 0)
            Hub.Target3Achieved();
        else
            Hub.LevelFailed();
    }
}
