/*
 * Runs the blacksmith's crafts, both those that take time and those paid to finish at once. Both
 * requests go through Order: Of checks the design, box, materials and consumed piece without
 * taking anything, and Consume then takes them and rolls the quality. Craft stores the resulting
 * Crafting as the task of a job, where Cancel gives back what the task records and Finish hands
 * over the piece. CraftAtOnce needs the task just for its piece ids and starts no job. Payment
 * comes between Of and Consume, so an order that Of refuses costs nothing.
 */
namespace Zyr.LocalServer;

/// <summary>
/// A piece in the blacksmith's hands, which stays there until it is collected. Its quality is rolled when the craft starts; the
/// materials, silver and consumed piece are kept so that a cancelled craft gives them back.
/// </summary>
internal sealed record Crafting(int EquipId) : JobTask
{
    /// <summary>
    /// Set by Consume and read again by Cancel. A task started without an order keeps the empty
    /// list.
    /// </summary>
    public List<CraftSlot> Materials { get; init; } = [];

    /// <summary>
    /// Filled in by Craft once Consume has returned, because a job can be cancelled and repaid. It
    /// stays 0 for a craft at once, which has no job.
    /// </summary>
    public long Silver { get; init; }

    /// <summary>The piece that the craft consumed, as it was.</summary>
    public PlayerEqupment? SubPiece { get; init; }

    public override bool WaitsToBeCollected => true;

    /// <summary>
    /// A sub_equip_gds_id of 0 tells that no piece was consumed.
    /// </summary>
    public override object Content(Player player) => new
    {
        equip_type = player.World.Tables.GetEquipGDS(EquipId)!.EQUIP_CLASS,
        material_list = Materials.Select(slot => new { pos = slot.Pos, m_id = slot.MaterialId, count = slot.Count }),
        sub_equip_gds_id = SubPiece?.e_type_id ?? 0,
    };

    /// <summary>
    /// EquipId already carries the rolled quality, so nothing is drawn here. GiveEquipment does not
    /// look at the box limit, which is why Collect checks it beforehand.
    /// </summary>
    public override void Finish(Player player, Job job) => player.GiveEquipment(EquipId);

    /// <summary>
    /// Repays the amounts recorded in the task and does not work them out again from the design.
    /// The consumed piece returns with its own id, holes and gems, since the task kept the piece
    /// itself and not just its type.
    /// </summary>
    public override void Cancel(Player player, Job job)
    {
        player.Grant(ResourceConstants.SLIVER, Silver);
        Materials.ForEach(slot => player.GiveItem(slot.MaterialId, slot.Count));
        if (SubPiece is { } piece) player.Armoury.Pieces.Add(piece);
    }

    [Handles(Cmd.EquipCraft)]
    private static ApiEquipmentCraftVO Craft(Player player, EquipCraftRequest request)
    {
        var order = Order.Of(player, request.et_id, [request.p0, request.p1, request.p2, request.p3], request.sub_equip);
        Refusal.Unless(!player.Jobs.Busy(WorkerType.EQUIPMENT).Any(), ErrorCode.Busy, "the blacksmith is busy");
        player.Pay(ResourceConstants.SLIVER, order.Design.EQUIP_SLIVER);
        var task = order.Consume(player) with { Silver = order.Design.EQUIP_SLIVER };
        var job = player.Jobs.Start(WorkerType.EQUIPMENT, order.Seconds, task);
        return new()
        {
            job = player.Jobs.Reply(job),
            inventory = player.ChangedItems(),
            player_resource = player.Resources(),
            sub_equip = Gone(task.SubPiece),
        };
    }

    /// <summary>Crafts at once, beside any craft that runs: gold for the missing silver and for the time.</summary>
    [Handles(Cmd.EquipInstantCraft)]
    private static ApiEquipmentInstantCraftVO CraftAtOnce(Player player, EquipInstantCraftRequest request)
    {
        var order = Order.Of(player, request.et_id, [request.p0, request.p1, request.p2, request.p3], request.sub_equip);
        // Read before any payment, since the gold price and the silver to pay both depend on it.
        // With 600 silver held for a price of 1000, all 600 are paid and the gold covers the
        // missing 400 and the time.
        var silver = player.Amount(ResourceConstants.SLIVER);
        Bill.ChargeGold(player, player.World.Tables.CraftPrice(order.Design.EQUIP_SLIVER, silver, order.Seconds), request.gems);
        player.Pay(ResourceConstants.SLIVER, Math.Min(silver, order.Design.EQUIP_SLIVER));
        var task = order.Consume(player);
        return new()
        {
            equip_info = player.GiveEquipment(task.EquipId),
            inventory = player.ChangedItems(),
            player_resource = player.Resources(),
            sub_equip = Gone(task.SubPiece),
        };
    }

