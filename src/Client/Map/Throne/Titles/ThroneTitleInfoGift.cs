namespace Zyr.Map;

/// <summary>
/// The king's chests with what is left of each and what each holds. Granting, each has a button that gives it to the lord of the
/// tapped castle, who receives one chest a reign; shown from the throne, the rows only tell the stock.
/// </summary>
public sealed class ThroneTitleInfoGift : Component
{
    public const int Width = ThroneTitleInfo.PageWidth - 40, Height = ThroneTitleInfo.PageHeight - 24;

    public ZyrListView listView = null!;
    public ThroneTitleInfoGiftItem row = null!;
    public Node emptyWarning = null!;
    public bool isInit, isRequesting;

    public int playerId { get; private set; }
    public List<ThroneGiftVO> gifts { get; private set; } = [];

    public static ThroneTitleInfoGift Create()
    {
        var page = new ThroneTitleInfoGift();
        page.row = Kit.Prototype<ThroneTitleInfoGiftItem>(ThroneTitleInfoGiftItem.Template);
        page.listView = Kit.ListView(Width, Height, page.row);
        page.listView.numOfRows = _ => page.gifts.Count;
        page.listView.heightForRowAtIndexPath = (_, index) =>
            ThroneTitleInfoGiftItem.GetHeight(page.playerId, page.gifts[index].items.Count) + ThroneTitleInfoGiftItem.Gap;
        page.listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(page.row, item => item.Giving += page.Give)
            .Set(item => item.SetData(page.playerId, page.gifts[index], page.isRequesting));
        var root = Kit.Area(
            ThroneTitleInfo.PageWidth,
            ThroneTitleInfo.PageHeight,
            page.listView.At(20, -12).Node,
            page.emptyWarning = Kit.Text(I18n.T("common.thronegift.empty")).Toned(Tone.Soft).At(ThroneTitleInfo.PageWidth / 2f, -200).Node.Hidden());
        root.Node.Attach(page);
        return page;
    }

    /// <param name="lord">The lord a chest is for, or 0 to show the stock alone.</param>
    public void SetData(int lord, List<ThroneGiftVO> shown)
    {
        (playerId, gifts, isRequesting) = (lord, shown, false);
        emptyWarning.SetActive(gifts.Count == 0);
        listView.ReloadData();
        isInit = true;
    }

    /// <summary>The server refused the chest and changed nothing: the buttons are usable again.</summary>
    public void Refused()
    {
        isRequesting = false;
        listView.ReloadData();
    }

    private void Give(int chestId)
    {
        isRequesting = true;
        listView.ReloadData();
        Node.SendUp<ThroneTitleInfo>(view => view.GrantGift(chestId));
    }
}

/// <summary>One kind of chest: its name and stock, its rewards five to a line, and the button that gives it.</summary>
public sealed class ThroneTitleInfoGiftItem : ViewListItem
{
    public const int Gap = 10, PerLine = 5;
    private const int CellStep = 160, ColumnStep = CellStep + 30, ButtonRoom = 80;

    /// <summary>The first column's centre, which leaves the same margin beyond the last.</summary>
    private const int GridX = (ThroneTitleInfoGift.Width - (PerLine - 1) * ColumnStep) / 2;

    public Label lblName = null!, lblCount = null!, lblGrant = null!;
    public Sprite bg = null!;
    public Grid grid = null!;
    public Button btnGrant = null!;
    public List<ThroneTitleInfoGiftGridItem> cells = [];

    public ThroneGiftVO? gift { get; private set; }

    public event Action<int>? Giving;

    /// <summary>Five rewards to a line; one line or none takes the least room, and a button adds its own.</summary>
    public static int GetHeight(int playerId, int rewards)
    {
        var lines = (rewards + PerLine - 1) / PerLine;
        return (lines < 2 ? 230 : lines * CellStep + 70) + (playerId > 0 ? ButtonRoom : 0);
    }

    public static Node Template(ThroneTitleInfoGiftItem row)
    {
        var root = Kit.Area(ThroneTitleInfoGift.Width, GetHeight(0, 0) + Gap).Solid();
        row.bg = Kit.RowPlate(ThroneTitleInfoGift.Width, GetHeight(0, 0));
        return root.Holding(
            row.bg.Node,
            (row.lblName = Kit.Heading().Leading().Fit(560)).At(30, -32).Node,
            (row.lblCount = Kit.Text().Toned(Tone.Soft).Trailing()).At(ThroneTitleInfoGift.Width - 30, -32).Node,
            (row.grid = Kit.Cells(ColumnStep, CellStep, PerLine)).At(GridX, -130).Node,
            (row.btnGrant = Kit.PrimaryButton(row.OnGrant).Small(220).WithCaption(out row.lblGrant)).At(ThroneTitleInfoGift.Width / 2f, 0).Node).Node;
    }

    public void SetData(int playerId, ThroneGiftVO shown, bool requesting)
    {
        (gift, Data) = (shown, shown);
        lblName.Text = shown.Title;
        lblCount.Text = $"({shown.left}/{shown.total})";
        var rewards = shown.items;
        cells.ForEach(cell => cell.Node.SetActive(false));
        for (var index = 0; index < rewards.Count; index++)
        {
            if (index == cells.Count)
            {
                cells.Add(ThroneTitleInfoGiftGridItem.Create());
                grid.Node.Add(cells[index].Node);
            }
            cells[index].Node.SetActive(true);
            cells[index].SetData(rewards[index]);
        }
        grid.Reposition();

        var height = GetHeight(playerId, rewards.Count);
        bg.Height = height;
        btnGrant.Node.SetActive(playerId > 0);
        btnGrant.Node.Y = -height + 50;
        if (playerId <= 0)
            return;
        var (text, usable) = shown switch
        {
            { left: < 1 } => ("common.eliteshop.soldout", false),
            { got: < 1 } => ("common.grantgift", !requesting),
            { got: ThroneGiftVO.GotAnother } => ("common.grantgift", false),
            _ => ("common.havegrantgift", false),
        };
        lblGrant.Text = I18n.T(text);
        btnGrant.IsUsable = usable;
    }

    public void OnGrant()
    {
        if (gift is { } shown)
            Giving?.Invoke(shown.id);
    }
}

/// <summary>One reward of a chest, whose tip names it.</summary>
public sealed class ThroneTitleInfoGiftGridItem : Component
{
    public Picture icoTexture = null!;
    public Sprite ico = null!;
    public Label lblCount = null!;

    public RewardDescription? reward { get; private set; }

    public static ThroneTitleInfoGiftGridItem Create()
    {
        var cell = new ThroneTitleInfoGiftGridItem();
        var frame = Kit.ItemCell(out cell.icoTexture, 110);
        frame.Holding((cell.ico = Kit.Icon("", 80)).Node, (cell.lblCount = Kit.Caption().Small()).At(0, -40).Node);
        frame.WithTip(() => (cell.reward?.Name ?? "", cell.reward?.Description ?? ""));
        frame.Node.Attach(cell);
        return cell;
    }

    public void SetData(RewardDescription shown)
    {
        reward = shown;
        icoTexture.Node.SetActive(shown.IsTexture);
        ico.Node.SetActive(!shown.IsTexture);
        if (shown.IsTexture)
            Utils.LoadRewardTexture(shown, icoTexture);
        else
            ico.SpriteName = shown.Icon ?? "";
        lblCount.Text = shown.Count.FormatWithComma();
    }
}
