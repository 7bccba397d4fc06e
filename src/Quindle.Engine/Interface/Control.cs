namespace Quindle.Engine;

/// <summary>A widget that answers the pointer. On its own it is an unseen area that tells of presses on it.</summary>
public class Control : Widget
{
    public Control(string name) : base(name) => BlocksPointer = true;

    public event Action? Pressed;

    /// <summary>Raised in each frame in which a press that began on it moves.</summary>
    public event Action? Dragged;

    /// <summary>Raised when a press that began on it ends, wherever that is.</summary>
    public event Action? Released;

    /// <summary>Whether a press that began on it is still under way.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>True while it is shown, enabled and interactable, and so is everything above it.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = IsRunning;
            for (Widget? widget = this; usable && widget is not null; widget = widget.Parent)
                usable = widget.IsInteractable;
            return usable;
        }
    }

    /// <summary>The texts that show on it.</summary>
    public string Caption =>
        string.Join(' ', Owner.FindBelow<Label>().Select(label => label.Text).Where(text => text != ""));

    internal void BeginPress()
    {
        IsHeld = true;
        Raise(Pressed);
    }

    internal void Drag() => Raise(Dragged);

    internal void EndPress(bool isClick)
    {
        Raise(Released);
        if (isClick)
            AnswerClick();
    }

    private protected virtual void AnswerClick() { }

    private protected void Raise(Action? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
            Stage.Guard(action);
    }
}
