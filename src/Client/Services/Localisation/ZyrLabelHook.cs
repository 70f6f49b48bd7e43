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
        if (!IsRightToLeft || !NeedsConversion(text, requested))
            return text;
        return label.Overflow == Overflow.ResizeFreely ? ZyrRTL.Convert(text) : ZyrRTL.MultilineConvert(label, text);
    }

    /// <summary>
    /// Arabic that is plainly unconverted is converted, and Arabic that plainly is converted is left alone, whatever the label's
    /// switch says: either mistake would make the text unreadable. The switch settles the rest.
    /// </summary>
    private static bool NeedsConversion(string text, bool requested)
    {
        var hasPlainLetters = text.AsSpan().ContainsAnyInRange('\u0621', '\u063A') || text.AsSpan().ContainsAnyInRange('\u0641', '\u064A');
        var hasJoinedForms = text.AsSpan().ContainsAnyInRange('\uFE80', '\uFEFC');
        return hasPlainLetters == hasJoinedForms ? requested : hasPlainLetters;
    }
}
