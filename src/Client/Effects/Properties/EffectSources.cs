/*
 * Looks up the effects that a source grants, given its id and level, by choosing the table or
 * proxy that belongs to the source kind. Read is the entry point and the private helpers serve the
 * kinds that need more than a single lookup. Nothing is stored here, so each call reads the
 * current tables and models.
 */
using Source = Zyr.Contracts.PropertySourceConstants;

namespace Zyr.Effects;

/// <summary>Finds the effects of each kind of source in the tables and models. Whatever is missing gives none.</summary>
internal static class EffectSources
{
    /// <summary>
    /// A dragon step's level packs two numbers: 34 is stage 3, step 4. A step must stay below 10,
    /// or it would spill into the stage.
    /// </summary>
    private const int StepsPerStageCode = 10;

    private static GDSManager Tables => GDSManager.Instance;

    /// <summary>
    /// The meaning of id and level depends on the source: for a set the level is the number of
    /// pieces, for a dragon step the packed code, and for boosts, titles, equipment, gems and rune
    /// sets it is ignored. Every null, from a missing row or an unlisted source, becomes an empty
    /// sequence at the end.
    /// </summary>
    public static IEnumerable<Effect> Read(long id, int level, Source source) => source switch
    {
        Source.BUILDING => CityProxy.Instance.City.FindBuildingById(id) is { } building ? OfBuilding(building.type_id, level) : null,
        Source.RESEARCH => Tables.researchLevelGDS.GetValueOrDefault($"{id}")?.GetValueOrDefault(level)?.Effects,
        Source.SKILL => Tables.skillLevelGDS.GetValueOrDefault($"{id}")?.GetValueOrDefault(level)?.Effects,
        Source.BUFF or Source.TITLE => Tables.buffGDS.Find(row => row.ID == id)?.Effects,
        Source.EQUITMENT => Effect.List(EquipProxy.Instance.getPlayerEquipVO(id)?.MATERIAL_BUFFS),
        Source.ALLIANCE_RESEARCH =>
            Effect.List(Tables.allianceResearchLevelGDS.Find(row => row.ID == id && row.LEVEL == level)?.ParseEffects()),
        Source.EQUITMENT_SET => OfSet(Tables.equipSetGDS.Find(row => row.EQUIP_SET_ID == id), level),
        Source.GEM => OfGems(id).SelectMany(effects => effects),
        Source.RUNE_SET =>
            RuneProxy.Instance.runeSetList.Find(set => set.id == id)?.buffDic.Select(pair => new Effect(pair.Key, pair.Value)),
        Source.DRAGON_SKILL =>
            DragonProxy.Instance.buffDic(Tables.dragonSkillGDS, (int)id, level - 1).Select(pair => new Effect(pair.Key, pair.Value)),
        Source.DRAGON_STEP => OfDragonStep(id, level / StepsPerStageCode, level % StepsPerStageCode),
        Source.DRAGON_LEVEL =>
            Effect.List(Tables.dragonGDS.Find(row => row.DRAGON_TYPE == id && row.DRAGON_LEVEL == level)?.ParseEffects()),
        _ => null,
    } ?? [];

    private static IEnumerable<Effect>? OfBuilding(int type, int level) =>
        Tables.buildingLevelGDS.Find(row => row.ID == type && row.LEVEL == level)?.Effects;

    private static IEnumerable<Effect> OfDragonStep(long type, int stage, int step) =>
        Effect.List(Tables.dragonStepGDS.Find(row => row.DRAGON_TYPE == type && row.STAGE == stage && row.STEP == step)?.ParseEffects());

    /// <summary>
    /// One call gives one tier and does not add the lower ones to it.
    /// </summary>
    private static IEnumerable<Effect> OfSet(EquipSetGDS? set, int pieces) => Effect.List(pieces switch
    {
        6 => set?.ParseSetBuff6(),
        4 => set?.ParseSetBuff4(),
        _ => set?.ParseSetBuff2(),
    });

    /// <summary>
    /// Yields one list per gem, which Read flattens. As an iterator it runs when the result is
    /// enumerated, and its warnings are logged then.
    /// </summary>
    private static IEnumerable<IEnumerable<Effect>> OfGems(long pieceId)
    {
        if (EquipProxy.Instance.getPlayerEquipVO(pieceId) is not { } piece)
        {
            Log.Warning($"Gems are set in the piece {pieceId}, which the player does not hold.");
            yield break;
        }

        // Values of 0 or below are skipped, and the same gem set twice counts twice.
        foreach (var gem in (piece.Gems ?? []).Where(gem => gem > 0))
        {
            if (Tables.equipGemGDS.Find(row => row.GEM_ID == gem) is { } row)
            {
                yield return Effect.List(row.ParseGemBuff());
            }
            else
            {
                // An unknown gem is logged and passed over, so the remaining gems still count.
                Log.Warning($"There is no gem {gem}.");
            }
        }
    }
}
