namespace Zyr.UI;

/// <summary>
/// What the rows of a ranking share: the first place has the big template, the second and third the middle one and the rest the
/// small one, each of its own height; at the head of a row, a medal for the first three places and the number from the fourth.
/// </summary>
public static class RankRows
{
    public const int Big = 0, Middle = 1, Small = 2, Styles = 3;

    private static readonly int[] Heights = [140, 110, 90];

    public static int StyleOf(int index) => index switch
    {
        0 => Big,
        1 or 2 => Middle,
        _ => Small,
    };

    public static int Height(int style) => Heights[style];

    /// <summary>Fills the list with rows made from the template of each place; a row is reused only for the template it came from.</summary>
    public static void Show<TRow>(ZyrListView list, IReadOnlyList<TRow> templates, Func<int> count, Action<TRow, int> fill)
        where TRow : ViewListItem
    {
        list.numOfRows = _ => count();
        list.heightForRowAtIndexPath = (_, index) => Heights[StyleOf(index)];
        list.itemForRowAtIndexPath = (rows, index) =>
        {
            var template = templates[StyleOf(index)];
            var row = rows.DequeueReusableItem(template.Type) as TRow ?? rows.CreateNewItem(template);
            fill(row, index);
            return row;
        };
    }

    /// <summary>The head of a row of the style, its middle at <paramref name="y"/>.</summary>
    public static Node Place(int style, float y, out Label? number, out Sprite? medal)
    {
        (number, medal) = (null, null);
        return style == Small
            ? (number = Kit.Heading().Fit(90)).Node.At(60, y)
            : (medal = Kit.Icon(style == Big ? "rank_1" : "rank_3", style == Big ? 84 : 68)).Node.At(60, y);
    }

    public static void ShowPlace(int style, int place, Label? number, Sprite? medal)
    {
        if (style == Small)
            number?.Text = place.FormatWithComma();
        else if (style == Middle && medal is not null)
            medal.SpriteName = place == 2 ? "rank_2" : "rank_3";
    }
}
