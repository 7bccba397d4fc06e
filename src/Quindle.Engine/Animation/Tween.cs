namespace Quindle.Engine;

/// <summary>
/// A change under way, begun by a call of <see cref="Tweening"/>. It goes on while its object is hidden, and dies with
/// it. It starts from wherever things are once its delay is over.
/// </summary>
public sealed class Tween
{
    const float Rounding = 1e-5f;

    readonly Func<(float Seconds, Action<float> Show)> plan;
    readonly Ease ease;
    Action<float>? show;
    Action? completed;
    Tween? before;
    Tween? next;
    float seconds;
    float delay;
    float elapsed;
    int runs = 1;
    bool turnsBack;
    bool isRealTime;
    bool isOver;
    long? heldInFrame;

    /// <param name="plan">Called as it starts; gives its length, and how to show a share of it.</param>
    internal Tween(SceneObject target, Ease ease, Func<(float, Action<float>)> plan)
    {
        (Target, this.ease, this.plan) = (target, ease, plan);
        TweenRunner.Enlist(this);
    }

    /// <summary>True until it has completed or been stopped, also while it waits for its turn.</summary>
    public bool IsRunning => !isOver && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal bool HasBegun => show is not null;

    /// <summary>The channel that it shakes and must leave as it found it, even when it is stopped.</summary>
    internal Channel? Disturbs { get; init; }

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>Has it run several times from its start; by default for ever.</summary>
    public Tween Looped(int times = int.MaxValue) => With(() => runs = times);

    /// <summary>Has it go there and back several times; by default for ever.</summary>
    public Tween Yoyo(int times = int.MaxValue / 2) => With(() => (runs, turnsBack) = (times * 2, true));

    /// <summary>Has it, and those chained before it, play at time scale 0 too.</summary>
    public Tween InRealTime()
    {
        before?.InRealTime();
        return With(() => isRealTime = true);
    }

    /// <summary>Makes a call when it completes; not when it is stopped.</summary>
    public Tween Then(Action call) => With(() => completed += call);

    /// <summary>Holds another tween back until this one completes, and hands that one back as the handle of both.</summary>
    public Tween Then(Tween following)
    {
        var first = following;
        while (first.before is not null)
            first = first.before;
        (next, first.before) = (first, this);
        return following;
    }

    /// <summary>For a routine to yield: until it has completed or been stopped.</summary>
    public Wait UntilOver() => Wait.Until(() => !IsRunning);

    /// <summary>Leaves things where they are now, and stops the rest of its chain too.</summary>
    public void Stop()
    {
        if (isOver)
            return;
        isOver = true;
        if (Disturbs is not null && !Target.IsDestroyed)
            show?.Invoke(1);
        before?.Stop();
        next?.Stop();
    }

    internal void Advance(Stage stage)
    {
        if (before is { IsRunning: true } || heldInFrame == stage.Time.Frame)
            return;
        var delta = stage.DeltaFor(isRealTime);
        elapsed += delta;
        if (delta == 0 || elapsed + Rounding < delay)
            return;
        if (show is null)
            (seconds, show) = plan();

        var laps = seconds > 0 ? (elapsed - delay + Rounding) / seconds : float.PositiveInfinity;
        if (laps >= runs)
        {
            Complete(stage);
            return;
        }
        show(ease.At(turnsBack ? Maths.BackAndForth(laps, 1) : Maths.Wrap(laps, 1)));
    }

    void Complete(Stage stage)
    {
        isOver = true;
        show!(turnsBack ? 0 : 1);
        // This frame's time is spent; the next tween must not spend it again.
        next?.heldInFrame = stage.Time.Frame;
        stage.Guard(completed);
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
