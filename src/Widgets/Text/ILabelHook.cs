namespace Zyr.Widgets;

/// <summary>
/// What labels ask of the application about its language: the fonts, the reading direction and the display form of a text.
/// </summary>
public interface ILabelHook
{
    bool IsRightToLeft { get; }

    /// <summary>The font that draws a character.</summary>
    Font FontFor(int code, bool bold);

    /// <summary>The text as it is to be drawn, from left to right, with lines that fit <see cref="Label.Room"/>.</summary>
    /// <param name="requested">The label's <see cref="Label.rtlConvert"/> at the moment the text was assigned.</param>
    string Convert(Label label, string text, bool requested);
}
