namespace Quindle.Game.Gameplay;

/// <summary>
/// A static event that needs no unsubscribing: a handler is called only while its listener runs, and is dropped once
/// that is destroyed. Declare it as <c>public static readonly Signal LevelPassed = new();</c>.
/// </summary>
public sealed class Signal
{
    readonly Signal<bool> carrier = new();

    /// <inheritdoc cref="Signal{T}.Listen"/>
    public void Listen(Component listener, Action handler) => carrier.Listen(listener, _ => handler());

    /// <inheritdoc cref="Signal{T}.Forget"/>
    public void Forget(Component listener) => carrier.Forget(listener);

    public void Raise() => carrier.Raise(true);
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    // Replaced and never changed, so that a handler may listen or forget while the signal is being raised.
    (Component Listener, Action<T> Handler)[] handlers = [];

    /// <summary>Handlers run in the order in which they were added. Add each once: in a created or a start step.</summary>
    public void Listen(Component listener, Action<T> handler) =>
        handlers = [.. handlers.Where(entry => entry.Listener.Exists()), (listener, handler)];

    /// <summary>Drops a listener's handlers early.</summary>
    public void Forget(Component listener) => handlers = [.. handlers.Where(entry => entry.Listener != listener)];

    public void Raise(T value)
    {
        foreach (var (listener, handler) in handlers)
        {
            if (listener.IsRunning)
                handler(value);
        }
    }
}
