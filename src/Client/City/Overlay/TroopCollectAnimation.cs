namespace Zyr.City;

/// <summary>The portrait and number of troops just collected, which rise from their building and fade.</summary>
public sealed class TroopCollectAnimation : Component
{
    private const float Seconds = 2.4f;

    public Picture troopTex = null!;
    public Label troopCount = null!;

    public static TroopCollectAnimation Create(TroopVO troop, int gained, float delay)
    {
        var view = new TroopCollectAnimation();
        var rise = new PositionTween { From = new(0, 50, 0), To = new(0, 230, 0), Duration = Seconds, Delay = delay, Enabled = true };
        var fade = new AlphaTween { Easing = amount => Math.Min(1, Math.Min(amount * 12, (0.97f - amount) * 4)), Duration = Seconds, Delay = delay };
        view.Holding(Kit.Area(0, 0,
                Kit.ItemCell(out view.troopTex, 92).At(0, 66),
                view.troopCount = Kit.Title($"{troop.name} x {gained.FormatWithComma()}").Toned(Tone.LightGood))
            .Set(card => card.Alpha = 0).With(rise, fade));
        view.troopTex.Texture = CityProxy.Instance.loadTroopIcoTexture(troop);
        fade.Enabled = true;
        rise.Finished += view.Node.Destroy;
        return view;
    }
}
