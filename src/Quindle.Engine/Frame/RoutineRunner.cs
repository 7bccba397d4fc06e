namespace Quindle.Engine;

/// <summary>The routines under way, resumed in the order in which they began.</summary>
sealed class RoutineRunner(Stage stage)
{
    readonly List<RoutineHandle> running = [];

    public RoutineHandle Begin(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (!handle.IsRunning)
            stage.Log.Warning($"{owner.GetType().Name} cannot begin a routine: \"{owner.Owner}\" is hidden.");
        running.Add(handle);
        handle.Begin();
        return handle;
    }

    public void Resume(Moment moment)
    {
        // One that begins in this pass has had its turn already.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(moment);
        running.RemoveAll(handle => !handle.IsRunning);
    }
}
