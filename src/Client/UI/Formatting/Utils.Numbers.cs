namespace Zyr.UI;

public static partial class Utils
{
    private const int HighestTroopTier = 10;

    private static readonly (int Value, string Symbol)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"),
        (4, "IV"), (1, "I"),
    ];

    /// <summary>Shows the whole part of an effect with its sign, in the colour of a gain or a loss; nothing for no effect.</summary>
    public static void FormatBuffText(float effect, Label label, string suffix = "")
    {
        label.Text = effect == 0 ? "" : (effect > 0 ? "+" : "") + ((long)effect).FormatWithComma() + suffix;
        if (effect > 0)
            ItemProxy.setAddTextColor(label);
        else if (effect < 0)
            ItemProxy.setSubTextColor(label);
    }

    /// <summary>The value of a research effect: whole amounts get thousands separators, percentages and fractions none.</summary>
    public static string rankValue(string unitType, float rank) =>
        unitType == "%" || !float.IsInteger(rank) ? rank.ToString() : ((long)rank).FormatWithComma();

    public static string intToRoman(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        if (number == 0)
            return "";
        var (value, symbol) = RomanNumerals.First(numeral => numeral.Value <= number);
        return symbol + intToRoman(number - value);
    }

    public static string getTroopLevel(int level) => intToRoman(level is >= 1 and <= HighestTroopTier ? level : 1);
}
