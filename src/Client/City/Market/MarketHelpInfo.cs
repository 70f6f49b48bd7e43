namespace Zyr.City;

/// <summary>The ally's city that a transport of resources is bound for.</summary>
public sealed record MarketHelpInfo(int PlayerID, string name, int posX, int posY, long CityID, int CityLevel);
