namespace Quindle.Engine;

/// <summary>A way to another state, taken when all its conditions hold; with none, when the clip has played once.</summary>
public sealed record Transition(string To)
{
    /// <summary>A trigger that must be set. Taking the transition uses it up.</summary>
    public string? On { get; init; }

    /// <summary>A bool parameter that must be true.</summary>
    public string? If { get; init; }

    /// <summary>A bool parameter that must be false.</summary>
    public string? Unless { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The exit time: the normalised time that the state must have reached.</summary>
    public float? After { get; init; }

    /// <summary>The seconds of the cross-fade.</summary>
    public float Fade { get; init; } = 0.15f;

    internal bool IsOpen(Animator animator, float normalisedTime)
    {
        const float Rounding = 1e-4f;
        var hasCondition = On is not null || If is not null || Unless is not null || When is not null;
        return normalisedTime + Rounding >= (After ?? (hasCondition ? float.MinValue : 1))
            && (On is null || animator.GetBool(On))
            && (If is null || animator.GetBool(If))
            && (Unless is null || !animator.GetBool(Unless))
            && (When?.Invoke(animator) ?? true);
    }
}
