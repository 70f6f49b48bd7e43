namespace Zyr.Alliance;

/// <summary>
/// A tab of the territory window: shown at once from what the territory holds, its buildings asked for anew each time it opens, and
/// shown again whenever they come; a building placed from it closes the window for the map.
/// </summary>
public abstract class TerritoryTabMediator<TView>(TView view) : ZyrContentMediator<TView>(view) where TView : ZyrContent
{
    protected static AllianceTerritoryProxy Territory => AllianceTerritoryProxy.Instance;

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_ALLIANCE_CITY_STATUS, Refresh },
    };

    protected sealed override void OnCreate()
    {
        Refresh();
        AskForBuildings();
    }

    protected abstract void Show();

    protected abstract void AskForBuildings();

    protected void Place(AllianceBuildingVO building)
    {
        if (Territory.PlaceBuilding(building) && Window.Exists()) Window.CloseWindow();
    }

    private void Refresh()
    {
        if (View.Exists()) Show();
    }
}
