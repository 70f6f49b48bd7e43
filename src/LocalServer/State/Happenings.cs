namespace Zyr.LocalServer;

/// <summary>
/// Marks a static method that runs whenever a happening of its one parameter's type is raised with <see cref="World.Raise"/>.
/// A method that needs another feature's work done first takes a higher order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A new world has its kingdoms but no players yet: the time for thrones, sites and monsters.</summary>
public sealed record WorldCreated(World World);

/// <summary>A person or a neighbour needs their starting state.</summary>
public sealed record PlayerCreated(Player Player)
{
    /// <summary>A free cell chosen beforehand for the castle; otherwise the lord is settled among the others.</summary>
    public MapCoord? Site { get; init; }
}

/// <summary>A new world has its neighbours: the time for alliances and whatever else needs several lords.</summary>
public sealed record WorldPopulated(World World);

/// <summary>A person has started the game, or is back after a lost link.</summary>
public sealed record PlayerEntered(Player Player, bool IsReconnect);
