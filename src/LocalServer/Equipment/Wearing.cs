namespace Zyr.LocalServer;

/// <summary>
/// Putting pieces on and taking them off. Each reply's worn map differs from the last in one slot at most, since the client
/// works out the change from one removed and one added piece.
/// </summary>
internal static class Wearing
{
    [Handles(Cmd.EquipWear)]
    private static ApiEquipmentEquipVO Wear(Player player, EquipWearRequest request)
    {
        var armoury = player.Armoury;
        var piece = Owned(armoury, request.e_id);
        Refusal.Unless(piece.e_lv <= player.Lord.Level, ErrorCode.RequirementNotMet, "the lord is below the piece's level");
        var design = player.World.Tables.GetDesignOf(piece.e_type_id)!;
        PlayerEqupment? started = null;
        if (design.EFFECTIVE_TIME > 0)
        {
            Refusal.Unless(piece.job_id == 0 || piece.job_end_time > player.World.Now, ErrorCode.NotAllowed, "the piece has expired");
            if (piece.job_id == 0)
            {
                (piece.job_id, piece.job_end_time) = (player.World.NextId(), player.World.Now + design.EFFECTIVE_TIME);
                player.World.Schedule(piece.job_end_time, new Expiry(player.Id, piece.id));
                started = piece;
            }
        }

        armoury.WornIds[piece.e_type] = piece.id;
        return new() { equip_on_list = armoury.WornMap(), player_config = player.Config(), equip_info = started };
    }

    [Handles(Cmd.EquipTakeOff)]
    private static ApiEquipmentUnequipVO TakeOff(Player player, EquipTakeOffRequest request)
    {
        var armoury = player.Armoury;
        var piece = Owned(armoury, request.e_id);
        Refusal.Unless(armoury.WornIds.GetValueOrDefault(piece.e_type) == piece.id, ErrorCode.NotAllowed, "the piece is not worn");
        armoury.WornIds.Remove(piece.e_type);
        return new() { equip_on_list = armoury.WornMap(), player_config = player.Config() };
    }

    /// <summary>
    /// A time-limited piece whose time is up is taken off and then deleted: the client keeps a worn piece's bonus and will not
    /// break a started piece down, so the server must do both, the worn map first.
    /// </summary>
    private sealed record Expiry(int PlayerId, long PieceId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            var armoury = player.Armoury;
            if (armoury.Pieces.Find(owned => owned.id == PieceId) is not { } piece)
                return;
            if (armoury.WornIds.GetValueOrDefault(piece.e_type) == piece.id)
            {
                armoury.WornIds.Remove(piece.e_type);
                player.Push(push => push.equip_on_list = armoury.WornMap());
            }

            armoury.Pieces.Remove(piece);
            player.Push(push => (push.equip_list ??= []).Add(Armoury.Gone(piece)));
        }
    }

    private static PlayerEqupment Owned(Armoury armoury, long id) =>
        armoury.Pieces.Find(piece => piece.id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no piece {id}");
}
