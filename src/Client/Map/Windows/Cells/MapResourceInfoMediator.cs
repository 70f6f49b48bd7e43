namespace Zyr.Map;

/// <summary>Titles the details window after what it explains.</summary>
public sealed class MapResourceInfoMediator(MapResourceInfo view) : ZyrContentMediator<MapResourceInfo, MapCellVO>(view)
{
    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T(cell is { IsView: true, isThroneTower: true } ? "dialogs.thronetowerdetails.title" : "common.details"));
        View.SetData(cell);
    }
}
