namespace Zyr.Benchmarks;

/// <summary>
/// Every window a player reaches from a grown city by tapping: each entry of each building's and landmark's circle menu that opens
/// one, the buttons of the head-up display, and then, a few taps deep, every button in those windows that brings up a content not
/// seen before, tab pages included. Menu entries that spend, collect or pull down are left alone, and nothing is tapped inside a
/// confirmation, which would do what it confirms.
/// <para>
/// The tour is found in one game and may be taken in another. Its taps build, train and buy as a player's would, so a later
/// round may find a way gone, a building busy with the upgrade that an earlier round began; such a window is passed over.
/// </para>
/// </summary>
internal sealed class WindowTour
{
    private const int Depth = 3, ButtonsPerWindow = 48;

    private static readonly HashSet<string> Actions =
    [
        MenuItemIcoConstants.DESTORY, MenuItemIcoConstants.CANCEL, MenuItemIcoConstants.ICO_GOLD, MenuItemIcoConstants.SPEED_UP,
        MenuItemIcoConstants.HELP, MenuItemIcoConstants.ONFIRE, MenuItemIcoConstants.FOOD_COLLECT, MenuItemIcoConstants.WOOD_COLLECT,
        MenuItemIcoConstants.STONE_COLLECT, MenuItemIcoConstants.ORE_COLLECT,
    ];

    // What is tapped in these would leave the lord, for another or a new one.
    private static readonly HashSet<string> Unexplored = [ContentID.ALERT, ContentID.SETTINGS_ACCOUNT_SWITCH, ContentID.SETTINGS_ACCOUNT_BIND];

    private readonly List<Opening> openings = [];
    private readonly HashSet<string> seen = [], lost = [];
    private readonly Action<string, Action> opening;
    private Game game;

    /// <summary>Finds the windows of a game in the city by opening each once, through a wrapper that may draw or time the opening.</summary>
    public WindowTour(Game game, Action<string, Action>? opening = null)
    {
        this.game = game;
        this.opening = opening ?? ((_, open) => open());
        game.Expect("No template");
        foreach (var slot in CityProxy.Instance.City.Buildings.DistinctBy(building => building.type_id).Select(building => building.slot).ToList())
            KeepMenu(slot.ToString(), new BuildingMenu(slot));
        foreach (var landmark in game.All<LandmarkHighlight>().Select(highlight => highlight.Node.Parent!.Name).Distinct().ToList())
            KeepMenu(landmark, new LandmarkMenu(landmark));
        foreach (var path in HudButtons())
            Keep(new($"hud:{path[^1].Name}", [new HudButton(path)], 0));

        for (var next = 0; next < openings.Count; next++)
        {
            if (openings[next].Depth < Depth)
                Explore(openings[next]);
        }
    }

    public int Count => openings.Count;

    /// <summary>The contents that the tour shows, tab pages included.</summary>
    public IReadOnlyCollection<string> Contents => seen;

    /// <summary>The windows whose way was gone when the tour came back to them.</summary>
    public IReadOnlyCollection<string> Lost => lost;

    /// <summary>
    /// Opens every window in a game, the last tap through a wrapper as above and the taps on the way there through another, which
    /// may draw their frames as a player's game does, and closes it.
    /// </summary>
    public void Visit(Game game, Action<string, Action> opening, Action<Action> way)
    {
        this.game = game;
        game.Expect("No template");
        foreach (var each in openings)
            Take(each, opening, way);
    }

    /// <summary>Opens and closes one of the windows.</summary>
    public void Visit(int index) => Take(openings[index % openings.Count], (_, open) => open(), prepare => prepare());

    /// <summary>
    /// Takes the way to a window and closes it again. A window that opens by itself on the way, as a lord's rise in level does, may
    /// cover the next tap; the way is then given up for this round.
    /// </summary>
    private void Take(Opening each, Action<string, Action> wrapper, Action<Action> way)
    {
        CloseAll();
        try
        {
            var prepared = false;
            way(() => prepared = Prepare(each));
            if (prepared)
                wrapper(each.Name, () => Open(each));
        }
        catch (JourneyException covered) when (covered.Message.Contains("cannot be tapped"))
        {
            lost.Add(each.Name);
        }
        CloseAll();
    }

