namespace Zyr.Army;

/// <summary>Sends marches out of the castle. A caller runs the power check, then the shield check, then creates the march.</summary>
public sealed partial class MarchProxy() : Proxy(NAME)
{
    public const string NAME = "MarchProxy";

    /// <summary>A target with this many times the player's power is worth a warning.</summary>
    private const int OverwhelmingPower = 2;

    public static MarchProxy Instance => Find<MarchProxy>(NAME)!;

    public int GetGethed(int speed, int startTime) => MarchFormulas.Gathered(speed, Settings.ServerTime - startTime);

    public Worker? GetReinforceMarch(long objId) =>
        CityProxy.Instance.GetWorkers(WorkerType.MARCH).Find(job => job.marchWorker?.target_objid == objId);

    public bool InRallyWar(MarchLineVO line) => line.isSameAlliance && line.march_type
        is MarchSubType.RALLY_JOIN or MarchSubType.RALLY_ATTACK_MASTER or MarchSubType.RALLY_ATTACK_SLAVE or MarchSubType.RALLY_ATTACK_DONE;

    public bool HaveTroops(Dictionary<int, int>? troops) => troops?.Values.Sum(count => (long)count) > 0;

    /// <summary>Warns before an attack on a far stronger lord. When their power cannot be learnt, the march goes on.</summary>
    public void CheckPower(MarchVO march, Action proceed)
    {
        if (march.marchType != MarchSubType.ATTACK || !march.mapCell.isCity)
        {
            proceed();
            return;
        }

        NetProxy.Instance.OnGetOtherPlayerInfo(march.mapCell.playerId, Compare, _ => proceed());

        void Compare(ZyrServer.ServerResponseOtherPlayerInfo lord)
        {
            if (lord.power < OverwhelmingPower * PlayerProxy.Instance.Power) proceed();
            else Warn("redconfirm.warning.power.disparity", proceed);
        }
    }

    /// <summary>Warns when the march would end the peace shield (then hands on 1) or meet a stranger's at its target.</summary>
    public void CheckProtection(MapCellVO target, Action<int> proceed, bool checkShield = true)
    {
        var isHostile = (target.IsByOtherPlayerOccupy || target.isThrone) && !target.IsSameAlliance;
        if (checkShield && isHostile && CityProxy.Instance.HaveProtection())
        {
            Warn("redconfirm.warning.break.protection", () => proceed(1));
        }
        else if ((target.isResource || target.IsEmpty) && hasOtherMarchLine(target))
        {
            Warn("redconfirm.warning.march.target", () => proceed(0));
        }
        else
        {
            proceed(0);
            return;
        }

        // The first lessons would cover the alert.
        if (!PlayerProxy.Instance.FTEComplete)
        {
            TutorialProxy.Instance.StopCurrentTask();
            TutorialView.Current?.Clear();
        }
    }

    /// <summary>Sends the march; the callback receives the id and type of its job.</summary>
    public void CreateMarch(
        MapCellVO target, MarchSubType type, Dictionary<int, int> troops, Action<long, int>? callback = null, int do_break_peaceshield = 0,
        Dictionary<int, long>? resources = null, int rallyTime = 0, long targetJobId = 0, int towerID = 0,
        long dragon_id = 0, int dragon_type = -1, int dragon_level = 0) =>
        NetProxy.Instance.OnCreateMarch(
            0, type, MarchLineVO.RouteTo(target), target, troops, callback, do_break_peaceshield, 0,
            resources, rallyTime, targetJobId, towerID, dragon_id, dragon_type, dragon_level);

    public void NotifyRallyInfo(string? notice)
    {
        if (!string.IsNullOrEmpty(notice)) NotifyRallyInfo([notice]);
    }

    /// <summary>Passes the server's rally notices on, or keeps them until the main screen is ready.</summary>
    public void NotifyRallyInfo(List<string>? notices)
    {
        if (notices is null) return;

        var isReady = StartUpProxy.Instance is null or { LoadingStep: LoadingStep.LOADING_OK };
        if (isReady) notices.ForEach(MessageProxy.Instance.SendRallyNotification);
        else MessageProxy.Instance.uiNotifies.AddRange(notices);
        AllianceTipProxy.Instance.GetTipList();
    }

    private static bool hasOtherMarchLine(MapCellVO cell) => MapProxy.Instance.marchLineLib.Values
        .Any(line => (line.endX, line.endY) == (cell.localX, cell.localY) && !line.self && !line.isSameAlliance);

    private static void Warn(string key, Action proceed) => ZyrAlert.Show(
        I18n.T(key), I18n.T("common.warning"), ALERT_LEVEL.WARNING, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.continue"), proceed, null, I18n.T("common.cancel"));
}
