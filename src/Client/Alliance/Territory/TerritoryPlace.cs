namespace Zyr.Alliance;

/// <summary>The cell on which the territory window is opened, and the page it opens on.</summary>
public sealed record TerritoryPlace(MapCellVO Cell, int Page);
