namespace Zyr.Events;

/// <summary>
/// What the rows of the quest window share: a face that a tap folds a grid of rewards open under, and back; and the claim, which
/// opens the grid, flies the rewards off one after the other, folds it shut, turns the face over and brings it back with whatever
/// replaced the quest. Meanwhile new data waits, and the button is not taken.
/// </summary>
public abstract class QuestCell : ViewListItem
{
    public const int FRAME_BLANK = 6;

    /// <summary>The fold states: shut, open or opening, shutting.</summary>
    public const int Shut = 0, Open = 1, Shutting = 2;

    public const int RowHeight = 112, GridHeight = TaskRewardItem.Height + 16, MostRewards = 8;

    protected const int ButtonWidth = 200, Gap = 4;

    /// <summary>The height of a row whose grid is open: the grid hangs under the face, and a margin under it.</summary>
    public const int ExtendedHeight = GridHeight + RowHeight - Gap + FRAME_BLANK;

    private const float FoldSeconds = 0.2f, TurnSeconds = 0.18f, Breath = 0.2f;

    /// <summary>The fold arrow's turn while its grid is shut; open, it points down.</summary>
    private const float Folded = 90;

    public Node body = null!, reward = null!;
    public Sprite frame = null!, statu = null!;

    /// <summary>The plate of the grid of rewards.</summary>
    public Sprite rewardBg = null!;
    public TaskRewardItem[] rewardItems = [];
    public ScaleTween rewardTween = null!;
    public RotationTween bodyTween = null!;

    public float bodyHeight, gridHeight;
    public int frameHeight;

    /// <summary>A claim animation is running.</summary>
    public bool isAccepting { get; protected set; }

    /// <summary>Where the list keeps its rows' fold states, since a row object serves whichever quest scrolls into it.</summary>
    public QuestFolds? folds;

    /// <summary>The place of the quest shown in its list.</summary>
    public int place;

    public int ExtendStatus
    {
        get => folds?.Status(place) ?? extendStatus;
        set
        {
            extendStatus = value;
            folds?.Set(place, QuestKey, value);
        }
    }

    private int extendStatus;

    /// <summary>Names the quest shown, so that a fold stays with its quest and not with its place.</summary>
    protected abstract string QuestKey { get; }

    /// <summary>Rows laid out afresh by their heights; sent when a grid starts opening or has shut.</summary>
    protected abstract void RefreshTransform();

    /// <summary>The claim is over: the face is back, showing what waited, if anything did.</summary>
    protected abstract void changeNewData();

    /// <summary>The root of a row, its frame, the face and the grid under it. Returns the face, to which the row adds its parts.</summary>
    protected static Widget Row(QuestCell cell, int width, Func<Node> face)
    {
        var root = Kit.Area(width, RowHeight).Solid();
        root.AsButton(cell.onClickBody);
        cell.frame = Kit.Sprite("row_plate").Pivoted(Pivot.TopLeft).Box(0, 0, width, RowHeight - Gap);
        cell.rewardItems = [.. Enumerable.Range(0, MostRewards).Select(TaskRewardItem.Create)];
        var cells = cell.rewardItems.Select((item, index) => item.At(24 + index * (TaskRewardItem.Width + 8), -8).Node);
        cell.rewardBg = Kit.Inset(width - 24, GridHeight, [.. cells]);
        cell.reward = Kit.Group(cell.rewardBg.Node).At(12, -(RowHeight - Gap)).Named("reward");
        cell.reward.With(cell.rewardTween = new ScaleTween { From = new Vector3(1, 0, 1), To = Vector3.One, Duration = FoldSeconds });
        cell.rewardTween.Finished += cell.onRewardTweenFinish;
        foreach (var item in cell.rewardItems)
            item.AnimationFinished += cell.taskItemAnimationFinished;
        cell.body = face().Named("body");
        cell.body.With(cell.bodyTween = new RotationTween { To = new Vector3(90, 0, 0), Duration = TurnSeconds });
        cell.bodyTween.Finished += cell.onBodyTweenFinish;
        cell.statu = Kit.Sprite("sign_down", 30, 30).At(width - 262, 0);
        cell.body.Add(cell.statu.Node);
        return root.Holding(cell.frame.Node, cell.reward, cell.body);
    }

    public override void initUI()
    {
        Node.ResetTransform();
        if (bodyHeight > 0)
            return;
        bodyHeight = Node.Get<BoxCollider>()!.Size.Y;
        gridHeight = GridHeight;
        frameHeight = frame.Height;
        reward.LocalScale = new Vector3(1, 0, 1);
        reward.SetActive(false);
    }

    /// <summary>A row put away in the middle of its claim ends it there, so that it comes back as any row would.</summary>
    public override bool Visible
    {
        get => base.Visible;
        set
        {
            if (!value && isAccepting)
                StopClaim();
            base.Visible = value;
        }
    }

    public float getHeight() => ExtendStatus is Open or Shutting ? getExtendedHeight() : bodyHeight;

