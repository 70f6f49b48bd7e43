namespace Zyr.Contracts;

/// <summary>The store's tabs. HOT gathers rows of the others and is never a row's own tab.</summary>
public enum StoreTabConstants
{
    HOT = 0,
    RESOURCE = 1,
    WAR = 2,
    BUFF = 3,
    SPEEDUP = 4,
    OTHER = 5,
}
