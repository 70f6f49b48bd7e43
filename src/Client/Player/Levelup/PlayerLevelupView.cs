namespace Zyr.Player;

/// <summary>Congratulates the lord on one new level: what it adds, the skill points of both trees and the level's rewards.</summary>
[Register(typeof(PlayerLevelupViewMediator))]
public sealed class PlayerLevelupView : ZyrContent
{
    private const int CardWidth = 640, CardHeight = 620, RowY = -448, LevelY = -232;
    private const int ClaimPadding = 26, ClaimNarrowest = 110;

    /// <summary>From one reward to the next: the width of a name and a clear gap, so that four fit the card.</summary>
    private const int RewardStep = PlayerLevelupItem.NameWidth + 20;

    private const int MostPlacedRewards = 4;

    public Picture icoTexture = null!;
    public Label levelLabel = null!, levelStringLabel = null!, powerLabel = null!, skillPointLabel = null!, monsterSkillPointLabel = null!;
    public Label powerValueLabel = null!, skillPointValueLabel = null!, monsterSkillPointValueLabel = null!, rewardTitleLabel = null!;
    public Label lblClaim = null!;
    public Button btnClaim = null!;
    public Node itemPanel = null!;
    public Sprite ribbon = null!;
    public PlayerLevelupItem itemTemplate = null!;
    public List<PlayerLevelupItem> items = [];

    private bool isInitUI;

    public int to { get; set; }

