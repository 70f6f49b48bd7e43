/*
 * Checks which pieces of a castle are visible for given cell data. Several tests make a bare
 * MapCastleObj on the stage and pass it cells built by City; showing new data on the same object
 * also proves that the old state is cleared. Others call the static rules for title places,
 * decorations and home kingdoms directly. One test seeds six castles on open land of the running
 * map, and has AssertBurnsWhole examine the fire of the burning one.
 */
using SkiaSharp;

namespace Zyr.Client.Tests.Map;

/// <summary>The castles of the map: their keeps by level, shields, titles, fire, skins and kingdom tags.</summary>
public sealed class MapCastleTests : MapObjectStage
{
    /// <summary>
    /// The state number that lights a castle's fire.
    /// </summary>
    private const int Burning = 2;

    /// <summary>
    /// The place does not climb steadily with the level: from 12 to 13 the title drops from 128.9
    /// to 115.8, so it cannot come from a simple rise per level.
    /// </summary>
    [Theory]
    [InlineData(12, 17.5f, 128.9f)]
    [InlineData(13, 16.6f, 115.8f)]
    [InlineData(30, 4.5f, 154.2f)]
    [InlineData(1, 6.1f, 103.6f)]
    public void A_title_sits_on_the_castle_by_its_height(int level, float x, float z) =>
        Assert.Equal((x, z), MapCastleObj.TitlePlace(level));

    [Fact]
    public void A_castle_wears_its_level_shield_title_and_skin()
    {
        var castle = Make<MapCastleObj>("Castle");
        castle.Show(City(level: 12, states: [3, 8]), MapRenderObj.NotSelected);
        Assert.True(castle.safeMask.IsRunning && castle.titleGroup.ActiveSelf);
        Assert.Equal(GDSManager.Instance.GetTitleGDS(2)!.ICON_NAME, castle.title.SpriteName);
        Assert.Equal(new Vector3(17.5f, 128.9f, 0), castle.titleGroup.LocalPosition);
        // Single throws when no piece runs or when more than one does, so a keep left over from
        // another level would be caught.
        var keep = castle.castle.rendererList.Single(piece => piece.IsRunning);
        Assert.Equal(Resources.LoadTexture("Textures/Map/map_city/6-18/" + MapCastleStages.Of(12).Piece), keep.Texture);

        // The same object is shown again with no states, which must take away the shield and title
        // it has just worn.
        castle.Show(City(level: 30, states: []), MapRenderObj.NotSelected);
        Assert.False(castle.safeMask.IsRunning || castle.titleGroup.ActiveSelf || castle.fire.ActiveSelf);
        Assert.Equal(("ico_maplevelbg", 48, new Vector3(-30.3f, -52.8f, 0)), (castle.levelBG.SpriteName, castle.levelBG.Height, castle.lblGroup.LocalPosition));
        // Level 31 is the first with the larger level plate; level 30 above still has the small
        // one.
        castle.Show(City(level: 31, states: [2]), MapRenderObj.NotSelected);
        Assert.Equal(
            ("ico_maplevelbg2", 51, new Vector3(-48.1f, -58.7f, 0)), (castle.levelBG.SpriteName, castle.levelBG.Height, castle.lblGroup.LocalPosition));
        Assert.True(castle.fire.ActiveSelf);

        var skinned = City(level: 20, states: []);
        skinned.skin = 12001;
        castle.Show(skinned, MapRenderObj.NotSelected);
        // A skin moves the level label to the place used from level 31 on, yet the plate itself
        // still follows the level, and 20 keeps the small one.
        Assert.Equal(("ico_maplevelbg", new Vector3(-48.1f, -58.7f, 0)), (castle.levelBG.SpriteName, castle.lblGroup.LocalPosition));
        // The skin's texture arrives some time after Show, so it is awaited before the pieces are
        // checked.
        game.Until(() => castle.skin.Texture is not null, seconds: 5);
        Assert.True(castle.skin.IsRunning);
        Assert.DoesNotContain(castle.castle.rendererList, piece => piece.IsRunning);

        castle.CancelPreviewSkin();
        castle.PriviewSkin(12002);
        Assert.True(castle.skin.IsRunning);
        // Showing a cell without a skin must also end a preview, and bring back exactly one piece
        // of the keep.
        castle.Show(City(level: 20, states: []), MapRenderObj.NotSelected);
        Assert.False(castle.skin.IsRunning);
        Assert.Single(castle.castle.rendererList, piece => piece.IsRunning);
    }

