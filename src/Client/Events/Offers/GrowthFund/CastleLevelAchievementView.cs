/*
 * Shows the levels and the banner that its mediator passes to Show, and raises events for the
 * player's clicks. Show stores the levels and reloads the list, which takes its row count and rows
 * from the two overrides. The mediator handles the events, does the buying and claiming, and calls
 * Show again with the new state.
 */
namespace Zyr.Events;

/// <summary>
/// The growth fund: a banner that sells it while it may be sold, and the castle levels whose items are claimed once reached,
/// multiplied once the fund is bought.
/// </summary>
[Register(typeof(CastleLevelAchievementViewMediator))]
public sealed partial class CastleLevelAchievementView : BaseListView
{
    public Picture banner = null!;
    public Label lblFundDesc = null!, lblPrice = null!, lblMultiple = null!;
    public Node bannerBlock = null!, indicator = null!, bannerIndicator = null!;
    public Button buyButton = null!;
    public Widget listArea = null!;

    public List<FundLevel> levels = [];

    public event Action? OnBuyHandler;
    public event Action<CastleLevelAchievementItem>? OnClaimHandler;

    public bool isShowBanner => bannerBlock.ActiveSelf;

    /// <summary>
    /// Holds the visible rows only, so the two button methods below touch no level that is scrolled
    /// out of view.
    /// </summary>
    public IEnumerable<CastleLevelAchievementItem> Rows => listView.VisibleItems.OfType<CastleLevelAchievementItem>();

    public void Show(IReadOnlyList<FundLevel> shown, FundBanner? fund)
    {
        bannerBlock.SetActive(fund is not null);
        if (fund is not null)
        {
            (lblFundDesc.Text, lblPrice.Text, lblMultiple.Text) = (fund.Description, fund.Price, fund.Multiple);
        }
        var (top, height) = fund is null ? (ListTop, ListHeight) : (ListTopUnderBanner, ListHeightUnderBanner);
        listArea.Node.At(ListLeft, top);
        // The clip range is centred on the list area: a height of 368 puts its middle at (500,
        // -184).
        listView.ResetClipRange(CastleLevelAchievementItem.RowWidth / 2f, -height / 2f, CastleLevelAchievementItem.RowWidth, height);
        // Set before ReloadData, because the list counts and fills its rows from this copy.
        levels = [.. shown];
        listView.ReloadData();
    }

    public void ShowPrice(string price) => lblPrice.Text = price;

    public override int GetTotalNum(ZyrListView list) => levels.Count;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row => ((CastleLevelAchievementItem)row).initData(levels[index]));

    /// <summary>
    /// Holds the buttons while a claim is on its way. After a success the redraw sets them from the
    /// new levels; after a failure ResumeClaimButtons does.
    /// </summary>
    public void DisableClaimButtons()
    {
        foreach (var row in Rows)
            row.button.IsUsable = false;
    }

    public void ResumeClaimButtons()
    {
        foreach (var row in Rows)
            row.ResumeClaimButton();
    }

    public void OnClaim(CastleLevelAchievementItem row) => OnClaimHandler?.Invoke(row);

    public void OnClickPaymentBuy() => OnBuyHandler?.Invoke();
}
