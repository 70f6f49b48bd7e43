using SkiaSharp;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>The throne's windows, opened from its menu on the map, filled by the server's contest, titles and king.</summary>
public sealed class ThroneWindowJourneys
{
    [Fact]
    public void The_throne_s_ring_lies_whole_over_its_palace_whose_words_give_way_and_come_back_when_it_closes()
    {
        using var game = Game.Start();
        game.OpenMap();
        game.GoTo(MapZones.Throne);
        game.OpenCellMenu(MapZones.Throne);
        var marks = game.Cell(MapZones.Throne).Node.GetInChildren<MapKingCastleObj>()!.lblDesc.Panel!;

        // In peace its two entries stand aside, and only the ring's band runs across the plate under the throne.
        game.Until(() => game.Menu.SteppedBack.Contains(marks), what: "the throne's words giving way to its ring");
        Assert.Equal(2, game.Menu.items.Count(item => item.Node.ActiveSelf));
        var ring = game.Menu.circle.Node.ScreenBounds();
        var withRing = AroundTheBand(game, ring);
        var gaveWay = game.Menu.SteppedBack.Select(words => words.Node.ScreenBounds()).ToList();
        game.Picture("scene-map-throne-menu");
        game.TapCell(MapZones.Throne);
        Assert.False(game.Menu.Visible);
        game.Until(() => marks.Alpha == 1, what: "the throne's words back");
        AssertBandLiesOverThePalace(withRing, AroundTheBand(game, ring), gaveWay);
    }