    [Theory]
    [InlineData("", "Salim")]
    [InlineData("FLC", "سيف الدين الأيوبي")]
    public void A_castles_name_and_its_dot_lie_on_one_plate(string tag, string name)
    {
        var castle = Make<MapCastleObj>("Castle");
        // The alliance id goes with the tag: 77 where a tag is given, 0 where it is empty.
        var vo = City(level: 12, states: []);
        (vo.playerName, vo.alliance_tag, vo.alliance_id) = (name, tag, tag.Length > 0 ? 77 : 0);
        castle.Show(vo, MapRenderObj.NotSelected);
        game.Wait(1);

        var plate = castle.namePlate.Node.ScreenBounds();
        Assert.True(castle.namePlate.Node.ActiveInHierarchy, "the name has no plate");
        // Both corners of each rectangle must lie on the plate, which puts the whole rectangle on
        // it. The plate is widened by one pixel to allow for rounding.
        Assert.All([castle.lblName.Node.ScreenBounds(), castle.flag.Node.ScreenBounds()], words =>
            Assert.True(plate.Inflate(1, 1).Contains(words.Min) && plate.Inflate(1, 1).Contains(words.Max), $"{words} is not on the plate {plate}"));
        Assert.False(castle.lblName.Node.ScreenBounds().Overlaps(castle.flag.Node.ScreenBounds()));

        castle.HideFlag();
        Assert.False(castle.namePlate.Node.ActiveSelf);
    }

    /// <summary>
    /// Levels are held between 1 and 40. The largest integer is among the cases, so a calculation
    /// that overflowed before the limit was applied would show.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(41, 40)]
    [InlineData(int.MaxValue, 40)]
    public void A_castle_of_a_level_beyond_the_tables_wears_the_nearest_keep(int level, int nearest)
    {
        var castle = Make<MapCastleObj>("Castle");
        castle.Show(City(level, states: []), MapRenderObj.NotSelected);
        var keep = castle.castle.rendererList.Single(piece => piece.IsRunning);
        Assert.Equal(Resources.LoadTexture(MapCastleStages.PathOf(MapCastleStages.Of(nearest))), keep.Texture);
        game.Inspect();
    }

    [Fact]
    public void Castles_grow_through_their_levels()
    {
        // On open land, so that the castles shown stand apart from the kingdom's own, as no two castles stand side by side, and
        // nothing else stands beside them.
        // The lower row stands high enough for its plates to clear the chat strip.
        var cells = new[] { new MapCoord(-3, -2), new(0, -2), new(3, -2), new(-3, 1), new(0, 1), new(3, 1) };
        var near = MapProxy.Castle;
        var centre = game.Server.Read(world =>
        {
            var land = world.Player.State.Kingdom.Map;
            // A spot is open when the cells within six of it are on the map and hold no castle,
            // and when each of the six places is free together with its neighbours. The
            // coordinates are added one by one, because the plus of MapCoord adds hexagons: (1, 1)
            // + (1, 1) is (3, 2).
            bool IsOpen(MapCoord spot) =>
                spot.Within(6).All(cell => Zyr.LocalServer.KingdomMap.Contains(cell) && land.At(cell) is not Zyr.LocalServer.Castle)
                && cells.All(at => new MapCoord(spot.x + at.x, spot.y + at.y).Within(1).All(land.IsFree));
            // Tries 30 by 30 spots in steps of three, from 10 to 97 columns beyond the player's
            // castle and from 45 rows before it to 42 after. The first open one is taken, and
            // First throws if there is none.
            return Enumerable.Range(0, 30)
                .SelectMany(row => Enumerable.Range(0, 30).Select(column => new MapCoord(near.x + 10 + 3 * column, near.y - 45 + 3 * row)))
                .First(IsOpen);
        });
        // An explored view point around the centre, with the radius that IsOpen searched, lifts
        // the fog from the cells to be shown.
        var sight = new ZyrServer.ApiMapViewPoint { type = (int)MapViewPointType.EXPLORE, x = centre.x, y = centre.y, radius = 6 };
        MapFogProxy.Instance.SeedViewPoint(sight, sendNoti: false);
        (int Level, int Skin, List<int> States, string Name)[] castles =
            [(3, 0, [], "هند"), (9, 0, [3], "سلمى"), (16, 0, [], "خولة"), (24, 0, [2], "عبلة"), (35, 0, [8], "رباب"), (20, 12002, [], "ليلى")];
        game.GoTo(centre);
        game.Scroll(Screen.Size / 2, -20);
        game.AwaitMap();
        // Object and player ids are made from the level, so they stay distinct only while the
        // levels in the list differ.
        MapProxy.Instance.SeedMap([.. castles.Zip(cells, (castle, at) => new ZyrServer.ApiSceneObj
        {
            obj_type = MapTypeConstants.CITY, obj_id = 5000 + castle.Level, x = centre.x + at.x, y = centre.y + at.y, level = castle.Level,
            skin = castle.Skin, states = castle.States, player_id = 9000 + castle.Level, player_name = castle.Name, from_world_id = 1,
        })], ZyrGameVO.kid);
        // The map was awaited before the castles were seeded, so it has to be awaited again until
        // they stand on their cells.
        game.AwaitMap();
        game.Wait(1);
        foreach (var (castle, at) in castles.Zip(cells))
        {
            var shown = Assert.IsType<MapCastleObj>(game.Cell(new MapCoord(centre.x + at.x, centre.y + at.y)).dataLayer.dataObj);
            Assert.Equal(castle.Skin > 0, shown.skin.IsRunning);
            Assert.Equal(castle.States.Contains(Burning), shown.fire.ActiveSelf);
            if (shown.fire.ActiveSelf)
                AssertBurnsWhole(shown);
        }
        game.Picture("scene-map-castles");
    }

