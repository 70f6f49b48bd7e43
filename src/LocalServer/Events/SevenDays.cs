namespace Zyr.LocalServer;

/// <summary>One reward for each of a player's first seven days of play; the days need not follow one another.</summary>
internal static class SevenDays
{
    private static readonly (int Item, int Count)[] Rewards =
    [
        (40004, 3),     // half-hour speed-ups
        (47001, 4),     // materials
        (40907, 3),     // silver keys
        (20701, 10),    // soul stones of the first dragon
        (40802, 3),     // days of VIP
        (40908, 2),     // gold keys
        (20702, 10),    // enough soul stones to wake the second dragon
    ];

    [Handles(Cmd.SevenDaysList)]
    private static SevenDaysServerVO List(Player player) => new()
    {
        itemlist = [.. Rewards.Select(day => new SevenDaysItemVO { type = (int)RewardKind.Item, id = day.Item, count = day.Count })],
        day = player.Peek<Progress>().Claimed,
        can_cliam = CanClaim(player) ? 1 : 0,
    };

    [Handles(Cmd.SevenDaysClaim)]
    private static SevenDaysClaimServerVo Claim(Player player, SevenDaysClaimRequest request)
    {
        var progress = player.Section<Progress>();
        Refusal.Unless(CanClaim(player) && request.day == progress.Claimed, ErrorCode.NotAllowed, "nothing to claim for that day");
        (progress.Claimed, progress.LastClaimDay) = (request.day + 1, player.World.Today);
        return new() { rewards = player.GiveRewards([[(int)RewardKind.Item, Rewards[request.day].Item, Rewards[request.day].Count]]) };
    }

    private static bool CanClaim(Player player) =>
        player.Peek<Progress>() is var progress && progress.Claimed < Rewards.Length && progress.LastClaimDay < player.World.Today;

    private sealed class Progress
    {
        public int Claimed { get; set; }
        public int LastClaimDay { get; set; }
    }
}
