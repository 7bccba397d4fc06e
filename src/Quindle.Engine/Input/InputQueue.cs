namespace Quindle.Engine;

/// <summary>
/// What the player has done and the game has not yet seen. A frame takes at most one press or release of the finger,
/// so even an instant click is seen to begin and then to end.
/// </summary>
public sealed class InputQueue
{
    readonly LinkedList<Entry> entries = [];
    readonly Pointer pointer;
    readonly Keyboard keyboard;

    /// <summary>The frames, this one included, over which the finger's moves are shared out.</summary>
    int framesToShare = 1;

    internal InputQueue(Pointer pointer, Keyboard keyboard) => (this.pointer, this.keyboard) = (pointer, keyboard);

    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text }

    public void Move(Vector2 position) => entries.AddLast(new Entry(Kind.Move, position));

    public void Press(Vector2 position)
    {
        Move(position);
        entries.AddLast(new Entry(Kind.Press));
    }

    public void Release() => entries.AddLast(new Entry(Kind.Release));

    public void TurnWheel(float notches) => entries.AddLast(new Entry(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => entries.AddLast(new Entry(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => entries.AddLast(new Entry(Kind.KeyUp, Key: key));

    public void Type(string text) => entries.AddLast(new Entry(Kind.Text, Text: text));

    /// <summary>
    /// Shares the moves that have come in out over the next so many frames, which are played at once for one picture on a
    /// machine that draws slowly: the finger then travels a part of its way in each, as it did, instead of all of it in
    /// the first and none in the rest, which a level that takes at most so far a frame would lose.
    /// </summary>
    public void ShareMovesOver(int frames) => framesToShare = Math.Max(frames, 1);

    internal void Read()
    {
        pointer.BeginFrame();
        keyboard.BeginFrame();
        var share = framesToShare;
        framesToShare = Math.Max(framesToShare - 1, 1);
        while (entries.First is { Value: var entry })
        {
            entries.RemoveFirst();
            if (entry.Kind == Kind.Move && share > 1 && pointer.IsDown)
            {
                MovePart(entry.Value, share);
                return;
            }
            Apply(entry);
            // A key ends the frame's reading too, so that typing and erasing keep their order.
            if (entry.Kind is Kind.Press or Kind.Release or Kind.KeyDown)
                return;
        }
    }

    /// <summary>Goes a part of the way to the last of the moves that lead the queue, and leaves the rest for later frames.</summary>
    void MovePart(Vector2 target, int share)
    {
        while (entries.First is { Value.Kind: Kind.Move } next)
        {
            target = next.Value.Value;
            entries.RemoveFirst();
        }
        pointer.MoveTo(Vector2.Lerp(pointer.Position, target, 1f / share));
        entries.AddFirst(new Entry(Kind.Move, target));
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
