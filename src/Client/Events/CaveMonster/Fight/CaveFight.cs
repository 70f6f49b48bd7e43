namespace Zyr.Events;

/// <summary>The fight with one kind of cave monster as the window shows it, worked out by its mediator from the cave's state.</summary>
/// <param name="Price">Swords the next blow costs: none while free blows are left.</param>
/// <param name="HpPercent">1 at full strength, 0 when beaten.</param>
/// <param name="CanAttack">The monster stands; otherwise its chests are shown.</param>
public sealed record CaveFight(
    int Kind,
    int Swords,
    int Price,
    bool IsFree,
    bool IsAdvanced,
    float HpPercent,
    bool CanAttack,
    bool CanClaim,
    IReadOnlyList<ChestLook> Chests)
{
    /// <summary>The chests shown in each mode; the server never deals more.</summary>
    public const int JuniorChests = 3, AdvancedChests = 9;
}

/// <summary>A reward that flies into the window's list of what it has won.</summary>
/// <param name="Icon">The item's picture, for the flight.</param>
public sealed record CaveWinning(int ItemId, int Count, string? Icon);
