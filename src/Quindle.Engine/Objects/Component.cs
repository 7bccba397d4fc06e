namespace Quindle.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract partial class Component : Perishable
{
    SceneObject? owner;
    bool isCreated;
    bool isDying;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Stage Stage => Owner.Stage;

    /// <summary>Its own switch. A disabled component gets no steps, but its routines and scheduled calls go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between its enabled and disabled steps: it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that start together, lower numbers go first; equals go in tree order.</summary>
    public int StartOrder { get; init; }

    internal bool HasStarted { get; private set; }

    internal override Stage? StageOrNull => owner?.StageOrNull;

    protected GameTime Time => Stage.Time;
    protected Pointer Pointer => Stage.Pointer;
    protected Log Log => Stage.Log;

    /// <summary>The generator for rules. Art and effects keep their own, so that they never change an outcome.</summary>
    protected SeededRandom Random => Stage.Random;

    /// <summary>Once, when its object first becomes active, even if the component is disabled.</summary>
    protected virtual void Created() { }

    /// <summary>Each time that it begins to run.</summary>
    protected virtual void Enabled() { }

    /// <summary>Once, some time after it is first enabled and before any of its other steps.</summary>
    protected virtual void Start() { }

    /// <summary>Before each physics step, of which a frame has none, one or several.</summary>
    protected virtual void PhysicsStep() { }

    /// <summary>Each frame, at time scale 0 too.</summary>
    protected virtual void Step() { }

    /// <summary>Each frame after the rules have run: for whatever plays a movement.</summary>
    protected virtual void Animate() { }

    /// <summary>Each frame, once everything has been animated.</summary>
    protected virtual void LateStep() { }

    /// <summary>Each frame after the late steps: for whatever follows other things, as cameras and trails do.</summary>
    protected virtual void Follow() { }

    /// <summary>Each time that it stops running, also just before it is destroyed.</summary>
    protected virtual void Disabled() { }

    /// <summary>Once, when it is destroyed, provided that it was created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The program was put away or brought back.</summary>
    protected internal virtual void PauseChanged(bool isPaused) { }

    /// <summary>The window gained or lost the keyboard.</summary>
    protected internal virtual void FocusChanged(bool hasFocus) { }

    /// <summary>The program is about to end; the settings are saved afterwards.</summary>
    protected internal virtual void Quitting() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on \"{owner}\" already.");
        owner = target;
    }

    internal void CreateIfActive()
    {
        if (isCreated || isDying || !Owner.IsActive)
            return;
        isCreated = true;
        Stage.Roster.Enlist(this);
        Perform(Cue.Created);
    }

    internal void RefreshRunning()
    {
        var running = isCreated && !isDying && IsEnabled && Owner.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !HasStarted)
            Stage.Roster.QueueStart(this);
        Perform(running ? Cue.Enabled : Cue.Disabled);
    }

    internal void StartIfRunning()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Perform(Cue.Start);
    }

    internal override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshRunning();
        if (isCreated)
            Perform(Cue.Destroyed);
        StopRoutines();
        IsDestroyed = true;
        owner?.Forget(this);
    }

    internal void Perform(Cue cue)
    {
        try
        {
            Dispatch(cue);
        }
        catch (Exception fault)
        {
            Log.Error($"{cue} of {GetType().Name} on \"{Owner}\" failed.", fault);
        }
    }

    void Dispatch(Cue cue)
    {
        switch (cue)
        {
            case Cue.Created:
                Created();
                break;
            case Cue.Enabled:
                Enabled();
                break;
            case Cue.Start:
                Start();
                break;
            case Cue.PhysicsStep:
                PhysicsStep();
                break;
            case Cue.Step:
                Step();
                break;
            case Cue.Animate:
                Animate();
                break;
            case Cue.LateStep:
                LateStep();
                break;
            case Cue.Follow:
                Follow();
                break;
            case Cue.Disabled:
                Disabled();
                break;
            case Cue.Destroyed:
                Destroyed();
                break;
        }
    }
}
