namespace Zyr.Services;

/// <summary>Converts text to display order, for views that compose a line from pieces. Labels convert plain texts themselves.</summary>
public static class ZyrRTL
{
    public static string Convert(string? text) => ArabicShaper.Convert(text ?? "");

    /// <summary>Converts and wraps to the label's own width.</summary>
    public static string MultilineConvert(
        Label label, string? originalText, NumberFormat numberFormat = NumberFormat.Context, bool isLTRContext = false) =>
        RTLMultiline.Convert(label, originalText, numberFormat, isLTRContext);
}
