/*
 * Builds the circle menu of one march line from its type, owner, target and starting point. Build
 * stops early for marches the player cannot command and otherwise adds the entries that fit the
 * march's stage. Speeding up, recalling and disbanding go through MapActions and also stop the
 * camera from following the line.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Map;

/// <summary>The entries of a march's menu. Only one's own marches and the alliance's rallies take orders.</summary>
internal sealed class MarchMenu(MarchLineVO line, HexLayer layer) : MapMenu
{
    /// <summary>
    /// Searched anew on each read, and null when the march is not among the player's own workers.
    /// </summary>
    private Worker? Job => CityProxy.Instance.GetWorkers(WorkerType.MARCH).Find(job => job.id == line.job_id);
    private bool IsRallyAttack => line.march_type is RALLY_ATTACK_MASTER or RALLY_ATTACK_SLAVE or RALLY_ATTACK_DONE;

    public MenuListItemVO Build()
    {
        (Menu.obj, Menu.marchLine) = (MapTypeConstants.MARCH_ROUTE, line);
        var isHunt = line.target_objtype == MapTypeConstants.MONSTER;
        if (isHunt)
            Add("common.userinfo", MenuItemIcoConstants.USER_INFO, () => NetProxy.Instance.OnGetOtherPlayerInfo(line.player_id));
        // A stranger's march keeps only the player entry of a hunt; otherwise its menu is empty.
        if (!line.self && !MarchProxy.Instance.InRallyWar(line))
            return Menu;

        // A returning march is judged by what it was before: a spy on the way home has type BACK
        // but last type SPY, so no troops are offered.
        if (!isHunt && (line.march_type == BACK ? line.last_march_type : line.march_type) is not (SPY or RESOURCEHELP))
            Add("common.troopinfo", MenuItemIcoConstants.TROOP_INFO, ShowTroops);
        Add("common.speedup", MenuItemIcoConstants.MARCH_SPEED_UP, SpeedUp);
        // Only a march that set out from the player's castle can be turned back.
        if (new MapCoord(line.startX, line.startY) == MapProxy.Castle)
            AddTurningBack();
        return Menu;
    }

    private void AddTurningBack()
    {
        // The master disbands the whole rally, while the other rally stages listed below get no
        // entry at all.
        if (line.march_type == RALLY_ATTACK_MASTER)
            Add("common.disband", MenuItemIcoConstants.RECALL, Disband);
        else if (line.march_type is not (RALLY_STARTUP or RALLY_JOIN or RALLY_RESIDE or RALLY_ATTACK_SLAVE))
            Add("common.recall", MenuItemIcoConstants.RECALL, () => Offer(ItemProxy.Instance.getMarchRecallItem(), Job));
    }

    private void ShowTroops()
    {
        var cell = MapActions.TroopCell(Me.Name, line.troops, line.dragon_type, line.dragon_level);
        cell.playerId = Me.playerId;
        if (IsRallyAttack)
            NetProxy.Instance.OnGetRallyTroopList(line.job_id, () => MapActions.ShowTroops(cell));
        else
            MapActions.ShowTroops(cell);
    }

    // A rally's job may be another member's, of which only the id is known.
    private void SpeedUp() =>
        Offer(ItemProxy.Instance.getMarchSpeedUpItem(), IsRallyAttack || line.march_type == RALLY_JOIN ? new Worker { id = line.job_id } : Job);

    private void Disband()
    {
        // Taken before the question is asked, so the answer applies to this job even if the
        // workers change meanwhile.
        var job = Job;
        ZyrAlert.AskYesOrNo(I18n.T("alert.notice.cancel.war.rally"), () => MapActions.Recall(job));
        layer.StopFollowMarchLine();
    }

    private void Offer(int[] items, Worker? job)
    {
        MapActions.Offer(new GetAndUseItemData(items, job));
        layer.StopFollowMarchLine();
    }
}
