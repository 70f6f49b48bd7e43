namespace Zyr.Contracts;

/// <summary>The qualities of items, materials and equipment.</summary>
public enum ItemQualityConstants { WHITE = 1, GREEN, BLUE, PURPLE, RED, ORANGE }
