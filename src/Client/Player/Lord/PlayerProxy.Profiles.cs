namespace Zyr.Player;

// The profile window reads one record, refilled for the own lord or for another player.
public partial class PlayerProxy
{
    private readonly ZyrServer.ApiPlayerInfoVO apivo = new();

    public ZyrServer.ApiPlayerInfoVO getApiPlayerInfoVO()
    {
        var city = CityProxy.Instance.City;
        FillProfile(playerVO);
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
            attacks_won = other.attacks_won,
            attacks_lost = other.attacks_lost,
            defenses_won = other.defenses_won,
            defenses_lost = other.defenses_lost,
            scout_count = other.scout_count,
            troops_killed = other.troops_killed,
            troops_lost = other.troops_lost,
            troops_healed = other.troops_healed,
            traps_detroyed = other.traps_detroyed,
            traps_lost = other.traps_lost,
            monsters_killed = other.monsters_killed,
            campsite_atk_level = other.campsite_atk_level,
        });
        apivo.alliance_id = other.alliance_id;
        apivo.vip = other.vip_level.FormatWithComma();
        (apivo.currentStamina, apivo.totalStamina) = (other.stamina, GetTotalStaminaByLevel(other.level));
        return apivo;
    }

    public void setOtherPlayerEquipInfo(ZyrServer.ApiPlayerInfoVO profile, ZyrServer.OtherPlayerEquipInfo other) =>
        profile.equip_list = other.equip_list;

    /// <summary>Searches lords by name; pages count from 1.</summary>
    public void SearchPlayer(string playerName, int page) => NetProxy.Instance.SearchPlayer(
        playerName, page, (players, total) => SendNotification(new SearchPlayerResultNotification(players, total, page > 1)));

    private void FillProfile(PlayerVO lord)
    {
        (apivo.id, apivo.name, apivo.level, apivo.title, apivo.avatar) = (lord.id, lord.name, lord.level, lord.title, lord.avatar);
        (apivo.currentEXP, apivo.totalEXP) = (lord.totalExp, GetTotalExpByLevel(lord.level));
        apivo.power = lord.power.FormatWithComma();
        apivo.kills = lord.troops_killed.FormatWithComma();
        apivo.loyalty = lord.loyalty.FormatWithComma();

        (apivo.attacks_won, apivo.attacks_lost) = (lord.attacks_won, lord.attacks_lost);
        (apivo.defenses_won, apivo.defenses_lost) = (lord.defenses_won, lord.defenses_lost);
        (apivo.troops_killed, apivo.troops_lost, apivo.troops_healed) = (lord.troops_killed, lord.troops_lost, lord.troops_healed);
        (apivo.traps_detroyed, apivo.traps_lost) = (lord.traps_detroyed, lord.traps_lost);
        (apivo.scout_count, apivo.monsters_killed) = (lord.scout_count, lord.monsters_killed);
        apivo.campsite_atk_level = lord.campsite_atk_level;

        var (won, lost) = (lord.attacks_won + lord.defenses_won, lord.attacks_lost + lord.defenses_lost);
        (apivo.battles_won, apivo.battles_lost) = (won, lost);
        apivo.victory_rate = won + lost == 0 ? 0 : won * 100 / (won + lost);
    }
}
