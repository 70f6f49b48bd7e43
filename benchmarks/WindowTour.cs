namespace Zyr.Benchmarks;

/// <summary>
/// Every window a player reaches from a grown city by tapping: each entry of each building's circle menu that opens one, and the
/// buttons of the head-up display. Entries that spend, collect or pull down are left alone.
/// </summary>
internal sealed class WindowTour
{
    private static readonly HashSet<string> Actions =
    [
        MenuItemIcoConstants.DESTORY, MenuItemIcoConstants.CANCEL, MenuItemIcoConstants.ICO_GOLD, MenuItemIcoConstants.SPEED_UP,
        MenuItemIcoConstants.HELP, MenuItemIcoConstants.ONFIRE, MenuItemIcoConstants.FOOD_COLLECT, MenuItemIcoConstants.WOOD_COLLECT,
        MenuItemIcoConstants.STONE_COLLECT, MenuItemIcoConstants.ORE_COLLECT,
    ];

    private static readonly string[] HudCaptions =
        ["common.items", "common.mail", "common.alliance", "hud.chat", "common.mission", "common.settings"];

    private readonly Game game;
    private readonly List<(Action Prepare, Action Open)> openings = [];
    private readonly List<string> names = [];
    private readonly Action<string, Action> opening;

    /// <summary>Finds the windows of a game in the city by opening each once, through a wrapper that may draw or time the opening.</summary>
    public WindowTour(Game game, Action<string, Action>? opening = null)
    {
        this.game = game;
        this.opening = opening ?? ((_, open) => open());
        game.Expect("No template");
        foreach (var slot in CityProxy.Instance.City.Buildings.DistinctBy(building => building.type_id).Select(building => building.slot).ToList())
        {
            OpenMenu(slot);
            var entries = game.MenuEntries.Where(entry => !Actions.Contains(entry)).ToList();
            CloseAll();
            foreach (var entry in entries)
                Keep($"{slot}:{entry}", () => OpenMenu(slot), () => game.Choose(entry));
        }

        foreach (var caption in HudCaptions)
            Keep(caption, () => { }, () => game.Tap(I18n.T(caption)));
    }

    public int Count => openings.Count;

    /// <summary>Opens every window again, the last tap through a wrapper as above, and closes it.</summary>
    public void Visit(Action<string, Action> opening)
    {
        for (var i = 0; i < openings.Count; i++)
        {
            openings[i].Prepare();
            opening(names[i], openings[i].Open);
            CloseAll();
        }
    }

    /// <summary>Opens and closes one of the windows.</summary>
    public void Visit(int index)
    {
        var (prepare, open) = openings[index % openings.Count];
        prepare();
        open();
        CloseAll();
    }

    private void Keep(string name, Action prepare, Action open)
    {
        prepare();
        opening(name, open);
        if (ZyrFrameManager.Instance.HaveOpenWindow)
        {
            openings.Add((prepare, open));
            names.Add(name);
        }

        CloseAll();
    }

    // Time passes as the tour goes round, and harvests that are ready hang flags over the buildings, which a player taps first.
    private void OpenMenu(int slot)
    {
        foreach (var ready in game.All<CollectionFlag>().Select(flag => flag.buildVO?.slot).OfType<int>().Distinct().ToList())
            game.TapFlag(ready);
        game.OpenMenu(slot);
    }

    private void CloseAll()
    {
        for (var presses = 0; presses < 6 && (ZyrFrameManager.Instance.HaveOpenWindow || game.MenuEntries.Count > 0); presses++)
            game.Back();
    }
}
