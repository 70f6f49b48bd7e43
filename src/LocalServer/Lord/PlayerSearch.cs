/*
 * Answers a search by scanning the world's players, ranking the matches and cutting out one page.
 * The trimmed name and the page number are checked first, so a bad request is refused before the
 * scan.
 */
namespace Zyr.LocalServer;

/// <summary>Finds lords by a part of their name, strongest first, a page at a time.</summary>
internal static class PlayerSearch
{
    public const int PageSize = 10;

    // As the client checks them before it asks.
    private const int ShortestName = 3, LongestName = 16;

    [Handles(Cmd.SearchPlayer)]
    private static SearchPlayerVO Search(World world, SearchPlayerRequest request)
    {
        var name = request.s_name.Trim();
        Refusal.Unless(name.Length is >= ShortestName and <= LongestName, ErrorCode.BadRequest, "a name of 3 to 16 letters");
        Refusal.Unless(request.page >= 1, ErrorCode.BadRequest, "pages count from 1");

        // Equal powers are ordered by id, so that tied lords keep their places from one page
        // request to the next.
        var found = world.Players.Where(player => player.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            .Select(player => (player.Id, player.Name, player.Power, player.Peek<Lord>().Avatar))
            .OrderByDescending(hit => hit.Power).ThenBy(hit => hit.Id)
            .ToList();
        // The count covers the whole result: 23 matches give 23 on each page.
        return new()
        {
            list = [.. found.Page(request.page, PageSize).Select(hit => new ApiSearchPlayerVO
            {
                id = hit.Id,
                na = hit.Name,
                po = hit.Power,
                ic = hit.Avatar,
            })],
            count = found.Count,
        };
    }
}
