namespace Zyr.Map;

/// <summary>Titles the gathering window after the site, and refills it when that site's details change.</summary>
public sealed class MapGatherInfoMediator(MapGatherInfo view) : ZyrContentMediator<MapGatherInfo, MapCellVO>(view)
{
    private string title = "";

    public override Interests ListNotificationInterests() => new() { { UpdateMapNotication.UPDATE_MAP_DATA, Refresh } };

    protected override void OnCreate(MapCellVO cell)
    {
        title = TitleOf(cell);
        SetTitle($"{title}، {CoordUtils.FormatCoord2D(cell.localX, cell.localY)}");
        Fill(cell);
        View.help.Hide();
    }

    /// <summary>
    /// The site's name and level, as the finder's lists write them; an ordinary one also names its guardian monster. The window's title
    /// adds the place as the map writes it, since two numbers with a comma between them read as one number.
    /// </summary>
    public static string TitleOf(MapCellVO cell)
    {
        var name = cell.objTypeName;
        if (cell.isAllianceResourceSite)
            return $"{I18n.T("common.alliance")} {name}";
        var guardian = MonsterProxy.Instance.GetMonsterNameByResourceLevel(cell.obj_type, cell.kind, cell.level);
        return $"{guardian} {Formatter.WithLevel(name, cell.level)}".Trim();
    }

    // Only the cell the window was opened on may refill it: the list can hold any other tile that changed.
    private void Refresh(UpdateMapNotication notification)
    {
        var cells = notification.updateList;
        if (Data is not null && cells.Find(cell => cell.LocalCoord == Data.LocalCoord) is { } same)
            Fill(same);
    }

    private void Fill(MapCellVO cell)
    {
        if (MapGatherVO.Of(cell) is not { } record)
            return;
        View.UpdateData(record, title, CoordUtils.FormatCoord2D(cell.localX, cell.localY), cell.playerId);
        View.ShowSite(cell);
    }
}
