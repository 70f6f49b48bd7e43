/*
 * Creates the snow and the lightning hidden, then shows them on timers. playParticles starts both:
 * playWeather runs once and switches the snow by the day's stored draw, while playElectricity
 * repeats about every three seconds and wakes a random few bolts and flashes. Each of those hides
 * itself when done, ready for a later round.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The weather: snow on some days, bolts about the rune spire and flashes over the far mountains.</summary>
public sealed class SkyLayer : Component
{
    public const string WEATHER_PREFS_KEY = "ZyrGame_Weather_Day";
    public const int Snowy = 0, Clear = 1;

    public Particles snow = null!;
    public List<Particles> electricityBolts = [];
    public List<Particles> electricityMeshs = [];

    public static SkyLayer Create()
    {
        var view = new SkyLayer();
        view.electricityBolts.AddRange(Enumerable.Range(0, 5).Select(_ => Flash("bolt", life: 0.35f)));
        view.electricityMeshs.AddRange(Enumerable.Range(0, 3).Select(_ => Flash("flash", life: 0.3f).Set(it => it.StartSize = 4)));
        view.snow = Spray("flake", new()
        {
            Burst = 150,
            Rate = 70,
            Duration = float.PositiveInfinity,
            Life = 5,
            StartSize = 0.2f,
            Speed = 7,
            Direction = 255,
            Spread = 25,
            Area = new Vector2(CityPlan.PictureWidth, CityPlan.PictureHeight) * UnitsPerPixel,
            Tint = Color.White.WithAlpha(0.85f),
        }).Set(it => it.SortingOrder = CityOrder.Sky);
        return view.Holding(
            view.snow.Hidden(),
            Kit.Group([.. view.electricityBolts.Select(Hinged)]).Placed(World(CityPlan.RuneSpire) + Pixels(0, 128)),
            Kit.Group([.. view.electricityMeshs.Select(Hinged)]).Placed(World(CityPlan.Under(1000, -610))));

        static Particles Flash(string picture, float life) =>
            Spray(picture, new() { Burst = 1, Life = life, Additive = true, HideWhenDone = true });

        // The hinge is what gets turned and moved, so that the effect itself stays flat.
        static Node Hinged(Particles effect) => Kit.Group(effect.Hidden());
    }

    public void playParticles()
    {
        // Timers of an earlier call are dropped first, or the lightning would run twice over.
        CancelAll();
        After(1.36f, playWeather);
        Every(3.13f, 3.03f, playElectricity);
    }

    /// <summary>The weather is drawn once a day and kept across restarts.</summary>
    public void playWeather()
    {
        var day = Time.LocalNow.Day;
        // The fallback of 0 matches no day of the month, so the first run draws the weather too.
        if (Prefs.GetInt(WEATHER_PREFS_KEY, 0) != day)
        {
            Prefs.SetInt(WEATHER_PREFS_KEY, day);
            Prefs.SetInt(WEATHER_PREFS_KEY + day, Chance.Range(Snowy, Clear + 1));
        }

        snow.Node.SetActive(Prefs.GetInt(WEATHER_PREFS_KEY + day, Snowy) == Snowy);
    }

    public void playElectricity()
    {
        // Index counts the chosen bolts and not their places in the list, so however few strike,
        // they fan out from the middle.
        foreach (var (k, bolt) in electricityBolts.Where(_ => Chance.Value > 0.7f).Index())
        {
            // For k = 3 countJC gives minus twice the value: an angle of 5, an offset of 0.74 and
            // -0.6, a delay of 0.3 and a size of 0.8. A later bolt is thus smaller and further
            // out.
            var hinge = bolt.Node.Parent!;
            hinge.LocalAngles = new Vector3(0, 45 + countJC(k, 20), 0);
            hinge.LocalPosition = new Vector3(countJC(k, -0.37f), 0.6f, countJC(k, 0.3f));
            (bolt.Delay, bolt.StartSize) = (0.1f * k, 1.8f - MathF.Abs(countJC(k, 0.5f)));
            bolt.Node.SetActive(true);
        }

        foreach (var flash in electricityMeshs.Where(_ => Chance.Value <= 0.5f))
        {
            // Even the longest delay, 0.7, with a life of 0.3 ends well before the next round.
            flash.Delay = Chance.Range(0, 0.7f);
            flash.Node.Parent!.LocalPosition = new Vector3(Chance.Range(-4.2f, 6), 1, Chance.Range(-0.35f, 0.35f));
            flash.Node.SetActive(true);
        }
    }

    /// <summary>
    /// Only the hue changes; the snow keeps the transparency it was created with.
    /// </summary>
    public void setColor(Color color) => snow.Tint = color.WithAlpha(snow.Tint.A);

    /// <summary>Fans out to alternate sides: 0, -1, 1, -2, 2 times the value.</summary>
    private static float countJC(int index, float value) => (index % 2 == 0 ? value : -value) * ((index + 1) / 2);
}
