namespace Zyr.LocalServer.Tests;

public sealed class TerritoryTests
{
    private const long AllianceId = 900_000;

    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(5, 9, 1)]
    public void A_territory_opens_with_enough_members_and_research_and_lists_every_kind_of_site(int allies, int research, int unlocked)
    {
        using var server = new TestServer();
        var client = server.Play();
        var sites = new { building_type = new[] { AllianceBuildingType.RESOOURCE_SITE } };
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(Cmd.AllianceBuildingList, sites));

        server.Host.Arrange(world =>
        {
            var band = world.World.Section<Band>();
            band.Members = [world.Player.State.Id, .. Enumerable.Range(0, allies).Select(index => world.Neighbour(index).State.Id)];
            band.ResearchLevels = research;
        });

        var reply = client.Request<AllianceBuildingResponseVO>(Cmd.AllianceBuildingList, sites);
        Assert.Equal(unlocked, reply.unlocked);
        Assert.Equal([4, 5, 6, 7], reply.buildings!.Select(site => site.building_typeid));
    }

    /// <summary>An alliance reduced to what a territory asks about.</summary>
    private sealed class Band
    {
        public List<int> Members { get; set; } = [];
        public int ResearchLevels { get; set; }

        [On(order: 1)]
        private static void Enlist(ConfigWanted wanted)
        {
            if (wanted.Player.World.Peek<Band>().Members.Contains(wanted.Player.Id)) wanted.Config.alliance_id = AllianceId;
        }

        [On]
        private static void AddResearch(ResearchLevelsWanted wanted) => wanted.Total += wanted.World.Peek<Band>().ResearchLevels;
    }
}
