/*
 * Drives a basket machine from the moment the component is enabled until its clock runs out or the
 * level ends. Enabled waits, DelayOnEnable builds the machine and subscribes to stage changes, and
 * SetupForArcadeMode then prepares it for the way it is played. From there Step does the running
 * work: SelectBall turns a pointer move into one throwable ball, and TimerHandler moves the clock
 * and triggers the end. The flags ballPicked, startTimer, isArcadeModeCompleted and
 * EnableInputArcadeMode decide which of these may act. Disabled removes the event subscriptions
 * and resets the shared mode and stage.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Arcade;

/// <summary>
/// Runs the arcade machine: builds it, counts the clock down, places time boosters, turns goals into points, climbs
/// the ten stages of the endless run and ends it. As a career level it only scores and keeps the clock.
/// </summary>
public sealed partial class ArcadeModeController : Component
{
    /// <summary>
    /// The delays chain from Enabled: the machine is built at 0.2 s and set up at 0.3 s, and the
    /// gate opens at 1.3 s in a timed mode.
    /// </summary>
    const float StartDelay = 0.2f, SetUpDelay = 0.1f, ReleaseDelay = 1, EndMenuDelay = 2.5f;
    /// <summary>
    /// Both count from the set-up, so the clock starts at about 4.3 s, or the tutorial card comes
    /// up at about 4.8 s.
    /// </summary>
    const float TimerDelay = 4, TutorialDelay = 4.5f, GoalEffectSeconds = 2;

    const int EndlessSeconds = 60, WarningSeconds = 10, BoosterFloor = 5, BoosterStep = 10;

    public static ArcadeModeController? instance { get => field.OrNull(); private set; }

    /// <summary>Builds the machine at the origin of its owner.</summary>
    public required Func<ArcadeMachine> Template { get; init; }

    /// <summary>The time booster, placed on the machine's body.</summary>
    public required Func<SceneObject> timerBooster { get; init; }

    public int scoreArcadeShot { get; init; } = 3;
    public int beatHighScoreBonus { get; init; } = 200;
    public int raycastMaxDistance { get; init; } = 20;
    public int lastStage { get; init; } = 10;

    /// <summary>
    /// Null until PrefabDataSetter has run, despite its type; the properties below that read
    /// through it throw before then.
    /// </summary>
    public ArcadeMachine Machine { get; private set; } = null!;
    public IReadOnlyList<SceneObject> Balls => Machine.Balls;
    public SceneObject ArcadeTutorialPanel => Machine.TutorialPanel;
    public SceneObject respawnpos => Machine.Respawn;
    public Camera controllerCamera => Machine.Camera;

    public bool ballPicked { get; set; }
    public float arcadeTimer { get; set; }
    public bool startTimer { get; private set; }
    public bool isArcadeModeCompleted { get; private set; }
    public bool isHighScore { get; set; }
    /// <summary>
    /// Holds back further boosters while true. TimerHandler only sets it, so whoever uses up the
    /// booster must clear it before another can appear.
    /// </summary>
    public bool timerBoosterGenerated { get; set; }
    public int generateTimeBoosterAfter { get; private set; } = 30;
    public int hattrickGoalCount { get; private set; }
    public int stage { get; private set; } = 1;
    public float eachGoalProgress { get; private set; }
    /// <summary>
    /// Becomes 1 when the menu asks for a replay, which makes Disabled keep the play mode; the next
    /// start puts it back to 0.
    /// </summary>
    public int playAgainModeCheck { get; private set; }
    public SceneObject? generatedTimerClock { get; private set; }

    /// <summary>
    /// True while the "EndingTime" loop plays, so that the warning starts once per crossing of the
    /// limit and not on each step.
    /// </summary>
    bool timeRunningOutSound, highScoreSound;
    RoutineHandle? goalLights;

    static bool IsArcade => _levelType_Status == LevelType_Status.arcade;

    /// <summary>
    /// Played in any other way, the arcade gets no countdown from Step.
    /// </summary>
    static bool IsTimed => _arcadeModePlayedAs is ArcadeModePlayedAs.TimerMode or ArcadeModePlayedAs.TimerLevel;

    public void StartArcadeTimer() => startTimer = true;

    public void StopArcadeTimer() => startTimer = false;

    /// <summary>
    /// Sets the time and its label but does not start the clock; that depends on startTimer.
    /// </summary>
    public void SetArcadeTimer(int time)
    {
        arcadeTimer = time;
        HudController.instance?.ArcadeTimerPanel.Label.SetNumber(time);
    }

    /// <summary>
    /// Halts the clock through the flag alone: startTimer, input and the balls stay as they are,
    /// and neither the high score nor the end menu is handled here.
    /// </summary>
    public void ArcadeModeCompleted()
    {
        isArcadeModeCompleted = true;
        StopTimerEnding(announce: false);
    }

    /// <summary>Plays on after a paid continue, with so many seconds.</summary>
    public void Resume(float seconds)
    {
        (isArcadeModeCompleted, arcadeTimer, startTimer, EnableInputArcadeMode) = (false, seconds, true, true);
        HudController.instance?.ArcadeTimerPanel.Show();
    }

    public void ActivateBalls(bool state)
    {
        foreach (var ball in Balls)
            ball.IsShown = state;
    }

    /// <summary>
    /// Touches only the first balls of the list; the rest keep their state, and a number above the
    /// count simply covers them all.
    /// </summary>
    public void ActivateBalls(int balls, bool state)
    {
        foreach (var ball in Balls.Take(balls))
            ball.IsShown = state;
    }

    /// <summary>Gives each ball the look of that number.</summary>
    public static void ApplyTextureOnBalls(IEnumerable<SceneObject> balls, int texture)
    {
        // A number out of range falls back to the nearest look: -1 gives the first, one past the
        // end gives the last.
        var look = BallLooks.All[Math.Clamp(texture, 0, BallLooks.All.Count - 1)];
        foreach (var ball in balls)
            ball.Get<BallRenderer>().Look = look;
    }

    public void ActivateArcadeModeComponents(bool activate)
    {
        ActivateBalls(activate);
        Machine.Part.IsShown = activate;
    }

    /// <summary>Switches on the throw of one ball and counts it picked; any other number switches every throw off.</summary>
    public void TurnOnBall(int ballNo)
    {
        for (var i = 0; i < Balls.Count; i++)
        {
            var input = Balls[i].Get<BallThrowControl>();
            // No index equals -1, so that number switches every throw off. ballPicked is not
            // cleared here, which is why ThrowDone does it itself.
            input.IsOn = i == ballNo;
            if (i != ballNo)
                continue;
            (input.isThrown, input.isInputBegan, ballPicked) = (false, true, true);
            Balls[i].Get<BallsControl>().Picked();
        }
    }

    /// <summary>A ball has left the finger: the next may be picked.</summary>
    public void ThrowDone()
    {
        ballPicked = false;
        TurnOnBall(-1);
    }

    public void SelectBall()
    {
        // The tutorial card, and the moment to get ready after it, stand over the machine with the game stopped: a ball
        // taken then would hang in the air.
        if (ballPicked || !EnableInputArcadeMode || Pointer.Phase != PointerPhase.Moved || ArcadeTutorialPanel.IsShown
            || Time.Scale == 0)
            return;
        var ray = controllerCamera.RayThrough(Pointer.Position);
        // The ray skips triggers, so dead zones do not hide a ball. A rival's ball is named "Rival
        // ball" and so fails the name test, and the BallInfo supplies the number that TurnOnBall
        // needs.
        if (Stage.Physics.Cast(ray, raycastMaxDistance, BallThrowControl.TouchLayers, hitTriggers: false) is { } hit
            && hit.Owner.Name.StartsWith("Ball", StringComparison.Ordinal)
            && hit.Owner.Find<BallInfo>() is { ballNo: >= 0 and <= 7 } info)
            TurnOnBall(info.ballNo);
    }

    /// <summary>
    /// Stands the card that teaches the flick over the machine, with the game stopped behind it: the clock, a duel's
    /// rival and the balls wait for the player to close it.
    /// </summary>
    public void ShowArcadeTutorial()
    {
        if (ArcadeTutorialPanel.IsShown)
            return;
        ArcadeTutorialPanel.Show();
        Time.Scale = 0;
    }

    /// <summary>Play goes on after the moment to get ready that every card gives: the clock and a duel's rival wait for it.</summary>
    public void TurnOffArcadeTutorial()
    {
        // The scale is restored before GetReady, so that this line cannot overwrite what GetReady
        // does to it. Without a PlayResumption play goes on at once.
        Time.Scale = LevelType.PlayTimeScale;
        ArcadeTutorialPanel.Hide();
        ArcadeTutorialShown();
        Stage.Find<PlayResumption>()?.GetReady();
    }

    public void SetHighScore() => Machine.HighScore.Text = GetArcadeHighScore().ToString();

    /// <summary>
    /// Uses the same text as SetHighScore: a career level shows its target where the endless run
    /// shows the record. The cast drops any fraction.
    /// </summary>
    public void SetTargetScore() => Machine.HighScore.Text = ((int)LevelDetailSetterController.instance!.TargetScore_3).ToString();

    public void SetScoreHeadings(string score, string targetScore) =>
        (Machine.ScoreHeading.Text, Machine.TargetHeading.Text) = (score, targetScore);

    public void SetPlayerScore(int score) => Machine.CurrentScore.Text = score.ToString();

    public void CheckForHighScore()
    {
        // Equalling the record is not enough. Once the new record is stored, a second call with
        // the same score stops here and gives no XP twice.
        if (arcadeModeScore <= GetArcadeHighScore())
            return;
        SetArcadeHighScore(arcadeModeScore);
        SetXP(GetXP() + arcadeModeScore);
        isHighScore = true;
        AnalyticsManagerDremlin.Instance.ArcadeModeHighScore();
    }

    protected override void Created()
    {
        // The test reads through the getter, so OrNull decides whether the place is free. A later
        // controller destroys its whole owner, not just itself.
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
    }

    protected override void Enabled()
    {
        MenuHandler.ArcadeReplayWanted += WantReplay;
        RunAfter(Wait.Seconds(StartDelay), DelayOnEnable);
    }

    protected override void Disabled()
    {
        // Removing a handler that was never added does nothing, so this also works when the
        // component is disabled before set-up.
        MenuHandler.ArcadeReplayWanted -= WantReplay;
        BallsControl.OnGoal -= Goal;
        BallsControl.OnFail -= GoalFail;
        if (LevelDetailSetterController.instance is { } table)
            table.HurdleSetterCalled_ -= PlayArcadeModeStage;
        // Unhooked before the stage goes back to 1, so that this controller does not react to the
        // reset.
        StageChanged -= ApplyStage;
        arcadeModeStage = 1;
        // A replay keeps the mode, so that the next start plays the same way; leaving for anything
        // else clears it.
        if (playAgainModeCheck != 1)
            _arcadeModePlayedAs = ArcadeModePlayedAs.none;
        if (timeRunningOutSound)
            SoundManagerNew.instance?.StopMusic2("EndingTime");
    }

    protected override void Step()
    {
        if (!IsArcade)
            return;
        // The machine does not exist during the first moments after enabling.
        if (Machine is not null)
            SelectBall();
        if (IsTimed)
            TimerHandler();
    }

    void WantReplay() => playAgainModeCheck = 1;

    void DelayOnEnable()
    {
        playAgainModeCheck = 0;
        if (!IsArcade)
            return;
        PrefabDataSetter();
        if (LevelDetailSetterController.instance is { } table)
            table.HurdleSetterCalled_ += PlayArcadeModeStage;
        StageChanged += ApplyStage;
        RunAfter(Wait.Seconds(SetUpDelay), SetupForArcadeMode);
        SetupProgressBar();
        isArcadeModeCompleted = false;
    }

    public void PrefabDataSetter()
    {
        Machine = Template();
        Owner.AddChild(Machine.Root);
        foreach (var ball in Balls)
            ball.Show();
    }

    public void SetupProgressBar()
    {
        Bar?.Fill = 0;
        // Equals scoreArcadeShot / 30: at 3 points a shot each goal is worth 0.1, so ten goals
        // fill the bar.
        eachGoalProgress = 1f / (30f / scoreArcadeShot);
    }

    static ProgressBar? Bar => HudController.instance?.ArcadeProgressPanel;

    void SetupForArcadeMode()
    {
        if (IsArcade)
        {
            SetArcadeMachineTexture(0);
            generateTimeBoosterAfter = 30;
            if (_arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode)
            {
                IncrementArcadeModeCount();
                AnalyticsManagerDremlin.Instance.ArcadeLevelAnalytics(GetArcadeModeCount(), AnalyticsManagerDremlin.LevelStates.started);
                PlaySpecificStage(1);
                Subscribe();
                SetScoreHeadings("SCORE", "HIGHSCORE");
                SetHighScore();
                arcadeModeScore = 0;
                SetPlayerScore(0);
                RunAfter(Wait.Seconds(ReleaseDelay), () => Machine.ReleaseBar.IsOpen = true);
                SetArcadeTimer(EndlessSeconds);
            }
            else if (_arcadeModePlayedAs == ArcadeModePlayedAs.TimerLevel)
            {
                Subscribe();
                SetScoreHeadings("SCORE", "TARGET SCORE");
                // The target waits a moment longer than the other texts and needs the level table
                // to exist by then.
                RunAfter(Wait.Seconds(SetUpDelay), SetTargetScore);
                SetPlayerScore(CurrentScore);
                ChangeStageText(arcadeModeStage);
                RunAfter(Wait.Seconds(ReleaseDelay), () => Machine.ReleaseBar.IsOpen = true);
                // The table is indexed by design number, not by the career's place.
                SetArcadeTimer((int)LevelDetailSetterController.instance!.levelNumberDetails[LevelType.Design].Timer);
            }
            ActivateArcadeModeComponents(true);
            TurnOnBall(-1);
            SoundManagerNew.instance?.playMusic("ArcadeBG", loop: true);
            EnableInputArcadeMode = true;
            if (TimelineCutscene.instance?.HudPanels is [var first, ..])
                first.Hide();
            // Must follow the line that enables input, since it may switch input off again until
            // the card is up.
            CheckForTutorial();
        }
        else
        {
            ActivateBalls(false);
            EnableInputArcadeMode = false;
        }
        // Shuts the gate in every case and holds the balls back. The openings scheduled above fire
        // a second later, so they win in the timed modes; otherwise the gate stays shut.
        Machine.ReleaseBar.IsOpen = false;
    }

    /// <summary>
    /// Call once per enabling: a second call would count each goal twice, and Disabled takes away
    /// only one pair.
    /// </summary>
    void Subscribe()
    {
        BallsControl.OnGoal += Goal;
        BallsControl.OnFail += GoalFail;
    }

    void CheckForTutorial()
    {
        if (ArcadeTutorialAvailable())
        {
            EnableInputArcadeMode = false;
            RunAfter(Wait.Seconds(TutorialDelay), () =>
            {
                ShowArcadeTutorial();
                EnableInputArcadeMode = true;
                // The clock is released while the card has the time scale at 0, so it begins to
                // fall only when play goes on.
                startTimer = true;
            });
        }
        else
            RunAfter(Wait.Seconds(TimerDelay), () => startTimer = true);
    }

    void TimerHandler()
    {
        // A clock at zero or below also skips the end check, so the time passed to SetArcadeTimer
        // or Resume must be above zero for the run to end.
        if (!startTimer || isArcadeModeCompleted || arcadeTimer <= 0)
            return;
        arcadeTimer -= Time.Delta;
        HudController.instance?.ArcadeTimerPanel.Label.SetNumber((int)arcadeTimer);
        // The clock can rise again, for instance when time is added; above ten seconds the warning
        // is taken back, and it can start anew later.
        if (timeRunningOutSound && arcadeTimer > WarningSeconds)
            StopTimerEnding(announce: true);
        else if (!timeRunningOutSound && arcadeTimer <= WarningSeconds)
            StartTimerEnding();

        var seconds = (int)arcadeTimer;
        // The clock passes 30 as 29.9, which truncates to 29, so the first booster normally comes
        // just under 21. The limit then drops to 20, which rules out another at 20.5; the next can
        // come just under 11.
        if (arcadeTimer > BoosterFloor && arcadeTimer <= generateTimeBoosterAfter && seconds % 10 == 0 && !timerBoosterGenerated)
        {
            generatedTimerClock = Machine.Body.AddChild(timerBooster().At(Machine.BoosterSpot).Turned(90, 0, 0));
            timerBoosterGenerated = true;
            generateTimeBoosterAfter -= BoosterStep;
        }

        // The early return above lets this run on the step that crosses zero, but not after it.
        if (_arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode)
            ArcadeModeCompleteCheck();
        else
            (LevelType.Current as ArcadeLevel)?.CheckArcadeLevelComplete();
    }

    void StartTimerEnding()
    {
        SoundManagerNew.instance?.PlayMusic2("EndingTime", loop: true);
        Machine.Warning.Show();
        timeRunningOutSound = true;
    }

    void StopTimerEnding(bool announce)
    {
        if (timeRunningOutSound)
            SoundManagerNew.instance?.StopMusic2("EndingTime");
        if (announce)
            SoundManagerNew.instance?.playSound("TimeEnded");
        // ArcadeModeCompleted may come before the machine is built, hence the null check.
        Machine?.Warning.Hide();
        timeRunningOutSound = false;
    }

    void ArcadeModeCompleteCheck()
    {
        // TimerHandler asks on each step of the running clock; the flag keeps the ending from
        // running twice until Resume clears it.
        if (isArcadeModeCompleted || arcadeTimer > 0)
            return;
        AnalyticsManagerDremlin.Instance.ArcadeLevelAnalytics(GetArcadeModeCount(), AnalyticsManagerDremlin.LevelStates.ended);
        generatedTimerClock?.Destroy();
        ActivateBalls(false);
        StopTimerEnding(announce: true);
        (isArcadeModeCompleted, startTimer, EnableInputArcadeMode) = (true, false, false);
        SoundManagerNew.instance?.StopMusic("ArcadeBG");
        TurnOnBall(-1);
        CheckForHighScore();
        Machine.TimesUp.Show();
        // Leaves the time's up sign on screen for 2.5 seconds before the menu comes.
        RunAfter(Wait.Seconds(EndMenuDelay), () => MenuHandler.instance?.ActivateArcadeEndMenu(true));
    }

    /// <summary>Lights the cheer for two seconds from the last goal: a goal while it is lit keeps it lit.</summary>
    public void EnableGoalVFX()
    {
        Machine.GoalEffect.Show();
        // Cancels the pending hide: with goals at 0 s and 1.5 s the light goes out at 3.5 s, not
        // at 2 s.
        goalLights?.Stop();
        goalLights = RunAfter(Wait.Seconds(GoalEffectSeconds), Machine.GoalEffect.Hide);
    }
}
