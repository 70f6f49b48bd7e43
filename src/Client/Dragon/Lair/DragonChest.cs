using Zyr.City;
using static Zyr.City.CityKit;

namespace Zyr.Dragon;

/// <summary>The chest beside the lair, there while the default dragon's seven-day gift has a day to give; a tap opens the gift.</summary>
[Register(typeof(DragonChestMediator))]
public sealed class DragonChest : BaseBuilding, ILandmark
{
    private const float ChestPixels = 0.5f;

    public LandmarkHighlight highlight = null!;

    public event Action<DragonVO>? ClickHandler;

    public DragonVO? dragon { get; private set; }

    public static DragonChest Create()
    {
        var view = new DragonChest();
        return view.Holding(
            view.highlight = Landmark.Body(60, rise: 50, Picture("Textures/Dragon/chest_close").Set(it => it.UnitsPerPixel *= ChestPixels)),
            Landmark.Sparkles(width: 1f).Placed(Pixels(0, 20)));
    }

    public void Show(DragonVO? shown)
    {
        dragon = shown;
        Node.SetActive(DragonProxy.Instance.isShowDragonChest(shown));
    }

    public void OnClick() => BuildingProxy.Instance.ClickSpecialSlot(this, () =>
    {
        if (dragon is not null)
            ClickHandler?.Invoke(dragon);
    }, highlight.AddHitEffect);
}
