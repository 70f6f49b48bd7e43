namespace Zyr.Tutorial;

/// <summary>
/// The introduction of a new member of an alliance: a word on moving next to it, then, step by step as its dialogs ask, the
/// leader's cell on the map and a castle relocation with the alliance teleport to the cell recommended beside him.
/// </summary>
public sealed class JoinAllianceFTECommand : SimpleCommand
{
    public static readonly Note<DefaultNotication> GOTO_ALLIANCE_LEADER_CELL = new("goto_alliance_leader_cell");
    public static readonly Note<DefaultNotication> GOTO_ALLIANCE_LEADER_CELL_OK = new("goto_alliance_leader_cell_ok");
    public static readonly Note<DefaultNotication> FIND_TELEPORT_CELL = new("find_teleport_cell");
    public static readonly Note<DefaultNotication> COMPLETE_TELEPORT_FTE = new("complete_teleport_fte");

    private const float MoveSeconds = 0.5f;

    private static AllianceProxy Alliance => AllianceProxy.Instance;

    private static MapProxy Map => MapProxy.Instance;

    public override void Execute(INotification notification)
    {
        var name = notification.Name;
        if (name == AllianceDialogMediator.START_JOINALLIANCE_FTE.Name)
            StartJoinAllianceFTE();
        else if (name == GOTO_ALLIANCE_LEADER_CELL.Name)
            GotoAllianceLeaderCell();
        else if (name == CloudNotication.HIDE_CLOUD.Name)
            ReadyGOTORecommendCell();
        else if (name == FIND_TELEPORT_CELL.Name)
            FindTeleportCell();
    }

    private void StartJoinAllianceFTE()
    {
        // The dialogs that lead on from the leader's cell to the teleport are answered from the first introduction on.
        Facade.RegisterCommand(GOTO_ALLIANCE_LEADER_CELL, () => new JoinAllianceFTECommand());
        Facade.RegisterCommand(FIND_TELEPORT_CELL, () => new JoinAllianceFTECommand());
        TutorialView.Instance.Clear();
        TutorialView.Instance.SetDefaultHighlight(TutorialView.CircleHighlight);
        TutorialProxy.Instance.StartTask(new JoinAllianceTutorialTask(), isTaskAbordable: false);
    }

    /// <summary>
    /// From the city the leader's cell is reached once the clouds have parted; on the map it is a short pan. The leader's place is
    /// asked afresh, as nothing else keeps it and he may have moved.
    /// </summary>
    private void GotoAllianceLeaderCell() => NetProxy.Instance.OnGetAllianceLeaderPos(() =>
    {
        var (x, y) = (Alliance.LeaderX, Alliance.LeaderY);
        if (SceneProxy.Instance.inCity())
        {
            Facade.RegisterCommand(CloudNotication.HIDE_CLOUD, () => new JoinAllianceFTECommand());
            Map.GoToMap(x, y);
            return;
        }

        Map.GoToMap(x, y);
        MainGame.Instance.After(MoveSeconds, () => SendNotification(GOTO_ALLIANCE_LEADER_CELL_OK));
    });

    private void ReadyGOTORecommendCell()
    {
        Facade.RemoveCommand(CloudNotication.HIDE_CLOUD);
        SendNotification(GOTO_ALLIANCE_LEADER_CELL_OK);
    }

    /// <summary>Brings the free cell beside the leader into view and offers the alliance teleport to it.</summary>
    private void FindTeleportCell()
    {
        SendNotification(COMPLETE_TELEPORT_FTE);
        NetProxy.Instance.OnGetAllianceLeaderPos(TeleportBesideLeader);
    }

    private static void TeleportBesideLeader()
    {
        var (x, y) = (Alliance.RecommendX, Alliance.RecommendY);
        var cell = new MapCellVO(x, y, ZyrGameVO.kid);
        var (worldX, worldY) = (cell.worldx, cell.worldy);
        MainGame.Instance.map.hexLayer.RecenterMap(worldX, worldY, isTween: true, MoveSeconds, () =>
        {
            Map.GoToMap(x, y);
            MainGame.Instance.After(MoveSeconds, () => Map.RelocateCityRules(Map.MapVO.GetCell(worldX, worldY), false, ItemProxy.ID_ALLIANCE_TELEPORT));
        });
    }
}
