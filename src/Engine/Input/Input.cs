namespace Zyr.Engine;

/// <summary>The pointer and the keyboard during this frame.</summary>
public static class Input
{
    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position => Device.Position;

    public static bool IsDown => Device.IsDown;
    public static bool WasPressed => Device.WasPressed;
    public static bool WasReleased => Device.WasReleased;

    /// <summary>Notches turned, positive away from the user.</summary>
    public static float Wheel => Device.Wheel;

    /// <summary>Empty while the mouse only hovers.</summary>
    public static IReadOnlyList<Touch> Touches => Device.Touches;

    public static IReadOnlyList<Keystroke> Keystrokes => Device.Keystrokes;

    /// <summary>Set by the text field that has the caret.</summary>
    public static bool IsTyping
    {
        get => Stage.Current.Options.Host.IsTyping;
        set => Stage.Current.Options.Host.IsTyping = value;
    }

    private static InputDevice Device => Stage.Current.Input;

    public static bool WasKeyPressed(Key key) => Device.Keystrokes.Contains(new Keystroke(key));

    public static bool WasKeyReleased(Key key) => Device.ReleasedKeys.Contains(key);
}
