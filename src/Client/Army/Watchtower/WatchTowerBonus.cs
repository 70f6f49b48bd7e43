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
        PlayerProxy.Instance.loadIconTexture(member.avatar, ico, texture => ico.Texture = texture);
    }

    public void OnClick() => Node.SendUp<WatchtowerDetails>(details => details.OnClickRallyAvatar(playervo.tag));
}

/// <summary>
/// The bonuses that an incoming march brings, on a card beside the button that asks for them, as tall as its rows need up to a
/// height at which they scroll.
/// </summary>
public sealed class WatchTowerBonus : Component
{
    private const int ListWidth = 480, RowPitch = 56, FewestRows = 1, MostRows = 6;

    public Label lblTitle = null!;
    public ZyrListView listView = null!;
    public WatchTowerBonusItem lblTemplate = null!;
    public List<ReportBonus> bonus = [];
    public Popover popover = null!;

    public bool IsShown => popover.IsOpen;

    /// <summary>The card, hidden; its node goes anywhere in the details.</summary>
    public static WatchTowerBonus Build()
    {
        var view = new WatchTowerBonus();
        var content = Kit.VStack(
            10,
            Kit.Area(ListWidth, 36, (view.lblTitle = Kit.Heading(I18n.T("dialogs.report.bonusdetails.title"))).At(ListWidth / 2f, -18).Node).Node,
            Kit.Divider(ListWidth).Node,
            (view.listView = Kit.ListView(ListWidth, RowPitch, view.lblTemplate = WatchTowerBonusItem.Prototype(ListWidth))
                .Set(list => list.numOfRows = _ => view.bonus.Count)
                .Set(list => list.itemForRowAtIndexPath = (list, index) =>
                    list.ReuseOrCreate(view.lblTemplate).Set(row => row.SetData(view.bonus[index])))).Node)
            .Across(ListWidth);
        view.popover = Kit.Popover(content.Node);
        view.popover.Node.Attach(view);
        return view;
    }

    /// <param name="opener">The button that asked for the bonuses, at which the card points.</param>
    public void Show(List<ReportBonus> rows, Widget opener)
    {
        bonus = rows;
        listView.Size(ListWidth, Math.Clamp(rows.Count, FewestRows, MostRows) * RowPitch);
        popover.Open(opener);
        listView.ReloadData();
    }

    public void Hide() => popover.Close();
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
