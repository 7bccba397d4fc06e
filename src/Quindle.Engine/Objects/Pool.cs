namespace Quindle.Engine;

/// <summary>Lends out copies of a template and takes them back hidden. A copy keeps its id from loan to loan.</summary>
public sealed class Pool
{
    readonly Func<SceneObject> template;
    readonly SceneObject home;
    readonly Queue<SceneObject> spare = [];
    readonly List<SceneObject> lent = [];

    /// <param name="home">Where the copies wait.</param>
    /// <param name="count">How many to build at once; more are built when these run out.</param>
    public Pool(Func<SceneObject> template, SceneObject home, int count)
    {
        (this.template, this.home) = (template, home);
        for (var i = 0; i < count; i++)
            spare.Enqueue(Build());
    }

    /// <summary>Places the copy that has waited longest under a parent, and shows it.</summary>
    public SceneObject Take(SceneObject parent, Vector3 localPosition, Quaternion localRotation)
    {
        SceneObject? copy = null;
        while (!copy.Exists())
            copy = spare.TryDequeue(out var waiting) ? waiting : Build();
        parent.AddChild(copy);
        copy.LocalPosition = localPosition;
        copy.LocalRotation = localRotation;
        copy.Show();
        lent.Add(copy);
        return copy;
    }

    /// <summary>Hides a copy and keeps it for a later loan. Harmless twice.</summary>
    public void Recycle(SceneObject copy)
    {
        lent.Remove(copy);
        if (copy.IsDestroyed || spare.Contains(copy))
            return;
        spare.Enqueue(copy);
        copy.Hide();
        home.AddChild(copy);
    }

    /// <summary>Takes back every copy that is out on loan.</summary>
    public void RecycleAll()
    {
        foreach (var copy in lent.ToList())
            Recycle(copy);
    }

    SceneObject Build() => home.AddChild(template().Hidden());
}
