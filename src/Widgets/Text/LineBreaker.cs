namespace Zyr.Widgets;

/// <summary>
/// The room a line has, and how much of it each letter takes. <paramref name="BreaksWords"/> splits a word that is wider than the
/// line by itself, so that all of it is read; otherwise it overflows the line.
/// </summary>
public sealed record LineRoom(float Width, Func<Letter, float> Advance, bool BreaksWords = false);

/// <summary>Finds where lines end: at spaces, and inside a word only where the room says so and the word alone is too wide.</summary>
public static class LineBreaker
{
    /// <summary>The ordinary, thin, hair and zero-width spaces.</summary>
    public static bool IsSpace(char letter) => letter is ' ' or '\u2009' or '\u200A' or '\u200B';

    /// <summary>The stretches between line feeds, empty ones included. A text without a line feed is its own one stretch.</summary>
    public static IEnumerable<List<Letter>> Paragraphs(List<Letter> letters)
    {
        if (!letters.Exists(static letter => letter.Code == '\n'))
        {
            yield return letters;
            yield break;
        }
        var start = 0;
        for (var i = 0; i <= letters.Count; i++)
        {
            if (i < letters.Count && letters[i].Code != '\n')
                continue;
            yield return letters[start..i];
            start = i + 1;
        }
    }

    /// <summary>
    /// The lines of one paragraph. The spaces at which a line breaks belong to neither line, however many there are, so that none
    /// is left to widen the line above or to indent the one below.
    /// </summary>
    public static IEnumerable<Range> Lines(IReadOnlyList<Letter> paragraph, LineRoom? room)
    {
        var (start, spacesFrom, lastSpace) = (0, -1, -1);
        var (used, usedToSpace) = (0f, 0f);
        for (var i = 0; room is not null && i < paragraph.Count; i++)
        {
            used += room.Advance(paragraph[i]);
            if (paragraph[i].IsSpace)
            {
                if (lastSpace != i - 1)
                    spacesFrom = i;
                (lastSpace, usedToSpace) = (i, used);
            }
            else if (IsOver(room, used))
            {
                if (spacesFrom > start)
                {
                    yield return start..spacesFrom;
                    start = lastSpace + 1;
                    used -= usedToSpace;
                }
                // What is left since the last space is one word, wider than the line: it goes on from its first letter that overflows.
                if (room.BreaksWords && i > start && IsOver(room, used))
                {
                    yield return start..i;
                    start = i;
                    used = room.Advance(paragraph[i]);
                }
            }
        }
        yield return start..paragraph.Count;
    }

    /// <summary>
    /// Whether letters that take this much room overflow the line. A line is as wide as its letters in whole pixels upwards, and a
    /// room that breaks words holds its lines to that, as the lines it makes out of one word fill it to the last pixel. Elsewhere a
    /// line may overrun by less than half a pixel, as it always could.
    /// </summary>
    private static bool IsOver(LineRoom room, float used) =>
        room.BreaksWords ? Numbers.CeilToInt(used) > room.Width : MathF.Round(room.Width - used) < 0;

    /// <summary>Wraps a line that is already in display order, starting from the end at which it is read.</summary>
    internal static IEnumerable<List<Letter>> WrapShown(List<Letter> line, LineRoom room)
    {
        var fromRight = line.Exists(static letter => letter.IsReversed);
        foreach (var range in Lines(fromRight ? new Backwards(line) : line, room))
        {
            var (offset, length) = range.GetOffsetAndLength(line.Count);
            if (length == line.Count)
                yield return line;
            else
                yield return line.GetRange(fromRight ? line.Count - offset - length : offset, length);
        }
    }

    /// <summary>A line read from its end, without a copy.</summary>
    private sealed class Backwards(List<Letter> line) : IReadOnlyList<Letter>
    {
        public int Count => line.Count;

        public Letter this[int index] => line[line.Count - 1 - index];

        public IEnumerator<Letter> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
