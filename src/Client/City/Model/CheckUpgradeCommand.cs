namespace Zyr.City;

/// <summary>Tells the city scene which buildings have just become upgradable and which no longer are.</summary>
public class CheckUpgradeCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        List<long> reached = [], lost = [];
        foreach (var building in CityProxy.Instance.City.Buildings)
        {
            var status = building.CheckRequirements() ? 1 : 0;
            if (status != building.currentCheckStatus)
            {
                building.currentCheckStatus = status;
                (status == 1 ? reached : lost).Add(building.id);
            }
        }

        Announce(reached, reach: true);
        Announce(lost, reach: false);
    }

    private void Announce(List<long> buildings, bool reach)
    {
        if (buildings.Count > 0)
        {
            SendNotification(new CheckBuildingUpgradeNotification(buildings, reach));
        }
    }
}

/// <summary>Shows (<c>reach</c>) or hides the upgrade sign over the listed buildings.</summary>
public class CheckBuildingUpgradeNotification(List<long> buildings, bool upgradable) : Notification(SHOW_UPGRADE_ICO)
{
    public static readonly Note<CheckBuildingUpgradeNotification> SHOW_UPGRADE_ICO = new("SHOW_UPGRADE_ICO");

    public List<long> buildList { get; } = buildings;
    public bool reach { get; } = upgradable;
}
