using System.Globalization;

namespace Zyr.Social;

/// <summary>One bonus of an army: its name, and its value as an amount or a percentage.</summary>
public sealed class ReportBonusItem : Component
{
    public const int Height = 50;

    public Label lblBonus = null!;
    public Label? lblBonusValue;
    public Sprite imgArrow = null!;

    public static ReportBonusItem Prototype(int width) => Kit.Prototype<ReportBonusItem>(line => Kit.Area(
        width, Height,
        Kit.Divider(width - 20).At(width / 2f, -Height + 2),
        line.lblBonus = Kit.Text().Small().Leading().Set(it => it.MaxWidth = width - 170).At(14, -Height / 2f),
        line.lblBonusValue = Kit.Text().Small().Trailing().At(width - 14, -Height / 2f),
        line.imgArrow = Kit.Icon("sign_up", 22).At(width - 150, -Height / 2f)));

    /// <summary>
    /// Written as the shortest number that reads back as the same float, so "12.5" and not "12.500000", a gain with its sign against
    /// it as every other gain is ("+12%").
    /// </summary>
    public static string Value(float bonusValue, bool isValue)
    {
        var (number, suffix) = (bonusValue.ToString(CultureInfo.InvariantCulture), isValue ? "" : "%");
        return bonusValue > 0 ? $"+{number}{suffix}" : $"{number}{suffix}";
    }

    public void SetData(string bonusName, bool displayArrow, float bonusValue, bool isValue)
    {
        lblBonus.Text = bonusName;
        if (lblBonusValue is { } value)
            value.Toned(bonusValue > 0 ? Tone.Good : Tone.Bad).Text = Value(bonusValue, isValue);
        imgArrow.Node.SetActive(displayArrow);
    }
}
