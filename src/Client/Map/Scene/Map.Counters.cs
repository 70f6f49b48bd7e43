/*
 * Runs two one-second timers that write to the same menu title: one for a resource site's stock or
 * an alliance building's value, one for the time left on a castle skin. Both read the cell in
 * resCell, which each Update method sets before it starts its timer, and both end in ShowTitle,
 * which sends the text out as a notification.
 */
namespace Zyr.Map;

// The figures in the open circle menu's title that change by the second.
public sealed partial class Map
{
    private const string CounterTween = "Counter";
    private const float CounterPeriod = 1;

    private MapCellVO resCell = new();
    private int lastLeftRes;

    public void UpdateResourcesCount(MapCellVO mapcell)
    {
        resCell = mapcell;
        UpdateResource(mapcell.extraInfo.leftRes);
        StopUpdateResourceCount();
        // Without troops on the site the figure is shown once and no timer is started.
        if (mapcell.extraInfo.troops is { Count: > 0 })
            Every(0, CounterPeriod, TweenResource);
    }

    public void UpdateAllianceBuildingValue(MapCellVO mapcell)
    {
        resCell = mapcell;
        UpdateBuildingValue(mapcell.extraInfo.leftBuildValue);
        StopUpdateResourceCount();
        Every(0, CounterPeriod, TweenResource);
    }

    public void StopUpdateResourceCount()
    {
        // Zero means no earlier value, so the next cell's count doesn't start from this one's
        // figure.
        lastLeftRes = 0;
        Tween.StopAll(Node, CounterTween);
        Cancel(TweenResource);
    }

    public void UpdateCastleSkinLeftTime(MapCellVO mapcell)
    {
        resCell = mapcell;
        StopUpdateCastleSkinLeftTime();
        Every(0, CounterPeriod, UpdateCastleSkinValue);
    }

    public void StopUpdateCastleSkinLeftTime() => Cancel(UpdateCastleSkinValue);

    /// <summary>Counts from the last second's value to this one's, so that the figure runs smoothly.</summary>
    private void TweenResource()
    {
        var value = resCell.isResource ? resCell.extraInfo.leftRes : resCell.extraInfo.leftBuildValue;
        // A negative value ends the timer as well as the running tween.
        if (value < 0)
        {
            StopUpdateResourceCount();
            return;
        }

        // With 500 last time and 470 now, the title reads 485 halfway through the second; on the
        // first tick both ends are equal and the figure stands still.
        var from = lastLeftRes == 0 ? value : lastLeftRes;
        Tween.StopAll(Node, CounterTween);
        Tween.Value(Node, 0, 1, CounterPeriod, share => onupdate(from + (int)((value - from) * share))).Named(CounterTween);
        lastLeftRes = value;
    }

    private void onupdate(int value)
    {
        if (resCell.isResource)
            UpdateResource(value);
        else if (resCell.isAllianceBuilding)
            UpdateBuildingValue(value);
    }

    private void UpdateResource(int left) => ShowTitle(left.FormatWithComma());

    /// <summary>
    /// Anything but an unoccupied building of the player's own alliance gives null, which leaves
    /// only the coordinates in the title. With under a second left, the full buildingValue replaces
    /// the running one.
    /// </summary>
    private void UpdateBuildingValue(int value) => ShowTitle(resCell is { building: { IsOccupyByOther: false } own, IsSameAlliance: true }
        ? own.FormatValue(resCell.extraInfo.leftTime < 1 ? own.buildingValue : value)
        : null);

    private void UpdateCastleSkinValue()
    {
        var left = BuffProxy.Instance.getBuffLeftTime((int)BuffTypeConstants.SKIN_BUFF);
        if (left < 1)
            StopUpdateCastleSkinLeftTime();
        ShowTitle(left < 1 ? null : Formatter.FormatTime(left));
    }

    private void ShowTitle(string? value)
    {
        var place = CoordUtils.FormatCoord2D(resCell.localX, resCell.localY);
        Facade.Instance.SendNotification(new UpdateMenuListTitleNotification(value is null ? [place] : [place, value]));
    }
}
