namespace Zyr.LocalServer;

/// <summary>The VIP points, which decide the level, and the run of daily logins that earns them.</summary>
public sealed class Vip
{
    public int Points { get; set; }
    public int LoginDays { get; set; }
    public int LastLoginDay { get; set; }

    /// <summary>The level's privileges count until this time.</summary>
    public int ActiveUntil { get; set; }
}

public sealed partial class Player
{
    public Vip Vip => Section<Vip>();

    public VIPServiceGDS VipRow => World.Tables.vipServiceGDS.Last(row => row.VIPLVUP_COUNT <= Peek<Vip>().Points);

    public bool IsVipActive => Peek<Vip>().ActiveUntil > World.Now;

    public void GainVipPoints(int points)
    {
        Vip.Points = (int)Math.Min((long)Vip.Points + points, World.Tables.vipServiceGDS[^1].VIPLVUP_COUNT_END);
        PushConfig();
    }
}

internal static class VipRules
{
    [On]
    private static void CountLogin(PlayerEntered entered)
    {
        var (player, vip, today) = (entered.Player, entered.Player.Vip, entered.Player.World.Today);
        if (vip.LastLoginDay == today) return;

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
