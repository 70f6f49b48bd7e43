/*
 * Seeds a world with names built on one 240-letter word, then walks the client through search,
 * profile, watchtower, map, march menu, scouting window, kingdom banner and bookmarks. At each
 * stop AssertFits gathers the labels that show the word and checks that they are cut short within
 * their width. The stops share one game, so the Back calls must close what was opened before, or
 * the next tap meets the wrong window.
 */
using Zyr.LocalServer;
using static Zyr.Client.Tests.Journeys.SettingsJourneys;

namespace Zyr.Client.Tests.Journeys;

/// <summary>Names come from other players and may be one word of any length: wherever one is shown, it stays inside its frame.</summary>
public sealed class LongNameJourneys
{
    /// <summary>
    /// Eight letters thirty times over, with no space at which a line could wrap.
    /// </summary>
    private static readonly string Word = string.Concat(Enumerable.Repeat("سيفالدين", 30));

    [Fact]
    public void A_lords_name_of_one_endless_word_is_cut_short_inside_each_frame_that_shows_it()
    {
        // Set inside the scenario, which has to run before Start returns, because the map steps
        // further down go back to this cell.
        MapCoord rival = default;
        using var game = Game.Start(world =>
        {
            var me = world.Player.Building(BuildingConstants.WATCHTOWER, 26);
            // The index keeps the rivals' names apart (فارس0, فارس1), while their common start is
            // what the search types.
            foreach (var (index, lord) in me.Rivals.Index())
                new PlayerScenario(lord).Named($"فارس{index}{Word}");
            rival = me.Beside(me.Rivals[0]);
            me.IncomingAttack(TimeSpan.FromMinutes(10)).Bookmark($"بئر{Word}", new(120, 455));
            var listing = world.World.Kingdoms[0].Listing;
            (listing.has_throne_contest, listing.king_player_name, listing.kingdom_flag) = (1, $"ملك{Word}", 3);
            // Here the king's name is short and the alliance's long, so the two listings between
            // them stretch both fields.
            var neighbour = world.World.Kingdoms[1].Listing;
            (neighbour.has_throne_contest, neighbour.king_player_name, neighbour.king_alliance_name) = (1, "سلمى", $"حلف{Word}");
        });
        // Four of the march's ten minutes pass, which leaves about six for the steps that need it
        // still on its way.
        game.Wait(TimeSpan.FromMinutes(4));

        OpenPage(game, "settings.ui.search");
        var search = game.Find<SettingsSearchPlayerView>();
        game.Fill(search.InputLabel, "فارس");
        game.Tap(search.btnSearch.Node);
        AssertFits(game, "the lords found");
        game.Tap(game.Find<SettingsSearchPlayerListItem>().Node);
        AssertFits(game, "a lord's profile");
        game.Picture("scene-long-name-profile");
        for (var windows = 0; windows < 3; windows++)
            game.Back();

        game.Tap(game.Hud.watchTowerGlow.btnWatchTower);
        AssertFits(game, "the watchtower's list");
        game.Tap(game.Find<WatchtowerItem>().Node);
        AssertFits(game, "an incoming march");
        game.Back();
        game.Back();

        game.GoTo(rival);
        AssertFits(game, "the map and its small map");
        game.Tap(game.Land.marchLineContainer.marchLineDic.Values.First(line => !line.marchline.self).obj3d);
        Assert.True(game.Menu.marchLineMenu.Node.ActiveInHierarchy, "the rival's march has no menu");
        AssertFits(game, "a rival march's menu");
        // The lord's tag and the start of his long name share the first of the three lines: whose, what, when.
        Assert.Equal(3, game.Menu.marchLineMenu.lblDesc.LineCount);
        game.Picture("scene-long-name-march-menu");
        game.TapCell(rival);
        game.Choose(MenuItemIcoConstants.SPY);
        AssertFits(game, "the scouting window");
        game.Back();

        // Across the border into the next kingdom, which a banner names.
        game.GoTo(new MapCoord(798, 368));
        game.Drag(new Vector2(1100, 375), new Vector2(300, 375));
        game.Frames(3);
        Assert.True(game.Find<ZyrScreen>().transfer.Node.ActiveInHierarchy, "no banner named the kingdom crossed into");
        AssertFits(game, "the banner of the kingdom crossed into");
        game.Picture("scene-long-name-banner");
        game.GoTo(rival);
        game.Tap(game.Hud.bottom.bookmark.FindDeep("btnSearch")!);
        game.Tap(game.Find<SearchMap>().btnBookmark);
        AssertFits(game, "the bookmarks");
        game.Back();
        game.Back();

    }

    private static void AssertFits(Game game, string where)
    {
        game.Inspect();
        // Five repeats of the word, so a label counts whatever prefix stands before the name. An
        // empty result has to fail by itself, because Assert.All passes on an empty list.
        var shown = game.Showing(Word[8..48]);
        Assert.True(shown.Count > 0, $"No label shows the name on {where}.");
        Assert.All(shown, label =>
        {
            // Drawn within its own rectangle, which did not stretch to the name's length, and read from its first letters.
            var what = $"\"{label.Text[..8]}...\" {label.PrintedSize.X} wide in {label.Width} on {where}";
            // The second bound catches a label that grew with its text: 1,990 printed in a width
            // of 2,000 would pass the first.
            Assert.True(label.PrintedSize.X <= label.Width + 1 && label.Width < 900, what);
            Assert.True(label.DisplayText.Contains("..."), what);
            if (!label.Text.Contains('\n'))
                Assert.True(label.DisplayText.Split('\n').Any(line => line.EndsWith(ZyrRTL.Convert(label.Text)[^3..])), what);
        });
    }
}
