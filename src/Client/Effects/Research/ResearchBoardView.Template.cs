/*
 * Builds the board's seven cards, a hidden glow for each, and the bar at the foot, and fills the
 * view's fields on the way. Cards, taps, labels and glows are matched by their index in Trees. The
 * bar's two versions share one place, and the view later switches between them.
 */
namespace Zyr.Effects;

public sealed partial class ResearchBoardView
{
    private const int CardWidth = 226, CardHeight = 206, Gap = 16, TopRow = -16, BarY = -450, BarWidth = 952;

    public static readonly ContentKey Content = new(ContentID.RESEARCHBOARDVIEW_CONTENT);

    [Template(ContentID.RESEARCHBOARDVIEW_CONTENT)]
    private static Node Template(ResearchBoardView view)
    {
        // Follows the order of Trees, as do the labels taken apart below; a tree moved or added in
        // one place must be moved or added in the others too.
        Action[] taps =
        [
            view.onResourceClick, view.onCityDevClick, view.onMilitaryClick, view.onCityDefClick, view.onAbilitiesClick, view.onFogClick,
            view.onCraftClick,
        ];
        var labels = new Label[Trees.Length];
        // ToArray runs the selection at once. Without it the labels would still be empty when they
        // are handed to the view's fields.
        var cards = Trees.Select((tree, card) => Card(tree.Tree, taps[card], I18n.T(tree.Title), out labels[card]).At(CardX(card), CardY(card))).ToArray();
        view.treeButtons = [.. cards.Select(card => card.Node.Get<Button>()!)];
        (view.resource, view.cityDev, view.military, view.cityDef, view.abilities, view.fog, view.craft) =
            (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5], labels[6]);
        // Each glow is 14 larger than its card and centred on it, the first at 137, -119. It is
        // named after the tree's type, by which setEffect finds it.
        view.effects = Kit.Group([.. Trees.Select((tree, card) => (Node)Kit.Sprite("cell_select", CardWidth + 14, CardHeight + 14)
            .At(CardX(card) + CardWidth / 2f, CardY(card) - CardHeight / 2f).Named($"{tree.Tree}").Hidden())]);

        return Kit.Paper(
            Kit.Group([.. cards.Select(card => (Node)card)]),
            view.effects,
            view.workerGroup = Kit.RowPlate(
                BarWidth,
                88,
                Kit.Icon("ico_researching", 60).At(44, -44),
                view.lblDesc = Kit.Text().Leading().Fit(300).At(86, -44),
                view.progressBar = Kit.Bar(380, BarColor.Blue, 32).WithCaption(out view.lblTime).At(596, -44),
                view.btnDetails = Kit.PlainButton(view.onDetailsClick, I18n.T("common.details")).WithCaption(out view.lblDetails).Small(150).At(870, -44))
                .At(24, BarY).Hidden(),
            view.idleGroup = Kit.Inset(
                BarWidth,
                88,
                Kit.Icon("ico_research", 52).At(44, -44),
                Kit.Text(I18n.T("research.board.idle")).Toned(Tone.Soft).Leading().Fit(820).At(86, -44)).At(24, BarY));
    }

    /// <summary>
    /// Four cards fill the first row from 24 to 976, the width of the bar. The other three start at
    /// 145 and end at 855, so both rows are centred on 500.
    /// </summary>
    private static float CardX(int card) => card < 4 ? 24 + card * (CardWidth + Gap) : 145 + (card - 4) * (CardWidth + Gap);

    /// <summary>
    /// The second row starts at -238 and ends at -444, which leaves 6 above the bar.
    /// </summary>
    private static float CardY(int card) => card < 4 ? TopRow : TopRow - CardHeight - Gap;

    private static Sprite Card(int tree, Action onTap, string title, out Label label) => Kit.RowPlate(
        CardWidth,
        CardHeight,
        Kit.Icon($"research_tree_{tree}", 128).At(CardWidth / 2f, -86),
        label = Kit.Heading(title).Fit(CardWidth - 24).At(CardWidth / 2f, -174))
        .OnTap(onTap).Marked($"ResearchCat{tree}");
}
