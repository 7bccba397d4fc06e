namespace Quindle.Engine;

public sealed partial class SceneObject
{
    /// <summary>Its first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Its first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on it or a parent.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on it and on the shown objects below it, in tree order.</summary>
    public IEnumerable<T> FindBelow<T>(bool includeHidden = false) =>
        Tree(includeHidden).SelectMany(member => member.components.OfType<T>());

    /// <summary>Itself and the shown objects below it, parents before children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || member.children[i].IsShown)
                    pending.Push(member.children[i]);
            }
        }
    }
}
