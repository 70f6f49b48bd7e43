namespace Zyr.LocalServer;

/// <summary>The notices of rallies that a lord has not acknowledged yet. They are sent again whenever the lord starts the game.</summary>
public sealed class RallyNotices
{
    public List<string> Unseen { get; } = [];

    [On]
    private static void Resend(PlayerEntered entered)
    {
        if (!entered.IsReconnect && entered.Player.Peek<RallyNotices>().Unseen is [_, ..] unseen)
            entered.Player.Push(push => push.ui_notify_all = [.. unseen]);
    }

    [Handles(Cmd.ClearNotify)]
    private static ServerResponseVO Acknowledge(Player player, ClearNotifyRequest request)
    {
        player.RallyNotices.Unseen.Remove(request.notify_id);
        return new();
    }
}

public sealed partial class Player
{
    public RallyNotices RallyNotices => Section<RallyNotices>();

    /// <summary>Tells the lord that an enemy has begun a rally against the alliance.</summary>
    public void WarnOfRally(string enemyTag, string enemyName)
    {
        var notice = $"rally_defend_start,{enemyTag},{enemyName}";
        RallyNotices.Unseen.Add(notice);
        Push(push => push.ui_notify_one = notice);
    }
}

public sealed partial class PlayerScenario
{
    public PlayerScenario WarnedOfRally(string enemyTag, string enemyName) => Then(() => State.WarnOfRally(enemyTag, enemyName));
}
