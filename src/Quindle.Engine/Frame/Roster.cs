/*
 * Keeps a list of components for each recurring step, and a queue of those yet to start. Enlist
 * puts a component only in the lists of the steps that its type overrides. Perform first starts
 * the newcomers, then goes through one list, passing over components that are not running, not
 * started or held by the stage.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quindle.Engine;

/// <summary>Who takes part in each step of the frame, in the order of their creation.</summary>
sealed class Roster(Stage stage)
{
    /// <summary>
    /// A cue's number is its index into the lists made from this array, so the order must match the
    /// enum's values. Its name must be that of the component's method.
    /// </summary>
    static readonly Cue[] Recurring = [Cue.PhysicsStep, Cue.Step, Cue.Animate, Cue.LateStep, Cue.Follow];
    static readonly ConcurrentDictionary<Type, Cue[]> CuesByType = [];

    readonly List<Component>[] takers = [.. Recurring.Select(_ => new List<Component>())];
    readonly List<Component> unstarted = [];

    public void Enlist(Component component)
    {
        foreach (var cue in CuesByType.GetOrAdd(component.GetType(), OverriddenCues))
            takers[(int)cue].Add(component);
    }

    public void QueueStart(Component component) => unstarted.Add(component);

    public void Perform(Cue cue)
    {
        StartNewcomers();
        var components = takers[(int)cue];
        var anyDestroyed = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.HasStarted && !stage.Holds(component))
                component.Perform(cue);
            // Removal waits until the loop is over, so that indices hold while components run.
            anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            components.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>Starts whatever has been enabled since the last time, then whatever those starts enabled.</summary>
    public void StartNewcomers()
    {
        while (AnyCanStart())
        {
            // The sort is stable: equal start orders keep the order of queueing. It is a copy,
            // because a start may queue others.
            var batch = unstarted.OrderBy(component => component.StartOrder).ToArray();
            unstarted.Clear();
            foreach (var component in batch)
            {
                // Held ones go back in the queue, and AnyCanStart ignores them, or the loop would
                // not end.
                if (stage.Holds(component))
                    unstarted.Add(component);
                else
                    component.StartIfRunning();
            }
        }
    }

    bool AnyCanStart()
    {
        foreach (var component in unstarted)
        {
            if (!stage.Holds(component))
                return true;
        }
        return false;
    }

    // Most components override no recurring step at all, and a scene has thousands of them.
    static Cue[] OverriddenCues(Type type) =>
    [
        .. Recurring.Where(cue =>
            type.GetMethod(cue.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component)),
    ];
}
