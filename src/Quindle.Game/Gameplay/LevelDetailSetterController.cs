using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>Holds the running level's targets, coins and shots, counts its clock down, and sets its design up.</summary>
public sealed partial class LevelDetailSetterController : Component
{
    const float HurryUpSeconds = 5;
    const string HurryUpSound = "EndingTime";

    public static LevelDetailSetterController? instance { get => field.OrNull(); private set; }

    /// <summary>Raised at the end of the set-up, on vertical sort levels only.</summary>
    public event Action? HurdleSetterCalled_;

    public required LevelType Level { get; init; }

    /// <summary>The level table, by design number.</summary>
    public List<LevelDetails> levelNumberDetails { get; } = [.. LevelTable.Rows];

    public float TargetScore_1 { get; set; }
    public float TargetScore_2 { get; set; }
    public float TargetScore_3 { get; set; }
    public float CoinsEarned_1 { get; set; }
    public float CoinsEarned_2 { get; set; }
    public float CoinsEarned_3 { get; set; }

    /// <summary>The shots that are left.</summary>
    public float TotalShootAvailable { get; set; }

    /// <summary>Whether the level clock is on. A win or a loss switches it off.</summary>
    public bool timerLevelbool { get; set; }

    /// <summary>Whether the time-is-running-out sound is playing.</summary>
    public bool timeEndingSound { get; private set; }

    /// <summary>The stars that the running score is worth, from 0 to 3.</summary>
    public int StarsForScore =>
        CurrentScore >= TargetScore_3 ? 3 : CurrentScore >= TargetScore_2 ? 2 : CurrentScore >= TargetScore_1 ? 1 : 0;

    public int CoinsFor(int stars) => (int)(stars >= 3 ? CoinsEarned_3 : stars == 2 ? CoinsEarned_2 : CoinsEarned_1);

    public void SetLevelDetails()
    {
        if (Level.Row is not { } row)
            return;

        LevelDetailsResetterOnLevelStart();
        if (levelSelected == 2 && _levelType_Status == LevelType_Status.normal)
            TutorialGameplayController.instance?.TutorialScreenLevel2.Show();

        (TargetScore_1, TargetScore_2, TargetScore_3) = (row.ScoreTarget_1, row.ScoreTarget_2, row.ScoreTarget_3);
        (CoinsEarned_1, CoinsEarned_2, CoinsEarned_3) = (row.coinsEarned_1, row.coinsEarned_2, row.coinsEarned_3);
        (TotalShootAvailable, levelTimer) = (row.KicksAvailable, row.Timer);
        if (Level.IsTimed)
            timerLevelbool = playTimer = true;

        HudController.instance?.SetCurrentScoreText();
        HudController.instance?.SetRemainingShootsText();
        HudController.instance?.SetCurrentLevelNumberText();
        HudController.instance?.SetTargetScoreText();
    }

    public void LevelDetailsResetterOnLevelStart()
    {
        multiplierOfBonusBaskets = BonusCashCollected = CurrentScore = CoinsEarned = 0;
        timerLevelbool = false;
    }

    /// <summary>Sets the running design up: at the level's start, and again whenever a goal moves the shooting spot.</summary>
    public void LevelCameraAndHurdleSetup()
    {
        _arcadeModePlayedAs = ArcadeModePlayedAs.none;
        Level.SetUp(LevelType.Design);
        if (_levelType_Status == LevelType_Status.sortballsvertical)
            HurdleSetterCalled_?.Invoke();
    }

    /// <summary>Moves the shooter to a spot and builds the obstacle afresh.</summary>
    public void Arrange(CourtSetUp setUp)
    {
        if (setUp.IsObstacleFirst)
            hurdleName = setUp.Obstacle;
        MoveToSpot(setUp.Range);
        hurdleName = setUp.Obstacle;
        HurdleSetterController.instance?.SetHurdleAccordingName();
    }

    /// <summary>Switches the clock back on, with that many seconds.</summary>
    public void RestartClock(float seconds)
    {
        (levelTimer, timerLevelbool, playTimer) = (seconds, true, true);
        HudController.instance?.SetTimerOnLevel();
    }

    protected override void Created()
    {
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
    }

    protected override void Start() => SetLevelDetails();

    protected override void Step()
    {
        if (!timerLevelbool || !playTimer || _LevelEndStatus != LevelEndStatus.none)
            StopHurrying();
        else if (levelTimer >= 0)
            CountDown();
        else
            RunOut();
    }

    // The sound manager outlives the scene, and would go on ticking in the menus.
    protected override void Disabled() => StopHurrying();

    static void MoveToSpot(SpotRange range)
    {
        if (range == SpotRange.Stay || CameraAngleChangeAfterShot.instance is not { } spots)
            return;
        spots.ChangeCameraAngle(
        [
            .. range.HasFlag(SpotRange.Close) ? spots.CamPosArray_CloseRange : [],
            .. range.HasFlag(SpotRange.Mid) ? spots.CamPosArray_MidRange : [],
            .. range.HasFlag(SpotRange.Far) ? spots.CamPosArray_LongRange : [],
        ]);
    }

    void CountDown()
    {
        if (levelTimer < HurryUpSeconds && !timeEndingSound)
        {
            SoundManagerNew.instance?.PlayMusic2(HurryUpSound, loop: true);
            timeEndingSound = true;
        }

        if (!Level.ClockRuns)
            return;
        if (MenuHandler.instance is not { IsLevelCovered: true })
            levelTimer -= Time.Delta;
        HudController.instance?.SetTimerOnLevel();
    }

    void RunOut()
    {
        if (timeEndingSound)
            SoundManagerNew.instance?.playSound("TimeEnded");
        StopHurrying();
        Level.TimeRanOut();
    }

    void StopHurrying()
    {
        if (timeEndingSound)
            SoundManagerNew.instance?.StopMusic2(HurryUpSound);
        timeEndingSound = false;
    }
}
