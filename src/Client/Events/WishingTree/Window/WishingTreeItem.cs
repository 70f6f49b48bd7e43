namespace Zyr.Events;

/// <summary>The button of one resource: its icon, what a wish on it yields and, once the free wishes are spent, its gold.</summary>
public sealed class WishingTreeItem : Component
{
    /// <summary>The size of a card when all five resources are shown; fewer cards grow into the room that the others leave.</summary>
    public const int Width = 108, Height = 176;

    private const int IconSide = 72, Inner = 12;

    public ResourceConstants wishTag;
    public Label lblNum = null!, lblGold = null!, lblTips = null!;
    public Node goldObj = null!;

    /// <summary>The card, which a tap on asks for the wish.</summary>
    public Sprite card = null!;

    private Sprite icon = null!, pill = null!;

    public WishShown? vo { get; private set; }

    public static WishingTreeItem Create(ResourceConstants resource)
    {
        var item = new WishingTreeItem { wishTag = resource };
        var card = item.card = Kit.RowPlate(
            Width, Height,
            (item.icon = Kit.Icon(IconOf(resource), IconSide)).Node,
            (item.lblNum = Kit.Heading()).Node,
            (item.goldObj = (item.pill = Kit.Pill(Width - 16, "ico_gold", out item.lblGold)).Node).Hidden(),
            (item.lblTips = Kit.Note(I18n.T("common.clicktoget"))).Node).OnTap(item.ClickItem);
        item.Lay(Width);
        if (resource == ResourceConstants.WOOD)
            card.Marked(WishTreeTutorialTask.WoodMarker);
        return item.Holding(card).Named(resource == ResourceConstants.WOOD ? "Wood" : $"{resource}");
    }

    /// <summary>Lays the card at a width; it grows taller and its icon larger by as much as it grows wider than the narrowest.</summary>
    public void Lay(int width)
    {
        var grown = Math.Max(0, width - Width);
        var (middle, height, side) = (width / 2f, Height + grown, IconSide + grown / 2);
        card.SetSize(width, height);
        icon.SetSize(side, side);
        pill.SetSize(width - 16, pill.Height);
        lblNum.Fit(width - Inner);
        lblTips.Fit(width - Inner);
        // Each part keeps its share of the card's height.
        icon.At(middle, -0.3f * height);
        lblNum.At(middle, -0.61f * height);
        pill.At(middle, -0.84f * height);
        lblTips.At(middle, -0.84f * height);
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
