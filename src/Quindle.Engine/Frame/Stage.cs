namespace Quindle.Engine;

/// <summary>One running world, and everything that the engine knows about it. It needs no window.</summary>
public sealed partial class Stage : IDisposable
{
    readonly Mailbox mailbox = new();
    int lastObjectId;

    public Stage(int seed = 0, TimeProvider? clock = null, Log? log = null)
    {
        Random = new(seed);
        Clock = clock ?? TimeProvider.System;
        Log = log ?? new();
        Input = new(Pointer, Keyboard);
        Roster = new(this);
        Routines = new(this);
        Schedule = new(this);
        Demolition = new(Time);
        Interface = new(this);
        Scenes = new(this);
        Persistent.BecomeRootOf(this);
        Overlay.BecomeRootOf(this);
    }

    public GameTime Time { get; } = new();

    /// <summary>The date and time of day.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The one generator that rules draw from.</summary>
    public SeededRandom Random { get; }

    public Log Log { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Interface Interface { get; }

    public Scenes Scenes { get; }

    /// <summary>The root of the loaded scene. Add a template's object here to bring it to life.</summary>
    public SceneObject Scene => Scenes.Root;

    /// <summary>The root of whatever outlives scene loads.</summary>
    public SceneObject Persistent { get; } = new("Persistent");

    /// <summary>The root of whatever stands above every scene and goes on while the game is suspended.</summary>
    public SceneObject Overlay { get; } = new("Overlay");

    public bool IsSuspended { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then closes.</summary>
    public bool WantsToQuit { get; private set; }

    internal Roster Roster { get; }
    internal RoutineRunner Routines { get; }
    internal CallSchedule Schedule { get; }
    internal Demolition Demolition { get; }
    internal Stack<List<Component>> SpareLists { get; } = [];

    /// <summary>Plays one sixtieth of a second.</summary>
    public void Step()
    {
        Time.BeginFrame(IsSuspended);
        mailbox.Deliver(this);
        Input.Read();
        Interface.Router.Route();

        while (!IsSuspended && Time.BeginPhysicsStep())
            StepPhysics();

        Roster.Perform(Cue.Step);

        Schedule.MakeDueCalls();
        Routines.Resume(Moment.Frame);

        Roster.Perform(Cue.Animate);
        AdvanceCutscenes();
        Tweens.Advance(this);

        Roster.Perform(Cue.LateStep);
        Roster.Perform(Cue.Follow);
        Routines.Resume(Moment.EndOfFrame);

        if (IsSuspended)
            return;
        Demolition.CarryOut();
        Scenes.LoadPending();
    }

    /// <summary>Has a callback run at the start of a later frame, suspended or not. Safe from any thread.</summary>
    public void Post(Action callback, int frames = 1) => mailbox.Add(callback, frames);

    /// <summary>Calls foreign code so that a fault in it is logged and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Error($"{callback!.Method.DeclaringType?.Name}.{callback.Method.Name} failed.", fault);
        }
    }

    /// <summary>Stops everything but posted callbacks and the <see cref="Overlay"/>.</summary>
    public void Suspend() => SetSuspended(true);

    public void Resume() => SetSuspended(false);

    /// <summary>Tells every component on an active object that the program was put away or brought back.</summary>
    public void AnnouncePause(bool isPaused) => Announce(component => component.PauseChanged(isPaused));

    public void AnnounceFocus(bool hasFocus) => Announce(component => component.FocusChanged(hasFocus));

    public void Quit() => WantsToQuit = true;

    /// <summary>Every active object, parents before children.</summary>
    public IEnumerable<SceneObject> Objects() =>
        Scene.Tree().Concat(Persistent.Tree()).Concat(Overlay.Tree()).Where(member => member.IsActive);

    /// <summary>Every component of a kind on an active object.</summary>
    public IEnumerable<T> FindAll<T>() => Objects().SelectMany(member => member.Components.OfType<T>());

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public SceneObject? FindNamed(string name) => Objects().FirstOrDefault(member => member.Name == name);

    public IEnumerable<SceneObject> FindTagged(string tag) => Objects().Where(member => member.Tag == tag);

    /// <summary>Tells the components that the program ends, then destroys them.</summary>
    public void Dispose()
    {
        Announce(component => component.Quitting());
        Scene.DestroyNow();
        Persistent.DestroyNow();
        Overlay.DestroyNow();
        physics?.Solver.Dispose();
    }

    internal int NextObjectId() => ++lastObjectId;

    /// <summary>True for whatever must stand still because the game is suspended.</summary>
    internal bool Holds(Component component) => IsSuspended && component.Owner.Root != Overlay;

    void StepPhysics()
    {
        Roster.Perform(Cue.PhysicsStep);
        Simulate();
        Routines.Resume(Moment.PhysicsStep);
        Time.EndPhysicsStep();
    }

    void SetSuspended(bool suspended)
    {
        if (suspended == IsSuspended)
            return;
        IsSuspended = suspended;
        // A press that began on one side of the change must not end on the other.
        Pointer.Drop();
    }

    void Announce(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>().ToArray())
            Guard(() => notice(component));
    }
}
