namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>
/// The whole screen under the buttons: a press that no button takes goes down on it, and its release comes up from
/// it. It steps before the drawing, so that a stroke sees the tap begin and end in the same frame as the pointer.
/// </summary>
public sealed class DrawingArea : Component
{
    bool isPressed;

    public required UIController Handlers { get; init; }

    protected override void Step()
    {
        if (Pointer.Pressed && !Stage.Interface.IsUnderPointer && Time.Scale > 0)
        {
            isPressed = true;
            Handlers.TapButton(true);
        }
        if ((Pointer.Released || !Pointer.IsPresent) && isPressed)
        {
            isPressed = false;
            Handlers.TapButton(false);
        }
    }

    protected override void Disabled()
    {
        if (isPressed)
            Handlers.TapButton(false);
        isPressed = false;
    }
}
