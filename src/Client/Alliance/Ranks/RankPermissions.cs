namespace Zyr.Alliance;

/// <summary>What each rank of an alliance may do, as its windows and the server hold it: a row per right, the ranks that have it.</summary>
public static class RankPermissions
{
    private static readonly int[] Leader = [5], Officers = [4, 5], Managers = [3, 4, 5], Followers = [1, 2, 3, 4], Everyone = [1, 2, 3, 4, 5];

    /// <summary>The rights in the order the overview lists them, each with its text and its ranks.</summary>
    public static IReadOnlyList<(string Key, int[] Ranks)> Rows { get; } =
    [
        ("common.change.name", Leader),
        ("common.change.badge", Leader),
        ("common.primarylan", Leader),
        ("common.disband.alliance", Leader),
        ("common.transfer.leadership", Leader),
        ("common.edit.announcement", Officers),
        ("common.edit.description", Officers),
        ("common.open.recruitment", Leader),
        ("common.kick.members", Officers),
        ("common.send.alliance.invite", Officers),
        ("purchase.items.on.itemlist", Officers),
        ("common.manage.block.list", Officers),
        ("common.alliance_research", Officers),
        ("common.demote.members", Managers),
        ("common.promote.members", Managers),
        ("common.leave.alliance", Followers),
        ("common.impeach", Followers),
        ("common.receive.alliance.gifts", Everyone),
    ];
}
