namespace Zyr.Events;

/// <summary>
/// The wishing tree: its level and experience, today's free wishes, and a button for each resource with what a wish yields and,
/// once the free wishes are spent, its gold. A wish replays as a number over the tree and a flight of icons to the resource bar.
/// </summary>
[Register(typeof(WishingTreeViewMediator))]
public sealed partial class WishingTreeView : ZyrContent
{
    private const float OpeningSeconds = 0.3f, ProgressSeconds = 0.5f;
    private const string ProgressTween = Kit.GaugeTween;

    public Picture tree = null!;
    public Slider slider = null!;
    public Label lblProgress = null!, lblFreeTimes = null!, lblLevel = null!, lblFreeTimeText = null!;
    public WishingTreeItem[] itemList = [];
    public ScaleTween scale = null!;
    public Node indicator = null!;
    public Node[] arrEffect = [];
    public Button btnDetail = null!;

    public WishingTreeShown? wishVO { get; private set; }
    public float lasttime_exp { get; private set; }
    public int last_level { get; private set; }
    public WishingTreeTextEffect textEffectTemp = null!;
    public int cur_obtainValue { get; private set; }
    public ResourceConstants cur_type { get; private set; }
    public bool isAnimation { get; private set; }

    public event Action? OnClickDetail, OnInitData, OnCloseNotifaction;

    /// <summary>A wish was asked for: the resource, the gold it costs, and where its wait shows.</summary>
    public event Action<WishShown, NetIndicatorVO>? OnWish;

    /// <summary>The window opens as every window does, rising into place; the tree fills once it is there.</summary>
    public void HandleAnimation()
    {
        if (isAnimation)
        {
            OnInitData?.Invoke();
            return;
        }
        After(OpeningSeconds, () =>
        {
            isAnimation = true;
            OnInitData?.Invoke();
        });
    }

    /// <summary>The window's own close, which tells the tree in the city that it may stop glowing.</summary>
    public void OnCloseWin()
    {
        OnCloseNotifaction?.Invoke();
        window.CloseWindow();
    }

    public void InitData(WishingTreeShown shown)
    {
        wishVO = shown;
        lblFreeTimes.Text = shown.FreeWishes.FormatWithComma();
        setLevel();
        lblFreeTimeText.Text = I18n.T("wishingtree.ui.dally.free");
        updateProgress();
        refreshItem();
        (lasttime_exp, last_level) = (shown.Experience, shown.Level);
    }

    /// <summary>A wish came back: the tree grows if it rose a level, and what the wish yielded shows over it.</summary>
    /// <returns>Whether the tree rose a level since the wish was asked for.</returns>
    public bool UpdateWishTree(WishingTreeShown shown, int rewardRate)
    {
        wishVO = shown;
        lblFreeTimes.Text = shown.FreeWishes.FormatWithComma();
        var isLevelUp = shown.Level != last_level;
        if (isLevelUp)
            scale.Restart();
        setLevel();
        PlayerTextEffect(rewardRate);
        updateProgress();
        refreshItem();
        return isLevelUp;
    }

    /// <summary>The castle rose: a resource that it has now reached shows its button.</summary>
    public void UpdateAttr(WishingTreeShown shown)
    {
        wishVO = shown;
        refreshItem();
    }

    /// <summary>Asks for a wish, with the cards held while the reply is awaited: a second tap would ask, and pay, for another.</summary>
    public void RequeshWish(WishShown wish)
    {
        var wait = new NetIndicatorVO
        {
            trigger = indicator,
            POS = INDICATOR_POS.CUSTOM,
            Mask = true,
            mutexArray = [.. itemList.Select(item => item.card.Node)],
        };
        OnWish?.Invoke(wish, wait);
        (cur_obtainValue, cur_type) = (wish.Amount, wish.Type);
    }

    /// <summary>A resource was tapped; the mediator asks first when the wish costs gold for the first time.</summary>
    public void ClickWish(WishShown wish)
    {
        last_level = wishVO?.Level ?? 0;
        OnWishTapped?.Invoke(wish);
    }

    public event Action<WishShown>? OnWishTapped;

    private void setLevel() => lblLevel.Text = Formatter.Level(wishVO!.Level);

    private void PlayerTextEffect(int rewardRate)
    {
        textEffectTemp.Play(cur_obtainValue, rewardRate);
    }

    /// <summary>The bar of the tree's experience runs from what it showed to the experience now, or stands full at the highest level.</summary>
    private void updateProgress()
    {
        var shown = wishVO!;
        if (shown.IsMaxLevel)
        {
            (lblProgress.Text, slider.Value) = (I18n.T("common.maxlevel"), 1);
            return;
        }
        Tween.StopAll(slider, ProgressTween);
        Tween.Value(slider, lasttime_exp, shown.Experience, ProgressSeconds, tweenUpdate).Named(ProgressTween)
            .OnEnd(() => lasttime_exp = shown.Experience);
    }

    private void tweenUpdate(float value)
    {
        lasttime_exp = value;
        var needed = Math.Max(1, wishVO!.ExperienceNeeded);
        lblProgress.Text = $"{I18n.T("common.xp")}: {((int)value).FormatWithComma()}/{needed.FormatWithComma()}";
        slider.Value = value / needed;
    }

    /// <summary>The cards shown share the row's room, as wide as five of the narrowest allow and no wider than the widest.</summary>
    private void refreshItem()
    {
        foreach (var item in itemList)
        {
            if (wishVO!.Wishes.FirstOrDefault(wish => wish.Type == item.wishTag) is { } wish)
                item.updateUI(wish);
        }
        var shown = Math.Max(1, itemList.Count(item => item.Node.ActiveSelf));
        var width = Math.Clamp((SideWidth - 40 - (shown - 1) * ItemGap) / shown, WishingTreeItem.Width, WidestCard);
        foreach (var item in itemList)
            item.Lay(width);
    }

    private void ClickDetail() => OnClickDetail?.Invoke();
}
