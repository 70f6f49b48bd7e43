/*
 * Tints the city by the hour and switches its lights. initCityColor starts a repeating check; when
 * the hour differs from currentHour, setCityColorinDay takes a new target from daylight and starts
 * LerpCityColor, which moves currColor towards it and repaints the city at each step. The lights
 * are switched when the target is reached, not when the hour changes. A view built or updated in
 * between goes through Dress, which uses the same currColor and so matches its neighbours.
 */
namespace Zyr.City;

// The city follows the clock: it blends into the colour of each new hour, and lights its windows from dusk to morning.
public sealed partial class City
{
    private const float RAMP_TIME = 0.05f;
    private const float CHANGE_DURATION = 20;
    private const float HourCheckSeconds = 60;
    /// <summary>
    /// No hour of the clock equals -1, so the first check always starts a blend.
    /// </summary>
    private const int NoHour = -1;

    /// <summary>The ground, the water and whatever else has no view to tint it.</summary>
    private readonly List<PictureRenderer> decoration = [];

    private readonly Daylight daylight = Daylight.In(Time.LocalNow.Month);
    private Color desColor;
    private int currentHour = NoHour;
    private float tweenTime;
    private Node streetLamps = null!;

    public Color currColor { get; private set; } = Color.White;

    private bool AreLightsOn => daylight.isShowLights(Time.LocalNow.Hour);

    /// <summary>
    /// These stand outside the slots, so ShownBuildings does not find them and each repaint has to
    /// add them.
    /// </summary>
    private BaseBuilding[] Landmarks => [windmillBuilding, activityBuilding, bigShip, merchantBuilding, wheelGameBuilding];

    public void updateHospitalLights() =>
        ShownBuildings().Find(building => building.type_id == BuildingConstants.HOSPITAL)?.updateHospitalLights();

    private static bool AreAlike(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)) < 1e-5f;

    private static void setBuildingColor(BaseBuilding building, Color color)
    {
        building.UpdateColor(color);
        building.setFlagColors(Daylight.Brightened(color));
        building.setHospitalHealLightColors(Daylight.Brightened(color));
    }

    private static void setBuildingLights(BaseBuilding building, bool isOn)
    {
        if (isOn)
            building.showLights();
        else
            building.hideLights();
    }

    private void initCityColor()
    {
        // Each Enter leads here, and the test keeps a second timer from being started beside the
        // first.
        if (!IsPending(setCityColorinDay))
            Every(0.1f, HourCheckSeconds, setCityColorinDay);
    }

    private void setCityColorinDay()
    {
        if (Time.LocalNow.Hour == currentHour)
            return;
        currentHour = Time.LocalNow.Hour;
        (desColor, tweenTime) = (daylight.getCityColor(currentHour), 0);
        // A blend still under way is stopped first, as two of them would both advance tweenTime.
        Cancel(LerpCityColor);
        Every(0.1f, RAMP_TIME, LerpCityColor);
    }

    // Each step starts from the colour reached, so the change slows down towards its end.
    private void LerpCityColor()
    {
        // While the city is hidden the blend stands still, and later goes on from the same
        // tweenTime.
        if (!Node.ActiveInHierarchy)
            return;
        // The weight grows by 0.05 / 20 = 0.0025 a step: 0.0025, 0.005, 0.0075. After ten steps
        // about 87% of the way is still left.
        tweenTime += RAMP_TIME / CHANGE_DURATION;
        currColor = Color.Lerp(currColor, desColor, tweenTime);
        if (AreAlike(currColor, desColor))
        {
            currColor = desColor;
            Cancel(LerpCityColor);
            setCityLights(AreLightsOn);
        }

        setCityColor(currColor);
    }

    private void setCityColor(Color color)
    {
        // The alpha is each picture's own and is kept; the hour sets only red, green and blue.
        foreach (var picture in decoration)
            picture.Tint = color.WithAlpha(picture.Tint.A);
        foreach (var walker in walkers.GetAllInChildren<PathMoving3D>())
            walker.updateColor(color);
        foreach (var building in ShownBuildings().Concat(Landmarks))
            setBuildingColor(building, color);
        sky.setColor(Daylight.Brightened(color));
    }

    private void setCityLights(bool isOn)
    {
        foreach (var building in ShownBuildings().Concat(Landmarks))
            setBuildingLights(building, isOn);
        streetLamps.SetActive(isOn);
        updateHospitalLights();
    }

    /// <summary>Brings a view that has just changed into the light of the hour.</summary>
    private void Dress(BaseBuilding building)
    {
        setBuildingLights(building, AreLightsOn);
        building.showFlags();
        if (building.type_id == BuildingConstants.HOSPITAL)
            building.updateHospitalLights();
        setBuildingColor(building, currColor);
    }
}
