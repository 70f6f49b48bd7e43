/*
 * Builds the localised body of a reminder from its kind, a subject and a count, without touching
 * any state. Kinds whose text has no place for the subject or count ignore them, and an unlisted
 * kind gives an empty string. The schedulers call this when they queue a request, so the body
 * keeps the language of that moment, whereas the title is looked up only when the request leaves
 * the queue.
 */
using static Zyr.Services.TimerNotificationType;

namespace Zyr.Services;

// What each kind of reminder says.
public partial class PushNotificationProxy
{
    /// <param name="subject">The name of what has finished, for the kinds that tell it.</param>
    /// <param name="count">How many troops or traps.</param>
    public static string getTimerNotificationBody(TimerNotificationType type, string subject = "", long count = 0) => type switch
    {
        TIME_QUEST => I18n.T("notification.timer.alliance.quest.finished", ("quest_name", subject)),
        CONSTRUCTION_FINISHED => I18n.T("notification.timer.construction.finished", ("buildname", subject)),
        HEAL_FINISHED => I18n.T("notification.timer.heal.finished", ("count", count)),
        TRAP_BUILD_FINISHED => I18n.T("notification.timer.trap_build.finished", ("num", count), ("troopname", subject)),
        TROOP_TRAIN_FINISHED => I18n.T("notification.timer.troop_train.finished", ("num", count), ("troopname", subject)),
        RESEARCH_FINISHED => I18n.T("notification.timer.research.finished", ("research_name", subject)),
        STAMINA_RECOVER_FINISHED => I18n.T("notification.timer.stamina.finished"),
        ACTION_RECOVER_FINISHED => I18n.T("notification.timer.actionpoint.finished"),
        LOGIN_CHEST => I18n.T("notification.timer.chest"),
        EQUIPMENT_FINISHED => I18n.T("toaster.eqiupment.craft_finished", ("name", subject)),
        COLLECT_RES => I18n.T("notification.timer.collectres.finished"),
        SOLO_ALLIANCE_EVENT => I18n.T("notification.timer.event.new"),
        BONUS_FINISHED => I18n.T("notification.timer.bonus.finished", ("name", subject)),
        BONUS_WILL_FINISH => I18n.T("notification.timer.bonus.will_finish", ("name", subject)),
        DRAGON_BORN => I18n.T("notification.timer.dragon.hatched"),
        DRAGON_STAGE => I18n.T("notification.timer.dragon.staged"),
        _ => "",
    };

    /// <summary>
    /// JobText passes the job types from ALLIANCE_QUEST to VIP_QUEST; those that are neither of the
    /// two named here count as personal quests. The translated name then fills quest_name in the
    /// TIME_QUEST text.
    /// </summary>
    private static string QuestName(WorkerType line) => I18n.T(line switch
    {
        WorkerType.ALLIANCE_QUEST => "common.alliance_quest",
        WorkerType.VIP_QUEST => "common.vip_quest",
        _ => "common.personal_quest",
    });
}
