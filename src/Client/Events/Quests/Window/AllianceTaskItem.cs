namespace Zyr.Events;

/// <summary>
/// A row of a list of timed quests: the quest's quality, how long it takes or how long it has left, and a button that starts it,
/// asks the alliance for help, speeds it up or claims it, with what it pays in a grid that a tap folds open under it.
/// </summary>
public sealed class AllianceTaskItem : QuestCell
{
    /// <summary>The reuse name that the chain's row has too.</summary>
    public const string TypeName = TaskItem.TypeName;

    private const int Spin = 360;
    private const float SpinSeconds = 1.2f, DimmedAlpha = 0.25f, SpinEndSeconds = 0.2f;
    private const string Spinning = "refresh_spin";

    public static readonly Color TASK_NORMAL_COLOR = Color.White;
    // Light washes over the parchment: blue while the quest runs, as its bar, and green once its reward waits.
    public static readonly Color TASK_ONGOING_COLOR = new(0.84f, 0.9f, 1, 1);
    public static readonly Color TASK_COMPLETE_COLOR = new(0.8f, 1, 0.78f, 1);

    public Sprite ico = null!, icoBorder = null!;
    public Label taskType = null!, time = null!, leftTime = null!, buttonText = null!;
    public Slider percent = null!;
    public Button button = null!;

    /// <summary>The frame, which the quest's state tints.</summary>
    public Sprite bg => frame;

    public AllianceTaskVO taskVO { get; private set; } = null!;

    /// <summary>Whether the player is in an alliance, which a special quest needs to ask for help.</summary>
    public bool isInAlliance { get; set; }

    /// <summary>What the button does now.</summary>
    public TimedQuestAction Action => taskVO switch
    {
        { } quest when quest.isTaskCompleted() => TimedQuestAction.Claim,
        { } quest when quest.isTaskToDo() => TimedQuestAction.Start,
        { } quest when quest.canAskHelp(isInAlliance) => TimedQuestAction.AskHelp,
        { } quest when quest.isTaskOngoing() => TimedQuestAction.SpeedUp,
        _ => TimedQuestAction.None,
    };

    private AllianceTaskVO? acceptTempVO;

    /// <summary>The grid plate's colour in the template, which a quest not running shows.</summary>
    private Color rewardBgColor = Color.White;

    public override string Type => TypeName;

    protected override string QuestKey => $"{taskVO?.listType}:{taskVO?.pos}:{taskVO?.Api.mid}";

    protected override bool IsClaimable => taskVO?.isTaskCompleted() == true;

    public static AllianceTaskItem Prototype(int width) => Kit.Prototype<AllianceTaskItem>(row => Row(row, width, () => Kit.Group(
        (row.icoBorder = Kit.Icon(side: 80)).At(56, 0).Holding(row.ico = Kit.Icon(side: 60)),
        row.taskType = Kit.Heading().Leading().Fit(width - 420).At(110, 0),
        row.button = Kit.PrimaryButton(row.OnClickButton).Small(ButtonWidth).WithCaption(out row.buttonText).At(width - 124, 14),
        row.time = Kit.Text().Toned(Tone.Soft).At(width - 124, -32),
        row.percent = Kit.Bar(ButtonWidth, BarColor.Blue, 22).WithCaption(out row.leftTime).At(width - 124, -32))
        .At(0, -RowHeight / 2f)));

    public override void initUI()
    {
        base.initUI();
        rewardBgColor = rewardBg.Color;
    }

    public void initData(AllianceTaskVO quest)
    {
        if (isAccepting)
        {
            acceptTempVO = quest;
            return;
        }
        taskVO = quest;
        TakeFold(quest.isTaskCompleted());
        var tasks = TaskProxy.Instance;
        ico.SpriteName = tasks.getTimeTaskIcoSpriteName(quest);
        icoBorder.SpriteName = tasks.getTimeTaskBorderSpriteName(quest);
        taskType.Text = tasks.getTimeTaskType(quest);
        taskType.Toned(quest.isSpecialTask() ? Tone.Gold : Tone.Heading);
        button.IsUsable = true;
        Cancel(updateLefttime);
        Every(0, 1, updateLefttime);
        setExtendStatus();
        ShowRewards(quest.ShownRewards());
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
        (bg.Color, rewardBg.Color) = action == TimedQuestAction.Claim ? (TASK_COMPLETE_COLOR, TASK_COMPLETE_COLOR)
            : isRunning ? (TASK_ONGOING_COLOR, TASK_ONGOING_COLOR) : (TASK_NORMAL_COLOR, rewardBgColor);
    }

    public void disableButton() => button.IsUsable = false;

    public void enabledButton() => button.IsUsable = !isAccepting;

    /// <summary>The claim went through: the grid opens, the rewards fly and the row comes back with the quest that took its place, if any.</summary>
    public void callbackAcceptTask()
    {
        if (!Node.ActiveInHierarchy)
            return;
        disableButton();
        StartClaimAnimation();
    }

    /// <summary>A start that went through folds the started quest's grid shut, if the row still shows it open.</summary>
    public void Started(int pos)
    {
        if (ExtendStatus != Open || taskVO.pos != pos)
            return;
        ExtendStatus = Shutting;
        setExtendStatus();
    }

    /// <summary>The list is being drawn anew: a quest still to do dims and its seal turns until the new list comes.</summary>
    public void playRefreshRotation()
    {
        ExtendStatus = Shut;
        closedExtend();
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

    protected override void changeNewData()
    {
        button.IsUsable = true;
        if (acceptTempVO is { } waiting)
        {
            acceptTempVO = null;
            initData(waiting);
            updateLefttime();
        }
        else
        {
            Node.SendUp<TaskView>(view => view.DestroyTimeTaskItem(this));
        }
        Node.SendUp<TaskView>(view => view.setTaskItemButtons());
    }

    protected override void RefreshTransform() => Node.SendUp<TaskView>(view => view.refreshTimeTasksTransform(this));

    protected override void Claim()
    {
        if (button.IsUsable && taskVO.worker is not null)
            Node.SendUp<TaskView>(view => view.OnTimedButton(this));
    }

    private void OnClickButton()
    {
        if (!isAccepting && taskVO is not null)
            Node.SendUp<TaskView>(view => view.OnTimedButton(this));
    }
}
