namespace Zyr.Events;

/// <summary>The player's chips for the wheel game changed.</summary>
public sealed class ChipBalanceNotification(int chipBalance) : Notification(UPDATE_CHIP_BALANCE)
{
    public const string UPDATE_CHIP_BALANCE = "update_chip_balance";

    public int chip_balance { get; } = chipBalance;
}
