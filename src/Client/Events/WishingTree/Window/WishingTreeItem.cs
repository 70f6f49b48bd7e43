namespace Zyr.Events;

/// <summary>The button of one resource: its icon, what a wish on it yields and, once the free wishes are spent, its gold.</summary>
public sealed class WishingTreeItem : Component
{
    public const int Width = 108, Height = 176;

    public ResourceConstants wishTag;
    public Label lblNum = null!, lblGold = null!, lblTips = null!;
    public Node goldObj = null!;

    /// <summary>The card, which a tap on asks for the wish.</summary>
    public Sprite card = null!;

    public WishShown? vo { get; private set; }

    public static WishingTreeItem Create(ResourceConstants resource)
    {
        var item = new WishingTreeItem { wishTag = resource };
        var card = item.card = Kit.RowPlate(
            Width, Height,
            Kit.Icon(IconOf(resource), 72).At(Width / 2f, -52),
            item.lblNum = Kit.Heading().Fit(Width - 12).At(Width / 2f, -108),
            (item.goldObj = Kit.Pill(Width - 16, "ico_gold", out item.lblGold).Node).At(Width / 2f, -148).Hidden(),
            item.lblTips = Kit.Note(I18n.T("common.clicktoget")).Fit(Width - 12).At(Width / 2f, -148)).OnTap(item.ClickItem);
        if (resource == ResourceConstants.WOOD)
            card.Marked(WishTreeTutorialTask.WoodMarker);
        return item.Holding(card).Named(resource == ResourceConstants.WOOD ? "Wood" : $"{resource}");
    }

    /// <summary>Silver has no counter of its own on the resource bar, and so no icon among the resources'.</summary>
    public static string IconOf(ResourceConstants resource) =>
        resource == ResourceConstants.SLIVER ? "ico_sliver" : ResourceManager.GetResourceIco(resource);

    public void updateUI(WishShown shown)
    {
        vo = shown;
        Node.SetActive(shown.IsShown);
        goldObj.SetActive(shown.Gold > 0);
        lblTips.Node.SetActive(shown.Gold == 0);
        lblGold.Text = shown.Gold.FormatWithComma();
        lblNum.Text = shown.Amount.FormatWithComma();
    }

    private void ClickItem()
    {
        if (vo is { } wish)
            Node.SendUp<WishingTreeView>(view => view.ClickWish(wish));
    }
}
