/*
 * Writes crafting materials, gems and runes as stored items, with tables of their own for
 * materials, gems and rune sets. Generate hands each CSV row to the method for its kind. Materials
 * and gems fan out into six grades whose ids combine type and grade, each pointing to the next
 * through COMPOSE_TO_ID. Runes have a single item each, numbered by their place in the file, and
 * rune sets refer to them by that number.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Crafting materials, gems and runes: their own tables and their items.</summary>
internal sealed class EquipmentSupplies : ITableGenerator
{
    /// <summary>
    /// Tied to the equipment qualities because decomposing a piece yields a material of the same
    /// quality. QualityNames needs a name for each grade.
    /// </summary>
    private const int TopGrade = EquipmentDesigns.Qualities;
    private const int RuneItems = 70000;
    private const int LevelsPerTier = 5, GildedTier = 4;

    private static readonly string[] QualityNames = ["عادية", "جيدة", "نادرة", "ممتازة", "ملحمية", "أسطورية"];
    /// <summary>
    /// The length sets how many gem levels are written, while the chain of COMPOSE_TO_ID ends at
    /// TopGrade, so the two must match.
    /// </summary>
    private static readonly double[] GemFactors = [1, 2, 3.6, 6, 9, 14];

    public void Generate(Catalog catalog)
    {
        foreach (var material in catalog.Read("tables/equipment/materials.csv"))
            AddMaterial(catalog, material);
        foreach (var gem in catalog.Read("tables/equipment/gems.csv"))
            AddGem(catalog, gem);
        // A rune's level is its row number, so inserting a row shifts the item ids after it and
        // the runes that rune_sets.csv means.
        foreach (var (index, rune) in catalog.Read("tables/equipment/runes.csv").Index())
            AddRune(catalog, rune, index + 1);
        foreach (var set in catalog.Read("tables/equipment/rune_sets.csv"))
            AddRuneSet(catalog, set);
    }

    private static void AddMaterial(Catalog catalog, Row material)
    {
        var type = material.Int("type");
        catalog.AddText($"material.{type}", material["name"]);
        catalog.AddText($"material.{type}.desc", material["desc"]);
        for (var quality = 1; quality <= TopGrade; quality++)
        {
            // Material 3 at quality 4 is 34 and composes into 35; 36 is the top and composes into
            // 0. EquipmentDesigns builds the same ids for its rewards.
            var id = type * 10 + quality;
            catalog.AddIcon($"Textures/Item/material_{type}_{quality}", material["glyph"], material["tint"], $"grade{quality}");
            catalog.AddText($"item.{id}", $"{material["name"]} (جودة {QualityNames[quality - 1]})");
            catalog.AddStoredItem(id, ItemTypeConstants.MATERIAL, $"item.{id}", $"material_{type}_{quality}");
            catalog.AddRow(GDS.GDS_equip_material, new MaterialGDS
            {
                MATERIAL_ID = id,
                MATERIAL_TYPE = type,
                MATERIAL_QUALITY = quality,

                // The same for every quality, so that mixing qualities gives odds that follow the counts placed.
                MATERIAL_WEIGHT = 100,
                COMPOSE_TO_ID = quality < TopGrade ? id + 1 : 0,
            });
        }
    }

    private static void AddGem(Catalog catalog, Row gem)
    {
        var type = gem.Int("type");
        catalog.AddText($"gem.{type}", gem["name"]);
        catalog.AddText($"gem.{type}.desc", gem["desc"]);
        foreach (var (index, factor) in GemFactors.Index())
        {
            // Each level is cut finer: its own icon, worked to the grade of its quality.
            var (level, id) = (index + 1, type * 100 + index + 1);
            catalog.AddIcon($"Textures/Item/gem_{type}_{level}", gem["glyph"], gem["tint"], $"grade{level}");
            // All levels of a gem share one name text and differ in icon and id: type 2 at level 3
            // is 203.
            catalog.AddStoredItem(id, ItemTypeConstants.GEM, $"gem.{type}", $"gem_{type}_{level}");
            // An effect of 2% becomes 7.2 at level 3, where the factor is 3.6, and the power there
            // is 360.
            catalog.AddRow(GDS.GDS_equip_gem, new EquipGemGDS
            {
                GEM_ID = id,
                GEM_CLASS = gem.Int("class"),
                GEM_CLASS_NAME = $"gem.class.{gem["class"]}",
                SHAPE = gem.Int("shape"),
                GEM_BUFF = new EffectList(gem["effect"]).Cell(factor),
                GEM_POWER = (int)(100 * factor),
                GEM_LEVEL = level,
                COMPOSE_TO_ID = level < TopGrade ? id + 1 : 0,
            });
        }
    }

    /// <summary>A rune is its own glyph cut into a stone of its tier, five levels to a tier.</summary>
    private static void AddRune(Catalog catalog, Row rune, int level)
    {
        // Levels 1 to 5 are tier 1, and levels 16 to 20 are tier 4, the one drawn in gold.
        var tier = (level - 1) / LevelsPerTier + 1;
        catalog.AddText($"rune.{level}", $"نقش {rune["name"]}");
        catalog.AddIcon($"Textures/Item/rune_{level}", rune["glyph"], tier == GildedTier ? "gold" : "white", $"rune-{tier}");
        catalog.AddStoredItem(RuneItems + level, ItemTypeConstants.RUNE, $"rune.{level}", $"rune_{level}");
    }

    private static void AddRuneSet(Catalog catalog, Row set)
    {
        // Runes "1 2 3" at rank 2 give the items 70001 to 70003 and a power of 50 * 2 * 6 = 600.
        // The cell must hold numbers parted by single spaces.
        var levels = set["runes"].Split(' ').Select(int.Parse).ToList();
        catalog.AddText($"runeset.{set["id"]}.name", set["name"]);
        catalog.AddRow(GDS.GDS_rune, new RuneGDS
        {
            RUNE_ID = set.Int("id"),
            LEVEL = set.Int("rank"),
            NAME = $"runeset.{set["id"]}.name",
            RUNE_SET = $"[{string.Join(',', levels.Select(level => RuneItems + level))}]",
            BUFF = new EffectList(set["effects"]).Cell(),
            RUNE_POWER = 50 * set.Int("rank") * levels.Sum(),
        });
    }
}
