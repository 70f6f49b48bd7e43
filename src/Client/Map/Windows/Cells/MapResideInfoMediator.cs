namespace Zyr.Map;

/// <summary>Fills the residence window from a cell or from the throne's garrison, and refills it when that cell's troops change.</summary>
public sealed class MapResideInfoMediator(MapResideInfo view)
    : ZyrContentMediator<MapResideInfo, MapResidents>("MapResizeInfoMediator", view)
{
    private MapCellVO? cell;

    public override Interests ListNotificationInterests() => new() { { UpdateMapNotication.UPDATE_MAP_DATA, Refresh } };

    protected override void OnCreate(MapResidents residents)
    {
        SetTitle(I18n.T("dialogs.reside.title"));
        cell = residents.Cell;
        if (cell is not null)
            View.UpdateData(MapResideVO.Of(cell), throne: false);
        else if (residents.Throne is { } throne)
            View.UpdateData(MapResideVO.Of(throne), throne: true);
    }

    // Only the cell the window was opened on may refill it, and only while troops stand there.
    private void Refresh(UpdateMapNotication notification)
    {
        var cells = notification.updateList;
        if (cell is not null && cells.Find(changed => changed.LocalCoord == cell.LocalCoord) is { extraInfo.troops.Count: > 0 } same)
            View.UpdateData(MapResideVO.Of(same), throne: false);
    }
}
