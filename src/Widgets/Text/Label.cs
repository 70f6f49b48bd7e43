using System.Diagnostics.CodeAnalysis;

namespace Zyr.Widgets;

/// <summary>What a label does when its text and its rectangle disagree.</summary>
public enum Overflow
{
    /// <summary>The rectangle takes the size of the text, which is not wrapped.</summary>
    ResizeFreely,

    /// <summary>The text wraps and the height follows.</summary>
    ResizeHeight,

    /// <summary>
    /// The text wraps and its letters get smaller until it fits, down to two thirds of the label's size; what still has no room then
    /// is cut short with dots at the end of the last line.
    /// </summary>
    Shrink,

    /// <summary>The text wraps and the lines that do not fit are dropped.</summary>
    Clamp,

    /// <summary>The text wraps at its size, and the last line that fits ends in dots where lines were dropped after it.</summary>
    Cut,
}

/// <summary>Start and End follow the reading direction, however the label is mirrored. Automatic keeps to the pivot's side.</summary>
public enum TextAlignment { Automatic, Start, Centre, End }

public enum TextEffect { None, Outline, Shadow }

/// <summary>
/// Text with <see cref="Markup"/>. It is assigned and read back in reading order; it is converted and wrapped for display whenever
/// that is needed, and never drawn mirrored. Its size is right as soon as the text is set, active or not. A label of a set width
/// never draws wider than that: a word that does not fit on a line even at the smallest size is cut short with dots at the end at
/// which it would be read last.
/// </summary>
public class Label : Widget
{
    private const int SmallestSize = 9;
    private const string Dots = "...";

    private static ILabelHook? hook;

    // The letters of a picture being made, kept between pictures; they are made on the main thread.
    [ThreadStatic]
    private static List<PlacedLetter>? placing;

    /// <summary>
    /// The last texts laid out, with what they were laid out for. Labels that show one text in one way share its layout: the
    /// countdowns of the offers, which count to the same hour, lay out the same text every second.
    /// </summary>
    [ThreadStatic]
    private static (Layout Layout, TextBlock Text, int? ShrunkTo)[]? sharedLayouts;

    [ThreadStatic]
    private static int nextShared;

    private const int SharedLayouts = 8;

    private bool isConversionRequested;
    private int? trialSize;

    /// <summary>The size the text last had to shrink to, if it had to.</summary>
    private int? shrunkTo;
    private TextBlock? block;

    /// <summary>The label's last layout of its own, the converted text it was made from, and whether no other label may have it.</summary>
    private (Layout Layout, string Shown, TextBlock Block, bool IsOwn)? figured;

    /// <summary>The converted text of the last trial of a layout.</summary>
    private string lastShown = "";
    private (int Width, Typesetter Type, LineRoom Room)? room;
    private TextPicture? picture;

    /// <summary>Where the picture's letters were placed, while it shows the label's present layout.</summary>
    private (Rect Box, Vector2 Alignment)? drawn;

    public Label() => Upright = true;