    /// <summary>
    /// Each cell that the palace's picture stands on is the throne: a tap on any of them opens the throne's menu, and a jump there, as
    /// a search, a link or the throne of the small map makes, selects the throne and leaves its ring to the next tap.
    /// </summary>
    [Fact]
    public void Every_cell_of_the_palace_opens_the_throne_s_menu_to_a_tap_and_a_jump_there_selects_it()
    {
        using var game = Game.Start();
        game.GoTo(MapZones.Throne);
        Assert.Equal(CoveredByThePalace(game), MapZones.Palace.ToHashSet());
        var palace = MapZones.Palace.ToList();
        foreach (var cell in palace)
        {
            game.TapCell(cell);
            Assert.True(game.MenuEntries.Contains(MenuItemIcoConstants.THRONE_DETAILS), $"the tap on {cell} opened {string.Join(", ", game.MenuEntries)}");
            // The throne is chosen, but one cell's outline would cut across the palace that covers seven.
            Assert.Equal(MapZones.Throne, game.Land.selectCell.Current?.VO.LocalCoord);
            Assert.False(game.Land.selectCell.Node.ActiveSelf);
            game.Back();
        }

        var wing = palace.First(cell => cell != MapZones.Throne);
        MapProxy.Instance.GoToMap(wing.x, wing.y, MapProxy.OwnKingdom, isShowMenu: true);
        game.AwaitMap();
        Assert.False(game.Menu.Visible);
        Assert.Equal(MapZones.Throne, game.Land.selectCell.Current?.VO.LocalCoord);
        // The first tap after the jump opens the ring, rather than closing one that never opened.
        game.TapCell(MapZones.Throne);
        Assert.Contains(MenuItemIcoConstants.THRONE_DETAILS, game.MenuEntries);
        game.Back();

        // The kingdom's plate unfolds the small map, whose throne leads to the palace, and so to the throne's window.
        game.GoTo(MapProxy.Castle);
        var mini = game.Hud.miniMap;
        game.Tap(mini.kingdomNamePlate);
        game.Wait(1);
        Assert.True(mini.isExtend);
        game.Tap(mini.markers.GetAllInChildren<Sprite>().First(mark => mark.SpriteName == "title_gw"));
        game.AwaitMap();
        Assert.Equal(MapZones.Throne, game.Land.center.Local);
        Assert.False(game.Menu.Visible);
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);
        Assert.True(game.Shows<ThroneInfo>());
    }

    /// <summary>
    /// Around the palace lie the throne's grounds: open land, whose ring offers what any empty land offers, though nothing may stand
    /// there. Each entry is answered with the reason it cannot be done.
    /// </summary>
    [Fact]
    public void The_open_ground_around_the_palace_offers_what_empty_land_offers_and_each_entry_says_why_not()
    {
        using var game = Game.Start(world => world.Player.InAlliance().Gold(5_000));
        game.GoTo(MapZones.Throne);
        var (below, edge) = (MapZones.Throne with { y = MapZones.Throne.y + 2 }, MapZones.Throne with { x = MapZones.Throne.x + MapZones.ThroneGroundsRadius });
        string[] entries =
        [
            MenuItemIcoConstants.TELEPORT, MenuItemIcoConstants.MAP_TOWER, MenuItemIcoConstants.PLACE_ALLIANCE_CITY,
            MenuItemIcoConstants.OCCUPY, MenuItemIcoConstants.BOOKMARK,
        ];
        foreach (var ground in new[] { below, edge })
        {
            game.TapCell(ground);
            game.Settle();
            Assert.True(game.Cell(ground).VO is { IsEmpty: true, IsBlock: false }, $"{ground} is no open ground");
            Assert.Equal(entries, game.MenuEntries);
            if (ground == below)
            {
                Assert.True(game.Cell(ground).VO.IsIce);
                game.Picture("scene-map-throne-grounds");
            }
            game.Back();
        }

        // The grounds are a salt flat: the castle is warned of it, and may still not move there, which the server says.
        var home = MapProxy.Castle;
        game.Choose(below, MenuItemIcoConstants.TELEPORT);
        Assert.True(game.Reads(I18n.T("alert.warning.relocate.ice")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.TakeOffer();
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Reads(I18n.T("alert.notice.server.311")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(home, MapProxy.Castle);

        // No troops camp on it, and a lord whom no research allows a map tower is told so before anything else.
        (string Entry, string Reason)[] refusals =
        [
            (MenuItemIcoConstants.OCCUPY, "alert.notice.not.occupy"), (MenuItemIcoConstants.MAP_TOWER, "toaster.fogtower.unlock"),
        ];
        foreach (var (entry, reason) in refusals)
        {
            game.Choose(below, entry);
            Assert.True(game.Reads(I18n.T(reason)), $"{entry} did not say {reason}");
            game.Tap<ZyrAlert>(alert => alert.btnOk);
            Assert.False(game.Shows<SelectTroopList>() || game.Shows<BuildFogTower>());
        }
    }

    [Fact]
    public void The_throne_tells_its_phase_its_king_and_the_line_of_kings()
    {
        using var game = Game.Start();
        var king = game.Server.Read(world => world.King().State);
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);

        var view = game.Find<ThroneInfo>();
        var page = view.infoPage;
        Assert.Equal(I18n.T("common.thronepreparestate"), page.lblTitle.Text);
        Assert.StartsWith(I18n.T("common.remainingtime"), page.lblTime.Text);
        Assert.Equal(king.Name, page.lblPlayerName.Text);
        Assert.True(page.kingGroup.Node.ActiveInHierarchy && page.lblNoKing.Text.Length == 0);
        game.Picture(ContentID.THRONE_INFO_CONTENT);

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.KingsTab}")!.Node);
        Assert.Equal($"{I18n.T("common.thronetitle.gw")} #1", game.Find<KingListItem>(row => row.Node.ActiveInHierarchy).lblNumber.Text);
        Assert.Single(view.kingsPage.kings);
        game.Picture("scene-throne-kings");

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.HelpTab}")!.Node);
        Assert.Equal(I18n.T("thronecontest.help.content"), view.helpPage.lblContent.Text);

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.InfoTab}")!.Node);
        game.Tap(page.kingGroup);
        var profile = game.Find<PlayerInfoView>();
        game.Picture("scene-king-profile");

        // The crown on the king's profile opens the panel of his title, which the back key closes before the profile.
        game.Tap(profile.titleGroup.Get<Widget>()!);
        Assert.True(profile.buffs.IsShown && Journey.PointsAt(profile.buffs.popover, profile.titleGroup));
        Assert.Equal((ThroneTitleType.GW, king.Id), (profile.buffs.title!.titleType, profile.buffs.title.playerId));
        Assert.Equal(Markup.Plain(Utils.AddBrackets("", king.Name)), profile.buffs.lblName.Text);
        Assert.StartsWith(I18n.T("common.ending"), profile.buffs.lblTime.Text);
        Assert.False(profile.buffs.btnPlayer.Node.ActiveSelf);
        game.Picture("scene-king-profile-title");
        game.Back();
        Assert.False(profile.buffs.IsShown);
        Assert.True(game.Shows<PlayerInfoView>() && profile.fireLeft.ActiveSelf);
    }

    [Fact]
    public void A_battle_with_nobody_on_the_throne_says_so_and_counts_nothing_down()
    {
        using var game = Game.Start(world => world.ThroneContested());
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);

        var page = game.Find<ThroneInfo>().infoPage;
        Assert.Equal((I18n.T("common.throneopenstate"), I18n.T("common.nokingoccupy"), ""), (page.lblTitle.Text, page.lblNoKing.Text, page.lblTime.Text));
        Assert.False(page.kingGroup.Node.ActiveSelf);
    }

    [Fact]
    public void The_king_grants_a_title_on_a_castle_and_the_throne_names_its_holder()
    {
        using var game = Game.Start(world => world.Player.King());
        var (lord, castle) = game.Server.Read(world => world.Player.Rivals[0] is var rival ? (rival.Name, rival.Cell) : default);
        game.Choose(castle, MenuItemIcoConstants.THRONE_TITLES);

        var grant = game.Find<ThroneTitleGrant>();
        Assert.Equal(16, grant.titles.Count);
        Assert.All(Rows(game), row => Assert.DoesNotContain(":", row.lblDurationValue.Text));
        // However many effects a title has, its duration reads on a line of its own below the last of them.
        Assert.All(Rows(game), row =>
        {
            var (duration, last) = (row.lblDuration.PrintedScreenBounds(), row.buffNames.Last(name => name.Text.Length > 0).PrintedScreenBounds());
            Assert.True(last.Bottom - duration.Top >= duration.Height / 4, $"the duration at {duration} crowds the last effect at {last}");
        });
        game.Picture(ContentID.THRONE_TITLE_INFO_CONTENT);
        game.Tap(game.Find<ThroneTitleGrantItem>(row => row.title?.titleType == ThroneTitleType.QW).btnGrant);
        game.Settle();
        // The lord holds a title now: no row may be granted, and only the one he was given reads as granted.
        Assert.All(Rows(game), row => Assert.False(row.btnGrant.IsUsable));
        Assert.All(Rows(game), row => Assert.Equal(
            I18n.T(row.title?.titleType == ThroneTitleType.QW ? "common.havegranttitle" : "common.granttitle"), row.lblGrant.Text));
        game.Picture("scene-throne-title-granted");
        Assert.Equal(2, game.Server.Read(world => Titles.Of(world.World.Player(world.Player.Rivals[0].Id))));

        game.Back();
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_TITLES);
        var details = game.Find<ThroneTitleInfoKing>();
        Assert.Equal(Utils.AddBrackets("", lord), details.slots[0].lblName.Text[^lord.Length..]);
        Assert.Equal(I18n.T("throne.title.vacant"), details.slots[1].lblName.Text);
        // Sixteen badges share two rows: each title's name stays readable on its band, and each holder's name keeps to one line.
        // The titles' names print at one size, each clear of its band's ends, and the bands of neighbours stand apart.
        Assert.Single(details.slots.Select(slot => slot.ico.lblName.PrintedFontSize).Distinct());
        Assert.InRange(details.slots[0].ico.lblName.PrintedFontSize, Theme.TinySize - 2, Theme.SmallSize);
        var bands = details.slots.Select(slot => (Band: slot.ico.ribbon.Node.ScreenBounds(), Name: slot.ico.lblName.PrintedScreenBounds())).ToList();
        Assert.All(bands, badge => Assert.True(
            badge.Name.Left - badge.Band.Left >= 8 && badge.Band.Right - badge.Name.Right >= 8, $"{badge.Name} reaches the ends of {badge.Band}"));
        var neighbours = bands.Chunk(ThroneTitleInfoKing.PerRow).Select(row => row.OrderBy(badge => badge.Band.Left).ToList())
            .SelectMany(row => row.Zip(row.Skip(1)));
        Assert.All(neighbours,
            pair => Assert.True(pair.Second.Band.Left - pair.First.Band.Right > 5.5f, $"{pair.First.Band} and {pair.Second.Band} touch"));
        Assert.All(details.slots, slot => Assert.Equal(1, slot.lblName.LineCount));
        // Each badge wears its class: the king's red band and sparkle, a reward's navy band and rising arrow, a punishment's amber and falling one.
        AssertWears(details.crown, ThroneTitleType.GW);
        Assert.All(details.slots, slot => AssertWears(slot.ico, slot.title!.titleType));
        game.Picture("scene-throne-titles");
        game.Tap(details.slots[0].Node.Get<Widget>()!);
        // The panel stands beside the badge, pointing at it, and leaves the king's name in sight.
        var holder = details.holderPanel.popover;
        Assert.True(details.holderPanel.IsShown && Journey.PointsAt(holder, details.slots[0].ico.ico.Node));
        var (card, kingName) = (holder.Card!.Node.ScreenBounds(), details.lblKingName.Node.ScreenBounds());
        Assert.False(card.Overlaps(kingName), $"The card {card} covers the king's name {kingName}.");
        Assert.StartsWith(I18n.T("common.ending"), details.holderPanel.lblTime.Text);
        // The panel ends with what it holds: the button follows the last line of bonuses with no bare room between them.
        var lastLine = details.holderPanel.buffNames.Last(line => line.Text.Length > 0).Node.ScreenBounds();
        var button = details.holderPanel.btnPlayer.Node.ScreenBounds();
        Assert.InRange(lastLine.Bottom - button.Top, 0, button.Height);
        game.Picture("scene-throne-title-holder");
        game.Tap(holder.Dim!.Node);
        Assert.False(details.holderPanel.IsShown);

        game.Tap(game.Find<ThroneTitleInfo>().tabPage.tab.GetTabById($"{ThroneTitleInfo.GiftTab}")!.Node);
        var gifts = game.Find<ThroneTitleInfoGift>();
        Assert.Equal((0, 3), (gifts.playerId, gifts.gifts.Count));
        Assert.DoesNotContain(game.All<ThroneTitleInfoGiftItem>(), row => row.btnGrant.Node.ActiveSelf);
        game.Picture("scene-throne-gifts");
    }

    [Fact]
    public void A_grant_the_server_refuses_says_why_and_leaves_the_buttons_usable()
    {
        using var game = Game.Start(world => world.Player.King());
        var (rival, castle) = game.Server.Read(world => world.Player.Rivals[0] is var lord ? (lord.Id, lord.Cell) : default);
        game.Choose(castle, MenuItemIcoConstants.THRONE_TITLES);
        game.Arrange(world => new PlayerScenario(world.World.Player(rival)).Titled(ThroneTitleType.DG));

        game.Tap(game.Find<ThroneTitleGrantItem>(row => row.title?.titleType == ThroneTitleType.QW).btnGrant);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.AlreadyTitled}")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.All(Rows(game), row => Assert.True(row.btnGrant.IsUsable));
        Assert.Equal(ThroneTitleType.DG, (ThroneTitleType)game.Server.Read(world => Titles.Of(world.World.Player(rival))));
    }

    [Fact]
    public void A_lord_whose_title_runs_out_while_the_king_looks_can_be_granted_another()
    {
        using var game = Game.Start(world => world.Player.King());
        var (rival, castle) = game.Server.Read(world => world.Player.Rivals[0] is var lord ? (lord.Id, lord.Cell) : default);
        game.Arrange(world => new PlayerScenario(world.World.Player(rival)).Titled(ThroneTitleType.QW, TimeSpan.FromSeconds(20)));
        game.Choose(castle, MenuItemIcoConstants.THRONE_TITLES);

        // A titled lord is offered a chest first.
        var window = game.Find<ThroneTitleInfo>();
        Assert.Equal(1, window.currentIndex);
        game.Tap(window.tabPage.tab.GetTabById($"{ThroneTitleInfo.FirstTab}")!.Node);
        Assert.All(Rows(game), row => Assert.Equal(
            (false, I18n.T(row.title?.titleType == ThroneTitleType.QW ? "common.havegranttitle" : "common.granttitle")),
            (row.btnGrant.IsUsable, row.lblGrant.Text)));

        game.Wait(22);
        Assert.All(Rows(game), row => Assert.Equal((true, I18n.T("common.granttitle")), (row.btnGrant.IsUsable, row.lblGrant.Text)));
    }

    private static void AssertWears(ThroneTitleIco badge, ThroneTitleType title)
    {
        var (band, mark) = title switch
        {
            ThroneTitleType.GW => ("_red", badge.king),
            <= ThroneTitleType.QS => ("", badge.up),
            _ => ("_amber", badge.down),
        };
        Assert.Equal(band, badge.ribbon.SpriteName!.Replace("ribbon_slim", "").Replace("ribbon", ""));
        Assert.Equal([mark], new[] { badge.king, badge.up, badge.down }.Where(shown => shown.Node.ActiveSelf));
    }

    private static List<ThroneTitleGrantItem> Rows(Game game) =>
        [.. game.All<ThroneTitleGrantItem>().Where(row => row.title is not null)];

    /// <summary>
    /// The colours on the screen round the middle of a ring's band, every 15 degrees from its right, but for the 45 degrees either
    /// side of it where the entries and their titles stand.
    /// </summary>
    private static List<(int Degrees, Vector2 Point, Color Seen)> AroundTheBand(Game game, Rect ring)
    {
        var (centre, radius) = (ring.Centre, ring.Width * 175f / 400);
        var shot = game.Stage.Screenshot();
        try
        {
            return [.. Enumerable.Range(4, 17).Select(step => step * 15).Select(degrees =>
            {
                var towards = degrees * MathF.PI / 180;
                var point = centre + radius * new Vector2(MathF.Cos(towards), MathF.Sin(towards));
                return (degrees, point, shot.ReadPixel((int)point.X, (int)point.Y));
            })];
        }
        finally
        {
            shot.Release();
        }
    }

    /// <summary>
    /// The palace is larger than the ring, whose band runs across its walls: all the way round, on the side away from the entries
    /// too, the band's navy lies over the palace's warm stone, rather than the palace standing over it or the band fading away into
    /// it. Behind the entries it is strong; on the far side it is faint, and the palace is still seen through it. The words that
    /// gave way to the band are back once the menu has closed, and are not the palace.
    /// </summary>
    private static void AssertBandLiesOverThePalace(
        List<(int Degrees, Vector2 Point, Color Seen)> withRing, List<(int Degrees, Vector2 Point, Color Seen)> without, List<Rect> gaveWay)
    {
        var navy = new Vector3(0x1D, 0x32, 0x60) / 255;
        foreach (var ((degrees, point, seen), (_, _, under)) in withRing.Zip(without))
        {
            if (gaveWay.Exists(words => words.Contains(point)))
                continue;
            // How far the band took the palace's colour towards its navy: nought where the palace stands over it, one where it hides it.
            var (over, palace) = (new Vector3(seen.R, seen.G, seen.B), new Vector3(under.R, under.G, under.B));
            var strength = Vector3.Dot(over - palace, navy - palace) / Vector3.Dot(navy - palace, navy - palace);
            var (least, most) = degrees switch
            {
                60 or 300 => (0.6f, 1.1f),
                >= 150 and <= 210 => (0.15f, 0.5f),
                _ => (0.15f, 1.1f),
            };
            Assert.True(strength > least && strength < most,
                $"{degrees} degrees round the ring the band took the palace's {under} to {seen}, {strength:0.00} of the way to its navy");
        }
    }
    /// <summary>
    /// The cells on whose ground the palace's picture is painted, as the map lays it over the throne: over a twentieth of it at
    /// least, so that the tip of a wall or of its shadow does not count.
    /// </summary>
    private static HashSet<MapCoord> CoveredByThePalace(Game game)
    {
        const int Step = 5, Margin = 200;
        var quad = game.Cell(MapZones.Throne).Node.GetInChildren<MapKingCastleObj>()!.tile;
        using var picture = SKBitmap.Decode(quad.Texture!.EncodePng());
        var centre = quad.Node.ToWorld(Vector3.Zero);
        bool Painted(float x, float z)
        {
            var (u, v) = ((x - centre.X) / quad.Size.X + 0.5f, 0.5f - (z - centre.Z) / quad.Size.Y);
            var (column, row) = ((int)MathF.Floor(u * picture.Width), (int)MathF.Floor(v * picture.Height));
            return column >= 0 && row >= 0 && column < picture.Width && row < picture.Height && picture.GetPixel(column, row).Alpha > 128;
        }

        var (ground, painted) = (new Dictionary<MapCoord, int>(), new Dictionary<MapCoord, int>());
        var (half, layout) = (quad.Size / 2 + new Vector2(Margin), MapProxy.Instance.Layout);
        for (var x = centre.X - half.X; x < centre.X + half.X; x += Step)
        {
            for (var z = centre.Z - half.Y; z < centre.Z + half.Y; z += Step)
            {
                var cell = layout.PixelToMapCoord(new Vector3(x, 0, z));
                ground[cell] = ground.GetValueOrDefault(cell) + 1;
                if (Painted(x, z))
                    painted[cell] = painted.GetValueOrDefault(cell) + 1;
            }
        }
        return [.. painted.Where(share => share.Value * 20 >= ground[share.Key])
            .Select(share => game.Land.displayList.First(cell => cell.WorldCoord == share.Key).VO.LocalCoord)];
    }
}
