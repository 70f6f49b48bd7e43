namespace Zyr.Dragon;

/// <summary>
/// On a later egg's card, under its name: what wakes it, an earlier dragon's level and an item, each with what the player has, in
/// red until it is enough, and a mark of whether it is met. An egg that needs nothing shows none of it.
/// </summary>
public sealed class DragonEggNeeds : Component
{
    private const int RowHeight = 76, CellSide = 60, MarkSide = 34;

    public Label lblTitle = null!;
    public NeedRow earlier = null!, item = null!;

    public static DragonEggNeeds Build(int width)
    {
        var view = new DragonEggNeeds();
        var stack = Kit.VStack(
            8,
            view.lblTitle = Kit.Text().Fit(width),
            (view.earlier = NeedRow.Build(width)).Node,
            (view.item = NeedRow.Build(width)).Node).Aligned(Align.Centre).Across(width);
        return stack.Node.Attach(view).Set(it => it.Node.SetActive(false));
    }

    public void Show(string eggName, (DragonNeed Earlier, DragonNeed Item)? needs)
    {
        Node.SetActive(needs is not null);
        if (needs is not var (earlierNeed, itemNeed))
            return;
        lblTitle.Text = I18n.T("common.openalliancecity.tip", ("typename", eggName));
        earlier.Show(earlierNeed);
        item.Show(itemNeed);
    }

    /// <summary>One need on a plate: its picture, its name, the count and the mark.</summary>
    public sealed class NeedRow : Component
    {
        public Picture icon = null!;
        public Label lblName = null!, lblCount = null!;
        public Sprite met = null!, unmet = null!;

        public static NeedRow Build(int width)
        {
            var row = new NeedRow();
            return Kit.RowPlate(
                width,
                RowHeight,
                Kit.ItemCell(out row.icon, CellSide).At(14 + CellSide / 2f, -RowHeight / 2f),
                row.lblName = Kit.Text().Small().Leading().Fit(width - 210).At(28 + CellSide, -RowHeight / 2f),
                row.lblCount = Kit.Text().Trailing().At(width - 26 - MarkSide, -RowHeight / 2f),
                row.met = Kit.Icon("ico_dragon_met", MarkSide).At(width - 10 - MarkSide / 2f, -RowHeight / 2f),
                row.unmet = Kit.Icon("ico_dragon_unmet", MarkSide).At(width - 10 - MarkSide / 2f, -RowHeight / 2f)).Node.Attach(row);
        }

        public void Show(DragonNeed need)
        {
            (lblName.Text, lblCount.Text) = (need.Name, need.Count);
            met.SetActive(need.IsMet);
            unmet.SetActive(!need.IsMet);
        }
    }
}
