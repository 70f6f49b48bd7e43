namespace Zyr.Desktop;

/// <summary>A reason the game cannot start, in one sentence for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
