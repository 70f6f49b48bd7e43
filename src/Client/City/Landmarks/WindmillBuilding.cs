using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The windmill by the fields, which opens the overview of the city's resources.</summary>
public sealed class WindmillBuilding : BaseBuilding, ILandmark
{
    public static WindmillBuilding Create() => new WindmillBuilding().Holding(
        Landmark.Body(90, rise: 130, Picture($"{rootPath}windmill/windmill"), Looping("sails", frameRate: 9)),
        Lights(Picture($"{rootPath}windmill/windmill_lights"), new Vector2(20, 40)));

    public void OnClick() => BuildingProxy.Instance.ClickSpecialSlot(
        this, Landmark.Opens(WindowID.CITYRSS_NAVIGATION_DIALOG, CityRssNavigation.Content, WindowStyle.POP_WINDOW));
}
