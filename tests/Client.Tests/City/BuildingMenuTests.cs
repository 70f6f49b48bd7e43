/*
 * Opens the circle menu over the city's buildings in a started game and checks which entries it
 * offers, how the camera makes room for it and what in the scene gives way to it. Name plates, the
 * dragon's chest and the event tent's bubble are judged by comparing screen bounds with those of
 * the menu. Hiding a menu is followed by settling the game, because positions and transparency
 * take time to reach their final state. Buildings are addressed by slot, and the Menus table pairs
 * slots with the entries expected there.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.Client.Tests.City;

public sealed class BuildingMenuTests
{
    /// <summary>
    /// These are slots in the town, whereas the upper-case names from BuildingConstants are
    /// building types: Building(BARRACKS, 1, Barracks) needs both.
    /// </summary>
    private const int Castle = 0, Workshop = 4, Barracks = 6, Market = 7, Depot = 9;

    /// <summary>
    /// Lists the entries that follow the information and upgrade entries, in menu order. Barracks
    /// has to stay last: its menu is still open after the loop, and the check that slot 5 takes the
    /// mark from it relies on that.
    /// </summary>
    private static readonly (int Slot, string[] Entries)[] Menus =
    [
        (Castle, []), (1, [DEFENSE, TRAP]), (2, [WATCH]), (3, [CITY_TROOP_INFO]), (5, [TRAIN]), (Market, [RESOURCE_HELP]),
        (8, [CRAFT, STORAGE_BOX]), (Depot, []), (10, [RESEARCH]), (11, [HEAL]), (13, [REINFORCE]), (14, [DECLARE_WAR]),
        (100, [FOOD_MENU_COLLECT]), (Barracks, [TRAIN]),
    ];

    private static CityVO Town => CityProxy.Instance.City;

    [Fact]
    public void Only_the_name_plates_and_signs_under_an_open_menu_step_back_and_all_come_back_once_it_closes()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10));
        game.OpenMenu(Barracks);
        var entries = game.Menu.Node.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Text.Length > 0).Select(label => label.Node.ScreenBounds()).ToList();
        Assert.NotEmpty(entries);
        var across = Signs().Where(sign => Shown(sign) && entries.Exists(entry => entry.Overlaps(sign.Node.ScreenBounds())));
        Assert.True(!across.Any(), string.Join(", ", across.Select(sign => $"{sign.Text} at {sign.Node}")));

        // The names and levels of the buildings away from the menu, its entries and the band of its ring, are still read.
        var menu = game.Menu.items.Where(item => item.Node.ActiveInHierarchy).Select(item => item.Node.ScreenBounds())
            .Concat(entries).Aggregate((all, part) => all.Union(part));
        // Picks the signs that have no reason to be hidden: centre on the screen, clear of the
        // menu's joint bounds and of its ring, and not set back by the HUD.
        var away = Signs().Where(sign => Screen.Bounds.Contains(sign.Node.ScreenBounds().Centre) && !sign.Node.ScreenBounds().Overlaps(menu))
            .Where(sign => !Game.CrossesBand(game.Menu, sign.Node.ScreenBounds()))
            .Where(sign => !game.Hud.marksUnderHud.SteppedBack.Contains(sign.Panel!)).ToList();
        // Makes sure that name plates are among them, since Assert.All passes on an empty list.
        Assert.Contains(away, sign => sign.Node.Parent?.Name == CityKit.NamePlateName);
        Assert.All(away, sign => Assert.True(Shown(sign), $"{sign.Text} at {sign.Node.ScreenBounds()} stepped back, away from the menu at {menu}"));
        Assert.NotEmpty(game.Menu.SteppedBack);
        game.Picture("scene-circle-menu-plates");

        // They come back once it closes, but for those that the HUD stands over.
        var hidden = Signs().Count(sign => !Shown(sign));
        CircleMenuProxy.Instance.HideMenu();
        game.Settle();
        var underHud = game.Hud.marksUnderHud.SteppedBack;
        // The hidden signs were counted while the menu was open. Without at least one, the check
        // that they all return would prove nothing.
        Assert.True(hidden > 0 && Signs().All(sign => Shown(sign) || underHud.Contains(sign.Panel!)));

        // The words over the city's buildings: their names on plates and their levels.
        IEnumerable<Label> Signs() => game.City.Scene.Node.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Text.Length > 0 && label.Panel?.SortingOrder == CityOrder.Labels);

        // Drawn at all: neither its panel, nor the label, nor a widget between the two is transparent.
        static bool Shown(Label label)
        {
            // The pattern also turns away a label that has no panel.
            if (label.Panel is not { FinalAlpha: > 0 })
                return false;
            // Stops at the node that carries the panel, whose FinalAlpha has been checked already.
            // One widget at zero on the way up is enough to hide the label.
            for (var node = label.Node; node is not null && node.Get<Panel>() is null; node = node.Parent)
            {
                if (node.Get<Widget>() is { Alpha: <= 0 })
                    return false;
            }
            return true;
        }
    }

    [Fact]
    public void The_dragons_chest_gives_way_to_an_open_menu_that_reaches_it_whichever_plot_of_the_town_its_building_stands_on()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Dragon(0, 5).DragonGiftBought(0));
        var chest = game.City.Scene.dragonChest;
        // The chest belongs to the city scene, so its bounds on the screen are worked out with the
        // camera of its own layer.
        var camera = Camera.ForLayer(chest.Node.Layer)!;
        var (across, reached) = (new List<string>(), 0);
        foreach (var slot in Enumerable.Range(0, CitySlots.Town.Count).Where(slot => Town.FindBuildingBySlot(slot) is not null))
        {
            game.OpenMenu(slot);
            var parts = game.Menu.titleList.Where(title => title.Node.ActiveInHierarchy && title.Text.Length > 0).Select(title => title.Node)
                .Concat(game.Menu.items.Where(item => item.Node.ActiveInHierarchy).Select(item => item.Node)).ToList();
            // Worked out from bounds alone: a title or entry over the chest, or the ring's band
            // across it. Comparing this with IsAway catches both a chest that stays under the menu
            // and one that leaves needlessly.
            var isReached = parts.Exists(part => part.ScreenBounds().Overlaps(chest.SeenBounds(camera)))
                || Game.CrossesBand(game.Menu, chest.SeenBounds(camera));
            // The count rises only when the menu reaches the chest, since && skips its second half
            // otherwise, and the picture is taken the first time.
            if (isReached && reached++ == 0)
                game.Picture("scene-circle-menu-beside-the-chest");
            if (isReached != chest.IsAway)
                across.Add($"slot {slot}: reached {isReached}, away {chest.IsAway}");
            // The chest must be back before the next slot's menu opens, or its state there would
            // say nothing about that menu.
            CircleMenuProxy.Instance.HideMenu();
            game.Settle();
            Assert.True(chest.Node.ActiveInHierarchy && !chest.IsAway, $"the chest stays away after the menu of slot {slot}");
        }
        Assert.Empty(across);
        // The buildings nearest the lair reach it.
        Assert.True(reached > 0);
    }

    [Fact]
    public void The_event_tent_calling_out_beside_an_open_menu_steps_back_under_it_and_comes_back_once_it_closes()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10));
        var tent = game.Find<ActivityBuilding>();
        var bubble = tent.tipObj.Get<Panel>()!;
        game.OpenMenu(Workshop);
        // The call has to begin while the menu is already open, so the bubble must not be showing
        // yet.
        Assert.False(tent.tipObj.ActiveSelf);

        // The tent calls out while the menu is open, and its bubble, once grown, lies across the menu's entries.
        game.Until(() => tent.tipObj.ActiveSelf, seconds: HelperProxy.GetAdviserTime() + 5);
        game.Wait(1);
        Assert.True(game.Menu.Visible);
        var ring = game.Menu.items.Where(item => item.Node.ActiveInHierarchy).Select(item => item.Node.ScreenBounds()).ToList();
        Assert.Contains(ring, bubble.Node.ScreenBounds().Overlaps);
        // The bubble steps back by transparency and not by being switched off: its node has become
        // active, yet its alpha is 0.
        Assert.Equal(0, bubble.FinalAlpha);
        game.Picture("scene-circle-menu-event-tent");

        CircleMenuProxy.Instance.HideMenu();
        game.Settle();
        Assert.True(tent.tipObj.ActiveSelf && bubble.FinalAlpha > 0);
    }

    /// <summary>The map has a circle menu of its own, which takes the menus' name over while the player is there.</summary>
    [Fact]
    public void Back_from_the_map_a_building_menu_opens_again_after_a_window_from_it_closes()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10));
        game.SwitchScene();
        game.SwitchScene();
        game.ChooseFromMenu(Castle, BUILDING_INFO);
        game.Back();
        Assert.False(ZyrFrameManager.Instance.HaveOpenWindow);
        // Opening the menu is the check itself: the journey ends here and relies on OpenMenu to
        // fail if none appears.
        game.OpenMenu(Castle);
    }

    [Fact]
    public void Each_building_offers_its_own_entries_and_only_a_builder_shuts_them()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Resources(1_000_000));
        var names = Town.Buildings.Concat(Town.Farms).Select(building => building.Name).ToHashSet();
        foreach (var (slot, entries) in Menus)
        {
            CircleMenuProxy.Instance.HideMenu();
            game.Settle();
            game.OpenMenu(slot);
            Assert.Equal([MenuItemIcoConstants.BUILDING_INFO, UPGRADE, .. entries], game.MenuEntries);
            Assert.Equal(Town.FindBuildingBySlot(slot)!.Name, game.Menu.itemVO.titles[0]);
            // An entry that bears another building's name would seem to lead there.
            Assert.DoesNotContain(game.Menu.itemVO.menuList, entry => entry.title != game.Menu.itemVO.titles[0] && names.Contains(entry.title));
            // Wherever the building stands, the camera brings its whole ring clear of the HUD's buttons.
            var ring = game.Menu.circle.Node.ScreenBounds();
            var under = game.Hud.Node.GetAllInChildren<Button>(includeInactive: false)
                .Where(button => button.Target is { } face && face.Node.ScreenBounds().Overlaps(ring))
                .Select(button => $"{button.Node} at {button.Target!.Node.ScreenBounds()}");
            Assert.True(!under.Any(), $"The menu of slot {slot}, at {ring}, lies over {string.Join(", ", under)}");
        }

        game.Picture("scene-circle-menu");
        game.OpenMenu(5);
        // The menu moves here from Barracks, the last slot of the loop, without being closed, so
        // only slot 5 may keep the mark.
        Assert.Equal((false, true), (game.City.Slot(Barracks).isHitted, game.City.Slot(5).isHitted));

        // Calling the proxy's handler directly starts the training without going through a window.
        // In the menu, SPEED_UP then takes the place of UPGRADE while TRAIN stays.
        NetProxy.Instance.OnTrain(0, 50, CityProxy.Instance.TroopOfType(101), null, null);
        game.Settle();
        game.OpenMenu(Barracks);
        Assert.Equal([MenuItemIcoConstants.BUILDING_INFO, SPEED_UP, TRAIN], game.MenuEntries);

        // With a builder at work on slot 5 the TRAIN entry goes as well, which training alone did
        // not cause at Barracks.
        NetProxy.Instance.OnBuildingConstruct(0, Town.FindBuildingBySlot(5)!.NextLevel(), null);
        CircleMenuProxy.Instance.HideMenu();
        game.Settle();
        game.OpenMenu(5);
        Assert.Equal([MenuItemIcoConstants.BUILDING_INFO, SPEED_UP], game.MenuEntries);
    }

    [Fact]
    public void A_building_near_the_edge_draws_the_camera_until_its_menu_fits_and_the_next_tap_moves_the_menu()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 1, Barracks));
        var (scene, camera) = (game.City.Scene, game.City.Camera.Node);
        var middle = Screen.Size / 2;
        var barracks = game.City.Slot(Barracks);
        // Shifts the city so that the building stands at a height of 150: from 600 the drag goes
        // down by 450. The camera then has to move before the menu fits.
        game.Drag(middle, middle + new Vector2(0, 150 - game.City.PointOf(barracks.Node).Y));
        game.Settle();
        var dragged = camera.LocalPosition;

        game.Click(game.City.PointOf(barracks.Node));
        game.Until(() => game.Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
        Assert.True(barracks.isHitted);
        Assert.Contains(SoundConstants.BARRACKS, game.Heard);
        // This distance shows that the camera moved at all, and the next that it stopped where the
        // scene places it for this slot's menu.
        Assert.True(Vector3.Distance(camera.LocalPosition, dragged) > 0.5f);
        Assert.True(Vector3.Distance(camera.LocalPosition, scene.getCameraPositionForMenu(Barracks)) < 0.05f);

        // Opened without closing the first menu, so the mark has to pass from one building to the
        // other.
        game.OpenMenu(3);
        Assert.Equal(Town.FindBuildingBySlot(3)!.Name, game.Menu.itemVO.titles[0]);
        Assert.False(barracks.isHitted);
        Assert.True(game.City.Slot(3).isHitted);
    }

    [Fact]
    public void Led_to_the_castle_the_camera_comes_as_near_as_for_a_tap_so_that_its_larger_ring_keeps_under_the_top_bar()
    {
        using var game = Game.Start();
        var bar = game.Hud.Node.GetAllInChildren<Sprite>(includeInactive: false).Single(sprite => sprite.SpriteName == "hud_top_bar");
        Facade.Instance.SendNotification(new GotoSlotNotication(Castle));
        game.Until(() => game.Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
        game.Settle();
        var led = game.City.Camera.Node.LocalPosition;
        // Screen heights grow upwards, so the ring's top must be the smaller number.
        Assert.True(game.Menu.circle.Node.ScreenBounds().Top < bar.Node.ScreenBounds().Bottom, "the castle's ring reaches the top bar");

        CircleMenuProxy.Instance.HideMenu();
        game.Settle();
        game.OpenMenu(Castle);
        Assert.True(Vector3.Distance(game.City.Camera.Node.LocalPosition, led) < 0.05f);
    }

    [Fact]
    public void Entries_that_cannot_serve_say_why()
    {
        using var game = Game.Start(world =>
            world.Player.Castle(25).Building(DEPOT, 40).Building(BuildingConstants.MARKET).Building(BARRACKS));
        // At level 40 the depot can rise no further, so the upgrade entry answers with a message
        // and leaves the menu open.
        game.ChooseFromMenu(Depot, UPGRADE);
        Assert.True(game.Menu.Visible);
        game.Until(() => game.Reads(I18n.T("common.maxlevel")));

        game.OpenMenu(Barracks);
        // The barracks of GrownCity(10) offer no such entry, while here, with a castle of level
        // 25, they do.
        Assert.Contains(TRAIN_ADVANCE, game.MenuEntries);

        CircleMenuProxy.Instance.HideMenu();
        game.Settle();
        // The world puts the player in no alliance, so the entry leads to the alliance tutorial,
        // and the building loses its mark.
        game.ChooseFromMenu(Market, RESOURCE_HELP);
        Assert.True(game.Shows<AllianceTutorialView>());
        Assert.False(game.City.Slot(Market).isHitted);
    }
}
