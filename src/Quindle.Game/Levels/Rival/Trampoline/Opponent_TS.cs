namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>A computer rival in the race. It throws on its own every few seconds, a little to one side or the other.</summary>
public sealed class Opponent_TS : StageRacer
{
    /// <summary>The sideways spread of a throw, against its force.</summary>
    const float Spread = 0.1f;

    bool firstThrow = true;

    /// <summary>A request to start the next jump.</summary>
    public event Action? StartMoving;

    /// <summary>The sideways factor drawn for the last throw.</summary>
    public float inaccuracy { get; private set; } = Spread;

    /// <summary>Seconds between throws, drawn afresh each time.</summary>
    public float minInterval { get; init; } = 2;

    public float maxInterval { get; init; } = 4;

    /// <summary>Once set, no further throw is scheduled.</summary>
    public bool stop { get; private set; }

    public override int currentStage => CurrentStage;

    public int CurrentStage { get; private set; }

    public bool MoveToNext
    {
        get => movingToNext;
        set
        {
            if (value)
                StartMoving?.Invoke();
            movingToNext = value;
        }
    }

    protected override float BallScale => 1;

    protected override (float Up, float Down) LayerRates => (0.2f, 0.25f);

    protected override SceneObject ProvisionalFinish => LevelManager_TS.instance!.finalPositions[1];

    protected override Vector3 Impulse()
    {
        inaccuracy = Random.Range(-Spread, Spread);
        return new(inaccuracy * force, force, force);
    }

    protected override void Start() => RepeatFunction();

    protected override void Step() => MovePlayerToNewPos();

    /// <summary>Throws, unless it is the first call, and comes back after a while, until told to stop.</summary>
    public void RepeatFunction()
    {
        if (stop)
            return;
        if (firstThrow)
            firstThrow = false;
        else
            ThrowBall();
        Schedule(RepeatFunction, Random.Range(minInterval, maxInterval));
    }

    public void ThrowBall()
    {
        if (enableThrow && HoldsBall)
            Run(Throw());
    }

    /// <summary>Only while it may throw: not in the air.</summary>
    protected override void Reload()
    {
        if (enableThrow)
            InstantiateNewBall();
    }

    public void OnStartMoving()
    {
        if (!IsRaceOver && !IsFlying)
        {
            CurrentStage += 1;
            SetUpJump();
        }
        if (IsRaceOver)
            SetUpJump();
    }

    protected override void Arrived()
    {
        enableThrow = true;
        movingToNext = false;
        OnReachingNewPos();
    }

    public override void OnReachingNewPos()
    {
        if (IsRaceOver)
        {
            stop = true;
            ClearHand();
        }
        base.OnReachingNewPos();
    }
}
