/*
 * Fills the coordinate dialog and titles it with the cell's coordinates, then hides it on an
 * attack if a march worker is available.
 */
namespace Zyr.Map;

/// <summary>Closes the coordinate dialog when a march is free to set out.</summary>
public sealed class MapDialogMediator(MapDialog view) : ZyrContentMediator<MapDialog, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnAttackHandler += Attack, () => View.OnAttackHandler -= Attack },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(CoordUtils.FormatCoord2D(cell.localX, cell.localY));
        View.SetData(cell);
    }

    private void Attack(MapCellVO cell)
    {
        // One worker with status 0 or a finished job is enough; otherwise the dialog stays open.
        if (CityProxy.Instance.GetWorkers(WorkerType.MARCH).Exists(job => job.status == 0 || job.IsFinish))
            ZyrFrameManager.Instance.Hide(WindowID.MAP_DIALOG);
    }
}
