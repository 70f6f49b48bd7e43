using System.Globalization;

namespace Zyr.Army;

/// <summary>The figures of one unit type: attack, defence and health with their stars, then power, speed, load, upkeep and units owned.</summary>
public sealed class TroopInfoPage : ViewListItem
{
    private const int Stars = 5;

    private static readonly string[] Captions =
        ["common.attack", "common.defense", "common.hp", "common.power", "common.speed", "common.load", "common.upkeep", "troops.owned"];

    public Label[] lblValues = new Label[Captions.Length];
    public Sprite[][] stars = [new Sprite[Stars], new Sprite[Stars], new Sprite[Stars]];

    /// <summary>A column of lines, as wide as given.</summary>
    public static TroopInfoPage Create(int width, int lineHeight = 34)
    {
        var page = new TroopInfoPage();
        var lines = Captions.Select((key, line) => Kit.TableRow(
            width,
            lineHeight - 2,
            line,
            Kit.Text(I18n.T(key)).Small().Leading().At(12, -lineHeight / 2f + 1),
            page.lblValues[line] = Kit.Text().Small().Trailing().At(width - 12, -lineHeight / 2f + 1),
            line < page.stars.Length ? StarRow(page.stars[line], lineHeight - 10).At(width * 0.5f, -lineHeight / 2f + 1) : new Node()).Node);
        return page.Holding(Kit.Column(lineHeight, [.. lines]).Node);
    }

    /// <summary>How many of the five stars a rating of 1 to 10 fills: whole ones for each pair, and half a star for an odd one.</summary>
    public static (int Whole, bool Half) StarsOf(int rating) => (rating / 2, rating % 2 == 1);

    public void SetData(TroopVO record)
    {
        string[] values =
        [
            Plain(record.Attack), Plain(record.Defsense), record.HP.ToString(CultureInfo.InvariantCulture), record.Power.FormatWithComma(),
            Plain(record.Speed), Plain(record.Load), Plain(record.Upkeep), record.totalCount.FormatWithComma(),
        ];
        foreach (var (line, value) in values.Index())
            lblValues[line].Text = value;
        ShowStars(stars[0], record.getAttackStars);
        ShowStars(stars[1], record.getDefenseStars);
        ShowStars(stars[2], record.getHPStars);
    }

    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void ShowStars(Sprite[] row, int rating)
    {
        var (whole, half) = StarsOf(rating);
        foreach (var (index, star) in row.Index())
        {
            star.SetActive(index < whole + (half ? 1 : 0));
            star.FillAmount = index == whole && half ? 0.5f : 1;
        }
    }

    /// <summary>Five dim stars, each under a bright one that the rating fills.</summary>
    private static Node StarRow(Sprite[] row, int side)
    {
        var places = new Node[row.Length];
        for (var index = 0; index < row.Length; index++)
        {
            var back = Kit.Icon("troop_star", side).Set(star => star.Color = Theme.Dimming);
            row[index] = Kit.Icon("troop_star", side).Set(star => star.FillDirection = FillDirection.Horizontal);
            places[index] = Kit.Group(back.Node, row[index].Node);
        }
        return Kit.Row(side + 2, places).Centred().Node;
    }
}
