/*
 * Prints each benchmark figure against its limit as it is added, and keeps the figures by key
 * until Write saves them, without the limits, as JSON.
 */
using System.Text.Json;

namespace Zyr.Benchmarks;

/// <summary>The figures of one run, each beside its limit.</summary>
internal sealed class Report
{
    private readonly Dictionary<string, double> figures = [];

    public void Add(string key, double atMost, double measured)
    {
        // The rounded figure is what is judged, so 16.004 passes a limit of 16. Adding a key again
        // replaces its figure.
        var figure = figures[key] = Math.Round(measured, 2);
        Console.WriteLine($"{key,-26}{figure,10}   at most {atMost,-6}{(figure <= atMost ? "ok" : "MISSED")}");
    }

    /// <summary>
    /// The artifacts folder must exist already, since WriteAllText does not create it.
    /// </summary>
    public void Write() => File.WriteAllText(
        Path.Combine(Repository.Root, "artifacts", "bench.json"),
        JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
}
