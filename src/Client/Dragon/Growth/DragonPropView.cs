namespace Zyr.Dragon;

/// <summary>
/// One dragon with its figure, level, power and intimacy above its growth: the feeding page, where each feeding shows its gain,
/// and a level reached plays its burst before the level-up card.
/// </summary>
[Register(typeof(DragonPropViewMediator))]
public sealed partial class DragonPropView : ZyrContent
{
    private const float BurstSeconds = 1;

    public Figure dragonFigure = null!;
    public DragonSpin spin = null!;
    public Label lblLevel = null!, lblPower = null!, lblLoveValue = null!;
    public Slider water = null!;
    public DragonUpgradePage upgradePage = null!;
    public Node effectLevelUp = null!;

    private int preDragonType = -1, preStage = -1;
    private Puppet? puppet;

    public event Action<DragonVO, int>? OnFeedHandler;

    public DragonVO dragon { get; private set; } = null!;

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        if (preDragonType != shown.DragonType || preStage != shown.stage)
        {
            (preDragonType, preStage) = (shown.DragonType, shown.stage);
            puppet = DragonModel.Create(shown.DragonType, shown.stage, FigureScale);
            dragonFigure.Show(puppet.Node);
            spin.Puppet = puppet;
        }

        lblLevel.Text = $"{I18n.T("common.level")}: {shown.level.FormatWithComma()}";
        lblPower.Text = $"{I18n.T("common.power")}: {shown.power.FormatWithComma()}";
        upgradePage.SetData(shown);
        Cancel(updatetime);
        Every(0, 1, updatetime);
    }

    /// <summary>Intimacy as it drains; it is shown as it is, also above the most.</summary>
    public void updatetime()
    {
        water.Value = dragon.maxLoveValue > 0 ? Math.Clamp(dragon.loveValue / (float)dragon.maxLoveValue, 0, 1) : 0;
        lblLoveValue.Text = dragon.loveValue < 1 ? $"0/{dragon.maxLoveValue}" : $"{dragon.loveValue}/{dragon.maxLoveValue}";
        if (dragon.loveValue < 1)
            Cancel(updatetime);
    }

    /// <summary>The dragon rears in a burst of light, and then the level-up card opens for it.</summary>
    public void playEffectLevelUpgrade(Action openCard)
    {
        effectLevelUp.SetActive(true);
        puppet?.Play(DragonModel.Casual2);
        After(BurstSeconds, () =>
        {
            effectLevelUp.SetActive(false);
            openCard();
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
}
