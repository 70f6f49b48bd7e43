/*
 * Dispatch runs through one push from top to bottom, in the caller's thread of control, and the
 * helper methods group the sections it may carry. Most sections are optional and are skipped when
 * null. Data is handed to its proxy before the matching notification is sent, so that listeners
 * find the new state. Later steps also lean on earlier ones, as the item tutorials do on the items
 * seeded before them.
 */
using ServerResponseVO = ZyrServer.ServerResponseVO;

namespace Zyr.Net;

/// <summary>Hands each section of the general push to the proxy that owns it. The order is part of the behaviour.</summary>
public static class GeneralPush
{
    public static void Dispatch(ServerResponseVO push)
    {
        // Comes before the job, because SeedJob looks up a dragon by its stage job and should
        // search the data of this same push.
        if (push.player_dragon is { } dragon) DragonProxy.Instance.SeedDragon(dragon, true);
        if (push.job is { } job) SeedJob(job);
        if (push.throne_detail is { } throne)
        {
            ThroneBattleProxy.Instance.SeedThroneInfo(throne, ZyrGameVO.kid);
            Send(DefaultNotication.THRONE_STATE_CHANGE);
        }
        SeedCommonSections(push);
        SeedNews(push);
        SeedGains(push);
        SeedStanding(push);
        SeedEquipment(push);
        SeedAllianceResearch(push);
    }

    private static void SeedJob(ZyrServer.ApiJobVO job)
    {
        CityProxy.Instance.SeedWorker(job);
        if (job.type == (int)WorkerType.VIP) Send(DefaultNotication.VIP_WORKER_UPDATE);
        // A VIP job has had its notification by now; only a dragon's stage job goes on to the
        // lookup.
        if (job.type != (int)WorkerType.DRAGON_STAGE) return;

        if (DragonProxy.Instance.getStageJobDragonVO(job.id) is { } dragon)
        {
            Send(new DragonUpgradeNotication(dragon, DragonUpgradeNotication.UPDATE_DRAGON_STATUS));
            PushNotificationProxy.Instance.AddDragonUpgradeNotification(dragon);
        }
        else
        {
            // The worker is already seeded at this point; only the dragon's notification and its
            // push reminder are left out.
            Log.Warning($"No dragon has the stage job {job.id}.");
        }
    }

    // Each of these ignores an absent section, but for the watchtower, which announces itself on every push.
    private static void SeedCommonSections(ServerResponseVO push)
    {
        // The sections are passed on without a null check, so a proxy called from here must accept
        // null.
        CityProxy.Instance.SeedBuilding(push.building);
        CityProxy.Instance.SeedBuildings(push.list);
        PlayerProxy.Instance.SeedConfig(push.player_config);
        PlayerProxy.Instance.SeedResource(push.player_resource);
        CityProxy.Instance.SeedTroops(push.troops);
        CityProxy.Instance.SeedTraps(push.traps);
        MapProxy.Instance.SeedMap(push.scene_objs, ZyrGameVO.kid);
        ItemProxy.Instance.ChangePlayerItems(push.item);
        WatcherTowerProxy.Instapnce.SeedWatchNotify(push.watchtower_notify_attack);
        CityProxy.Instance.SeedCityStates(push.city_states);
        BuffProxy.Instance.SeedPlayerBuff(push.player_buff);
        CityProxy.Instance.Seed(push.city, false);
        MapMerchantProxy.Instance.SeedMerchantVOInCity(push.merchant_status_in_city);
    }

