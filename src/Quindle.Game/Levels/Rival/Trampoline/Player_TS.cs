using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>The player's figure in the race: a tap throws, and it climbs a stage for each ball through the ring.</summary>
public sealed class Player_TS : StageRacer
{
    /// <summary>The figure has come down on its place on the podium.</summary>
    public static readonly Signal ReachedFinalStage = new();

    /// <summary>A request to start the next jump.</summary>
    public static readonly Signal StartMoving = new();

    /// <summary>The stage index has just gone up.</summary>
    public static readonly Signal NextStage = new();

    const float SpinSeconds = 1, PlayerBallScale = 0.75f;

    float throwTime;
    bool isOverInterface;

    public static Player_TS? instance { get => field.OrNull(); private set; }

    /// <summary>Where a jump from the last stage goes until the race's end names the podium place.</summary>
    public required IReadOnlyList<SceneObject> finalPositions { get; init; }

    /// <summary>The view of each stage, and last the podium's. The one switched on last is seen.</summary>
    public required IReadOnlyList<SceneObject> CMCams { get; init; }

    /// <summary>The step of the "jump" blend each frame.</summary>
    public float blendSpeed { get; init; } = 0.05f;

    /// <summary>Whether taps are read: from the first frame without the idle hint. Until the start the race stands still.</summary>
    public bool touchControl { get; set; }

    public override int currentStage => CurrentStage;

    public int CurrentStage
    {
        get;
        set
        {
            field = value;
            NextStage.Raise();
        }
    }

    public bool MoveToNext
    {
        get => movingToNext;
        set
        {
            if (value)
                StartMoving.Raise();
            movingToNext = value;
        }
    }

    /// <summary>Whether a tap would throw just now.</summary>
    public bool CanThrow => enableThrow && HoldsBall;

    protected override float BallScale => PlayerBallScale;

    protected override (float Up, float Down) LayerRates => (1, 0.01f);

    protected override SceneObject ProvisionalFinish => finalPositions[0];

    protected override Vector3 Impulse() => new(0, force, 1.1f * force);

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        LevelManager_TS.OnLevelComplete.Listen(this, LevelCompleted);
        StartMoving.Listen(this, OnStartMoving);
        NextStage.Listen(this, ShiftCameras);
        CustomizationScript.instance?.SetPlayerCustomization(Figure);
        anim.SetFloat(Jump, 1);
        base.Enabled();
    }

    protected override void Disabled()
    {
        LevelManager_TS.OnLevelComplete.Forget(this);
        StartMoving.Forget(this);
        NextStage.Forget(this);
    }

    protected override void Step()
    {
        if (Pointer.Pressed)
            isOverInterface = Stage.Interface.IsUnderPointer;
        if (touchControl && MenuHandler.instance?.LoadingMenu.IsShown != true && Time.Scale != 0 && Pointer.Released
            && !isOverInterface)
            ThrowBall();
        MovePlayerToNewPos();
        if (currentBall is { } ball && Time.Now - throwTime < SpinSeconds)
        {
            ball.AddTorque(new(force, 0, 0));
            return;
        }
        if (!IsRaceOver && !enableThrow && !IsFlying)
            enableThrow = true;
    }

    /// <summary>Throws the ball in the hand, if a throw may be had.</summary>
    public void ThrowBall()
    {
        if (CanThrow)
            Run(Throw());
    }

    protected override void Released()
    {
        throwTime = Time.Now;
        anim.SetTrigger(TrampolineMoves.Pass);
        enableThrow = false;
    }

    public void MoveToNextPos() => MoveToNext = true;

    public void OnStartMoving()
    {
        if (!IsRaceOver && !IsFlying)
        {
            CurrentStage += 1;
            SetUpJump();
            Run(BlendJump(to: 0));
        }
        if (IsRaceOver)
            SetUpJump();
    }

    public void ShiftCameras()
    {
        if (!IsFlying && currentStage < CMCams.Count)
            CMCams[currentStage].Show();
    }

    protected override void Arrived()
    {
        movingToNext = false;
        OnReachingNewPos();
        if (IsRaceOver)
            ReachedFinalStage.Raise();
    }

    public override void OnReachingNewPos()
    {
        var wasRaceOver = IsRaceOver;
        base.OnReachingNewPos();
        if (wasRaceOver)
            return;
        Run(BlendJump(to: 1));
        enableThrow = true;
    }

    /// <summary>The race is over: no more throws.</summary>
    public void LevelCompleted()
    {
        enableThrow = false;
        ClearHand();
    }

    Routine BlendJump(float to)
    {
        while (to > anim.GetFloat(Jump) ? anim.GetFloat(Jump) < to : anim.GetFloat(Jump) > to)
        {
            anim.SetFloat(Jump, Maths.Approach(anim.GetFloat(Jump), to, blendSpeed));
            yield return Wait.NextFrame;
        }
    }
}
