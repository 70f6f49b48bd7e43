using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Gathers most of a new world's neighbours into alliances. The rest stay free, to be invited.</summary>
internal static class NeighbourAlliances
{
    private static readonly Plan[] Plans =
    [
        new(1, "Oasis Falcons", "FLC", "031207", 7, false, "تحالف يرحّب بالأمراء الجدد: نبني معًا وندافع معًا."),
        new(1, "Desert Lions", "LIO", "110402", 6, true, "للمحاربين فقط. نقبل من يلبّي نداء الحشد."),
        new(1, "Silk Caravan", "SLK", "072115", 4, false, "تجّار وبنّاؤون يؤثرون السلم، ولا يتركون حليفًا وحده."),
        new(2, "Pearl Fleet", "PRL", "180920", 5, false, "سادة الساحل وحماة موانئه."),
    ];

    [On]
    private static void Gather(WorldPopulated populated)
    {
        foreach (var plan in Plans)
        {
            var free = populated.World.Kingdom(plan.Kingdom).Players.Where(lord => lord.IsNeighbour && lord.AllianceId == 0);
            Found(populated.World, plan, [.. free.Take(plan.Size).OrderByDescending(lord => lord.Seniority)]);
        }
        foreach (var kingdom in populated.World.Kingdoms)
            GiveTheHeartToAFreeLord(kingdom);
    }

    /// <summary>
    /// The first neighbours settle in the order they are gathered in, so the nearest castles to the heart, where a newcomer
    /// settles, would all be of the first alliance, the one he is asked to join and whose members he may not scout. The
    /// nearest of them trades places with the nearest free lord.
    /// </summary>
    private static void GiveTheHeartToAFreeLord(Kingdom kingdom)
    {
        var nearestFirst = kingdom.Players.Where(lord => lord.IsNeighbour).OrderBy(lord => lord.Cell.Distance(Settlement.Heart)).ToList();
        if (nearestFirst.Find(lord => lord.AllianceId == 0) is not { } free || nearestFirst[0] is not { AllianceId: not 0 } nearest) return;

        var (near, far) = (nearest.Cell, free.Cell);
        kingdom.Map.Remove(kingdom.Map.At(near)!);
        kingdom.Map.Remove(kingdom.Map.At(far)!);
        free.Settle(near);
        nearest.Settle(far);
    }

    private static void Found(World world, Plan plan, List<Player> strongestFirst)
    {
        var alliance = world.FoundAlliance(strongestFirst[0], plan.Name, plan.Tag, plan.Badge);
        foreach (var (place, lord) in strongestFirst.Skip(1).Index())
            alliance.Admit(lord, (AlliancePosition)Math.Max((int)AlliancePosition.R4 - place, (int)AlliancePosition.R1));
        strongestFirst[1].Membership.Title = AllianceTitle.mars;

        var charter = alliance.Charter;
        (charter.NeedsApproval, charter.Description) = (plan.NeedsApproval, plan.Description);
        charter.Notice = "ساعدوا حلفاءكم كل يوم، وتبرّعوا للبحث الموصى به.";
        (charter.Funds, charter.GiftPoints) = (2000 * plan.Size, 100 * plan.Size);

        // Each has finished the first level of the first research in every tree.
        var firsts = world.Tables.allianceResearchGDS.DistinctBy(row => row.TYPE).ToList();
        firsts.ForEach(row => alliance.Research.ById[row.ID] = new(Level: 1));
        alliance.Research.RecommendedId = firsts[0].ID;
    }

    private sealed record Plan(int Kingdom, string Name, string Tag, string Badge, int Size, bool NeedsApproval, string Description);
}
