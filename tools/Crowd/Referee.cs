using System.Text.Json;

namespace Zyr.Crowd;

/// <summary>
/// The client's side of the talk with the run that started it, a line each way on the standard streams: the run holds the
/// server's clock and compares holdings, as only it can reach the server's state.
/// </summary>
internal sealed class Referee(TextReader answers, TextWriter questions)
{
    public const string Prefix = "crowd ";
    public const string HoldWord = "hold", AtWord = "at", CompareWord = "compare", DifferencesWord = "differences", DoneWord = "done";
    public const string LordWord = "lord", ArrangedWord = "arranged";

    /// <summary>Names the client's lord, whom the run may grow; says whether it did, and the client should start again to see it.</summary>
    public bool Enrol(int playerId) => bool.Parse(Ask(LordWord, $"{playerId}", ArrangedWord));

    /// <summary>Has the server's clock held at the moment given or later, and returns the moment it holds.</summary>
    public DateTimeOffset Hold(DateTimeOffset atLeast) =>
        new(long.Parse(Ask(HoldWord, $"{atLeast.UtcTicks}", AtWord)), TimeSpan.Zero);

    /// <summary>The lines only one side holds, the server's clock being let go again.</summary>
    public List<string> Compare(int playerId, List<string> holdings) =>
        JsonSerializer.Deserialize<List<string>>(Ask(CompareWord, $"{playerId} {JsonSerializer.Serialize(holdings)}", DifferencesWord))!;

    public void Done(ClientReport report) => Tell(DoneWord, JsonSerializer.Serialize(report));

    private string Ask(string word, string text, string answer)
    {
        Tell(word, text);
        var line = answers.ReadLine() ?? throw new EndOfStreamException("The run that started this client has gone.");
        return line.StartsWith($"{Prefix}{answer} ", StringComparison.Ordinal)
            ? line[(Prefix.Length + answer.Length + 1)..]
            : throw new InvalidDataException($"Expected \"{answer}\", not \"{line}\".");
    }

    private void Tell(string word, string text)
    {
        questions.WriteLine($"{Prefix}{word} {text}");
        questions.Flush();
    }
}

/// <summary>What one client did in a run.</summary>
internal sealed record ClientReport(int Seed, int PlayerId, int Actions, int Restarts, List<string> Seen, string? Failure);
