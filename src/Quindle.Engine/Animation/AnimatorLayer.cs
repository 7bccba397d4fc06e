using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>One layer of an animator: its current state, and the earlier ones that are still fading out under it.</summary>
sealed class AnimatorLayer(Animator animator)
{
    readonly List<Playback> runs = [];
    readonly Dictionary<AnimatorState, StateBehaviour> behaviours = [];
    AnimatorController? controller;
    AnimatorState? entered;
    bool isEntryDue;

    public AnimatorState? State => runs.Count == 0 ? null : runs[^1].State;

    public bool IsFading => runs.Count > 1;

    public float Time
    {
        get => runs.Count == 0 ? 0 : runs[^1].Time;
        set
        {
            if (runs.Count > 0)
                CollectionsMarshal.AsSpan(runs)[^1].JumpTo(value);
        }
    }

    public void Reset(AnimatorController? states)
    {
        (controller, entered, isEntryDue) = (states, null, false);
        runs.Clear();
        behaviours.Clear();
        if (states?.States is [var first, ..])
            Begin(first, time: 0, fade: 0);
    }

    public AnimatorState? Find(string name) => controller?.Find(name);

    public void Begin(AnimatorState state, float time, float fade)
    {
        // A state that has never been updated was never seen, so there is nothing to fade from.
        if (fade <= 0 || entered is null)
            runs.Clear();
        runs.Add(new(state, time, runs.Count == 0 ? 0 : fade));
        isEntryDue = true;
    }

    /// <summary>Takes a transition if one is open, then moves time on.</summary>
    public void Advance(float delta)
    {
        if (runs.Count == 0)
            return;
        if (controller is not null && (Open(controller.FromAnyState, true) ?? Open(State!.Exits, false)) is { } way)
            Take(way);
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
            run.Advance(animator, delta);
        runs.RemoveRange(0, Math.Max(runs.FindLastIndex(run => run.Cover >= 1), 0));
    }

    /// <summary>Lays its pose on a rig, and gives its root motion.</summary>
    public Vector3 AddTo(Rig rig, float weight)
    {
        var (travel, uncovered) = (Vector3.Zero, 1f);
        for (var i = runs.Count - 1; i >= 0 && weight > 0; i--)
        {
            travel += runs[i].AddTo(rig, animator, uncovered * runs[i].Cover);
            uncovered *= 1 - runs[i].Cover;
        }
        rig.CloseLayer(weight);
        return travel;
    }

    /// <summary>Makes this update's state callbacks, then raises its clip events.</summary>
    public void Notify(bool raisesEvents)
    {
        if (runs is not [.., var run])
            return;
        if (isEntryDue)
        {
            var left = entered;
            (entered, isEntryDue) = (run.State, false);
            BehaviourOf(left)?.Exited(animator);
            // The exit may have swapped the controller, or hidden the animator.
            BehaviourOf(entered)?.Entered(animator);
        }
        else
        {
            BehaviourOf(run.State)?.Step(animator);
        }
        if (raisesEvents && entered is not null)
            run.RaiseEvents(animator);
    }

    Transition? Open(IReadOnlyList<Transition> ways, bool isFromAnyState)
    {
        for (var i = 0; i < ways.Count; i++)
        {
            var wouldRestartForEver = isFromAnyState && ways[i].On is null && ways[i].To == State!.Name;
            if (!wouldRestartForEver && ways[i].IsOpen(animator, Time))
                return ways[i];
        }
        return null;
    }

    void Take(Transition way)
    {
        if (way.On is { } trigger)
            animator.ResetTrigger(trigger);
        Begin(Find(way.To) ?? throw new InvalidOperationException($"There is no state \"{way.To}\"."), time: 0, way.Fade);
    }

    StateBehaviour? BehaviourOf(AnimatorState? state)
    {
        if (state?.Behaviour is not { } make)
            return null;
        return behaviours.TryGetValue(state, out var known) ? known : behaviours[state] = make();
    }
}
