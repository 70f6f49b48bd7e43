using static Zyr.Contracts.PropertyConstants;

namespace Zyr.City;

/// <summary>One effect of a building level, as the windows word it. Its key is a property's code or the id of an effect on it.</summary>
public readonly record struct BuildingStat(PropertyConstants Key, int Value)
{
    public PropertyConstants Property => PropertyProxy.Instance.GetProperyEnum((int)Key);

    public string Name => Utils.getPropertyName(Property);

    private bool IsPercentage =>
        Property is RESOURCE_GETHERING_SPEED or TRAINING_SPEED or RESEARCH_SPEED or FORGING_SPEED or ALLIANCE_HELP_TIME or TRADE_TAX_RATE;

    /// <summary>A property that a level has both as its own value and as a bonus to the city is listed once.</summary>
    public static List<BuildingStat> Of(Dictionary<PropertyConstants, int> effects) =>
        [.. effects.Select(effect => new BuildingStat(effect.Key, effect.Value)).DistinctBy(stat => stat.Property)];

    public string Format(int amount) => IsPercentage ? Formatter.Percent(Math.Abs(amount), decimals: 0) : Math.Abs(amount).FormatWithComma();
}
