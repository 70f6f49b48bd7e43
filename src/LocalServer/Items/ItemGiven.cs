namespace Zyr.LocalServer;

/// <summary>A player has been given more of an item, by a reward, a purchase or a gift.</summary>
public sealed record ItemGiven(Player Player, int Id);
