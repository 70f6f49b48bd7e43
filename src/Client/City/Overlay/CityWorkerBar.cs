namespace Zyr.City;

/// <summary>The bar at the foot of a building, which tells what is being done there and how long it will take.</summary>
public sealed class CityWorkerBar : Component
{
    public Slider slider = null!;
    public Label lblTime = null!;
    public Sprite ico = null!;

    /// <summary>A panel of its own, so that the bar steps back alone when the HUD stands over it.</summary>
    public static Template<CityWorkerBar> Template { get; } = Engine.Template.Of<CityWorkerBar>(view => Kit.Group(Kit.Mirrored(
        view.slider = Kit.Bar(116, height: 22).WithCaption(out view.lblTime).At(12, 0),
        view.ico = Kit.Icon("", 40).At(-56, 0)).At(0, 14)).With(new Panel { SortingOrder = CityOrder.Overlay }));
}
