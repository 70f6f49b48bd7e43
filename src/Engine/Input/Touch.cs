namespace Zyr.Engine;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger during one frame. The pressed mouse is finger 0.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
