namespace Quindle.Engine;

/// <summary>The states that an animator can be in, beginning with the first. It never changes, and can be shared.</summary>
/// <example><code>
/// new AnimatorController(
///     new("idle", Idle) { Tag = "ready", Exits = [new("dribble") { After = 2 }] },
///     new("throw", Throw) { FadeIn = 0.1f, Exits = [new("react") { If = "Landed" }] },
///     new("react", "Mood", (0, Dejected), (1, Happy)))
/// { FromAnyState = [new("idle") { On = "Reset" }] };
/// </code></example>
public sealed class AnimatorController(params IEnumerable<AnimatorState> states)
{
    public IReadOnlyList<AnimatorState> States { get; } = [.. states];

    /// <summary>Tried before the current state's own exits. Only a trigger makes one restart the state that it leads to.</summary>
    public IReadOnlyList<Transition> FromAnyState { get; init; } = [];

    /// <summary>States that play on top of these, as far as <see cref="Animator.SecondLayerWeight"/> says.</summary>
    public AnimatorController? SecondLayer { get; init; }

    public AnimatorState? Find(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return States[i];
        }
        return null;
    }
}
