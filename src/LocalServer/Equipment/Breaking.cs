namespace Zyr.LocalServer;

/// <summary>
/// Breaking a piece down into materials. A worn piece must come off first, and a time-limited piece whose clock has started cannot
/// be broken at all. Gems set in the piece go back to the inventory with the materials, so that nothing inlaid is lost.
/// </summary>
internal static class Breaking
{
    [Handles(Cmd.EquipDecompose)]
    private static ApiEquipmentDecomposeVO Break(Player player, EquipDecomposeRequest request)
    {
        var armoury = player.Armoury;
        var piece = armoury.Pieces.Find(owned => owned.id == request.e_id)
            ?? throw new Refusal(ErrorCode.NotFound, $"no piece {request.e_id}");
        Refusal.Unless(!armoury.WornIds.ContainsValue(piece.id), ErrorCode.NotAllowed, "the piece is worn");
        Refusal.Unless(piece.job_id == 0, ErrorCode.NotAllowed, "the piece's time has started");

        armoury.Pieces.Remove(piece);
        var materials = player.World.Tables.GetEquipGDS(piece.e_type_id)!.ParseDecompose()
            .Where(row => row.Length >= 3 && row[1] > 0 && row[2] > 0)
            .Select(row => new[] { (int)RewardKind.Item, row[1], row[2] });
        var gems = new[] { piece.g_1, piece.g_2, piece.g_3, piece.g_4 }.Where(gem => gem > 0)
            .Select(gem => new[] { (int)RewardKind.Item, gem, 1 });
        return new() { equip_info = Armoury.Gone(piece), rewards = player.GiveRewards([.. materials, .. gems]) };
    }
}
