using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Arcade;

/// <summary>
/// The arcade machine: flick balls into its basket against the clock. From the arcade menu it is the endless run of
/// ten stages; in the career it is a timed level graded by its three targets.
/// </summary>
public sealed class ArcadeLevel : LevelType
{
    ArcadeModeController controller = null!;
    bool wasRunning;
    Action? gradeRun;

    static bool IsEndless => _arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode;

    public override LevelDetails? Row => IsEndless ? null : base.Row;

    public override HudLayout Hud => IsEndless
        ? new() { UpperBar = false, ArcadeClock = true, ArcadeProgress = true }
        : new() { Stars = true, ArcadeClock = true };

    /// <summary>Held back while the tutorial card shows the same gesture.</summary>
    public override Widget BuildHudPiece() =>
        new IdleHint(PointingHand.Swipe(0, 420), "Flick a ball up at the hoop", new(540, 420))
        {
            IsApt = () => controller.Machine is not { TutorialPanel.IsShown: true },
        };

    protected override void Build(SceneObject root) => controller = root.AddChild("Arcade").Add(new ArcadeModeController
    {
        Template = ArcadeScene.Build,
        timerBooster = Booster,
    });

    protected internal override void Open()
    {
        Hub.StartScorekeeper();
        if (!IsEndless)
            Table.LevelCameraAndHurdleSetup();
    }

    /// <summary>Which build and stage each career design plays.</summary>
    protected internal override void SetUp(int design)
    {
        _arcadeModePlayedAs = ArcadeModePlayedAs.TimerLevel;
        _arcadeMachineSetup = design == 36 ? ArcadeMachineSetup.multiplebaskets : ArcadeMachineSetup.normal;
        arcadeModeStage = design switch { 44 => 2, 55 => 3, _ => 1 };
    }

    public override void Freeze(bool isFrozen)
    {
        // A menu over the machine stops its clock, and closing it starts the clock again.
        if (isFrozen)
        {
            wasRunning = controller.startTimer;
            controller.StopArcadeTimer();
        }
        else if (wasRunning)
            controller.StartArcadeTimer();
    }

    public override void AddTime(int seconds) => controller.arcadeTimer += seconds;

    public override bool OffersExtraLife => false;

    public override string ContinueCaption => $"+{GameplayManager.ContinueSeconds} SECONDS";

    protected internal override void Continue()
    {
        Hub.Reopen();
        controller.Resume(GameplayManager.ContinueSeconds);
    }

    /// <summary>
    /// Grades a career machine a moment from now: three stars as soon as the top target is met, else at the bell. It
    /// is asked every frame, so the call is kept rather than made anew.
    /// </summary>
    public void CheckArcadeLevelComplete() => Schedule(gradeRun ??= GradeRun, GameplayManager.CheckDelay);

    void GradeRun()
    {
        if (controller.isArcadeModeCompleted)
            return;
        var timeLeft = controller.arcadeTimer > 0;
        if (timeLeft && CurrentScore >= Table.TargetScore_3)
            WinWith(3);
        else if (!timeLeft && CurrentScore >= Table.TargetScore_1)
            WinWith(CurrentScore >= Table.TargetScore_2 ? 2 : 1);
        else if (!timeLeft)
        {
            HudController.instance?.ActivateArcadeHudPanels(false);
            if (passAllLevels == 1)
                PassAnyway();
            else
                Hub.LevelFailed();
            controller.ArcadeModeCompleted();
        }
    }

    void WinWith(int stars)
    {
        HudController.instance?.ActivateArcadeHudPanels(false);
        Hub.Win(stars);
        Hub.Shower2DConfetti();
        controller.ArcadeModeCompleted();
    }

    protected internal override void Decided(bool isWon)
    {
        EnableInputArcadeMode = false;
        controller.ArcadeTutorialPanel.Hide();
    }

    /// <summary>A clock in the machine worth ten seconds to the ball that hits it.</summary>
    public static SceneObject Booster()
    {
        const int Seconds = 10;
        var clock = new SceneObject("Time booster");
        var face = clock.AddChild("Face").Turned(-90, 0, 0);
        face.AddProp("Clock", mesh => mesh
            .Cylinder(new(0, 0, 0.08f), new(0, 0, -0.08f), 0.5f, Palette.Gold, sides: 28)
            .Ring(new(0, 0, -0.09f), Vector3.Back, 0.46f, 0.05f, Palette.Red, sides: 28));
        var label = face.AddChild("Seconds", new(0, 0, -0.2f)).Add(new WorldText("", TextStyles.Gold, 0.45f));
        return clock.With(
            new SphereCollider(0.55f) { IsTrigger = true },
            new IncreaseTimerObject { timer = Seconds, timeText = label });
    }
}
