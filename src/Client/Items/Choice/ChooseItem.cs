/*
 * Draws one row of the choice box's reward list and reports a tap on it. ChooseItemView makes the
 * rows from Template, fills each through SetData when the list asks for it, and afterwards
 * switches the selected node itself as the choice moves. A tap climbs the node tree to the view's
 * OnSelect with the row's index, so the view and not the row holds the choice.
 */
namespace Zyr.Items;

/// <summary>One of the rewards of a choice box.</summary>
public sealed class ChooseItem : ViewListItem
{
    public const int RowWidth = 560, RowHeight = 88;

    private const int ItemKind = 1;

    public ItemSlot slot = null!;
    public Sprite res = null!, stripe = null!;
    public Label lblName = null!, lblNum = null!;
    public Node selected = null!;

    public int index { get; private set; }

    /// <param name="reward">Kind, id and amount for one box.</param>
    public void SetData(int[] reward, int boxes, int i, int selectedIndex)
    {
        var (isItem, id) = (reward[0] == ItemKind, reward[1]);
        // This is the place among the rewards on offer, not in the box. The view looks the box
        // place up in offered, so with places 0 and 2 offered, index 1 means place 2.
        index = i;
        selected.SetActive(i == selectedIndex);
        stripe.SpriteName = i % 2 == 0 ? "common_table_light" : "common_table_dark";
        // Both pictures are switched each time, because a reused row may have shown the other kind
        // before.
        slot.SetActive(isItem);
        res.SetActive(!isItem);
        if (isItem)
            slot.Show(id);
        else
            res.SpriteName = ResourceManager.GetResourceIco((ResourceConstants)id);
        lblName.Text = isItem ? new ItemVO(id, 0).name : Utils.getResourceTypeName(id);
        // The choice box writes its amounts bare, the multiplier after two blanks.
        lblNum.Text = $"{(long)boxes * reward[2]}  x";
    }

    public void OnClickSelect() => Node.SendUp<ChooseItemView>(view => view.OnSelect(index));

    internal static Node Template(ChooseItem row) => Kit.Area(
        RowWidth,
        RowHeight,
        row.stripe = Kit.TableRow(RowWidth, RowHeight, 0),
        Kit.Sprite("check_box").At(RowWidth - 40, -44),
        row.selected = Kit.Group(
            Kit.Plate("common_table_select", RowWidth, RowHeight),
            Kit.Sprite("check_box").At(RowWidth - 40, -44),
            Kit.Icon("sign_tick", 38).At(RowWidth - 40, -44)),
        row.slot = ItemSlot.Create(76).At(52, -44),
        row.res = Kit.Icon("", 64).At(52, -44),
        row.lblName = Kit.Text().Leading().Fit(250).At(104, -44),
        row.lblNum = Kit.Heading().Trailing().Fit(130).At(RowWidth - 76, -44)).OnTap(row.OnClickSelect);
}
