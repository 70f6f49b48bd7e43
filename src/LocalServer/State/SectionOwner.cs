namespace Zyr.LocalServer;

/// <summary>Something that features keep state on: the world, a kingdom or a player.</summary>
public abstract class SectionOwner
{
    private readonly string name;

    private protected SectionOwner(Store store, string name) => (Store, this.name) = (store, name);

    internal Store Store { get; }

    /// <summary>
    /// This owner's state of the given type, new on first use and saved with the turn. Fetch it in each turn; never keep it.
    /// A large state is split by giving each piece a key.
    /// </summary>
    public T Section<T>(long? key = null) where T : class, new() => Store.Open<T>(NameOf(key));

    /// <summary>A section that the caller promises not to change, which spares the turn checking it for changes.</summary>
    public T Peek<T>(long? key = null) where T : class, new() => Store.Peek<T>(NameOf(key));

    private string NameOf(long? key) => key is null ? name : $"{name}/{key}";
}
