namespace Zyr.Client.Tests.UI.Windows;

/// <summary>A tap beside a pop-up window closes it, and the city or the map behind it does not take that tap as well.</summary>
public sealed class WindowMaskJourneys
{
    /// <summary>Right of the small window, clear of the HUD's buttons on either edge.</summary>
    private static readonly Vector2 Beside = new(1180, Screen.Height / 2f);

    [Fact]
    public void A_tap_beside_a_window_closes_it_and_leaves_the_building_behind_untouched()
    {
        using var game = Game.Start();
        var clicks = 0;
        game.City.Scene.OnClickSlot += (_, _) => clicks++;
        // A building in the open, that the small window leaves uncovered.
        var open = game.City.Scene.buildings.slotList.Where(slot => slot.Building is not null)
            .Select(slot => game.City.PointOf(slot.Node))
            .Where(point => Screen.Bounds.Inflate(-40, -40).Contains(point) && Pointer.Pick(point) is null).ToList();
        var window = OpenWindow(game);
        var point = open.Find(point => !window.Contains(point));
        Assert.True(point != default, "every building in the open lies under the window");

        TapBesideTheWindow(game, point);
        Assert.Equal(0, clicks);
        Assert.False(MainGame.Instance.currentMenuList is { Visible: true });

        // With no window open, the same tap is the building's.
        game.Click(point);
        game.Settle();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_beside_a_window_closes_it_and_leaves_the_cell_behind_untouched()
    {
        using var game = Game.Start();
        game.OpenMap();
        var camera = game.Land.curCamera;
        var site = game.Cell(cell => cell is { IsFog: false, isResource: true });
        game.Land.MoveCameraPos(site.worldPos - (camera.ScreenToWorld(Beside) - camera.ScreenToWorld(Screen.Size / 2)));
        game.AwaitMap();
        var (point, centre) = (camera.WorldToScreen(site.worldPos).AsVector2(), game.Land.center);

        TapBesideTheWindow(game, point);
        Assert.False(game.Menu.Visible);
        Assert.Equal(centre, game.Land.center);

        game.Click(point);
        game.Settle();
        Assert.True(game.Menu.Visible);
    }

    /// <summary>Opens the small window of the map search, and gives where it stands on the screen.</summary>
    private static Rect OpenWindow(Game game)
    {
        if (!game.Shows<SearchMap>())
        {
            ZyrFrameManager.Instance.Show(WindowID.SEARCH_MAP_DIALOG, SearchMap.Content, Vector2.Zero, WindowStyle.POP_SMALL_WINDOW);
            game.Settle();
        }
        return game.Find<SearchMap>().window.bg.bg.Node.ScreenBounds();
    }

    private static void TapBesideTheWindow(Game game, Vector2 point)
    {
        Assert.False(OpenWindow(game).Contains(point), $"the point {point} lies on the window");
        game.Wait(1);

        game.Click(point);
        game.Settle();
        Assert.False(game.Shows<SearchMap>());
        Assert.Null(Pointer.Pick(point));
    }
}
