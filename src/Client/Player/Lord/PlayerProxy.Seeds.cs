/*
 * Writes the server's answers into playerVO and tells the rest of the game. Seed takes the full
 * record at the start, SeedConfig the lord's state, and SeedResource the stocks alone.
 * StoreResources and StoreConfig work out the diff values from the old record just before they
 * overwrite it, and the notifications go out afterwards, so listeners find both the new values and
 * the change. RestartPoolClocks comes last and needs the stamina and action from before the store.
 */
namespace Zyr.Player;

// Each seed keeps the change it made, so that listeners of its notification can animate the gain.
public partial class PlayerProxy
{
    public long diffFood { get; set; }
    public long diffWood { get; set; }
    public long diffStone { get; set; }
    public long diffOre { get; set; }
    public long diffPower { get; set; }
    public long diffExp { get; set; }
    public int diffGold { get; set; }
    public int diffSilver { get; set; }

    public void Seed(ZyrServer.ReceiveInitPlayerVO player)
    {
        // Read before StoreConfig overwrites them, for the comparison in RestartPoolClocks.
        var (stamina, action) = (playerVO.stamina, playerVO.campsite_action);
        StoreResources(player.food, player.wood, player.stone, player.ore, player.silver, player.gold);
        var config = player.Config();
        // StoreConfig copies the status too, so the one already held is put in first to survive
        // the store.
        config.status = playerVO.status;
        StoreConfig(config);
        playerVO.counters.CopyCounters(player);
        playerVO.dragonPower = player.dragon_power;

        SendNotification(new DefaultNotication(DefaultNotication.RESOURCE_CHANGE));
        SendNotification(new DefaultNotication(DefaultNotication.INIT_PLAYER_STATUS));
        RestartPoolClocks(stamina, action);
        // Only stores the time, without the messages that SeedBan shows.
        banEndtime = player.forbid_chat_endtime;
    }

    public void SeedConfig(ZyrServer.ApiPlayerConfig? cfg)
    {
        if (cfg is null)
        {
            return;
        }

        // The VIP level is taken from the raw field: the VIP property would turn an unseeded 0
        // into 1, and Changed would then announce the first seed.
        var (wasMember, vip, stamina, action) = (allianceID > 0, playerVO.vip, playerVO.stamina, playerVO.campsite_action);
        // Runs while the record still has the old level, so on a device with no saved level it is
        // the old level that gets saved.
        playerLevelup(cfg.level);
        // This answer carries no stocks; clearing the changes keeps listeners from showing an
        // earlier gain again.
        diffFood = diffWood = diffStone = diffOre = diffGold = diffSilver = 0;
        StoreConfig(cfg);
        SendNotification(new DefaultNotication(DefaultNotication.PLAYER_STATUS_CHANGE));

        // Only joining asks for the alliance's details; leaving does not.
        if (!wasMember && cfg.alliance_id > 0)
        {
            NetProxy.Instance.OnGetAllianceInfo(cfg.alliance_id, null);
        }

        // The comparison with 0 binds first, so this asks whether membership itself has changed,
        // in either direction.
        if (wasMember != cfg.alliance_id > 0)
        {
            AnnounceAllianceChange();
        }

        if (Changed(vip, cfg.vip_level))
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.vip.vip_levelup"), NoticeIcon, 0);
        }

