namespace Quindle.Engine;

/// <summary>
/// What the player has done and the game has not yet seen. A frame takes at most one press or release of the finger,
/// so even an instant click is seen to begin and then to end.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Entry> entries = [];
    readonly Pointer pointer;
    readonly Keyboard keyboard;

    internal InputQueue(Pointer pointer, Keyboard keyboard) => (this.pointer, this.keyboard) = (pointer, keyboard);

    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text }

    public void Move(Vector2 position) => entries.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position)
    {
        Move(position);
        entries.Enqueue(new(Kind.Press));
    }

    public void Release() => entries.Enqueue(new(Kind.Release));

    public void TurnWheel(float notches) => entries.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => entries.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => entries.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => entries.Enqueue(new(Kind.Text, Text: text));

    internal void Read()
    {
        pointer.BeginFrame();
        keyboard.BeginFrame();
        while (entries.TryDequeue(out var entry))
        {
            Apply(entry);
            // A key ends the frame's reading too, so that typing and erasing keep their order.
            if (entry.Kind is Kind.Press or Kind.Release or Kind.KeyDown)
                return;
        }
    }

    void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                pointer.MoveTo(entry.Value);
                break;
            case Kind.Press:
                pointer.Press();
                break;
            case Kind.Release:
                pointer.Release();
                break;
            case Kind.Wheel:
                pointer.Wheel += entry.Value.Y;
                break;
            case Kind.KeyDown:
                keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                keyboard.Typed += entry.Text;
                break;
        }
    }

    readonly record struct Entry(Kind Kind, Vector2 Value = default, Key Key = default, string? Text = null);
}
