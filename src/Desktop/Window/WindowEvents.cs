using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Zyr.Engine;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>
/// Hands the window's events to the engine: the left button is the finger, Escape is back, minimising is pause. F11 and Alt+Enter
/// fill the screen or leave it, and the window's place is kept among the preferences as it changes.
/// </summary>
public sealed unsafe class WindowEvents(Stage stage, GameWindow window)
{
    // By place on the keyboard, so that copy and paste also work under an Arabic layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Back,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_C] = Key.C,
        [SDL_Scancode.SDL_SCANCODE_V] = Key.V,
        [SDL_Scancode.SDL_SCANCODE_X] = Key.X,
    };

    private readonly ClickEchoes echoes = new();

    // Set from the moment a wake is queued until the wait takes it, so that posts arriving together queue one.
    private int isWakeQueued;

    // Where the finger is while the left button is down, in the logical screen's points.
    private Vector2? fingerAt;

    public bool IsClosed { get; private set; }

    /// <summary>Ends the game as the window's close button does, so that Ctrl+C saves too.</summary>
    public static void CloseOn(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Ends the wait for events at once. Safe from any thread.</summary>
    public void Wake()
    {
        if (Interlocked.Exchange(ref isWakeQueued, 1) == 1)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Handles the waiting events, sleeping at most so long for the first.</summary>
    public void Pump(TimeSpan patience)
    {
        SDL_Event next;
        for (var has = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(patience.TotalMilliseconds)); has; has = SDL_PollEvent(&next))
            Handle(next);
    }

    private static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0);

    /// <summary>
    /// Puts the window's placement among the preferences, where they reach the disk at the end of the frame. It is kept as it changes,
    /// so that a game that ends without closing opens where it was too.
    /// </summary>
    public void KeepPlacement() => stage.Preferences[WindowPlacement.PreferenceKey] = window.Placement.ToString();

    /// <summary>
    /// Lets the finger go where it was when the window loses the pointer with the button down, as on being minimised: its release
    /// is then heard by no one, and the moves after it would drag on until the next click.
    /// </summary>
    private void LetGo()
    {
        if (fingerAt is { } place)
            stage.Input.Release(place);
        fingerAt = null;
    }

    private static bool TogglesFullscreen(SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LetGo();
                stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(window.ToScreen(e.motion.x, e.motion.y));
                fingerAt = fingerAt is null ? null : window.ToScreen(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT && echoes.IsEcho(e.button.down, e.button.timestamp):
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                fingerAt = window.ToScreen(e.button.x, e.button.y);
                stage.Input.Press(fingerAt.Value);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                fingerAt = null;
                stage.Input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteMoved();
                KeepPlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteFullscreen(e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                KeepPlacement();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when TogglesFullscreen(e.key):
                if (e.key.down && !e.key.repeat)
                {
                    window.ToggleFullscreen();
                    KeepPlacement();
                }
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key):
                stage.Input.PressKey(key, Modifiers(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                stage.Input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_USER:
                Volatile.Write(ref isWakeQueued, 0);
                break;
        }
    }
}
