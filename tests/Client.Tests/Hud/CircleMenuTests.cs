/*
 * Checks the round menu on a small stage with its own camera instead of a whole game. Place builds
 * the menu for the map or the city and must come first; Open then shows a list of entries at the
 * origin and waits for them to settle, after which a test measures the nodes or clicks them
 * through the camera. Entries made by Menu write their icon into a shared list when chosen, which
 * is how the tests see what was acted on and in what order. The last argument of Open is a
 * relation on the map and a building's slot in the city.
 */
using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.Client.Tests.Hud;

public sealed class CircleMenuTests : IDisposable
{
    private readonly CityStage stage = new();
    private readonly List<string> chosen = [];
    private readonly Camera camera = new();
    /// <summary>
    /// Null until Place has run, so Open and the measurements depend on that call.
    /// </summary>
    private MenuList menu = null!;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(45f, 0f, -45f)]
    [InlineData(60f, 20f, -20f, -60f)]
    [InlineData(64f, 32f, 0f, -32f, -64f)]
    public void Entries_fan_out_upright_on_an_arc(params float[] degrees)
    {
        Place(MenuList.IN_WHERE.IN_MAP);
        // Eight entries are shown first and fewer afterwards, so entries left from the larger menu
        // must be hidden and the rest spread anew.
        Open(Menu([.. Enumerable.Repeat(ATTACK, 8)]));
        Open(Menu([.. degrees.Select(_ => UPGRADE)]));

        var shown = menu.items.FindAll(item => item.Node.ActiveInHierarchy);
        // The menu opens at the origin, so the angle of an entry's position is its bearing on the
        // arc: one at (100, 100) stands at 45 degrees. The order counts too, as the first entry
        // has the highest bearing.
        var bearings = shown.Select(item => MathF.Atan2(item.Node.Position.Y, item.Node.Position.X) * Numbers.RadiansToDegrees);
        Assert.Equal(degrees, bearings.Select(bearing => MathF.Round(bearing)));
        // An entry turned along with its bearing would have an up vector with Y below 1, about
        // 0.71 at 45 degrees.
        Assert.All(shown, item => Assert.Equal(1, item.Node.ToWorldVector(Vector3.UnitY).Y, 0.001));
    }

    /// <summary>
    /// The numbers after the icons are the entry beside which the first title stands, the entry for
    /// the second, and the second's height against that entry. In the ore row the first title
    /// stands by entry 0, and the second by entry 2, 29 lower.
    /// </summary>
    [Theory]
    [InlineData(MapTypeConstants.WOOD, 2, new[] { BOOKMARK_FAV, ATTACK, SPY }, 0, 1, 0, "ico_wood")]
    [InlineData(MapTypeConstants.FOOD, 0, new[] { BOOKMARK, TROOP_BACK, TROOP_INFO }, 0, 1, 0, "ico_food")]
    [InlineData(MapTypeConstants.ORE, 1, new[] { BOOKMARK, TROOP_BACK, USER_INFO }, 0, 2, -29, "ico_ore")]
    [InlineData(MapTypeConstants.CITY, 0, new[] { BOOKMARK, ENTER_CITY, CASTLE_SKIN }, 1, 2, 0, "")]
    [InlineData(MapTypeConstants.ALLIANCE_BUILDING, 1, new[] { REPAIR_ALLIANCE_CITY, RESIDE_ALLIANCE_CITY, BOOKMARK }, 2, 1, 0,
        ALLIANCE_CITY_DEFENSE)]
    public void Map_titles_stand_beside_the_entries_they_explain(
        int type, int relation, string[] icons, int first, int second, int secondHeight, string secondIcon)
    {
        Place(MenuList.IN_WHERE.IN_MAP);
        // The third title is sent empty, and an empty title must be hidden, as the last of the
        // three states below expects.
        Open(Menu(icons).Set(it => (it.obj, it.titles) = (type, ["X:1 Y:2", "500", ""])), relation);

        Assert.Equal((55, 0), Offset(0, first));
        Assert.Equal((79, secondHeight), Offset(1, second));
        // A sprite without a name counts as empty text, which the row of the city expects.
        Assert.Equal(secondIcon, menu.titleList[1].Node.Find("ico")!.Get<Sprite>()!.SpriteName ?? "");
        Assert.Equal([true, true, false], menu.titleList.Select(title => title.Node.ActiveSelf));

        // A title is whatever it is sent; one too long for the room beside its entry is cut short there.
        menu.UpdateTitle(["X:1 Y:2", string.Concat(Enumerable.Repeat("سيفالدين", 20))]);
        // Twenty copies of an eight-letter name make 160 letters. What is printed must fit the
        // title's limit, and the label's width must follow the print, give or take one unit,
        // rather than the text it was sent.
        Assert.InRange(menu.titleList[1].PrintedSize.X, 1, menu.titleList[1].MaxWidth);
        Assert.InRange(menu.titleList[1].Width, menu.titleList[1].PrintedSize.X - 1, 300);

        (int, int) Offset(int title, int entry)
        {
            // Rounded to whole units, so tiny errors of the layout's floating-point sums do not
            // count.
            var offset = menu.titleList[title].Node.Position - menu.items[entry].Node.Position;
            return (Numbers.RoundToInt(offset.X), Numbers.RoundToInt(offset.Y));
        }
    }

    [Fact]
    public void The_words_of_an_entry_lie_on_plates_as_the_world_behind_is_too_busy_for_bare_letters()
    {
        Place(MenuList.IN_WHERE.IN_MAP);
        // Menu without icons gives an empty list, so the entry with both a name and a note is the
        // one at index 0.
        Open(Menu().Set(it => it.Add(new("برج الرصد", "أبراجك: 0 من 1", MAP_TOWER, null))));

        var entry = menu.items[0];
        Assert.All([entry.label, entry.lblDesc], words =>
        {
            // Two plates under one text would throw here, while none gives null and fails with the
            // message below.
            var plate = words.Node.GetAllInChildren<Sprite>().SingleOrDefault(sprite => sprite.SpriteName == "shade_plate");
            Assert.True(plate is { Node.ActiveInHierarchy: true }, $"\"{words.Text}\" has no plate");
            Assert.True(plate.Width > words.Width, $"\"{words.Text}\" is wider than its plate");
        });
    }

    /// <summary>
    /// However many entries share the arc, the plates of their names and notes and of the titles beside them keep a gap: a title's
    /// second line stands clear of its first and of the name under its entry.
    /// </summary>
    [Theory]
    [InlineData(MenuList.IN_WHERE.IN_MAP, MapTypeConstants.MARCH_ROUTE, 3)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, MapTypeConstants.MARCH_ROUTE, 8)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, MapTypeConstants.ORE, 3)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, MapTypeConstants.ORE, 6)]
    [InlineData(MenuList.IN_WHERE.IN_CITY, BuildingConstants.CASTLE, 3)]
    [InlineData(MenuList.IN_WHERE.IN_CITY, BuildingConstants.CASTLE, 5)]
    public void The_words_of_neighbouring_entries_and_titles_keep_apart(MenuList.IN_WHERE where, int type, int count)
    {
        Place(where);
        // The city differs in its second entry, its titles and the argument for Open, so the three
        // choices below hang on this one flag.
        var isCity = where == MenuList.IN_WHERE.IN_CITY;
        (string Icon, string Name)[] all =
        [
            (BOOKMARK, "العلامات"), isCity ? (BUILDING_INFO, "معلومات") : (MAP_TOWER, "برج الرصد"), (USER_INFO, "معلومات الأمير"),
            (UPGRADE, "صناعة العتاد"), (TRAIN, "خزانة العتاد"), (SPY, "طلب المساعدة"), (TROOP_BACK, "عودة الجنود"), (ATTACK, "هجوم"),
        ];
        var entries = new MenuListItemVO { obj = type };
        // The watchtower entry has a note as a second line below its name, which takes the most
        // room on the map. It is second in the list, so each map row includes it.
        foreach (var (icon, name) in all.Take(count))
            entries.Add(new(name, icon == MAP_TOWER ? "أبراجك: 0، والمسموح بها: 0" : null, icon, null));
        entries.titles = isCity ? ["القلعة", "", ""]
            : type == MapTypeConstants.MARCH_ROUTE ? ["(FLC) فارس الليل", "", "تصل بعد: 00:05:41"] : ["Y:369 X:48", "8,000", ""];
        Open(entries, isCity ? 7 : 1);

        // Each plate or ore icon is paired with the text of its parent label and its box in the
        // menu's own plane, so boxes from different nodes can be compared. Pairs with the same
        // text are passed over, and each other pair is tested once. One box is widened by 2 first:
        // with an edge at 100, a neighbour starting at 101 counts as touching.
        var plates = menu.Node.GetAllInChildren<Sprite>()
            .Where(sprite => sprite is { SpriteName: "shade_plate" or "ico_ore", Node.ActiveInHierarchy: true })
            .Select(plate => (Words: plate.Node.Parent!.Get<Label>()?.Text, Room: plate.LocalBounds.Transform(plate.Node.PlaneIn(menu.Node))))
            .ToList();
        // The icon before a title stands on the end of the title's own plate.
        var touching = plates.SelectMany((one, i) => plates.Skip(i + 1)
            .Where(other => other.Words != one.Words && one.Room.Inflate(2, 2).Overlaps(other.Room))
            .Select(other => $"\"{one.Words}\" at {one.Room.Min} {one.Room.Max} touches \"{other.Words}\" at {other.Room.Min} {other.Room.Max}"));
        Assert.True(!touching.Any(), string.Join(", ", touching));
    }

    [Fact]
    public void An_entry_acts_once_and_only_an_enabled_one_closes_the_menu()
    {
        Place(MenuList.IN_WHERE.IN_MAP);
        var closings = stage.Hear(HideMenuListNotification.HIDE_MENU_LIST);
        Open(Menu(UPGRADE).Set(it => it.Add(new("", null, TRAIN, () => chosen.Add(TRAIN), enable: false))));

        // The disabled entry comes first, because choosing the enabled one closes the menu. Two
        // clicks on it must run its action once and leave the menu open, with its icon grey.
        Click(menu.items[1]);
        Click(menu.items[1]);
        Assert.True(menu is { Visible: true, items: [{ ico.Grey: false }, { ico.Grey: true }, ..] });

        Click(menu.items[0]);
        Assert.Equal([TRAIN, UPGRADE], chosen);
        Assert.False(menu.Visible);
        // Heard since before the menu opened, so a notice sent by the disabled entry would make
        // two.
        Assert.Single(closings);
    }

    [Fact]
    public void A_city_menu_closes_for_its_own_slot_only_and_survives_being_reopened_at_once()
    {
        var castle = stage.Build(BuildingConstants.CASTLE).slot;
        Place(MenuList.IN_WHERE.IN_CITY);
        Open(Menu(BUILDING_INFO), 7);
        // The menu was opened for slot 7, so a request to hide the one of slot 12 must leave it
        // alone.
        menu.HideMenu(12);
        Assert.Equal((true, 0, 0.5f), (menu.Visible, menu.Node.X, menu.Node.Y));

        menu.HideMenu(7);
        Assert.False(menu.Visible);
        // Two frames are too few to count on the closing having run its course. If its end still
        // came after the reopening, the content would be switched off under the visible menu.
        stage.Frames(2);
        Open(Menu(BUILDING_INFO), castle);
        // Both menus were opened at the origin, yet one stands at (0, 0.5) and the other at (1.42,
        // 1.7): the slot given to Open decides the place.
        Assert.Equal((true, 1.42f, 1.7f), (menu.content.ActiveSelf, menu.Node.X, menu.Node.Y));
    }

    /// <param name="tapped">What lies where the tap falls; nothing, as on the city's bare ground, when null.</param>
    [Theory]
    [InlineData(MenuList.IN_WHERE.IN_MAP, "bg_sand", true, false)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, "bg_sand", false, true)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, "farm", true, true)]
    [InlineData(MenuList.IN_WHERE.IN_MAP, null, true, true)]
    [InlineData(MenuList.IN_WHERE.IN_CITY, null, true, false)]
    [InlineData(MenuList.IN_WHERE.IN_CITY, null, false, true)]
    [InlineData(MenuList.IN_WHERE.IN_CITY, "farm", true, true)]
    public void A_tap_on_the_ground_closes_the_menu_once_the_tutorial_is_over(
        MenuList.IN_WHERE where, string? tapped, bool isTutorialOver, bool staysOpen)
    {
        // The flag is static and outlives a case, so each row sets it, whether true or false.
        FTECommand.SkipFTE = isTutorialOver;
        Place(where);
        // A bare node has a position to click but no collider, so the click meets nothing. On the
        // map the sand is what counts as ground, and in the city the absence of a hit; hence a
        // null row stays open in one and closes in the other.
        var ground = (tapped is null ? new Node() : new BoxCollider { Size = new Vector3(100, 100, 1) }.Named(tapped)).At(-400, 0);
        stage.Stage.Root.Add(ground);
        Open(Menu(UPGRADE));

        Click(ground);

        Assert.Equal(staysOpen, menu.Visible);
    }

    /// <summary>
    /// Each action writes down its own icon, so the list of chosen entries shows both which ran and
    /// how often.
    /// </summary>
    private MenuListItemVO Menu(params string[] icons) =>
        new() { menuList = [.. icons.Select(icon => new MenuItemVO("", null, icon, () => chosen.Add(icon)))] };

    private void Place(MenuList.IN_WHERE where)
    {
        // The menu lies at depth zero, so the camera is drawn back to see it; its pointer part
        // turns screen clicks into hits.
        camera.With(new PointerCamera()).Node.Z = -10;
        stage.Stage.Root.Add(camera, menu = MenuList.Build(where));
    }

    private void Open(MenuListItemVO entries, object? param = null)
    {
        menu.ShowMenu(entries, Vector3.Zero, param);
        // Gives the entries time to reach their places before they are measured or clicked.
        stage.Wait(0.4);
    }

    private void Click(Node target) => stage.Click(camera.WorldToScreen(target.Position).AsVector2());
}
