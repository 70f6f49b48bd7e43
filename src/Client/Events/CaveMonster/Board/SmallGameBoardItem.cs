namespace Zyr.Events;

/// <summary>A kind of cave monster on the board: its figure and name, what a blow costs, what it may drop, and the lock below its level.</summary>
public sealed class SmallGameBoardItem : ViewListItem
{
    public const int RowWidth = 212, RowHeight = 510;

    private const int Inner = RowWidth - 12, StageWidth = 188, StageHeight = 212, Cell = 52, CellPitch = 64, RewardsPerLine = 3, Rewards = 6;
    private const string ModelIndicator = "monster_level_";
    private const float FigureScale = 1.35f;

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);

    /// <summary>The faces of the fight button, of an open kind and of a locked one.</summary>
    private const string OpenFace = "greenbtn", LockedFace = "bluebtn";

    public Label lblName = null!, lblEnergyValue = null!, lblLock = null!;
    public Node itemLock = null!;
    public Figure monsterAvatar = null!;
    public Sprite bg = null!;
    public Button btnFight = null!;
    public RewardListItem[] rewardCells = null!;

    public CaveKind? vo { get; private set; }

    public int preAvatar;

    /// <summary>Raised with the kind when the card is tapped.</summary>
    public event Action<CaveKind>? OnChoose;

    public static SmallGameBoardItem Prototype() => Kit.Prototype<SmallGameBoardItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        (row.bg = Kit.Inset(Inner, RowHeight - 12)).At(6, -6),
        Kit.Portrait(out _, StageWidth, StageHeight).OnTap(row.onItemClick).At((RowWidth - StageWidth) / 2f, -14).Holding(
            row.monsterAvatar = new Figure().At(StageWidth / 2f, -StageHeight / 2f - 4),
            Kit.Ribbon(StageWidth - 8, out row.lblName).At(StageWidth / 2f, -26),
            row.itemLock = Kit.Group(
                Kit.Sprite("plain_fill", StageWidth - 16, StageHeight - 16).Set(it => it.Color = Theme.Dimming).At(StageWidth / 2f, -StageHeight / 2f),
                Kit.Icon("storage_locked", 72).At(StageWidth / 2f, -StageHeight / 2f + 6),
                row.lblLock = Kit.Caption().Fit(StageWidth - 24).At(StageWidth / 2f, -StageHeight + 34))),
        Kit.HStack(8, Kit.Icon("ico_cave_sword", 34), row.lblEnergyValue = Kit.Heading(), Kit.Note(I18n.T("smallgame.attack_cost")))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(RowWidth / 2f, -250).Node,
        Kit.Divider(Inner - 40).At(RowWidth / 2f, -276),
        Kit.Note(I18n.T("chance.drop")).At(RowWidth / 2f, -298),
        Kit.Group([.. (row.rewardCells = [.. Enumerable.Range(0, Rewards).Select(Reward)]).Select(cell => cell.Node)]),
        row.btnFight = Kit.PrimaryButton(row.onItemClick, I18n.T("smallgame.fight")).Small(Inner - 40).At(RowWidth / 2f, -RowHeight + 38)));

    /// <summary>A cell of what the monster may drop, in lines of three under the cost.</summary>
    private static RewardListItem Reward(int index) => RewardListItem.Create(Cell).Set(cell => cell.Node.At(
        RowWidth / 2f - RewardsPerLine * CellPitch / 2f + index % RewardsPerLine * CellPitch, -314 - index / RewardsPerLine * CellPitch));

    public void initData(CaveKind kind)
    {
        vo = kind;
        Node.Name = $"{kind.Row.monster_type}";
        lblName.Text = kind.Name;
        lblEnergyValue.Text = kind.Row.cost_junior.FormatWithComma();
        itemLock.SetActive(!kind.IsUnlocked);
        lblLock.Text = Formatter.Level(kind.Row.unlock_level);
        // A locked kind's button only says why it waits, so it does not wear the green of a way in.
        btnFight.NormalSprite = kind.IsUnlocked ? OpenFace : LockedFace;
        for (var index = 0; index < rewardCells.Length; index++)
        {
            var reward = kind.Rewards.ElementAtOrDefault(index);
            rewardCells[index].Node.SetActive(reward is not null);
            if (reward is not null)
                rewardCells[index].SetData(reward);
        }

        LoadFigure(kind.Avatar);
    }

    public bool isUnlock() => vo?.IsUnlocked == true;

    public void onItemClick()
    {
        if (vo is not null)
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
