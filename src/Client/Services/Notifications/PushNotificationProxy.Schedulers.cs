/*
 * Translates the state of jobs, buffs, dragons, stamina and resource buildings into reminder
 * requests. The Add methods work out the seconds left and a stable id, then hand both with a text
 * to AddTimerNotification, AddEventNotification or AddBonusNotification, which drop the request
 * when their switch is off and otherwise queue it. The device is reached only later, when
 * CheckPushNotification takes requests from the queue. A method must be called again when its
 * timer moves or ends, because the same id is what replaces or withdraws the earlier reminder.
 */
using static Zyr.Services.TimerNotificationType;

namespace Zyr.Services;

// One operation for each event that starts, moves or ends a timer.
public partial class PushNotificationProxy
{
    /// <summary>
    /// Buff types are added to the first two bases, which lie 1500 apart, so a type must stay below
    /// 1500 or its end would share an id with another buff's warning. Likewise the two dragon bases
    /// leave room for 1000 dragon types.
    /// </summary>
    public const long BONUS_FINISHED_ID = 1234560000;
    public const long BONUS_WILL_FINISHED_ID = 1234561500;
    public const long BONUS_WILL_VIP_FINISHED_ID = 1234563000;
    public const long STAMINA_RECOVER_ID = 1234567890;
    public const long SOLO_ALLIANCE_EVENT_ID = 1234567891;
    public const long ACTION_RECOVER_ID = 1234567897;
    public const long COLLECT_TIME_ID = 1234567899;
    public const long DRAGON_BORN_ID = 1234567900;
    public const long DRAGON_STAGE_ID = 1234568900;

    private const int BonusWarningSeconds = 600;
    private const int SecondsPerDay = 86400;

    public void AddWorkerTimerNotification(Worker? worker)
    {
        if (worker is null)
            return;
        // A finished job counts as 0 seconds, which withdraws its reminder.
        var left = worker.IsFinish ? 0 : worker.Lefttime;
        if (isTimerNotification && JobText(worker) is { } text)
            AddTimerNotification(text, left, worker.id);
        // VIP time is treated like a buff: the end uses the job's own id and the warning an offset
        // one, so the two do not replace each other.
        if (worker.type == WorkerType.VIP && IsOn(switchIndex.BONUS))
            AddBonusPair(I18n.T("common.vip"), left, worker.id + BONUS_WILL_VIP_FINISHED_ID, worker.id);
    }

    public void AddStaminaFinishedTimerNotification()
    {
        var player = PlayerProxy.Instance;
        // Full stamina gives 0 whatever time is still reported, so a refill withdraws the
        // reminder.
        Remind(STAMINA_RECOVER_FINISHED, player.CurrentStamina < player.TotalStamina ? player.StaminaLeftTime : 0, STAMINA_RECOVER_ID);
    }

    public void AddActionFinishedTimerNotification() =>
        Remind(ACTION_RECOVER_FINISHED, PlayerProxy.Instance.isActionRecovery ? PlayerProxy.Instance.ActionLeftTime : 0, ACTION_RECOVER_ID);

    /// <summary>Due when the last of the resource buildings is full.</summary>
    public void AddCollectResourceNotification()
    {
        // This reminder needs two switches, the server's RESOURCE here and the local timer switch
        // in AddTimerNotification.
        if (!IsOn(switchIndex.RESOURCE))
            return;
        // Without resource buildings DefaultIfEmpty supplies a 0, where Max alone would throw; the
        // delay then turns negative and Remind makes it a withdrawal.
        var fullTime = CityProxy.Instance.City.Buildings
            .Where(building => BuildingConstants.IsResourceBuilding(building.type_id))
            .Select(building => building.CollectTime)
            .DefaultIfEmpty()
            .Max();
        Remind(COLLECT_RES, fullTime - Settings.ServerTime, COLLECT_TIME_ID);
    }

    /// <summary>A new event begins at every midnight but the one that ends a Saturday.</summary>
    public void AddSoloAllianceEventTimerNotification()
    {
        // On a Saturday with 7200 seconds to midnight the delay is 7200 + 86400 = 93600, which
        // skips Sunday's midnight and lands on Monday's. The weekday is taken from the server time
        // in UTC.
        var isSaturday = DateTime.UnixEpoch.AddSeconds(Settings.ServerTime).DayOfWeek == DayOfWeek.Saturday;
        var delay = Utils.getToNextDaySeconds() + (isSaturday ? SecondsPerDay : 0);
        AddEventNotification(getTimerNotificationBody(SOLO_ALLIANCE_EVENT), delay, SOLO_ALLIANCE_EVENT_ID);
    }

