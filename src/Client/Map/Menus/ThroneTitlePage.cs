namespace Zyr.Map;

/// <summary>The page the king's titles open on and, to grant one, the lord it is for.</summary>
/// <param name="Type">1 when a title is being granted.</param>
public sealed record ThroneTitlePage(int Index, int Type = 0, PlayerVO? Player = null);
