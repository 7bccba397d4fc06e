namespace Quindle.Engine;

/// <summary>One run of a state: how far it has come, and how far it has faded in.</summary>
struct Playback(AnimatorState state, float time, float fadeSeconds)
{
    const float Rounding = 1e-4f;

    float previousTime = time;
    float age;
    int updates;

    public readonly AnimatorState State => state;

    /// <summary>In run-throughs of the clip. It counts on past 1, whether or not the clip loops.</summary>
    public float Time { get; private set; } = time;

    /// <summary>How much it covers the runs that began before it.</summary>
    public readonly float Cover => age >= fadeSeconds ? 1 : Maths.SmoothShare(0, fadeSeconds, age);

    public void JumpTo(float time) => Time = previousTime = time;

    public void Advance(Animator animator, float delta)
    {
        var (first, second, share) = Clips(animator);
        var duration = first is null ? 1 : Maths.Blend(first.Duration, second!.Duration, share);
        var factor = state.SpeedParameter is { } name ? animator.GetFloat(name) : 1;
        var speed = animator.Speed * MathF.Abs(state.Speed) * factor;
        var loops = first?.Loops ?? false;
        // A clip that stands at its end turns back at once, however long it has stood there.
        previousTime = speed < 0 && !loops ? Math.Min(Time, 1) : Time;
        Time = previousTime + delta * speed / duration;
        Time = loops ? Time : Math.Max(Time, 0);
        // Rounding must not leave it just short of its end, where it would miss an event or an exit.
        Time = previousTime < 1 && Time > 1 - Rounding ? Math.Max(Time, 1) : Time;
        age += delta;
        updates = Math.Min(updates + 1, 2);
    }

    /// <summary>Adds its pose to a rig, and gives its root motion since the last update.</summary>
    public readonly Vector3 AddTo(Rig rig, Animator animator, float weight)
    {
        var (first, second, share) = Clips(animator);
        if (first is null || second is null)
            return Vector3.Zero;
        var (from, to) = (InClip(previousTime), InClip(Time));
        rig.Add(first, first.TimeAt(to), weight * (1 - share));
        rig.Add(second, second.TimeAt(to), weight * share);
        return Vector3.Lerp(first.TravelBetween(from, to), second.TravelBetween(from, to), share) * weight;
    }

    /// <summary>Raises the events that its last update passed; in a blend, those of the stronger clip.</summary>
    public readonly void RaiseEvents(Animator animator)
    {
        var (first, second, share) = Clips(animator);
        if (updates > 0 && (share < 0.5f ? first : second) is { } clip)
            animator.RaiseEvents(clip, InClip(previousTime), InClip(Time), includesStart: updates == 1);
    }

    readonly float InClip(float time) => state.Speed < 0 ? 1 - time : time;

    readonly (Clip? First, Clip? Second, float Share) Clips(Animator animator)
    {
        var clips = state.Clips;
        if (clips.Length == 0)
            return default;
        var value = state.BlendParameter is { } name ? animator.GetFloat(name) : 0;
        var below = 0;
        while (below + 1 < clips.Length && clips[below + 1].Value <= value)
            below++;
        var (first, second) = (clips[below], clips[Math.Min(below + 1, clips.Length - 1)]);
        return (animator.Resolve(first.Clip), animator.Resolve(second.Clip), Maths.Share(first.Value, second.Value, value));
    }
}
