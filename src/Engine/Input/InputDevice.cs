namespace Zyr.Engine;

/// <summary>
/// Takes events from the window (or a test) and lets them through a frame at a time. A press and its release never share a frame,
/// however fast the click, so code that polls sees both.
/// </summary>
public sealed class InputDevice
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> pointerEvents = new();
    private readonly Queue<Action> otherEvents = new();

    internal Vector2 Position { get; private set; } = new(-1);
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Touch> Touches { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];
    internal List<Key> ReleasedKeys { get; } = [];

    public void Move(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void Press(Vector2 position) => pointerEvents.Enqueue((position, true));

    public void Release(Vector2 position) => pointerEvents.Enqueue((position, false));

    /// <summary>Positive away from the user.</summary>
    public void Scroll(float notches) => otherEvents.Enqueue(() => Wheel += notches);

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => otherEvents.Enqueue(() => Keystrokes.Add(new(key, modifiers)));

    public void ReleaseKey(Key key) => otherEvents.Enqueue(() => ReleasedKeys.Add(key));

    public void Type(string text) => otherEvents.Enqueue(() => Keystrokes.Add(new Keystroke(null, Text: text)));

    internal void Latch()
    {
        Wheel = 0;
        Keystrokes.Clear();
        ReleasedKeys.Clear();
        while (otherEvents.TryDequeue(out var apply))
            apply();
        LatchPointer();
    }

    private void LatchPointer()
    {
        var (before, wasDown) = (Position, IsDown);
        while (IsDown == wasDown && pointerEvents.TryPeek(out var next))
        {
            // The last of a drag gets a frame of its own, or a quick flick would look like a click.
            if (wasDown && next.IsDown == false && Position != before)
                break;

            // A press while the finger is down follows a release that never came, as when the window was minimised with the button
            // held: the finger lets go where it is, after any move in a frame of its own, and the press begins a touch of its own.
            if (wasDown && next.IsDown == true)
            {
                IsDown = Position != before;
                break;
            }
            pointerEvents.Dequeue();
            (Position, IsDown) = (next.Position, next.IsDown ?? IsDown);
        }

        (WasPressed, WasReleased) = (IsDown && !wasDown, wasDown && !IsDown);
        Touches.Clear();
        if (WasPressed)
            Touches.Add(new Touch(0, TouchPhase.Began, Position, Vector2.Zero));
        else if (wasDown)
            Touches.Add(new Touch(0, WasReleased ? TouchPhase.Ended : Position == before ? TouchPhase.Still : TouchPhase.Moved, Position, Position - before));
    }
}
