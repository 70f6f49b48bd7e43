namespace Zyr.Events;

/// <summary>
/// Where a membership card stands: not running, so for sale, though the purchase is refused while another card runs; running
/// with today's gold to claim; or claimed today.
/// </summary>
public enum CardStatus { ForSale, Claimable, Claimed }

/// <summary>
/// A membership card as its slot shows it. <c>DaysLeft</c> counts the days still to be paid, today's among them until it is
/// claimed; <c>Clock</c> is the time to the next claim once today's is made.
/// </summary>
public sealed record CardStanding(
    IapGDS Row, string Icon, string Title, string Description, string Gold, string Price, CardStatus Status, int DaysLeft, string? Clock);
