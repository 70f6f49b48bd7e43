/*
 * Drives the client's HUD through a started game and checks what it shows in the city and on the
 * map. The test framework builds a new instance of the class for each test, so the game in the
 * field is started afresh and disposed of afterwards, and no state passes between tests. A game
 * begins in the city, and SwitchScene toggles between the two scenes. The march tests put jobs
 * into CityProxy through Seed, then wait for the HUD to build its bars before reading them.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Client.Tests.Hud;

public sealed class MapHudTests : IDisposable
{
    private readonly Game game = Game.Start(world => world.Player.Castle(5));

    private Chrome Hud => game.Hud;

    /// <summary>
    /// Read from the clock at each use, so two times in one seeded march can differ slightly if the
    /// clock moves between them.
    /// </summary>
    private static int Now => Settings.ServerTime;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_marks_of_cells_under_the_hud_step_back_and_come_back_once_the_map_brings_them_clear()
    {
        game.OpenMap();
        var under = Hud.marksUnderHud;
        // Other panels may have stepped back too, so only one that sits inside a map cell will do.
        // If there is none, FirstOrDefault gives null and IsType fails here, before the cell is
        // looked up.
        var held = Assert.IsType<Panel>(under.SteppedBack.FirstOrDefault(marks => marks.Node.GetInParents<HexCell>() is not null));
        var cell = held.Node.GetInParents<HexCell>()!.VO.LocalCoord;
        Assert.Equal(0, held.FinalAlpha);

        // Brought to the middle of the screen, the cell's marks are read again.
        game.GoTo(cell);
        // The list is taken only after the move, from the marks active on the cell now. It must
        // not be empty, because Assert.All passes on an empty list.
        var marks = game.Cell(cell).Node.GetAllInChildren<Panel>(includeInactive: false).Where(MapKit.IsMarks).ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks, shown => Assert.True(shown.FinalAlpha > 0 && !under.SteppedBack.Contains(shown), $"{shown.Node} still stands back"));

        // The open small map lies over the middle of the map: what is under it steps back, and comes back once it folds away.
        game.Tap(Hud.miniMap.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        Assert.All(marks, hidden => Assert.Contains(hidden, under.SteppedBack));
        game.Tap(Hud.miniMap.closeBtn);
        game.Wait(1);
        Assert.All(marks, shown => Assert.True(shown.FinalAlpha > 0, $"{shown.Node} did not come back"));
    }

    [Fact]
    public void Each_scene_has_its_own_buttons()
    {
        // ActiveInHierarchy needs all the parents active too. The quest button is expected in the
        // city while Hud.left is expected only on the map, so the button must not be moved under
        // that node.
        Node[] ofCity =
            [Hud.btnTask, Hud.left.quest, Hud.rightLayout.freeBuildingWorker, Hud.rightLayout.lblEvent, Hud.sceneSwitch.btnHelper];
        Node[] ofMap = [Hud.bottom.bookmark, Hud.right.workerBarTabel, Hud.sceneSwitch.btnGpsList, Hud.left, Hud.miniMap.Node];

        // The flag names the scene reached after the switch: the first pass goes from city to map,
        // the second back again.
        foreach (var inCity in new[] { false, true })
        {
            game.SwitchScene();
            Assert.All(ofCity, part => Assert.Equal(inCity, part.ActiveInHierarchy));
            Assert.All(ofMap, part => Assert.Equal(!inCity, part.ActiveInHierarchy));
            // Checked on the map pass alone: the map must open centred on the player's castle.
            Assert.True(inCity || game.Land.center == MapProxy.Castle);
        }
    }

    [Fact]
    public void The_map_shows_its_search_button_with_the_bookmark_bar_and_a_shown_bar_is_left_as_it_is()
    {
        var search = Hud.bottom.bookmark.Find(Bottom.SEARCH_BUTTON)!;
        // Hidden by hand, so that only the switch to the map can have brought it back.
        search.SetActive(false);
        game.SwitchScene();
        Assert.True(search.ActiveInHierarchy);

        search.SetActive(false);
        Hud.bottom.SetBookMark(true);
        // ActiveSelf reads the button's own flag, so a hidden parent could not make this pass by
        // itself.
        Assert.False(search.ActiveSelf);
    }

    [Fact]
    public void The_back_key_leaves_the_list_of_kingdoms_for_the_map_before_it_offers_to_quit()
    {
        var quit = I18n.T("common.back.again.quit");
        game.SwitchScene();
        game.Tap(Hud.sceneSwitch.btnWorldList.Node);
        Assert.True(Hud.lblWorldListTitle.Node.ActiveInHierarchy);
        Assert.False(Hud.bottom.bookmark.ActiveInHierarchy);

        game.Back();
        Assert.False(Hud.lblWorldListTitle.Node.ActiveInHierarchy);
        Assert.True(Hud.bottom.bookmark.ActiveInHierarchy && Hud.right.workerBarTabel.Node.ActiveInHierarchy);
        // Back must close only the list: the same key press may neither leave the map nor show the
        // notice about quitting.
        Assert.True(SceneProxy.Instance.inMap());
        Assert.False(game.Reads(quit));

        game.Wait(1.5);
        game.Back();
        Assert.True(game.Reads(quit));
    }

    [Fact]
    public void March_bars_say_what_each_march_does_and_how_far_it_is()
    {
        // Four marches need four slots: the drill grounds of level 20 give them.
        game.Arrange(world => world.Player.Castle(20).Building(BuildingConstants.DRILLGROUNDS, 20));
        game.SwitchScene();
        // Seeded jobs are 1000 into 4000, which gives the attack its 0.25. The other shares show
        // which figures count: gathering fits 400 got plus a quarter of 400 more, 500 of 800 or
        // 0.625; the rally goes by its own times, 900 of 1000; the building by its job's times,
        // 500 of 1000. The negative target value goes with the destroying text.
        var building = MapTypeConstants.ALLIANCE_BUILDING;
        (MarchSubType Errand, object March, string Status, string Button, float Share)[] marches =
        [
            (ATTACK, new { end_x = 52, end_y = 371 }, "To x:52 y:371", "common.speedup", 0.25f),
            (GATHER, new { march_type = 6, res_amount = 400, res_amount_got = 400 }, I18n.T("common.gathering"), "common.return", 0.625f),
            (RALLY_RESIDE, new { march_type = 12, rally_start_time = Now - 900, rally_end_time = Now + 100 },
                I18n.T("common.rallying"), "common.view", 0.9f),
            (REINFORCE_RESIDE,
                new
                {
                    target_objtype = building, building_value = 800, building_job_to_value = -800,
                    building_job_start_time = Now - 500, building_job_end_time = Now + 500,
                },
                I18n.T("common.status.destroying"), "common.return", 0.5f),
        ];
        foreach (var (index, march) in marches.Index())
            Seed(index, march.Errand, march.March);
        game.Wait(2);
        game.Picture("scene-hud-map");

        Assert.Equal("4/4", Hud.right.workerBarTabelNumber.Text);
        // Bars are paired with marches by position, so the dictionary must keep the seeding order.
        // Zip stops at the shorter side, which is why the count is checked first.
        foreach (var (march, bar) in marches.Zip(Hud.workerbarDic.Values))
        {
            // Only the first line of the progress text is compared; the march's Button is a key
            // and is translated here.
            Assert.Equal((march.Status, I18n.T(march.Button)), (bar.lblProgress.Text.Split('\n')[0], bar.lblBtn.Text));
            // The tolerance covers a clock that moves during the wait: two units more turn the
            // rally's 0.9 into 0.902.
            Assert.Equal(march.Share, bar.slider.Value, 0.01);
        }

        // Index 1 is the gathering march, whose button recalls it. The request goes out after the
        // confirmation, and once the server refuses it the button must be usable again for another
        // try.
        var recall = Hud.workerbarDic.GetAt(1).Value.btn;
        game.Arrange(world => world.RefuseNext(Cmd.MarchRecall));
        game.Tap(recall);
        game.Tap(I18n.T("common.confirm"));
        Assert.Equal((1, true), (game.Requests(Cmd.MarchRecall), recall.IsUsable));
    }

    /// <summary>A march that stays where it went names the place, column first.</summary>
    [Fact]
    public void March_bars_of_troops_that_stay_name_where_they_are()
    {
        game.SwitchScene();
        // The two reinforcing marches share sub type and march type, so the target decides the
        // words: a city reads as reinforcing, while a building already at its target value, with
        // its job's end past, reads as troops residing.
        var building = MapTypeConstants.ALLIANCE_BUILDING;
        (MarchSubType Errand, object March, string Shown)[] marches =
        [
            (RESIDE, new { march_type = 7, end_x = 12, end_y = 34 }, $"{I18n.T("common.camping")}\nx:12 y:34"),
            (REINFORCE_RESIDE, new { march_type = 11, end_x = 5, end_y = 700, target_objtype = MapTypeConstants.CITY },
                $"{I18n.T("common.reinforcing")}\nx:5 y:700"),
            (REINFORCE_RESIDE,
                new
                {
                    march_type = 11, end_x = 399, end_y = 420, target_objtype = building, building_value = 800, building_job_to_value = 800,
                    building_job_start_time = Now - 500, building_job_end_time = Now - 1, building_create_done_time = Now - 100,
                },
                $"{I18n.T("common.status.troopreside")}\nx:399 y:420"),
        ];
        foreach (var (index, march) in marches.Index())
            Seed(index, march.Errand, march.March);
        game.Wait(2);

        Assert.Equal(marches.Select(march => march.Shown), Hud.workerbarDic.Values.Select(bar => bar.lblProgress.Text));
        game.Picture("scene-hud-map-staying");
    }

    [Fact]
    public void The_table_folds_when_it_is_very_long_and_slides_away_when_it_is_empty()
    {
        game.SwitchScene();
        var (table, fold, back) = (Hud.right.workerBarTabel, Hud.right.hideWorkerButton, Hud.right.workerBarTabelBg);
        // The bound is inclusive, so this seeds one march more than HIDE_BAR_NUMBER, enough for
        // the table to be folded.
        for (var id = 0; id <= WorkerBar.HIDE_BAR_NUMBER; id++)
            Seed(id, BACK, new { });
        game.Wait(2);
        fold.OnClick();
        Assert.Equal((30, 1698), (game.All<WorkerBar>().Count, back.Height));

        // Seeding the same id again as idle ends that march. Exactly HIDE_BAR_NUMBER stay busy,
        // and at that number the table is unfolded and the fold button gone.
        Seed(0, BACK, new { }, WorkerStatus.IDLE);
        game.Wait(2);
        Assert.Equal((30, false, false), (game.All<WorkerBar>().Count, fold.IsFolder, fold.Node.ActiveSelf));

        // Starts at 1 because march 0 is idle already; after this no busy march is left.
        for (var id = 1; id <= WorkerBar.HIDE_BAR_NUMBER; id++)
            Seed(id, BACK, new { }, WorkerStatus.IDLE);
        game.Wait(2);
        // An empty table rests at From, slid away, and the tap on its number brings it out to To.
        Assert.Equal((0, 42, table.From), (game.All<WorkerBar>().Count, back.Height, table.Node.LocalPosition));
        game.Tap(Hud.right.workerBarTabelNumber);
        Assert.Equal(table.To, table.Node.LocalPosition);
        // Out, the empty table holds only its title: a notice says what would fill it.
        Assert.True(game.Reads(I18n.T("toaster.marches.none")));
    }

    [Fact]
    public void The_spinner_ends_its_first_turn_but_no_later_one()
    {
        Hud.ShowMapLoading(true);
        Hud.ShowMapLoading(false);
        // Loading ended at once, yet the spinner still shows after 0.7 and is gone by 0.9, so its
        // first turn ends between the two.
        game.Wait(0.7);
        Assert.True(Hud.loading.ActiveSelf);
        game.Wait(0.2);
        Assert.Equal((false, 0), (Hud.loading.ActiveSelf, Hud.mapSearch.Y));

        Hud.ShowMapLoading(true);
        // One second outlasts the first turn, so the spinner must vanish on the call itself, with
        // no wait before the check.
        game.Wait(1);
        Hud.ShowMapLoading(false);
        Assert.False(Hud.loading.ActiveSelf);
    }

    [Fact]
    public void A_fog_arrow_shows_only_when_the_view_heads_for_known_land()
    {
        // Offsets are from the castle in world cells, and the drag is an angle in degrees. The
        // view moves against the drag: 30 columns right of home, a drag of 22.5 heads back left
        // and shows that arrow. At -22.5 the view heads up and left, where home does not lie, so
        // nothing shows; from (26, 30) the same angle does point home. The edge at -22.5 thus
        // belongs to the diagonal, and 180 and -157.5 fall in one sector.
        var home = new MapCellVO(MapProxy.Castle.x, MapProxy.Castle.y, ZyrGameVO.kid);
        (int Dx, int Dy, float Drag, int[] Shown)[] cases =
        [
            (30, 0, 22.5f, [Chrome.FOG_LEFT]),
            (30, 0, -22.5f, []),
            (-30, 0, -157.5f, [Chrome.FOG_RIGHT]),
            (-30, 0, 180, [Chrome.FOG_RIGHT]),
            (0, 30, -90, [Chrome.FOG_TOP]),
            (26, 30, -22.5f, [Chrome.FOG_TOP_LEFT]),
            (-26, -30, 135, [Chrome.FOG_BOTTOM_RIGHT]),
        ];
        foreach (var (dx, dy, drag, shown) in cases)
        {
            Hud.ShowFogArrow(home.worldx + dx, home.worldy + dy, drag);
            Assert.Equal(shown, Hud.fogArrows.Index().Where(arrow => arrow.Item.Node.ActiveSelf).Select(arrow => arrow.Index));
        }
    }

    /// <summary>
    /// Hands the job straight to the client's proxy without asking the server. The same id always
    /// gives the same job id, so a later call can change a march's status. The march goes through
    /// JSON to turn an anonymous object into the dictionary that content needs, and an idle job
    /// gets an end time of 0.
    /// </summary>
    private static void Seed(int id, MarchSubType errand, object march, WorkerStatus status = WorkerStatus.BUSY) =>
        CityProxy.Instance.SeedWorker(new ZyrServer.ApiJobVO
        {
            id = 9000 + id,
            type = (int)WorkerType.MARCH,
            sub_type = (int)errand,
            status = (int)status,
            start_time = Now - 1000,
            end_time = status == WorkerStatus.BUSY ? Now + 3000 : 0,
            content = JsonUtil.ToObject<Dictionary<string, object>>(JsonUtil.ToJson(march)),
        });
}
