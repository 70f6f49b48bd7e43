namespace Zyr.LocalServer;

/// <summary>
/// Combining four of a material into one of the next quality, and breaking one down into four of the quality below. Doing all of a
/// stack at once is a VIP privilege. A reply lists the consumed stack first and the produced one second, which the client reads by
/// position.
/// </summary>
internal static class MaterialWork
{
    public const int PerCombine = 4, PerDecompose = 4;
    private const int TopQuality = 6, FirstQuality = 1;
    private const float PrivilegeHeld = 0.001f;

    [Handles(Cmd.MaterialCombine)]
    private static MaterialCombineVO Combine(Player player, MaterialCombineRequest request)
    {
        var material = Material(player, request.m_id);
        Refusal.Unless(material.MATERIAL_QUALITY < TopQuality && material.COMPOSE_TO_ID > 0, ErrorCode.NotAllowed, "the top quality");
        var times = Times(player, request.m_all, player.ItemCount(material.MATERIAL_ID) / PerCombine);
        return Rework(player, material.MATERIAL_ID, times * PerCombine, material.COMPOSE_TO_ID, times);
    }

    [Handles(Cmd.MaterialDecompose)]
    private static MaterialCombineVO Decompose(Player player, MaterialDecomposeRequest request)
    {
        var material = Material(player, request.m_id);
        Refusal.Unless(material.MATERIAL_QUALITY > FirstQuality, ErrorCode.NotAllowed, "the lowest quality");
        var lower = Material(player, material.MATERIAL_ID - 1);
        var times = Times(player, request.m_all, player.ItemCount(material.MATERIAL_ID));
        return Rework(player, material.MATERIAL_ID, times, lower.MATERIAL_ID, times * PerDecompose);
    }

    private static MaterialGDS Material(Player player, int id) =>
        player.World.Tables.GetMaterialGDS(id) ?? throw new Refusal(ErrorCode.NotFound, $"no material {id}");

    /// <summary>Once, or as often as the stack allows for a VIP whose level grants it.</summary>
    private static int Times(Player player, int? all, int possible)
    {
        Refusal.Unless(possible > 0, ErrorCode.NotEnoughItems, "too few");
        if (all != 1)
            return 1;
        Refusal.Unless(player.IsVipActive && player.Bonuses.Apply(PropertyConstants.MATERIALS_PROCESS_ALL, 0) >= PrivilegeHeld,
            ErrorCode.VipPrivilegeNeeded);
        return possible;
    }

    private static MaterialCombineVO Rework(Player player, int consumed, int taken, int produced, int given)
    {
        player.TakeItem(consumed, taken);
        player.GiveItem(produced, given);
        return new() { inventory = new() { [$"{consumed}"] = player.ItemCount(consumed), [$"{produced}"] = player.ItemCount(produced) } };
    }
}
