/*
 * Stores bonuses by property, source kind and source id, and works out what they add to a base
 * value. Callers store and take back a source's effects through Update, which reads them from
 * EffectSources and then sends EffectUpdateNotication. Questions about a property go through
 * Total, which sums the stored entries after Worth has raised equipment by its enhancement. VIP
 * privileges are not stored here but passed to Bonus.Total with each question. The effects must be
 * stored before they are asked for, since an unknown property counts as no bonus.
 */
using Source = Zyr.Contracts.PropertySourceConstants;

namespace Zyr.Effects;

/// <summary>Keeps the bonuses of every source and answers what they add to a base value. VIP bonuses are read live.</summary>
public class PropertyProxy() : Proxy(NAME)
{
    public const string NAME = "PropertyProxy";

    // One entry per property, source and source id: a later effect of the same source on the same property replaces the earlier.
    private readonly Dictionary<PropertyConstants, Dictionary<Source, Dictionary<long, Effect>>> effectDic = [];

    // Made once: every building's output asks for totals each second.
    private Func<PropertyConstants, Bonus>? total;

    public static PropertyProxy Instance => Find<PropertyProxy>(NAME)!;

    public override void OnRemove() => effectDic.Clear();

    /// <summary>
    /// Storing the same id again overwrites its entry instead of adding to it, so repeating the
    /// call does not double the bonus.
    /// </summary>
    public void addUpdateEffect(long id, int level, Source source) => Update(id, level, source, (entries, effect) => entries[id] = effect);

    /// <summary>Takes back what the source gave; the level is the one at which it was stored.</summary>
    public void removeEffect(long id, int level, Source source) => Update(id, level, source, (entries, _) => entries.Remove(id));

    /// <summary>
    /// Invalid effects and those worth zero are dropped, so they never become entries. The values
    /// are as written, without equipment enhancement.
    /// </summary>
    public List<Effect> getSourceEffects(long id, int level, Source source) =>
        [.. EffectSources.Read(id, level, source).Where(effect => effect.IsValid && effect.Value != 0)];

    /// <summary>
    /// Answers the added part alone: with a base of 200 and bonuses worth 30 it gives 30, where
    /// GetProperty1 gives 230.
    /// </summary>
    public float GetBuff1(PropertyConstants property, float baseValue) =>
        Bonus.Total(property, total ??= Total, VIPProxy.Instance.ActivePrivileges).On(property, baseValue);

    public float GetProperty1(PropertyConstants property, float baseValue) => baseValue + GetBuff1(property, baseValue);

    /// <summary>
    /// Drops the sign, so a bonus that shortens a time by 30 reads as 30.
    /// </summary>
    public float GetAbsBuff(PropertyConstants property, float baseValue) => Math.Abs(GetBuff1(property, baseValue));

    public float getRallyJoinSpeedProperty(float baseValue) => GetProperty1(PropertyConstants.TROOP_MARCH_SPEED, baseValue);

    /// <summary>
    /// The alliance's share is worked out on the same base and taken off. With a base of 100,
    /// bonuses of 20 and an alliance share of 5, the result is 115.
    /// </summary>
    public float getTroopMarchSpeedProperty(float baseValue) =>
        getRallyJoinSpeedProperty(baseValue) - AllianceResearchProxy.Instance.getAllianceTroopMarchSpeedValue(baseValue);

    public float getAllianceResHelpSpeedProperty(float baseValue) =>
        getTroopMarchSpeedProperty(baseValue) + AllianceResearchProxy.Instance.getAllianceSourceHelpSpeedValue(baseValue);

    public float getEffectTotalValue(PropertyConstants property, int kind) => OfKind(Total(property), kind);

    /// <summary>The bonus that one stored source gives a property; a piece of equipment counts with its gems.</summary>
    public float getSourceAppointBuff(long id, int level, Source source, PropertyConstants property, float baseValue)
    {
        // The level serves just to rule out a source that has none; the lookup below goes by id.
        if (level == 0)
        {
            return 0;
        }

        // Gems are stored under the id of the piece that holds them, which is why the same id
        // finds both.
        var bonus = Stored(id, source, property).On(property, baseValue);
        return source == Source.EQUITMENT ? bonus + Stored(id, Source.GEM, property).On(property, baseValue) : bonus;
    }

