namespace Zyr.LocalServer;

/// <summary>What a march is aimed at, as it stood when the march set out.</summary>
public sealed record Target(MapCoord Cell, int Type = MapTypeConstants.NONE, int TypeId = 0, long Id = 0, int PlayerId = 0)
{
    public static Target At(Kingdom kingdom, MapCoord cell) => kingdom.Map.At(cell)?.Record(kingdom.World) is { } found
        ? new(cell, found.obj_type, found.obj_typeid, found.obj_id, found.player_id)
        : new(cell);

    /// <summary>The object aimed at, if it still stands there.</summary>
    public MapObject? Find(Kingdom kingdom) => kingdom.Map.At(Cell) is { } found && found.Id == Id ? found : null;
}

/// <summary>A march in one of its stages. It keeps one job from the city's gate until it is back.</summary>
public abstract record March(Party Party, Target Target) : JobTask
{
    public abstract MarchSubType Kind { get; }

    /// <summary>What the march set out to do.</summary>
    public virtual MarchSubType Errand => Kind;

    public sealed override int SubType => (int)Kind;

    public override bool CanBeHurried => false;

    protected virtual long RouteId => 0;

    public sealed override object Content(Player player)
    {
        var (from, to) = Ends(player);
        var content = new Dictionary<string, object>
        {
            ["start_x"] = from.x,
            ["start_y"] = from.y,
            ["end_x"] = to.x,
            ["end_y"] = to.y,
            ["troops"] = Party.Troops,
            ["march_type"] = (int)Kind,
            ["last_march_type"] = (int)Errand,
            ["target_objtype"] = Target.Type,
            ["target_objid"] = Target.Id,
            ["route_id"] = RouteId,
            ["dragon_type"] = Party.DragonType,
            ["dragon_level"] = Party.DragonLevel,
        };
        AddContent(content);
        return content;
    }

    /// <summary>Breaks off this stage and turns the march home.</summary>
    public abstract void Recall(Player player, Job job);

    protected virtual (MapCoord From, MapCoord To) Ends(Player player) => (player.Cell, Target.Cell);

    protected virtual void AddContent(Dictionary<string, object> content) { }
}

/// <summary>A march with its lord and its job.</summary>
public readonly record struct Sortie<T>(Player Lord, Job Job, T March) where T : March;
