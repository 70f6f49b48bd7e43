/*
 * Keeps the words in lists by first character, so the scan tries only words that can start at the
 * position it has reached.
 */
namespace Zyr.Social;

/// <summary>Masks the words of the word table in what players write. Texts are compared in lower case.</summary>
public sealed class WordFilterSystem
{
    private const char Mask = '*';

    private readonly Dictionary<char, List<string>> wordDict = [];

    public static WordFilterSystem Ins => field ??= new();

    /// <summary>
    /// Words must come in lower case, as the scanned text is lowered and the comparison is exact.
    /// </summary>
    public void AddWord(string words)
    {
        if (words.Length > 0 && !wordDict.TryAdd(words[0], [words]))
            wordDict[words[0]].Add(words);
    }

    public void Clear() => wordDict.Clear();

    public string replaceSensitive(string words, int lastIndex)
    {
        var masked = words.ToLowerInvariant();
        for (var i = lastIndex; i < masked.Length; i++)
        {
            // Each mask is as long as its word, so positions still match when Zip restores the
            // capitals: with "bad" listed, "A BAD day" becomes "A *** day".
            if (masked[i] != Mask && wordDict.TryGetValue(masked[i], out var candidates))
                masked = candidates.Aggregate(masked, (text, word) => text.Replace(word, new string(Mask, word.Length)));
        }
        return string.Concat(words.Zip(masked, (written, scanned) => scanned == Mask ? Mask : written));
    }
}
