using Zyr.Hud;

namespace Zyr.Driver;

public sealed partial class Game
{
    private const double GreetingWait = 10, GreetingStep = 0.1;

    /// <summary>The windows that the game opens by itself: at login to greet, and on the way back from the map to tempt.</summary>
    private static readonly string[] Greetings = [WindowID.SEVENDAYS_LOGIN_DIALOG, WindowID.WEEKMONTHCARDVIEW_DIALOG, WindowID.PAYMENT_DIALOG];

    public Chrome Hud => MainGame.Instance.chrome;

    /// <summary>The circle menu of the scene that is shown.</summary>
    public MenuList Menu => MainGame.Instance.currentMenuList ?? throw Failure("The scene has no circle menu.");

    /// <summary>
    /// Whether a box of the screen reaches into the dark band of an open menu's ring where it is strong enough to hide words: the
    /// band is painted 30 wide round a radius of 175 on a picture 400 wide, whole on the right, where the entries stand, and
    /// easing to a faint third round the left; only its part right of 0.45 of the picture's width hides what lies under it.
    /// </summary>
    public static bool CrossesBand(MenuList menu, Rect box)
    {
        if (!menu.circle.Node.ActiveInHierarchy || menu.circle.Node.ScreenBounds() is not { Width: > 0 } ring)
            return false;
        var hidesFrom = ring.Left + ring.Width * 0.45f;
        if (box.Right <= hidesFrom)
            return false;
        box = box with { X = Math.Max(box.Left, hidesFrom), Width = box.Right - Math.Max(box.Left, hidesFrom) };
        var (centre, inner, outer) = (ring.Centre, ring.Width * 160 / 400, ring.Width * 190 / 400);
        var nearest = Vector2.Distance(Vector2.Clamp(centre, box.Min, box.Max), centre);
        var farthest = new[] { box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom) }.Max(corner => Vector2.Distance(corner, centre));
        return nearest < outer && farthest > inner;
    }

    /// <summary>The icons of the open circle menu's entries, from the top; none while it is closed.</summary>
    public List<string> MenuEntries => Menu.Visible ? Menu.itemVO.menuList.ConvertAll(entry => entry.spriteName) : [];

    /// <summary>The sounds that have begun and not yet ended, music first.</summary>
    public List<string> Heard => [.. SoundManager.Instance.Sounds.Where(sound => !sound.Complete)
        .OrderBy(sound => sound.ChannelName != SoundChannel.BGM).Select(sound => sound.SoundName)];

    /// <summary>Lets a journey ask for window contents that have no template yet.</summary>
    public void ExpectUnbuilt(params string[] contents) => Array.ForEach(contents, content => Expect($"No template \"{content}\""));

    /// <summary>Waits for the circle menu to open and taps the entry with an icon of <see cref="MenuItemIcoConstants"/>.</summary>
    public void Choose(string icon)
    {
        Until(() => Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
        Tap(Menu.items.Find(item => item.Node.ActiveSelf && item.s_name == icon)
            ?? throw Failure($"The circle menu offers {string.Join(", ", MenuEntries)}, but not {icon}."));
    }

    /// <summary>Taps the switch between city and map, and waits for the other scene.</summary>
    public void SwitchScene()
    {
        var from = MainGame.state;
        Tap(from == SceneState.CITY ? Hud.sceneSwitch.btnCity : Hud.sceneSwitch.btnMap);
        Until(() => MainGame.state != from, seconds: 10);
        Wait(2);
        Settle();
        DismissGreetings();
    }

    /// <summary>Closes the windows that opened by themselves, unless the journey is about them.</summary>
    private void DismissGreetings()
    {
        var frame = MainGame.Instance.frame;
        if (greets)
            return;
        AwaitGreeting();
        if (!Greetings.Any(frame.HasWindow))
            return;
        foreach (var window in Greetings.Where(frame.HasWindow))
            frame.CloseWindow(window);
        Settle();
    }

    /// <summary>
    /// A player who has played the tutorial is greeted once the seven days have been asked for, which follows the offers; a start whose
    /// offers never came, as when the link is cut, greets nobody.
    /// </summary>
    private void AwaitGreeting()
    {
        bool Asked() => exchanges.Any(exchange => exchange.Cmd == Cmd.SevenDaysList);
        if (!PlayerProxy.Instance.FTEComplete)
            return;
        for (var waited = 0.0; waited < GreetingWait && !Asked(); waited += GreetingStep)
            Wait(GreetingStep);
        Settle();
    }

    /// <summary>Lets the lord's level-up pop-ups come, each a second after the last, and claims them all.</summary>
    public void ClaimLevelups()
    {
        const double PopupPause = 2.5;
        for (Wait(PopupPause); Shows<PlayerLevelupView>(); Wait(PopupPause))
            Tap(Find<PlayerLevelupView>().btnClaim);
    }
}
