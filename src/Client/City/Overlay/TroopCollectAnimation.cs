namespace Zyr.City;

/// <summary>
/// The portrait and number of troops just collected, which rise from their building and fade. Like the building's signs, they step
/// back where the city lies under the HUD.
/// </summary>
public sealed class TroopCollectAnimation : Component
{
    private const float Seconds = 2.4f;

    public Picture troopTex = null!;
    public Label troopCount = null!;

    public static TroopCollectAnimation Create(TroopVO troop, int gained, float delay)
    {
        var view = new TroopCollectAnimation();
        var rise = new PositionTween { From = new(0, 50, 0), To = new(0, 230, 0), Duration = Seconds, Delay = delay, Enabled = true };
        var fade = new AlphaTween { Easing = Glimpse, Duration = Seconds, Delay = delay, Enabled = true };
        view.Holding(Kit.Area(0, 0,
                Kit.ItemCell(out view.troopTex, 92).At(0, 78),
                Kit.Sprite("gain_band", 440, 54),
                view.troopCount = Kit.Title($"{troop.name} {Formatter.Times(gained)}"))
            .Set(card => card.Alpha = 0).With(rise, fade)).With(new Panel { SortingOrder = CityOrder.Overlay });
        view.troopTex.Texture = CityProxy.Instance.loadTroopIcoTexture(troop);
        rise.Finished += view.Node.Destroy;
        return view;
    }

    private static float Glimpse(float amount) => Math.Min(1, Math.Min(amount * 12, (0.97f - amount) * 4));
}
