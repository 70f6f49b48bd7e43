/*
 * Bakes the forged equipment families and the special pieces into GDS_equip_class, with one
 * GDS_equip row for each quality, and the families' sets into GDS_equip_set. Generate pairs every
 * family with every slot through Forged, and turns each special into the same kind of Design
 * through Special. Both roads end in Add, which fills in the fields of the class row that depend
 * on its level and writes the quality rows. For a family with set effects, AddSet then writes set
 * rows that name the ids of those same designs.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Every design of equipment in its six qualities, and the sets. A piece's id is its design followed by its quality.</summary>
internal sealed class EquipmentDesigns : ITableGenerator
{
    public const int Qualities = 6;

    /// <summary>
    /// A class is this plus family id times ten plus type: family 3, type 2 gives 1032. The type
    /// must stay a single digit, or classes of neighbouring families collide.
    /// </summary>
    private const int FirstClass = 1000;
    private const int ConsumesPieceFromLevel = 10;

    /// <summary>
    /// Add looks these up by quality minus one and AddSet writes one set row per entry, so the
    /// length must equal Qualities.
    /// </summary>
    private static readonly double[] QualityFactors = [1, 1.4, 1.9, 2.5, 3.2, 4];
    private static readonly Curve CraftSeconds = Curve.Parse("1:30 5:300 10:1800 20:10800 35:36000");
    private static readonly Curve CraftSilver = Curve.Parse("1:100 5:500 10:2000 20:10000 35:50000");

    public void Generate(Catalog catalog)
    {
        var slots = catalog.Read("tables/equipment/slots.csv");
        // Carries the level of the row before, so the order of families.csv decides which level a
        // family's SUB_EQUIP names.
        var previousLevel = 0;
        foreach (var family in catalog.Read("tables/equipment/families.csv"))
        {
            // The list is built at once, while previousLevel still holds the earlier family's
            // level; Add and AddSet then work on the same Design objects.
            var designs = slots.Select(slot => Forged(family, slot, previousLevel)).ToList();
            designs.ForEach(design => Add(catalog, design));
            catalog.AddText(GroupOf(family), $"عتاد {family["name"]}");
            catalog.AddText($"{GroupOf(family)}.desc", family["desc"]);
            if (IsSet(family))
                AddSet(catalog, family, designs);
            previousLevel = family.Int("level");
        }

        // Specials bring their own class numbers, which must stay clear of those computed for
        // families because piece ids and icon names derive from them.
        foreach (var special in catalog.Read("tables/equipment/specials.csv"))
            Add(catalog, Special(special));
    }

    private static string GroupOf(Row family) => $"equipment.family.{family["id"]}";

    /// <summary>
    /// Decides both whether pieces carry a set id and whether AddSet runs, so a set id on a
    /// family's piece has its row.
    /// </summary>
    private static bool IsSet(Row family) => family["set_effects"] != "";

    /// <summary>
    /// Numbers are parted by single spaces; an empty cell or a double space makes int.Parse throw.
    /// </summary>
    private static int[] Numbers(string cell) => [.. cell.Split(' ').Select(int.Parse)];

    private static Design Forged(Row family, Row slot, int previousLevel)
    {
        var (type, level) = (slot.Int("type"), family.Int("level"));
        // A level 10 family listed after a level 5 one gets "[{5,1}]" in SUB_EQUIP; below level 10
        // the list is empty.
        var row = new EquipClassGDS
        {
            EQUIP_CLASS = FirstClass + family.Int("id") * 10 + type,
            EQUIP_TYPE = type,
            EQUIP_LV = level,
            EQUIP_OUTER = EquipOrigin.Blacksmith,
            EQUIP_GROUP = GroupOf(family),
            EQUIP_GROUP_ORDER = family.Int("id"),
            SUB_EQUIP = level >= ConsumesPieceFromLevel ? $"[{{{previousLevel},1}}]" : "[]",
        };
        // The family lists its glyphs by type, so it needs at least as many as the highest type in
        // slots.csv.
        return new(row, $"{slot["noun"]} {family["name"]}", family["glyphs"].Split(' ')[type - 1], family["tint"])
        {
            Materials = Numbers(slot["materials"]),
            Effects = new($"{slot["effect"]}; {family["effect"]}"),
            Holes = Numbers(slot["holes"]),
            Set = IsSet(family) ? family.Int("id") : 0,
        };
    }

    private static Design Special(Row special)
    {
        var row = new EquipClassGDS
        {
            EQUIP_CLASS = special.Int("class"),
            EQUIP_TYPE = special.Int("type"),
            EQUIP_LV = special.Int("level"),
            EQUIP_OUTER = special.Int("outer"),
            EQUIP_GROUP = special["group"],
            EQUIP_GROUP_ORDER = special.Int("order"),
            EFFECTIVE_TIME = special.Int("hours") * 3600,
        };
        // One kind of material fills four slots. Holes and Set keep their defaults, so a special
        // has no holes and belongs to no set.
        return new(row, special["name"], special["glyph"], special["tint"])
        {
            Materials = [.. Enumerable.Repeat(special.Int("material"), 4)],
            Effects = new(special["effects"]),
        };
    }

    private static void Add(Catalog catalog, Design design)
    {
        var row = design.Row;
        // Whole division makes the count step every ten levels, 4 at level 35, whereas strength
        // below divides by 10.0 and grows with each level.
        var perSlot = 1 + row.EQUIP_LV / 10;
        row.EQUIP_NAME = $"equipment.{row.EQUIP_CLASS}";
        row.EQUIP_TIME = CraftSeconds.At(row.EQUIP_LV);
        row.EQUIP_SLIVER = CraftSilver.At(row.EQUIP_LV);
        // Slots count from 0: materials "3 5" at level 20 become "[{0,3,3},{1,5,3}]".
        row.EQUIP_MATERIAL = $"[{string.Join(',', design.Materials.Select((kind, slot) => $"{{{slot},{kind},{perSlot}}}"))}]";
        row.IS_OPEN = 1;
        catalog.AddRow(GDS.GDS_equip_class, row);
        catalog.AddText(row.EQUIP_NAME, design.Name);

        for (var quality = 1; quality <= Qualities; quality++)
        {
            var strength = (1 + row.EQUIP_LV / 10.0) * QualityFactors[quality - 1];
            // Qualities 1 and 2 open one hole, 3 and 4 two, 5 and 6 three; a design with fewer
            // holes leaves the rest at 0.
            var holes = design.Holes.Take((quality + 1) / 2).ToList();
            catalog.AddIcon($"Textures/Equip/{design.IconAt(quality)}", design.Glyph, design.Tint, $"grade{quality}");
            // Decomposing returns the first material at the piece's own quality, by the id
            // EquipmentSupplies builds: material 3 at quality 4 is 34. Power is rounded before the
            // multiplication by ten: level 20 at quality 3 has strength 5.7, and 5.7 * 24 gives
            // 1370.
            catalog.AddRow(GDS.GDS_equip, new EquipGDS
            {
                EQUIP_ID = design.IdAt(quality),
                EQUIP_CLASS = row.EQUIP_CLASS,
                EQUIP_QUALITY = quality,
                ICON_NAME = design.IconAt(quality),
                EQUIP_BUFF = design.Effects.Cell(strength),
                EQUIP_DECOMPOSE_REWARD = $"[{{1,{design.Materials[0] * 10 + quality},{perSlot}}}]",
                REWARD_POWER = (int)Math.Round(strength * (row.EQUIP_LV + 4)) * 10,
                EQUIP_SET_ID = design.Set == 0 ? 0 : design.Set * 10 + quality,
                HOLE_1 = holes.ElementAtOrDefault(0),
                HOLE_2 = holes.ElementAtOrDefault(1),
                HOLE_3 = holes.ElementAtOrDefault(2),
            });
        }
    }

    private static void AddSet(Catalog catalog, Row family, List<Design> designs)
    {
        // Needs at least three effects, in the order of the two, four and six piece bonuses;
        // further ones are ignored.
        var tiers = new EffectList(family["set_effects"]).Effects;
        foreach (var (index, factor) in QualityFactors.Index())
        {
            // At level 20 and quality 2 the power is 28 * 20 = 560, then 1120 and 1680 for the
            // higher bonuses.
            var (quality, power) = (index + 1, (int)Math.Round(factor * family.Int("level")) * 20);
            // The icon is picked by position in the list, so slots.csv must keep the helmet in the
            // place its type number gives.
            catalog.AddRow(GDS.GDS_equip_set, new EquipSetGDS
            {
                EQUIP_SET_ID = family.Int("id") * 10 + quality,
                EQUIP_SET = family.Int("id"),
                INCLUDE_EQUIP = $"[{{{string.Join(',', designs.Select(design => design.IdAt(quality)))}}}]",
                EQUIP_SET_BUFF_2 = EffectList.Cell([tiers[0]], factor),
                EQUIP_SET_BUFF_4 = EffectList.Cell([tiers[1]], factor),
                EQUIP_SET_BUFF_6 = EffectList.Cell([tiers[2]], factor),
                EQUIP_SET_POWER_2 = power,
                EQUIP_SET_POWER_4 = 2 * power,
                EQUIP_SET_POWER_6 = 3 * power,
                SET_ICON_NAME = designs[(int)EquipTypeConstants.HELMETS - 1].IconAt(quality),
            });
        }
    }

    private sealed record Design(EquipClassGDS Row, string Name, string Glyph, string Tint)
    {
        /// <summary>
        /// Must not be empty, as Add takes the first entry for the decompose reward.
        /// </summary>
        public required int[] Materials { get; init; }
        public required EffectList Effects { get; init; }
        public int[] Holes { get; init; } = [];
        public int Set { get; init; }

        /// <summary>Each quality of a design has its own picture.</summary>
        public string IconAt(int quality) => $"equip_{Row.EQUIP_CLASS}_{quality}";

        /// <summary>
        /// Class 1032 at quality 5 is 10325. AddSet lists pieces through this too, so both tables
        /// agree.
        /// </summary>
        public int IdAt(int quality) => Row.EQUIP_CLASS * 10 + quality;
    }
}
