/*
 * Shows gains as amounts that float up the HUD, alongside icon flights that the chrome's
 * collection effect plays. Explored finds and collected resources enter by separate methods, and
 * both end in PlayFlyText, which builds a MapFlyText under this node. That text animates itself
 * and destroys its own node.
 */
namespace Zyr.Map;

/// <summary>Lives in the HUD, and shows gains rising from where they were made.</summary>
public sealed class MapFlyEffect : Component
{
    private const float TextInterval = 0.5f, FlightDelay = 0.3f;

    private static CollectionEffect Flights => MainGame.Instance.chrome.collectionEffect;

    /// <param name="m_diffs">The resources gained, each as its type and amount.</param>
    public void PlayExploreAnim(
        Vector3 pos, ZyrServer.ApiReceiveRewardsVO? rewards, List<long[]> m_diffs, Dictionary<string, int> m_diffItems)
    {
        if (rewards?.inventory is not null)
            Facade.Instance.SendNotification(new OpenRewardsEffectNotication(pos, rewards, m_diffItems));
        foreach (var (index, gain) in m_diffs.Index())
        {
            // The flights all start at once; only the texts are staggered, so the third gain's
            // text (index 2) appears after 1 second.
            Flights.collectionExplore(pos, gain);
            PlayFlyText(pos, gain, index);
        }
    }

    /// <summary>The gains of one event rise one after another, by their index.</summary>
    public void PlayFlyText(Vector3 pos, long[] text, int index) => After(index * TextInterval, () =>
    {
        var rising = MapFlyText.Recipe.Create(Node);
        // Placed before Play, which reckons the end of the rise from where the node stands.
        rising.Node.Position = pos;
        rising.Play(text[1], IconOf(text[0]));
    });

    public void PlayCollectResAnim(Vector3 pos, long[] m_diff, float orthographicSize)
    {
        PlayFlyText(pos, m_diff, 0);
        After(FlightDelay, () => Flights.collectionExplore(pos, m_diff, orthographicSize));
    }

    /// <summary>
    /// A type not listed, 5 included, gets an empty sprite name, and its amount still rises.
    /// </summary>
    private static string IconOf(long resource) =>
        resource switch { 1 => "ico_food", 2 => "ico_wood", 3 => "ico_stone", 4 => "ico_ore", 6 => "ico_gold", _ => "" };
}

/// <summary>An amount with its icon, which rises, fades and is gone.</summary>
public sealed class MapFlyText : Component
{
    public static readonly Template<MapFlyText> Recipe = Template.Of<MapFlyText>(Build);

    private const int PanelDepth = 100;
    private const float Seconds = 1.4f, Rise = 120;

    public Label lblNum = null!;
    public Sprite sprite = null!;
    private Panel panel = null!;

    public void Play(long num, string s_name)
    {
        (lblNum.Text, sprite.SpriteName) = ($"+{num}", s_name);
        Tween.Move(Node, Node.LocalPosition + new Vector3(0, Rise, 0), Seconds);
        // Counting down from 3 delays the fade: at an even pace the value passes 1 only after two
        // thirds of the time, about 0.93 seconds.
        Tween.Value(Node, 3, 0, Seconds, alpha => panel.Alpha = alpha).OnEnd(Node.Destroy);
    }

    private static Node Build(MapFlyText view) => view.With(view.panel = new Panel { Depth = PanelDepth }).Holding(
        view.sprite = Kit.Icon("", 44).At(-34, 0),
        view.lblNum = Kit.Title().Leading().At(-6, 0));
}
