using System.Globalization;

namespace Zyr.Army;

/// <summary>
/// The figures of one unit type: attack, defence and health with their stars, then power, speed, load, upkeep and units owned. A trap
/// neither marches, carries nor eats, so its page leaves out speed, load and upkeep instead of showing them as 0.
/// </summary>
public sealed class TroopInfoPage : ViewListItem
{
    private const int Stars = 5;

    private static readonly (string Caption, Func<TroopVO, string> Value, bool ForTraps)[] Lines =
    [
        ("common.attack", record => Plain(record.Attack), true),
        ("common.defense", record => Plain(record.Defsense), true),
        ("common.hp", record => record.HP.ToString(CultureInfo.InvariantCulture), true),
        ("common.power", record => record.Power.FormatWithComma(), true),
        ("common.speed", record => Plain(record.Speed), false),
        ("common.load", record => Plain(record.Load), false),
        ("common.upkeep", record => Plain(record.Upkeep), false),
        ("common.owner", record => record.totalCount.FormatWithComma(), true),
    ];

    public Label[] lblValues = [];
    public Sprite[][] stars = [new Sprite[Stars], new Sprite[Stars], new Sprite[Stars]];
    private Func<TroopVO, string>[] values = [];

    /// <summary>A column of lines, as wide as given; a trap's has only the lines that a trap has.</summary>
    public static TroopInfoPage Create(int width, int lineHeight = 34, bool isTrap = false)
    {
        var page = new TroopInfoPage();
        var shown = Lines.Where(line => line.ForTraps || !isTrap).ToArray();
        page.values = [.. shown.Select(line => line.Value)];
        page.lblValues = new Label[shown.Length];
        var lines = shown.Select((line, index) => Kit.TableRow(
            width,
            lineHeight - 2,
            index,
            Kit.Text(I18n.T(line.Caption)).Small().Leading().At(12, -lineHeight / 2f + 1),
            page.lblValues[index] = Kit.Text().Small().Trailing().At(width - 12, -lineHeight / 2f + 1),
            index < page.stars.Length ? StarRow(page.stars[index], lineHeight - 10).At(width * 0.5f, -lineHeight / 2f + 1) : new Node()).Node);
        return page.Holding(Kit.Column(lineHeight, [.. lines]).Node);
    }

    /// <summary>How many of the five stars a rating of 1 to 10 fills: whole ones for each pair, and half a star for an odd one.</summary>
    public static (int Whole, bool Half) StarsOf(int rating) => (rating / 2, rating % 2 == 1);

    public void SetData(TroopVO record)
    {
        foreach (var (line, value) in values.Index())
            lblValues[line].Text = value(record);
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
