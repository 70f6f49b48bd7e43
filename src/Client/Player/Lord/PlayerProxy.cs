/*
 * Holds the local player's record and answers what other features ask about it: stocks, prices,
 * name rules and alliance membership. The properties read and write playerVO directly, so setting
 * one changes the record without a notification. Stock is the common way to the four resources,
 * used by IsEnoughRes, GetTrainNum and the IHoldings view that the gold prices are reckoned with.
 */
namespace Zyr.Player;

/// <summary>The local player: the record that follows the server, and the queries every feature asks of it.</summary>
public partial class PlayerProxy() : Proxy(NAME), IHoldings
{
    public const string NAME = "PlayerProxy";

    private const int TutorialFinishedStep = 100;
    private const int ShortestName = 3;
    private const int LongestName = 16;

    public static PlayerProxy Instance => Find<PlayerProxy>(NAME)!;

    public PlayerVO playerVO { get; private set; } = new();

    /// <summary>The account's id, as the line server gave it at this login.</summary>
    public int UserId { get; set; }

    public int playerId => playerVO.id;
    public string Name => playerVO.name;
    public int Level => playerVO.level;
    public int Title => playerVO.title;
    public int MonsterLevel => playerVO.monsterLevel;
    public long CurrentExp => playerVO.totalExp;
    public long allianceID => playerVO.allianceID;
    public int alliancePos => playerVO.alliancePos;
    public int Loyalty => playerVO.loyalty;
    public int equipSlot => playerVO.equip_max_slot;
    public int campsiteAction => playerVO.campsite_action;
    public int campsiteAttackedLv => playerVO.campsite_atk_level;
    public int FTEStep => playerVO.fte_step;

    public int Avatar { get => playerVO.avatar; set => playerVO.avatar = value; }
    public int CreateTime { get => playerVO.createTime; set => playerVO.createTime = value; }
    public int LevelupTime { get => playerVO.levelupTime; set => playerVO.levelupTime = value; }
    public long Food { get => playerVO.food; set => playerVO.food = value; }
    public long Wood { get => playerVO.wood; set => playerVO.wood = value; }
    public long Stone { get => playerVO.stone; set => playerVO.stone = value; }
    public long Ore { get => playerVO.ore; set => playerVO.ore = value; }
    public long Power { get => playerVO.power; set => playerVO.power = value; }
    public int Gold { get => playerVO.gold; set => playerVO.gold = value; }
    public int Silver { get => playerVO.silver; set => playerVO.silver = value; }
    /// <summary>
    /// Reads as at least 1 even when the record holds 0; code that must tell an unseeded level
    /// apart has to read playerVO.vip.
    /// </summary>
    public int VIP { get => Math.Max(playerVO.vip, 1); set => playerVO.vip = value; }
    public int skillPointNormal { get => playerVO.skillPointNormal; set => playerVO.skillPointNormal = value; }
    public int skillPointMonster { get => playerVO.skillPointMonster; set => playerVO.skillPointMonster = value; }

    /// <summary>
    /// The tutorial counts as finished only at exactly step 100, or when skipping is switched on.
    /// </summary>
    public bool FTEComplete => FTECommand.SkipFTE || FTEStep == TutorialFinishedStep;

    /// <summary>0 until the city's buildings have arrived.</summary>
    public static int CastleLevel => CityProxy.Instance.City.getCastleBuilding()?.level ?? 0;

    /// <summary>
    /// Starts an empty record so that nothing of this player remains; code that kept the old
    /// playerVO no longer sees updates.
    /// </summary>
    public override void OnRemove() => playerVO = new();

    public string GetFood() => Food.FormatWithSimlify();
    public string GetWood() => Wood.FormatWithSimlify();
    public string GetStone() => Stone.FormatWithSimlify();
    public string GetOre() => Ore.FormatWithSimlify();
    public string GetVip() => VIP.FormatWithComma();
    public string GetPower() => Power.FormatWithComma();

    public bool HaveTitle(int title) => PlayerVO.IsTitle(title);

    /// <summary>
    /// False as well while no states have been received.
    /// </summary>
    public bool IsExistFirstAttr(FIRST_ATTR attr) => playerVO.states?.Contains((int)attr) ?? false;

