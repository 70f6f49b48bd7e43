namespace Zyr.UI;

public static partial class Utils
{
    /// <summary>Whether any character of a text is written right to left.</summary>
    public static bool IsRTL(string? text) => Bidi.HasRightToLeft(text);
}