    /// <summary>Whether the lord closed the card himself; one that a quit or a lost link took away is shown again.</summary>
    public bool isSeen { get; private set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public bool isShow() => Node.ActiveInHierarchy;

    public void initData(int level)
    {
        clearData();
        (to, isSeen) = (level, false);
        setDatas(level);
    }

    public void setDatas(int level)
    {
        levelLabel.Text = level.FormatWithComma();
        if (!isInitUI)
        {
            isInitUI = true;
            levelStringLabel.Text = I18n.T("common.levelup") + "!!!";
            powerLabel.Text = I18n.T("common.power");
            skillPointLabel.Text = I18n.T("skill.points");
            monsterSkillPointLabel.Text = I18n.T("monster.skill.points");
            rewardTitleLabel.Text = I18n.T("common.reward");
            lblClaim.Text = I18n.T("common.claim");
            btnClaim.Wide(Math.Max(lblClaim.Width + ClaimPadding, ClaimNarrowest));
        }

        var power = level > 1 ? Lord.GetPowerByLevel(level) - Lord.GetPowerByLevel(level - 1) : 0;
        powerValueLabel.Text = $"+{power.FormatWithComma()}";
        skillPointValueLabel.Text = $"+{Lord.GetSkillPointByLevel(level).FormatWithComma()}";
        monsterSkillPointValueLabel.Text = $"+{Lord.GetMonsterSkillPointByLevel(level).FormatWithComma()}";
        var rewards = Lord.GetRewardItemsByLevel(level);
        foreach (var (reward, index) in rewards.Select((reward, index) => (reward, index)))
        {
            var row = itemTemplate.Node.Clone(itemPanel).Get<PlayerLevelupItem>()!;
            row.SetActive(true);
            row.initUI();
            row.initData(reward);
            setItemPosition(row, index, rewards.Count);
            items.Add(row);
        }

        Lord.loadIconTexture(Lord.Avatar, icoTexture, texture => icoTexture.Texture = texture);
    }

    /// <summary>Centres up to four rewards on the card; rows beyond the fourth keep the template's place.</summary>
    public void setItemPosition(PlayerLevelupItem item, int index, int length)
    {
        if (length is >= 1 and <= MostPlacedRewards)
            item.Node.At(CardWidth / 2f + (index - (length - 1) / 2f) * RewardStep, RowY);
    }

    public void clearData()
    {
        items.ForEach(row => row.Node.DestroyNow());
        items.Clear();
    }

    /// <summary>The rewards fly to the bag; the server has granted them already.</summary>
    public void clickClose()
    {
        foreach (var row in items)
            Utils.collectionItems(row.ico, row.Count);
        CloseSeen();
    }

    public void CloseSeen()
    {
        isSeen = true;
        window.CloseWindow();
    }

    public static readonly ContentKey<int> Content = new(ContentID.PLAYERLEVELUPVIEW_CONTENT);

    [Template(ContentID.PLAYERLEVELUPVIEW_CONTENT)]
    private static Node Template(PlayerLevelupView view) => Kit.Paper(
        CardWidth,
        CardHeight,
        HudKit.Rays(520).Set(rays => rays.Alpha = 0.5f).At(CardWidth / 2f, -120),
        view.cardFrame = Kit.Frame(CardWidth, CardHeight - 40).Pivoted(Pivot.Top).At(CardWidth / 2f, -40),
        Kit.Sheet(CardWidth - 36, CardHeight - 76).Pivoted(Pivot.Top).At(CardWidth / 2f, -58),
        Kit.Portrait(out view.icoTexture, 150, 150).At(CardWidth / 2f - 75, -10),
        view.ribbon = Kit.Sprite("ribbon", 380, 64).At(CardWidth / 2f, -180),
        view.levelStringLabel = Kit.Title().At(CardWidth / 2f, -176),
        Kit.Text(I18n.T("common.level")).Toned(Tone.Soft).Trailing().At(CardWidth / 2f - 6, LevelY),
        view.levelLabel = Kit.Heading().Large().Leading().At(CardWidth / 2f + 6, LevelY),
        Gain(out view.powerLabel, out view.powerValueLabel, "hud_power").At(40, -256),
        Gain(out view.skillPointLabel, out view.skillPointValueLabel, "hud_skill").At(40, -295),
        Gain(out view.monsterSkillPointLabel, out view.monsterSkillPointValueLabel, "ico_attack").At(40, -334),
        view.rewardTitleLabel = Kit.Heading().At(CardWidth / 2f, -388),
        view.itemPanel = Kit.Group(view.itemTemplate = PlayerLevelupItem.Prototype()),
        view.btnClaim = Kit.PrimaryButton(view.clickClose).WithCaption(out view.lblClaim).At(CardWidth / 2f, -556));

    private static Sprite Gain(out Label caption, out Label value, string icon) => Kit.RowPlate(
        CardWidth - 80,
        36,
        Kit.Icon(icon, 30).At(30, -18),
        caption = Kit.Text().Leading().At(60, -18),
        value = Kit.Text().Toned(Tone.Good).Trailing().At(CardWidth - 100, -18));
}

/// <summary>Opens the pop-up for its level, and when the lord closes it, remembers that level and asks the HUD about the next.</summary>
public sealed class PlayerLevelupViewMediator(PlayerLevelupView view) : ZyrContentMediator<PlayerLevelupView, int>(view)
{
    /// <summary>The level whose skill points the skill tutorial shows how to spend.</summary>
    private const int SkillsLevel = 2;

    protected override void OnCreate(int level)
    {
        View.initData(level);
        Window.OnCustomCloseHandler = View.CloseSeen;
    }

    /// <summary>Only a card that the lord closed counts as seen, so that one a quit or a lost link took away comes again.</summary>
    public override void OnRemove()
    {
        base.OnRemove();
        if (Window.Exists() && Window.OnCustomCloseHandler == View.CloseSeen)
            Window.OnCustomCloseHandler = null;
        if (View.to <= 0 || !View.isSeen)
            return;
        PlayerProxy.Instance.savePlayerLevel(View.to);
        SendNotification(new PlayerLevelupNotication(PlayerLevelupNotication.CHECK_NEXT_LEVELUP, PlayerProxy.Instance.Level));
        if (PlayerProxy.Instance.Level != SkillsLevel)
            return;
        SkillTutorialTask.run = true;
        SendNotification(SkillTutorialTask.SKILL_FTE_START);
    }
}
