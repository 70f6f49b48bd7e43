namespace Zyr.UI;

// A label is centred on its position and as large as its text, until Leading, Trailing, Fit, Wrap or Size says otherwise.
public static partial class Kit
{
    /// <summary>Ordinary text on paper.</summary>
    public static Label Text(string text = "") => NewLabel(text, Theme.NormalSize, Tone.Ink);

    /// <summary>Secondary text on paper.</summary>
    public static Label Note(string text = "") => NewLabel(text, Theme.SmallSize, Tone.Soft);

    /// <summary>The heading of a section on paper.</summary>
    public static Label Heading(string text = "") => NewLabel(text, Theme.LargeSize, Tone.Heading);

    /// <summary>Light, outlined text for frames, pictures and the world.</summary>
    public static Label Caption(string text = "") => NewLabel(text, Theme.NormalSize, Tone.Light);

    /// <summary>Large gold lettering for a dark ground.</summary>
    public static Label Title(string text = "") => NewLabel(text, Theme.TitleSize, Tone.Gold);

    /// <summary>Running text on paper that hangs from its top leading corner and grows downwards.</summary>
    public static Label Paragraph(int width, string text = "")
    {
        var label = Text(text).Wrap(width).Pivoted(Pivot.TopLeft);
        (label.Bold, label.Alignment) = (false, TextAlignment.Start);
        return label;
    }

    public static T Toned<T>(this T label, Tone tone) where T : Label
    {
        label.Color = Theme.ColorOf(tone);
        (label.Effect, label.EffectColor) = (tone >= Tone.Light ? TextEffect.Outline : TextEffect.None, Theme.Outline);
        label.Gradient = tone == Tone.Gold ? Theme.GoldFoot : null;
        return label;
    }

    public static Label Tiny(this Label label) => label.Set(it => it.FontSize = Theme.TinySize);

    public static Label Small(this Label label) => label.Set(it => it.FontSize = Theme.SmallSize);

    public static Label Large(this Label label) => label.Set(it => it.FontSize = Theme.LargeSize);

    /// <summary>Starts at its position and runs on towards greater x: in a window, from the right as Arabic does.</summary>
    public static Label Leading(this Label label) => label.Pivoted(Pivot.Left);

    /// <summary>Ends at its position.</summary>
    public static Label Trailing(this Label label) => label.Pivoted(Pivot.Right);

    public static Label Centred(this Label label) => label.Set(it => it.Alignment = TextAlignment.Centre);

    /// <summary>One line, whose letters shrink when it would be wider than this, to two thirds of their size; a longer text ends in dots.</summary>
    public static Label Fit(this Label label, int width) => label.Size(width, label.LineHeight);

    /// <summary>
    /// Fitted labels that stand side by side, such as the names under a row of cells, printed at one size: the size to which the
    /// longest of them shrinks on its own. Call it again whenever their texts change; a label without text does not count.
    /// </summary>
    public static void PrintAtOneSize(IEnumerable<Label> labels)
    {
        var row = labels.ToList();
        row.ForEach(label => label.LargestSize = 0);
        var size = row.Where(label => label.Text.Length > 0).Select(label => label.PrintedFontSize).DefaultIfEmpty(0).Min();
        row.ForEach(label => label.LargestSize = size);
    }

    /// <summary>Wraps at a width and grows in height, to a number of lines if one is given.</summary>
    public static Label Wrap(this Label label, int width, int maxLines = 0) =>
        label.Set(it => (it.Overflow, it.Width, it.MaxLines) = (Overflow.ResizeHeight, width, maxLines));

    /// <summary>As wide as its text up to a width, at which it wraps and grows downwards: a chat line, a tip.</summary>
    public static Label WrapUpTo(this Label label, int width, int maxLines = 0) =>
        label.Set(it => (it.Overflow, it.MaxWidth, it.MaxLines) = (Overflow.ResizeHeight, width, maxLines));

    private static Label NewLabel(string text, int size, Tone tone) => new Label { Text = text, FontSize = size, Bold = true }.Toned(tone);
}
