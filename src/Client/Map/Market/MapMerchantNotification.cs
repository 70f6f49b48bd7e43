namespace Zyr.Map;

/// <summary>The open shop's merchant has been seen on the map in another state: announced, open or closed.</summary>
public sealed class MapMerchantNotification(MapMerchantVO merchant) : Notification(UPDATE_MERCHANT_STATUS)
{
    public static readonly Note<MapMerchantNotification> UPDATE_MERCHANT_STATUS = new("update_merchant_status");

    public MapMerchantVO Merchant { get; } = merchant;
}
