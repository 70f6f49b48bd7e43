namespace Zyr.Army;

/// <summary>A member of an incoming rally, chosen to see their troops apart.</summary>
public sealed class WatchTowerRallyItem : ViewListItem
{
    public const int CellWidth = 150, CellHeight = 140;

    public Picture ico = null!;
    public Sprite selectEffect = null!;
    public Label lblName = null!;
    public WatchTowerRallyPlayerVO playervo = null!;

    public static WatchTowerRallyItem Prototype() => Kit.Prototype<WatchTowerRallyItem>(row => Kit.Area(
        CellWidth, CellHeight,
        Kit.ItemCell(out row.ico, 92).WithSelection(out row.selectEffect).At(CellWidth / 2, -56),
        row.lblName = Kit.Text().Small().Fit(CellWidth - 10).At(CellWidth / 2, -118)).OnTap(row.OnClick));

    public void SetData(WatchTowerRallyPlayerVO member)
    {
        playervo = member;
        selectEffect.SetActive(member.isSelect);
        lblName.Text = member.name;
        PlayerProxy.Instance.loadIconTexture(member.avatar, Node, texture => ico.Texture = texture);
    }

    public void OnClick() => Node.SendUp<WatchtowerDetails>(details => details.OnClickRallyAvatar(playervo.tag));
}

/// <summary>The bonuses that an incoming march brings, on a card over the details that is as tall as its rows need.</summary>
public sealed class WatchTowerBonus : Component
{
    private const int Width = 640, ListWidth = 580, RowPitch = 56, FewestRows = 2, MostRows = 6, Rim = 104;

    public Label lblTitle = null!;
    public ZyrListView listView = null!;
    public WatchTowerBonusItem lblTemplate = null!;
    public List<ReportBonus> bonus = [];
    public Sprite frame = null!;

    private Sprite ribbon = null!;
    private Picture sheet = null!;
    private Button close = null!;
    private Action? callback;

    public static WatchTowerBonus Build(Action onClose)
    {
        var view = new WatchTowerBonus { callback = onClose };
        Kit.Group(
            Kit.Dimmer().Size(2 * Screen.Width, 2 * Screen.Height).OnTap(view.OnClickMask),
            view.frame = Kit.Frame(Width, Rim),
            view.sheet = Kit.Sheet(Width - 36, Rim - 52),
            view.ribbon = Kit.Sprite("title_ribbon"),
            view.lblTitle = Kit.Title(I18n.T("dialogs.report.bonusdetails.title")).Large(),
            view.close = Kit.CloseButton(view.OnClickMask),
            view.listView = Kit.ListView(ListWidth, RowPitch, view.lblTemplate = WatchTowerBonusItem.Prototype(ListWidth))
                .Set(list => list.numOfRows = _ => view.bonus.Count)
                .Set(list => list.itemForRowAtIndexPath = (list, index) =>
                    list.ReuseOrCreate(view.lblTemplate).Set(row => row.SetData(view.bonus[index]))))
            .Attach(view);
        view.Node.SetActive(false);
        return view;
    }

    public void Show(List<ReportBonus> rows)
    {
        Node.SetActive(true);
        bonus = rows;
        LayOut(Math.Clamp(rows.Count, FewestRows, MostRows) * RowPitch);
        listView.ReloadData();
    }

    /// <summary>Sizes the card round a list of the given height, keeping it centred.</summary>
    private void LayOut(int listHeight)
    {
        var height = listHeight + Rim;
        frame.Size(Width, height);
        sheet.Size(Width - 36, height - 52).At(0, -8);
        ribbon.At(0, height / 2f - 2);
        lblTitle.At(0, height / 2f + 2);
        close.At(Width / 2f - 12, height / 2f - 12);
        listView.Size(ListWidth, listHeight).At(-ListWidth / 2f, height / 2f - 60);
    }

    public void Hide() => Node.SetActive(false);

    public void OnClickMask()
    {
        callback?.Invoke();
        Hide();
    }

    public void SetAttr(Action onClose) => callback = onClose;
}

/// <summary>One bonus: its name, and by how much, in percent unless it is a plain value.</summary>
public sealed class WatchTowerBonusItem : ViewListItem
{
    public Label lblContent = null!, lblValue = null!;

    public static WatchTowerBonusItem Prototype(int width) => Kit.Prototype<WatchTowerBonusItem>(row => Kit.ListRow(
        width, 56,
        row.lblContent = Kit.Text().Leading().Fit(width - 170).At(20, -28),
        row.lblValue = Kit.Heading().Toned(Tone.Good).Trailing().At(width - 20, -28)));

    public void SetData(ReportBonus bonus)
    {
        lblContent.Text = bonus.BonusName;
        lblValue.Text = bonus.bonusValue <= 0 ? ""
            : bonus.isValue ? $"+{bonus.bonusValue.ToString("G", System.Globalization.CultureInfo.InvariantCulture)}"
            : Formatter.Percent(bonus.bonusValue, signed: true);
    }
}
