namespace Zyr.LocalServer;

/// <summary>
/// A player's bonuses at one moment, added up exactly as the client's property engine does. It is raised as a happening
/// each time it is needed, and every feature that is a source of bonuses adds its own.
/// </summary>
public sealed class Bonuses(Player player)
{
    private readonly Dictionary<(PropertyConstants Property, PropertySourceConstants Source, long Id), Entry> entries = [];

    public Player Player { get; } = player;

    /// <summary>As on the client, a later effect of one source id on the same property replaces the earlier.</summary>
    public void Add(PropertySourceConstants source, long id, IEnumerable<Effect> effects) => Add(source, id, effects, _ => 0);

    /// <summary>Adds a worn piece, whose effects the equipment-enhancing properties raise.</summary>
    public void AddEquipment(long id, EquipClassGDS design, IEnumerable<Effect> effects) => Add(
        PropertySourceConstants.EQUITMENT, id, effects,
        value => Bonus.EquipmentEnhancement(design.EQUIP_TYPE, design.EFFECTIVE_TIME > 0, value, Stored));

    /// <summary>What the bonuses add to a base value; negative for the speeds, which shorten a duration.</summary>
    public float Added(PropertyConstants property, float baseValue) =>
        Bonus.Total(property, Stored, Player.IsVipActive ? Player.VipRow.Privileges : []).On(property, baseValue);

    /// <summary>The base value with its bonuses.</summary>
    public float Apply(PropertyConstants property, float baseValue) => baseValue + Added(property, baseValue);

    /// <summary>What the bonuses of one source add to a base value.</summary>
    public float AddedBy(PropertySourceConstants source, PropertyConstants property, float baseValue) =>
        Bonus.Sum(entries.Where(entry => entry.Key.Source == source).Select(entry => entry.Value.Enhanced), property)
            .On(property, baseValue);

    private void Add(PropertySourceConstants source, long id, IEnumerable<Effect> effects, Func<float, float> enhancement)
    {
        foreach (var effect in effects.Where(effect => effect.IsValid && effect.Value != 0))
            entries[(effect.Property, source, id)] = new(effect, Bonus.Enhances(effect.Property) ? _ => 0 : enhancement);
    }

    private Bonus Stored(PropertyConstants property) =>
        Bonus.Sum(entries.Values.Where(entry => entry.Effect.Property == property).Select(entry => entry.Enhanced), property);

    private sealed record Entry(Effect Effect, Func<float, float> Enhancement)
    {
        public Effect Enhanced => Effect with { Value = Effect.Value + Enhancement(Effect.Value) };
    }
}

public sealed partial class Player
{
    /// <summary>Gathered anew on each read; keep it in a local to ask for several properties.</summary>
    public Bonuses Bonuses
    {
        get
        {
            var bonuses = new Bonuses(this);
            World.Raise(bonuses);
            return bonuses;
        }
    }
}