    [Handles(Cmd.EquipCancelCraft)]
    private static ApiEquipmentCancelCraftVO CancelCraft(Player player, EquipCancelCraftRequest request)
    {
        // The reply needs the task after the job is cancelled. Its piece goes out whole and not as
        // a Gone record, because it is back in the box.
        var (job, task) = player.Jobs.Running<Crafting>(request.job_id);
        player.Jobs.Cancel(job);
        return new()
        {
            job = player.Jobs.Reply(job),
            inventory = player.ChangedItems(),
            player_resource = player.Resources(),
            sub_equip = task.SubPiece,
        };
    }

    [Handles(Cmd.EquipCollect)]
    private static ApiEquipmentCollectVO Collect(Player player, EquipCollectRequest request)
    {
        var (job, _) = player.Jobs.Running<Crafting>(request.job_id);
        // Checked again although Of did so at the start, as the box can fill up while the craft
        // runs.
        Refusal.Unless(player.Armoury.Pieces.Count < player.Armoury.Slots, ErrorCode.LimitReached, "the storage box is full");
        player.Jobs.Collect(job);
        // Relies on Collect running Finish, whose GiveEquipment appends to Pieces, so that the
        // last piece is the one just made.
        return new() { job = player.Jobs.Reply(job), equip_info = player.Armoury.Pieces[^1] };
    }

    // A record with status 0 is how the client learns that a piece is gone.
    private static PlayerEqupment? Gone(PlayerEqupment? piece) =>
        piece is null ? null : Armoury.Gone(piece);

    /// <summary>A craft as the request asks for it, checked against the design and what the player holds.</summary>
    private sealed record Order(EquipClassGDS Design, List<CraftSlot> Materials, PlayerEqupment? SubPiece, int SubCount, int Seconds)
    {
        public static Order Of(Player player, int designClass, int[] materialIds, long subPieceId)
        {
            var tables = player.World.Tables;
            var design = tables.GetEquipClassGDS(designClass) ?? throw new Refusal(ErrorCode.NotFound, $"no design {designClass}");
            Refusal.Unless(design.EQUIP_OUTER != EquipOrigin.Store, ErrorCode.NotAllowed, "sold, not crafted");
            Refusal.Unless(
                player.Armoury.Pieces.Count < player.Armoury.Slots, ErrorCode.LimitReached, "the storage box is full");

            var wanted = design.ParseMaterial();
            var slots = new List<CraftSlot>();
            for (var pos = 0; pos < materialIds.Length; pos++)
            {
                // A material row is read as position, material type and count, and the index in
                // materialIds is the position to match.
                var row = Array.Find(wanted, slot => slot[0] == pos);
                // No row, or a type below 1, marks a slot that the design does not use; the
                // request must then send 0 for it.
                if (row is null || row[1] < 1)
                {
                    Refusal.Unless(materialIds[pos] == 0, ErrorCode.BadRequest, $"slot {pos} takes nothing");
                    continue;
                }

                var material = tables.GetMaterialGDS(materialIds[pos]);
                // An unknown id gives a null type, which cannot equal row[1], so it is refused
                // here too.
                Refusal.Unless(material?.MATERIAL_TYPE == row[1], ErrorCode.BadRequest, $"slot {pos} takes material {row[1]}");
                slots.Add(new(pos, materialIds[pos], row[2]));
            }

            // Counts are added up per material, since two slots may hold the same one: slots of 3
            // and 2 need 5 in all, though holding 3 would satisfy each slot alone.
            foreach (var (id, count) in slots.GroupBy(slot => slot.MaterialId, (id, group) => (id, group.Sum(slot => slot.Count))))
                Refusal.Unless(player.ItemCount(id) >= count, ErrorCode.NotEnoughItems, $"too few of {id}");

            var (subPiece, subCount) = SubPieceOf(player, design, subPieceId);
            // The cast drops the fraction: 90.9 seconds become 90.
            var seconds = (int)player.Bonuses.Apply(PropertyConstants.FORGING_SPEED, design.EQUIP_TIME);
            return new(design, slots, subPiece, subCount, seconds);
        }

