namespace Zyr.Player;

/// <summary>
/// A game whose identity was lost with its files would start a new lord in the same world, and the lord it had would be left
/// where nothing reaches it. So before the login, a game that had to make its identity afresh offers to take back a lord of the
/// world kept on this machine, and begins anew only when the player says so.
/// </summary>
public static class IdentityRecovery
{
    /// <summary>Runs <paramref name="login"/> at once, or once the player has chosen between the lord found and a new one.</summary>
    public static void BeforeLogin(Action login)
    {
        _ = AccountProxy.MobileID;
        if (!UDIDManager.TakeIsNew() || Stage.Current.FindService<ILocalLords>()?.OfThisMachine() is not [var lord, ..])
        {
            login();
            return;
        }

        var texts = HardCodeSystem.instance;
        var desc = texts.GetTranslation("identity.lost.text").Replace("\\n", "\n");
        // A lord who has not chosen a name is already called by the title that the sentence gives him: he is not given it twice.
        if (lord.Name.StartsWith(LordNames.Default, StringComparison.Ordinal))
            desc = desc.Replace(LordNames.Default + "#{name}", "#{name}");
        desc = desc.Replace("#{name}", lord.Name).Replace("#{level}", $"{lord.CastleLevel}");
        Log.Warning($"The device's identity was lost; the lord {lord.Id} of this machine's world is offered back.");
        NetRTS.ShowLoadingAlert(
            texts.GetTranslation("identity.lost.title"), desc, AlertInfo.CONFIRM_BIT | AlertInfo.CANCEL_BIT,
            texts.GetTranslation("identity.lost.take.back"), () => Choose(login, lord), () => Choose(login, null),
            texts.GetTranslation("identity.lost.new"));
    }

    private static void Choose(Action login, LocalLord? lord)
    {
        Facade.Instance.SendNotification(new NetErrorNotication(NetErrorNotication.HIDE_START_UP_NET_ERROR));
        if (lord is not null)
        {
            UDIDManager.Adopt(lord.DeviceId);
            (AccountProxy.UserID, AccountProxy.OrgMobileID) = (lord.Id, lord.DeviceId);
            Log.Info($"The lord {lord.Id} is taken back.");
        }
        login();
    }
}
