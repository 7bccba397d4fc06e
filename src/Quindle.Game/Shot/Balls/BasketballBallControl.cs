namespace Quindle.Game.Shot;

/// <summary>Watches what its ball touches, and decides once whether the shot is a goal or a miss.</summary>
public sealed class BasketballBallControl : Component
{
    /// <summary>A ball that is still undecided after this long is stuck somewhere, or being carried about.</summary>
    const float LongestFlight = 7;

    bool isNetTriggerPassed;
    float flightSeconds;

    /// <summary>Raised when a ball whose shot is decided drops through a further basket.</summary>
    public static event Action? BallHitBasket2_;

    /// <summary>Its argument is true if the ball never touched the ring.</summary>
    public event Action<bool>? OnGoal;

    public event Action? OnFail;

    public required ThrowingObject throwingObject { get; init; }
    public required SphereCollider sphereCollider { get; init; }

    /// <summary>Only the player's ball makes contact sounds, reads multipliers and scores in further baskets.</summary>
    public required bool IsPlayers { get; init; }

    public bool isRingTriggerPassed { get; private set; }
    public bool isClear { get; private set; } = true;
    public bool isGoaled { get; private set; }
    public bool isFail { get; private set; }
    public bool HasHitBoard { get; private set; }

    public bool IsDecided => isGoaled || isFail;

    public void ResetBall()
    {
        isRingTriggerPassed = isNetTriggerPassed = isGoaled = isFail = HasHitBoard = false;
        (isClear, flightSeconds) = (true, 0);
    }

    public void SetFailed()
    {
        if (IsDecided)
            return;
        isFail = true;
        OnFail?.Invoke();
    }

    /// <summary>Closes the shot as a goal after a delay, telling nobody.</summary>
    public void SetisGoaled(float delay) => RunAfter(Wait.Seconds(delay), () => isGoaled = true);

    /// <summary>Closes the shot as a miss after a delay, telling nobody.</summary>
    public void SetGoalFailed(float delay) => RunAfter(Wait.Seconds(delay), () => isFail = true);

    protected override void Created() => throwingObject.OnResetPhysicsBase += ResetBall;

    protected override void PhysicsStep()
    {
        if (!throwingObject.IsInFlight || IsDecided)
            return;
        flightSeconds += Time.Delta;
        if (flightSeconds > LongestFlight || throwingObject.rigidbody3D.IsAsleep)
            SetFailed();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!throwingObject.IsInFlight)
            return;
        if (IsPlayers && other.Owner.Children is [var first, ..] && ShotTags.Multipliers.TryGetValue(first.Tag, out var times))
            GameConstants.multiplierOfBonusBaskets = times;

        switch (other.Tag)
        {
            case ShotTags.RingTrigger:
                isRingTriggerPassed |= !isNetTriggerPassed;
                break;
            case ShotTags.NetTrigger:
                PlayContact(ShotTags.Net);
                isNetTriggerPassed = true;
                if (!isRingTriggerPassed)
                    SetFailed();
                break;
            case ShotTags.FailZone:
                SetFailed();
                break;
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Tag != ShotTags.NetTrigger || !isRingTriggerPassed)
            return;
        throwingObject.Trail.IsEmitting = false;
        if (!IsDecided)
        {
            isGoaled = true;
            OnGoal?.Invoke(isClear);
        }
        else if (IsPlayers && GameConstants.hurdleName == GameConstants.HurdleName.MultipleBasketsHurdle)
        {
            BallHitBasket2_?.Invoke();
            BasketballGameControl.instance?.ScoreFurtherBasket();
        }
    }

    protected override void CollisionBegan(Collision collision)
    {
        isClear &= collision.Tag != ShotTags.Ring;
        HasHitBoard |= collision.Tag == ShotTags.Backboard;
        if (collision.Tag == ShotTags.Floor)
            SetFailed();
        PlayContact(collision.Tag);
    }

    void PlayContact(string tag)
    {
        if (IsPlayers && !throwingObject.materialControl.IsGone)
            BasketballAudioControl.Instance?.PlayContact(tag, throwingObject);
    }
}
