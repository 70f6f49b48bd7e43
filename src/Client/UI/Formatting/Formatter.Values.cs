using System.Globalization;

namespace Zyr.UI;

/// <summary>
/// Levels, counts and shares as texts: each kind of value has one form everywhere, so that no two windows show the same thing
/// differently.
/// </summary>
public static partial class Formatter
{
    /// <summary>A level alone, as "المستوى 3".</summary>
    public static string Level(int level) => string.Format(CultureInfo.InvariantCulture, I18n.T("common.level.value"), level);

    /// <summary>What stands at a level, as "الثكنة (المستوى 3)": the name first, its level in brackets after it.</summary>
    public static string WithLevel(string name, int level) => $"{name} ({Level(level)})";

    /// <summary>How many of a thing, as "5×"; the sign follows the figure, as in the game's texts.</summary>
    public static string Times(long count) => $"{count.FormatWithComma()}×";

    /// <summary>
    /// An amount with a fraction, such as an army's upkeep per hour: grouped in thousands as every whole amount is ("12,345"), with
    /// the two decimals that the upkeep is shown with.
    /// </summary>
    public static string Fractional(double value) => value.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>
    /// A share in hundredths, its sign after its figures. By default it is written as the tables write it, in its shortest form
    /// ("30%", "2.5%"); a window that lines its shares up gives them a fixed number of <paramref name="decimals"/> ("12.50%"),
    /// grouped in thousands as every amount is. A gain carries its sign when <paramref name="signed"/> is set.
    /// </summary>
    public static string Percent(double value, bool signed = false, int? decimals = null)
    {
        // Shares are kept and worked out as single floats: written through a double, 2.1 would come out as 2.0999999, and a tax of
        // 0.3 times 100 as 30.000002. Six figures are all that a single float holds true, so the short form keeps no more.
        var figures = decimals is { } fixedDecimals
            ? value.ToString("N" + fixedDecimals, CultureInfo.InvariantCulture)
            : ((float)value).ToString("G6", CultureInfo.InvariantCulture);
        return (signed && value > 0 ? "+" : "") + figures + "%";
    }
}
