namespace Zyr.City;

/// <summary>The city's camera, which looks straight down, and the touch control on it.</summary>
public sealed class CityCamera : Component
{
    public Camera Camera { get; } = new() { LowerInFront = true, LayerMask = ~Layers.Mask(Layers.UI) };

    public TouchCamera Touch { get; } = new() { mapWidth = CityPlan.PictureWidth, mapHeight = CityPlan.PictureHeight };

    public static CityCamera Create()
    {
        var view = new CityCamera();
        return CityKit.Flat(view).With(view.Camera, view.Touch, new PointerCamera { LayerMask = Layers.Mask(CityLayers.InCityUI) });
    }
}
