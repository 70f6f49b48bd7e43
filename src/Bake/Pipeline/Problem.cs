using System.Collections.Concurrent;

namespace Zyr.Bake;

/// <summary>The line of a content file, or of the code, that something came from.</summary>
public readonly record struct Origin(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>Something wrong with the content.</summary>
public sealed record Problem(Origin Origin, string Message)
{
    /// <summary>In the form that build logs and editors turn into a link to the line.</summary>
    public string Format(string severity) => $"{Origin}: {severity} BAKE: {Message}";
}

/// <summary>A problem that stops the step which met it.</summary>
public sealed class ContentException(Origin origin, string message) : Exception(message)
{
    public Problem Problem { get; } = new(origin, message);
}

/// <summary>Collects problems from any thread, so that one bake reports all of them.</summary>
public sealed class Problems
{
    private readonly ConcurrentBag<Problem> found = [];

    public void Add(Origin origin, string message) => found.Add(new(origin, message));

    /// <summary>Runs a step; its failure is recorded against <paramref name="origin"/> and the bake goes on.</summary>
    public void Guard(Origin origin, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            found.Add((failure as ContentException)?.Problem ?? new(origin, failure.ToString().ReplaceLineEndings(" ")));
        }
    }

    public List<Problem> ToList() =>
        [.. found.Distinct().OrderBy(problem => problem.Origin.File, StringComparer.Ordinal).ThenBy(problem => problem.Origin.Line)];
}
