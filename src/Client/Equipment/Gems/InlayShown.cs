namespace Zyr.Equipment;

/// <summary>The states of a gem hole: open and empty, holding a gem, or still closed.</summary>
public enum EquipInlayStatus { OPEN_HOLE = 0, INLAYED = 1, LOCKED = 2 }

/// <summary>One hole of a piece as the inlay window shows it; <see cref="Position"/> runs from 1 to 4.</summary>
public sealed record HoleShown(int Position, EquipInlayStatus Status, int Shape, int Gem, int GemLevel, string GemName, string Bonus);

/// <summary>A piece in the inlay window: its effects, whether it is worn, what it offers to do, and its holes that exist.</summary>
public sealed record InlayShown(EquipVO Piece, string Name, string Effects, bool IsWorn, bool ShowBreak, bool HasSet, IReadOnlyList<HoleShown> Holes);
