/*
 * Draws one set's cell and reports a tap on it. Create builds the cell once, and SetData may fill
 * it again with another set, reusing the rune cells it already has. A tap goes up the node tree to
 * the RuneDialog, whose event opens the details.
 */
namespace Zyr.Equipment;

/// <summary>One rune set in its rank's row: its name, a mark when it is the active set, and its runes. A tap opens its details.</summary>
public sealed class RuneSetItem : Component
{
    public const int Width = 516, Height = 150;
    private const int RuneSide = 64, RuneStep = 80;

    public Label lblBuffName = null!;
    public Node selected = null!;
    public Grid grid = null!;
    public RuneSet? runeSet;
    public readonly List<RuneItem> itemList = [];

    public static RuneSetItem Create()
    {
        var item = new RuneSetItem();
        var plate = Kit.RowPlate(
            Width,
            Height,
            item.lblBuffName = Kit.Text().Leading().Fit(330).At(20, -26),
            item.selected = Kit.HStack(6, Kit.Icon("sign_tick", 28), Kit.Note(I18n.T("common.actived")).Toned(Tone.Good))
                .Pivoted(Pivot.Right).At(Width - 18, -26).Node,
            item.grid = Kit.Row(RuneStep).At(20 + RuneSide / 2f, -84));
        plate.OnTap(item.ClickItem);
        plate.With(item);
        return item;
    }

    public void SetData(RuneSet set, bool isActive)
    {
        runeSet = set;
        lblBuffName.Text = set.name;
        selected.SetActive(isActive);
        // All cells are hidden first, so that a set of two runes shown after one of three leaves
        // no third rune behind.
        itemList.ForEach(cell => cell.Node.SetActive(false));
        foreach (var (index, rune) in set.runeList.Index())
        {
            if (index == itemList.Count)
            {
                itemList.Add(RuneItem.Create(RuneSide));
                grid.Node.Add(itemList[index].Node);
            }

            itemList[index].Node.SetActive(true);
            // The cells stay unlit even in the active set, which the tick marks here; a rune the
            // player lacks still turns grey.
            itemList[index].SetData(rune, isActive: false);
        }

        grid.Reposition();
    }

    public void ClickItem()
    {
        // Before the first SetData there is no set, and a tap does nothing.
        if (runeSet is { } set)
            Node.SendUp<RuneDialog>(dialog => dialog.showRuneSetItemDetails(set));
    }
}