    /// <summary>Renews the reminders of the buff that has changed, or of all when the notification names none.</summary>
    public void AddBonusTimerNotification(BuffNotication obj)
    {
        if (!IsOn(switchIndex.BONUS))
            return;
        var buffs = BuffProxy.Instance.getAllPlayerBuffs();
        // A changed buff is looked up by type among those the player holds: the times come from
        // the held one, the item name from the changed one. If none is held, nothing is queued.
        if (obj.item is not { } changed)
            buffs.FindAll(IsFromItem).ForEach(buff => AddBuffPair(buff, buff.itemId));
        else if (IsFromItem(changed) && buffs.Find(buff => buff.type == changed.type) is { } held)
            AddBuffPair(held, changed.itemId);

        static bool IsFromItem(BuffVO buff) => buff.itemId >= 1 && BuffProxy.Instance.isItemBasedBuff(buff.type);
    }

    public void AddLoginChestTimerNotification(int leftTime, int chestType) => Remind(LOGIN_CHEST, leftTime, chestType);

    public void AddDragonBornNotification(DragonVO? dragon)
    {
        // A hatched dragon gives 0 and so withdraws its reminder; adding the dragon type to the
        // base keeps one reminder for each type.
        if (dragon is not null)
            Remind(DRAGON_BORN, dragon.IsEgg ? dragon.bornTime : 0, DRAGON_BORN_ID + (int)dragon.dragon_type);
    }

    public void AddDragonUpgradeNotification(DragonVO? dragon)
    {
        if (dragon is null)
            return;
        // When no stage job matches the dragon, the delay is 0 and the reminder is withdrawn.
        var job = CityProxy.Instance.GetWorkers(WorkerType.DRAGON_STAGE).Find(each => each.id == dragon.stage_jw_id);
        Remind(DRAGON_STAGE, job?.Lefttime ?? 0, DRAGON_STAGE_ID + (int)dragon.dragon_type);
    }

    /// <summary>Nothing for a job without a reminder. An idle job has lost its content, but its request only withdraws.</summary>
    private static string? JobText(Worker job) => job.type switch
    {
        WorkerType.BUILDING => getTimerNotificationBody(
            CONSTRUCTION_FINISHED, job.buildingWorker is { } work ? new BuildingVO { type_id = work.b_type }.Name : ""),
        WorkerType.RESEARCH => getTimerNotificationBody(
            RESEARCH_FINISHED, job.researchWorker is { } work ? ResearchProxy.Instance.getResearchName($"{work.t_id}") : ""),
        _ when job.IsTrainWorker => getTimerNotificationBody(
            job.isTrapWorker ? TRAP_BUILD_FINISHED : TROOP_TRAIN_FINISHED,
            job.troopWorker is { } work ? new TroopVO { type_id = work.t_type }.name : "",
            job.troopWorker?.t_count ?? 0),
        WorkerType.HOSPITAL => getTimerNotificationBody(HEAL_FINISHED, count: job.hospitalWorker?.troop_list?.Values.Sum() ?? 0),
        WorkerType.EQUIPMENT => getTimerNotificationBody(
            EQUIPMENT_FINISHED, job.equipWorker is { } work ? EquipProxy.Instance.getEquipName(work.equip_type) : ""),
        >= WorkerType.ALLIANCE_QUEST and <= WorkerType.VIP_QUEST => getTimerNotificationBody(TIME_QUEST, QuestName(job.type)),
        _ => null,
    };

    private void Remind(TimerNotificationType type, int seconds, long id) =>
        AddTimerNotification(getTimerNotificationBody(type), Math.Max(seconds, 0), id);

    private void AddBuffPair(BuffVO buff, long itemId)
    {
        // The time left is capped at the buff's whole length and never negative: with start 1000,
        // end 4600 and 4000 reported left, it is 3600. A buff that is not active gives 0, which
        // withdraws both reminders.
        var left = buff.status == BuffVO.ACTIVE ? Math.Max(0, Math.Min(buff.endTime - buff.startTime, buff.LeftTime)) : 0;
        AddBonusPair(ItemProxy.Instance.getItemName((int)itemId), left, buff.type + BONUS_WILL_FINISHED_ID, buff.type + BONUS_FINISHED_ID);
    }

    /// <summary>A warning ten minutes ahead, and the end itself.</summary>
    private void AddBonusPair(string name, int left, long warningId, long endId)
    {
        // With 900 seconds left the warning comes after 300 and the end after 900. With 400 left
        // the warning would be at -200, so it becomes 0 and is withdrawn, while the end stays at
        // 400.
        AddBonusNotification(getTimerNotificationBody(BONUS_WILL_FINISH, name), Math.Max(0, left - BonusWarningSeconds), warningId);
        AddBonusNotification(getTimerNotificationBody(BONUS_FINISHED, name), left, endId);
    }
}
