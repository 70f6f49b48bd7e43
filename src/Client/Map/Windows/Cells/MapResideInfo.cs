namespace Zyr.Map;

/// <summary>The troops stationed in a place, one lord at a time: on a tile, in an ally's castle, or on the throne.</summary>
[Register(typeof(MapResideInfoMediator))]
public sealed class MapResideInfo : ZyrContent
{
    private const int ListWidth = 320, PanelX = ListWidth + 40, ColumnHeight = 512, Margin = 20;

    private const int TroopsWidth = ReportLayout.UsualWidth - PanelX - Margin;

    public ZyrListView list = null!;
    public MapResideInfoItem rowTemplate = null!;
    public Node playersPanel = null!;
    public MapTroopInfoContent troopInfo = null!;

    public MapResideVO? record { get; private set; }
    public List<ResideRow> rows { get; private set; } = [];
    public bool isThrone { get; private set; }

    public void UpdateData(MapResideVO reside, bool throne)
    {
        (record, isThrone) = (reside, throne);
        rows = [.. reside.players.Select(lord => new ResideRow(lord.id, lord.name, lord.avatar))];
        list.ReloadData();
        FitToLords(reside.players.Count);
        if (reside.players.Count > 0)
            UpdateTroopInfo(reside.players[0].id);
    }

    /// <summary>A lone lord, whom the troops' title already names, needs no column of lords: the window narrows to his troops.</summary>
    private void FitToLords(int count)
    {
        var isAlone = count == 1;
        playersPanel.SetActive(!isAlone);
        troopInfo.Node.X = isAlone ? Margin : PanelX;
        var (layout, width) = (Node.Get<ReportLayout>()!, isAlone ? TroopsWidth + 2 * Margin : ReportLayout.UsualWidth);
        if (layout.width == width || !window.Exists())
            return;
        var change = width - layout.width;
        layout.width = width;
        ResizeWindow();
        // The usual window keeps its frame whatever its content declares, so the frame is made narrower or wider with it.
        if (window.rim is null)
            window.AdjustSize((int)window.bg.bg.Width + change, (int)window.bg.bg.Height);
    }

    /// <summary>Marks the lord's row alone and shows his troops.</summary>
    public void OnSelect(int playerId)
    {
        rows.ForEach(row => row.isSelected = row.id == playerId);
        list.Node.GetAllInChildren<MapResideInfoItem>(includeInactive: false).ForEach(item => item.Redraw());
        UpdateTroopInfo(playerId);
    }

    public void UpdateTroopInfo(int playerId)
    {
        if (record?.GetTroopInfoByPlayerId(playerId) is not { } info)
            return;
        var dragon = record.GetDragonByPlayerId(playerId);
        var (type, level) = dragon is null ? (-1, 0) : (int.Parse(dragon[0]), int.Parse(dragon[1]));
        var name = dragon is null ? ""
            : playerId == PlayerProxy.Instance.playerId ? DragonProxy.Instance.getDragonVOByType(type)?.name ?? ""
            : dragon[2];
        troopInfo.setData(
            info.troops, $"{I18n.T("common.lord")}: {info.loadname}", $"{I18n.T("common.totaltroops")}: {info.totalTroops.FormatWithComma()}",
            type, level, name);
    }

    protected override void Awake()
    {
        base.Awake();
        list.numOfRows = _ => rows.Count;
        list.itemForRowAtIndexPath = (view, index) => view.ReuseOrCreate(rowTemplate).Set(item => item.SetData(rows[index], index, isThrone));
    }

    public static readonly ContentKey<MapResidents> Content = new(ContentID.MAP_RESIZE_INFO);

    [Template(ContentID.MAP_RESIZE_INFO)]
    private static Node Template(MapResideInfo view) => Kit.Paper(
        ReportLayout.UsualWidth,
        ReportLayout.UsualHeight,
        // The lords' column stands level with the troops', from the troops' title to the foot of their list.
        view.playersPanel = Kit.Group(
            Kit.Inset(ListWidth, ColumnHeight),
            view.list = Kit.ListView(ListWidth - 16, ColumnHeight - 16, view.rowTemplate = MapResideInfoItem.Prototype(ListWidth - 16))
                .At(8, -8)).At(Margin, -Margin),
        view.troopInfo = MapTroopInfoContent.Create(TroopsWidth, ColumnHeight + 4).At(PanelX, -Margin));
}
