namespace Zyr.Dragon;

/// <summary>What the dragon property window is opened with: the dragon, and the page to show first.</summary>
public sealed record DragonPropVO(DragonVO dragon, DRAGON_PROP type);
