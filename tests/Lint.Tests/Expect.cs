namespace Zyr.Lint.Tests;

internal static class Expect
{
    /// <summary>Fails with every problem on a line of its own, where <see cref="Assert.Empty"/> would show only the first few.</summary>
    public static void None(IEnumerable<string> problems, string what)
    {
        var found = problems.ToList();
        Assert.True(found.Count == 0, $"{found.Count} {what}:\n{string.Join("\n", found)}");
    }
}
