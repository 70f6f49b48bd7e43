namespace Zyr.LocalServer;

/// <summary>A piece in the blacksmith's hands, which stays there until it is collected.</summary>
internal sealed record Crafting(int EquipId) : JobTask
{
    public override bool WaitsToBeCollected => true;

    public override object Content(Player player) => new { equip_type = player.World.Tables.GetEquipGDS(EquipId)!.EQUIP_CLASS };

    public override void Finish(Player player, Job job) => player.GiveEquipment(EquipId);

    [Handles(Cmd.EquipCollect)]
    private static ApiEquipmentCollectVO Collect(Player player, EquipCollectRequest request)
    {
        var (job, _) = player.Jobs.Running<Crafting>(request.job_id);
        Refusal.Unless(player.Armoury.Pieces.Count < player.Armoury.Slots, ErrorCode.LimitReached, "the storage box is full");
        player.Jobs.Collect(job);
        return new() { job = player.Jobs.Reply(job), equip_info = player.Armoury.Pieces[^1] };
    }
}

public sealed partial class PlayerScenario
{
    public PlayerScenario Crafting(int equipId, TimeSpan length)
    {
        State.Jobs.Start(WorkerType.EQUIPMENT, (int)length.TotalSeconds, new Crafting(equipId));
        return this;
    }
}
