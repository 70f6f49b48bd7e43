namespace Zyr.Events;

/// <summary>
/// Fetches the activities for the event centre and opens the one tapped: its page, the top-up page, its description, or for an
/// alliance event without an alliance the invitation to join one. Details fetched once are kept until the window closes, and
/// closing it stores whether every listed activity has been seen.
/// </summary>
public sealed class ActivityNavigationMediator(ActivityNavigation view) : ZyrContentMediator<ActivityNavigation>(view)
{
    private readonly Dictionary<long, Activity_PaymentDataVO> activity_payment_dict = [];

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnJumpView += JumpViewHandler, () => View.OnJumpView -= JumpViewHandler },
        { () => View.OnClickIAP += OpenOffers, () => View.OnClickIAP -= OpenOffers },
        { () => View.OffersDue += AskForOffers, () => View.OffersDue -= AskForOffers },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { ActivityNotification.GET_ACTIVITY_LIST, note => View.UpdateData(note.activity_list!) },
        { ActivityNotification.GET_PAYMENT_ACTIVITY_INFO, note => UpdateActivityData(note.data!) },
        { CloseWindowNotication.CLOSE, note => CloseView(note.ID) },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.eventcenter"));
        AskForList();
        AskForOffers();
    }

    protected override void OnBack()
    {
        SetTitle(I18n.T("common.eventcenter"));
        if (!View.HasList) AskForList();
        else View.RefreshCards();
    }

    private static void OpenOffers() => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);

    /// <summary>The panel shows the first gift on offer; it stays hidden while there is none.</summary>
    private void AskForOffers() => NetProxy.Instance.OnIapList(ShowOffer, null, 0, 0);

    private void ShowOffer()
    {
        var offers = PaymentProxy.Instance;
        if (!View.Exists() || offers.getTopOneFromFirstIcon() is not { } offer) return;
        View.ShowOffer(offer.Name, offers.localizedPriceString(offers.getPrefabProductID(offer)));
        offers.setMiddleAssetBundleTexture(View.Node, View.iapImage, offer.IapGDS.iap_pic_p);
    }

    private void AskForList() => NetProxy.Instance.OnGetActivityList(Indicator(), null);

    private NetIndicatorVO Indicator() => new() { trigger = View.Node, POS = INDICATOR_POS.DIALOG, Mask = true };

    private void JumpViewHandler(ActivityVO activity)
    {
        ActivityProxy.Instance.MarkSeen(activity);
        View.RefreshCards();
        switch (activity.event_type)
        {
            case ActivityTypes.Alliance when PlayerProxy.Instance.allianceID < 1:
                ZyrFrameManager.Instance.Show(
                    WindowID.ALLIANCE_TUTORIAL_DIALOG, AllianceTutorialView.Content, WindowStyle.POP_ALLIANCE_WINDOW);
                break;
            case ActivityTypes.Personal or ActivityTypes.Alliance or ActivityTypes.CrossKingdom:
                if (activity_payment_dict.TryGetValue(activity.id, out var known))
                    ShowWindow(known);
                else
                    NetProxy.Instance.OnGetActivityInfo(activity.id, Indicator());
                break;
            case ActivityTypes.Information or ActivityTypes.Announcement:
                Window.ShowContent(ActivityPreDetailView.Content, activity);
                break;
        }
    }

    /// <summary>Details that arrive for a run no longer listed have nothing to belong to, and are dropped.</summary>
    private void UpdateActivityData(Activity_PaymentDataVO details)
    {
        if (activity_payment_dict.ContainsKey(details.id) || View.activity_list.Find(activity => activity.id == details.id) is not { } info)
            return;
        details.info = info;
        activity_payment_dict[details.id] = details;
        ShowWindow(details);
    }

    private void ShowWindow(Activity_PaymentDataVO details)
    {
        if (details.info.isTopUp)
            Window.ShowContent(ActivityTopUpView.Content, details);
        else
            Window.ShowContent(ActivityPaymentView.Content, details);
    }

    private void CloseView(string id)
    {
        if (id != WindowID.ACTIVITY_DIALOG) return;
        SendNotification(DefaultNotication.CLOSE_ACTIVITY_VIEW);
        ActivityProxy.Instance.UpdateActivityState(View.activity_list);
    }
}
