namespace Zyr.LocalServer;

/// <summary>Raised whenever an alliance's right to a territory is judged, for its research to add the levels it has reached.</summary>
public sealed record ResearchLevelsWanted(World World, long AllianceId)
{
    public int Total { get; set; }
}

/// <summary>Raised whenever a member reads the hall of war, for the marches to add the alliance's rallies and defences.</summary>
public sealed record WarsWanted(World World, long AllianceId, HallofwarRallyListResponseVO Wars);

/// <summary>What an alliance has placed on the map.</summary>
public sealed class Territory
{
    public List<AllianceBuildingResultVO> Buildings { get; } = [];

    /// <summary>How many resource sites it holds, by map object type.</summary>
    public Dictionary<int, int> Sites { get; } = [];
}

/// <summary>Tells members what their alliance holds on the map, and which wars it is in.</summary>
internal static class TerritoryReading
{
    private static readonly int[] SiteTypes = [MapTypeConstants.FOOD, MapTypeConstants.WOOD, MapTypeConstants.STONE, MapTypeConstants.ORE];

    [Handles(Cmd.AllianceBuildingList)]
    private static AllianceBuildingResponseVO ListBuildings(World world, Player player, AllianceBuildingListRequest request)
    {
        var allianceId = AllianceOf(player);
        var territory = world.Peek<Territory>(allianceId);
        var buildings = territory.Buildings.FindAll(building => request.building_type.Contains(building.building_typeid));

        // Every kind of site is listed, held or not, because the client makes its rows from this reply.
        if (request.building_type.Contains(AllianceBuildingType.RESOOURCE_SITE)) buildings.AddRange(SiteTypes.Select(SiteCount));
        return new() { unlocked = MayHoldLand(world, allianceId) ? 1 : 0, buildings = buildings };

        AllianceBuildingResultVO SiteCount(int type) => new()
        {
            building_type = AllianceBuildingType.RESOOURCE_SITE,
            building_typeid = type,
            alliance_id = allianceId,
            resource_site_count = territory.Sites.GetValueOrDefault(type),
        };
    }

    [Handles(Cmd.RallyList)]
    private static HallofwarRallyListResponseVO ListWars(World world, Player player)
    {
        var wars = new HallofwarRallyListResponseVO { rally_attack = [], rally_defend = [], reinforce = [], war_buildings = [] };
        world.Raise(new WarsWanted(world, AllianceOf(player), wars));
        return wars;
    }

    private static long AllianceOf(Player player) =>
        player.Alliance?.Id ?? throw new Refusal(ErrorCode.NotAllowed, "in no alliance");

    private static bool MayHoldLand(World world, long allianceId)
    {
        var members = world.Alliance(allianceId).Members.ToList();
        var research = new ResearchLevelsWanted(world, allianceId);
        world.Raise(research);

        var rules = world.Tables.Config;
        return members.Count >= rules.req_alliance_member_count && members.Sum(lord => lord.Power) >= rules.req_alliance_power
            && research.Total >= rules.req_alliance_tech_level;
    }
}
