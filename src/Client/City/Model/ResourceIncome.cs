using static Zyr.Contracts.PropertySourceConstants;

namespace Zyr.City;

/// <summary>
/// The hourly income of one gathered resource: what its buildings make, and what each source of bonuses adds to that. A source
/// counts what it gives this resource and what it gives every resource alike, as the buildings' own output does.
/// </summary>
public sealed class ResourceIncome(CityVO city, Production kind)
{
    private const int ProductionTree = 1;
    private const int RunningBuff = 1;

    public int BaseIncome { get; } =
        city.FindBuildingsByType(kind.BuildingType).Sum(building => building.effects.GetValueOrDefault(kind.Income));

    public int VipBonus => Vip.isVipActive() && GDSManager.Instance.vipServiceGDS.Find(IsOwnLevel) is { } level
        ? (int)(Vip.getVIPResourceIncomeBonus(BaseIncome, level) + Vip.getVIPPropertyBonus(kind.Income, BaseIncome, level))
        : 0;

    public int ScienceBonus => (int)Sum(RESEARCH, Levels(ResourceResearches), kind.Income, General);

    public int SkillBonus => (int)Sum(SKILL, Levels(SkillProxy.Instance.getPlayerNormalSkills()), kind.Income, General);

    public int ItemBonus => (int)Sum(BUFF, Buffs(BUFF), kind.Income, General);

    public int AllianceResearchBonus => (int)Sum(
        ALLIANCE_RESEARCH,
        AllianceResearchProxy.Instance.getResearchsByType(ProductionTree).Select(research => ((long)research.Key, research.Value.level)),
        kind.Income,
        General);

    public int EquipBonus
    {
        get
        {
            var equipment = EquipProxy.Instance;
            var worn = equipment.playerEquips.Where(piece => piece.Value.isEquiped).Select(piece => (piece.Key, 1));
            return (int)(Sum(EQUITMENT, worn, kind.Income, General)
                + equipment.getEquipSetAppointBuff(kind.Income, BaseIncome)
                + equipment.getEquipSetAppointBuff(General, BaseIncome));
        }
    }

    /// <summary>Negative under a penalty title.</summary>
    public int TitleBonus => (int)Sum(TITLE, Buffs(TITLE), kind.Income, General);

    public int RuneBonus
    {
        get
        {
            var runes = RuneProxy.Instance;
            var active = runes.runeSetList.Where(set => set.id == PlayerProxy.Instance.playerVO.activeRuneID).Take(1);
            return runes.isPlayerRuneActive ? (int)Sum(RUNE_SET, active.Select(set => ((long)set.id, set.level)), kind.Income, General) : 0;
        }
    }

    /// <summary>
    /// The skills of the dragon on guard, and the level and step of every dragon out of its egg, which raise the buildings as much
    /// wherever the dragon is.
    /// </summary>
    public int DragonSkillBonus
    {
        get
        {
            var dragons = DragonProxy.Instance;
            var skills = dragons.getDefaultDragon() is { } guard
                ? Sum(DRAGON_SKILL, guard.skillBonusDic.Select(skill => ((long)skill.Key, skill.Value)), kind.Income, General)
                : 0;
            var hatched = dragons.dragonList.Where(dragon => dragon.IsDragon).ToList();
            var levels = Sum(DRAGON_LEVEL, hatched.Select(dragon => ((long)dragon.dragon_type, dragon.level)), kind.Income, General);
            var steps = Sum(
                DRAGON_STEP,
                hatched.Where(dragon => dragon.StepBonusLevel is not null).Select(dragon => ((long)dragon.dragon_type, dragon.StepBonusLevel!.Value)),
                kind.Income,
                General);
            return (int)(skills + levels + steps);
        }
    }

    private static Dictionary<string, int> ResourceResearches =>
        ResearchProxy.Instance.getResearchsByType(ResearchProxy.RESEARCHTYPE_RESOURCE)!;

    private static VIPProxy Vip => VIPProxy.Instance;

    private PropertyConstants General => Bonus.GeneralOf(kind.Income);

    private static bool IsOwnLevel(VIPServiceGDS row) => row.VIP_LV == PlayerProxy.Instance.VIP;

    private static IEnumerable<(long, int)> Levels(IEnumerable<KeyValuePair<string, int>> levels) =>
        levels.Select(entry => (long.Parse(entry.Key), entry.Value));

    private static IEnumerable<(long, int)> Buffs(PropertySourceConstants source) => BuffProxy.Instance.getAllPlayerBuffs()
        .Where(buff => buff.itemId > 0 && buff.status == RunningBuff && BuffProxy.Instance.getPropertySource(buff.type) == source)
        .Select(buff => (buff.itemId, 1));

    // Fractions add up across the entries; the callers cut them off only once, at the end.
    private float Sum(PropertySourceConstants source, IEnumerable<(long Id, int Level)> entries, params PropertyConstants[] properties) =>
        entries
            .SelectMany(entry => properties.Select(property =>
                PropertyProxy.Instance.getSourceAppointBuff(entry.Id, entry.Level, source, property, BaseIncome)))
            .Aggregate(0f, (sum, bonus) => sum + bonus);
}
