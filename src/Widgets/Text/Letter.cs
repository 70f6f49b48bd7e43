using System.Globalization;
using System.Text;

namespace Zyr.Widgets;

/// <summary>One character, or one inline symbol, with the markup in force on it and its place in the source text.</summary>
public readonly record struct Letter(int Code, LetterStyle Style, int Source, string? Symbol = null)
{
    /// <summary>The code of a letter that stands for a symbol: the object replacement character, neutral in direction.</summary>
    public const int SymbolCode = 0xFFFC;

    /// <summary>In display order: it stands in a stretch that reads from right to left.</summary>
    public bool IsReversed { get; init; }

    /// <summary>Joiners, direction marks and the like, which steer the text but are not drawn.</summary>
    public bool IsInvisible => CharUnicodeInfo.GetUnicodeCategory(Code) is UnicodeCategory.Format or UnicodeCategory.Control;

    public bool IsSpace => Code <= char.MaxValue && LineBreaker.IsSpace((char)Code);

    public override string ToString() => Symbol ?? char.ConvertFromUtf32(Code);

    /// <summary>Writes what <see cref="ToString"/> gives, without making a string of it.</summary>
    public void AppendTo(StringBuilder text)
    {
        if (Symbol is not null)
            text.Append(Symbol);
        else if (Code <= char.MaxValue && !char.IsSurrogate((char)Code))
            text.Append((char)Code);
        else
            text.Append(ToString());
    }
}

/// <summary>What markup says about a letter. The colour is kept as written: six or eight hexadecimal digits.</summary>
public readonly record struct LetterStyle(string? Color = null, bool Underline = false, string? Link = null);
