/*
 * Reduces the state of either side to lines of text in one shared wording, so that comparing two
 * games comes down to comparing strings. OfClient gathers its values from the client's proxies,
 * OnServer from the world inside a server.Read call, and both hand them to Lines in the same
 * shape. Differences then takes the two lists and keeps what only one of them has. It compares
 * them as sets, so the order of lines doesn't matter and repeated lines count once. Nothing is
 * cached here: each list is a snapshot, and both should be taken when no change is still on its
 * way between the sides.
 */
using Zyr.LocalServer;

namespace Zyr.Driver;

/// <summary>
/// The client's resources, items, troops, traps, buildings, research levels and running jobs, the alliance's research among them,
/// its dragons' growth, its pieces of equipment and its lord's level and alliance, and the server's, line by line, so that the two can be compared wherever the
/// server runs.
/// </summary>
public static class Holdings
{
    /// <summary>What the client holds now.</summary>
    public static List<string> OfClient()
    {
        // The city is used below without a null check, so the client must have loaded it before
        // this is called.
        var city = CityProxy.Instance.City;
        // Research is kept per tree, with ids as text keys. A tree that yields null counts as
        // empty, and each key must parse as a whole number to match the server's numeric ids.
        // Range takes a start and a count, so RESEARCHTYPE_CRAFT is the number of trees visited,
        // not a bound.
        var research = ResearchProxy.Instance;
        // Zero counts, level 0 research and idle workers are dropped here just as in OnServer; a
        // filter changed on one side only would show up as differences. The six stocks must keep
        // the server's order, since their line names none of them. ToDictionary throws on a
        // repeated key, so a type id may occur only once among troops and traps together. Without
        // an alliance, its id and rank are both given as 0, so a leftover rank can't cause a
        // difference.
        return Lines(
            PlayerProxy.Instance is var lord ? [lord.Food, lord.Wood, lord.Stone, lord.Ore, lord.Silver, lord.Gold] : [],
            ItemProxy.Instance.getAllPlayerItems().Values.Where(item => item.count > 0).ToDictionary(item => item.id, item => item.count),
            city.troops.Concat(city.traps).Where(unit => unit.count > 0).ToDictionary(unit => unit.type_id, unit => unit.count),
            city.Buildings.Select(building => (building.slot, building.type_id, building.level)),
            Enumerable.Range(ResearchProxy.RESEARCHTYPE_RESOURCE, ResearchProxy.RESEARCHTYPE_CRAFT)
                .SelectMany(tree => research.getResearchsByType(tree) ?? []).Where(level => level.Value > 0)
                .ToDictionary(level => int.Parse(level.Key), level => level.Value),
            city.workers.Where(job => job.isBusy).Select(job => (job.type, job.id, job.start_time, job.end_time)),
            DragonProxy.Instance.dragonList.Select(dragon => (dragon.dragon_type, dragon.level, dragon.xp)),
            EquipProxy.Instance.playerEquips.Values.Select(piece => (piece.PlayerEquipID, piece.ID, piece.Gems ?? [], piece.isEquiped)),
            PlayerProxy.Instance is var own && own.allianceID > 0
                ? (own.Level, own.CurrentExp, own.allianceID, own.alliancePos)
                : (own.Level, own.CurrentExp, 0, 0));
    }

    /// <summary>What the server holds for a player.</summary>
    public static List<string> OnServer(ServerHost server, int id) => server.Read(world => world.World.Player(id) is var player
            ? Lines(
                [.. new[]
                {
                    ResourceConstants.FOOD, ResourceConstants.WOOD, ResourceConstants.STONE, ResourceConstants.ORE, ResourceConstants.SLIVER,
                    ResourceConstants.GOLD,
                }.Select(player.Amount)],
                world.World.Tables.itemGDS.Where(row => player.ItemCount(row.ID) > 0).ToDictionary(row => row.ID, row => player.ItemCount(row.ID)),
                player.Garrison.Units.Where(units => units.Value > 0).ToDictionary(),
                player.City.Buildings.Select(building => (building.Slot, building.Type, building.Level)),
                world.World.Tables.researchLevelGDS.Keys.Select(int.Parse).Where(research => player.ResearchLevel(research) > 0)
                    .ToDictionary(research => research, player.ResearchLevel),
                player.Jobs.All.Where(job => job.IsBusy).Select(job => (job.Type, job.Id, job.Start, job.End)).Concat(AllianceJobs(player)),
                player.Dragons.Select(dragon => (dragon.Type, dragon.Level, dragon.Exp)),
                player.Peek<Armoury>() is var armoury
                    ? armoury.Pieces.Select(piece =>
                        (piece.id, piece.e_type_id, new[] { piece.g_1, piece.g_2, piece.g_3, piece.g_4 }, armoury.WornIds.ContainsValue(piece.id)))
                    : [],
                player.Peek<Lord>() is var lord && player.AllianceId > 0
                    ? (lord.Level, lord.Exp, player.AllianceId, (int)player.Rank)
                    : (lord.Level, lord.Exp, 0, 0))
            : []);

    /// <summary>The lines that only one side holds, each marked with its side.</summary>
    public static List<string> Differences(List<string> client, List<string> server) =>
        [.. client.Except(server).Select(line => "client: " + line), .. server.Except(client).Select(line => "server: " + line)];

    /// <summary>The alliance's research under way, which the client keeps among its own jobs.</summary>
    private static IEnumerable<(WorkerType Type, long Id, int Start, int End)> AllianceJobs(Zyr.LocalServer.Player player) =>
        player.Alliance?.Research.Running is { } running ? [(WorkerType.ALLIANCE_RESEARCH, running.JobId, running.Start, running.End)] : [];

    /// <summary>
    /// Both sides must pass through this one method, because a difference in wording would count as
    /// a difference in holdings. A changed value gives two lines in Differences: 10 of unit 5 on
    /// the client against 8 on the server yields "client: unit 5 x10" and "server: unit 5 x8". All
    /// stocks share one line, so a change in one resource reports the six together. Gems are joined
    /// in the order given, so the same gems in other sockets differ too.
    /// </summary>
    private static List<string> Lines(
        long[] stock, Dictionary<int, int> items, Dictionary<int, int> units, IEnumerable<(int Slot, int Type, int Level)> buildings,
        Dictionary<int, int> researches, IEnumerable<(WorkerType Type, long Id, int Start, int End)> jobs,
        IEnumerable<(int Type, int Level, int Exp)> dragons, IEnumerable<(long Id, int Design, int[] Gems, bool IsWorn)> pieces,
        (int Level, long Exp, long Alliance, int Rank) lord) =>
    [
        $"resources {string.Join(", ", stock)}",
        .. items.Select(item => $"item {item.Key} x{item.Value}"),
        .. units.Select(unit => $"unit {unit.Key} x{unit.Value}"),
        .. buildings.Select(building => $"building {building.Type} on slot {building.Slot} at level {building.Level}"),
        .. researches.Select(research => $"research {research.Key} at level {research.Value}"),
        .. jobs.Select(job => $"{job.Type} job {job.Id} from {job.Start} to {job.End}"),
        .. dragons.Select(dragon => $"dragon {dragon.Type} at level {dragon.Level} with {dragon.Exp} experience"),
        .. pieces.Select(piece => $"piece {piece.Id} of {piece.Design} with gems {string.Join(" ", piece.Gems)}{(piece.IsWorn ? ", worn" : "")}"),
        $"lord at level {lord.Level} with {lord.Exp} experience, in alliance {lord.Alliance} at rank {lord.Rank}",
    ];
}
