namespace Quindle.Engine;

/// <summary>Gives a press, and all that follows it, to the control or the scroll view on which it began.</summary>
sealed class PointerRouter(Stage stage, Interface widgets)
{
    /// <summary>How far the finger goes along a scroll view before its press turns into a drag.</summary>
    const float DragThreshold = 24;

    /// <summary>
    /// A finger that has moved no further than this since its press has tapped, even if its control has moved away
    /// from under it in the meantime, as the buttons of a dialog that eases in do.
    /// </summary>
    const float TapSlop = 24;

    Control? held;
    ScrollView? scroller;
    Vector2 pressedAt;

    public void Route()
    {
        var pointer = stage.Pointer;
        if (pointer.Wheel != 0 && ScrollerAt(pointer.Position) is { } wheeled)
            wheeled.TurnWheel(pointer.Wheel);

        // A suspension ends a press without a release, and a control may be put away under the finger.
        if (!pointer.IsPresent || pointer.Pressed)
            LetGo();
        else if (held is { IsRunning: false })
            DropControl();

        if (pointer.Pressed)
            Press(pointer.Position);
        if (pointer.Delta != Vector2.Zero)
            Drag(pointer);
        if (pointer.Released)
            Release(pointer.Position);
    }

    ScrollView? ScrollerAt(Vector2 point) =>
        Interface.Holder<ScrollView>(widgets.HitAt(point)) is { IsRunning: true } view
        && Placement.Of(view.Owner).IsInteractable ? view : null;

    void Press(Vector2 point)
    {
        (held, scroller, pressedAt) = (widgets.ControlAt(point), ScrollerAt(point), point);
        if (widgets.Focus != held)
            widgets.Focus?.EndTyping();
        scroller?.Grab();
        held?.BeginPress();
    }

    void Drag(Pointer pointer)
    {
        if (scroller is { IsRunning: true, IsDragged: false }
            && MathF.Abs(scroller.Along(pointer.Position - pressedAt)) > DragThreshold)
        {
            DropControl();
            scroller.BeginDrag();
        }
        if (scroller is { IsDragged: true })
            scroller.Drag(pointer.Delta);
        held?.Drag();
    }

    void Release(Vector2 point)
    {
        var control = held;
        LetGo();
        var over = widgets.ControlAt(point);
        var isTap = over is null && control is { IsUsable: true } && Vector2.Distance(point, pressedAt) <= TapSlop;
        control?.EndPress(isClick: over == control || isTap);
    }

    void LetGo()
    {
        DropControl();
        scroller.OrNull()?.LetGo();
        scroller = null;
    }

    void DropControl()
    {
        held?.IsHeld = false;
        held = null;
    }
}
