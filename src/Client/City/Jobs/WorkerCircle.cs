namespace Zyr.City;

/// <summary>A ring that fills as a job advances, with the time left in its middle. It hides itself when the time is up.</summary>
public sealed class WorkerCircle : Component
{
    public Sprite circle = null!;
    public Label lblTime = null!;

    /// <summary>The ring shows the part still to go instead of the part done.</summary>
    public bool isRevert;

    private Worker? worker;

    /// <summary>Centred on its position. The disc behind the ring is its child "in", and the ring's track its child "out".</summary>
    public static WorkerCircle Create(int side)
    {
        var view = new WorkerCircle();
        return view.Holding(
            Kit.Icon("timer_disc", side).Named("in"),
            Kit.Icon("timer_ring", side).Named("out").Set(track => track.Color = Theme.Dimming),
            view.circle = Kit.Icon("timer_ring", side).Set(ring => ring.FillDirection = FillDirection.Radial),
            view.lblTime = Kit.Caption().Small().Fit(side * 3 / 4));
    }

    public void SetWorker(Worker? job)
    {
        worker = job;
        Cancel(UpdateTime);
        Every(1, 1, UpdateTime);
        UpdateTime();
    }

    private void UpdateTime()
    {
        if (worker is { Lefttime: > 0 })
        {
            (circle.FillAmount, lblTime.Text) = (isRevert ? 1 - worker.percent : worker.percent, Formatter.FormatTime(worker.Lefttime));
            return;
        }
        Cancel(UpdateTime);
        Node.SetActive(false);
    }
}
