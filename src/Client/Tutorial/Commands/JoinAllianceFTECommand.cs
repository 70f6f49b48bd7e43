namespace Zyr.Tutorial;

/// <summary>
/// The introduction of a new member of an alliance: a word on moving next to it, and a question whether to go now. Going leads,
/// step by step as its task asks, to the leader's cell on the map and a castle relocation with the alliance teleport to the cell
/// recommended beside him; not going leaves him in the alliance's window.
/// </summary>
public sealed class JoinAllianceFTECommand : SimpleCommand
{
    public static readonly Note<DefaultNotication> WAIT_OPEN_ALERT = new("wait_open_alert");
    public static readonly Note<DefaultNotication> GOTO_ALLIANCE_LEADER_CELL = new("goto_alliance_leader_cell");
    public static readonly Note<DefaultNotication> GOTO_ALLIANCE_LEADER_CELL_OK = new("goto_alliance_leader_cell_ok");
    public static readonly Note<DefaultNotication> FIND_TELEPORT_CELL = new("find_teleport_cell");
    public static readonly Note<DefaultNotication> COMPLETE_TELEPORT_FTE = new("complete_teleport_fte");

    private const float MoveSeconds = 0.5f;

    /// <summary>Marks, for a player on this device, an introduction that has not come to its end yet.</summary>
    public const string OwedMark = "_joinAllianceFte";

    /// <summary>
    /// The server records the window's first opening before the introduction starts, so that a player who quit in its middle, or
    /// whose introduction gave way to another tutorial, would never see it again. Until its question is refused or the teleport
    /// is offered it is owed, and the window's next opening plays it.
    /// </summary>
    public static bool IsOwed => SmallFTEMonitorMediator.IsMarked(OwedMark);

    public static void Owe() => SmallFTEMonitorMediator.Mark(OwedMark);

    private static AllianceProxy Alliance => AllianceProxy.Instance;

    private static MapProxy Map => MapProxy.Instance;

    public override void Execute(INotification notification)
    {
        var name = notification.Name;
        if (name == AllianceDialogMediator.START_JOINALLIANCE_FTE.Name)
            StartJoinAllianceFTE();
        else if (name == WAIT_OPEN_ALERT.Name)
            AskToGo();
        else if (name == GOTO_ALLIANCE_LEADER_CELL.Name)
            GotoAllianceLeaderCell();
        else if (name == CloudNotication.HIDE_CLOUD.Name)
            ReadyGOTORecommendCell();
        else if (name == FIND_TELEPORT_CELL.Name)
            FindTeleportCell();
    }

    private void StartJoinAllianceFTE()
    {
        // The steps that lead on from the first words to the teleport are answered from the first introduction on.
        Facade.RegisterCommand(WAIT_OPEN_ALERT, () => new JoinAllianceFTECommand());
        Facade.RegisterCommand(GOTO_ALLIANCE_LEADER_CELL, () => new JoinAllianceFTECommand());
        Facade.RegisterCommand(FIND_TELEPORT_CELL, () => new JoinAllianceFTECommand());
        TutorialView.Instance.Clear();
        TutorialView.Instance.SetDefaultHighlight(TutorialView.CircleHighlight);
        TutorialProxy.Instance.StartTask(new JoinAllianceTutorialTask(), isTaskAbordable: false);
    }

    /// <summary>
    /// Once the first words are read, the member chooses whether to be led to his leader now; the way there is a task of its own,
    /// which may not be left. The question stands over the window a frame later, when the words' task has ended.
    /// </summary>
    private static void AskToGo() => MainGame.Instance.After(0, () => ZyrAlert.Show(
        I18n.T("fte.alliance.teleport.ask"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.goto"), GoToLeader, Done, I18n.T("common.cancel")));

    /// <summary>The question's closing counts as its refusal, and comes first even when he goes: going owes the rest again.</summary>
    private static void GoToLeader()
    {
        Owe();
        TutorialProxy.Instance.StartTask(new JoinAllianceLeaderTask(), isTaskAbordable: false);
    }

    /// <summary>Refused, or led as far as the teleport's offer, the introduction is owed no more.</summary>
    private static void Done() => Prefs.Delete(SmallFTEMonitorMediator.MarkKey(OwedMark));

    /// <summary>
    /// From the city the leader's cell is reached once the clouds have parted; on the map it is a short pan. The leader's place is
    /// asked afresh, as nothing else keeps it and he may have moved. A member made leader meanwhile has nobody to be led to, and
    /// one who left the alliance or was put out of it, whose question the server refuses, has no leader: either way the task,
    /// which may not be left and waits for the leader's cell, ends here.
    /// </summary>
    private void GotoAllianceLeaderCell() => NetProxy.Instance.OnGetAllianceLeaderPos(() =>
    {
        if (Alliance.LeadsAlliance)
        {
            LeadNowhere();
            return;
        }

        var (x, y) = (Alliance.LeaderX, Alliance.LeaderY);
        if (SceneProxy.Instance.inCity())
        {
            Facade.RegisterCommand(CloudNotication.HIDE_CLOUD, () => new JoinAllianceFTECommand());
            Map.GoToMap(x, y);
            return;
        }

        Map.GoToMap(x, y);
        MainGame.Instance.After(MoveSeconds, () => SendNotification(GOTO_ALLIANCE_LEADER_CELL_OK));
    }, onError: _ => LeadNowhere());

    private static void LeadNowhere()
    {
        Done();
        TutorialProxy.Instance.StopCurrentTask();
    }

    private void ReadyGOTORecommendCell()
    {
        Facade.RemoveCommand(CloudNotication.HIDE_CLOUD);
        SendNotification(GOTO_ALLIANCE_LEADER_CELL_OK);
    }

    /// <summary>Brings the free cell beside the leader into view and offers the alliance teleport to it.</summary>
    private void FindTeleportCell()
    {
        SendNotification(COMPLETE_TELEPORT_FTE);
        Done();
        NetProxy.Instance.OnGetAllianceLeaderPos(TeleportBesideLeader);
    }

    /// <summary>
    /// With every cell near the leader taken, the server recommends the leader's own: the teleport would be refused there, so the
    /// member is told instead.
    /// </summary>
    private static void TeleportBesideLeader()
    {
        var (x, y) = (Alliance.RecommendX, Alliance.RecommendY);
        if ((x, y) == (Alliance.LeaderX, Alliance.LeaderY))
        {
            NoticeAlert.Show(I18n.T("fte.alliance.teleport.nofree"));
            return;
        }
        var cell = new MapCellVO(x, y, ZyrGameVO.kid);
        var (worldX, worldY) = (cell.worldx, cell.worldy);
        MainGame.Instance.map.hexLayer.RecenterMap(worldX, worldY, isTween: true, MoveSeconds, () =>
        {
            Map.GoToMap(x, y);
            MainGame.Instance.After(MoveSeconds, () => Map.RelocateCityRules(Map.MapVO.GetCell(worldX, worldY), false, ItemProxy.ID_ALLIANCE_TELEPORT));
        });
    }
}
