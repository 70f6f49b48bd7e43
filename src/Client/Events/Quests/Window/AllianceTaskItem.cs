namespace Zyr.Events;

/// <summary>
/// A row of a list of timed quests: the quest's quality, what it pays, how long it takes or how long it has left, and a button that
/// starts it, asks the alliance for help, speeds it up or claims it.
/// </summary>
public sealed class AllianceTaskItem : ViewListItem
{
    public const int RowHeight = 112;

    private const int ButtonWidth = 200, Spin = 360;
    private const float SpinSeconds = 1.2f, DimmedAlpha = 0.25f, SpinEndSeconds = 0.2f;
    private const string Spinning = "refresh_spin";

    public static readonly Color TASK_NORMAL_COLOR = Color.White;
    // Light washes over the parchment: blue while the quest runs, as its bar, and green once its reward waits.
    public static readonly Color TASK_ONGOING_COLOR = new(0.84f, 0.9f, 1, 1);
    public static readonly Color TASK_COMPLETE_COLOR = new(0.8f, 1, 0.78f, 1);

    public Sprite bg = null!, ico = null!, icoBorder = null!;
    public Label taskType = null!, time = null!, leftTime = null!, buttonText = null!;
    public Slider percent = null!;
    public Button button = null!;
    public QuestRewards rewards = null!;
    public Node body = null!;

    public AllianceTaskVO taskVO { get; private set; } = null!;

    /// <summary>Whether the player is in an alliance, which a special quest needs to ask for help.</summary>
    public bool isInAlliance { get; set; }

    public bool isAccepting => claim.IsRunning;

    /// <summary>What the button does now.</summary>
    public TimedQuestAction Action => taskVO switch
    {
        { } quest when quest.isTaskCompleted() => TimedQuestAction.Claim,
        { } quest when quest.isTaskToDo() => TimedQuestAction.Start,
        { } quest when quest.canAskHelp(isInAlliance) => TimedQuestAction.AskHelp,
        { } quest when quest.isTaskOngoing() => TimedQuestAction.SpeedUp,
        _ => TimedQuestAction.None,
    };

    private readonly ClaimTurn claim = new();
    private AllianceTaskVO? acceptTempVO;

    public static AllianceTaskItem Prototype(int width) => Kit.Prototype<AllianceTaskItem>(row => Kit.ListRow(
        width, RowHeight,
        row.body = Kit.Group(
            (row.icoBorder = Kit.Icon(side: 80)).At(56, 0).Holding(row.ico = Kit.Icon(side: 60)),
            row.taskType = Kit.Heading().Leading().Fit(width - 420).At(110, 22),
            (row.rewards = QuestRewards.Create()).At(110, -22),
            row.button = Kit.PrimaryButton(row.OnClickButton).Small(ButtonWidth).WithCaption(out row.buttonText).At(width - 124, 14),
            row.time = Kit.Text().Toned(Tone.Soft).At(width - 124, -32),
            row.percent = Kit.Bar(ButtonWidth, BarColor.Blue, 22).WithCaption(out row.leftTime).At(width - 124, -32))
            .At(0, -RowHeight / 2f)).Set(plate => row.bg = plate.Node.Find("bg")!.Get<Sprite>()!));

    public void initData(AllianceTaskVO quest)
    {
        if (isAccepting)
        {
            acceptTempVO = quest;
            return;
        }
        taskVO = quest;
        var tasks = TaskProxy.Instance;
        ico.SpriteName = tasks.getTimeTaskIcoSpriteName(quest);
        icoBorder.SpriteName = tasks.getTimeTaskBorderSpriteName(quest);
        taskType.Text = tasks.getTimeTaskType(quest);
        taskType.Toned(quest.isSpecialTask() ? Tone.Gold : Tone.Heading);
        rewards.Show(quest.ShownRewards());
        button.IsUsable = true;
        Cancel(updateLefttime);
        Every(0, 1, updateLefttime);
    }

    /// <summary>Shows the quest's state as it stands this second, from its list's job.</summary>
    public void updateLefttime()
    {
        if (isAccepting || taskVO is null)
            return;
        var action = Action;
        button.ShowGain(action == TimedQuestAction.Claim);
        buttonText.Text = action switch
        {
            TimedQuestAction.Claim => I18n.T("common.claim"),
            TimedQuestAction.AskHelp => I18n.T("common.help"),
            TimedQuestAction.SpeedUp => I18n.T("common.speedup"),
            _ => I18n.T("common.begin"),
        };
        var isRunning = taskVO.isTaskOngoing();
        time.Node.SetActive(taskVO.isTaskToDo());
        percent.Node.SetActive(isRunning);
        time.Text = Formatter.FormatTime(taskVO.Api.time);
        if (isRunning)
            (leftTime.Text, percent.Value) = (Formatter.FormatTime(taskVO.leftTime()), taskVO.percent());
        bg.Color = action == TimedQuestAction.Claim ? TASK_COMPLETE_COLOR : isRunning ? TASK_ONGOING_COLOR : TASK_NORMAL_COLOR;
    }

    public void disableButton() => button.IsUsable = false;

    public void enabledButton() => button.IsUsable = !isAccepting;

    /// <summary>The claim went through: the rewards fly off and the row comes back with the quest that took its place, if any.</summary>
    public void BeginClaim()
    {
        if (!Node.ActiveInHierarchy)
            return;
        disableButton();
        claim.Play(this, rewards, body, ShowWaiting);
    }

    /// <summary>The list is being drawn anew: a quest still to do dims and its seal turns until the new list comes.</summary>
    public void playRefreshRotation()
    {
        Node.Get<BoxCollider>()!.Enabled = false;
        Dim(DimmedAlpha);
        Tween.RotateBy(icoBorder, new Vector3(0, 0, Spin), SpinSeconds).Repeated().Named(Spinning);
    }

    public void stopRefreshRotation()
    {
        Tween.StopAll(icoBorder, Spinning);
        icoBorder.Node.LocalAngles = Vector3.Zero;
        After(SpinEndSeconds, () =>
        {
            Node.Get<BoxCollider>()!.Enabled = true;
            Dim(1);
        });
    }

    private void Dim(float alpha)
    {
        (taskType.Alpha, time.Alpha, ico.Alpha, icoBorder.Alpha) = (alpha, alpha, alpha, alpha);
    }

    private void ShowWaiting()
    {
        if (acceptTempVO is { } waiting)
        {
            acceptTempVO = null;
            initData(waiting);
        }
        else
        {
            initData(taskVO);
        }
        updateLefttime();
        Node.SendUp<TaskView>(view => view.setTaskItemButtons());
    }

    private void OnClickButton()
    {
        if (!isAccepting && taskVO is not null)
            Node.SendUp<TaskView>(view => view.OnTimedButton(this));
    }
}
