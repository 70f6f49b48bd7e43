namespace Zyr.City;

// Collecting what a building has made. Its flag goes at once, and the reply either confirms that or lets it come back.
public sealed partial class CityMediator
{
    private void OnCollectHandler(BuildingVO building)
    {
        if (SiteOf(building) is not { } site)
            return;
        if (BuildingConstants.IsResourceBuilding(building.type_id))
            CollectResource(site);
        else if (BuildingConstants.IsTroopBuilding(building.type_id) || building.type_id == BuildingConstants.WALLS)
            CollectTrained(site);
        else if (building.type_id == BuildingConstants.HOSPITAL)
            CollectHealed(site);
        else if (building.type_id == BuildingConstants.BLACKSMITH)
            CollectCrafted(site);
    }

    private void CollectResource(Site site)
    {
        NetProxy.Instance.OnResourceCollect(site.Building, Collected, LetFlagReturn(site));

        // The number of icons depends on how full the store was.
        MainGame.Instance.chrome.collectionEffect.collectionResource(site.Building);
        site.Building.CollectResource();
        TakeFlag(site, isAsked: true);

        // Nothing waits to hear that a store was emptied, so the reply only lets the flag go for good.
        void Collected() => DropFlag(site);
    }

    private void CollectTrained(Site site)
    {
        var job = CityProxy.GetWorkers(Workplaces.TrainingIn(site.Building.type_id)).FirstOrDefault();
        if (job is not null)
            NetProxy.Instance.OnTrainCollect(job.id, ShowArrivals(site, job.isTrapWorker), LetFlagReturn(site));
        TakeFlag(site, isAsked: job is not null);
    }

    private void CollectHealed(Site site)
    {
        var job = IfDone(CityProxy.getHospitalWorker());
        if (job is not null)
            NetProxy.Instance.OnHospitalCollect(job.id, ShowArrivals(site, areTraps: false), LetFlagReturn(site));
        TakeFlag(site, isAsked: job is not null);
    }

    private void CollectCrafted(Site site)
    {
        var job = IfDone(CityProxy.getEquipCraftWorker());
        if (job is not null)
        {
            SoundManager.Instance.PlaySound(SoundConstants.BUILDING_LEVELUP);
            NetProxy.Instance.OnEquipmentCollect(job.id, Collected, LetFlagReturn(site));
        }

        TakeFlag(site, isAsked: job is not null);

        void Collected(long pieceId)
        {
            if (EquipProxy.Instance.getPlayerEquipVO(pieceId) is { } piece)
                new EquipmentDetailData { equipVO = piece, type = EquipmentDetailData.Crafted }.Show();
            DropFlag(site);
        }
    }

    private static Worker? IfDone(Worker? job) => job is { isBusy: true, ReachEndTime: true } ? job : null;

    /// <summary>Notes the present numbers, so that the reply can show who has joined them.</summary>
    private Action ShowArrivals(Site site, bool areTraps)
    {
        var before = areTraps ? CityProxy.getAllTraps() : CityProxy.getAllTroops();
        return () =>
        {
            DropFlag(site);
            Overlay.ShowTroopCollectAni(site.Position, before, areTraps ? Record.traps : Record.troops);
        };
    }

    /// <summary>Without a request no reply would ever lift the ban on a new flag, so none is left.</summary>
    private void TakeFlag(Site site, bool isAsked)
    {
        if (isAsked)
            Overlay.RemoveResource(site.Building, site.Position, isShowBuildingSleep: true);
        else
            DropFlag(site);
    }

    private void DropFlag(Site site) => Overlay.RemoveResourceFinal(site.Building, site.Position, isShowBuildingSleep: true);

    private Action<ServerPacket.Error> LetFlagReturn(Site site) => _ => Overlay.ShowResourceFinal(site.Building);
}
