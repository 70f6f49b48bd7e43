namespace Zyr.Desktop;

/// <summary>
/// A reason the game cannot start, in one sentence for the person who started it. One with a notice is told in the window too, by
/// the key of its text and the file or folder it names.
/// </summary>
public sealed class LaunchException(string message, string? notice = null, string? subject = null, Exception? inner = null) : Exception(message, inner)
{
    public string? Notice => notice;
    public string? Subject => subject;
}
