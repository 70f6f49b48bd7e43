namespace Zyr.Army;

/// <summary>The marches that are on their way to the player. One that has arrived stays listed until the list is fetched again.</summary>
public sealed class WatcherTowerProxy() : Proxy(NAME)
{
    public const string NAME = "WatcherTowerProxy";

    public static WatcherTowerProxy Instapnce => Find<WatcherTowerProxy>(NAME)!;

    public List<WatchTowerVO> WatchtowerList { get; } = [];

    public int watchtowerLevel => CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.WATCHTOWER)?.level ?? 0;

    public bool Reveals(WatchTowerDetail detail) => watchtowerLevel >= (int)detail;

    public void Seed(ZyrServer.ServerResponseWatcherTowerObjVO watchTower) => WatchtowerList.Add(new WatchTowerVO(watchTower));

    public void Seed(List<ZyrServer.ApiMarchInfo>? march_infos)
    {
        WatchtowerList.Clear();
        WatchtowerList.AddRange((march_infos ?? []).Select(march => new WatchTowerVO(march)));
    }

    public void SeedWatchNotify(ZyrServer.ApiWatchTowerNotify? watchtower_notify_attack) =>
        SendNotification(new WatchTowerNotification(watchtower_notify_attack));

    public void ShowWatchTower() =>
        ZyrFrameManager.Instance.Show(WindowID.WATER_TOWER_DIALOG, Army.WatchtowerList.Content, WindowStyle.POP_WINDOW);
}

/// <summary>What can be learnt of an incoming march, valued by the watchtower level that shows it.</summary>
public enum WatchTowerDetail
{
    Origin = 3,
    Arrival = 5,
    TroopTotal = 7,
    LordLevel = 9,
    TroopTypes = 11,
    TroopCounts = 13,
    Bonuses = 26,
}

/// <summary>Sent with every general push; it carries a section only when an incoming march changed its phase.</summary>
public sealed class WatchTowerNotification(ZyrServer.ApiWatchTowerNotify? notify) : Notification(UPDATE_WATCH_TOWER)
{
    public static readonly Note<WatchTowerNotification> UPDATE_WATCH_TOWER = new("update_watch_tower");

    public ZyrServer.ApiWatchTowerNotify? watchtower_notify_attack { get; } = notify;
}
