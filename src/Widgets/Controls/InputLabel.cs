namespace Zyr.Widgets;

/// <summary>
/// The label of a <see cref="TextInput"/>: it shows text as typed, with a caret and a selection, and scrolls to the caret.
/// </summary>
public sealed class InputLabel : Label
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private Vector2 scroll;
    private double caretMovedAt;

    public InputLabel() => (Overflow, Alignment) = (Overflow.Clamp, TextAlignment.Start);

    public Color SelectionColor { get; set; } = new(0.25f, 0.55f, 0.95f, 0.4f);

    internal bool Wraps { get; set; }

    /// <summary>Places in the text, in reading order; null while the field is not being edited.</summary>
    internal (int Caret, int Anchor)? Selection { get; set { field = value; caretMovedAt = value is null ? 0 : Time.Now; } }

    private Rect TextBox => LocalBounds.Offset(scroll);

    /// <summary>
    /// The place in the text whose caret is nearest to a point of the node's plane; in the room a line leaves on the side away
    /// from where it is aligned, the line's end in reading order, since a press there continues the line. The nearest caret there
    /// may be the start: in a field aligned to the right, the left edge of a run of Latin or of a picked emoji's code is where it
    /// begins, and what was typed after such a press went in front of it.
    /// </summary>
    internal int IndexAt(Vector2 local)
    {
        var point = InReadingSpace(local);
        return BeyondLine(point) is { } line ? LineEnd(line) : Nearest(point);
    }

    private int? BeyondLine(Vector2 point)
    {
        var (lines, alignment) = (Block.Lines, AlignmentFraction);
        if (lines.Count == 0 || alignment.X == 0.5f)
            return null;
        var line = Enumerable.Range(0, lines.Count)
            .MinBy(index => MathF.Abs(Block.LineCell(index, TextBox, alignment).Centre.Y - point.Y));
        var cell = Block.LineCell(line, TextBox, alignment);
        var isBeyond = alignment.X > 0.5f ? point.X < cell.Left : point.X > cell.Right;
        return isBeyond && lines[line].Count > 0 ? line : null;
    }

    /// <summary>The place after a line's last letter in reading order: before the line end or the space at which the next line starts.</summary>
    private int LineEnd(int line)
    {
        if (line == Block.Lines.Count - 1)
            return Text.Length;
        var last = Block.Lines[line].Max(letter => letter.Source);
        var next = Block.Lines[line + 1].Count > 0 ? Block.Lines[line + 1].Min(letter => letter.Source) : Text.Length;
        if (Text.IndexOf('\n', last) is >= 0 and var end && end < next)
            return end;
        return next > 0 && Text[next - 1] == ' ' ? next - 1 : next;
    }

    internal int IndexOnNextLine(int index, int direction) =>
        Nearest(CaretAt(index, Block.Place(TextBox, AlignmentFraction)) - new Vector2(0, direction * LineHeight));

    protected internal override void Draw(Canvas canvas, Color tint)
    {
        canvas.PushClip(LocalBounds.Inflate(CaretWidth, 0));
        if (Selection is var (caret, anchor))
            DrawSelection(canvas, caret, anchor, tint);
        else
            scroll = default;
        DrawText(canvas, TextBox, tint);
        canvas.PopClip();
    }

    private protected override TextBlock Compose() =>
        new(ArabicShaper.Arrange(Markup.Parse(Text, out _, readTags: false), !Hook.IsRightToLeft, Wraps ? Room : null), Type);

    private void DrawSelection(Canvas canvas, int caret, int anchor, Color tint)
    {
        var point = CaretAt(caret, Block.Place(TextBox, AlignmentFraction));
        var view = LocalBounds.Inflate(0, -Math.Min(Height, LineHeight) / 2f);
        var shown = Vector2.Clamp(point, view.Min, view.Max);
        scroll += shown - point;

        foreach (var (letter, cell, _) in Block.Place(TextBox, AlignmentFraction))
        {
            if (letter.Source >= Math.Min(caret, anchor) && letter.Source < Math.Max(caret, anchor))
                canvas.FillRect(cell, SelectionColor);
        }
        if ((Time.Now - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
            canvas.FillRect(Rect.Around(shown, new Vector2(CaretWidth, FontSize * 1.1f)), tint);
    }

    private int Nearest(Vector2 point)
    {
        var letters = Block.Place(TextBox, AlignmentFraction);
        return letters.Select(placed => placed.Letter.Source)
            .Concat(Enumerable.Range(0, Text.Length + 1).Where(index => index == Text.Length || Text[index] is '\n' or ' '))
            .MinBy(index => CaretAt(index, letters) - point is var miss ? (MathF.Round(MathF.Abs(miss.Y)), MathF.Abs(miss.X)) : default);
    }

    /// <summary>Behind the letter typed before the place, or at the start of the line when there is none.</summary>
    private Vector2 CaretAt(int index, List<PlacedLetter> letters)
    {
        var earlier = letters.FindAll(placed => placed.Letter.Source < index);
        PlacedLetter? before = earlier.Count > 0 ? earlier.MaxBy(placed => placed.Letter.Source) : null;
        var breaks = Text.AsSpan((before?.Letter.Source ?? 0)..index).Count('\n');
        if (before is var (letter, cell, _) && breaks == 0)
            return cell.PointAt(letter.IsReversed ? Pivot.Left : Pivot.Right);

        var line = (before?.Line ?? 0) + breaks;
        var startsOnRight = Block.Lines[line].Exists(other => other.IsReversed);
        return Block.LineCell(line, TextBox, AlignmentFraction).PointAt(startsOnRight ? Pivot.Right : Pivot.Left);
    }
}
