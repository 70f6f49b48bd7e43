namespace Zyr.Events;

/// <summary>The player's chips for the wheel game changed.</summary>
public sealed class ChipBalanceNotification(int chipBalance) : Notification(UPDATE_CHIP_BALANCE)
{
    public static readonly Note<ChipBalanceNotification> UPDATE_CHIP_BALANCE = new("update_chip_balance");

    public int chip_balance { get; } = chipBalance;
}
