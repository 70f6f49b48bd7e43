/*
 * Exercises four alliance proxies against a staged server whose replies each test sets by command.
 * A test arranges its answer or refusal first, calls the proxy with a callback that writes to a
 * local, then runs the stage until that local is filled and compares the result. The proxies are
 * shared singletons, so the player's alliance is set before each test and the stage is disposed
 * after it.
 */
namespace Zyr.Client.Tests.Alliance;

public sealed class AllianceRequestTests : IDisposable
{
    private const int Own = 5;

    private readonly RequestStage stage = new();

    /// <summary>
    /// The stage's field initialiser runs before this body, so the alliance ID is set once the
    /// stage stands.
    /// </summary>
    public AllianceRequestTests() => PlayerProxy.Instance.playerVO.allianceID = Own;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Own, true, 3)]
    [InlineData(9, false, 0)]
    public void Only_the_players_own_alliance_is_read_into_the_proxy(long id, bool held, int applicants)
    {
        // Both cases get an answer with apply_count 3. For alliance 5, the player's own, the
        // result carries 3 and equals the proxy's alliance; for 9 the callback still receives an
        // alliance, but its count stays 0.
        AllianceVO? read = null;
        stage.Answer(Cmd.AllianceInfo, new { alliance = new { id }, apply_count = 3 });

        NetProxy.Instance.OnGetAllianceInfo(id, alliance => read = alliance);
        stage.Until(() => read is not null);

        Assert.Equal((id, held, applicants), (read!.Id, read == AllianceProxy.Instance.alliance, read.apply_count));
    }

    [Fact]
    public void The_store_lists_unlocked_stock_after_its_staples_and_the_catalogue_counts_it()
    {
        const int Shield = 30001, SoldOut = 30002, Locked = 30601;
        CityProxy.Instance.SeedBuilding(new() { building_id = 1, type_id = BuildingConstants.CASTLE, level = 3 });
        List<ZyrServer.ApiShopItemVO> stock =
            [new() { item_id = Locked, count = 1 }, new() { item_id = SoldOut }, new() { item_id = Shield, count = 2 }];
        List<AllianceStoreVO>? store = null;
        stage.Answer(Cmd.AllianceStoreStock, new { list = stock });

        AllianceStoreProxy.Instance.GetStoreList(sections => store = sections);
        stage.Until(() => store is not null);

        // Section 10 comes first and section 0 holds the stock. Of the three stocked items only
        // the shield reaches it: one has no count and the other is locked at castle level 3.
        Assert.Equal([(10, 427), (0, 247)], store!.Select(section => (section.catalog, section.height)));
        Assert.Equal([(Shield, 2)], store![1].storeItems.Select(offer => (offer.id, offer.number)));
        // The catalogue keeps a sold-out item with the number 0, where the store drops it, but it
        // leaves out the locked one too.
        var war = AllianceStoreProxy.Instance.GetCataLogList(stock)[0].storeItems.ToDictionary(offer => offer.id, offer => offer.number);
        Assert.Equal((2, 0, false), (war[Shield], war[SoldOut], war.ContainsKey(Locked)));
    }

    [Theory]
    [InlineData("[[7,8,9]]", 3)]
    [InlineData("[7,8,9]", 0)]
    [InlineData("[]", 0)]
    public void Clearing_all_gifts_reads_the_ids_from_the_inner_list(string list, int count)
    {
        List<long>? cleared = null;
        stage.Answer(Cmd.AllianceGiftClearAll, new { del_list = JsonUtil.ToObject<object>(list) });

        AllianceGiftProxy.Instance.ClearAllAllianceGift(ids => cleared = ids);
        stage.Until(() => cleared is not null);

        // The range takes the first count IDs, so 3 expects all of them and 0 an empty list. A
        // flat or empty list must still reach the callback, or the wait above would not end.
        Assert.Equal(new long[] { 7, 8, 9 }[..count], cleared);
    }

    [Fact]
    public void A_refused_help_is_handed_back_so_that_its_button_can_be_enabled_again()
    {
        List<string> outcomes = [];
        // Both refusals are set before either request goes out, and each must reach its own
        // failure callback.
        stage.Server.Arrange(world => world.RefuseNext(Cmd.AllianceHelp).RefuseNext(Cmd.AllianceHelpAll));

        AllianceHelpProxy.Instance.HelpMembers(3, () => outcomes.Add("helped"), () => outcomes.Add("one refused"));
        AllianceHelpProxy.Instance.HelpAll(() => outcomes.Add("helped"), () => outcomes.Add("all refused"));
        stage.Until(() => outcomes.Count == 2);

        Assert.Equal(["one refused", "all refused"], outcomes);
    }
}
