namespace Zyr.Widgets;

/// <summary>A letter and its cell: as wide as its advance and as high as its line.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Rect Cell, int Line);

/// <summary>Lines of letters in display order, measured and ready to be placed in a rectangle.</summary>
internal sealed class TextBlock
{
    private readonly float[] widths;

    public TextBlock(IEnumerable<List<Letter>> lines, Typesetter type)
    {
        Type = type;
        Lines = lines.TryGetNonEnumeratedCount(out var count) ? new List<List<Letter>>(count) : [];
        foreach (var line in lines)
            Lines.Add(Drawable(line));
        widths = new float[Lines.Count];
        for (var line = 0; line < Lines.Count; line++)
        {
            foreach (var letter in Lines[line])
                widths[line] += type.Advance(letter);
        }
    }

    public List<List<Letter>> Lines { get; }

    /// <summary>A block of the same letters in lists of its own, which may be changed without changing this one.</summary>
    public TextBlock Copy()
    {
        var lines = new List<List<Letter>>(Lines.Count);
        foreach (var line in Lines)
            lines.Add([.. line]);
        return new TextBlock(lines, Type);
    }
    public Typesetter Type { get; }

    public int Width => Numbers.CeilToInt(widths.Max());
    public int Height => Lines.Count * Type.LineHeight;

    /// <param name="alignment">Where the text goes in the room left over: (0, 0) is the bottom left, (1, 1) the top right.</param>
    public Rect LineCell(int line, Rect box, Vector2 alignment) => new(
        box.Left + (box.Width - widths[line]) * alignment.X,
        box.Bottom + (box.Height - Height) * alignment.Y + Height - (line + 1) * Type.LineHeight,
        widths[line],
        Type.LineHeight);

    public List<PlacedLetter> Place(Rect box, Vector2 alignment)
    {
        var placed = new List<PlacedLetter>();
        Place(box, alignment, placed);
        return placed;
    }

    /// <summary>Adds the placed letters to a list, which may be one kept for the purpose.</summary>
    public void Place(Rect box, Vector2 alignment, List<PlacedLetter> placed)
    {
        for (var line = 0; line < Lines.Count; line++)
        {
            var cell = LineCell(line, box, alignment) with { Width = 0 };
            foreach (var letter in Lines[line])
            {
                cell = cell with { X = cell.Right, Width = Type.Advance(letter) };
                placed.Add(new PlacedLetter(letter, cell, line));
            }
        }
    }

    /// <summary>A symbol that the atlas lacks is shown as it was written. A line without one is kept as it is.</summary>
    private static List<Letter> Drawable(List<Letter> line)
    {
        if (!line.Exists(static letter => letter.Symbol is { } code && !Sprite.InAtlas(code)))
            return line;
        var drawable = new List<Letter>(line.Count);
        foreach (var letter in line)
        {
            if (letter.Symbol is { } code && !Sprite.InAtlas(code))
            {
                for (var index = 0; index < code.Length; index++)
                    drawable.Add(new Letter(code[index], letter.Style, letter.Source + index));
            }
            else
            {
                drawable.Add(letter);
            }
        }
        return drawable;
    }
}
