namespace Zyr.LocalServer;

/// <summary>One kingdom of the world. Features add its map, throne and chat in partial files, as sections.</summary>
public sealed partial class Kingdom : SectionOwner
{
    internal Kingdom(World world, int id) : base(world.Store, $"kingdom {id}") => (World, Id) = (world, id);

    public World World { get; }

    public int Id { get; }

    /// <summary>Its line in the kingdom list, where the throne writes the king and the flag.</summary>
    public ApiKingdomVO Listing => Section<ApiKingdomVO>();

    /// <summary>The lords whose cities stand here now.</summary>
    public IEnumerable<Player> Players => World.Players.Where(player => player.Kingdom == this);
}
