namespace Zyr.Widgets;

/// <summary>The measurements of letters at one size and weight.</summary>
internal readonly record struct Typesetter(int Size, bool Bold, int LetterSpacing, int LineSpacing)
{
    // Arabic letters reach well above and below Latin ones.
    private const float LineHeightPerSize = 1.4f;
    private const float SymbolSidePerSize = 1.25f;

    public int LineHeight => Numbers.RoundToInt(Size * LineHeightPerSize) + LineSpacing;

    public float SymbolSide => Size * SymbolSidePerSize;

    public Font FontFor(int code) => Label.Hook.FontFor(code, Bold);

    public float Advance(Letter letter)
    {
        if (letter.Symbol is not null)
            return SymbolSide + LetterSpacing;
        return letter.IsInvisible || Bidi.IsMark(letter.Code) ? 0 : FontFor(letter.Code).Advance(letter.Code, Size) + LetterSpacing;
    }
}
