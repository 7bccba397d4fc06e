namespace Quindle.Engine;

/// <summary>The keys that the game can see. Escape is the "Cancel" button.</summary>
public enum Key
{
    Escape, Enter, Backspace, Space, Left, Right, Up, Down, A, D, Q, S, W,
}

/// <summary>The keys and the typing of this frame.</summary>
public sealed class Keyboard
{
    readonly HashSet<Key> held = [];
    readonly List<Key> pressed = [];
    readonly List<Key> released = [];

    /// <summary>The text typed in this frame.</summary>
    public string Typed { get; internal set; } = "";

    /// <summary>The "Horizontal" axis: -1, 0 or 1.</summary>
    public float Horizontal => Either(Key.Right, Key.D) - Either(Key.Left, Key.A);

    /// <summary>The "Vertical" axis: -1, 0 or 1.</summary>
    public float Vertical => Either(Key.Up, Key.W) - Either(Key.Down, Key.S);

    public bool IsDown(Key key) => held.Contains(key);

    public bool Pressed(Key key) => pressed.Contains(key);

    public bool Released(Key key) => released.Contains(key);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        Typed = "";
    }

    internal void Press(Key key)
    {
        held.Add(key);
        pressed.Add(key);
    }

    internal void Release(Key key)
    {
        held.Remove(key);
        released.Add(key);
    }

    int Either(Key first, Key second) => IsDown(first) || IsDown(second) ? 1 : 0;
}
