/*
 * Turns SDL events into calls on a stage and its input. Pump drains the queue and passes each
 * event to Handle, which picks one case by type and lets the rest go by. Mouse positions pass
 * through the window's ToScreen first, and keys through a table. Minimising and restoring also
 * pause and resume the stage's mixer, with IsMinimised holding the current state.
 */
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Window;

/// <summary>Hands the window's events to a stage.</summary>
sealed unsafe class EventPump(GlWindow window, Stage stage)
{
    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so A, D, S and W stay where they are
    /// under any layout. Both Enter keys give the same Key.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_Q] = Key.Q,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
    };

    public bool IsMinimised { get; private set; }

    /// <summary>Takes every event that has come, waiting up to that long for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event happening;
        // Only the first call may wait; polling then takes what is left and ends the loop when the
        // queue is empty. With a wait of 0 the first call returns at once too.
        for (var any = SDL_WaitEventTimeout(&happening, waitMilliseconds); any; any = SDL_PollEvent(&happening))
            Handle(happening);
    }

    void Handle(SDL_Event happening)
    {
        var input = stage.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The bars beside the picture are no part of the screen.
                if (window.ToScreen(happening.button.x, happening.button.y) is var place && Screen.Area.Contains(place))
                    input.Press(place);
                break;
            // Unlike a press, a release counts wherever it happens, so a drag that ends over the
            // bars still ends.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            // A key that is not in the table fails the condition, matches no other case and is
            // dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happening.key.scancode, out var key):
                // A held key sends repeats, which only Backspace lets through, so holding it goes
                // on deleting while holding Enter presses once.
                if (!happening.key.repeat || key == Key.Backspace)
                    input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happening.key.scancode, out var key):
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.AnnounceFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    void SetMinimised(bool minimised)
    {
        // A window can be restored from being maximised as well as from being minimised. Only a
        // real change goes on, so the stage hears of each pause and each return once.
        if (minimised == IsMinimised)
            return;
        // The state and the mixer are set before the stage is told, so whatever answers the
        // announcement finds both up to date.
        IsMinimised = stage.Mixer.IsPaused = minimised;
        stage.AnnouncePause(minimised);
    }
}
