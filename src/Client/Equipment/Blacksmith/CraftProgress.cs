namespace Zyr.Equipment;

/// <summary>The bar of the blacksmith's craft, as each of his windows shows it under its own labels.</summary>
internal static class CraftProgress
{
    /// <summary>Shows the craft's time left and, given a bar, the share done, and answers false once there is no craft left to show.</summary>
    public static bool Show(Worker? worker, Label time, Slider? bar = null)
    {
        if (worker is not { equipWorker: not null, Lefttime: > 0 } job)
            return false;
        time.Text = Formatter.FormatTime(job.Lefttime);
        bar?.Value = job.percent;
        return true;
    }
}
