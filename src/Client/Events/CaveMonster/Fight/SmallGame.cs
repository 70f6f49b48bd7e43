using System.Globalization;

namespace Zyr.Events;

/// <summary>
/// The fight with one kind of cave monster: the monster in its cave with its health, the swords owned and the price of a blow,
/// the free blows or the time until they come again, the mode, and what this window has won; once the monster falls, its chests.
/// </summary>
[Register(typeof(SmallGameMediator))]
public sealed partial class SmallGame : ZyrContent
{
    /// <summary>Seconds between the starts of two rewards flying in.</summary>
    public const float CLAIM_REWARD_SPACE = 0.15f;

    public const int MostCollected = 8;

    private const float ModelShowSeconds = 1.85f, StandardSeconds = 0.8f, EffectSeconds = 0.7f, FreeNoticeWait = 2, RefetchSeconds = 1.2f;

    public Label lblSwordCount = null!, lblCost = null!, lblCostVale = null!, lblTime = null!, lblTimeValue = null!;
    public Label lblFreeAttack = null!, lblRewards = null!, lblMaxAttack = null!, lblPercent = null!;
    public Label lblAdvanceTitle = null!, lblNormalTitle = null!, lblNormalTip = null!;
    public Button btnMaxAttack = null!, btnAttackMask = null!, btnAdvanceClaim = null!, btnNormalClaim = null!;
    public Slider progressBar = null!;
    public Node contentGroup = null!, advanceModeBG = null!, goAdvanceRewards = null!, goNormalRewards = null!, collectedGroup = null!;
    public Node indicator = null!, attackEffect = null!, monsterGroup = null!;
    public Figure monsterAvatar = null!;
    public Picture stage = null!;
    public SmallGameChest[] advanceSmallGameChests = null!, normalSmallGameChests = null!, collected = null!;
    public Sprite[] attackEffectSprites = null!;

    public bool isPlayWalkAnimation;

    /// <summary>Newest first, at most <see cref="MostCollected"/>.</summary>
    public List<SmallGameItem> SmallGameItemList { get; } = [];

    private Vector3[] attackEffectSpritesPos = [];
    private CaveFight? fight;

    public event Action? OnAttackHandler, OnSwitchModeHandler, OnClaimHandler, OnBuySwordsHandler, OnNextDayHandler;

    /// <summary>Raised with the index of a closed chest that was tapped.</summary>
    public event Action<int>? OnOpenChestHandler;

    private SmallGameChest[] Chests => fight?.IsAdvanced == true ? advanceSmallGameChests : normalSmallGameChests;

    private Button ClaimButton => fight?.IsAdvanced == true ? btnAdvanceClaim : btnNormalClaim;

