namespace Zyr.Core;

/// <summary>Short forms of numbers, Unix times, and the reset of a node's transform.</summary>
public static class ExtraMethods
{
    private static readonly (long Size, char Letter)[] Magnitudes = [(1_000_000_000, 'B'), (1_000_000, 'M'), (1_000, 'K')];

    public static void Reset(this Node node) => node.ResetTransform();

    public static string FormatWithComma(this int num) => FormatWithComma((long)num);

    public static string FormatWithComma(this long num) => num.ToString("N0");

    public static string FormatWithSimlify(this int num) => FormatWithSimlify((long)num);

    /// <summary>Three significant digits and a letter, truncated and never rounded: 1,999 is "1.99 K". Past the billions it stays in B.</summary>
    public static string FormatWithSimlify(this long num)
    {
        if (num < 1_000)
            return num.ToString();
        var (size, letter) = Magnitudes.First(magnitude => num >= magnitude.Size);
        var (whole, rest) = Math.DivRem(num, size);
        var fraction = whole switch
        {
            < 10 when rest >= size / 100 => $".{rest / (size / 100):00}",
            >= 10 and < 100 when rest >= size / 10 => $".{rest / (size / 10)}",
            _ => "",
        };
        return $"{whole}{fraction} {letter}";
    }

    /// <summary>A count for a narrow place: whole below the limit, else the short form without its space, as "2.14B".</summary>
    public static string FormatCount(this long num, long limit) => num < limit ? num.FormatWithComma() : num.FormatWithSimlify().Replace(" ", "");

    /// <summary>The nearest whole second since 1970, whatever the date's time zone.</summary>
    public static int ToUnixTime(this DateTime date) => Convert.ToInt32((date - DateTime.UnixEpoch).TotalSeconds);
}
