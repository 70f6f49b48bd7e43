/*
 * Numbers the requests for map search, bookmarks, the merchant and the kingdom's flag.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int MapSearch = 13010;

    /// <summary>
    /// The bookmark codes 13403 to 13406 fill the space between MapExplore and CitiesNearTower.
    /// </summary>
    public const int BookmarkList = 13403;
    public const int BookmarkAdd = 13404;
    public const int BookmarkUpdate = 13405;
    public const int BookmarkDelete = 13406;

    public const int MerchantItems = 13700;
    public const int MerchantExchange = 13701;

    public const int KingdomChooseFlag = 17009;
}
