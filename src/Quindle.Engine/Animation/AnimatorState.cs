namespace Quindle.Engine;

/// <summary>One thing that an animator can be doing: a clip, a blend of clips, or nothing.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, Clip? clip = null) => (Name, Clips) = (name, clip is null ? [] : [(0, clip)]);

    /// <summary>Blends the two clips whose values lie on either side of a float parameter, keeping them in step.</summary>
    public AnimatorState(string name, string blendParameter, params IEnumerable<(float Value, Clip Clip)> clips) =>
        (Name, BlendParameter, Clips) = (name, blendParameter, [.. clips.OrderBy(entry => entry.Value)]);

    public string Name { get; }

    public string Tag { get; init; } = "";

    /// <summary>Below zero, the clip is played from its end to its start.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed. While it is negative, the state's time runs back.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The seconds over which it takes over when it is played by name.</summary>
    public float FadeIn { get; init; }

    /// <summary>The ways out of it. The first whose conditions hold is taken.</summary>
    public IReadOnlyList<Transition> Exits { get; init; } = [];

    /// <summary>Makes the state's callbacks, once for each animator.</summary>
    public Func<StateBehaviour>? Behaviour { get; init; }

    internal string? BlendParameter { get; }

    internal (float Value, Clip Clip)[] Clips { get; }

    public override string ToString() => Name;
}

/// <summary>Rules that run while an animator is in a state.</summary>
public abstract class StateBehaviour
{
    /// <summary>At the animator's first update in the state.</summary>
    protected internal virtual void Entered(Animator animator) { }

    /// <summary>At each later update in the state.</summary>
    protected internal virtual void Step(Animator animator) { }

    /// <summary>When another state, or the same one anew, takes over. Not when the controller is swapped or reset.</summary>
    protected internal virtual void Exited(Animator animator) { }
}
