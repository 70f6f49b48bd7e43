namespace Zyr.Social;

/// <summary>Answers an invitation from its mail, and stores the answer in the mail so that its buttons stay gone.</summary>
public sealed class AllianceTemplateMediator(AllianceTemplate view) : Mediator<AllianceTemplate>(NAME, view)
{
    public const string NAME = "AllianceTemplateMediator";

    private const int FromMail = 0;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnViewHandler += OnViewHandler, () => View.OnViewHandler -= OnViewHandler },
        { () => View.OnRejectHandler += OnRejectHandler, () => View.OnRejectHandler -= OnRejectHandler },
        { () => View.OnAcceptHandler += OnAcceptHandler, () => View.OnAcceptHandler -= OnAcceptHandler },
    };

    private static void OnViewHandler(AllianceContent notice) => ZyrFrameManager.Instance.Show(
        WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, new AllianceVisit(notice.allianceId, FromMail, false), WindowStyle.POP_BIG_WINDOW);

    private void OnRejectHandler(AllianceContent notice) =>
        AllianceProxy.Instance.RejectInvite(notice, status => Answered(notice, status), Waiting(View.btnReject, View.btnAccept));

    private void OnAcceptHandler(AllianceContent notice) =>
        AllianceProxy.Instance.AcceptInvite(notice, status => Answered(notice, status), Waiting(View.btnAccept, View.btnReject));

    /// <summary>Neither answer takes a tap until the reply: a second one would only be refused, the invitation being answered.</summary>
    private static NetIndicatorVO Waiting(Button tapped, Button other) => new() { trigger = tapped.Node, mutexArray = [other.Node] };

    /// <summary>A refusal runs the common alert and leaves the buttons, as no answer came.</summary>
    private void Answered(AllianceContent notice, int status)
    {
        notice.reward_time = status;
        MessageProxy.Instance.UpdateMessageRewardStatus(notice.id, status);
        if (View.Exists())
            View.Answered(notice);
    }
}