    /// <summary>Shows the fight as it now stands; each refresh chooses between the monster and its chests.</summary>
    public void InitData(CaveFight shown)
    {
        fight = shown;
        lblFreeAttack.SetActive(false);
        setSwordCount(shown.Swords);
        lblMaxAttack.Text = I18n.T(shown.IsAdvanced ? "common.back_primarymode" : "common.maxattack");
        btnMaxAttack.ShowGain(!shown.IsAdvanced);
        lblCostVale.Text = shown.Price.FormatWithComma();
        progressBar.Value = shown.HpPercent;
        lblPercent.Text = (shown.HpPercent * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";
        setMode(shown);
        if (!IsPending(UpdateCostSwordCount))
            Every(0, 1, UpdateCostSwordCount);
    }

    /// <summary>The monster's figure, made for this window by the mediator; shown when the walk-in lets it.</summary>
    public void ShowModel(Node? model)
    {
        monsterAvatar.Show(model);
        monsterAvatar.SetActive(!IsPending(ShowMonsterAvatar));
    }

    public void HideModel() => monsterAvatar.SetActive(false);

    public void setSwordCount(int swords) => lblSwordCount.Text = swords.FormatWithComma();

    /// <summary>The blow lands before the server has answered.</summary>
    public void playMonsterAttack()
    {
        if (monsterAvatar.Model?.GetInChildren<Animator>() is not { } animator)
            return;
        animator.Play("attack");
        After(StandardSeconds, playMonsterStandard);
        attackEffect.SetActive(true);
        for (var index = 0; index < attackEffectSprites.Length; index++)
        {
            var (sprite, home) = (attackEffectSprites[index].Node, attackEffectSpritesPos[index]);
            var isGlow = sprite.Name == "star_glow";
            sprite.LocalPosition = isGlow ? home + new Vector3(Chance.Range(-16, 16), Chance.Range(-10, 10), 0) : home;
            var scale = isGlow ? 1 + Chance.Value * 0.5f : 1;
            sprite.LocalScale = new(scale, scale, 1);
            sprite.LocalRotation = Rotation.Euler(0, 0, isGlow ? Chance.Range(-30, 31) : Chance.Range(-20, -8));
            sprite.Get<AlphaTween>()?.Restart();
            sprite.Get<ScaleTween>()?.Restart();
        }

        After(EffectSeconds, hideAttackEffect);
    }

    /// <summary>Starts the flight of each reward into the list of winnings, and calls back once the last has landed.</summary>
    /// <param name="isClaim">Claimed from the chests, which the rewards leave; otherwise shaken loose by a blow.</param>
    /// <param name="beaten">The blow felled the monster: its chests come in once the rewards have landed.</param>
    public void addRewardtoListView(IReadOnlyList<CaveWinning> rewards, bool isClaim, Action landed, bool beaten = false)
    {
        var mode = fight?.IsAdvanced == true ? 1 : 0;
        var starts = isClaim
            ? rewards.SelectMany(reward => Chests.Where(chest => chest.itemID == reward.ItemId).Select(chest => chest.ico.WorldCentre)).ToList()
            : [monsterAvatar.WorldCentre];
        for (var index = 0; index < rewards.Count; index++)
        {
            var start = starts.ElementAtOrDefault(index);
            Run(AddSmallGameItemtoListview(rewards[index], rewards.Count - 1 - index, start == default ? starts[0] : start, mode));
        }

        var wait = isClaim ? (mode == 1 ? 1.2f : 1.0f) + (rewards.Count - 1) * CLAIM_REWARD_SPACE : beaten ? 1.2f : 0.85f;
        Run(SendNotificationAfterClaim(wait, isClaim, landed));
    }

    /// <summary>Closes the chests of the mode, as they stand before the next monster walks in.</summary>
    public void ResetChests()
    {
        foreach (var (chest, index) in Chests.Select((chest, index) => (chest, index)))
            chest.initData(index, fight?.IsAdvanced == true ? 1 : 0);
    }

    /// <summary>Marks a chest opened before the server has answered.</summary>
    public void OpenChest(int index, bool playsOpening)
    {
        var chest = Chests[index];
        chest.disableButton();
        if (playsOpening)
            chest.playAnimation();
    }

    public void EnableChest(int index)
    {
        if (Chests.ElementAtOrDefault(index) is { } chest && chest.Node.Exists())
            chest.enableButton();
    }

    public void OnSwitchAttackMode() => OnAttackHandler?.Invoke();

    public void OnSwichMaxAttackMode() => OnSwitchModeHandler?.Invoke();

    public void OnClaimReward() => OnClaimHandler?.Invoke();

    public void OnOpenBuySword() => OnBuySwordsHandler?.Invoke();

    public void ClickSmallGameChest(int index) => OnOpenChestHandler?.Invoke(index);

    protected override void Awake()
    {
        base.Awake();
        attackEffectSpritesPos = [.. attackEffectSprites.Select(sprite => sprite.Node.LocalPosition)];
        foreach (var chest in normalSmallGameChests.Concat(advanceSmallGameChests))
            chest.OnOpen += ClickSmallGameChest;
    }

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }

    private void setMode(CaveFight shown)
    {
        advanceModeBG.SetActive(shown.IsAdvanced);
        if (shown.CanAttack)
        {
            playWalkAnimation();
            goAdvanceRewards.SetActive(false);
            goNormalRewards.SetActive(false);
            collectedGroup.SetActive(true);
            btnMaxAttack.SetActive(true);
            return;
        }

        contentGroup.SetActive(false);
        ShowHeadings(shown);
        goAdvanceRewards.SetActive(shown.IsAdvanced);
        goNormalRewards.SetActive(!shown.IsAdvanced);
        ClaimButton.SetActive(shown.CanClaim);
        collectedGroup.SetActive(false);
        for (var index = 0; index < Chests.Length; index++)
            Chests[index].Show(shown.Chests.ElementAtOrDefault(index));
    }

