/*
 * Brings the quest bar and the button marks up to date from the proxies when a caller asks, and
 * passes taps on as events. setQuestTips keeps the recommended task's text in questTitleStr; if
 * the caption shows something else, FlipCaption turns it edge on, and OnQuestTweenFinished writes
 * the text and turns it back. The boost sweep runs on a repeating timer instead, with its state in
 * buffButtonEffectTime and isIncrease.
 */
namespace Zyr.Hud;

/// <summary>The quest bar with the recommended quest, and the marks on the items, alliance and boost buttons.</summary>
public sealed partial class LeftButtonList : Component
{
    private const float RaisedTitle = 11.7f;

    // A quest still running wears its "tip" tag inside the plate, over a title lowered to make room.
    private const float TipY = 15, LoweredTitle = -8;
    /// <summary>
    /// A full sweep takes about 1 / 0.01 = 100 ticks of 0.033 seconds, or 3.3 seconds.
    /// </summary>
    private const float SweepPeriod = 0.033f;
    private const float SweepStep = 0.01f;

    private static readonly Color TASK_TEXT_COLOR_NORMAL = Color.FromBytes(255, 243, 222);

    public Node transQuest = null!, transQuestTitle = null!, claimpoint = null!, itemPoint = null!, allianceWarEffect = null!;
    public Label lblQuestTitle = null!;
    public CountBadge transQuestPoint = null!;

    private Node textClaimpoint = null!;
    private Label lblClaimQuest = null!, lblTaskTips = null!;
    private Sprite leftIcon = null!, buffButtonEffect = null!;
    private RotationTween tweenRotationQuestTitle = null!;
    private TweenPlayer playTweenQuestEffect = null!, warFlush = null!;
    private string questTitleStr = "";
    private float buffButtonEffectTime;
    private bool isIncrease;

    public event Action? OnQuestHandler, OnQuestLabelHandler, OnAllianceHandler, OnMailHandler;

    public TaskVO? currentRecommendTask { get; private set; }

    private static TaskProxy Tasks => TaskProxy.Instance;

    public void OnQuest() => OnQuestHandler?.Invoke();

    public void OnQuestLabel() => OnQuestLabelHandler?.Invoke();

    public void OnAlliance() => OnAllianceHandler?.Invoke();

    public void OnMail() => OnMailHandler?.Invoke();

    /// <summary>Counts the timed quests that could be started, and marks a reward that waits in any list.</summary>
    public void setQuestPoint()
    {
        var (personal, alliance, vip) = (Tasks.getPlayerPersonalTasks(), Tasks.getPlayerAllianceTasks(), Tasks.getPlayerVipTasks());
        // Alliance and VIP quests add to the number only while the player has an alliance or an
        // active VIP; the claim mark below looks at them regardless.
        transQuestPoint.Count = personal
            .Concat(PlayerProxy.Instance.allianceID >= 1 ? alliance : [])
            .Concat(VIPProxy.Instance.isVipActive() ? vip : [])
            .Count(task => task.isTaskToDo());
        claimpoint.SetActive(
            Tasks.getPlayerTasks().Exists(task => task.isTaskCompleted())
            || personal.Concat(alliance).Concat(vip).Any(task => task.isTaskCompleted()));
    }

    public void setQuestTips(bool justCompleteFte)
    {
        var task = Tasks.getPlayerRecommendedTask();
        transQuestTitle.SetActive(task is not null);
        leftIcon.SetActive(task is not null);
        if (task is null)
            return;

        var isDone = task.isTaskCompleted();
        (currentRecommendTask, questTitleStr) = (task, Tasks.getTaskDesc(task));
        textClaimpoint.SetActive(isDone);
        lblClaimQuest.SetActive(isDone);
        lblTaskTips.SetActive(!isDone);
        (lblQuestTitle.Color, lblQuestTitle.Node.Y) = (TASK_TEXT_COLOR_NORMAL, isDone ? RaisedTitle : LoweredTitle);
        // The comparison is with the text on screen, which changes only halfway through a flip, so
        // an unchanged title stays still.
        if (questTitleStr != lblQuestTitle.Text)
            FlipCaption(justCompleteFte);
    }

    public void updateItemPoint() => itemPoint.SetActive(ItemProxy.Instance.isShowItemPoint());

    public void UpdateAllianceWar()
    {
        var isAtWar = AllianceProxy.Instance.isWarHappen();
        allianceWarEffect.SetActive(isAtWar);
        // PingPong keeps the icon flushing during a war; Once lets the tween run to its end and
        // stop there.
        warFlush.Style = isAtWar ? TweenStyle.PingPong : TweenStyle.Once;
        warFlush.PlayForward();
    }

    public void UpdateBuffButtonEffect()
    {
        var isBoosted = BuffProxy.Instance.haveActiveItemBuffs();
        buffButtonEffect.SetActive(isBoosted);
        this.Repeat(isBoosted, SweepPeriod, PlayBuffButtonEffect);
    }

    private void FlipCaption(bool withEntrance)
    {
        tweenRotationQuestTitle.PlayForward();
        if (withEntrance)
        {
            leftIcon.Node.LocalScale = new Vector3(3, 3, 1);
            Tween.Scale(leftIcon, Vector3.One, 0.3f);
        }
        // The first caption replaces an empty one, so it turns without the flash of rays.
        if (lblQuestTitle.Text.Length > 0)
            playTweenQuestEffect.Restart();
    }

    /// <summary>The text changes while the caption is seen edge on.</summary>
    private void OnQuestTweenFinished()
    {
        // The turn back also ends here, and without this check it would start yet another turn.
        if (!tweenRotationQuestTitle.IsForward)
            return;
        lblQuestTitle.Text = questTitleStr;
        tweenRotationQuestTitle.PlayReverse();
    }

    private void PlayBuffButtonEffect()
    {
        buffButtonEffect.FillAmount = buffButtonEffectTime;
        buffButtonEffectTime = Numbers.Clamp01(buffButtonEffectTime + (isIncrease ? SweepStep : -SweepStep));
        // The clamp yields exactly 0 or 1 at the ends, so the float match is reliable. From the
        // initial 0 with isIncrease false, the first tick stays at 0 and flips both flags, and the
        // fill then climbs.
        if (buffButtonEffectTime is 0 or 1)
            (isIncrease, buffButtonEffect.InvertFill) = (!isIncrease, !buffButtonEffect.InvertFill);
    }
}
