namespace Quindle.Engine;

/// <summary>Calls that wait for a moment of game time, made in the order in which they were asked for.</summary>
sealed class CallSchedule(Stage stage)
{
    readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? interval) =>
        entries.Add(new(owner, call, interval) { DueAt = stage.Time.Exact + delay });

    public bool Has(Component owner, Action call) => entries.Exists(entry => entry.Matches(owner, call));

    /// <summary>Cancels one method's calls, or with null all of that component's.</summary>
    public void Cancel(Component owner, Action? call)
    {
        foreach (var entry in entries)
            entry.IsOver |= entry.Matches(owner, call);
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = entries.Count; i < count && !stage.IsSuspended; i++)
        {
            var entry = entries[i];
            entry.IsOver |= entry.Owner.IsDestroyed;
            if (entry.IsOver || !stage.Time.HasReached(entry.DueAt))
                continue;
            if (entry.Interval is { } interval)
                entry.DueAt += interval;
            else
                entry.IsOver = true;
            stage.Guard(entry.Call);
        }
        entries.RemoveAll(entry => entry.IsOver);
    }

    sealed record Entry(Component Owner, Action Call, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? call) => !IsOver && Owner == owner && (call is null || Call == call);
    }
}
