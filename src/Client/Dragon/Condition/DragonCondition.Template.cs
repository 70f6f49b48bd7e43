/*
 * Builds the condition window's layout and, in the same pass, fills the view's fields, so setData
 * can only run on a view that has been built. Both requirement rows come from one helper and
 * differ only in their place and in the fields they fill.
 */
namespace Zyr.Dragon;

public sealed partial class DragonCondition
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_CONDITION);

    /// <summary>
    /// RowWidth is Width less 40 at each side, 720 - 80 = 640, matching the 40 at which the rows
    /// start.
    /// </summary>
    private const int Width = 720, Height = 400, RowWidth = 640, RowHeight = 104;

    /// <summary>
    /// A row's two marks share one spot, so Mark must leave just one of them showing.
    /// </summary>
    [Template(ContentID.DRAGON_CONDITION)]
    private static Node Template(DragonCondition view) => Kit.Paper(
        Width, Height,
        view.lblDesc = Kit.Heading().Leading().Fit(RowWidth).At(40, -40),
        view.dragonGroup = Row(out view.dragonLevelIcon, out view.dragonLevelName, out view.dragonLevelNum, out view.dragonLevelOk,
            out view.dragonLevelBad).At(40, -80),
        view.itemGroup = Row(out view.itemIcon, out view.itemName, out view.itemNum, out view.itemOk, out view.itemBad).At(40, -196),
        view.btnHatch = Kit.PrimaryButton(view.OnClickHatch, I18n.T("common.hatch")).Wide(220).At(Width / 2f, -Height + 52));

    /// <summary>A requirement: its picture, its name, what the player has against what it needs, and whether that is enough.</summary>
    private static Node Row(out Picture icon, out Label name, out Label number, out Sprite ok, out Sprite bad) => Kit.RowPlate(
        RowWidth, RowHeight,
        Kit.ItemCell(out icon, 84).At(56, -RowHeight / 2f),
        name = Kit.Text().Leading().Fit(320).At(112, -RowHeight / 2f),
        number = Kit.Text().Trailing().At(RowWidth - 84, -RowHeight / 2f),
        ok = Kit.Icon("ico_dragon_met", 40).At(RowWidth - 44, -RowHeight / 2f),
        bad = Kit.Icon("ico_dragon_unmet", 40).At(RowWidth - 44, -RowHeight / 2f)).Node;
}