        /// <summary>Takes the materials and the consumed piece, and rolls the quality of what comes out.</summary>
        public Crafting Consume(Player player)
        {
            var tables = player.World.Tables;
            Materials.ForEach(slot => player.TakeItem(slot.MaterialId, slot.Count));
            if (SubPiece is not null) player.Armoury.Pieces.Remove(SubPiece);

            // Makes one entry per position, null where nothing was placed, so that the index of an
            // entry still tells its slot.
            var placed = Enumerable.Range(0, GemHoles.PerPiece)
                .Select(pos => Materials.Find(slot => slot.Pos == pos) is { } slot
                    ? new CraftOdds.Placed(tables.GetMaterialGDS(slot.MaterialId)!, slot.Count)
                    : (CraftOdds.Placed?)null)
                .ToList();
            CraftOdds.Consumed? consumed = SubPiece is null ? null : new(tables.GetEquipGDS(SubPiece.e_type_id)!.EQUIP_QUALITY, SubCount);
            var odds = CraftOdds.Of(tables, placed, consumed,
                weight => player.Bonuses.Apply(PropertyConstants.FORGE_HIGH_QUALITY, weight));
            var quality = odds.Roll(player.World.Chance.NextDouble());
            // Design and rolled quality together name the piece: the row that matches both holds
            // the id that GiveEquipment takes later.
            var result = tables.equipmentBuffGDS.Find(row => row.EQUIP_CLASS == Design.EQUIP_CLASS && row.EQUIP_QUALITY == quality)
                ?? throw new Refusal(ErrorCode.NotFound, $"design {Design.EQUIP_CLASS} has no quality {quality}");
            return new(result.EQUIP_ID) { Materials = Materials, SubPiece = SubPiece };
        }

        /// <summary>
        /// A design that consumes a piece needs one, unworn, at a level that its rows name and of the same origin. The count is what
        /// the piece adds to its quality's share.
        /// </summary>
        private static (PlayerEqupment?, int) SubPieceOf(Player player, EquipClassGDS design, long id)
        {
            // Each row is read as a piece level and a count. With rows (10, 2) and (15, 3), a
            // piece of level 15 counts 3 and one of level 12 is refused.
            var rows = design.ParseSubEquip();
            if (rows.Length == 0)
            {
                Refusal.Unless(id == 0, ErrorCode.BadRequest, "the design consumes no piece");
                return (null, 0);
            }

            var armoury = player.Armoury;
            var piece = armoury.Pieces.Find(owned => owned.id == id)
                ?? throw new Refusal(ErrorCode.RequirementNotMet, "the design consumes a piece");
            // Consume removes the piece from Pieces and does not touch WornIds, so a worn one
            // would leave its id behind there.
            Refusal.Unless(!armoury.WornIds.ContainsValue(id), ErrorCode.NotAllowed, "the piece is worn");
            var origin = player.World.Tables.GetDesignOf(piece.e_type_id)!;
            var row = Array.Find(rows, candidate => candidate[0] == origin.EQUIP_LV);
            Refusal.Unless(row is not null && origin.EQUIP_OUTER == design.EQUIP_OUTER, ErrorCode.RequirementNotMet, "not that piece");
            return (piece, row![1]);
        }
    }
}

/// <summary>A material placed in one crafting slot.</summary>
public sealed record CraftSlot(int Pos, int MaterialId, int Count);

public sealed partial class PlayerScenario
{
    /// <summary>
    /// Starts the job without an order: nothing is checked, paid or taken, so a cancel has nothing
    /// to give back. Parts of a second in the length are dropped.
    /// </summary>
    public PlayerScenario Crafting(int equipId, TimeSpan length)
    {
        State.Jobs.Start(WorkerType.EQUIPMENT, (int)length.TotalSeconds, new Crafting(equipId));
        return this;
    }
}