        RestartPoolClocks(stamina, action);
    }

    public void SeedResource(ZyrServer.ApiResourceVO? res)
    {
        if (res is null)
        {
            return;
        }

        StoreResources(res.food, res.wood, res.stone, res.ore, res.silver, res.gold);
        // A change of stocks brings no power, so an earlier gain must not be read as part of this
        // one.
        diffPower = 0;
        SendNotification(new DefaultNotication(DefaultNotication.RESOURCE_CHANGE));
    }

    /// <summary>A routine that lets an animation end before the resource bar changes.</summary>
    public IEnumerable<Wait> delaySeedResource(ZyrServer.ApiResourceVO? res, float seconds)
    {
        yield return Wait.Seconds(seconds);
        SeedResource(res);
    }

    /// <summary>The [resource type, amount] pairs that the last seed raised.</summary>
    public List<long[]> GetDiffResources()
    {
        (ResourceConstants Type, long Amount)[] diffs =
        [
            (ResourceConstants.FOOD, diffFood), (ResourceConstants.WOOD, diffWood), (ResourceConstants.STONE, diffStone),
            (ResourceConstants.ORE, diffOre), (ResourceConstants.GOLD, diffGold),
        ];
        // Drops losses and unchanged stocks: changes of +50 food and -20 wood leave only the pair
        // for food.
        return [.. diffs.Where(diff => diff.Amount > 0).Select(diff => new[] { (long)diff.Type, diff.Amount })];
    }

    /// <summary>A value of 0 was never seeded, so leaving it is no change to announce.</summary>
    private static bool Changed(int before, int after) => before != 0 && before != after;

    /// <summary>
    /// Reschedules the "pool is full" notices only for a pool whose stored amount differs from the
    /// one before; the first seed, coming from 0, schedules none. The explorer points are updated
    /// either way.
    /// </summary>
    private void RestartPoolClocks(int staminaBefore, int actionBefore)
    {
        if (Changed(staminaBefore, playerVO.stamina))
        {
            PushNotificationProxy.Instance.AddStaminaFinishedTimerNotification();
        }

        if (Changed(actionBefore, playerVO.campsite_action))
        {
            PushNotificationProxy.Instance.AddActionFinishedTimerNotification();
        }

        MapFogProxy.Instance.UpdateExploerPoint();
    }

    /// <summary>
    /// The differences must be taken before the last line, which replaces the stocks they are
    /// counted from.
    /// </summary>
    private void StoreResources(long food, long wood, long stone, long ore, int silver, int gold)
    {
        (diffFood, diffWood, diffStone, diffOre) = (food - Food, wood - Wood, stone - Stone, ore - Ore);
        (diffSilver, diffGold) = (silver - Silver, gold - Gold);
        (Food, Wood, Stone, Ore, Silver, Gold) = (food, wood, stone, ore, silver, gold);
    }

    /// <summary>
    /// The experience is counted within the level, so that across a level-up the new figure is the smaller one: what each level
    /// passed required is added, or the gain would read as a loss. A record never seeded has no level to count from.
    /// </summary>
    private long ExpGained(int fromLevel, long fromExp, int toLevel, long toExp)
    {
        // Example: from level 3 with 80 to level 5 with 20, where levels 3 and 4 require 100 and
        // 200, gives 300 + 20 - 80 = 240. Within one level the loop does not run and the plain
        // difference remains.
        var passed = 0L;
        for (var level = fromLevel; fromLevel >= 1 && level < toLevel; level++)
            passed += GetTotalExpByLevel(level);
        return passed + toExp - fromExp;
    }

    private void StoreConfig(ZyrServer.ApiPlayerConfig cfg)
    {
        var own = playerVO;
        // Both differences need the old power, level and experience, so they come before the
        // assignments below.
        diffPower = cfg.power - own.power;
        diffExp = ExpGained(own.level, own.totalExp, cfg.level, cfg.exp);

        (own.id, own.name, own.title, own.avatar) = (cfg.id, cfg.name ?? "", cfg.title, cfg.avatar);
        (own.level, own.totalExp, own.power, own.monsterLevel) = (cfg.level, cfg.exp, cfg.power, cfg.monster_level);
        (own.status, own.states, own.fte_step) = (cfg.status, cfg.states, cfg.fte_step);
        (own.createTime, own.levelupTime) = (cfg.create_time, cfg.levelup_time);
        (own.skillPointNormal, own.skillPointMonster) = (cfg.hero_skill_point, cfg.hero_monster_point);
        (own.vip, own.vip_exp, own.vip_continu_day) = (cfg.vip_level, cfg.vip_exp, cfg.vip_continu_day);
        (own.stamina, own.staminaTime) = (cfg.stamina, cfg.stamina_update);
        (own.currentViewPoint, own.last_view_update_time) = (cfg.view_point, cfg.last_view_update_time);
        (own.campsite_action, own.campsite_action_time) = (cfg.campsite_action, cfg.campsite_action_time);
        (own.campsite_atk_level, own.alliance_campsite_attack) = (cfg.campsite_atk_level, cfg.alliance_campsite_attack);
        (own.equip_max_slot, own.activeRuneID) = (cfg.equip_max_slot, cfg.active_rune_group_id);
        (own.allianceID, own.alliancePos, own.loyalty) = (cfg.alliance_id, cfg.alliance_pos, cfg.clan_point);
    }
}
