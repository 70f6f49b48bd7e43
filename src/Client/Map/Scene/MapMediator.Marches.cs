namespace Zyr.Map;

// The marches drawn on the map: kept in step each second, removed when they end, followed and given a menu when tapped.
public sealed partial class MapMediator
{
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

    private void AttackMonsterHandler(int startX, int startY, int x, int y, int state)
    {
        if (Layer.FindCell(x, y)?.dataLayer.dataObj is IMonsterObj monster)
            monster.SetMonsterState(startX, startY, state);
    }
}
