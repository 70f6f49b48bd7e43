namespace Zyr.Dragon;

/// <summary>
/// A dragon's seven-day gift: the days as chests on a line that fills up to the present one, the items of the chosen day, and the
/// button that buys the package at the store's price or, once bought, claims the present day's chest.
/// </summary>
[Register(typeof(DragonSevenDaysLoginViewMediator))]
public sealed partial class DragonSevenDaysLoginView : ZyrContent
{
    public Label lblTips = null!, lblClaim = null!;
    public Button btnClaim = null!;
    public Slider line = null!;
    public Figure dragonIco = null!;
    public Picture egg = null!;
    public Node indicator = null!, grid = null!;
    public List<DragonSevenDaysLoginViewCell> cells = [];
    public List<DragonSevenDaysItem> items = [];

    public event Action<DragonGiftVO>? OnBuyDragonRewardHandler;
    public event Action<int>? OnClaimHandler;

    public DragonGiftVO? vo { get; private set; }

    /// <summary>Whether the package is still to be bought.</summary>
    public bool BuyIap => vo?.dragon.IsPaymentCall != true;

    public void UpdateData(DragonGiftVO gift)
    {
        vo = gift;
        ShowDragon(gift.dragon);
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < gift.itemList.Count);
            if (index < gift.itemList.Count)
                cell.SetData(gift.itemList[index], gift.day);
        }

        line.Value = Math.Max(gift.day * CellStep, 4) / (float)LineWidth;
        SelectDay(gift.itemList.ElementAtOrDefault(gift.day));
    }

    /// <summary>The price as the store gives it, once the store is ready.</summary>
    public void ShowPrice(string price)
    {
        if (vo is null || !BuyIap)
            return;
        lblClaim.Text = price;
        btnClaim.IsUsable = true;
    }

    /// <summary>A day's items fill the slots; once bought, the day's state is on the button.</summary>
    public void SelectDay(DragonRewardItem? day)
    {
        if (day is null)
            return;
        foreach (var cell in cells)
            cell.Checked = cell.vo == day;
        foreach (var (index, slot) in items.Index())
        {
            slot.Node.SetActive(index < day.items.Count);
            if (index < day.items.Count)
                slot.SetData(day.items[index]);
        }

        if (BuyIap || vo is null)
            return;
        var shown = vo.itemList[vo.day];
        lblClaim.Text = I18n.T(shown.status switch
        {
            DragonRewardItemStatus.CLAIMED => "common.claimed",
            DragonRewardItemStatus.EXPIRED => "common.expired",
            _ => "common.claim",
        });
        btnClaim.IsUsable = shown.status == DragonRewardItemStatus.PENDING;
    }

    /// <summary>
    /// Where a claimed day's items fly from: the middle of the slots that show them, about which they stand in a row. The grid's
    /// own position is the first slot's corner.
    /// </summary>
    public Vector3 GridPosition
    {
        get
        {
            var shown = items.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.Node.Get<Widget>()!.WorldCentre).ToList();
            return shown.Count == 0 ? grid.Position : shown.Aggregate(Vector3.Add) / shown.Count;
        }
    }

    private void ShowDragon(DragonVO dragon)
    {
        var isEgg = dragon.ShowsEgg;
        egg.SetActive(isEgg);
        egg.Texture = Resources.RequireTexture($"Textures/Dragon/dragon_egg_big_{dragon.DragonType}");
        dragonIco.Show(isEgg ? null : DragonModel.Create(dragon.DragonType, dragon.stage, FigureScale).Node);
    }

    /// <summary>Before the purchase the button buys the package; after it, it claims the present day, whichever is chosen.</summary>
    private void OnClaim()
    {
        if (vo is null)
            return;
        if (BuyIap)
            OnBuyDragonRewardHandler?.Invoke(vo);
        else
            OnClaimHandler?.Invoke(vo.day);
    }
}