    /// <summary>
    /// A resource that Stock does not know gives null, and a comparison with null is false, so it
    /// is not enough even for a need of 0.
    /// </summary>
    public bool IsEnoughRes(ResourceConstants resType, long needRes) => Stock(resType) >= needRes;

    /// <summary>The gold that does the work at once for this lord, as the server charges it.</summary>
    public int InstantGold(WorkCost cost) => GDSManager.Instance.InstantPrice(cost, this);

    /// <summary>The gold that buys what this lord lacks of the work's resources and items, as the server charges it.</summary>
    public int MissingGold(WorkCost cost) => GDSManager.Instance.PriceOfMissing(cost, this);

    /// <summary>
    /// The price calculation needs a number, so a resource without a stock counts as 0 here.
    /// </summary>
    long IHoldings.Amount(ResourceConstants resource) => Stock(resource) ?? 0;

    int IHoldings.ItemCount(int id) => ItemProxy.Instance.getPlayerItemCount(id);

    /// <summary>
    /// Opens the payment window as a side effect when gold is short; pass false for openPayment to
    /// only ask.
    /// </summary>
    public bool HasEnoughGold(int needGold, bool openPayment = true)
    {
        var enough = Gold >= needGold;
        if (!enough && openPayment)
        {
            PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);
        }

        return enough;
    }

    /// <summary>How many of the troop the stock of one resource pays for.</summary>
    public long GetTrainNum(TroopVO troop, CostConstants cost)
    {
        // The four resource costs carry the numbers of their resources.
        var unitCost = troop.cost.GetValueOrDefault(cost);
        // Whole troops only: a stock of 1000 at 300 each pays for 3. A cost the troop does not
        // have gives 0 instead of a division by zero.
        return unitCost != 0 && Stock((ResourceConstants)cost) is { } stock ? stock / unitCost : 0;
    }

    /// <summary>
    /// A map object that is no resource weighs 1.
    /// </summary>
    public int GetResWeightByType(int obj_type) =>
        MapTypeConstants.ResourceOf(obj_type) is { } known ? GDSManager.Instance.gatheringResource[known].WEIGHT : 1;

    public void QuitAlliance()
    {
        // Membership is tested as an id above 0, so -1 counts as none. Since the record already
        // says so, a following SeedConfig without an alliance does not announce the change a
        // second time.
        playerVO.allianceID = -1;
        playerVO.alliancePos = 0;
        AnnounceAllianceChange();
    }

    /// <summary>
    /// Accepts 3 to 16 characters, both included, counted as typed with any spaces. A refused name
    /// also shows a notice, with its own text when nothing was entered.
    /// </summary>
    public bool VerifyPlayerName(string name)
    {
        if (name.Length is >= ShortestName and <= LongestName)
        {
            return true;
        }

        NoticeAlert.Show(I18n.T(name.Length == 0 ? "alert.notice.input.name.nothing" : "alert.notice.input.name.range"));
        return false;
    }

    public void NotifyPlayerMarch(string? playerName)
    {
        // Without a name there is nobody to mention, so no notice is shown.
        if (!string.IsNullOrEmpty(playerName))
        {
            NoticeAlert.Show(I18n.T("alert.warning.marchtotarget", ("name", Utils.getDoubleQuotationMarks(playerName))));
        }
    }

    public void sendAvatarChangeNotification() => SendNotification(new DefaultNotication(DefaultNotication.PLAYER_AVATAR_CHANGE));

    private void AnnounceAllianceChange() =>
        SendNotification(new RallyStatusNotication(RallyStatusNotication.ALLIANCE_CHANGE_NOTIFACTION, null, null));

    /// <summary>
    /// Null means that this method keeps no stock of that kind, as opposed to 0 for an empty one.
    /// Gold and silver are among those and have to be read from their own properties.
    /// </summary>
    public long? Stock(ResourceConstants resource) => resource switch
    {
        ResourceConstants.FOOD => Food,
        ResourceConstants.WOOD => Wood,
        ResourceConstants.STONE => Stone,
        ResourceConstants.ORE => Ore,
        _ => null,
    };
}
