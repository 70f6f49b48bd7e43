/*
 * Connects equipment to the rest of the game: it outfits new players, hands out pieces as rewards
 * and reports what worn pieces add in power and bonuses. The On methods each take one event object
 * and act on it or write their share into it. Power and bonuses follow the same path: Worn picks
 * the pieces, the tables give their values, Gems finds what is set in them and SetTiers adds the
 * sets they form together. BestDesigns serves both outfits, as finished pieces for neighbours and
 * as materials for everyone else.
 */
using static Zyr.Contracts.PropertySourceConstants;

namespace Zyr.LocalServer;

/// <summary>
/// What a player starts with at the blacksmith, what worn equipment adds, and the lists that the client reads at start-up.
/// </summary>
internal static class EquipmentRules
{
    private const int SeniorityPerQuality = 5;

    [On]
    private static void Outfit(PlayerCreated created)
    {
        if (created.Player.IsNeighbour)
            Dress(created.Player);
        else
            SupplyMaterials(created.Player);
    }

    [On]
    private static void AddConfig(ConfigWanted wanted)
    {
        var armoury = wanted.Player.Peek<Armoury>();
        (wanted.Config.equip_max_slot, wanted.Config.active_rune_group_id) = (armoury.Slots, armoury.ActiveRuneSet);
    }

    [On]
    private static void AddPower(PowerWanted power)
    {
        var (armoury, tables) = (power.Player.Peek<Armoury>(), power.Player.World.Tables);
        power.Add(
            armoury.Worn.Sum(piece => tables.GetEquipGDS(piece.e_type_id)!.REWARD_POWER + Gems(piece, tables).Sum(gem => gem.GEM_POWER)));
        power.Add(SetTiers(armoury, tables).Sum(tier => tier.Power));
    }

    [On]
    private static void AddBonuses(Bonuses bonuses)
    {
        var (armoury, tables) = (bonuses.Player.Peek<Armoury>(), bonuses.Player.World.Tables);
        foreach (var piece in armoury.Worn)
        {
            bonuses.AddEquipment(
                piece.id, tables.GetDesignOf(piece.e_type_id)!, Effect.List(tables.GetEquipGDS(piece.e_type_id)!.ParseMaterialBuff()));
            bonuses.Add(GEM, piece.id, Gems(piece, tables).SelectMany(gem => Effect.List(gem.ParseGemBuff())));
        }

        foreach (var tier in SetTiers(armoury, tables))
            bonuses.Add(EQUITMENT_SET, tier.Row.EQUIP_SET_ID, Effect.List(tier.Effects));
        // An active set id that no rune row has adds no bonus.
        if (tables.runeGDS.Find(row => row.RUNE_ID == armoury.ActiveRuneSet) is { } runes)
            bonuses.Add(RUNE_SET, runes.RUNE_ID, Effect.List(ListCell.Parse<float>(runes.BUFF)));
    }

    [On]
    private static void GivePieces(RewardDue reward)
    {
        // Other kinds leave before IsGiven is set, so that this handler does not claim a reward it
        // did not give.
        if (reward.Kind != RewardKind.Equipment) return;

        // Every piece needs its own record and id, so an amount of 3 calls GiveEquipment three
        // times. The reply's list is created with the first piece.
        for (var given = 0; given < reward.Amount; given++)
            (reward.Reply.equip_list ??= []).Add(reward.Player.GiveEquipment(reward.Id));
        reward.IsGiven = true;
    }

    [Handles(Cmd.EquipList)]
    private static ApiEquipmentListVO List(Player player) => new() { equip_list = player.Peek<Armoury>().Pieces };

    [Handles(Cmd.EquipWornList)]
    private static ApiEquipmentOnListVO WornList(Player player) => new() { equip_on_list = player.Peek<Armoury>().WornMap() };

    /// <summary>
    /// OfType drops nulls, so a hole whose gem id finds no row adds nothing to power or bonuses.
    /// </summary>
    private static IEnumerable<EquipGemGDS> Gems(PlayerEqupment piece, Tables tables) =>
        new[] { piece.g_1, piece.g_2, piece.g_3, piece.g_4 }.Select(tables.GetGemGDS).OfType<EquipGemGDS>();

    private static List<SetTier> SetTiers(Armoury armoury, Tables tables) =>
        SetBonus.Of(tables, [.. armoury.Worn.Select(piece => piece.e_type_id)]);

    /// <summary>The best blacksmith design of each slot that the lord's level allows.</summary>
    private static IEnumerable<EquipClassGDS> BestDesigns(Player player) => player.World.Tables.equipmentGDS
        .Where(design => design.EQUIP_OUTER == EquipOrigin.Blacksmith && design.EQUIP_LV <= player.Lord.Level)
        .GroupBy(design => design.EQUIP_TYPE, (_, designs) => designs.MaxBy(design => design.EQUIP_LV)!);

    private static void Dress(Player neighbour)
    {
        // Integer division: seniority 0 to 4 gives quality 1, 5 to 9 gives 2, and 12 gives 3.
        var quality = 1 + neighbour.Seniority / SeniorityPerQuality;
        // Seniority also limits how many slots are filled: at 2, the first two designs that
        // BestDesigns yields. A design without a row of this quality drops out of the join, and
        // its slot stays bare.
        var pieces =
            from design in BestDesigns(neighbour).Take(neighbour.Seniority)
            join row in neighbour.World.Tables.equipmentBuffGDS on design.EQUIP_CLASS equals row.EQUIP_CLASS
            where row.EQUIP_QUALITY == quality
            select row.EQUIP_ID;
        new PlayerScenario(neighbour).Wearing([.. pieces]);
    }

    /// <summary>Plain materials for one piece in every slot.</summary>
    private static void SupplyMaterials(Player newcomer)
    {
        var counts = newcomer.Section<Inventory>().Counts;
        foreach (var slot in BestDesigns(newcomer).SelectMany(design => design.ParseMaterial()))
        {
            // slot[1] is the material type, of which the first one listed is taken, and slot[2]
            // the count. Amounts add up over the designs: 5 and 3 of one material make 8.
            var material = newcomer.World.Tables.GetMaterialsGDSByType(slot[1])[0].MATERIAL_ID;
            counts[material] = counts.GetValueOrDefault(material) + slot[2];
        }
    }
}