    private bool Prepare(Opening each)
    {
        foreach (var step in each.Steps.SkipLast(1))
        {
            if (!step.Take(this))
            {
                lost.Add(each.Name);
                return false;
            }
        }
        return true;
    }

    private void Open(Opening each)
    {
        if (!each.Steps[^1].Take(this))
            lost.Add(each.Name);
    }

    private bool Reach(Opening each)
    {
        if (!Prepare(each))
            return false;
        Open(each);
        return true;
    }

    /// <summary>The entries of a circle menu that open a window, each kept with the tap that brings up the menu.</summary>
    private void KeepMenu(string name, Step showMenu)
    {
        showMenu.Take(this);
        var entries = game.MenuEntries.Where(entry => !Actions.Contains(entry)).ToList();
        CloseAll();
        if (entries.Count == 0)
            Keep(new(name, [showMenu], 0));
        foreach (var entry in entries)
            Keep(new($"{name}:{entry}", [showMenu, new MenuEntry(entry)], 0));
    }

    /// <summary>Keeps an opening that shows a window, at the first level any, deeper only one with a content not seen before.</summary>
    private void Keep(Opening each)
    {
        if (Prepare(each))
            opening(each.Name, () => Open(each));
        if (ZyrFrameManager.Instance.HaveOpenWindow && InCity())
        {
            var shown = game.ContentsOnTop();
            if (each.Depth == 0 || shown.Any(id => !seen.Contains(id)))
                openings.Add(each with { Name = $"{each.Name} ({string.Join(", ", shown)})" });
            seen.UnionWith(shown);
        }

        CloseAll();
    }

    /// <summary>Taps each button of an opened window in turn and keeps those that bring up a content not seen before.</summary>
    private void Explore(Opening parent)
    {
        Reach(parent);
        var (top, front) = (game.ContentsOnTop(), game.FrontContent());
        if (front is null || !ZyrFrameManager.Instance.HaveOpenWindow || top.Any(Unexplored.Contains))
        {
            CloseAll();
            return;
        }
        foreach (var path in Journey.ButtonsWithin(front).Take(ButtonsPerWindow).Select(button => Named(PathOf(front, button))).ToList())
        {
            if (!IsShowing(top) && !Returned(parent, top))
                break;
            if (Locate(game.FrontContent()!, path) is not { } button || !Journey.CanTap(button) || IsLeftAlone(button))
                continue;
            game.Tap(button);
            if (!game.IsInMainScene)
                throw game.Failure($"Tapping {string.Join('/', path)} in {parent.Name} left the game.");
            if (!InCity())
            {
                ReturnToCity();
                continue;
            }
            if (ZyrFrameManager.Instance.HaveOpenWindow && game.ContentsOnTop().Any(id => !seen.Contains(id)))
            {
                CloseAll();
                Keep(new($"{parent.Name} > {path[^1].Name}", [.. parent.Steps, new WindowButton(path)], parent.Depth + 1));
            }
        }

        CloseAll();
    }

    /// <summary>The options' reset, which empties the device's store of mail and starts the game again.</summary>
    private bool IsLeftAlone(Node button) => game.All<SettingsOptionsView>().Exists(options => options.btnReset.Node == button);

    private bool Returned(Opening parent, List<string> top)
    {
        CloseAll();
        return Reach(parent) && IsShowing(top);
    }

    private bool IsShowing(List<string> contents) => ZyrFrameManager.Instance.HaveOpenWindow && game.ContentsOnTop().SequenceEqual(contents);

    /// <summary>The buttons of the head-up display, less those that leave the city.</summary>
    private List<(string Name, int Index)[]> HudButtons()
    {
        var (hud, sceneSwitch) = (game.Hud.Node, game.Hud.sceneSwitch);
        Node[] away = [sceneSwitch.btnCity.Node, sceneSwitch.btnMap.Node, sceneSwitch.btnWorldList.Node, sceneSwitch.btnSmallGame.Node];
        return [.. Journey.ButtonsWithin(hud).Where(node => !away.Any(node.IsWithin)).Select(node => Named(PathOf(hud, node)))];
    }

