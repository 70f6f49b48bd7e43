/*
 * Works out a battle's losses and gains from its parsed details, so the content must be parsed
 * before these members are read. The side totals come from the summed troop counts, while the rows
 * per player come from separate detail lists whose positions match those of the player id lists.
 * Trophies are turned into rewards by id. Nothing is stored: each read computes its figure again.
 */
namespace ZyrClient;

// What the battle cost and what it brought.
public sealed partial class ReportContent
{
    /// <summary>
    /// Ids among the looted counts that stand for no item; Trophies gives them a sprite and a
    /// caption instead.
    /// </summary>
    private const int LoyaltyTrophy = 1;
    private const int FundsTrophy = 2;

    public int totalATroops => details.a_troops_before.Values.Sum();
    public int totalDTroops => details.d_troops_before.Values.Sum();
    public int survivedATroops => details.a_troops_after.Values.Sum();
    public int survivedDTroops => details.d_troops_after.Values.Sum();
    public int woundedATroops => details.a_troops_wounded.Values.Sum();
    public int woundedDTroops => details.d_troops_wounded.Values.Sum();
    /// <summary>
    /// The wounded are part of the lost, so they are taken off here. With 100 before, 70 after and
    /// 20 wounded, 30 are lost and 10 of them killed.
    /// </summary>
    public int killedATroops => lostATroops - woundedATroops;
    public int killedDTroops => lostDTroops - woundedDTroops;
    public int lostATroops => totalATroops - survivedATroops;
    public int lostDTroops => totalDTroops - survivedDTroops;
    public int lostATraps => 0;
    public int lostDTraps => details.d_trap_lost;

    /// <summary>
    /// Just the first entry of a looted list is read, and an empty list gives the default instead
    /// of throwing.
    /// </summary>
    public ReportResourceVO wood => ReportResourceVO.Of(MapTypeConstants.WOOD, details.wood_looted.FirstOrDefault());
    public ReportResourceVO food => ReportResourceVO.Of(MapTypeConstants.FOOD, details.food_looted.FirstOrDefault());
    public ReportResourceVO stone => ReportResourceVO.Of(MapTypeConstants.STONE, details.stone_looted.FirstOrDefault());
    public ReportResourceVO ore => ReportResourceVO.Of(MapTypeConstants.ORE, details.ore_looted.FirstOrDefault());

    public List<RewardVO> getCampsiteRewards =>
        [.. Trophies(details.looted_items_first, isFirst: true), .. Trophies(details.looted_items, isFirst: false)];

    /// <summary>The rows of each player of a side, by player id. The first defender's end with the traps.</summary>
    public Dictionary<int, List<ReportTroop>> GetReportTroops(bool isAttacker)
    {
        var ids = GetPlayerIds(isAttacker);
        var byPlayer = new Dictionary<int, List<ReportTroop>>();
        // With ids 7, 7, 9 the loop starts at position 1, so 7 gets the rows at position 1 and 9
        // those at position 2. Positions must stay those of the detail lists, so the ids cannot
        // simply be made distinct.
        var firstIsRepeated = ids is [var first, var second, ..] && first == second;
        for (var position = firstIsRepeated ? 1 : 0; position < ids.Count; position++)
            byPlayer[ids[position]] = [.. TroopRows(isAttacker, position), .. !isAttacker && position == 0 ? TrapRows() : []];
        return byPlayer;
    }

    private static IEnumerable<RewardVO> Trophies(Dictionary<string, int> counts, bool isFirst)
    {
        foreach (var (id, count) in ReportReading.ById(counts))
        {
            // A real item wins over the two special ids. An id that is neither gives null and is
            // left out below.
            var trophy = RewardVO.OfItem(id, count) is { item: not null } item ? item : id switch
            {
                FundsTrophy => RewardVO.OfSprite("common_gold", I18n.T("common.alliancefunds"), count),
                LoyaltyTrophy => RewardVO.OfSprite("common_sliver", I18n.T("common.loyalty"), count),
                _ => null,
            };
            if (trophy is null)
                continue;
            trophy.isFirst = isFirst;
            yield return trophy;
        }
    }

    private IEnumerable<ReportTroop> TroopRows(bool isAttacker, int position)
    {
        var rest = Counts(isAttacker ? details.a_detail_troops_rest : details.d_detail_troops_rest);
        var dead = Counts(isAttacker ? details.a_detail_troops_dead : details.d_detail_troops_dead);
        var wounded = Counts(isAttacker ? details.a_detail_troops_wounded : details.d_detail_troops_wounded);
        // The union keeps a troop type that is in just one of the three counts, with 0 for the
        // others: rest 5:10 and dead 8:4 give a row for 5 with 10 survivors and a row for 8 with 4
        // killed.
        return rest.Keys.Union(dead.Keys).Union(wounded.Keys).Select(troop => new ReportTroop
        {
            type = troop,
            survied = rest.GetValueOrDefault(troop),
            killed = dead.GetValueOrDefault(troop),
            wounded = wounded.GetValueOrDefault(troop),
        });

        Dictionary<int, int> Counts(List<Dictionary<string, int>> side) =>
            ReportReading.ById(side.ElementAtOrDefault(position)).ToDictionary();
    }

    /// <summary>
    /// No rows when the report has no trap counts from after the battle. A trap missing from those
    /// counts has 0 left, so all of its kind are shown as killed. The wounded field holds the
    /// ReportTroop.Trap marker here, not a number to add up.
    /// </summary>
    private IEnumerable<ReportTroop> TrapRows() => details.d_traps_after is not { } remaining ? [] :
        from trap in ReportReading.ById(details.d_traps_before)
        let left = remaining.GetValueOrDefault(trap.Id.ToString())
        select new ReportTroop
        {
            type = trap.Id,
            before = trap.Value,
            after = left,
            wounded = ReportTroop.Trap,
            killed = trap.Value - left,
            survied = left,
        };
}
