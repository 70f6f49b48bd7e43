namespace Zyr.Events;

/// <summary>A kind of cave monster on the board: its figure and name, what a blow costs, what it may drop, and the lock below its level.</summary>
public sealed class SmallGameBoardItem : ViewListItem
{
    public const int RowWidth = 212, RowHeight = 510;

    /// <summary>The drops' plate leaves the monster's name in sight above it, and reaches down over the blow's price.</summary>
    public const int PanelHeight = 374;

    private const int Inner = RowWidth - 12, StageWidth = 188, StageHeight = 276, StageTop = -14, NameRoom = 50, ListInset = 8;
    private const int PanelTop = StageTop - NameRoom;
    private const string ModelIndicator = "monster_level_";
    private const float FigureScale = 1.35f, FoldSeconds = 0.3f;

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);

    public Label lblName = null!, lblEnergyValue = null!, lblLock = null!;
    public Node itemLock = null!;
    public Figure monsterAvatar = null!;
    public Sprite bg = null!;
    public Button btnFight = null!, btnRewards = null!;

    /// <summary>What the monster may drop, over the card once its background has folded open.</summary>
    public Node rewards = null!;
    public Sprite rewardBg = null!;
    public HeightTween tweenHeight = null!;
    public ZyrListView listView = null!;
    public IAPRewardItem listItem = null!;

    /// <summary>The entries of what the monster may drop, as the reward list shows them.</summary>
    public List<OfferEntry> datas = [];

    public CaveKind? vo { get; private set; }

    public int preAvatar;

    /// <summary>Raised with the kind when the card is tapped.</summary>
    public event Action<CaveKind>? OnChoose;

    public bool IsShowingRewards => rewards.ActiveSelf;

    public static SmallGameBoardItem Prototype() => Kit.Prototype<SmallGameBoardItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        (row.bg = Kit.Inset(Inner, RowHeight - 12)).At(6, -6),
        Kit.Portrait(out _, StageWidth, StageHeight).OnTap(row.onItemClick).At((RowWidth - StageWidth) / 2f, StageTop).Holding(
            row.monsterAvatar = new Figure().At(StageWidth / 2f, -StageHeight / 2f - 10),
            Kit.Ribbon(StageWidth - 8, out row.lblName).At(StageWidth / 2f, -26),
            row.itemLock = Kit.Group(
                Kit.Sprite("plain_fill", StageWidth - 16, StageHeight - 16).Set(it => it.Color = Theme.Dimming).At(StageWidth / 2f, -StageHeight / 2f),
                Kit.Icon("storage_locked", 72).At(StageWidth / 2f, -StageHeight / 2f + 6),
                row.lblLock = Kit.Caption().Fit(StageWidth - 24).At(StageWidth / 2f, -StageHeight + 34))),
        Kit.HStack(8, Kit.Icon("ico_cave_sword", 34), row.lblEnergyValue = Kit.Heading(), Kit.Note(I18n.T("smallgame.attack_cost")))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(RowWidth / 2f, -318).Node,
        Kit.Divider(Inner - 40).At(RowWidth / 2f, -344),
        row.btnRewards = Kit.PlainButton(row.onRewardButtonClick, I18n.T("chance.drop")).Small(Inner - 40).At(RowWidth / 2f, -388),
        row.btnFight = Kit.PrimaryButton(row.onItemClick, I18n.T("smallgame.fight")).Small(Inner - 40).At(RowWidth / 2f, -RowHeight + 38),
        RewardPanel(row)));

    /// <summary>A plate that folds down over the card from under its name, and the list that shows on it once it is open.</summary>
    private static Node RewardPanel(SmallGameBoardItem row)
    {
        row.rewardBg = Kit.Sprite("row_plate").Pivoted(Pivot.TopLeft).Box(6, PanelTop, Inner, PanelHeight);
        row.rewardBg.OnTap(row.onRewardBGClick);
        row.rewardBg.Node.With(row.tweenHeight = new HeightTween { From = 0, To = PanelHeight, Duration = FoldSeconds, Easing = Ease.CubicOut });
        row.tweenHeight.Finished += row.onRewardBgFolded;
        row.listItem = IAPRewardItem.Line(Inner - 2 * ListInset);
        row.listView = Kit.ListView(Inner - 2 * ListInset, PanelHeight - 2 * ListInset, row.listItem);
        (row.listView.numOfRows, row.listView.itemForRowAtIndexPath) = (row.GetTotalNum, row.ItemForRowAtIndexPath);
        row.rewards = Kit.Group(row.listView.Node.At(6 + ListInset, PanelTop - ListInset)).Named("rewards");
        return Kit.Group(row.rewardBg.Node, row.rewards);
    }

    public void initData(CaveKind kind)
    {
        vo = kind;
        Node.Name = $"{kind.Row.monster_type}";
        lblName.Text = kind.Name;
        lblEnergyValue.Text = kind.Row.cost_junior.FormatWithComma();
        itemLock.SetActive(!kind.IsUnlocked);
        lblLock.Text = Formatter.Level(kind.Row.unlock_level);
        // A locked kind's button only says why it waits, so it is grey like a refused one.
        btnFight.ShowOpen(kind.IsUnlocked);
        datas = [.. kind.Rewards];
        listView.ResetPosition();
        listView.ReloadData();
        Cancel(showRewards);
        tweenHeight.Enabled = false;
        tweenHeight.Reset();
        rewardBg.Node.SetActive(false);
        rewards.SetActive(false);
        LoadFigure(kind.Avatar);
    }

    public int GetTotalNum(ZyrListView list) => datas.Count;

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        list.ReuseOrCreate(listItem, row => row.initUI()).Set(row => row.setItem(datas[index]));

    /// <summary>The plate folds open, and what it holds shows a moment later.</summary>
    public void onRewardButtonClick()
    {
        rewardBg.Node.SetActive(true);
        tweenHeight.PlayForward();
        Cancel(showRewards);
        After(FoldSeconds, showRewards);
    }

    public void showRewards() => rewards.SetActive(true);

    public void onRewardBGClick()
    {
        Cancel(showRewards);
        rewards.SetActive(false);
        tweenHeight.PlayReverse();
    }

    private void onRewardBgFolded()
    {
        if (!tweenHeight.IsForward)
            rewardBg.Node.SetActive(false);
    }

    /// <summary>A tap on the card opens its monster's fight, or first folds away what it may drop when that is shown.</summary>
    public void onItemClick()
    {
        if (IsShowingRewards)
            onRewardBGClick();
        else if (vo is not null)
            OnChoose?.Invoke(vo);
    }

    /// <summary>A card keeps its figure until it is handed a kind of another figure.</summary>
    private void LoadFigure(int avatar)
    {
        if (avatar == preAvatar)
            return;
        (preAvatar, monsterAvatar.Node.Name) = (avatar, $"{avatar}");
        monsterAvatar.Show(null);
        var key = ModelIndicator + ItemIndex;
        NetIndicatorManager.Instance.ShowIndicator(key, new() { trigger = monsterAvatar.Node, POS = INDICATOR_POS.CUSTOM, Mask = false });
        MonsterProxy.Instance.loadAvatarAnimator(avatar, monsterAvatar.Node, figure =>
        {
            NetIndicatorManager.Instance.HideIndicator(key);
            if (!monsterAvatar.Node.Exists() || preAvatar != avatar)
                return;
            var model = figure?.Instantiate();
            model?.Set(node => (node.Layer, node.LocalRotation, node.LocalScale) = (Layers.UI, Upright, new(-FigureScale, FigureScale, 1)));
            monsterAvatar.Show(model);
        });
    }
}
