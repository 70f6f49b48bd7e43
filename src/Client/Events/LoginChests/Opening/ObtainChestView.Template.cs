/*
 * Builds the card of the chest opening window and fills the view's widget fields, which SetData
 * and UpdateButton later write to. Positions count from the card's middle, and the closing At
 * moves the whole group to the middle of the usual window size.
 */
namespace Zyr.Events;

public sealed partial class ObtainChestView
{
    private const int CardWidth = 880, CardHeight = 560, ListWidth = 800, ListHeight = 140;

    [Template(ContentID.OBTAIN_CHEST_CONTENT)]
    private static Node Template(ObtainChestView view) => Kit.Paper(Kit.Group(
        view.cardFrame = Kit.Frame(CardWidth, CardHeight),
        Kit.Sheet(CardWidth - 44, CardHeight - 70).At(0, -14),
        view.spTitleBG = Kit.Sprite("ribbon", 0, 64).At(0, CardHeight / 2f - 6),
        view.lblTitle = Kit.Title().At(0, CardHeight / 2f - 4),
        Kit.Heading(I18n.T("common.merchant.station.income.fix")).At(0, 214),
        List(out view.fixListBg, out view.fixList, out view.fixEmpty).At(-ListWidth / 2f, 194),
        Kit.Heading(I18n.T("common.merchant.station.income.random")).At(0, 26),
        List(out view.randListBg, out view.randList, out view.randEmpty).At(-ListWidth / 2f, 6),
        view.randTipGroup = Kit.HStack(8, Kit.Icon("chest_guarantee", 30), view.lblRandomTip = Kit.Text().Toned(Tone.Good))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(0, -160).Node,
        view.btnChest = Kit.GoldButton(view.OnOpenChest).WithCaption(out view.lblBtn).WithPriceInstead(out view.lblCount).Wide(260).At(0, -222))
        .At(ReportLayout.UsualWidth / 2f, -ReportLayout.UsualHeight / 2f));

    /// <summary>
    /// A list is placed by its corner, hence the callers' -ListWidth / 2. Row and note share the
    /// plate's middle, (400, -70), because Fill shows only one of them. The plate goes out as a
    /// Widget for WorldCentre and is cast back to be placed.
    /// </summary>
    private static Sprite List(out Widget plate, out Stack row, out Label empty) => (Sprite)(plate = Kit.Inset(
        ListWidth,
        ListHeight,
        row = Kit.HStack(18).Aligned(Align.Start).Pivoted(Pivot.Centre).At(ListWidth / 2f, -ListHeight / 2f),
        empty = Kit.Note(I18n.T("common.none")).At(ListWidth / 2f, -ListHeight / 2f)));
}
