namespace Zyr.Alliance;

/// <summary>What a join or an application's withdrawal does wherever it was pressed: the join list and an alliance's window.</summary>
internal static class JoinReplies
{
    private const int Reviewed = 1, NewestEvents = 0;

    /// <summary>Takes in the alliance and the player's new configuration that a join brings.</summary>
    public static void Seed(ZyrServer.AllianceJoinResponseVO reply)
    {
        if (reply.alliance is { } alliance)
            AllianceProxy.Instance.SeedAllianceVO(alliance, null, 0, 0);
        if (reply.player_config is { } config)
            PlayerProxy.Instance.SeedConfig(config);
    }

    /// <summary>
    /// An application is listed among the player's and said to be sent; a join opens the own alliance's window. Its feed is
    /// asked for again, which the window takes in place of the page it asked for itself.
    /// </summary>
    public static void Finish(ZyrServer.AllianceJoinResponseVO reply, Action? applied)
    {
        if (reply.need_check == Reviewed)
        {
            NetProxy.Instance.OnGetPlayerAllianceAppliedList(applied);
            Toast("toaster.application.send.successfully");
        }
        else
        {
            Utils.PressAllianceButton(false);
            Toast("toaster.joined.alliance");
        }
        NetProxy.Instance.OnGetChatList((int)CHAT_TYPE.ALLIANCE_DYNAMIC, NewestEvents);
    }

    /// <summary>Drops the withdrawn application from the player's list.</summary>
    public static void Forget(ZyrServer.CancelAllianceAppliedResponseVO reply)
    {
        if (reply.player_apply is not { } withdrawn) return;

        var applications = AllianceProxy.Instance.AppliedDictionary;
        if (applications.FirstOrDefault(entry => entry.Value == withdrawn.id) is { Key: { } key })
            applications.Remove(key);
    }

    private static void Toast(string key) => ToasterProxy.Instance.ShowToaster(I18n.T(key), "common_tanhao");
}
