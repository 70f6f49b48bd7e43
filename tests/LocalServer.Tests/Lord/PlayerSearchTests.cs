/*
 * Tests the search for lords by name: paging, order, the limits on the query and plain matching of
 * odd characters. Each test names some neighbours, then searches as a logged-in person and
 * compares the hits.
 */
namespace Zyr.LocalServer.Tests;

public sealed class PlayerSearchTests
{
    [Fact]
    public void Matches_are_paged_from_one_strongest_first_with_their_total()
    {
        // Twelve numbered names and one in capitals make 13 matches, which fill one page of 10 and
        // leave 3 for the second.
        using var server = new TestServer(world =>
        {
            for (var index = 0; index < 12; index++)
                world.Neighbour(index).Named($"Faris {index}");
            world.Neighbour(12).Named("FARIS the Strong");
        });
        var client = server.Play();

        // The padded, lower-case query must still match. The largest page number checks that
        // working out the offset does not overflow into a valid page.
        var pages = Array.ConvertAll([1, 2, 3, int.MaxValue], page => client.Request(new SearchPlayerRequest { s_name = " faris ", page = page }));

        Assert.Equal([13, 13, 13, 13], pages.Select(page => page.count));
        Assert.Equal([10, 3, 0, 0], pages.Select(page => page.list!.Count));
        var hits = pages.SelectMany(page => page.list!).ToList();
        Assert.Equal(13, hits.DistinctBy(hit => hit.id).Count());
        // Just the strengths are compared, so lords of equal strength may come in either order.
        Assert.Equal(hits.OrderByDescending(hit => hit.po).Select(hit => hit.po), hits.Select(hit => hit.po));
        Assert.Contains(hits, hit => hit.na == "FARIS the Strong");
    }

    /// <summary>
    /// Length is judged after trimming: two letters are too few and 17 too many. The last row has a
    /// name that fits, so page 0 is the reason for its refusal.
    /// </summary>
    [Theory]
    [InlineData("ab", 1)]
    [InlineData("   ab   ", 1)]
    [InlineData("seventeen letters", 1)]
    [InlineData("صقر", 0)]
    public void Names_outside_the_range_and_pages_before_the_first_are_refused(string name, int page)
    {
        using var server = new TestServer();
        Assert.Equal(ErrorCode.BadRequest, server.Play().Refused(new SearchPlayerRequest { s_name = name, page = page }));
    }

    [Fact]
    public void Markup_and_mixed_scripts_are_matched_as_plain_text()
    {
        using var server = new TestServer(world =>
        {
            world.Neighbour(0).Named("[ff0000]نسرEagle");
            world.Neighbour(1).Named("نسر الجبال 2");
        });
        var client = server.Play();

        SearchPlayerVO Search(string text) => client.Request(new SearchPlayerRequest { s_name = text, page = 1 });

        Assert.Equal(["[ff0000]نسرEagle"], Search("[ff0000]").list!.Select(hit => hit.na));
        // The query spans the change of script, from the last Arabic letter into "Eag", and
        // ignores case.
        Assert.Equal(["[ff0000]نسرEagle"], Search("رeag").list!.Select(hit => hit.na));
        Assert.Equal(0, Search("%' OR 1=1").count);
    }
}
