using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>The player's ball cycle, and the finger that drives it: press, hold to fill the bar, let go to shoot.</summary>
public sealed partial class ThrowControl : BallCycle
{
    public enum Mode
    {
        /// <summary>The power bar.</summary>
        Flick,

        /// <summary>A free throw towards the touch.</summary>
        ClickOrTap,
    }

    const float InputDelay = 0.5f;

    /// <summary>A finger at or above this height fires at once. It is the top 13 % of the screen.</summary>
    const float HighFinger = 0.45f;

    bool isInputBegan, isInputEnded, isInputHeldDown;
    Vector2 inputPositionPivot;

    public static ThrowControl? instance { get => field.OrNull(); private set; }

    /// <summary>A shot was fired with this fill.</summary>
    public event Action<float>? Fired;

    public required EnergyBarController Bar { get; init; }

    /// <summary>The power bar on the screen.</summary>
    public required Widget AccuracyBar { get; init; }

    /// <summary>The switch for every overlay. It is read only when a press begins.</summary>
    public bool enableSwipeTouch { get; set; }

    /// <summary>A press has begun a shot that has not been fired yet.</summary>
    public bool enableTouchBegan { get; private set; }

    public Mode modeAtAwake { get; set; } = Mode.ClickOrTap;

    /// <summary>Whether a swipe starts where the press did, or follows the finger.</summary>
    public bool isFullPathForFlick { get; init; } = true;

    public bool isInputPositionFixed { get; init; }
    public float inputPositionFixedScreenFactorX { get; init; } = 0.48f;
    public float inputPositionFixedScreenFactorY { get; init; } = 0.52f;

    /// <summary>Whether a press now would begin a shot.</summary>
    public bool IsReady => enableSwipeTouch && IsGateOpen && TutorialAllowsTouch && throwingObjectCurrent is { isThrown: false };

    Vector2 inputPositionCurrent => isInputPositionFixed ? GetInputPositionFixed() : Pointer.Position;

    float FingerDownValue_Y => inputPositionFixedScreenFactorY * (Pointer.Position.Y / Screen.Height);

    static bool IsSimulation => _levelType_Status == LevelType_Status.simulation;

    static bool IgnoresGate => LevelType.Current?.IgnoresInputGate ?? false;

    static bool IsUnderMenu => MenuHandler.instance is { SettingsPanel.IsShown: true }
        or { MultiplayerOfferDialog.IsShown: true } or { MultiplayerVSMenu.IsShown: true } or { MultiplayerPauseMenu.IsShown: true };

    bool IsGateOpen => IgnoresGate
        || !(isNextThrowGetting || throwingObjectCurrent is null || CutsceneIsOn
            || _LevelEndStatus != LevelEndStatus.none || IsUnderMenu);

    public void EnableSwipeTouchControls()
    {
        if (Shooter.Spawner.Ball is not null)
            enableSwipeTouch = true;
    }

    /// <summary>Switches the input on, whatever its name says.</summary>
    public void disableSwipeTOuch() => enableSwipeTouch = true;

    public Vector2 GetInputPositionFixed() =>
        new Vector2(inputPositionFixedScreenFactorX, inputPositionFixedScreenFactorY) * Screen.Size;

    public void EnableAccuracyBar(bool state)
    {
        if (!Bar.accuracyUsed && !EnergyBarController.IsAccuracyFree)
            Bar.accuracyAdButton.Show();
        AccuracyBar.IsShown = state;
        if (state && IsSimulation)
            Bar.FullGreenBar();
    }

    public void DisableAccuracyBar(float time) => RunAfter(Wait.Seconds(time), () => EnableAccuracyBar(false));

    /// <summary>Acts on the touch as the last frame saw it.</summary>
    public void CheckThrow()
    {
        if (!IsGateOpen || !Pointer.IsPresent)
            return;
        if (isInputBegan && enableSwipeTouch)
            Press();
        isInputBegan = false;

        if (modeAtAwake == Mode.Flick && isInputEnded && enableTouchBegan && inputPositionPivot != Vector2.Zero)
            Fire();
        PauseForTutorial();
        if (!isInputHeldDown || !enableTouchBegan)
            return;
        if (modeAtAwake == Mode.Flick)
            Hold();
        else
            ThrowTowardsTouch();
    }

    /// <summary>Fires with the bar as it stands. An empty bar counts as a shot and throws nothing.</summary>
    public void ShootOnTarget()
    {
        IncrementTotalShots();
        var fill = Bar.EnergyBar.Fill;
        if (fill == 0)
            return;
        (Bar.DeltaY, Bar.EnergyBar.Fill) = (0, 0);
        if (throwingObjectCurrent is not { isThrown: false } ball)
            return;

        (enableSwipeTouch, ball.isThrown) = (false, true);
        OnClickPowerBarFillerController.instance?.DisableShootButton();
        Fired?.Invoke(fill);
        var outcome = Bar.Bands.OutcomeOf(fill, allowsBackboard: GetTutorialOneStatus() == 1 || IsSimulation);
        if (outcome is { } chosen)
        {
            TargetState = chosen;
            Shooter.Launcher.Launch();
            AdvanceFirstTutorial(chosen);
        }
        else
        {
            Run(ThrowCoroutine(inputPositionPivot, inputPositionCurrent, ball));
        }
        if (outcome != targetState.TargetDump1)
            LevelType.Current?.ShotWasNotClean();
    }

    protected override void Created()
    {
        instance ??= this;
        OnReset += _ => Schedule(EnableSwipeTouchControls, InputDelay);
    }

    protected override void Resetting()
    {
        Bar.EnergyBar.Fill = 0;
        Bar.SetTargets();
    }

    protected override void PhysicsStep()
    {
        RemindIdlePlayer();
        CheckThrow();
    }

    protected override void Step()
    {
        if (IsGateOpen && (IgnoresGate || throwingObjectCurrent is { isThrown: false })
            && TutorialAllowsTouch && Pointer.IsPresent)
        {
            if (GetTutorialTwoStatus() == 1 || !Stage.Interface.IsUnderPointer)
                ReadTouch();
            startTime = Time.Now;
        }
        // A press waits for a physics step to see it, but not beyond the finger's lifting.
        isInputBegan &= Pointer.IsDown;
        Shooter.Figure.Aim(enableTouchBegan && Pointer.IsDown && modeAtAwake == Mode.Flick);
    }

    void ReadTouch()
    {
        // A press made while shots were barred stays barred, even if the button that it lands on lifts the bar.
        isInputBegan = (Pointer.Pressed && enableSwipeTouch) || (isInputBegan && Pointer.IsDown);
        (isInputHeldDown, isInputEnded) = (true, Pointer.Released);
        if (Pointer.Pressed)
            HideHints();
        if (!isInputEnded)
            return;
        ShowNextHint();
        CheckThrow();
    }

    void Press()
    {
        (shotPlayed, enableTouchBegan) = (false, true);
        EnableAccuracyBar(true);
        var isTapFilling = OnClickPowerBarFillerController.instance?.buttonShootControllerActive ?? false;
        if (modeAtAwake == Mode.Flick && isFullPathForFlick && !isTapFilling)
            (inputPositionPivot, Bar.EnergyBar.Fill) = (inputPositionCurrent, 0);
    }

    void Hold()
    {
        EndGameplayTutorial();
        if (FingerDownValue_Y is > 0 and < HighFinger)
            Bar.CheckSwipe();
        else
            Fire();
        if (!isFullPathForFlick)
            inputPositionPivot = inputPositionCurrent;
    }

    void Fire()
    {
        enableTouchBegan = false;
        ShootOnTarget();
    }
}
