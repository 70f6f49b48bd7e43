using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Peoples a new kingdom beyond the first neighbours: a few hundred simulated lords, most in alliances of their own, some free,
/// all drawn from the world's seed. Their castles stand in a band around the neighbours' district, on a lattice that keeps
/// them apart, so that placing them costs nothing like settling each among all the others.
/// </summary>
internal static class Population
{
    private const int FreeLords = 30;
    private const int SecondKingdomAlliances = 4;
    private const int Spacing = 5;
    private const int BandWidth = 90;
    private const int SmallestAlliance = 5, LargestAlliance = 13;
    private const int HighestSeniority = 20;
    private const int IdleLeaderDays = 11;
    private const int MembersForDays = 20;
    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>The alliance whose leader has not been seen for more than ten days, so that members may replace him.</summary>
    public const int IdleLeaderPlan = 3;

    [On(order: 10)]
    private static void Populate(WorldPopulated populated)
    {
        var world = populated.World;
        var names = world.Players.Select(player => player.Name).ToHashSet();
        foreach (var kingdom in world.Kingdoms)
        {
            var sites = new Queue<MapCoord>(Sites(kingdom));
            var plans = kingdom.Id == 1 ? PopulationNames.Alliances[SecondKingdomAlliances..] : PopulationNames.Alliances[..SecondKingdomAlliances];
            foreach (var (index, (name, tag)) in plans.Index())
                Found(world, Lords(kingdom, sites, names, world.Chance.Next(SmallestAlliance, LargestAlliance)), name, tag, index);
            if (kingdom.Id == 1) Lords(kingdom, sites, names, FreeLords);
        }
    }

    /// <summary>Free cells of the band, in an order drawn from the seed.</summary>
    private static MapCoord[] Sites(Kingdom kingdom)
    {
        var (heart, inner) = (Settlement.Heart, Settlement.OuterDistrict);
        var cells = (
            from x in Enumerable.Range(0, (heart.x + inner + BandWidth) / Spacing)
            from y in Enumerable.Range((heart.y - inner - BandWidth) / Spacing, 2 * (inner + BandWidth) / Spacing)
            let cell = new MapCoord(x * Spacing, y * Spacing)
            let distance = cell.Distance(heart)
            where distance >= inner && distance < inner + BandWidth && kingdom.Map.IsFree(cell)
            select cell).ToArray();
        kingdom.World.Chance.Shuffle(cells);
        return cells;
    }

    private static List<Player> Lords(Kingdom kingdom, Queue<MapCoord> sites, ISet<string> names, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Lord(kingdom, sites.Dequeue(), names))];

    private static Player Lord(Kingdom kingdom, MapCoord site, ISet<string> names)
    {
        var chance = kingdom.World.Chance;
        var seniority = 1 + (int)(HighestSeniority * Math.Pow(chance.NextDouble(), 2));
        var lord = kingdom.World.CreatePlayer(kingdom, PopulationNames.Draw(chance, names), seniority, site: site);
        lord.Section<Conduct>().Restless = true;
        lord.Presence.LastSeen = kingdom.World.Now - chance.Next(3 * SecondsPerDay);
        lord.Lord.Loyalty = chance.Next(0, 40) * 50;
        return lord;
    }

    private static void Found(World world, List<Player> lords, string name, string tag, int index)
    {
        var chance = world.Chance;
        lords.Sort((a, b) => b.Seniority.CompareTo(a.Seniority));
        var badge = $"{chance.Next(CharterRules.Borders):D2}{chance.Next(CharterRules.Decorations):D2}{chance.Next(CharterRules.Emblems):D2}";
        var alliance = world.FoundAlliance(lords[0], name, tag, badge);
        foreach (var (place, lord) in lords.Skip(1).Index())
        {
            alliance.Admit(lord, RankOf(place, lords.Count));
            lord.Membership.JoinedAt = world.Now - chance.Next(MembersForDays * SecondsPerDay);
        }
        lords[1].Membership.Title = AllianceTitle.mars;
        if (lords.Count > 4) lords[4].Membership.Title = AllianceTitle.hrofficer;

        var charter = alliance.Charter;
        charter.NeedsApproval = index % 2 == 1;
        charter.Language = index % 5 == 4 ? "en" : "ar";
        charter.Description = PopulationNames.Descriptions[chance.Next(PopulationNames.Descriptions.Length)];
        charter.Notice = PopulationNames.Notices[chance.Next(PopulationNames.Notices.Length)];
        (charter.Funds, charter.GiftPoints) = (chance.Next(5, 60) * 500, chance.Next(0, 40) * 250);
        if (index != IdleLeaderPlan) return;
        lords[0].Presence.LastSeen = world.Now - IdleLeaderDays * SecondsPerDay;
        lords[0].Section<Conduct>().Dormant = true;
    }

    /// <summary>After the leader come two officers, then two each of the middle ranks, then the rest.</summary>
    private static AlliancePosition RankOf(int place, int size) => place switch
    {
        < 1 => AlliancePosition.R4,
        < 2 when size > 6 => AlliancePosition.R4,
        < 4 => AlliancePosition.R3,
        < 6 => AlliancePosition.R2,
        _ => AlliancePosition.R1,
    };
}
