/*
 * Shows a pulsing light with a watchtower button on the HUD, hidden until it is first played. Play
 * picks the picture for a city state and starts an endless fade; Stop hides the node and ends the
 * fade. Layout moves it clear of the column of offers, and runs both from Play and from the
 * column's LaidOut event. A tap on the button goes up the node tree to Chrome.
 */
namespace Zyr.Army;

/// <summary>Pulses on the HUD while marches come at the city: red for enemies, blue for friends' troops, green for their goods.</summary>
public sealed class WatchTowerGlow : Component
{
    /// <summary>
    /// The time of one way only: the fade goes to and fro, so a pulse from bright to bright takes
    /// 1.4 seconds.
    /// </summary>
    public const float PulseSeconds = 0.7f;

    /// <summary>From the HUD's edge, beside its column of offers, or farther in when that column is wide.</summary>
    public const float Near = -140, Far = -290;

    private const int Side = 180;

    public Picture glow = null!;
    public Button btnWatchTower = null!;
    public Tween? tween;

    private readonly Dictionary<CityStatesConstants, string> glowDic = new()
    {
        [CityStatesConstants.WARNING_ENEMY] = "Textures/Glow_red",
        [CityStatesConstants.WARNING_FRIEND_TROOPS] = "Textures/Glow_blue",
        [CityStatesConstants.WARNING_FRIEND_TRADE] = "Textures/Glow_green",
    };

    private RightButtonList? column;

    public static WatchTowerGlow Build(RightButtonList column)
    {
        var view = new WatchTowerGlow { column = column };
        view.glow = Kit.Picture(Side, Side);
        view.btnWatchTower = Kit.RoundButton("ico_watchtower", view.OnWatchTower, side: 72);
        column.LaidOut += view.Layout;
        return view.Named("WatchTowerGlow").Holding(view.glow.Node, view.btnWatchTower.Node).Hidden();
    }

    public void Play(CityStatesConstants state)
    {
        if (!Node.ActiveInHierarchy)
            Node.SetActive(true);
        if (!glowDic.TryGetValue(state, out var picture))
            return;
        glow.Texture = Resources.RequireTexture(picture);
        glow.Alpha = 1;
        // An earlier tween repeats without end, so it must be stopped here or two would write the
        // same alpha.
        tween?.Stop();
        tween = Tween.Value(glow.Node, 1, 0, PulseSeconds, alpha => glow.Alpha = alpha).Repeated(Tween.Endless, pingPong: true);
        Layout();
    }

    public void Stop()
    {
        if (!Node.ActiveInHierarchy)
            return;
        Node.SetActive(false);
        tween?.Stop();
    }

    public void Layout()
    {
        // Either label in view makes the column wide and puts the glow at EdgeX - 290 instead of
        // EdgeX - 140.
        var isWide = column is not null && (column.lblTopUp.Node.ActiveInHierarchy || column.lblDailyIapTime.Node.ActiveInHierarchy);
        Node.X = Chrome.EdgeX + (isWide ? Far : Near);
    }

    public void OnWatchTower() => Node.SendUp<Chrome>(chrome => chrome.OnWatchTowerClick());
}
