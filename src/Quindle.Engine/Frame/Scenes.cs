namespace Quindle.Engine;

/// <summary>The scenes that a stage can load, numbered from 0 in the order in which they were added.</summary>
public sealed class Scenes
{
    readonly Stage stage;
    readonly List<(string Name, Action<SceneObject> Build)> known = [];
    int? pending;

    internal Scenes(Stage stage)
    {
        this.stage = stage;
        Root.BecomeRootOf(stage);
    }

    /// <summary>Raised once a new scene's objects are enabled, on a reload too.</summary>
    public event Action? ActiveChanged;

    /// <summary>Raised after <see cref="ActiveChanged"/> and before the new scene's start steps.</summary>
    public event Action? Loaded;

    /// <summary>The number of the loaded scene; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName => Root.Name;

    public int Count => known.Count;

    internal SceneObject Root { get; private set; } = new("");

    /// <param name="build">Fills the scene's root, which comes to life only when it is whole.</param>
    public void Add(string name, Action<SceneObject> build) => known.Add((name, build));

    /// <summary>Whether a scene of that name was added.</summary>
    public bool Has(string name) => known.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene at the end of this frame. Of several requests, the last one holds.</summary>
    public void Load(string name) => Request(known.FindIndex(scene => scene.Name == name), $"\"{name}\"");

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int index) => Request(index, $"number {index}");

    internal void LoadPending()
    {
        if (pending is { } index)
            LoadNow(index);
    }

    void LoadNow(int index)
    {
        pending = null;
        Root.DestroyNow();
        var (name, build) = known[index];
        (ActiveIndex, Root) = (index, new(name));
        stage.Time.MarkSceneLoad();
        stage.Guard(() => build(Root));
        Root.BecomeRootOf(stage);
        Raise(ActiveChanged);
        Raise(Loaded);
        stage.Roster.StartNewcomers();
    }

    void Request(int index, string description)
    {
        if (index >= 0 && index < known.Count)
            pending = index;
        else
            stage.Log.Warning($"There is no scene {description}.");
    }

    void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            stage.Guard(listener);
    }
}
