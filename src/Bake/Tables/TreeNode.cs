using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>A research or a skill as its one-line definition gives it.</summary>
internal sealed class TreeNode(Row definition, string kind)
{
    public int Id => definition.Int("id");
    public int Tree => definition.Int("tree");
    public int Levels => definition.Int("levels");
    public string Name => $"{kind}.{definition["name"]}";

    private Effect Step => EffectOf(definition["property"], definition["step"]);

    /// <summary>Reads a property's name and an amount such as "5" (flat) or "5%".</summary>
    public static Effect EffectOf(string property, string amount) => new(
        (int)Enum.Parse<PropertyConstants>(property) * 10 + (amount.EndsWith('%') ? Effect.PercentKind : Effect.FlatKind),
        float.Parse(amount.TrimEnd('%')));

    public Effect EffectAt(int level) => Step with { Value = Step.Value * level };

    /// <summary>The prerequisite at this position, or zeros.</summary>
    public (int Id, int Level) Requires(int position) =>
        definition["requires"].Split(' ').ElementAtOrDefault(position)?.Split(':') is [var id, var level]
            ? (int.Parse(id), int.Parse(level))
            : default;

    /// <summary>Lists the node and gives it its icon. Unless it has a description of its own, it takes that of its effect.</summary>
    public void AddTo(Catalog catalog)
    {
        catalog.Table($"GDS_{kind}", "ID,TYPE,NAME,MAX_LEVEL").Add(new { ID = Id, TYPE = Tree, NAME = Name, MAX_LEVEL = Levels });
        if (definition["glyph"] is not "" and var glyph)
            catalog.Icons.Add(new { name = $"Textures/{kind}/ico/{kind}_ico_{Id}", glyph, tint = definition["tint"], plate = "square" });

        string? Text(string key) => catalog.Texts.Rows.FirstOrDefault(row => row["key"] == key)?["text"];
        if (Text($"{Name}.desc") is null)
            catalog.Texts.Add(new { key = $"{Name}.desc", text = Text($"effect.{definition["property"].ToLowerInvariant()}.desc") });
    }
}
