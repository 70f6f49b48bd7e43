namespace Zyr.Dragon;

/// <summary>Sends the dragon off, claims what it brought back, or calls it home early after asking.</summary>
public sealed class DragonTravalConfirmMediator(DragonTravalConfirm view) : ZyrContentMediator<DragonTravalConfirm, DragonVO>(view)
{
    private static DragonProxy Dragons => DragonProxy.Instance;

    /// <summary>The one button sends the dragon off and then calls it home: a tap hard on the one that went through belongs to it.</summary>
    private readonly ToggleSettle settle = new();

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ClickHandler += ClickHandler, () => View.ClickHandler -= ClickHandler },
        { () => View.GoToMapHandler += GoToMap, () => View.GoToMapHandler -= GoToMap },
    };

    public override Interests ListNotificationInterests() => new() { { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateData } };

    /// <summary>The dragon tutorial waits for the travelling dragon's view before it points at the way to the map.</summary>
    private const float TravellingShownSeconds = 0.1f;

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("common.travaldragon"));
        Show(dragon);
    }

    private void UpdateData(DragonUpgradeNotication note)
    {
        if (View.Node.Exists() && note.dragon is { } dragon && dragon.DragonType == View.dragon.DragonType)
            Show(dragon);
    }

    private void Show(DragonVO dragon)
    {
        View.SetData(dragon, Finds(dragon));
        if (dragon.status != DragonStatus.IDLE)
            View.After(TravellingShownSeconds, () => SendNotification(SmallFTEMonitorMediator.ALREADY_DRAGON_EYE));
    }

    /// <summary>The items of a travel's finds with their counts, a find of an unknown item left out.</summary>
    private static List<AttackMonsterItemVo> Finds(DragonVO dragon) =>
        [.. dragon.travelItemIds.Select(find => ItemProxy.Instance.getGdsItemVO(find[0]) is { } item
            ? new AttackMonsterItemVo { type = RewardTypeConstants.ITEM, item = item, ico = item.getIcoPath(), count = find[1] }
            : null).OfType<AttackMonsterItemVo>()];

    /// <summary>The travelling dragon is seen on the world map.</summary>
    private static void GoToMap()
    {
        ZyrFrameManager.Instance.ZyrFrame.CloseAllWindow();
        if (SceneProxy.Instance.inCity())
            SceneProxy.Instance.ChangeScene(SceneState.MAP);
    }

    private void ClickHandler(DragonVO dragon)
    {
        if (!settle.Admits())
            return;
        if (dragon.status != DragonStatus.IDLE)
        {
            ZyrAlert.Ask(I18n.T("confirm.notice.dragontraval.cancel"), () =>
            {
                View.btnSet.IsUsable = false;
                Dragons.FinishTraval(dragon, Enable, Enable);
            }, title: I18n.T("common.notice"));
            return;
        }

        var claims = dragon.travalRewardStatus == DragonTravalRewardStatus.PENDING;
        if (!claims && dragon.loveValue <= 0)
        {
            // A travel lasts as long as the dragon's intimacy, so the servers would only refuse it, saying no more than that.
            ZyrAlert.Show(I18n.T("alert.notice.dragon.travel.intimacy"), I18n.T("common.notice"));
            return;
        }

        View.btnSet.IsUsable = false;
        if (claims)
            Dragons.ClaimTravalReward(dragon, Claimed, Enable);
        else
            Dragons.Traval(dragon, Enable, Enable);
    }

    private void Claimed(ZyrServer.ApiReceiveRewardsVO? rewards)
    {
        if (!View.Node.Exists() || rewards is null)
            return;
        var gains = GameRewardsProxy.Instance.GetChangeRewards(rewards);
        SendNotification(new OpenRewardsEffectNotication(View.GetFlyPos(), rewards, gains));
        Enable();
        Window.CloseWindow();
    }

    private void Enable()
    {
        if (View.Node.Exists())
            View.btnSet.IsUsable = true;
    }
}
