/*
 * Turns the outcome of each shot, which the current ball reports, into points, streaks and
 * rewards. AssignGoalEvents hooks Goal and Fail to that ball, and both end in FinishShot, which
 * tells the listeners before it has the spawner clear up. The streak passes from shot to shot in
 * pointsCombo: Goal raises it, RewardStreak reads it and Fail clears it. A goal's points reach the
 * running and best scores through AddScore, or MultiplayerPlayerScore in multiplayer; outside
 * multiplayer, unfinished tutorials hold them back.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>The player's score keeper: it counts each decided shot, moves the shooting spot and tells the level.</summary>
public sealed partial class BasketballGameControl : Component
{
    /// <summary>
    /// RewardStreak also takes a streak of this size as the second goal in a row, so HatTrickStreak
    /// has to stay twice this.
    /// </summary>
    const int FlatPoints = 3;

    /// <summary>What the streak stands at when the third goal in a row comes.</summary>
    const int HatTrickStreak = 6;

    const int FirstHatTrickDunkLevel = 4;

    /// <summary>The dunk waits twice this, for the hat-trick to be cheered.</summary>
    const float HatTrickDunkDelay = 0.1f;

    public static BasketballGameControl? instance { get => field.OrNull(); private set; }

    /// <summary>Raised after every decided shot.</summary>
    public event Action? _UpdateAfterShoot;

    /// <summary>A goal has carried on a streak, and is no hat-trick.</summary>
    public event Action? Praised;

    public event Action? OnStarted;
    public event Action? OnInitialized;

    public required ThrowControl throwControl { get; init; }
    public required ScoreCurrentControl scoreCurrentControl { get; init; }
    public required ScoreBestControl scoreBestControl { get; init; }
    public required PopupTextControl textPopupScore { get; init; }

    /// <summary>A level type may point it at a hoop of its own.</summary>
    public BasketballHoopControl basketballHoopControl
    {
        get => throwControl.Shooter.Hoop;
        set => throwControl.Shooter.Hoop = value;
    }

    /// <summary>
    /// Sum of the goals since the last miss, before any multiplier; with isPointsComboOn off it
    /// starts again at each goal.
    /// </summary>
    public int pointsCombo { get; private set; }
    public int pointsGoalNormal { get; init; } = 2;
    public int pointsGoalClear { get; init; } = 3;
    public bool isPointsComboOn { get; init; } = true;

    /// <summary>Makes every goal worth three.</summary>
    public bool isPointsDistanceToBasketOn { get; init; } = true;

    /// <summary>True on the one level on which goals and shots do not count until its hints have been followed.</summary>
    public static bool AwaitsFirstTutorial =>
        levelSelected == 1 && _levelType_Status == LevelType_Status.normal && getFirstTutorial() != 1;

    /// <summary>Whether the running level is played with the ordinary shot.</summary>
    public static bool IsBallLevel => _levelType_Status is LevelType_Status.normal or LevelType_Status.bonus
        or LevelType_Status.boss or LevelType_Status.dunk or LevelType_Status.multiplayer or LevelType_Status.playersrun;

    /// <summary>
    /// Looked up afresh at each use, so events are taken off only the ball that is current at that
    /// moment.
    /// </summary>
    static BasketballBallControl? CurrentBall => Ball_Instantiation_Controller.instance?.ball_BasketballBallControl_Instance;

    static bool HurdleFixesSpot => DefaultCameraAngleHurdles.Contains(hurdleName);

    /// <summary>
    /// Also gates the wear of the big ring, since Goal calls CheckBigRingReset only when this
    /// holds.
    /// </summary>
    static bool GoalMovesSpot => !HurdleFixesSpot && _levelType_Status is not (LevelType_Status.bonus
        or LevelType_Status.multiplayer or LevelType_Status.training or LevelType_Status.eating or LevelType_Status.playersrun);

    /// <summary>
    /// The ranges depend on the order of the enum members, so a member put between their ends is
    /// shut out as well.
    /// </summary>
    static bool HatTrickEarnsDunk => !HurdleFixesSpot && levelSelected >= FirstHatTrickDunkLevel
        && hurdleName is not (>= HurdleName.Hoops_Basketballs_Count2 and <= HurdleName.Hoops_Basketballs_Moving1)
        && _levelType_Status is not (>= LevelType_Status.multiplayer and <= LevelType_Status.eating
            or LevelType_Status.playersrun);

    static int Multiplier => _levelType_Status is LevelType_Status.normal or LevelType_Status.bonus
        && hurdleName is HurdleName.BonusBasketsMoving or HurdleName.DoubleRowBonusBaskets ? multiplierOfBonusBaskets : 1;

    public void StartGame() => throwControl.GetFirstThrow();

    /// <summary>
    /// Call it once for each ball, as a second call would make one goal count twice; with no ball
    /// it does nothing.
    /// </summary>
    public void AssignGoalEvents()
    {
        CurrentBall?.OnGoal += Goal;
        CurrentBall?.OnFail += Fail;
    }

    public void UnAssignGoalEvents()
    {
        CurrentBall?.OnGoal -= Goal;
        CurrentBall?.OnFail -= Fail;
        CurrentBall?.OnGoal -= BonusGoal;
    }

    public void Goal(bool isClearBall)
    {
        Haptics.Play(HapticPreset.Success);
        if (isClearBall)
            BasketballAudioControl.Instance?.PlayGoalClear();
        else
            BasketballAudioControl.Instance?.PlayGoalNormal();

        // With the flat score on, a clean goal differs from a plain one here only in its sound:
        // both are worth 3.
        var points = isPointsDistanceToBasketOn ? FlatPoints : isClearBall ? pointsGoalClear : pointsGoalNormal;
        if (GoalMovesSpot)
            CheckBigRingReset();

        var isPastTutorial = GetTutorialTwoStatus() == 1;
        if (!isPointsComboOn)
            pointsCombo = 0;
        else if (isPastTutorial)
            RewardStreak();
        if (isPastTutorial)
        {
            // The order matters: RewardStreak has already judged the streak as it stood before
            // this goal, and the multiplier comes after the sum, so a 3-point goal doubled to 6
            // would add only 3 to the streak.
            pointsCombo += points;
            points *= Multiplier;
            PopUp(points);
        }

        if (_levelType_Status == LevelType_Status.multiplayer)
            MultiplayerPlayerScore += points;
        else if (isPastTutorial && !AwaitsFirstTutorial)
            AddScore(points);
        FinishShot();
    }

    public void Fail()
    {
        Haptics.Play(HapticPreset.Failure);
        BasketballAudioControl.Instance?.PlayFail();
        SetHoopMovement(false);
        ResetBigRing();
        pointsCombo = 0;
        TutorialGameplayController.instance?.shootFailed = true;
        FinishShot();
    }

    public void AddScore(int value)
    {
        // The sum comes first, because the best score is compared with the new total; a tie stores
        // nothing.
        scoreCurrentControl.Add(value);
        if (scoreBestControl.value < scoreCurrentControl.value)
            scoreBestControl.SaveAndShow(scoreCurrentControl.value);
    }

    /// <summary>A ball whose shot is decided has dropped through one more basket.</summary>
    public void ScoreFurtherBasket()
    {
        // The shot itself has been counted, so the streak and the multiplier are left alone and
        // FinishShot is not run again; level and stars are checked directly below.
        AddScore(FlatPoints);
        PopUp(FlatPoints);
        GameplayManager.instance?.CheckLevelComplete();
        HudController.instance?.UpdateStarsPanel();
    }

    public void BonusGoal(bool isClear)
    {
        scoreMultiplierValue++;
        GameplayManager.instance?.SetScoreMultiplierText();
    }

    public void AnnulSphereCollidersOfCurrentBallForNet(ThrowingObject ball, float delay) =>
        Run(throwControl.Shooter.ReleaseFromNet(ball, delay));

    protected override void Created()
    {
        Time.Scale = LevelType.PlayTimeScale;
        instance ??= this;
    }

    protected override void Start()
    {
        if (!IsBallLevel)
            return;
        OnStarted?.Invoke();
        throwControl.OnInitialized += () => OnInitialized?.Invoke();
    }

    protected override void Disabled() => UnAssignGoalEvents();

    void RewardStreak()
    {
        // With 3-point goals the streak reads 0, 3, 6, 9 as each goal comes: the first earns
        // nothing, the second praise, the third the hat-trick, and later ones praise again.
        if (pointsCombo == HatTrickStreak)
        {
            GameplayParticleController.instance?.Enable_Hattick_Fx();
            if (HatTrickEarnsDunk && DunkTimeline.Instance is { } dunk)
                Run(dunk.startDunkAfterDelay_OnHatrick(HatTrickDunkDelay));
        }
        else if (pointsCombo is FlatPoints or > HatTrickStreak)
        {
            Praised?.Invoke();
        }
    }

    void PopUp(int points)
    {
        textPopupScore.SetText($"+{points}");
        textPopupScore.ResetText();
    }

    void FinishShot()
    {
        _UpdateAfterShoot?.Invoke();
        throwControl.Shooter.Spawner.Ball_Destructor_List();
        // BallLauncher.Launch turned the button off for the flight; it comes back only if the
        // level has not ended.
        if (DunkTimeline.Instance?.DunkButton is { IsShown: true } dunkButton && _LevelEndStatus == LevelEndStatus.none)
            dunkButton.IsInteractable = true;
    }
}
