namespace Quindle.Game.Ui;

/// <summary>
/// Takes one property of its object between two values, on game time: so never use it on a pausing popup.
/// </summary>
public abstract class BaseTween : Component
{
    TransitionParams current;
    float elapsed;
    bool isForward = true;
    bool isUnderWay;
    bool isSpent;

    /// <summary>Raised at the end of each run. A run that is played once then forgets these listeners.</summary>
    public event Action? Completed;

    public Vector3 from { get; set; }
    public Vector3 to { get; set; }
    public float duration { get; init; } = 1;
    public float delay { get; init; }
    public TweenType type { get; init; }
    public EaseType easing { get; init; }
    public bool runOnStart { get; init; } = true;

    /// <summary>Removes the component after its first run. Clear it for loops, and for panels that show twice.</summary>
    public bool oneTime { get; init; } = true;

    /// <summary>The scene's own action at the end of each run.</summary>
    public Action? completeAction { get; init; }

    public IReadOnlyList<TransitionParams> transitionParams { get; init; } = [];

    /// <summary>Whether it plays each time that it is shown, and goes back to its beginning when hidden.</summary>
    protected virtual bool FollowsVisibility => true;

    protected virtual bool RestsBetweenRuns => false;

    public void playForward() => start(forward: true, trIndex: -1);

    public void playReverse() => start(forward: false, trIndex: -1);

    public void start(bool forward, int trIndex)
    {
        current = trIndex >= 0 && trIndex < transitionParams.Count
            ? transitionParams[trIndex] : new(duration, delay, easing);
        (elapsed, isForward) = (forward ? 0 : current.duration, forward);
        startTransition();
    }

    public void startTransition()
    {
        if (current.delay > 0)
            Schedule(delayStart, delay);
        else
            delayStart();
    }

    public void delayStart() => isUnderWay = true;

    public void resetPositionToBegin() => Rest(from);

    public void resetPositionToEnd() => Rest(to);

    protected abstract void Apply(Vector3 value);

    protected virtual void Rest(Vector3 value) => Apply(value);

    protected override void Enabled()
    {
        if (FollowsVisibility)
            playForward();
    }

    protected override void Start()
    {
        if (!runOnStart)
            return;
        current = new(duration, delay, easing);
        startTransition();
    }

    protected override void Step()
    {
        if (!isUnderWay || Time.Delta == 0)
            return;
        elapsed += isForward ? Time.Delta : -Time.Delta;
        if (isForward ? elapsed >= current.duration : elapsed <= 0)
            EndRun();
        else
            Apply(ValueAt(elapsed / current.duration));
    }

    protected override void Disabled()
    {
        // Removing itself disables it too, and must leave the object where the run has put it.
        if (FollowsVisibility && !isSpent)
            resetPositionToBegin();
    }

    Vector3 ValueAt(float share) => current.easing switch
    {
        EaseType.Linear => Vector3.Lerp(from, to, share),
        EaseType.EaseInQuad => Vector3.Lerp(from, to, Ease.InQuad.At(share)),
        EaseType.EaseOutQuad => Vector3.Lerp(from, to, Ease.OutQuad.At(share)),
        _ => Vector3.Zero,
    };

    void EndRun()
    {
        var (begin, end) = isForward ? (from, to) : (to, from);
        Apply(type == TweenType.Loop ? begin : end);
        isForward ^= type == TweenType.PingPong;
        elapsed = isForward ? 0 : current.duration;
        isUnderWay = type != TweenType.Once && !RestsBetweenRuns;
        Stage.Guard(completeAction);
        Stage.Guard(Completed);
        if (type == TweenType.Once)
            Completed = null;
        else if (RestsBetweenRuns)
            startTransition();

        isSpent = oneTime;
        if (isSpent)
            Destroy();
    }
}
