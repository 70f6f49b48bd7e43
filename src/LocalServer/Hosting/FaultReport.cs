using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Zyr.LocalServer;

/// <summary>
/// Tells of the server's faults, each once: to whoever hosts the server and hears them, or else on the console's error stream, so
/// that a request answered "server fault" is never the only trace of what failed. A fault that comes again from the same place, as
/// a broken rule does at every request that meets it, is not told again, and a full disk is told as itself, in a line, however
/// many changes it refuses.
/// </summary>
internal static class FaultReport
{
    public static Action<Exception> Once(Action<Exception>? report)
    {
        report ??= Console.Error.WriteLine;
        var told = new ConcurrentDictionary<string, bool>();
        return failure =>
        {
            var fault = DiskFull.Is(failure) ? new DiskFull() : failure;
            if (told.TryAdd(PlaceOf(fault), true)) report(fault);
        };
    }

    /// <summary>
    /// What a fault is and the calls of the game's own code it was thrown through, and so of every fault inside it: not its
    /// message, which may name a lord, nor the calls of the runtime between, which differ from one invocation of a handler to the next.
    /// </summary>
    private static string PlaceOf(Exception fault)
    {
        var place = new StringBuilder();
        for (Exception? inner = fault; inner is not null; inner = inner.InnerException)
        {
            place.Append(inner.GetType().FullName);
            foreach (var frame in new StackTrace(inner).GetFrames())
            {
                if (frame.GetMethod() is { DeclaringType.Namespace: { } space } method && space.StartsWith(nameof(Zyr), StringComparison.Ordinal))
                    place.Append(' ').Append(method.DeclaringType!.FullName).Append('.').Append(method.Name).Append('@').Append(frame.GetILOffset());
            }
            place.Append('\n');
        }
        return place.ToString();
    }
}
