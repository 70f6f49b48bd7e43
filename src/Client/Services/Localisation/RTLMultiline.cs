namespace Zyr.Services;

/// <summary>Wraps right-to-left text for a label, filling each line from the right.</summary>
public static class RTLMultiline
{
    /// <summary>Lines beyond the label's limit are dropped, unless the label can shrink its letters to make room for them.</summary>
    public static string Convert(Label label, string? originalText, NumberFormat numberFormat, bool isLTRContext)
    {
        var wrapped = ArabicShaper.Convert(originalText ?? "", numberFormat, isLTRContext, label.Room);
        var isLimited = label.MaxLines > 0 && label.Overflow != Overflow.Shrink;
        return isLimited ? string.Join('\n', SeparateByLine(wrapped).Take(label.MaxLines)) : wrapped;
    }

    public static string[] SeparateByLine(string text) => text.Split(["\r\n", "\n"], StringSplitOptions.None);
}
