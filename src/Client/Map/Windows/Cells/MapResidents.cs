namespace Zyr.Map;

/// <summary>Whose troops the residence window shows: those on a cell of the map, or the throne's garrison.</summary>
public sealed record MapResidents(MapCellVO? Cell, ZyrServer.APiThroneTroopInfo? Throne)
{
    public static implicit operator MapResidents(MapCellVO cell) => new(cell, null);

    public static implicit operator MapResidents(ZyrServer.APiThroneTroopInfo throne) => new(null, throne);
}
