namespace Zyr.LocalServer;

/// <summary>When a player wrote his latest letters, oldest first, as far back as the bound on letters looks.</summary>
internal sealed class LettersSent
{
    public List<int> Times { get; } = [];
}
