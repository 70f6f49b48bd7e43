namespace Zyr.Dragon;

/// <summary>
/// One dragon with its figure, level, power and intimacy beside three pages of its growth: feeding, skills and evolution. A level
/// reached plays its burst before the level-up card; while the dragon grows into its next stage the job's bar and a glow show.
/// </summary>
[Register(typeof(DragonPropViewMediator))]
public sealed partial class DragonPropView : ZyrContent
{
    private const float BurstSeconds = 1;

    public TabPanel tabPage = null!;
    public Figure dragonFigure = null!;
    public DragonSpin spin = null!;
    public Label lblLevel = null!, lblPower = null!, lblLoveValue = null!;
    public SimpleWater water = null!;
    public DragonUpgradePage upgradePage = null!;
    public DragonSkillPage skillPage = null!;
    public DragonTalentPage talentPage = null!;
    public WorkerSpeedAndCancelBar speedBar = null!;
    public Node effectLevelUp = null!, effectStageUpgrade = null!, effectStageUpgrading = null!;

    private int preDragonType = -1, preStage = -1;
    private Puppet? puppet;

    /// <summary>Raised with the page whenever one is chosen.</summary>
    public event Action<int>? selectTabIndex;

    public event Action<DragonVO, int>? OnFeedHandler;

    public event Action<DragonVO>? OnAddXPHandler;

    public DragonVO dragon { get; private set; } = null!;

    public DRAGON_PROP openPage => (DRAGON_PROP)Math.Max(tabPage.CurrentPageIndex, 0);

    /// <summary>Shows the dragon and fills the page asked for; the figure is painted again only for another type or stage.</summary>
    public void SetData(DragonVO shown, DRAGON_PROP tab)
    {
        dragon = shown;
        if (preDragonType != shown.DragonType || preStage != shown.stage)
        {
            (preDragonType, preStage) = (shown.DragonType, shown.stage);
            puppet = DragonModel.Create(shown.DragonType, shown.stage, FigureScale);
            dragonFigure.Show(puppet.Node);
            spin.Puppet = puppet;
        }

        InitTabPages();
        tabPage.OpenPageAt((int)tab, null);
        ShowDragonInfo();
    }

    private void InitTabPages()
    {
        if (tabPage.NumPages > 0)
            return;
        tabPage.AddPage("upgrade", I18n.T("common.upgrade"), upgradePage.Node.Parent!);
        tabPage.AddPage("skill", I18n.T("common.skills"), skillPage.Node.Parent!);
        tabPage.AddPage("talent", I18n.T("common.evolve"), talentPage.Node.Parent!);
        tabPage.DrawLayout();
        tabPage.tab.GetTabById("skill")!.Marked("SkillBtn");
        tabPage.tab.GetTabById("talent")!.Marked("TalentBtn");
        tabPage.TabPageOpenHandler += Tab_ToggleSelected;
    }

    /// <summary>Only the open page is filled; another is filled when it is chosen.</summary>
    private void Tab_ToggleSelected(int index)
    {
        switch ((DRAGON_PROP)index)
        {
            case DRAGON_PROP.TALENT:
                talentPage.SetData(dragon);
                break;
            case DRAGON_PROP.SKILL:
                skillPage.SetData(dragon);
                break;
            default:
                upgradePage.SetData(dragon);
                break;
        }

        selectTabIndex?.Invoke(index);
    }

    private void ShowDragonInfo()
    {
        water.SetHeight(dragon.maxLoveValue > 0 ? dragon.loveValue / (float)dragon.maxLoveValue : 0);
        lblLevel.Text = $"{I18n.T("common.level")}: {dragon.level.FormatWithComma()}";
        lblPower.Text = $"{I18n.T("common.power")}: {dragon.power.FormatWithComma()}";
        Cancel(updatetime);
        Every(0, 1, updatetime);
    }

    /// <summary>Intimacy as it drains; it is shown as it is, also above the most.</summary>
    public void updatetime()
    {
        lblLoveValue.Text = dragon.loveValue < 1 ? $"0/{dragon.maxLoveValue}" : $"{dragon.loveValue}/{dragon.maxLoveValue}";
        if (dragon.loveValue < 1)
            Cancel(updatetime);
    }

    /// <summary>The bar of the running stage-up, with its glow unless another window covers the dragon; none hides both.</summary>
    public void ShowWorker(Worker? job, ZyrWindow owner, bool glow)
    {
        speedBar.SetActive(job is not null);
        effectStageUpgrading.SetActive(job is not null && glow);
        if (job is not null)
            speedBar.UpdateWorker(job, owner, false);
    }

    public void hideEffectStageUpgrading() => effectStageUpgrading.SetActive(false);

    /// <summary>The dragon rears in a burst of light, and then the level-up card opens for it; on another page the card opens at once.</summary>
    public void playEffectLevelUpgrade(Action openCard)
    {
        if (openPage != DRAGON_PROP.UPGRADE)
        {
            openCard();
            return;
        }

        effectLevelUp.SetActive(true);
        puppet?.Play(DragonModel.Casual2);
        After(BurstSeconds, () =>
        {
            effectLevelUp.SetActive(false);
            openCard();
        });
    }

    /// <summary>A stage-up paid with gold bursts on the feeding page before it is sent; any other is sent at once.</summary>
    public void playEffectStageUpgrade(int gold, Action send)
    {
        if (openPage != DRAGON_PROP.UPGRADE || gold < 1)
        {
            send();
            return;
        }

        effectStageUpgrade.SetActive(true);
        After(BurstSeconds, () =>
        {
            effectStageUpgrade.SetActive(false);
            send();
        });
    }

    public void PlayFed(int diffXP) => upgradePage.ShowGain(diffXP);

    protected override void OnDisable() => Cancel(updatetime);

    private void OnClickFeedRes()
    {
        var isFeedItem = dragon.FeedDailyCount >= dragon.FoodFeedTimes;
        (isFeedItem ? upgradePage.btnFeedItem : upgradePage.btnFeedFree).IsUsable = false;
        OnFeedHandler?.Invoke(dragon, 0);
    }

    private void OnClickFeedGold() => OnFeedHandler?.Invoke(dragon, upgradePage.feedGold);

    private void OnClickAddXP() => OnAddXPHandler?.Invoke(dragon);
}
