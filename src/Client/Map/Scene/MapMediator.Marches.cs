namespace Zyr.Map;

// The marches drawn on the map: kept in step each second, removed when they end, followed and given a menu when tapped.
public sealed partial class MapMediator
{
    /// <summary>The seconds within which a march counts as just sent, rather than found running at login.</summary>
    private const int JustSetOut = 2;

    private const float Frame = 0.05f;

    private MarchLineContainer Marches => Layer.marchLineContainer;

    private void UpdateMarchLine()
    {
        if (IsShown)
            Layer.UpdateMarch([.. MapProxy.Instance.marchLineLib.Values]);
    }

    private void EndMarchLine(UpdateMarchLineNotication ended)
    {
        Layer.RemoveMarch(ended.marchLine);
        if (IsShown)
            View.Refresh();
    }

    /// <summary>A tapped line, or the line of a tapped job bar: the camera keeps to it and its menu opens on it.</summary>
    private void ClickMarchLine(ClickMarchLineNotication click)
    {
        var line = click.marchLine ?? (click.worker is { } job
            ? Marches.marchLineDic.Values.FirstOrDefault(drawn => drawn.marchline.job_id == WorkerProxy.Instance.getWorkerID(job))
            : null);
        if (line is null)
            return;
        Layer.StartMarchLine(line);
        ShowMarchLineMenu(line.marchline, line.currentPos);
    }

    /// <summary>
    /// A march that has just set out opens a row in the HUD's table of marches. Once the table has slid in, the map moves aside if
    /// the table hides the cell that the march is going to, unless the camera is already on its way somewhere: cut short, that
    /// glide would never tell its end to whoever waits for it, as the first-time tutorial does for its way back to the castle.
    /// </summary>
    private void KeepDestinationInSight(MarchTableNotification row)
    {
        if (!IsShown || row.job.marchWorker is not { } march || Settings.ServerTime - row.job.start_time > JustSetOut)
            return;
        View.After(MarchTableNotification.SlideSeconds + Frame, () =>
        {
            if (IsShown && !Layer.isFollowingLine && !Layer.IsPanning && Layer.FindCell(march.end_x, march.end_y) is { } target)
                Layer.BringCellClearOf(target.worldPos, row.Cover());
        });
    }

    private void AttackMonsterHandler(int startX, int startY, int x, int y, int state)
    {
        if (Layer.FindCell(x, y)?.dataLayer.dataObj is IMonsterObj monster)
            monster.SetMonsterState(startX, startY, state);
    }
}