    /// <summary>
    /// Both ends of a range count: 9 belongs to "1-9" and 10 to "10-40". Level 41 fits neither, and
    /// "flag", a name without a range, is hidden in these cases.
    /// </summary>
    [Theory]
    [InlineData(9, "1-9")]
    [InlineData(10, "10-40")]
    [InlineData(41, null)]
    public void A_decoration_serves_the_levels_its_name_gives(int level, string? shown)
    {
        var members = new[] { "1-9", "10-40", "flag" }.Select(name => new Marker().Named(name)).ToList();
        MapCastleObj.Decorate(members, level);
        Assert.Equal(shown, members.SingleOrDefault(member => member.Node.ActiveSelf)?.Node.Name);
    }

    /// <summary>
    /// The kingdom being viewed matters as well as the castle's own. A castle from kingdom 2 counts
    /// as home while the player looks at his own kingdom 1, but not once he views kingdom 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, true)]
    [InlineData(2, 2, 1, false)]
    [InlineData(1, 2, 1, true)]
    [InlineData(3, 2, 1, false)]
    public void Only_a_castle_of_another_kingdom_wears_the_foreign_tag(int fromWorld, int viewing, int home, bool isHome)
    {
        CityProxy.Instance.City.from_world_id = home;
        ZyrGameVO.CurrentKid = viewing;
        Assert.Equal(isHome, MapCastleObj.IsOfPlayersKingdom(new MapCellVO { from_world_id = fromWorld, playerId = 4242 }));
        // The viewed kingdom is static and outlasts this test, so it is set back for those that
        // follow.
        ZyrGameVO.CurrentKid = ZyrGameVO.kid;
    }

    /// <summary>
    /// A city cell on the stage's spot with a fixed owner. Tests that need a skin, a name or an
    /// alliance set them on the result before showing it.
    /// </summary>
    private static MapCellVO City(int level, List<int> states) => new(Spot.x, Spot.y, ZyrGameVO.kid)
    {
        obj_type = MapTypeConstants.CITY,
        level = level,
        states = states,
        playerId = 4242,
        playerName = "Salim",
    };

    /// <summary>A burning castle's fire spreads over its walls, not its keep alone, and smoke rises over it.</summary>
    private static void AssertBurnsWhole(MapCastleObj castle)
    {
        var fire = castle.fire.Get<GroundQuad>()!;
        var widest = castle.castle.rendererList.Where(piece => piece.Node.ActiveInHierarchy).Max(piece => piece.Size.X);
        // The fire must reach at least four fifths of the widest visible piece: over a piece 200
        // wide it has to be 160 wide.
        Assert.True(fire.Size.X >= widest * 0.8f, $"the fire is {fire.Size.X} wide over a castle {widest} wide");
        using var picture = SKBitmap.Decode(fire.Texture!.EncodePng());
        // Smoke is counted in the top third of the picture only: pixels more than faintly opaque
        // whose three colours add up to less than 300 of 765.
        var smoke = Enumerable.Range(0, picture.Width).SelectMany(x => Enumerable.Range(0, picture.Height / 3).Select(y => picture.GetPixel(x, y)))
            .Count(pixel => pixel.Alpha > 120 && pixel.Red + pixel.Green + pixel.Blue < 300);
        // The count is held against one hundredth of the whole picture, not of its top third: a
        // picture of 200 by 100 needs more than 200 such pixels.
        Assert.True(smoke > picture.Width * picture.Height / 100, $"only {smoke} pixels of smoke");
    }

    /// <summary>
    /// An empty component, there only to give Decorate nodes with chosen names.
    /// </summary>
    private sealed class Marker : Component;
}
