namespace Zyr.Alliance;

/// <summary>Which alliance its window opens on, and from where it was asked for.</summary>
/// <param name="IsUI">Whether the alliance button of the HUD asked for it, rather than a building's menu.</param>
public sealed record AllianceVisit(long Id, int From, bool IsUI);
