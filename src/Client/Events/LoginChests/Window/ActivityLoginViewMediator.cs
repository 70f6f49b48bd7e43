namespace Zyr.Events;

/// <summary>
/// Fills the chest window from the chests the server last reported, opens the bronze chest at once and the others through their
/// opening window, and flies what an opening gave from the chest's picture.
/// </summary>
public sealed class ActivityLoginViewMediator(ActivityLoginView view) : ZyrContentMediator<ActivityLoginView>(view)
{
    public const string NAME = "ActivityLoginViewMediator";

    private const int SilverKey = 40907, GoldKey = 40908;

    private static ActivityLoginProxy Chests => ActivityLoginProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OpenChestHandler += OpenChestHandler, () => View.OpenChestHandler -= OpenChestHandler },
        { () => View.OpenBannerHandler += OpenBannerHandler, () => View.OpenBannerHandler -= OpenBannerHandler },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.GET_LOGIN_CHEST_LIST, Fill },
        { ItemNotication.PLAYER_ITEM_CHANGE, UpdateItemCount },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.loginchest.title"));
        View.ShowBanners(Banners());
        if (Chests.LoginChests is null)
            Chests.GetLoginChestList();
        else
            Fill();
    }

    /// <summary>The membership cards first, then the growth fund while the castle is below the level it is sold to.</summary>
    private static List<ActivityLoginAdvertVO> Banners() =>
    [
        .. new[] { ADVERT_TYPE.TIMECARD, ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE }
            .Select(type => new ActivityLoginAdvertVO(type))
            .Where(banner => banner.isShowBanner),
    ];

    private static void OpenBannerHandler(ADVERT_TYPE type)
    {
        switch (type)
        {
            case ADVERT_TYPE.TIMECARD:
                PaymentProxy.Instance.OpenMonthCard();
                break;
            case ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE:
                ZyrFrameManager.Instance.Show(
                    WindowID.CASTLELEVELACHIEVEMENTVIEW_DIALOG, CastleLevelAchievementView.Content, WindowStyle.POP_BIG_WINDOW);
                break;
        }
    }

    public static int KeysOf(int chestType) => ItemProxy.Instance.getPlayerItemCount(chestType == (int)LoginChestType.silver ? SilverKey : GoldKey);

    private void Fill()
    {
        if (Chests.LoginChests is { Count: >= 3 } chests && View.Exists())
            View.SetData(chests, KeysOf((int)LoginChestType.silver), KeysOf((int)LoginChestType.gold));
    }

    private void UpdateItemCount()
    {
        if (View.Exists())
            View.UpdateItemCount(KeysOf((int)LoginChestType.silver), KeysOf((int)LoginChestType.gold));
    }

    private void OpenChestHandler(LoginChestVO chest)
    {
        switch ((LoginChestType)chest.chest_type)
        {
            case LoginChestType.bronze:
                Chests.LoginChest(View.bronzeChest.btnOpen.Node, chest, rewards => OpenRewards(chest, rewards));
                break;
            case LoginChestType.silver or LoginChestType.gold:
                Chests.OpenChestRewards(chest, rewards => OpenRewards(chest, rewards));
                break;
        }
    }

    /// <summary>Runs before the reply is applied, so that what the bag holds still tells what was gained.</summary>
    private void OpenRewards(LoginChestVO chest, ZyrServer.ApiReceiveRewardsVO rewards)
    {
        if (!View.Exists() || View.WidgetOf(chest.chest_type) is not { } widget)
            return;
        var gains = GameRewardsProxy.Instance.GetChangeRewards(rewards);
        SendNotification(new OpenRewardsEffectNotication(widget.texChest, rewards, gains));
        if (chest.Type == LoginChestType.bronze)
            ActivityProxy.Instance.showHelpshiftRate();
    }
}
