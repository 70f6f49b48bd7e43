namespace Zyr.Contracts;

/// <summary>One bonus as the tables write it: a property code times ten plus a kind digit (even percent, odd flat), and a value.</summary>
public readonly record struct Effect(int Id, float Value)
{
    public const int MinId = 1_000_000;
    public const int PercentKind = 0;
    public const int FlatKind = 1;

    /// <summary>Smaller ids are a building's own values or empty cells.</summary>
    public bool IsValid => Id >= MinId;

    public PropertyConstants Property => PropertyOf(Id);

    public int Kind => Id % 2;

    public Bonus Bonus => Kind == PercentKind ? new(Value, 0) : new(0, Value);

    public static PropertyConstants PropertyOf(int id) => id >= MinId ? (PropertyConstants)(id / 10) : PropertyConstants.NONE;

    /// <summary>The effects of a parsed list cell of [id, value] pairs.</summary>
    public static IEnumerable<Effect> List(IEnumerable<float[]>? pairs) => (pairs ?? []).Select(pair => new Effect((int)pair[0], pair[1]));
}
