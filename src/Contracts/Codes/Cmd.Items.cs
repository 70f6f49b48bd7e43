/*
 * Covers items and the peddler; InitItems is numbered near the other Init codes, apart from the
 * rest.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int InitItems = 13008;
    public const int ItemBuy = 13040;
    public const int ItemUse = 13041;
    public const int ItemBuyAndUse = 13042;
    public const int PeddlerOffers = 13043;
    public const int PeddlerBuy = 13044;
    public const int PeddlerRefresh = 13045;
}