    public static ILabelHook Hook
    {
        get => hook ?? throw new InvalidOperationException("The application has not installed a label hook.");
        set => hook = value;
    }

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? "") && isConversionRequested == rtlConvert)
                return;
            (field, isConversionRequested) = (value ?? "", rtlConvert);
            Invalidate();
        }
    } = "";

    /// <summary>Cleared by a caller that assigns text it has converted itself. It counts at the moment of assignment.</summary>
    public bool rtlConvert { get; set; } = true;

    public int FontSize { get; set => Change(ref field, value); } = 22;

    /// <summary>
    /// The largest size at which the text is printed, if that is below <see cref="FontSize"/>; zero for none. Labels that are to
    /// read as one, such as the names in a row, print at the size to which the longest of them shrinks.
    /// </summary>
    public int LargestSize { get; set => Change(ref field, value); }

    /// <summary>The size at which the text is printed, after any shrinking.</summary>
    public int PrintedFontSize => Block.Type.Size;
    public bool Bold { get; set => Change(ref field, value); }
    public Overflow Overflow { get; set => Change(ref field, value); }

    /// <summary>Zero for no limit.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>
    /// How wide a label that takes the size of its text may grow, zero for no limit. A text wider than that shrinks a little and is
    /// then cut short, as in a label of a set width. A label whose height follows its text wraps at this width instead, and is as
    /// wide as its longest line: a chat line, a tip.
    /// </summary>
    public int MaxWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the label's width follows its text, so that a width given to it does not hold.</summary>
    public bool TakesTextWidth => Overflow == Overflow.ResizeFreely || NarrowsToText;

    public int LetterSpacing { get; set => Change(ref field, value); }
    public int LineSpacing { get; set => Change(ref field, value); }
    public TextAlignment Alignment { get; set; }
    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>What the colour is multiplied by at the foot of the letters; null for a flat colour.</summary>
    public Color? Gradient { get; set; }

    public override int Width
    {
        get
        {
            Settle();
            return base.Width;
        }
        set => SetSize(value, base.Height);
    }

    public override int Height
    {
        get
        {
            Settle();
            return base.Height;
        }
        set => SetSize(base.Width, value);
    }

    /// <summary>The room the letters really take, which may be less than the rectangle or, for one long word, more.</summary>
    public Vector2 PrintedSize => new(Block.Width, Block.Height);

    /// <summary>Where the letters really lie in the label's own space: the printed size, placed in the rectangle as the text aligns.</summary>
    public Rect PrintedBounds
    {
        get
        {
            var (box, size, at) = (LocalBounds, PrintedSize, AlignmentFraction);
            var x = box.X + (box.Width - size.X) * at.X;
            if (IsMirrored)
                x = 2 * box.Centre.X - x - size.X;
            return new Rect(x, box.Y + (box.Height - size.Y) * at.Y, size.X, size.Y);
        }
    }

    /// <summary>The same rectangle in screen pixels, through the camera that sees the label unless another is given.</summary>
    public Rect PrintedScreenBounds(Camera? camera = null) =>
        (camera ?? Camera.ForLayer(Node.Layer)) is { } view ? PrintedBounds.Transform(view.Project(Node.LocalToWorld)) : default;

    /// <summary>An empty line after a final break counts.</summary>
    public int LineCount => Block.Lines.Count;

    public int LineHeight => Block.Type.LineHeight;

    /// <summary>The letters as they are drawn, without markup.</summary>
    public string DisplayText => string.Join('\n', Block.Lines.Select(line => string.Concat(line)));

    /// <summary>The width of a line and the measure of its letters, for whoever wraps a text for this label.</summary>
    public LineRoom Room
    {
        get
        {
            var type = Type;
            // A label that grows downwards shows all of a word too long for its line, over as many lines as it takes: such labels
            // hold what people wrote, and none of it may be cut away from the reader.
            var breaks = Overflow == Overflow.ResizeHeight;
            if (room is not { } kept || kept.Width != LineWidth || kept.Type != type || kept.Room.BreaksWords != breaks)
                room = kept = (LineWidth, type, new LineRoom(LineWidth, type.Advance, breaks));
            return kept.Room;
        }
    }

    internal Typesetter Type => new(trialSize ?? StartSize, Bold, LetterSpacing, LineSpacing);

    /// <summary>The size at which a layout starts, before it shrinks.</summary>
    private int StartSize => LargestSize > 0 ? Math.Min(FontSize, LargestSize) : FontSize;

    internal TextBlock Block => block ?? LayOut();

    public override void SetSize(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (base.Width, base.Height))
            return;
        block = null;
        base.SetSize(newWidth, newHeight);
        Invalidate();
    }

    /// <summary>The width a text would take on one line of this label.</summary>
    public float Measure(string text) => Measure(text, Type);

    /// <summary>
    /// Whether a text would print whole on one line of this label, if need be at the smallest size to which the label shrinks a line
    /// before it cuts it short.
    /// </summary>
    public bool Fits(string text)
    {
        var shrinks = Overflow is Overflow.Shrink or Overflow.ResizeFreely;
        var type = shrinks ? new Typesetter(ReadableSize, Bold, LetterSpacing, LineSpacing) : Type;
        return Measure(text, type) <= Widest;
    }

    /// <summary>The target of the [url] tag under a point of the world, or null.</summary>
    public string? LinkAt(Vector3 worldPoint)
    {
        var point = InReadingSpace(Node.ToLocal(worldPoint).AsVector2());
        return Block.Place(LocalBounds, AlignmentFraction).Find(placed => placed.Cell.Contains(point)).Letter.Style.Link;
    }

    /// <summary>The link under the pointer.</summary>
    public string? LinkUnderPointer() => LinkAt(Node.ToWorld(new Vector3(Pointer.PositionIn(Node), 0)));

    internal Vector2 AlignmentFraction => Pivot.Fraction() with
    {
        X = Alignment switch
        {
            TextAlignment.Automatic => IsMirrored ? 1 - Pivot.Fraction().X : Pivot.Fraction().X,
            TextAlignment.Centre => 0.5f,
            _ => Alignment == TextAlignment.Start == Hook.IsRightToLeft ? 1 : 0,
        },
    };

    /// <summary>Letters are placed as they are seen, which is the node's space turned back when that is mirrored.</summary>
    internal Vector2 InReadingSpace(Vector2 local) => IsMirrored ? local with { X = 2 * LocalBounds.Centre.X - local.X } : local;

    protected internal override void Draw(Canvas canvas, Color tint)
    {
        if (Text.Length > 0 && canvas.IsVisible(LocalBounds.Inflate(FontSize, FontSize)))
            DrawText(canvas, LocalBounds, tint);
    }

    protected override void OnDestroy() => Forget();

    private protected void DrawText(Canvas canvas, Rect box, Color tint)
    {
        var (text, alignment) = (Block, AlignmentFraction);
        picture ??= new TextPicture();
        if (drawn != (box, alignment))
        {
            var letters = placing ??= [];
            try
            {
                text.Place(box, alignment, letters);
                picture.Make(letters, text.Type);
                drawn = (box, alignment);
            }
            finally
            {
                letters.Clear();
            }
        }
        picture.Draw(canvas, this, tint);
    }

    private protected virtual TextBlock Compose()
    {
        var layout = new Layout(Text, isConversionRequested, Hook.IsRightToLeft, FontSize, LargestSize, Bold, Overflow, MaxLines, MaxWidth,
            LetterSpacing, LineSpacing, base.Width, base.Height);
        var shared = sharedLayouts ??= new (Layout, TextBlock, int?)[SharedLayouts];
        foreach (var (laidOut, text, shrunk) in shared)
        {
            if (text is not null && laidOut == layout)
            {
                shrunkTo = shrunk;
                return text;
            }
        }
        if (Refigured(layout) is { } refigured)
            return refigured;
        var composed = ComposeAfresh();
        shared[nextShared++ % SharedLayouts] = (layout, composed, shrunkTo);
        figured = (layout, lastShown, composed, false);
        return composed;
    }

    /// <summary>
    /// The last layout of a text that differs from this one only in figures, with the new figures in place, if they are as wide as
    /// the old: a countdown, whose letters then wrap and shrink as they did. A layout that other labels may share is copied first;
    /// the copy is the label's own and takes the next figures in place.
    /// </summary>
    private TextBlock? Refigured(Layout layout)
    {
        if (figured is not { } last || last.Layout != layout with { Text = last.Layout.Text }
            || !Figures.DifferOnlyInFigures(last.Layout.Text, layout.Text))
            return null;
        trialSize = last.Block.Type.Size;
        try
        {
            var shown = Text.Length == 0 ? "" : Hook.Convert(this, Text, isConversionRequested);
            if (!Figures.DifferOnlyInFigures(last.Shown, shown) || !AreAsWide(last.Shown, shown)
                || !Figures.AreLetters(last.Shown, shown, last.Block.Lines, NumberFormat.Context))
                return null;
            var text = last.IsOwn ? last.Block : last.Block.Copy();
            foreach (var line in text.Lines)
                Figures.Recode(line, last.Shown, shown, NumberFormat.Context);
            figured = (layout, shown, text, true);
            shrunkTo = text.Type.Size < StartSize ? text.Type.Size : null;
            return text;
        }
        finally
        {
            trialSize = null;
        }
    }

    private bool AreAsWide(string before, string after)
    {
        for (var at = 0; at < before.Length; at++)
        {
            if (before[at] != after[at] && Type.Advance(new Letter(before[at], default, at)) != Type.Advance(new Letter(after[at], default, at)))
                return false;
        }
        return true;
    }

    private TextBlock ComposeAfresh()
    {
        (string Shown, List<List<Letter>> Paragraphs)? read = null;
        var (widest, readable) = (Widest, ReadableSize);
        // A countdown that had to shrink changes its text every second and mostly settles at the size it had: where the size above
        // that is still too large, no larger one fits either, and the sizes from the font's own down need not be tried again.
        TextBlock? text = null;
        var isTooLarge = false;
        if (shrunkTo is { } last && last < StartSize)
        {
            trialSize = last + 1;
            text = Set(ref read);
            isTooLarge = IsTooLarge(text, widest, readable);
            if (!isTooLarge)
                (trialSize, text) = (null, null);
        }
        if (text is null)
        {
            text = Set(ref read);
            isTooLarge = IsTooLarge(text, widest, readable);
        }
        while (isTooLarge)
        {
            trialSize = Type.Size - 1;
            text = Set(ref read);
            isTooLarge = IsTooLarge(text, widest, readable);
        }
        shrunkTo = trialSize;

        // Only a text that was laid out fits. A shrinking label says with dots that it holds more than it shows.
        if (text!.Lines.Count > LinesAllowed)
        {
            var kept = text.Lines.Take(LinesAllowed).ToList();
            if (Overflow is Overflow.Shrink or Overflow.Cut)
                kept[^1] = Shortened(kept[^1], text.Type, widest, isCut: true);
            text = new TextBlock(kept, Type);
        }
        if (text.Width > widest)
            text = new TextBlock(text.Lines.Select(line => Shortened(line, text.Type, widest)), text.Type);
        trialSize = null;
        return text;
    }

    /// <summary>
    /// Whether a shrinking label's text, as converted, already has more lines than the label has room for, so that it is too large
    /// at this size whatever the wrapping makes of it: a countdown that shrank tries the size above its own every second, and it
    /// need not lay that out to learn so. Only plain text is counted, as a tag may hold a line feed.
    /// </summary>
    private bool IsWrappedTooFar(string shown) =>
        Overflow == Overflow.Shrink && Type.Size > ReadableSize && shown.AsSpan().IndexOf('[') < 0
        && shown.AsSpan().Count('\n') + 1 > LinesAllowed;

    /// <summary>
    /// Whether the text is to shrink further. It shrinks only while it stays readable, whether it has too many lines or a word too
    /// wide for one; beyond that it is cut short instead.
    /// </summary>
    private bool IsTooLarge(TextBlock? text, int widest, int readable) => text is null || (Type.Size > readable
        && ((Overflow == Overflow.Shrink && text.Lines.Count > LinesAllowed)
            || (Overflow is Overflow.Shrink or Overflow.ResizeFreely && text.Width > widest)));

    private int ReadableSize => Math.Max(SmallestSize, FontSize * 2 / 3);

    private static float Measure(string text, Typesetter type) =>
        new TextBlock(ArabicShaper.Arrange(Markup.Parse(text, out _), true, null), type).Width;

    /// <summary>The width that the letters may take: the rectangle's, or for a label that takes the size of its text, its limit.</summary>
    private int Widest => Overflow != Overflow.ResizeFreely ? LineWidth : MaxWidth > 0 ? MaxWidth : int.MaxValue;

    private bool NarrowsToText => Overflow == Overflow.ResizeHeight && MaxWidth > 0;

    /// <summary>The width at which the text wraps.</summary>
    private int LineWidth => NarrowsToText ? MaxWidth : base.Width;

    /// <summary>
    /// A line wider than the label keeps what fits of it from the end where it is read first, and dots where the rest was. Names
    /// that a server sends may be one word of any length. A line that is followed by lines the label has no room for is cut so
    /// too, however wide it is.
    /// </summary>
    private static List<Letter> Shortened(List<Letter> line, Typesetter type, int widest, bool isCut = false)
    {
        var width = 0f;
        foreach (var letter in line)
            width += type.Advance(letter);
        if ((MathF.Round(width) <= widest && !isCut) || line.Count == 0)
            return line;
        var fromRight = line.Exists(static letter => letter.IsReversed);
        var edge = fromRight ? line[^1] : line[0];
        var dot = new Letter(Dots[0], edge.Style, edge.Source) { IsReversed = edge.IsReversed };
        var (room, kept) = (widest - Dots.Length * type.Advance(dot), 0);
        for (var used = 0f; kept < line.Count; kept++)
        {
            used += type.Advance(line[fromRight ? line.Count - 1 - kept : kept]);
            if (MathF.Round(used) > room)
                break;
        }
        // A space just before the dots would read as a gap between the text and them, and a stop as a fourth dot or a pause cut off.
        while (kept > 0 && line[fromRight ? line.Count - kept : kept - 1] is var last && (last.IsSpace || IsStop(last.Code)))
            kept--;
        var shortened = new List<Letter>(kept + Dots.Length);
        if (fromRight)
            shortened.AddRange(Enumerable.Repeat(dot, Dots.Length));
        shortened.AddRange(fromRight ? line[^kept..] : line[..kept]);
        if (!fromRight)
            shortened.AddRange(Enumerable.Repeat(dot, Dots.Length));
        return shortened;
    }

    private static bool IsStop(int code) => code is '.' or ',' or ';' or ':' or '،' or '؛';

    private int LinesAllowed => Math.Min(
        MaxLines > 0 ? MaxLines : int.MaxValue,
        Overflow is Overflow.Shrink or Overflow.Clamp or Overflow.Cut ? Math.Max(1, base.Height / Type.LineHeight) : int.MaxValue);

    /// <param name="read">
    /// The paragraphs of the text last shown at an earlier trial size, which a shrinking label often shows again as it was. Blocks
    /// never change their lines, so they may share them.
    /// </param>
    private TextBlock? Set(ref (string Shown, List<List<Letter>> Paragraphs)? read)
    {
        var shown = lastShown = Text.Length == 0 ? "" : Hook.Convert(this, Text, isConversionRequested);
        if (IsWrappedTooFar(shown))
            return null;
        if (read is not { } known || known.Shown != shown)
            read = known = (shown, Paragraphs(shown));
        var lines = new List<List<Letter>>(known.Paragraphs.Count);
        foreach (var line in known.Paragraphs)
        {
            if (Overflow == Overflow.ResizeFreely)
                lines.Add(line);
            else
                lines.AddRange(LineBreaker.WrapShown(line, Room));
        }
        return new TextBlock(lines, Type);

        static List<List<Letter>> Paragraphs(string shown)
        {
            var paragraphs = new List<List<Letter>>(1);
            foreach (var line in LineBreaker.Paragraphs(Markup.Parse(shown, out _)))
            {
                // The letters are freshly read, so they take their directions in place.
                for (var i = 0; i < line.Count; i++)
                    line[i] = line[i] with { IsReversed = Bidi.IsRightToLeft(line[i].Code) };
                paragraphs.Add(line);
            }
            return paragraphs;
        }
    }

    private TextBlock LayOut()
    {
        Forget();
        var text = block = Compose();
        if (Overflow is Overflow.ResizeFreely or Overflow.ResizeHeight)
            base.SetSize(TakesTextWidth ? text.Width : base.Width, text.Height);
        return text;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        block = null;
        // Colliders and neighbours that follow the rectangle cannot wait for somebody to read it.
        if (IsWatched)
            Settle();
    }

    private void Settle()
    {
        if (block is null && Overflow is Overflow.ResizeFreely or Overflow.ResizeHeight)
            LayOut();
    }

    private void Forget()
    {
        picture?.Dispose();
        drawn = null;
    }

    /// <summary>Everything a label's layout follows, but for the fonts, which do not change.</summary>
    private readonly record struct Layout(
        string Text, bool Converts, bool RightToLeft, int FontSize, int LargestSize, bool Bold, Overflow Overflow, int MaxLines, int MaxWidth,
        int LetterSpacing, int LineSpacing, int Width, int Height);
}
