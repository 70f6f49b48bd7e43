namespace Zyr.Map;

/// <summary>The lord against a monster or a fog tower: its health, what it may drop, the stamina and streak, and the two attacks.</summary>
[Register(typeof(AttackMonsterViewMediator))]
public sealed partial class AttackMonsterView : ZyrContent
{
    private const int MostRewards = 5, ItemRows = 4;
    private const string AnyItem = "Textures/Item/any";

    public MapCellVO cell = null!;
    public ZyrListView listView = null!;
    public AttackMonsterItem rewardCell = null!;
    public List<AttackMonsterItemVo> rewards = [];
    public MonsterVO monster = null!;
    public int avatar;
    public int staminaCost;
    public bool cantAttackonce, cantMaxattack;

    public Picture heroAvatar = null!, fogTower = null!;
    public Label lblHeroName = null!, lblHeroLevel = null!, lblMonsterName = null!, lblMonsterLevel = null!, lblHp = null!;
    public Label lblStamina = null!, lblMarchTime = null!, lblBoost = null!, lblBoostValue = null!;
    public Label lblAttackOnce = null!, lblMaxAttack = null!, lblOnceCost = null!, lblMaxCost = null!, lblError = null!;
    public Label[] lblStreaks = null!;
    public Slider barHp = null!, barStamina = null!;
    public Figure monsterAnchor = null!;
    public Node heroAnchor = null!, attackGroup = null!, errorGroup = null!, streakGroup = null!;
    public Button btnAttackOnce = null!, btnMaxAttack = null!, btnAddStamina = null!, btnResearch = null!;
    public ButtonPulse addPulse = null!;

    private int preStaminaTime;

    private static PlayerProxy Me => PlayerProxy.Instance;

    public void initData(MapCellVO target, MonsterVO row)
    {
        (cell, monster, avatar) = (target, row, Me.Avatar);
        LoadHero();
        (lblHeroName.Text, lblHeroLevel.Text) = (Me.Name, Level(Me.Level));
        LoadMonster();
        // A tower has no level of its own to tell: it names whose it is instead.
        (lblMonsterName.Text, lblMonsterLevel.Text) = (monster.name, monster.level > 0 ? Level(monster.level) : cell.playerName?.Trim() ?? "");
        barHp.Value = monster.maxHP > 0 ? (float)cell.extraInfo.hp / monster.maxHP : 0;
        lblHp.Text = Formatter.Percent(barHp.Value * 100, decimals: 1);
        rewards = [.. Rewards()];
        ShowMarchTime();
        staminaCost = MonsterProxy.Instance.getStaminaCost(monster.staminaCost);
        lblOnceCost.Text = staminaCost.FormatWithComma();
        setAttackMonsterInfo();
        ShapeRewardList();
        if (!IsPending(setTimeChanged))
            Every(0, 1, setTimeChanged);
    }

    /// <summary>
    /// Either the attacks, or what stands in their way: the lord out already, or the research that the monster's level asks for.
    /// A lord without an alliance is shown the attacks too; pressing one leads him to the alliances instead.
    /// </summary>
    public void setAttackMonsterInfo()
    {
        var isBusy = CityProxy.Instance.IsLordMarching();
        var isResearched = monster.isFogTower || ResearchProxy.Instance.checkMatchAttackMonster(monster.level);
        var mayAttack = !isBusy && isResearched;
        errorGroup.SetActive(!mayAttack);
        attackGroup.SetActive(mayAttack);
        btnResearch.SetActive(!isBusy && !isResearched);
        lblError.Text = isBusy ? I18n.T("attack.monster.onlyone")
            : string.Format(
                I18n.T("attack.monster.level.notenough"), Utils.getDoubleQuotationMarks(ResearchProxy.Instance.getResearchAbilitiesName(monster.level)));
    }

