using Quindle.Game.Gameplay;

namespace Quindle.Game.Shot;

// What goals in a row earn: another shooting spot, and the big ring.
public sealed partial class BasketballGameControl
{
    const float RingResizeDelay = 0.5f;

    int hoopMovementComboOfCurrentGoals;
    int bigRingComboOfCurrentGoalsClear;
    int bigRingCurrentGoalsAnyCount;

    /// <summary>The goals from one shooting spot.</summary>
    public int hoopMovementComboAimOfGoals { get; init; } = 1;

    /// <summary>The clean goals that earn the big ring.</summary>
    public int bigRingComboAimOfGoalsClear { get; init; } = 1;

    /// <summary>The goals that the big ring lasts.</summary>
    public int bigRingLimitOfGoalsAny { get; init; } = 1;

    public bool isBigRing { get; private set; }

    /// <summary>Counts a goal towards the next spot, or begins that count again.</summary>
    public void SetHoopMovement(bool value)
    {
        if (!value)
        {
            hoopMovementComboOfCurrentGoals = 0;
        }
        else if (hoopMovementComboAimOfGoals >= 1 && ++hoopMovementComboOfCurrentGoals == hoopMovementComboAimOfGoals)
        {
            BasketballAudioControl.Instance?.PlayGoalHoopMovement();
            LevelDetailSetterController.instance?.LevelCameraAndHurdleSetup();
            hoopMovementComboOfCurrentGoals = 0;
        }
    }

    public void CheckBigRingBonus()
    {
        if (isBigRing || bigRingComboAimOfGoalsClear < 1 || ++bigRingComboOfCurrentGoalsClear < bigRingComboAimOfGoalsClear)
            return;
        isBigRing = true;
        RunAfter(Wait.Seconds(RingResizeDelay), () =>
        {
            basketballHoopControl.SetBigRing();
            BasketballAudioControl.Instance?.PlayGoalSetBigRing();
        });
    }

    /// <summary>A goal wears the big ring out or, with the normal ring, counts towards the next spot.</summary>
    public void CheckBigRingReset()
    {
        if (!isBigRing)
            SetHoopMovement(true);
        else if (++bigRingCurrentGoalsAnyCount > bigRingLimitOfGoalsAny)
            ResetBigRing();
    }

    public void ResetBigRing()
    {
        if (!isBigRing)
            return;
        (isBigRing, bigRingCurrentGoalsAnyCount, bigRingComboOfCurrentGoalsClear) = (false, 0, 0);
        RunAfter(Wait.Seconds(RingResizeDelay), basketballHoopControl.SetNormalRing);
    }
}
