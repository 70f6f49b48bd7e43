/*
 * Builds the node tree of the speed-up window and stores the nodes that the window's logic later
 * shows, hides or fills. The free and instant-finish buttons share one position, so
 * updateWorkerLeftTime must keep just one of them active. Arguments are evaluated in order:
 * btnOptimizeUse is assigned before Buttons runs, and LineUp, which needs both, comes last.
 */
namespace Zyr.Items;

public sealed partial class SpeedupItemWindow
{
    /// <summary>How many items the list shows in full.</summary>
    private const int WholeRows = 6;

    public static new readonly ContentKey<GetAndUseItemData> Content = new(ContentID.SPEEDUP_ITEM_CONTENT);

    [Template(ContentID.SPEEDUP_ITEM_CONTENT)]
    private static Node Template(SpeedupItemWindow view) => Kit.Paper(
        880,
        420,
        Kit.DarkPlate(840, 124).At(20, -22),
        view.countdown = Kit.Nested<SpeedUp>(ContentID.SPEED_UP).At(20, -22),
        view.instantFinish = Kit.BuyButton(view.onClickInstantFinish, I18n.T("common.instant_finish"), out view.instantFinishGold)
            .At(732, -84),
        view.free = Kit.PrimaryButton(view.onClickFree, I18n.T("common.free")).At(732, -84),
        Kit.Inset(840, 138).At(20, -160),
        Kit.ListView(view, 824, GetAndUseItem.Side, GetAndUseItem.Prototype(), movement: Movement.Horizontal).At(28, -166),
        view.titleText = Kit.Heading().Leading().Fit(380).At(30, -332),
        view.lblDesc = Kit.Paragraph(380).Small().Toned(Tone.Soft).At(30, -354),
        view.btnOptimizeUse = Kit.PlainButton(view.onClickOptimizeUse, I18n.T("speedup.optimal")).Wide(190)
            .WithDetail(out view.lblOptimizeUse).At(516, -358),
        Buttons(view, 732, -358).Set(_ => LineUp(view)));

    /// <summary>The buttons of the last line stand as tall as the one with a price, so that their edges meet one line.</summary>
    private static void LineUp(SpeedupItemWindow view)
    {
        // The button with the price sets the height; the other two keep their own widths. All
        // three must already have a Target here, so this can run only once the buttons are built.
        var height = view.getUse.Target!.Height;
        view.use.Marked("useSpeedup").Size(view.use.Target!.Width, height);
        view.btnOptimizeUse.Size(view.btnOptimizeUse.Target!.Width, height);
    }
}
