namespace Zyr.Dragon;

/// <summary>The player's dragons, one per type, and their seven-day gifts.</summary>
public partial class DragonProxy() : Proxy(NAME)
{
    public const string NAME = "DragonProxy";
    public static readonly Note<DefaultNotication> GOTO_DRAGON_POSITION_FTE = new("goto_dragon_position_fte");
    public const int DRAGON_STEP_MAX = 5;

    /// <summary>The dragon whose egg wakes freely, and whose waking the introduction shows.</summary>
    private const int FirstEgg = 0;

    private const int GoldPerFeeding = 2;

    // Views hold on to records and a record remembers which bonuses it has registered, so a type keeps its record for good.
    private readonly Dictionary<int, DragonVO> dragonPool = [];

    public static DragonProxy Instance => Find<DragonProxy>(NAME)!;

    public List<DragonVO> dragonList { get; } = [];

    public List<DragonGiftVO> giftList { get; } = [];

    public DragonVO? getDragonVO(int index) => dragonList.ElementAtOrDefault(index);

    public DragonVO? getFirstDragonVO() => getDragonVO(0);

    public DragonVO? getDragonVOByType(int dragon_type) => dragonList.Find(dragon => dragon.DragonType == dragon_type);

    /// <summary>The dragon that the city shows: the one on guard, else the first.</summary>
    public DragonVO? getDefaultDragon() => dragonList.Find(dragon => dragon.IsGarrison) ?? getFirstDragonVO();

    public DragonVO? getTravalDragon() => dragonList.Find(dragon => dragon.IsTravaling);

    public DragonVO? getStageJobDragonVO(long stage_jw_id) => dragonList.Find(dragon => dragon.stage_jw_id == stage_jw_id);

    public DragonVO? getFTEEggDragon() => dragonList.Find(dragon => dragon.IsNotOpen) ?? getFirstDragonVO();

    public DragonGiftVO? getDragonGiftVOByType(int dragon_type) => giftList.Find(gift => gift.dragon.DragonType == dragon_type);

    public bool isShowEgg(DragonVO dragon) => dragon.ShowsEgg;

    public bool isShowDragonChest(DragonVO? dragon) =>
        dragon is { IsNotOpen: false, HasGift: true } && (!dragon.IsDragon || dragon.IsPaymentCall);

    /// <summary>What it takes to hatch the second to fifth dragon: {dragon type, level} and {item id, count}.</summary>
    public int[][]? getDragonUnlockCondition(int dragon_type)
    {
        var condition = dragon_type switch
        {
            1 => GameConfigGDS.second_dragon_unlock_condition,
            2 => GameConfigGDS.third_dragon_unlock_condition,
            3 => GameConfigGDS.fourth_dragon_unlock_condition,
            4 => GameConfigGDS.fifth_dragon_unlock_condition,
            _ => null,
        };
        if (condition is null)
        {
            Log.Warning($"The dragon type {dragon_type} has no unlock condition.");
            return null;
        }

        return ListCell.Parse<int>(condition);
    }

    /// <summary>The price of the next gold feeding after that many today.</summary>
    public int getGoldConsume(int times) => GameConfigGDS.dragon_feed_begin_gold + GoldPerFeeding * times;

    /// <summary>The bonus of a skill at a star. Only a skill's first effect counts.</summary>
    public Dictionary<int, float> buffDic(List<DragonSkillGDS> dragonSkillGDS, int DRAGON_SKILL_ID, int star) =>
        dragonSkillGDS.Find(row => row.DRAGON_SKILL_ID == DRAGON_SKILL_ID && row.DRAGON_SKILL_STAR == star)?.ParseSkillEffect()
            is [[var effectId, var value, ..], ..]
            ? new() { [effectId] = value }
            : [];

    /// <summary>Replaces the whole list. Every dragon is announced, whatever <paramref name="sendNoti"/> says.</summary>
    public void SeedDragon(List<ZyrServer.DragonInfoApi> records, bool sendNoti)
    {
        dragonList.Clear();
        foreach (var record in records)
        {
            var dragon = RecordOf(record.dragon_type);
            Apply(dragon, record);
            dragonList.Add(dragon);
            Announce(dragon, DragonUpgradeNotication.UPDATE_DRAGON_STATUS);
        }
    }

    public void SeedDragon(ZyrServer.DragonInfoApi record, bool sendNoti)
    {
        var dragon = RecordOf(record.dragon_type);
        if (!dragonList.Contains(dragon))
        {
            dragonList.Add(dragon);
        }

        Apply(dragon, record);
        if (sendNoti)
        {
            Announce(dragon, DragonUpgradeNotication.UPDATE_DRAGON_STATUS);
        }
    }

    public void SeedDragonGift(ZyrServer.DragonSevenDaysReward reward)
    {
        if (reward.player_dragon is null || getDragonVOByType(reward.player_dragon.dragon_type) is not { } dragon)
        {
            return;
        }

        if (getDragonGiftVOByType(dragon.DragonType) is { } gift)
        {
            gift.Seed(dragon, reward);
        }
        else
        {
            giftList.Add(gift = new DragonGiftVO(dragon, reward));
        }

        SendNotification(new DragonUpgradeNotication(gift, DragonUpgradeNotication.UPDATE_DRAGON_GIFT));
    }

    public void AddNotification(DragonVO dragon) => PushNotificationProxy.Instance.AddDragonBornNotification(dragon);

    /// <summary>
    /// Starts the dragon's introduction when the lair is tapped while the first egg still sleeps, once the first-time tutorial is
    /// done and until the introduction has been seen. Later eggs ask for more than a tap, and wake from the dragon window. False
    /// when the tap is the lair's own.
    /// </summary>
    public bool StartDragonFTE()
    {
        if (getFTEEggDragon() is not { IsNotOpen: true, DragonType: FirstEgg } || !PlayerProxy.Instance.FTEComplete
            || !Facade.HasCommand(GOTO_DRAGON_POSITION_FTE))
            return false;
        SendNotification(GOTO_DRAGON_POSITION_FTE);
        return true;
    }

    private DragonVO RecordOf(int type)
    {
        if (!dragonPool.TryGetValue(type, out var dragon))
        {
            dragonPool[type] = dragon = new DragonVO();
        }

        return dragon;
    }

    private void Apply(DragonVO dragon, ZyrServer.DragonInfoApi record)
    {
        var levelledUp = dragon.stage != DragonVO.NeverSeeded && record.level > dragon.level;
        dragon.Seed(record);
        if (levelledUp)
        {
            ShowLevelUp(dragon);
        }

        AddNotification(dragon);
    }

    private void Announce(DragonVO dragon, Note<DragonUpgradeNotication> name) =>
        SendNotification(new DragonUpgradeNotication(dragon, name));
}
