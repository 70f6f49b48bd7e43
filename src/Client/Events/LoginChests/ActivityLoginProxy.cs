/*
 * Holds the login chests and turns what the windows ask for into NetProxy calls. SeedChests
 * replaces the whole list and then sends GET_LOGIN_CHEST_LIST, on which both chest windows read it
 * again. Openings from either window go through LoginChest, which puts up the waiting indicator
 * before the request.
 */
namespace Zyr.Events;

/// <summary>The three login chests. The server decides how an opening is paid: free, with a key or with gold.</summary>
public class ActivityLoginProxy() : Proxy(NAME)
{
    public const string NAME = "ActivityLoginProxy";

    public static ActivityLoginProxy Instance => Find<ActivityLoginProxy>(NAME)!;

    /// <summary>Bronze, silver and gold, in that order; null until the first list arrives.</summary>
    public List<LoginChestVO>? LoginChests { get; private set; }

    /// <summary>
    /// Only the gold chest's lock counts: bronze or silver at its maximum still makes this true
    /// once its time is up.
    /// </summary>
    public bool HaveCanOpenChest =>
        GetLoginBoxByType((int)LoginChestType.bronze) is { IsCanOpen: true }
        || GetLoginBoxByType((int)LoginChestType.silver) is { IsCanOpen: true }
        || GetLoginBoxByType((int)LoginChestType.gold) is { IsCanOpen: true, IsLock: false };

    /// <summary>
    /// Finds a chest by its place in the list, not by its own chest_type: type 1 reads index 0. An
    /// undefined type or a list that is null or too short gives null.
    /// </summary>
    public LoginChestVO? GetLoginBoxByType(int type) =>
        Enum.IsDefined((LoginChestType)type) ? LoginChests?.ElementAtOrDefault(type - 1) : null;

    public void GetLoginChestList(Action? callBack = null)
    {
        // A list already held, even an empty one, is not requested again; callBack then runs
        // before this method returns.
        if (LoginChests is null)
        {
            NetProxy.Instance.OnGetLoginChestList(callBack);
        }
        else
        {
            callBack?.Invoke();
        }
    }

    /// <summary>
    /// Requests the list even when one is held, which GetLoginChestList would not do.
    /// </summary>
    public void CheckResetTime() => NetProxy.Instance.OnGetLoginChestList(null);

    public void LoginChest(Node triggerObj, LoginChestVO chest, Action<ZyrServer.ApiReceiveRewardsVO>? callBack)
    {
        NetIndicatorManager.Instance.ShowIndicator(Cmd.LoginChestOpen, new NetIndicatorVO { trigger = triggerObj });
        OpenChest(chest.chest_type, callBack);
    }

    public void OpenChest(int chestType, Action<ZyrServer.ApiReceiveRewardsVO>? callBack) =>
        NetProxy.Instance.OnOpenLoginChest(chestType, callBack);

    public void OpenChestRewards(LoginChestVO chest, Action<ZyrServer.ApiReceiveRewardsVO>? openChest) => ZyrFrameManager.Instance.Show(
        WindowID.OBTAIN_CHEST_DIALOG,
        ObtainChestView.Content,
        new ChestOpening(chest, openChest),
        WindowStyle.TRANSFORM_WINDOW);

    public void UnLockChest(int chestType, int itemId, Action? callback, Action? error) =>
        NetProxy.Instance.OnUnlockLoginChest(chestType, itemId, callback, error);

    public void SeedChests(List<ZyrServer.ApiLoginChestVO>? chest_list)
    {
        // Every seeding makes new objects, so a LoginChestVO kept from earlier goes stale and must
        // be looked up again by type.
        LoginChests = (chest_list ?? []).ConvertAll(record =>
        {
            var chest = new LoginChestVO();
            chest.Seed(record);
            return chest;
        });
        // Listeners read LoginChests when notified, so the new list has to be in place first.
        AnnounceChests();
    }

    private void AnnounceChests() => SendNotification(new DefaultNotication(DefaultNotication.GET_LOGIN_CHEST_LIST));
}
