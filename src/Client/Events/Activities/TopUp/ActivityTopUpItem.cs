namespace Zyr.Events;

/// <summary>One threshold of the top-up rebate: the gold to buy, what it pays, and whether it is reached or how much is left.</summary>
public sealed class ActivityTopUpItem : ViewListItem
{
    private const int RowHeight = 132, CellSide = 68, EndWidth = 230;

    public Label lblTitle = null!, lblLeft = null!;
    public Flow grid = null!;
    public Node cliamed = null!;
    public Button btn = null!;

    public static ActivityTopUpItem Prototype(int width) => Kit.Prototype<ActivityTopUpItem>(row =>
    {
        const float Middle = -(RowHeight - 4) / 2f;
        return Kit.ListRow(
            width,
            RowHeight,
            row.lblTitle = Kit.Heading().Leading().Fit(width - EndWidth - 40).At(20, -26),
            row.grid = Kit.Flow(width - EndWidth - 40, 8).At(20, -44),
            row.cliamed = Kit.Group(
                Kit.Icon("sign_tick", 44).At(0, 14).Node,
                Kit.Text(I18n.T("common.topup.reached")).Toned(Tone.Good).At(0, -26).Node).At(width - EndWidth / 2f, Middle),
            row.lblLeft = Kit.Note().Fit(EndWidth - 20).At(width - EndWidth / 2f, Middle + 30),
            row.btn = Kit.GoldButton(row.OnPurchase, I18n.T("common.get_gold")).Small(200).At(width - EndWidth / 2f, Middle - 18)).Node;
    });

    public void OnPurchase() => Node.SendUp<ActivityTopUpView>(page => page.Purchase());

    /// <summary>Shows threshold <paramref name="index"/>, of so much gold, for a player who has bought so much.</summary>
    public void SetData(int[][] rewards, int index, int gold, int myGold)
    {
        lblTitle.Text = I18n.T("common.topup.reward", ("num", index + 1), ("gold", gold.FormatWithComma()));
        var reached = myGold >= gold;
        cliamed.SetActive(reached);
        lblLeft.Node.SetActive(!reached);
        btn.SetActive(!reached);
        lblLeft.Text = I18n.T("common.topup.left", ("gold", (gold - myGold).FormatWithComma()));
        grid.Node.DestroyChildrenNow();
        grid.Add([.. rewards.Select(reward => RewardListItem.Create(CellSide).Set(cell => cell.SetData(RewardVO.OfItem(reward[1], reward[2]))).Node)]);
    }
}