    private static void SeedNews(ServerResponseVO push)
    {
        if (push.alliance is { } alliance)
        {
            AllianceProxy.Instance.SeedAllianceVO(alliance, null, 0, 0);
            // News of the alliance also calls for the rally list, whose data is not part of this
            // section.
            NetProxy.Instance.OnGetHallofwarRallyList(null);
        }
        // Serves only as a signal: its content is not read, and the messages are requested
        // instead.
        if (push.update_message is not null) MessageProxy.Instance.RequestMessages();
        if (push.techs is { } techs) ResearchProxy.Instance.SeedPlayerResearchs(techs, false);
        if (push.being_marched_notify is { } march) PlayerProxy.Instance.NotifyPlayerMarch(march.player_name);
        if (push.ui_notify_all is { } rallies) MarchProxy.Instance.NotifyRallyInfo(rallies);
        // An empty value counts as absent here, whereas ui_notify_all is passed on even when
        // empty.
        if (push.ui_notify_one is { Length: > 0 } rally) MarchProxy.Instance.NotifyRallyInfo(rally);
        if (push.mission_list is { } quests) TaskProxy.Instance.updatePlayerTasks(quests);
        // Missing texts become empty ones, since CheckPushNoticeCommand calls StartsWith on the
        // id.
        if (push.notice is { } notice) Send(new PushNoticeNotication(notice.id ?? "", notice.type, notice.args ?? []));
    }

    private static void SeedGains(ServerResponseVO push)
    {
        if (push.hold_troops is { } wounded) HospitalProxy.Instance.SeedHospital(wounded);
        // Turns each entry into an id and amount pair: key "101" with value 5 becomes [101, 5].
        // Keys must be whole numbers, as int.Parse throws on others.
        if (push.drop is { } drop) Send(new MapDropNotication([.. drop.Select(item => new[] { int.Parse(item.Key), item.Value })]));
        // The items themselves went to ItemProxy in SeedCommonSections; here their presence only
        // permits the tutorials. A tutorial flag in a push without items is therefore ignored.
        if (push.item is not null) StartItemTutorials(push);
        if (push.inventory is { } inventory) ItemProxy.Instance.ChangePlayerItems(inventory);
        if (push.view_delta is { } views) MapFogProxy.Instance.UpdateViewPoint(views);
    }

    private static void StartItemTutorials(ServerResponseVO push)
    {
        if (push.sfte_vip_active == 1)
        {
            // The flag is set before the notification, so a listener that reads it finds it on.
            // The speedup tutorial keeps the same order.
            VIPProxy.Instance.sfte_vip_active = 1;
            Send(DefaultNotication.SMALL_FTE_VIP_START);
        }
        if (push.sfte_level_3_speedup_active == 1)
        {
            SpeedupTutorialTask.run = true;
            Send(DefaultNotication.SPEEDUP_FTE_START);
        }
    }

    private static void SeedStanding(ServerResponseVO push)
    {
        if (push.forbid_info is { } ban) PlayerProxy.Instance.SeedBan(ban.type, ban.ornot, ban.endtime);
        // A null or empty min_ver skips the comparison. When it holds, the upgrade error is sent
        // as a notification and the remaining sections are still handled.
        if (push.min_ver is { Length: > 0 } oldest && Utils.CompareVersion(ZyrVersion.GAME_VERSION, oldest))
            Send(new NetErrorNotication(null, ZyrWebSocketErrors.ERROR_MSG, new() { error_type = ErrorType.ForcedUpgrade }));
        if (push.guard_towers is { } towers) ThroneBattleProxy.Instance.SeedThroneTower(towers, ZyrGameVO.kid);
        if (push.server_gift is { } gift) EvaGiftProxy.Instance.SeedGift(gift);
        if (push.kingdom_flag is { } flag) ServerProxy.Instance.SeedServerFlag(flag);
    }

    private static void SeedEquipment(ServerResponseVO push)
    {
        if (push.equip_on_list is { } worn) EquipProxy.Instance.SeedEquipedList(worn);
        if (push.equip_list is { } changed) EquipProxy.Instance.ChangePlayerEquip(changed);
    }

    private static void SeedAllianceResearch(ServerResponseVO push)
    {
        if (push.alliance_job is { } job) CityProxy.Instance.SeedWorker(job);
        if (push.alliance_research is { } research) AllianceResearchProxy.Instance.SeedAllianceResearch(research);
        // Sent once, after both sections are seeded, so a push with job and research causes one
        // refresh and not two.
        if (push.alliance_job is not null || push.alliance_research is not null) Send(DefaultNotication.ALLIANCE_RESEARCH_CHANGE);
    }

    private static void Send(Note<DefaultNotication> name) => Facade.Instance.SendNotification(name);

    private static void Send(INotification notification) => Facade.Instance.SendNotification(notification);
}
