using static Zyr.Contracts.TaskType;

namespace Zyr.Tutorial;

/// <summary>Gives the adviser's bubble its hints, and takes the player where a tapped hint leads.</summary>
public sealed class HelperTipMediator(HelperTip view) : Mediator<HelperTip>(NAME, view)
{
    public const string NAME = "HelperTipMediator";

    private readonly AdviserTips tips = new();

    private AdviserGDS? currentTip;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.TipDueHandler += ShowTip, () => View.TipDueHandler -= ShowTip },
        { () => View.ClickTipHandler += ClickTip, () => View.ClickTipHandler -= ClickTip },
    };

    /// <summary>A tutorial other than a quest's pointing hand has words of its own, which the bubble would cover or be covered by.</summary>
    private static bool TutorialSpeaks => TutorialProxy.Instance.CurrentTask is not (null or QuestTutorialTask);

    // A tutorial that begins while the bubble speaks has the floor alone.
    public override Interests ListNotificationInterests() => new()
    {
        { TutorialNotificationNames.START_TUTORIAL, _ => { if (TutorialSpeaks && View.tipObj.ActiveSelf) View.HideTip(); } },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        View.SetInterval(HelperProxy.GetAdviserTime());
    }

    /// <summary>
    /// A turn that comes while a window is open, the adviser is off, or the first steps or a feature's tutorial are being shown is let
    /// pass.
    /// </summary>
    private void ShowTip()
    {
        if (ZyrFrameManager.Instance.HaveOpenWindow || !HelperProxy.TipShut || !PlayerProxy.Instance.FTEComplete
            || TutorialSpeaks)
            return;
        if ((currentTip = tips.GetTip()) is { } tip)
            View.ShowTip(AdviserTips.TextOf(tip), tip.TIME);
    }

    private void ClickTip()
    {
        var windows = ZyrFrameManager.Instance;
        switch ((TaskType?)currentTip?.TYPE)
        {
            case BUILDING when AdviserTips.BuildingOf(currentTip!) is { } building:
                SendNotification(new GotoSlotNotication(building.slot));
                break;
            case JOIN_ALLIANCE:
                windows.Show(WindowID.ALLIANCE_TUTORIAL_DIALOG, AllianceTutorialView.Content, WindowStyle.POP_ALLIANCE_WINDOW);
                break;
            case ACTIVE_VIP:
                windows.Show(WindowID.VIPVIEW_DIALOG, VIPView.Content, WindowStyle.POP_BIG_WINDOW);
                break;
            case FREE_QUEUE:
                HelperProxy.Instance.Goto((HelperConstants)currentTip!.HELPER_VO_TYPE);
                break;
            case SKILL_POINT:
                windows.Show(WindowID.PLAYER_INFO_VIEW_DIALOG, SkillNavigation.Content, WindowStyle.POP_BIG_WINDOW);
                break;
        }
    }
}
