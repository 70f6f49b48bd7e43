namespace Zyr.LocalServer;

/// <summary>
/// What stands on the throne's grounds: the throne and its towers. Alliances hold them with troops during a battle; at peace they
/// are closed. Each carries the throne's phase, which the client counts down on the map.
/// </summary>
public abstract class ThroneGround : Holding
{
    /// <summary>A map object does not know its kingdom, and the throne's phase is the kingdom's.</summary>
    public int KingdomId { get; init; }

    public override void CheckOpenTo(Player player)
    {
        Refusal.Unless(player.Kingdom.Peek<ApiThroneDetailsVO>().state == ThroneState.Battle, ErrorCode.ThroneAtPeace);
        Refusal.Unless(player.AllianceId != 0, ErrorCode.NotAttackable, "only alliances contest the throne");
    }

    protected ApiSceneObj Described(World world, ApiSceneObj record)
    {
        var signed = Signed(world, record);
        signed.throne_detail = world.Kingdom(KingdomId).Peek<ApiThroneDetailsVO>();
        return signed;
    }

    protected override void Vacated(Kingdom kingdom)
    {
        Changed(kingdom);
        kingdom.News.Shown(this);
    }

    protected override void Taken(Player player) => Changed(player.Kingdom);

    protected abstract void Changed(Kingdom kingdom);
}

/// <summary>The throne in the middle of a kingdom. The alliance whose troops hold it long enough in a battle is crowned.</summary>
public sealed class ThroneSeat : ThroneGround
{
    protected override ApiSceneObj Describe(World world) => Described(world, new() { obj_type = MapTypeConstants.THRONE });

    protected override void Changed(Kingdom kingdom) => ThroneContest.HolderChanged(kingdom, this);
}

/// <summary>One of the six towers around the throne, which strengthens the troops of the alliance that holds it.</summary>
public sealed class GuardTower : ThroneGround
{
    /// <summary>Its row of the field buildings, which says what it strengthens.</summary>
    public int TypeId { get; init; }

    /// <summary>The alliance whose troops hold it, or null.</summary>
    public Alliance? HeldBy(World world) => world.FindPlayer(HolderId)?.Alliance;

    public ApiThroneTowerVO Listing(World world)
    {
        var (holder, open) = (HeldBy(world), world.Kingdom(KingdomId).Peek<ApiThroneDetailsVO>().state == ThroneState.Battle);
        var charter = holder is null ? null : world.Peek<Charter>(holder.Id);
        return new()
        {
            id = (int)Id,
            x = Cell.x,
            y = Cell.y,
            state = open ? 1 : 0,
            alliance_id = holder?.Id ?? 0,
            alliance_name = charter?.Name,
            alliance_tag = charter?.Tag,
            alliance_icon = charter?.Badge,
            obj_typeid = TypeId,
        };
    }

    protected override ApiSceneObj Describe(World world) =>
        Described(world, new() { obj_type = MapTypeConstants.THRONE_TOWER, obj_typeid = TypeId });

    protected override void Changed(Kingdom kingdom) => ThroneContest.TowersChanged(kingdom);
}