    /// <summary>The headings of the chests' face, the same on every refresh of it.</summary>
    private void ShowHeadings(CaveFight shown)
    {
        if (shown.IsAdvanced)
        {
            lblAdvanceTitle.Text = I18n.T("smallgame.advancemode.selectchest.title");
            return;
        }

        lblNormalTitle.Text = I18n.T("smallgame.primarymode.selectchest.title");
        lblNormalTip.Text = I18n.T("smallgame.primarymode.selectchest.tip");
    }

    /// <summary>
    /// The cave lightens and the monster steps out of its dark, unless the refresh only follows a blow. Its health and the blow
    /// stand meanwhile: a blow struck in the dark lands on the monster the server has already put there.
    /// </summary>
    private void playWalkAnimation()
    {
        contentGroup.SetActive(true);
        if (!isPlayWalkAnimation)
            return;
        isPlayWalkAnimation = false;
        monsterGroup.LocalScale = new(0.86f, 0.86f, 1);
        stage.Color = stage.Color with { A = 0.4f };
        Tween.Scale(monsterGroup, Vector3.One, ModelShowSeconds);
        Tween.Value(Node, 0.4f, 1, ModelShowSeconds, alpha => stage.Color = stage.Color with { A = alpha });
        HideModel();
        Cancel(ShowMonsterAvatar);
        After(ModelShowSeconds, ShowMonsterAvatar);
    }

    private void ShowMonsterAvatar() => monsterAvatar.SetActive(true);

    private void playMonsterStandard() => monsterAvatar.Model?.GetInChildren<Animator>()?.Play(FigureSheet.Idle);

    private void hideAttackEffect() => attackEffect.SetActive(false);

    private void playFreeAnimation() => lblFreeAttack.Node.Get<AlphaTween>()?.Restart();

    /// <summary>Free blows are announced; without them the clock runs to the next day, when they come back.</summary>
    private void UpdateCostSwordCount()
    {
        if (fight?.IsFree == true)
        {
            lblTime.SetActive(false);
            lblTimeValue.SetActive(false);
            if (!lblFreeAttack.Node.ActiveSelf)
            {
                lblFreeAttack.SetActive(true);
                After(IsPending(ShowMonsterAvatar) ? FreeNoticeWait : 0, playFreeAnimation);
            }

            Cancel(UpdateCostSwordCount);
            return;
        }

        lblTime.SetActive(true);
        lblTimeValue.SetActive(true);
        lblFreeAttack.SetActive(false);
        var left = Utils.getToNextDaySeconds();
        lblTimeValue.Text = Formatter.FormatTime(left);
        if (left <= 1)
        {
            Cancel(UpdateCostSwordCount);
            After(RefetchSeconds, () => OnNextDayHandler?.Invoke());
        }
    }

    private IEnumerable<Wait> AddSmallGameItemtoListview(CaveWinning reward, int order, Vector3 start, int mode)
    {
        yield return Wait.Seconds(order * CLAIM_REWARD_SPACE);
        var target = collected[0].ico;
        Texture? picture = null;
        if (reward.Icon is { } icon)
            BundledIcon.Load(icon, this, texture => picture = texture);
        Utils.collectionItems(start, target.WorldCentre, picture, reward.Count, 6);
        yield return Wait.Seconds(FlyEffect.getDuration(start, target.WorldCentre) * 1.2f + 0.1f);
        if (SmallGameItemList.Count >= MostCollected)
            SmallGameItemList.RemoveAt(MostCollected - 1);
        SmallGameItemList.Insert(0, new(reward.ItemId, reward.Count, mode));
        ShowCollected();
    }

    private IEnumerable<Wait> SendNotificationAfterClaim(float wait, bool isClaim, Action landed)
    {
        yield return Wait.Seconds(wait);
        landed();
        if (isClaim)
            ResetChests();
    }

    /// <summary>The winnings so far, newest first; a slot with nothing in it is not shown.</summary>
    private void ShowCollected()
    {
        for (var index = 0; index < collected.Length; index++)
        {
            if (SmallGameItemList.ElementAtOrDefault(index) is { } won)
                collected[index].ShowWon(won.itemID, won.number);
            else
                collected[index].ShowEmpty();
            collected[index].Node.SetActive(index < SmallGameItemList.Count);
        }
    }

    /// <summary>A reward that this window has won.</summary>
    public sealed record SmallGameItem(int itemID, int number, int mode);
}
