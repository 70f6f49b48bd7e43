/*
 * Switches a building's night lights, flags and hospital glows, and makes some of the lights
 * flicker. ShowVariant activates the child named for the present level and returns its pictures,
 * which showLights and showFlags keep for later calls. A level change is therefore seen only when
 * these are called again. One repeating timer steps all the flickering lights, and hideLights
 * stops it and puts their alphas back.
 */
namespace Zyr.City;

// The children "lights", "flags" and "heal_lights" hold variants by name, of which the level picks one.
public partial class BaseBuilding
{
    public const string CalmLight = "Textures/City/Effects/light_ball_blue", AlarmLight = "Textures/City/Effects/light_ball_red";

    /// <summary>
    /// Both the timer's period and the step of each tick. Sixteen steps add up to exactly 1, so a
    /// swing ends on its sixteenth tick.
    /// </summary>
    private const float DELTA_TIME = 0.0625f;
    private const float FLICKER_RANGE = 0.6f;

    private readonly List<FlickerLight> flickerLights = [];
    private List<PictureRenderer> flagsSprite = [];
    /// <summary>
    /// The variant now lit, or null while the lights are off; it lets showLights be called
    /// repeatedly without drawing new flickering lights.
    /// </summary>
    private string? preLightShowLevel;

    private string Variant => Utils.getBuildingShowLevel(level);

    public void showLights()
    {
        if (Node.Find("lights") is not { } lights || preLightShowLevel == Variant)
            return;
        // Must come before the new variant is recorded, since it clears that record. It also
        // restores the old variant's alphas and cancels its timer before another starts.
        hideLights();
        preLightShowLevel = Variant;
        flickerLights.AddRange(ShowVariant(lights).Where(_ => Chance.Value < 0.5f).Select(light => new FlickerLight(light)));
        if (flickerLights.Count > 0)
            Every(1, DELTA_TIME, updateFlickerLights);
    }

    public void hideLights()
    {
        Node.Find("lights")?.SetActive(false);
        preLightShowLevel = null;
        Cancel(updateFlickerLights);
        flickerLights.ForEach(light => light.Restore());
        flickerLights.Clear();
    }

    public void showFlags() => flagsSprite = Node.Find("flags") is { } flags ? ShowVariant(flags) : [];

    public void setFlagColors(Color color) => flagsSprite.ForEach(flag => flag.Tint = color);

    public void updateHospitalLights()
    {
        var hasWounded = HospitalProxy.Instance.getWoundedTroopCount() > 0;
        var (calm, alarm) = (Resources.RequireTexture(CalmLight), Resources.RequireTexture(AlarmLight));
        foreach (var light in Node.Find("lights")?.GetAllInChildren<PictureRenderer>() ?? [])
        {
            // Other pictures under "lights", such as lit windows, keep their own texture.
            if (light.Texture == calm || light.Texture == alarm)
                light.Texture = hasWounded ? alarm : calm;
        }

        foreach (var variant in Node.Find("heal_lights")?.Children ?? [])
            variant.SetActive(hasWounded && variant.Name == Variant);
    }

    public void setHospitalHealLightColors(Color color) => Node.Find($"heal_lights/{Variant}")?.Tint(color);

    private List<PictureRenderer> ShowVariant(Node group)
    {
        // The choice comes before the search, which skips inactive nodes and so finds only the
        // chosen variant's pictures.
        group.SetActive(true);
        foreach (var variant in group.Children)
            variant.SetActive(variant.Name == Variant);
        return group.GetAllInChildren<PictureRenderer>(includeInactive: false);
    }

    private void updateFlickerLights() => flickerLights.ForEach(static light => light.Step());

    /// <summary>A light that eases between its full and its dimmed alpha, a second each way.</summary>
    private sealed class FlickerLight
    {
        private readonly PictureRenderer light;
        private readonly float topAlpha;
        private bool isRise = Chance.Value > 0.5f;
        private float lerpTime;

        public FlickerLight(PictureRenderer light)
        {
            (this.light, topAlpha) = (light, light.Tint.A);
            light.Tint = light.Tint.WithAlpha(isRise ? topAlpha * FLICKER_RANGE : topAlpha);
        }

        public void Step()
        {
            lerpTime += DELTA_TIME;
            // Starts from the present alpha, not from the swing's first, so the change is quick
            // early and slow late: rising from 0.6 to 1, it gives 0.625, then about 0.672, and
            // reaches 1 when lerpTime does.
            light.Tint = light.Tint.WithAlpha(Numbers.Lerp(light.Tint.A, isRise ? topAlpha : topAlpha * FLICKER_RANGE, lerpTime));
            if (lerpTime >= 1)
                (isRise, lerpTime) = (!isRise, 0);
        }

        /// <summary>
        /// Otherwise the next night would take the dimmed alpha for the full one, and the lights would fade night by night.
        /// </summary>
        public void Restore() => light.Tint = light.Tint.WithAlpha(topAlpha);
    }
}
