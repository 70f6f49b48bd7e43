namespace Zyr.LocalServer;

/// <summary>A cell that troops can hold. It lifts the fog around it for their lord.</summary>
public abstract class Holding : MapObject
{
    /// <summary>0 while nobody holds it.</summary>
    public int HolderId { get; private set; }

    public long JobId { get; private set; }

    public Sortie<Encamped>? Holder(World world) =>
        world.FindPlayer(HolderId) is { } lord && lord.Jobs.Find(JobId) is { Task: Encamped march } job ? new(lord, job, march) : null;

    public void Take(Player player, Job job)
    {
        (HolderId, JobId) = (player.Id, job.Id);
        Fog.Lift(player, View(player));
        Taken(player);
        player.Kingdom.News.Shown(this);
    }

    public void Release(Player player)
    {
        (HolderId, JobId) = (0, 0);
        Fog.Close(player, View(player));
        Vacated(player.Kingdom);
    }

    /// <summary>Only friends may count the troops; others must send a scout.</summary>
    public override void Describe(ServerResponseTileInfo tile, Player viewer)
    {
        if (Holder(viewer.World) is not { } holder) return;

        holder.March.Describe(tile);
        if (!viewer.IsFriendOf(holder.Lord)) (tile.troops, tile.dragon_type, tile.dragon_level) = ([], DragonTypes.None, 0);
    }

    /// <summary>Whether the player's troops may come to hold it now; a cell that refuses says why.</summary>
    public virtual void CheckOpenTo(Player player)
    {
    }

    protected virtual void Taken(Player player)
    {
    }

    protected abstract void Vacated(Kingdom kingdom);

    protected ApiSceneObj Signed(World world, ApiSceneObj record) => world.FindPlayer(HolderId)?.Sign(record) ?? record;

    [On]
    private static void AddViews(ViewsWanted wanted)
    {
        var player = wanted.Player;
        var held = player.Marches.In<Encamped>().Select(sortie => sortie.March.Target.Find(player.Kingdom)).OfType<Holding>();
        wanted.Views.AddRange(held.Select(holding => holding.View(player)));
    }

    private ApiMapViewPoint View(Player player) => new()
    {
        type = (int)MapViewPointType.TROOPS,
        obj_id = Id,
        x = Cell.x,
        y = Cell.y,
        radius = player.World.Tables.ViewOf(ViewKind.Troops)!.VIEW,
        player_id = player.Id,
        player_name = player.Name,
    };
}

/// <summary>The tents of troops on an open cell. They are struck when the troops leave.</summary>
public sealed class Encampment : Holding
{
    protected override ApiSceneObj Describe(World world) => Signed(world, new() { obj_type = MapTypeConstants.RESIDE });

    protected override void Vacated(Kingdom kingdom) => kingdom.Map.Remove(this);
}
