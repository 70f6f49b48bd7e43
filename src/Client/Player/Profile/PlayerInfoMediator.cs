/*
 * Links the profile window to the proxies. OnCreate fills the view from the record it was opened
 * with and, for the own lord, asks the server again and refills the view when the answer comes.
 * After that, each notification renews just the parts it concerns. The handlers first check that
 * the view still exists; those for status, title and equipment then pass over another lord's
 * profile, while the one for items serves only that.
 */
namespace Zyr.Player;

/// <summary>Fills the profile, asks for the own record afresh, and follows what changes the lord while it is open.</summary>
public sealed class PlayerInfoMediator(PlayerInfoView view) : ZyrContentMediator<PlayerInfoView, ZyrServer.ApiPlayerInfoVO>(view)
{
    /// <summary>
    /// The close notice arrives for other windows too, so ShowPartile brings the fire back only
    /// after one of these.
    /// </summary>
    private static readonly string[] ParticleHiders = [WindowID.ALLIANCE_DIALOG, WindowID.THRONE_TITLE_INFO_DIALOG, WindowID.PLAYER_ITEM_DIALOG];

    public ZyrServer.ApiPlayerInfoVO apiv { get; private set; } = null!;

    private bool IsThere => View.Exists();

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PLAYER_STATUS_CHANGE, UpdatePlayerStatus },
        { DefaultNotication.PLAYER_AVATAR_CHANGE, UpdatePlayerAvatar },
        { DefaultNotication.CITY_STATE_UPDATE, UpdatePlayerTitle },
        { CloseWindowNotication.CLOSE, ShowPartile },
        { ItemNotication.PLAYER_ITEM_CHANGE, UpdatePlayerItem },
        { DefaultNotication.PLAYER_EQUIP_CHANGE, UpdatePlayerEquip },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        // The view may already be destroyed when the mediator is removed.
        if (IsThere)
            View.clearInvokes();
    }

    public void setPlayerInfoTitle(string name, int level)
    {
        if (!View.Node.ActiveInHierarchy)
            return;
        // The text is set before the label is handed over, so the view already finds the new name
        // in it.
        SetTitle(name);
        View.setWindowTitle(getTitleLabel());
        View.AfterResizeWindow();
    }

    protected override void OnCreate(ZyrServer.ApiPlayerInfoVO data)
    {
        apiv = data;
        Utils.resumeHNavigationWindowPaper(Window);
        setPlayerInfoTitle(data.name ?? "", data.level);
        View.initUI(apiv);
        View.initData(apiv);
        if (data.id == Lord.playerId)
            NetProxy.Instance.OnGetPlayerInfo(() =>
            {
                // The window may have been closed while the request was under way.
                if (!IsThere)
                    return;
                // The view gets a record built anew from the proxy; apiv keeps the one the window
                // was opened with.
                View.apivo = Lord.getApiPlayerInfoVO();
                View.setPlayerInfos();
            });
    }

    private void UpdatePlayerStatus()
    {
        if (!IsThere || !View.IsOwn)
            return;
        var avatar = View.avatarView;
        avatar.setExp(Lord.CurrentExp, Lord.TotalExp);
        // Cheap on every status change, since the figure is loaded again only when the look
        // differs.
        avatar.endSetPlayerAvatar();
        avatar.setPlayerName();
        (View.apivo.TotalPower, View.apivo.EquipmentPower) = (Lord.Power, EquipProxy.Instance.equipmentsPower());
        // Only these two rows follow at once. The other power rows keep the numbers of the last
        // initData.
        View.descView.setEquipmentPower(View.apivo.EquipmentPower, View.apivo.TotalPower);
        setPlayerInfoTitle(Lord.Name, Lord.Level);
    }

    private void UpdatePlayerAvatar()
    {
        // A changed look ends the choice, so the picker closes if it is open.
        if (IsThere && View.changeAvatarView.isShow())
            View.clickChangePlayerAvatarClose();
    }

    private void UpdatePlayerTitle()
    {
        if (!IsThere || !View.IsOwn)
            return;
        View.apivo = Lord.getApiPlayerInfoVO();
        View.setPlayerTitle();
    }

    private void ShowPartile(CloseWindowNotication notice)
    {
        if (IsThere && ParticleHiders.Contains(notice.ID))
            View.showFireParticle();
    }

    private void UpdatePlayerItem()
    {
        // Gaining or using up the seal swaps the gift button and its note, which the own profile
        // does not show.
        if (IsThere && !View.IsOwn)
            View.avatarView.setSendGift();
    }

    private void UpdatePlayerEquip()
    {
        if (IsThere && View.IsOwn)
            View.updatePlayerEquip();
    }
}
