using Zyr.City;
using static Zyr.City.CityKit;

namespace Zyr.Dragon;

/// <summary>The chest beside the lair, there while the default dragon's seven-day gift has a day to give; a tap opens the gift.</summary>
[Register(typeof(DragonChestMediator))]
public sealed class DragonChest : BaseBuilding, ILandmark, IGivesWay
{
    private const float ChestPixels = 0.5f;

    public LandmarkHighlight highlight = null!;
    private Particles sparkles = null!;

    public event Action? TapChestHandler;

    public DragonVO? dragon { get; private set; }

    public static DragonChest Create()
    {
        var view = new DragonChest();
        return view.Holding(
            view.highlight = Landmark.Body(60, rise: 50, Picture("Textures/Dragon/chest_close").Set(it => it.UnitsPerPixel *= ChestPixels)),
            view.sparkles = Landmark.Sparkles(width: 1f).Placed(Pixels(0, 20)));
    }

    public bool IsAway
    {
        get => !highlight.Node.ActiveSelf;
        set
        {
            highlight.Node.SetActive(!value);
            sparkles.Node.SetActive(!value);
        }
    }

    /// <summary>The room that its taps take, which is that of the chest and of its sparkles over it.</summary>
    public Rect SeenBounds(Camera camera) =>
        highlight.Node.GetAllInChildren<BoxCollider>(includeInactive: true).Select(part => part.ScreenBounds(camera)).Aggregate((all, part) => all.Union(part));

    /// <param name="hasGift">Whether the dragon's gift has a day to give, as the mediator reads it.</param>
    public void Show(DragonVO? shown, bool hasGift)
    {
        dragon = shown;
        Node.SetActive(hasGift);
    }

    public void OnClick() => TapChestHandler?.Invoke();
}
