namespace Zyr.Engine;

/// <summary>The keys the game tells apart; text arrives separately.</summary>
public enum Key { Back, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Space, A, C, V, X }

[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }

/// <summary>A key going down or repeating, or typed text. They share one list because their order matters to a text field.</summary>
public readonly record struct Keystroke(Key? Key, KeyModifiers Modifiers = KeyModifiers.None, string Text = "");
