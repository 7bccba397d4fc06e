namespace Quindle.Engine;

/// <summary>
/// How to make a mesh, a texture or a sound. It costs nothing until something that draws or plays asks for it, and is
/// then made once, on a worker thread: so the making must touch nothing on a stage. Keep shared ones in static fields.
/// </summary>
public abstract class Recipe(string name)
{
    public string Name => name;

    /// <summary>Begins the making, unless it has begun.</summary>
    public abstract void Prepare();

    public override string ToString() => name;
}

/// <inheritdoc cref="Recipe"/>
public abstract class Recipe<T>(string name) : Recipe(name)
{
    readonly Lock gate = new();
    Task<T>? making;

    public bool IsReady => making is { IsCompleted: true };

    /// <summary>What was made, waiting for it if need be. For hosts and other recipes; rules never read it.</summary>
    public T Result => Begin().GetAwaiter().GetResult();

    public override void Prepare() => Begin();

    /// <summary>Hands the result over for good. Should it be wanted again, it is made again.</summary>
    public T Take()
    {
        var result = Result;
        making = null;
        return result;
    }

    protected abstract T Make();

    Task<T> Begin()
    {
        lock (gate)
            return making ??= Task.Run(Make);
    }
}
