/*
 * Derives the VIP level from the stored points, and runs the VIP time as a separate job. A day's
 * first entry updates the login run, then turns it into points.
 */
namespace Zyr.LocalServer;

/// <summary>The VIP points, which decide the level, and the run of daily logins that earns them.</summary>
public sealed class Vip
{
    public int Points { get; set; }
    public int LoginDays { get; set; }
    public int LastLoginDay { get; set; }
}

public sealed partial class Player
{
    public Vip Vip => Section<Vip>();

    /// <summary>
    /// Rows must rise by VIPLVUP_COUNT, and one must fit 0 points, or Last throws.
    /// </summary>
    public VIPServiceGDS VipRow => World.Tables.vipServiceGDS.Last(row => row.VIPLVUP_COUNT <= Peek<Vip>().Points);

    public bool IsVipActive => Jobs[WorkerType.VIP].IsBusy;

    /// <summary>Starts the VIP time, during which the level's privileges count, or makes it longer.</summary>
    public Job ActivateVip(int seconds)
    {
        var job = Jobs[WorkerType.VIP];
        if (!job.IsBusy) return Jobs.Run(job, seconds, new VipTime());

        // Time is added to the old end: with 100 seconds left, 3600 more make 3700.
        Jobs.SetEnd(job, job.End + seconds);
        return job;
    }

    public void GainVipPoints(int points)
    {
        // Summed as long, so a large gain meets the cap instead of overflowing.
        Vip.Points = (int)Math.Min((long)Vip.Points + points, World.Tables.vipServiceGDS[^1].VIPLVUP_COUNT_END);
        PushConfig();
    }

    private sealed record VipTime : JobTask
    {
        public override bool CanBeHurried => false;
    }
}

internal static class VipRules
{
    [On]
    private static void CountLogin(PlayerEntered entered)
    {
        var (player, vip, today) = (entered.Player, entered.Player.Vip, entered.Player.World.Today);
        if (vip.LastLoginDay == today) return;

        // After a login on day 41, day 42 extends the run; day 43 restarts it at 1.
        vip.LoginDays = vip.LastLoginDay == today - 1 ? vip.LoginDays + 1 : 1;
        vip.LastLoginDay = today;
        player.GainVipPoints(player.World.Tables.vipLoginPointGDS.Last(row => row.CWLOGIN <= vip.LoginDays).REWARD);
    }

    [On]
    private static void Report(ConfigWanted wanted)
    {
        var (player, config) = wanted;
        (config.vip_level, config.vip_exp) = (player.VipRow.VIP_LV, player.Vip.Points);
        config.vip_continu_day = Math.Max(1, player.Vip.LoginDays);
    }
}
