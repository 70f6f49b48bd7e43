namespace Zyr.Events;

/// <summary>
/// Shows the seven days it was opened with, or asks the server for them when opened without, and claims today's reward. After a
/// claim the window moves its own copy on rather than asking again.
/// </summary>
public sealed class SevenDaysLoginViewMediator(SevenDaysLoginView view) : ZyrContentMediator<SevenDaysLoginView, SevenDaysViewVO?>(view)
{
    public const string NAME = "SevenDaysLoginViewMediator";

    private SevenDaysViewVO? days;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClaimHandler += OnClaim, () => View.OnClaimHandler -= OnClaim },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { SevenDaysNotification.UPDATE_SEVEN_DAY_LIST, note => Show(note.sevenVO) },
    };

    protected override void OnCreate(SevenDaysViewVO? data)
    {
        SetTitle(I18n.T("dialog.sevendaylogin.title"));
        if (data is not null)
        {
            Show(data);
            return;
        }

        View.btnClaim.IsUsable = false;
        NetProxy.Instance.OnGetSevenDaysList(
            new() { trigger = View.Node, POS = INDICATOR_POS.DIALOG, Mask = true, mutexArray = [View.btnClaim.Node] });
    }

    private void Show(SevenDaysViewVO shown)
    {
        days = shown;
        if (View.Exists())
            View.UpdateData(Standing(shown));
    }

    private static SevenDaysStanding Standing(SevenDaysViewVO shown) => new(
        [.. shown.list.Select(day => new SevenDayShown(day, ItemProxy.Instance.getGdsItemVO(day.item_id)))],
        shown.day,
        shown.canClaim);

    private void OnClaim(int day) => NetProxy.Instance.OnClaimSevenDaysItem(day, rewards =>
    {
        if (!View.Exists() || days is null)
            return;
        var gains = GameRewardsProxy.Instance.GetChangeRewards(rewards);
        SendNotification(new OpenRewardsEffectNotication(View.GetFlyPos(), rewards, gains));
        days.OnClaim();
        Show(days);
    }, new() { trigger = View.btnClaim.Node });
}
