/*
 * Gives the state tests a stage, a data folder and recorders to run against without a real device.
 * Building a rig starts to collect the log, opens a data folder in a scratch directory and
 * attaches both to the static GameHost, so code that reaches its state through GameHost finds this
 * rig. The rig is itself the haptics and analytics service, and so it can keep pulses and fetch
 * states in lists for the tests to read. Tests move time on by frames, and disposal makes the
 * final check on logged errors.
 */
using Quindle.Game.Startup;

namespace Quindle.Game.Tests.State;

/// <summary>A fresh game's state on a stage with two empty scenes, and a record of what it told the outside.</summary>
sealed class StateRig : IHaptics, IAnalytics, IDisposable
{
    readonly List<string> errors = [];
    readonly ScratchFolder scratch = new();

    StateRig()
    {
        // Subscribed before the data folder is opened and the host attached, so that errors logged
        // by those steps count too.
        Stage.Log.Written += (severity, line) => (severity == Severity.Error ? errors : Notices).Add(line);
        Data = new(scratch.Path);
        GameHost.Attach(Stage, Data, new(), ServicesFor(new()));
    }

    public Stage Stage { get; } = new(seed: 1);
    public DataFolder Data { get; }
    public List<string> Notices { get; } = [];
    public List<HapticPreset> Pulses { get; } = [];
    public List<string> FetchStates { get; } = [];

    /// <summary>For use inside <see cref="FreshGame"/>. Disposing it fails the test if an error was logged.</summary>
    public static StateRig Bare()
    {
        var rig = new StateRig();
        rig.Stage.Scenes.Add("First", _ => { });
        rig.Stage.Scenes.Add("Second", _ => { });
        return rig;
    }

    /// <summary>As <see cref="Bare"/>, but about to start the whole game.</summary>
    public static StateRig Whole(Configuration? configuration = null, IRemoteValues? remoteValues = null)
    {
        var rig = new StateRig();
        var services = rig.ServicesFor(configuration ??= new());
        // The rig's own recorders stay in place, as only the remote values are exchanged, and
        // those only when the caller gives some.
        services = services with { RemoteValues = remoteValues ?? services.RemoteValues };
        _ = new QuindleGame(rig.Stage, rig.Data, configuration, services);
        return rig;
    }

    public T Add<T>(T component) where T : Component => Stage.Scene.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    /// <summary>
    /// Time passes in whole frames: the seconds are rounded to the nearest count, so a very short
    /// wait can step none.
    /// </summary>
    public void Wait(float realSeconds) => Step((int)MathF.Round(realSeconds * GameTime.FramesPerSecond));

    public void ChangeScene()
    {
        Stage.Scenes.Load("Second");
        Step();
    }

    public void Dispose()
    {
        // The check for errors comes last: a failure there leaves nothing undisposed, and errors
        // logged during disposal are caught as well.
        Stage.Dispose();
        Data.Dispose();
        scratch.Dispose();
        Assert.Empty(errors);
    }

    void IHaptics.Play(HapticPreset preset) => Pulses.Add(preset);

    void IAnalytics.Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Matches an event with exactly one parameter of this name and a text value; other events
        // leave no record.
        if (name == "REMOTE_CONFIG" && parameters is [("FETCHING_STATS_REMOTE_CONFIG", string state)])
            FetchStates.Add(state);
    }

    PlatformServices ServicesFor(Configuration configuration) =>
        PlatformServices.ForDesktop(Stage, Data, configuration) with { Haptics = this, Analytics = this };
}
