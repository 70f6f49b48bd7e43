namespace Zyr.Engine;

/// <summary>The pointer and the keyboard during this frame.</summary>
public static class Input
{
    private static readonly Vector3 Jolt = new(3, 0, 0);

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

    /// <summary>In units of gravity. A desktop stands still, except that the space bar gives it a jolt for one frame.</summary>
    public static Vector3 Acceleration => Device.Keystrokes.Count > 0 && WasKeyPressed(Key.Space) && !IsTyping ? Jolt : Vector3.Zero;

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
