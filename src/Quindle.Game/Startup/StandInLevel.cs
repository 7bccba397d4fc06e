using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Startup;

/// <summary>A plain shooting level in place of a type that has no class yet, so that the career never stops.</summary>
sealed class StandInLevel : NormalLevel
{
    protected override LevelDetails DesignRow =>
        base.DesignRow with { ScoreTarget_1 = 6, ScoreTarget_2 = 9, ScoreTarget_3 = 15, KicksAvailable = 8, Timer = 0 };

    /// <summary>The selected level's own type, or else a stand-in.</summary>
    public static LevelType OrSelectedType()
    {
        // A stand-in that is restarted is on record as a normal level.
        var kind = _levelType_Status == LevelType_Status.normal ? LevelTable.TypeOf(Design) : _levelType_Status;
        if (LevelTypes.Create(kind) is { } level)
            return level;
        _levelType_Status = LevelType_Status.normal;
        return new StandInLevel();
    }

    protected internal override void SetUp(int design) =>
        Table.Arrange(new(SpotRange.Close, HurdleName.NoHurdle, IsObstacleFirst: true));
}
