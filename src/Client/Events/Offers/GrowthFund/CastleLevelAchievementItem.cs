/*
 * Builds and fills one row of the growth fund's list. Prototype lays out the widgets, and initData
 * puts a level into them when the list asks for the row. A click on the button travels up the node
 * tree to CastleLevelAchievementView, which passes it on to its mediator. The mediator then reads
 * vo for the level to claim and Cells for the items that fly to the bag.
 */
namespace Zyr.Events;

/// <summary>One level of the growth fund: the castle level it asks for, the progress, its items and the claim button.</summary>
public sealed class CastleLevelAchievementItem : ViewListItem
{
    public const int RowWidth = 1000, RowHeight = 118;

    private const int CellSide = 72, ButtonX = RowWidth - 110;

    public Label lblTitle = null!, lblPercent = null!, lblButton = null!, lblMultiple = null!;
    public Node goCanClaim = null!, multipleBadge = null!;
    public Stack gridItemBoard = null!;
    public Button button = null!;

    public FundLevel? vo { get; private set; }

    public static CastleLevelAchievementItem Prototype() => Kit.Prototype<CastleLevelAchievementItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.RowPlate(RowWidth - 8, RowHeight - 10).At(4, -5),
        Kit.VStack(
            10,
            Kit.HStack(12, row.lblTitle = Kit.Heading().Leading(), (row.multipleBadge = Kit.Ribbon(96, out row.lblMultiple).Node))
                .Aligned(Align.Centre),
            row.lblPercent = Kit.Text().Leading()).At(30, -25),
        (row.gridItemBoard = Kit.HStack(6)).Pivoted(Pivot.Left).At(360, Kit.PlateMiddle(RowHeight)).Node,
        row.goCanClaim = Kit.Sprite("cell_select", 196, 84).At(ButtonX, Kit.PlateMiddle(RowHeight)).Node,
        row.button = Kit.PrimaryButton(row.OnClickButton).Wide(170).WithCaption(out row.lblButton).At(ButtonX, Kit.PlateMiddle(RowHeight))).Node);

    public void initData(FundLevel level)
    {
        vo = level;
        lblTitle.Text = level.Title;
        lblPercent.Text = level.Progress;
        var status = level.Level.Status;
        // A level not yet reached also reads as "claim"; the disabled button and the missing
        // highlight set it apart from a claimable one.
        lblButton.Text = I18n.T(status == CastleLevelAchievementVO.Claimed ? "common.claimed" : "common.claim");
        button.IsUsable = level.CanClaim;
        goCanClaim.SetActive(level.CanClaim);
        // The multiple is 0 until the fund is bought, so the text "0x" set below stays hidden with
        // the badge.
        multipleBadge.SetActive(level.Multiple > 0);
        lblMultiple.Text = $"{level.Multiple}x";
        // The old cells must be gone before new ones are added: Cells reads the board's children,
        // so a leftover would count as a reward of this level.
        gridItemBoard.Node.DestroyChildrenNow();
        foreach (var reward in level.Rewards)
        {
            var cell = RewardListItem.Create(CellSide);
            gridItemBoard.Add(cell.Node);
            cell.SetData(reward);
        }
    }

    /// <summary>Each reward's picture, for its flight to the bag.</summary>
    public IEnumerable<(Picture Icon, int Count)> Cells =>
        gridItemBoard.Node.Children.Select(child => child.GetInChildren<RewardListItem>()).OfType<RewardListItem>()
            .Select(cell => (cell.ico_item, cell.vo?.itemCount ?? 0));

    /// <summary>
    /// Asks the level again instead of just enabling, so claimed, unreached and empty rows stay
    /// disabled.
    /// </summary>
    public void ResumeClaimButton() => button.IsUsable = vo?.CanClaim == true;

    private void OnClickButton()
    {
        if (vo is { CanClaim: true })
            Node.SendUp<CastleLevelAchievementView>(view => view.OnClaim(this));
    }
}