    public void setTimeChanged()
    {
        var (current, total, refill) = (Me.CurrentStamina, Me.TotalStamina, Me.StaminaLeftTime);
        barStamina.Value = total > 0 ? (float)current / total : 0;
        lblStamina.Text = $"{I18n.T("common.stamina")} {current.FormatWithComma()}/{total.FormatWithComma()}"
            + (refill > 0 ? "  " + Formatter.FormatTime(refill) : "");
        if (refill <= 0 && refill != preStaminaTime)
            Facade.Instance.SendNotification(DefaultNotication.STAMINA_FULL);
        preStaminaTime = refill;
        btnAddStamina.SetActive(current < total);

        var streaks = MonsterProxy.Instance;
        var (left, bonus) = (streaks.getHeroAttackStreakLeftTime(cell.extraInfo.attackTime), streaks.getHeroAttackStreakValue(cell.extraInfo.streakLevel));
        streakGroup.SetActive(true);
        ShowStreak(cell.extraInfo.streakLevel, bonus, left);

        var possible = staminaCost == 0 ? 0 : current / staminaCost;
        lblMaxCost.Text = (staminaCost * Math.Max(possible, 2)).FormatWithComma();
        (cantAttackonce, cantMaxattack) = (current < staminaCost, current < 2 * staminaCost);
    }

    protected override void Awake()
    {
        base.Awake();
        listView.numOfRows = _ => rewards.Count;
        listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(rewardCell).Set(row => row.initData(rewards[index], false, false));
    }

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }

    private static string Level(int level) => Formatter.Level(level);

    /// <summary>A tower costs its builder resources; a monster drops items, the fifth place kept for its material.</summary>
    private IEnumerable<AttackMonsterItemVo> Rewards()
    {
        if (monster.isFogTower)
        {
            return monster.cost.Select(entry => new AttackMonsterItemVo
            {
                type = RewardTypeConstants.RESOURCE,
                ico = Utils.getRewardParseData(RewardKind.Resource, (int)entry[0], 0).Icon ?? "",
                count = (int)entry[1],
            });
        }

        var items = ListCell.ParseFlat<int>(monster.itemDrop).Select(ItemProxy.Instance.getGdsItemVO).OfType<ItemVO>().Take(MostRewards);
        return items.Select((item, index) => new AttackMonsterItemVo
        {
            type = RewardTypeConstants.ITEM,
            item = item,
            ico = index < ItemRows ? item.getIcoPath() : ItemProxy.Instance.getGdsItemVO(monster.materialID)?.getIcoPath() ?? AnyItem,
        });
    }

    /// <summary>A short list is narrowed to its rows and centred; a full one takes the whole width.</summary>
    private void ShapeRewardList()
    {
        var width = (rewards.Count is > 0 and <= ItemRows ? rewards.Count : MostRewards) * RewardPitch;
        listView.Node.X = Middle - width / 2f;
        listView.ResetClipRange(width / 2f, -RewardPitch / 2f, width, RewardPitch);
    }

    private void ShowMarchTime()
    {
        lblMarchTime.Text = Formatter.FormatTime(MarchProxy.Instance.GetAttackMonsterTime(cell));
        var boost = Me.HeroMarchSpeedBuff * 100 / Me.getGDSHeroMarchSpeed();
        (lblBoost.Text, lblBoostValue.Text) = boost > 0 ? ($"{I18n.T("common.boost")}: ", Formatter.Percent(boost, signed: true, decimals: 2)) : ("", "");
    }

    /// <summary>
    /// A running streak shows its level, its bonus and the time it has left. Before the first blow there is no figure to show,
    /// so the line says how a streak is begun instead of reading "0 0%".
    /// </summary>
    private void ShowStreak(int level, int bonus, int left)
    {
        var isRunning = level > 0;
        lblStreaks[0].Text = isRunning
            ? I18n.T("attack.monster.streak_level", ("level", level)) + " "
            : I18n.T(monster.isFogTower ? "attack.tower.streak_none" : "attack.monster.streak_none");
        lblStreaks[1].Text = Formatter.Percent(bonus);
        lblStreaks[2].Text = I18n.T("attack.monster.streak_ending") + " ";
        lblStreaks[3].Text = Formatter.FormatTime(left);
        lblStreaks[1].SetActive(isRunning);
        // With no streak running there is nothing to end.
        lblStreaks[2].SetActive(isRunning && left > 0);
        lblStreaks[3].SetActive(isRunning && left > 0);
    }
}
