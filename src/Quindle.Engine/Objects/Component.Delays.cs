namespace Quindle.Engine;

public abstract partial class Component
{
    /// <summary>Goes up whenever its routines are stopped; a routine that began under an older number is over.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It dies when this component's object is hidden, and does not
    /// begin if the object is hidden now.
    /// </summary>
    public RoutineHandle Run(Routine routine) => Stage.Routines.Begin(this, routine);

    /// <summary>A routine of one step: waits, then acts.</summary>
    public RoutineHandle RunAfter(Wait wait, Action action)
    {
        return Run(WaitThenAct());

        Routine WaitThenAct()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEra++;

    /// <summary>Makes a call after that much game time, even if the object is hidden by then.</summary>
    public void Schedule(Action call, float delay) => Stage.Schedule.Add(this, call, delay, interval: null);

    /// <summary>Makes a call after a delay and then again at each interval, until it is cancelled.</summary>
    public void ScheduleRepeating(Action call, float delay, float interval) =>
        Stage.Schedule.Add(this, call, delay, interval);

    public bool IsScheduled(Action call) => Stage.Schedule.Has(this, call);

    /// <summary>Cancels each of this component's pending calls of that method.</summary>
    public void Cancel(Action call) => Stage.Schedule.Cancel(this, call);

    public void CancelAll() => Stage.Schedule.Cancel(this, call: null);
}
