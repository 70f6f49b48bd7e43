/*
 * Lays out the resource page in two columns: the summary of figures on the left, and the building
 * list with its hint on the right. The template assigns the view's controls while it builds the
 * nodes, so setDatas can only run afterwards. The list and the hint plate start at the same place
 * and full size; FitList then shortens the list and moves the plate into the room left under it.
 */
namespace Zyr.City;

public sealed partial class CityRssInfoList
{
    /// <summary>
    /// Both columns end at the same foot: the summary at -180 - (7 * 40 + 20) = -480, the list at
    /// -60 - 420 = -480. Changing the row height, the row count or either top needs the other
    /// column adjusted too.
    /// </summary>
    private const int SummaryWidth = 500, LineHeight = 40, ListX = 544, ListY = -60, ListRows = 3, TipGap = 6, TipPad = 14;

    /// <summary>Below this much room the hint is not shown; from this much on it also pictures the building.</summary>
    private const int LeastTipRoom = 100, PicturedTipRoom = 190;

    /// <summary>
    /// Without the picture, text starts at IconRoom and is 432 - 70 - 14 = 348 wide; with it, text
    /// starts at 172 + 2 * 14 = 200 and is 218 wide.
    /// </summary>
    private const int TypeWidth = 172, TextGap = 10, IconRoom = 70, BuildWidth = 150, BuildHeight = 48;

    /// <summary>The band at the foot of the building's picture that says how many the city has, as the build list's cards do.</summary>
    private const int BandHeight = 36, BandInset = 10;

    /// <summary>
    /// This is 210, which leaves 420 - 210 - 6 = 204 for the hint, just above the 190 that the
    /// picture needs, so an empty list still shows the building.
    /// </summary>
    private const int EmptyHeight = CityRssInfoItem.RowHeight * 3 / 2;

    [Template(ContentID.CITYRSS_INFO_LIST)]
    private static Node Template(CityRssInfoList view) => Kit.Paper(
        Kit.Ribbon(280, out _, I18n.T("common.overview")).At(20 + SummaryWidth / 2f, -32),
        Kit.DarkPlate(
            SummaryWidth,
            112,
            view.ico = Kit.Icon("", 84).At(64, -56),
            Figure("common.income", Tone.LightGood, out view.incomeValue).At(216, 0),
            Figure("common.youown", Tone.Gold, out view.youOwnValue).At(398, 0)).At(20, -60),
        Kit.ScrollArea(out view.scrollView, SummaryWidth, 7 * LineHeight + 20, view.summary = view.SummaryLines().At(0, -6))
            .WithEdgeShadows(out view.shadow).At(20, -180),
        Kit.Ribbon(280, out _, I18n.T("city.rss.buildings")).At(ListX + CityRssInfoItem.RowWidth / 2f, -32),
        Kit.ListView(view, CityRssInfoItem.RowWidth, ListHeight, CityRssInfoItem.Prototype(), I18n.T("city.rss.empty")).At(ListX, ListY),
        view.tipPlate = Kit.Inset(
            CityRssInfoItem.RowWidth,
            ListHeight,
            view.typePortrait = Kit.Portrait(out view.picType, TypeWidth, ListHeight - 2 * TipPad).At(TipPad, -TipPad)
                .Set(portrait => Kit.Shade(TypeWidth - 2 * BandInset, BandHeight, view.lblBuilt = Kit.Caption().Small().Fit(TypeWidth - 4 * BandInset)
                    .At(TypeWidth / 2f - BandInset, -BandHeight / 2f)).Pin(portrait, Pivot.BottomLeft, BandInset, BandInset + BandHeight)),
            view.icoTip = Kit.Icon("ico_tip", 44).At(36, -ListHeight / 2f),
            view.lblDesc = Kit.Text().Wrap(CityRssInfoItem.RowWidth - IconRoom - TipPad, maxLines: 3).Pivoted(Pivot.TopLeft).At(IconRoom, -TipPad),
            view.lblTip = Kit.Note().Wrap(CityRssInfoItem.RowWidth - IconRoom - TipPad, maxLines: 3).Pivoted(Pivot.TopLeft).At(IconRoom, -TipPad),
            view.btnBuild = Kit.PrimaryButton(view.OnBuild, I18n.T("common.build")).Small(BuildWidth)).At(ListX, ListY));

    /// <summary>
    /// Of these 420 units, one building leaves 420 - 140 - 6 = 274 and a pictured hint, two leave
    /// 134 and a hint with the icon only, and three leave -6 and no hint.
    /// </summary>
    private const int ListHeight = ListRows * CityRssInfoItem.RowHeight;

    /// <summary>
    /// The two figures stand 182 apart, so fitting each value to 170 keeps long numbers from
    /// running into each other.
    /// </summary>
    private static Node Figure(string captionKey, Tone tone, out Label value) => Kit.Group(
        Kit.Caption(I18n.T(captionKey)).Small().At(0, -34),
        value = Kit.Caption().Large().Toned(tone).Fit(170).At(0, -72));

    /// <summary>A source of bonuses is indented under the total that it is part of.</summary>
    private static Sprite Line(string captionKey, out Label value, bool isSource = false) => Kit.TableRow(
        SummaryWidth,
        LineHeight - 2,
        isSource ? 0 : 1,
        (isSource ? Kit.Note(I18n.T(captionKey)) : Kit.Text(I18n.T(captionKey))).Leading().At(isSource ? 40 : 14, -LineHeight / 2f),
        value = Kit.Text().Trailing().At(SummaryWidth - 14, -LineHeight / 2f));

    /// <summary>
    /// Spreading the sources runs each Line call here, which writes its label into bonusValues at
    /// the source's own index; ShowSummary relies on that match. It also hides a line through the
    /// label's parent, so a value has to stay a direct child of its row.
    /// </summary>
    private Grid SummaryLines() => Kit.Column(
        LineHeight,
        [
            Line("common.upkeep", out upkeepValue).Set(_ => upkeepValue.Toned(Tone.Bad)),
            Line("common.baseincome", out baseIncomeValue),
            Line("common.totalbonus", out totalBonusValue),
            .. Sources.Select((source, index) => Line(source.Caption, out bonusValues[index], isSource: true)),
        ]);
}
