namespace Zyr.LocalServer;

/// <summary>
/// The two feature tutorials that the server calls for: the VIP's, when a VIP item comes, and the builder's speed-up, when the
/// castle starts to rise to its third level with one in the bag. The client reads the call only in a push that carries items.
/// </summary>
internal static class FeatureTutorialPushes
{
    public const int SpeedupCastleLevel = 3;

    [On]
    private static void VipItem(ItemGiven given)
    {
        if (given.Player.World.Tables.GetItemGDS(given.Id)?.TYPE == (int)ItemTypeConstants.VIP_ACTIVE)
            PushWithItem(given.Player, given.Id, push => push.sfte_vip_active = 1);
    }

    [On]
    private static void CastleRising(UpgradeStarted started)
    {
        var player = started.Player;
        if (started.Building.Type != BuildingConstants.CASTLE || started.ToLevel != SpeedupCastleLevel)
            return;
        if (FirstBuilderSpeedup(player.World.Tables) is { } item && player.ItemCount(item) > 0)
            PushWithItem(player, item, push => push.sfte_level_3_speedup_active = 1);
    }

    /// <summary>The item the client's tutorial points at: the first of the builders' speed-ups in the table.</summary>
    public static int? FirstBuilderSpeedup(Tables tables) =>
        tables.itemGDS.Find(row => row.TYPE == (int)ItemTypeConstants.SPEEDUP_BUILDING)?.ID;

    private static void PushWithItem(Player player, int item, Action<ServerResponseVO> call) => player.Push(push =>
    {
        push.item = new() { [$"{item}"] = player.ItemCount(item) };
        call(push);
    });
}
