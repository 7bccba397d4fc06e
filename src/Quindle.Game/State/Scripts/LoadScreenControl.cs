namespace Quindle.Game.State;

/// <summary>Loads a scene behind a loading scene, and can hold it back until it is let in.</summary>
public sealed class LoadScreenControl : Component
{
    const int Complete = 100;

    bool _activeScene;

    public static LoadScreenControl Instance =>
        field = field.OrNull() ?? GameHost.Stage.Persistent.AddChild("_LoadScreenControl").Add(new LoadScreenControl());

    /// <summary>0 or 100: a scene is built within one frame, so there is nothing between.</summary>
    public int Progress { get; private set; }

    /// <summary>Raised each frame while a scene is held back. Each load drops its handlers.</summary>
    public event Action? OnStartWaitingEventToActivateScene;

    public void ActivateScene() => _activeScene = true;

    public Routine doLoadLevel(string name, string customLoadScene, bool manualActivation)
    {
        OnStartWaitingEventToActivateScene = null;
        Progress = 0;
        Stage.Scenes.Load(customLoadScene);
        // That load comes at the end of this frame; it needs the next one to be seen.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        Progress = Complete;
        _activeScene = !manualActivation;
        while (!_activeScene)
        {
            OnStartWaitingEventToActivateScene?.Invoke();
            yield return Wait.NextFrame;
        }
        Stage.Scenes.Load(name);
        OnStartWaitingEventToActivateScene = null;
    }
}
