namespace Zyr.Map;

/// <summary>A border to draw: the cell that owns it, an alliance building or a merchant station, and the cells inside it.</summary>
public sealed record DrawLineVO(MapCellVO vo, List<MapCoord> mergeList);
