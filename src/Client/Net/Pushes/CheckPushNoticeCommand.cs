/*
 * Execute first chooses by the notice's type, handing texts to the toaster and broadcast proxies
 * and numeric event codes to React. It then checks the id once more, separately from the type, for
 * merchant broadcasts. React either asks a proxy for new data or sends a notification that
 * something has changed.
 */
namespace Zyr.Net;

/// <summary>Acts on a notice of the general push: shows its text, or refreshes what its event code says has changed.</summary>
public sealed class CheckPushNoticeCommand : SimpleCommand<PushNoticeNotication>
{
    private const string MerchantBroadcasts = "broadcast.businessman";

    public override void Execute(PushNoticeNotication notice)
    {
        switch (notice.type)
        {
            // The id must be a whole number here: "12" calls React(12), while "abc" matches no
            // case and is passed over.
            case NoticeType.Event or NoticeType.TipEvent when int.TryParse(notice.id, out var code):
                React(code);
                break;
            case NoticeType.Toaster:
                ToasterProxy.Instance.ParseToaster(notice.id, notice.args);
                break;
            // Until FTEComplete is true a broadcast's text is dropped, not kept for later.
            case NoticeType.Broadcast when PlayerProxy.Instance.FTEComplete:
                BroadcastProxy.Instance.ParseBroadcast(notice.id, notice.args);
                break;
            case NoticeType.Alert:
                ToasterProxy.Instance.ParseAlert(notice.id, notice.args);
                break;
        }
        // Stands outside the switch, so the merchant's view point is updated even when the
        // broadcast text was held back. The id must not be null; GeneralPush sends "" for a
        // missing one.
        if (notice.id.StartsWith(MerchantBroadcasts, StringComparison.Ordinal)) MapFogProxy.Instance.UpdateMerchantViewPoint();
    }

    private static void Tip(AllianceTipConstants tip) => AllianceTipProxy.Instance.UpdateAllianceTip(tip);

    /// <summary>
    /// A code that is not listed does nothing.
    /// </summary>
    private void React(int code)
    {
        switch (code)
        {
            case NoticeCode.HelpListChanged: AllianceHelpProxy.Instance.GetAllianceHelpList(null); break;
            case NoticeCode.ReinforcementsChanged: SendNotification(new EmbassyNotification()); break;
            case NoticeCode.CommentsChanged: SendNotification(DefaultNotication.UPDATE_ALLIANCE_COMMENT); break;
            case NoticeCode.ActivitiesChanged: ActivityProxy.Instance.SetActivityAttr(allSeen: false); break;
            case NoticeCode.GiftsChanged: SendNotification(DefaultNotication.UPDATE_ALLIANCE_GIFT); break;
            case NoticeCode.ShowNotice or NoticeCode.ShowSecondNotice: SendNotification(new ShowUINoticeNotication(true)); break;
            case NoticeCode.TravelOpened: NetProxy.Instance.GetCrossServerList(true); break;
            case NoticeCode.RallyTip: Tip(AllianceTipConstants.RALLY); break;
            case NoticeCode.HelpTip: Tip(AllianceTipConstants.HELP); break;
            case NoticeCode.MemberTip: Tip(AllianceTipConstants.MEMBER); break;
            case NoticeCode.GiftTip: Tip(AllianceTipConstants.GIFT); break;
            case NoticeCode.CommentTip: Tip(AllianceTipConstants.COMMENTS); break;
            case NoticeCode.MembersChanged:
                SendNotification(DefaultNotication.UPDATE_ALLIANCE_MEMBER);
                AllianceTipProxy.Instance.GetTipList();
                break;
            // The alliance data is cleared before the notification goes out, so its listeners run
            // against the state after leaving.
            case NoticeCode.KickedFromAlliance:
                AllianceProxy.Instance.ClearAlliance();
                PlayerProxy.Instance.QuitAlliance();
                SendNotification(DefaultNotication.KICKED_FROM_ALLIANCE);
                break;
        }
    }
}
