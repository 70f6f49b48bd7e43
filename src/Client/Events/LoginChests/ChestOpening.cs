namespace Zyr.Events;

/// <summary>A login chest whose rewards are shown, and what opening it does.</summary>
public sealed record ChestOpening(LoginChestVO Chest, Action<ZyrServer.ApiReceiveRewardsVO>? Open);
