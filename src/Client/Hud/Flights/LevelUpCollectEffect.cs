namespace Zyr.Hud;

/// <summary>Flies single rewards in their frames: items to the bag, equipment to the lord, a bookmark to its list.</summary>
public sealed class LevelUpCollectEffect() : FlyEffect(FlyIcon.Framed)
{
    private const float Leisure = 1.2f;
    private const float LaunchDelay = 0.1f;
    private const float SoundAt = 0.75f;

    private Vector3 Store => Hud.bottomRight.Find("Store")!.Position;

    public void collectionItems(Picture ico, int itemCount, float orthographicSize) =>
        collectionItems(ico, ico.Texture, itemCount, orthographicSize);

    /// <summary>From the middle of the widget that showed the item.</summary>
    public void collectionItems(Component from, Texture? texture, int itemCount, float orthographicSize) =>
        collectionItems(StartOf(from), texture, itemCount, orthographicSize);

    /// <param name="position">A point, such as the middle of a row of rewards; a widget is passed itself.</param>
    public void collectionItems(Vector3 position, Texture? texture, int itemCount, float orthographicSize) =>
        collectionItems(position, Store, texture, itemCount, orthographicSize);

    public void collectionItems(Vector3 position, Vector3 targetPosition, Texture? texture, int itemCount, float orthographicSize) =>
        Launch(position, targetPosition, null, texture, orthographicSize).SetItemCount(itemCount);

    /// <summary>
    /// An item by the path of its icon, from a point to the bag. It sets out in the stand-in for an icon and wears its own as soon
    /// as that has come, since icons travel in bundles and may come after the flight has begun.
    /// </summary>
    public void collectionItem(Vector3 position, string? iconPath, int itemCount, float orthographicSize)
    {
        var flight = Launch(position, Store, null, null, orthographicSize);
        flight.SetItemCount(itemCount);
        if (flight.texture is { } picture)
            ItemProxy.Instance.loadItemIconTexture2D(iconPath, icon => picture.Texture = icon, picture);
    }

    /// <summary>An item by the path of its icon, from the middle of the widget that showed it.</summary>
    public void collectionItem(Component from, string? iconPath, int itemCount, float orthographicSize) =>
        collectionItem(StartOf(from), iconPath, itemCount, orthographicSize);

    public void collectionItems(Vector3 position, Vector3 targetPos, string spriteName, int itemCount, float orthographicSize) =>
        Launch(position, targetPos, spriteName, null, orthographicSize).SetItemCount(itemCount);

    public void collectionBookMarkIco(Sprite ico, float orthographicSize) =>
        Launch(ico.WorldCentre, Hud.sceneSwitch.btnGpsList.Node.Position, ico.SpriteName, null, orthographicSize);

    public void collectionEquipment(Picture ico, int quality, float orthographicSize) =>
        Launch(ico.WorldCentre, Hud.avatar.avatarIco.Node.Position, null, ico.Texture, orthographicSize).SetQuality(quality);

    private static void playSound() => SoundManager.Instance.PlaySound(SoundConstants.BUILDING_LEVELUP);

    private FlyIcon Launch(Vector3 from, Vector3 to, string? spriteName, Texture? texture, float orthographicSize)
    {
        var duration = getDuration(from, to) * Leisure;
        After(SoundAt * duration, playSound);
        return collectResTween(new Flight(from, to, duration, orthographicSize)
        {
            SpriteName = spriteName,
            Texture = texture,
            Delay = LaunchDelay,
        });
    }
}
