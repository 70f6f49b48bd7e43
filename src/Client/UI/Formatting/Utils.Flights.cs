namespace Zyr.UI;

// Shorthands for the rewards that fly to the main screen. Positions are in the interface's world; a flight from a widget is given the
// widget, and sets out from its middle.
public static partial class Utils
{
    private const float FlightCameraSize = 7;

    private static LevelUpCollectEffect ItemFlights => MainGame.Instance.chrome.collectItemEffect;

    public static void collectionItems(Picture ico, int itemCount) => ItemFlights.collectionItems(ico, itemCount, FlightCameraSize);

    public static void collectionItems(Component from, Texture? texture, int itemCount) =>
        ItemFlights.collectionItems(from, texture, itemCount, FlightCameraSize);

    public static void collectionItems(Vector3 position, Texture? texture, int itemCount) =>
        ItemFlights.collectionItems(position, texture, itemCount, FlightCameraSize);

    /// <summary>An item by the path of its icon, which the flight wears once it has come.</summary>
    public static void collectionItem(Vector3 position, string? iconPath, int itemCount) =>
        ItemFlights.collectionItem(position, iconPath, itemCount, FlightCameraSize);

    public static void collectionItem(Component from, string? iconPath, int itemCount) =>
        ItemFlights.collectionItem(from, iconPath, itemCount, FlightCameraSize);

    public static void collectionItems(Vector3 position, Vector3 target, Texture? texture, int itemCount, float size = FlightCameraSize) =>
        ItemFlights.collectionItems(position, target, texture, itemCount, size);

    public static void collectionItems(Vector3 position, Vector3 target, string spriteName, int itemCount) =>
        ItemFlights.collectionItems(position, target, spriteName, itemCount, FlightCameraSize);

    public static void collectionEquipment(Picture ico, int quality) => ItemFlights.collectionEquipment(ico, quality, FlightCameraSize);

    public static void collectionBookMarkIco(Sprite ico) => ItemFlights.collectionBookMarkIco(ico, FlightCameraSize);

    public static void collectionLove(Vector3 position, Vector3 target, string spriteName) =>
        MainGame.Instance.chrome.collectionEffect.collectionLove(position, target, spriteName);
}
