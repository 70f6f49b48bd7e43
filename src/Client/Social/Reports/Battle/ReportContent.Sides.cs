/*
 * Tells who stood on each side, with names, places, dragons and boosts, all read from the parsed
 * details. The reader's own role is found by looking for the current player in the two id lists.
 * Camps have no player behind them, so they get a name made from their level and no alliance tag.
 * Methods that take a side return lists in the order of the players, so that one position means
 * the same player in each.
 */
namespace ZyrClient;

// Who fought, and from where.
public sealed partial class ReportContent
{
    /// <summary>
    /// Tells whether the reader attacked. Several methods have a parameter of the same name that
    /// hides this property and means the side asked for.
    /// </summary>
    public bool isAttacker => details.a_player_id.Contains(PlayerProxy.Instance.playerId);
    public bool isDefender => details.d_player_id.Contains(PlayerProxy.Instance.playerId);

    public string attackername => Utils.AddBrackets(details.a_alliance_tag, attackernamenoAllianceTag);
    /// <summary>
    /// An empty name list gives an empty name, not null.
    /// </summary>
    public string attackernamenoAllianceTag => details.a_player_name.FirstOrDefault("");
    public string defendername => Utils.AddBrackets(DefenderTag, defendernamenoAllianceTag);
    public string defendernamenoAllianceTag => IsAnyCamp ? Utils.GetCampsiteName(campsite_level, isAlliance: false) : details.d_player_name.FirstOrDefault("");

    public string aAllianceBadge => details.a_alliance_badge;
    public string dAllianceBadge => details.d_alliance_badge;

    public int x => details.x;
    public int y => details.y;
    public int aCityX => details.a_city_x;
    public int aCityY => details.a_city_y;
    /// <summary>
    /// A landmark has no defending city, so its own cell on the map is given in place of one.
    /// </summary>
    public int dCityX => IsLandmark ? x : details.d_city_x;
    public int dCityY => IsLandmark ? y : details.d_city_y;

    public int aLostPower => details.a_power_delta;
    public int dLostPower => details.d_power_delta;
    public int attack_throne_title_type => details.a_title_id;
    public int defence_throne_title_type => details.d_title_id;
    public int aDragonType => details.a_dragon_type;
    public int aDragonLevel => details.a_dragon_level;
    public int dDragonType => details.d_dragon_type;
    public int dDragonLevel => details.d_dragon_level;

    /// <summary>
    /// Null when the side lacks the boost. The presence of the key decides, not its value: a
    /// property code of 12 looks up the key 120.
    /// </summary>
    public Texture? troopAttackBoostA => BoostIcon(details.a_troop_boost, PropertyConstants.TROOP_ATTACK, BuffTypeConstants.ATTACK);
    public Texture? troopDefenseBoostA => BoostIcon(details.a_troop_boost, PropertyConstants.TROOP_DEFENSE, BuffTypeConstants.DEFENSE);
    public Texture? troopAttackBoostD => BoostIcon(details.d_troop_boost, PropertyConstants.TROOP_ATTACK, BuffTypeConstants.ATTACK);
    public Texture? troopDefenseBoostD => BoostIcon(details.d_troop_boost, PropertyConstants.TROOP_DEFENSE, BuffTypeConstants.DEFENSE);

    private string AttackerInText => Utils.AddBracketsInText(details.a_alliance_tag, attackernamenoAllianceTag);
    private string DefenderInText => Utils.AddBracketsInText(DefenderTag, defendernamenoAllianceTag);
    /// <summary>
    /// Empty for camps, so that neither form of the defender's name carries a tag there.
    /// </summary>
    private string DefenderTag => IsAnyCamp ? "" : details.d_alliance_tag;

    /// <summary>A target that is no one player's, so that the defenders' place is the target's own cell.</summary>
    private bool IsLandmark => IsThrone || IsAllianceBuilding || IsAnyCamp;

    /// <summary>0 for an attacker, 1 for a defender, -1 for anyone else.</summary>
    public int GetRoleByPlayerId() => isAttacker ? 0 : isDefender ? 1 : -1;

    /// <summary>
    /// Hands out the list held in the details, so a caller that changes it changes the report.
    /// </summary>
    public List<int> GetPlayerIds(bool isAttacker) => isAttacker ? details.a_player_id : details.d_player_id;

    public List<int> GetPlayerAvatars(bool isAttacker) => isAttacker ? details.a_player_avatar : details.d_player_avatar;

    /// <summary>
    /// ConvertAll builds a new list in the same order, so a name keeps the position of its id and
    /// avatar.
    /// </summary>
    public List<string> GetPlayerNames(bool isAttacker) => isAttacker
        ? details.a_player_name.ConvertAll(name => Utils.AddBrackets(details.a_alliance_tag, name))
        : details.d_player_name.ConvertAll(name => Utils.AddBrackets(details.d_alliance_tag, name));

    public List<ReportBonus> GetReportBonus(bool isAttacker) =>
        ReportBonus.ListOf(isAttacker ? details.a_troop_bonus : details.d_troop_bonus);

    /// <summary>
    /// Fills the caller's dictionary by talent id, each entry written when its icon's callback
    /// runs. A caller should therefore not count on every icon being there on return.
    /// </summary>
    public void dragonAttackTalents(Dictionary<string, Texture?> icoDic) => LoadTalentIcons(details.a_dragon_talents, icoDic);

    public void dragonDefenseTalents(Dictionary<string, Texture?> icoDic) => LoadTalentIcons(details.d_dragon_talents, icoDic);

    /// <summary>Only the percentage form of a boost counts: its effect id is the property's code followed by 0.</summary>
    private static Texture? BoostIcon(Dictionary<string, int> boosts, PropertyConstants property, BuffTypeConstants buff) =>
        boosts.ContainsKey($"{(int)property}0") ? Resources.LoadTexture(BuffProxy.Instance.getBuffIconPath((int)buff)) : null;

    private static void LoadTalentIcons(Dictionary<string, int> talents, Dictionary<string, Texture?> icons)
    {
        // Talents with a value below 1 are skipped: of 3:0 and 4:2, only the icon of 4 is loaded.
        foreach (var (id, _) in ReportReading.ById(talents).Where(talent => talent.Value >= 1))
            ItemProxy.Instance.loadItemIconTexture2D(DragonProxy.Instance.getDragonTalentIconPath(id), icon => icons[id.ToString()] = icon);
    }
}