    /// <summary>
    /// Values an effect that need not be stored; an invalid id gives 0.
    /// </summary>
    public float getAppointEffectValue(int effectId, float value, float baseValue) =>
        new Effect(effectId, value) is { IsValid: true } effect ? effect.Bonus.On(effect.Property, baseValue) : 0;

    public float getEquipEffectValue(long playerEquipId, float value) =>
        getEquipEffectValue(EquipProxy.Instance.getPlayerEquipVO(playerEquipId), value);

    /// <summary>
    /// An unknown piece counts as type 0 and not special, so the call still gets an answer.
    /// </summary>
    public float getEquipEffectValue(EquipVO? piece, float value) =>
        Bonus.EquipmentEnhancement(piece?.equipmentGDS?.EQUIP_TYPE ?? 0, piece?.isSpecialEquip ?? false, value, Total);

    /// <summary>
    /// Accepts an effect id or a bare property number. From Effect.MinId upwards the last digit is
    /// cut off, so an effect id ending in 1230 yields a property ending in 123.
    /// </summary>
    public PropertyConstants GetProperyEnum(int effectIdOrCode) =>
        (PropertyConstants)(effectIdOrCode >= Effect.MinId ? effectIdOrCode / 10 : effectIdOrCode);

    public int getPercent(int effectId) => new Effect(effectId, 0).Kind;

    /// <summary>
    /// The source's name is lowered by invariant rules, so the path does not change with the
    /// player's language. A gem on property 123 gives Textures/Property/gem/123.
    /// </summary>
    public string GetIcoPath(int effectIdOrCode, Source source) =>
        $"Textures/Property/{source.ToString().ToLowerInvariant()}/{(int)GetProperyEnum(effectIdOrCode)}";

    private static float OfKind(Bonus bonus, int kind) => kind == Effect.PercentKind ? bonus.Percent : bonus.Flat;

    private void Update(long id, int level, Source source, Action<Dictionary<long, Effect>, Effect> change)
    {
        if (level == 0)
        {
            return;
        }

        foreach (var effect in getSourceEffects(id, level, source))
        {
            // TryAdd leaves an existing table alone, so both tables exist before the change runs,
            // even for a removal. An emptied table adds nothing to Total.
            effectDic.TryAdd(effect.Property, []);
            effectDic[effect.Property].TryAdd(source, []);
            change(effectDic[effect.Property][source], effect);
        }

        // Sent once after the whole set has changed, so listeners read finished totals. The id is
        // cut to its low 32 bits without an overflow error.
        SendNotification(new EffectUpdateNotication(unchecked((int)id)));
    }

    private Bonus Total(PropertyConstants property)
    {
        var sum = default(Bonus);
        if (!effectDic.TryGetValue(property, out var sources))
        {
            return sum;
        }

        foreach (var (source, entries) in sources)
        {
            foreach (var (id, effect) in entries)
            {
                sum += Worth(id, source, effect);
            }
        }

        return sum;
    }

    /// <summary>
    /// A gap at any of the three steps gives the default bonus, the same value from which Total
    /// starts its sum.
    /// </summary>
    private Bonus Stored(long id, Source source, PropertyConstants property) =>
        effectDic.GetValueOrDefault(property)?.GetValueOrDefault(source) is { } entries && entries.TryGetValue(id, out var effect)
            ? Worth(id, source, effect)
            : default;

    // An enhancing effect on equipment would enhance itself without end, so it counts as written.
    private Bonus Worth(long id, Source source, Effect effect) => source == Source.EQUITMENT && !Bonus.Enhances(effect.Property)
        ? (effect with { Value = effect.Value + getEquipEffectValue(id, effect.Value) }).Bonus
        : effect.Bonus;
}