    public float getExtendedHeight() => gridHeight - reward.Y + FRAME_BLANK;

    public void openExtend()
    {
        reward.SetActive(true);
        rewardTween.PlayForward();
        frame.Height = (int)MathF.Round(gridHeight + frameHeight);
        statu.Node.LocalAngles = Vector3.Zero;
    }

    public void closeExtend()
    {
        rewardTween.PlayReverse();
        statu.Node.LocalAngles = new Vector3(0, 0, Folded);
    }

    public void closedExtend()
    {
        reward.SetActive(false);
        reward.LocalScale = new Vector3(1, 0, 1);
        rewardTween.Enabled = false;
        rewardTween.Reset();
        frame.Height = frameHeight;
        statu.Node.LocalAngles = new Vector3(0, 0, Folded);
    }

    public void setExtendStatus()
    {
        switch (ExtendStatus)
        {
            case Open:
                openExtend();
                break;
            case Shutting:
                closeExtend();
                break;
            default:
                closedExtend();
                break;
        }
    }

    /// <summary>Shows reward cell <paramref name="index"/>, whatever it was, and fills it.</summary>
    public void setRewardData(int index, int count, TaskRewardType kind, int id)
    {
        rewardItems[index].Node.SetActive(true);
        rewardItems[index].initData(count, kind, index, id);
    }

    /// <summary>Fills the grid in order and hides the cells left over; rewards beyond the cells are not shown.</summary>
    protected void ShowRewards(IEnumerable<(TaskRewardType Kind, int Count, int ItemId)> rewards)
    {
        var shown = rewards.Take(rewardItems.Length).ToList();
        for (var index = 0; index < rewardItems.Length; index++)
        {
            if (index < shown.Count)
                setRewardData(index, shown[index].Count, shown[index].Kind, shown[index].ItemId);
            else
                rewardItems[index].Node.SetActive(false);
        }
    }

    /// <summary>A tap on a quest whose reward waits claims it; on any other it folds the grid open, or shut while it is open.</summary>
    public virtual void onClickBody()
    {
        if (isAccepting)
            return;
        if (IsClaimable)
        {
            Claim();
            return;
        }
        if (ExtendStatus == Open)
        {
            ExtendStatus = Shutting;
        }
        else if (ExtendStatus == Shut)
        {
            ExtendStatus = Open;
            RefreshTransform();
        }
        setExtendStatus();
    }

    /// <summary>Whether the quest's reward waits to be claimed.</summary>
    protected abstract bool IsClaimable { get; }

    /// <summary>Asks for the reward, as the button does.</summary>
    protected abstract void Claim();

    /// <summary>Called by a claim that went through, while the row is still shown: the claim animation starts with the grid opening.</summary>
    protected void StartClaimAnimation()
    {
        isAccepting = true;
        ExtendStatus = Open;
        RefreshTransform();
        openExtend();
    }

    /// <summary>
    /// The quest just shown takes the fold state that its place keeps for it; one whose reward waits is shut, as a tap on it claims
    /// rather than folds.
    /// </summary>
    protected void TakeFold(bool isClaimable)
    {
        if (folds is not null)
            ExtendStatus = folds.Take(place, QuestKey);
        if (!isClaimable)
            return;
        ExtendStatus = Shut;
        frame.Height = frameHeight;
    }

    public void onRewardTweenFinish()
    {
        if (rewardTween.IsForward)
        {
            if (isAccepting)
                After(Breath, acceptAniStartJump);
        }
        else
        {
            ExtendStatus = Shut;
            closedExtend();
            RefreshTransform();
            if (isAccepting)
                After(Breath, rotateBodytoChange);
        }
        Node.SendUp<TaskView>(view => view.setItemExpendChangedPosition(this));
    }

    /// <summary>The first reward flies; a quest that shows none goes straight on to folding, which would otherwise never come.</summary>
    public void acceptAniStartJump()
    {
        if (rewardItems[0].Node.ActiveSelf)
            rewardItems[0].playAnimation();
        else
            closeExtend();
    }

    public void taskItemAnimationFinished(int index)
    {
        if (index + 1 < rewardItems.Length && rewardItems[index + 1].Node.ActiveSelf)
            rewardItems[index + 1].playAnimation();
        else
            After(Breath, closeExtend);
    }

    private void StopClaim()
    {
        isAccepting = false;
        foreach (var step in new Action[] { acceptAniStartJump, closeExtend, rotateBodytoChange })
            Cancel(step);
        bodyTween.Enabled = false;
        bodyTween.Reset();
        foreach (var item in rewardItems)
            item.resetAnimation();
        ExtendStatus = Shut;
        closedExtend();
    }

    public void rotateBodytoChange() => bodyTween.PlayForward();

    public void onBodyTweenFinish()
    {
        if (bodyTween.IsForward)
        {
            isAccepting = false;
            bodyTween.PlayReverse();
            changeNewData();
        }
        Node.SendUp<TaskView>(view => view.OnClaimKingdomItemTransitionCompleteMessage());
    }
}
