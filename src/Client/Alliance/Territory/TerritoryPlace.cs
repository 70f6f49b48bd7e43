namespace Zyr.Alliance;

/// <summary>The cell on which the territory window is opened, if any, and the page it opens on.</summary>
public sealed record TerritoryPlace(MapCellVO? Cell, int Page)
{
    public const int BuildingsPage = 0, FlagsPage = 1, SitesPage = 2;
}
