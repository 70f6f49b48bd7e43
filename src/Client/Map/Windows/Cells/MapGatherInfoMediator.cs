namespace Zyr.Map;

/// <summary>Titles the gathering window after the site, and refills it when that site's details change.</summary>
public sealed class MapGatherInfoMediator(MapGatherInfo view) : ZyrContentMediator<MapGatherInfo, MapCellVO>(view)
{
    private string title = "";

    public override Interests ListNotificationInterests() => new() { { UpdateMapNotication.UPDATE_MAP_DATA, Refresh } };

    protected override void OnCreate(MapCellVO cell)
    {
        title = TitleOf(cell);
        SetTitle(title);
        Fill(cell);
        View.help.Hide();
    }

    /// <summary>The title names the site, its level and place; an ordinary one also its guardian monster.</summary>
    public static string TitleOf(MapCellVO cell)
    {
        var name = cell.objTypeName;
        var place = $" ({cell.localX},{cell.localY})";
        if (cell.isAllianceResourceSite)
            return $"{I18n.T("common.alliance")} {name}{place}";
        var guardian = MonsterProxy.Instance.GetMonsterNameByResourceLevel(cell.obj_type, cell.kind, cell.level);
        return $"{guardian} {I18n.T("common.lv")} {cell.level} {name}{place}".Trim();
    }

    // Only the cell the window was opened on may refill it: the list can hold any other tile that changed.
    private void Refresh(INotification notification)
    {
        var cells = ((UpdateMapNotication)notification).updateList;
        if (Data is not null && cells.Find(cell => cell.LocalCoord == Data.LocalCoord) is { } same)
            Fill(same);
    }

    private void Fill(MapCellVO cell)
    {
        if (MapGatherVO.Of(cell) is not { } record)
            return;
        View.UpdateData(record, title, cell.playerId);
        View.ShowSite(cell);
    }
}
