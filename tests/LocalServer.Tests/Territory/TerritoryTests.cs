namespace Zyr.LocalServer.Tests;

public sealed class TerritoryTests
{
    private const int FirstFreeNeighbour = 17, Granaries = 7101;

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
            var alliance = world.Player.FoundsAlliance().State.Alliance!;
            foreach (var index in Enumerable.Range(FirstFreeNeighbour, allies))
                alliance.Admit(world.Neighbour(index).State);
            alliance.Research.ById[Granaries] = new(research);
        });

        var reply = client.Request<AllianceBuildingResponseVO>(Cmd.AllianceBuildingList, sites);
        Assert.Equal(unlocked, reply.unlocked);
        Assert.Equal([4, 5, 6, 7], reply.buildings!.Select(site => site.building_typeid));
    }
}
