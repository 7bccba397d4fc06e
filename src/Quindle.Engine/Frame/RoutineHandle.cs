/*
 * Drives a routine, and those nested in it, from one wait to the next. Begin runs it up to its
 * first wait; ResumeIfDue then carries it on when the moment matches and the wait is over. A fault
 * ends the whole nesting and is logged.
 */
namespace Quindle.Engine;

/// <summary>A routine under way.</summary>
public sealed class RoutineHandle
{
    readonly Component owner;
    /// <summary>
    /// The owner's era at the start; once the owner's number differs, this handle no longer runs,
    /// without being told.
    /// </summary>
    readonly int era;
    readonly Stack<Routine> nesting = [];
    bool isStopped;
    Wait wait;
    long waitingSinceFrame;
    double dueAt;
    double realSecondsLeft;

    internal RoutineHandle(Component owner, Routine routine)
    {
        this.owner = owner;
        era = owner.RoutineEra;
        nesting.Push(routine);
        isStopped = !owner.Owner.IsActive || owner.IsDestroyed;
    }

    public bool IsRunning => !isStopped && era == owner.RoutineEra;

    public void Stop() => isStopped = true;

    internal void ResumeIfDue(Moment moment)
    {
        if (!IsRunning || wait.Moment != moment || owner.Stage.Holds(owner))
            return;
        try
        {
            // Only waits for the frame moment have times and conditions to meet; the others go on
            // as soon as their moment comes.
            if (moment != Moment.Frame || IsDue())
                Advance();
        }
        catch (Exception fault)
        {
            Abandon(fault);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception fault)
        {
            Abandon(fault);
        }
    }

    bool IsDue()
    {
        var time = owner.Stage.Time;
        // A wait lasts into another frame at least, even one of no seconds.
        if (time.Frame == waitingSinceFrame)
            return false;
        // Counted down, not compared with a clock, so that a suspension takes nothing off it.
        realSecondsLeft -= 1.0 / GameTime.FramesPerSecond;
        // The condition is asked only once both times are up.
        return realSecondsLeft <= GameTime.Tolerance && time.HasReached(dueAt) && (wait.Condition?.Invoke() ?? true);
    }

    void Advance()
    {
        while (IsRunning)
        {
            var routine = nesting.Peek();
            if (!routine.MoveNext())
            {
                nesting.Pop();
                isStopped |= nesting.Count == 0;
            }
            else if (routine.Current.Inner is { } inner)
            {
                // The loop goes straight on, so an inner routine begins, and its outer one resumes
                // after it, without losing a frame.
                nesting.Push(inner);
            }
            else
            {
                wait = routine.Current;
                waitingSinceFrame = owner.Stage.Time.Frame;
                dueAt = owner.Stage.Time.Exact + wait.GameSeconds;
                realSecondsLeft = wait.WallSeconds;
                return;
            }
        }
    }

    void Abandon(Exception fault)
    {
        isStopped = true;
        owner.Stage.Log.Error($"A routine of {owner.GetType().Name} on \"{owner.Owner}\" failed.", fault);
    }
}
