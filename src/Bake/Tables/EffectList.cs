using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Effects as definitions write them: "TROOP_ATTACK 2%; MARCH_CAPACITY 500".</summary>
internal sealed class EffectList(string text)
{
    public IReadOnlyList<Effect> Effects { get; } =
        [.. text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    /// <summary>A list cell of the effects multiplied by a factor: percentages to one decimal, flat values whole.</summary>
    public string Cell(double factor = 1) => Cell(Effects, factor);

    public static string Cell(IEnumerable<Effect> effects, double factor) => "[" + string.Join(',', effects.Select(effect =>
        $"{{{effect.Id},{Math.Round(effect.Value * factor, effect.Kind == Effect.PercentKind ? 1 : 0)}}}")) + "]";

    private static Effect Parse(string entry)
    {
        var words = entry.Split(' ');
        var kind = words[1].EndsWith('%') ? Effect.PercentKind : Effect.FlatKind;
        return new((int)Enum.Parse<PropertyConstants>(words[0]) * 10 + kind, float.Parse(words[1].TrimEnd('%')));
    }
}
