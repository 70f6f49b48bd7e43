using System.Runtime.CompilerServices;

namespace Zyr.Services;

/// <summary>Gives every label, in a template or filled at run time, the game's fonts and its right-to-left conversion.</summary>
internal sealed class ZyrLabelHook : ILabelHook
{
    public bool IsRightToLeft => LanguageManager.isGameLangRTL();

    // Installed when the client is loaded, because the loading screen has labels before any start-up command has run.
    [ModuleInitializer]
    internal static void Install() => Label.Hook = new ZyrLabelHook();

    public Font FontFor(int code, bool bold) => ZyrFontManager.FontFor(code, bold);

    public string Convert(Label label, string text, bool requested)
    {
        if (!IsRightToLeft || !NeedsConversion(text, requested) || ReadsAsWritten(text))
            return text;
        if (label.Overflow == Overflow.ResizeFreely)
            return ZyrRTL.Convert(text);
        return ZyrRTL.MultilineConvert(label, text);
    }

    /// <summary>
    /// A line of plain Latin, figures and punctuation, without markup, keeps its order in a right-to-left interface, so that the
    /// countdowns that change every second are not converted for nothing. A label that wraps breaks it where the shaper would.
    /// </summary>
    internal static bool ReadsAsWritten(string text)
    {
        foreach (var letter in text)
            if (letter is < ' ' or > '~' or '[' or ']' or '#')
                return false;
        return true;
    }

    /// <summary>
    /// Arabic that is plainly unconverted is converted, and Arabic that plainly is converted is left alone, whatever the label's
    /// switch says: either mistake would make the text unreadable. The switch settles the rest.
    /// </summary>
    /// <remarks>One pass over the letters, since every countdown asks each second, and the span searches for a range allocate.</remarks>
    private static bool NeedsConversion(string text, bool requested)
    {
        var (hasPlainLetters, hasJoinedForms) = (false, false);
        foreach (var letter in text)
        {
            hasPlainLetters |= letter is (>= '\u0621' and <= '\u063A') or (>= '\u0641' and <= '\u064A');
            hasJoinedForms |= letter is >= '\uFE80' and <= '\uFEFC';
        }
        return hasPlainLetters == hasJoinedForms ? requested : hasPlainLetters;
    }
}
