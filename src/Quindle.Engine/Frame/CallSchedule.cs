using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>
/// Calls that wait for a moment of game time, made in the order in which they were asked for. The entries are values
/// in one list, so asking for a call every frame makes no garbage.
/// </summary>
sealed class CallSchedule(Stage stage)
{
    readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? interval) =>
        entries.Add(new(owner, call, interval, stage.Time.Exact + delay));

    public bool Has(Component owner, Action call)
    {
        foreach (var entry in entries)
        {
            if (entry.Matches(owner, call))
                return true;
        }
        return false;
    }

    /// <summary>Cancels one method's calls, or with null all of that component's.</summary>
    public void Cancel(Component owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            entry.IsOver |= entry.Matches(owner, call);
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = entries.Count; i < count && !stage.IsSuspended; i++)
        {
            // A call may add entries, which can move the list: the entry is not touched once its call is made.
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[i];
            entry.IsOver |= entry.Owner.IsDestroyed;
            if (entry.IsOver || !stage.Time.HasReached(entry.DueAt))
                continue;
            if (entry.Interval is { } interval)
                entry.DueAt += interval;
            else
                entry.IsOver = true;
            stage.Guard(entry.Call);
        }
        entries.RemoveAll(static entry => entry.IsOver);
    }

    struct Entry(Component owner, Action call, float? interval, double dueAt)
    {
        public readonly Component Owner = owner;
        public readonly Action Call = call;
        public readonly float? Interval = interval;
        public double DueAt = dueAt;
        public bool IsOver;

        public readonly bool Matches(Component owner, Action? call) => !IsOver && Owner == owner && (call is null || Call == call);
    }
}