    /// <summary>Where a node lies under another, as names and places among namesakes, to be found again in a window opened afresh.</summary>
    private static Node[] PathOf(Node root, Node node)
    {
        var steps = new List<Node>();
        for (var at = node; at != root && at.Parent is not null; at = at.Parent)
            steps.Add(at);
        steps.Reverse();
        return [.. steps];
    }

    private static (string Name, int Index)[] Named(Node[] path) =>
        [.. path.Select(node => (node.Name, node.Parent!.Children.Where(child => child.Name == node.Name).ToList().IndexOf(node)))];

    private static Node? Locate(Node root, (string Name, int Index)[] path)
    {
        var at = root;
        foreach (var (name, index) in path)
        {
            if (at.Children.Where(child => child.Name == name).ElementAtOrDefault(index) is not { } next)
                return null;
            at = next;
        }
        return at;
    }

    private bool TapFound(Node? root, (string Name, int Index)[] path)
    {
        if (root is null || Locate(root, path) is not { } button || !Journey.CanTap(button))
            return false;
        game.Tap(button);
        return true;
    }

    // Time passes as the tour goes round, and harvests that are ready hang flags over the buildings, which a player taps first.
    private void CollectHarvests()
    {
        foreach (var ready in game.All<CollectionFlag>().Select(flag => flag.buildVO?.slot).OfType<int>().Distinct().ToList())
            game.TapFlag(ready);
    }

    private static bool InCity() => MainGame.state == SceneState.CITY;

    /// <summary>A button that led to the map, as a window's way to a place does, is left alone.</summary>
    private void ReturnToCity()
    {
        CloseAll();
        game.AwaitMap();
        game.SwitchScene();
        CloseAll();
    }

    private void CloseAll()
    {
        for (var presses = 0; presses < 12 && (ZyrFrameManager.Instance.HaveOpenWindow || game.MenuEntries.Count > 0); presses++)
            game.Back();
        if (game.FrontContent() is { } left && !IsHud(left))
        {
            Console.WriteLine($"  (the back key left {string.Join(", ", game.ContentsOnTop())} open)");
            MainGame.Instance.frame.CloseAllWindow();
            game.Settle();
        }
    }

    private bool IsHud(Node node) => node.IsWithin(game.Hud.Node);

    private sealed record Opening(string Name, Step[] Steps, int Depth);

    /// <summary>One tap on the way to a window, which tells whether it found what it taps.</summary>
    private abstract record Step
    {
        public abstract bool Take(WindowTour tour);
    }

    private sealed record BuildingMenu(int Slot) : Step
    {
        public override bool Take(WindowTour tour)
        {
            tour.CollectHarvests();
            tour.game.OpenMenu(Slot);
            return true;
        }
    }

    private sealed record LandmarkMenu(string Name) : Step
    {
        public override bool Take(WindowTour tour)
        {
            var game = tour.game;
            tour.CollectHarvests();
            if (game.All<LandmarkHighlight>().Find(highlight => highlight.Node.Parent!.Name == Name) is not { } highlight)
                return false;
            game.Tap(game.City.Reveal(highlight).Node);
            game.Until(() => game.MenuEntries.Count > 0 || ZyrFrameManager.Instance.HaveOpenWindow, seconds: 5);
            return true;
        }
    }

    private sealed record MenuEntry(string Icon) : Step
    {
        public override bool Take(WindowTour tour)
        {
            if (!tour.game.MenuEntries.Contains(Icon))
                return false;
            tour.game.Choose(Icon);
            return true;
        }
    }

    private sealed record HudButton((string Name, int Index)[] Path) : Step
    {
        public override bool Take(WindowTour tour) => tour.TapFound(tour.game.Hud.Node, Path);
    }

    private sealed record WindowButton((string Name, int Index)[] Path) : Step
    {
        public override bool Take(WindowTour tour) => tour.TapFound(tour.game.FrontContent(), Path);
    }
}
