namespace Zyr.Events;

/// <summary>The categories of the offer window.</summary>
public enum IAPViewTypeConstants
{
    /// <summary>The first category that has something to show.</summary>
    ANY = 0,
    GIFT = 1,
    GIFT_2 = 2,
    NORMAL = 3,
    FUNCTION = 4,
}
