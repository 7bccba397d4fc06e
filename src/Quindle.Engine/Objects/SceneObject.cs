namespace Quindle.Engine;

/// <summary>
/// A thing in the world: a pose, children and components. A new object is inert, so a template can build a whole tree
/// in peace; its components come to life when the tree is added under an active object.
/// </summary>
public sealed partial class SceneObject(string name) : Perishable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Stage? stage;

    public string Name { get; set; } = name;

    /// <summary>Its role in contacts, such as "Floor".</summary>
    public string Tag { get; set; } = "";

    /// <summary>Its collision layer, 0..31.</summary>
    public int Layer { get; set; }

    /// <summary>A number of its own on its stage, given when it gets there and kept for life.</summary>
    public int Id { get; private set; }

    public Stage Stage => stage ?? throw new InvalidOperationException($"\"{Name}\" is not on a stage yet.");

    public SceneObject? Parent { get; private set; }

    /// <summary>The top of its tree: the stage's scene, persistent or overlay root.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. See <see cref="IsActive"/> for whether it really takes part.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while it is on a stage, and it and all its parents are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Keeps this tree out of the camera's picture, because the interface draws it.</summary>
    public bool IsOffCamera { get; set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal override Stage? StageOrNull => stage;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Adds a component and hands it back. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfActive();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Adds an empty child and hands it back.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes an object the last child of this one, keeping its <b>local</b> pose, and hands it back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, this);
        if (IsUnder(child))
            throw new InvalidOperationException($"\"{child.Name}\" cannot become a child of itself.");
        if (stage is null && child.stage is not null)
            throw new InvalidOperationException($"\"{child.Name}\" is on the stage, and \"{Name}\" is not yet.");

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.PoseChanged();
        if (stage is not null)
            child.Join(stage);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds the object that carries a component as a child, and hands the component back.</summary>
    public T AddChild<T>(T component) where T : Component
    {
        AddChild(component.Owner);
        return component;
    }

    /// <summary>Moves it under another parent, keeping its <b>world</b> pose.</summary>
    public void SetParent(SceneObject parent)
    {
        if (parent == Parent)
            return;
        KeepPoseUnder(parent);
        parent.AddChild(this);
    }

    /// <summary>Moves it to the top of its scene, keeping its world pose.</summary>
    public void Unparent() => SetParent(Root);

    /// <summary>Keeps it, and whatever is under it, across scene loads.</summary>
    public void Persist() => SetParent(Stage.Persistent);

    /// <summary>True for that object itself and for everything below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Puts the top of a tree on a stage.</summary>
    internal void BecomeRootOf(Stage owner)
    {
        Join(owner);
        RefreshActivity();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        Dismantle();
        Parent?.children.Remove(this);
    }

    void Dismantle()
    {
        foreach (var component in components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            // A destroyed step may have rescued it.
            if (child.Parent == this)
                child.Dismantle();
        }
        children.Clear();
    }

    void Join(Stage owner)
    {
        if (stage is not null)
            return;
        stage = owner;
        Id = owner.NextObjectId();
        foreach (var child in children)
            child.Join(owner);
    }

    void RefreshActivity()
    {
        var active = stage is not null && IsShown && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        // The whole tree changes first and is told afterwards, so that no callback sees it half switched.
        var affected = stage!.SpareLists.TryPop(out var spare) ? spare : [];
        Switch(active, affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.RefreshRunning();
        affected.Clear();
        stage.SpareLists.Push(affected);
    }

    void Switch(bool active, List<Component> affected)
    {
        IsActive = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
                component.StopRoutines();
        }
        foreach (var child in children)
        {
            if (child.IsShown)
                child.Switch(active, affected);
        }
    }
}
