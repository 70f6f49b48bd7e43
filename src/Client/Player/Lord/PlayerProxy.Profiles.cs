/*
 * Fills the record behind the profile window. Both getters run FillProfile for what the own lord
 * and another player have in common, then add what only their source knows. They return the same
 * apivo object, so a profile in hand changes with the next call of either getter.
 */
namespace Zyr.Player;

// The profile window reads one record, refilled for the own lord or for another player.
public partial class PlayerProxy
{
    private readonly ZyrServer.ApiPlayerInfoVO apivo = new();

    public ZyrServer.ApiPlayerInfoVO getApiPlayerInfoVO()
    {
        var city = CityProxy.Instance.City;
        // The own counters live in playerVO, whereas another player's reply serves as its own
        // counters.
        FillProfile(playerVO, playerVO.counters);
        // Goes through the VIP property, so the own lord shows at least 1; another player's level
        // is shown as it was sent.
        apivo.vip = GetVip();
        (apivo.currentStamina, apivo.totalStamina) = (CurrentStamina, TotalStamina);
        (apivo.TotalPower, apivo.LordPower, apivo.DragonPower) = (Power, LordPower, playerVO.dragonPower);
        (apivo.TroopPower, apivo.BuildingPower, apivo.TrapPower) = (city.troopPower(), city.buildingPower(), city.trapPower());
        apivo.SciencePower = ResearchProxy.Instance.researchPower();
        apivo.EquipmentPower = EquipProxy.Instance.equipmentsPower();
        return apivo;
    }

    public ZyrServer.ApiPlayerInfoVO getOtherPlayerInfo(ZyrServer.ServerResponseOtherPlayerInfo other)
    {
        // A temporary PlayerVO puts the reply into the shape FillProfile reads; the local player's
        // record is not touched.
        FillProfile(new PlayerVO
        {
            id = other.player_id,
            name = other.player_name ?? "",
            level = other.level,
            title = other.title,
            totalExp = other.exp,
            avatar = other.avatar,
            power = other.power,
            loyalty = other.clan_point,
            campsite_atk_level = other.campsite_atk_level,
        }, other);
        (apivo.alliance_id, apivo.x, apivo.y, apivo.kingdom_id) = (other.alliance_id, other.x, other.y, other.kingdom_id);
        // The stamina cap set next comes from the level's table alone, while the own lord's
        // TotalStamina also takes in his bonuses.
        apivo.vip = other.vip_level.FormatWithComma();
        (apivo.currentStamina, apivo.totalStamina) = (other.stamina, GetTotalStaminaByLevel(other.level));
        return apivo;
    }

    public void setOtherPlayerEquipInfo(ZyrServer.ApiPlayerInfoVO profile, ZyrServer.OtherPlayerEquipInfo other) =>
        profile.equip_list = other.equip_list;

    /// <summary>Searches lords by name; pages count from 1.</summary>
    public void SearchPlayer(string playerName, int page) => NetProxy.Instance.SearchPlayer(
        playerName, page, (players, total) => SendNotification(new SearchPlayerResultNotification(players, total, page > 1)));

    private void FillProfile(PlayerVO lord, ZyrServer.LordCountersVO counters)
    {
        (apivo.id, apivo.name, apivo.level, apivo.title, apivo.avatar) = (lord.id, lord.name, lord.level, lord.title, lord.avatar);
        (apivo.currentEXP, apivo.totalEXP) = (lord.totalExp, GetTotalExpByLevel(lord.level));
        apivo.power = lord.power.FormatWithComma();
        apivo.kills = counters.troops_killed.FormatWithComma();
        apivo.loyalty = lord.loyalty.FormatWithComma();
        apivo.CopyCounters(counters);
        apivo.campsite_atk_level = lord.campsite_atk_level;

        var (won, lost) = (counters.attacks_won + counters.defenses_won, counters.attacks_lost + counters.defenses_lost);
        (apivo.battles_won, apivo.battles_lost) = (won, lost);
        // A whole percentage, rounded down: 2 won and 1 lost give 200 / 3 = 66. The test for no
        // battles avoids a division by zero.
        apivo.victory_rate = won + lost == 0 ? 0 : won * 100 / (won + lost);
    }
}
