using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>What the map tells a lord who has not yet met a kind of cell, and its picture book.</summary>
public sealed class MapLessonJourneys
{
    private static readonly GameOptions NewToTheMap = new() { ExplainsMap = true };

    [Fact]
    public void The_first_look_opens_the_picture_book_and_the_first_tap_on_each_kind_of_cell_explains_it_once_and_a_treasure_shows_what_it_may_hold()
    {
        var treasure = MapCoord.zero;
        using var game = Game.Start(
            world =>
            {
                var lord = world.Player.State;
                treasure = lord.Cell.Within(2).First(cell => cell.Distance(lord.Cell) == 2 && lord.Kingdom.Map.IsFree(cell));
                var stock = lord.World.Tables.SiteOf(MapTypeConstants.WOOD, ResourceKindConstants.MON_DROP, 2)!.AMOUNT;
                lord.Kingdom.Map.Put(
                    new ResourceSite { Type = MapTypeConstants.WOOD, Level = 2, Kind = ResourceKindConstants.MON_DROP, Amount = stock }, treasure);
            },
            NewToTheMap);
        game.OpenMap();

        // The first look at the map opens its picture book, once, which its close button closes from the first page.
        Assert.True(game.Shows<FTEMapInfo>());
        game.Tap(game.Find<FTEMapInfo>().window.head!.closeButton!.Node);
        game.SwitchScene();
        game.OpenMap();
        Assert.False(game.Shows<FTEMapInfo>());
        AssertPaintingsByKind(game);

        var fog = game.Cell(cell => cell.IsFog).VO.LocalCoord;
        game.TapCell(fog);
        AssertCard(game, MapPictureBook.Fog, "mapres.fog.detail");
        Assert.False(game.Menu.Visible);
        // The card stands in for the menu: read, it leaves the map as it was.
        game.Back();
        Assert.False(game.Menu.Visible || game.Shows<FTEMapAlert>());
        // Learnt: the next tap on the fog opens its menu, whose details bring the card back on demand.
        game.TapCell(fog);
        Assert.True(game.Menu.Visible && !game.Shows<FTEMapAlert>());
        game.Choose(MenuItemIcoConstants.TILE_DETAILS);
        AssertCard(game, MapPictureBook.Fog, "mapres.fog.detail");
        game.Back();

        var beast = game.Cell(cell => cell is { IsFog: false, isMonster: true, IsFogTower: false, IsMapMerchant: false, IsMapMerchantStation: false });
        game.TapCell(beast.VO.LocalCoord);
        AssertCard(game, MapPictureBook.Monster, "mapres.monster.detail", MapPictureBook.PicturePath(MapPictureBook.Monster, beast.VO));
        game.Back();
        game.TapCell(cell => cell is { IsFog: false, isResource: true, isMonsterDropRes: false, IsOccupy: false });
        AssertCard(game, MapPictureBook.Resource, "mapres.res.detail");
        game.Back();

        game.TapCell(treasure);
        var card = game.Find<FTEMonsterResAlert>();
        var row = GDSManager.Instance.SiteOf(MapTypeConstants.WOOD, ResourceKindConstants.MON_DROP, 2)!;
        Assert.Equal(MapTypeConstants.WOOD - 3, row.ID);
        var guardian = MonsterProxy.Instance.getMonster(0, row.MONSTER_ID).name;
        Assert.True(guardian.Length > 0 && card.lblDesc.Text.Contains(guardian, StringComparison.Ordinal));
        Assert.Equal(row.itemIds, card.items.Select(reward => reward.item!.id));
        // Fewer rewards than fill the strip stand in its middle, under the heading.
        var strip = card.listView.Node.ScreenBounds();
        Assert.Equal(card.lblRewards.Node.ScreenBounds().Centre.X, strip.Centre.X, 1);
        Assert.True(strip.Width < card.Node.ScreenBounds().Width / 2);
        game.Back();
        game.TapCell(treasure);
        Assert.False(game.Shows<FTEMonsterResAlert>());
    }

    /// <summary>The picture book as a lord's first look at the map opens it, and as it would be opened again at any other time.</summary>
    [Fact]
    public void The_picture_book_pages_with_its_arrows_and_on_a_first_look_is_left_only_by_its_close_button()
    {
        using var game = Game.Start();
        ZyrFrameManager.Instance.Show(WindowID.FTE_MAP_INFO_DIALOG, FTEMapInfo.Content, 0);
        game.Settle();
        var book = game.Find<FTEMapInfo>();
        var close = book.window.head!.closeButton!.Node;
        Assert.Equal(I18n.T("dialogs.ftemap.title"), book.window.head.title);
        Assert.Equal((false, true, true), (book.btnLeft.Node.ActiveSelf, book.btnRight.Node.ActiveSelf, close.ActiveSelf));
        Assert.Equal(
            Enumerable.Range(0, MapPictureBook.Pages).Select(page => I18n.T(MapPictureBook.TitleKey(page))),
            book.Node.GetAllInChildren<FTEMapInfoPage>().OrderBy(page => page.index).Select(page => page.lblTitle.Text));
        game.Click(new Vector2(40, Screen.Height / 2f));
        game.Settle();
        Assert.True(game.Shows<FTEMapInfo>());

        game.Tap(book.btnRight);
        Assert.Equal((1, true, true), (book.currentIndex, book.btnLeft.Node.ActiveSelf, book.btnRight.Node.ActiveSelf));
        // While the pages glide neither arrow shows; the page they come to rest on brings back the ones it has.
        book.OnRight();
        Assert.False(book.btnLeft.Node.ActiveSelf || book.btnRight.Node.ActiveSelf);
        game.Wait(1);
        Assert.Equal(2, book.currentIndex);
        for (var page = 3; page < MapPictureBook.Pages; page++)
        {
            game.Tap(book.btnRight);
            game.Wait(1);
        }

        Assert.Equal((MapPictureBook.Pages - 1, true, false), (book.currentIndex, book.btnLeft.Node.ActiveSelf, book.btnRight.Node.ActiveSelf));
        Assert.True(close.ActiveSelf);
        game.Picture(ContentID.FTE_MAP_INFO);
        game.Tap(close);
        Assert.False(game.Shows<FTEMapInfo>());

        // Opened again later, the book closes as any window does, by a tap beside it too.
        ZyrFrameManager.Instance.Show(WindowID.FTE_MAP_INFO_DIALOG, FTEMapInfo.Content, 1);
        game.Settle();
        Assert.True(game.Find<FTEMapInfo>().window.head!.closeButton!.Node.ActiveSelf);
        game.Click(new Vector2(40, Screen.Height / 2f));
        game.Settle();
        Assert.False(game.Shows<FTEMapInfo>());
    }

    /// <summary>Fog hides what it holds, and a castle is told from the kinds of monster; what needs no words shows the fog.</summary>
    private static void AssertPaintingsByKind(Game game)
    {
        var (seen, fogged) = (game.Cell(cell => cell.IsView).VO.LocalCoord, game.Cell(cell => cell.IsFog).VO.LocalCoord);
        int KindOf(int type) => GDSManager.Instance.monsterGDS.Values.First(row => row.TYPE == type).ID;
        (MapCoord Where, int Type, int TypeId, int Picture, string? Words)[] cases =
        [
            (fogged, MapTypeConstants.CITY, -1, MapPictureBook.Fog, "mapres.fog.detail"),
            (fogged, MapTypeConstants.MONSTER, KindOf(MonsterConstants.TOWER_MONSTER), MapPictureBook.Fog, "mapres.fog.detail"),
            (seen, MapTypeConstants.CITY, -1, MapPictureBook.City, "mapres.city.detail"),
            (seen, MapTypeConstants.MONSTER, KindOf(MonsterConstants.TOWER_MONSTER), MapPictureBook.FogTower, "mapres.tower.detail"),
            (seen, MapTypeConstants.MONSTER, KindOf(MonsterConstants.MERCHANT), MapPictureBook.Merchant, "mapres.merchant.detail"),
            (seen, MapTypeConstants.MONSTER, KindOf(MonsterConstants.MERCHANT_STATION), MapPictureBook.Station, "mapres.merchant.station.detail"),
            (seen, MapTypeConstants.MONSTER, KindOf(MonsterConstants.COMMON_MONSTER), MapPictureBook.Monster, "mapres.monster.detail"),
            (seen, MapTypeConstants.ALLIANCE_CAMPSITE, -1, MapPictureBook.Camp, "mapres.barbariancamp.detail"),
            (seen, MapTypeConstants.THRONE_TOWER, -1, MapPictureBook.Fog, null),
        ];
        // Each kind of monster is painted as itself, on a picture of its own.
        var figures = GDSManager.Instance.monsterGDS.Values.Where(row => row.TYPE == MonsterConstants.COMMON_MONSTER)
            .GroupBy(row => row.AVATAR).ToList();
        Assert.True(figures.Count > 1);
        var paintings = figures.ConvertAll(figure => MapPictureBook.PicturePath(
            MapPictureBook.Monster, new MapCellVO(seen.x, seen.y, ZyrGameVO.kid) { obj_type = MapTypeConstants.MONSTER, obj_typeid = figure.First().ID }));
        Assert.Equal(figures.Count, paintings.Distinct().Count());
        Assert.All(paintings, painting => Assert.NotNull(Resources.LoadTexture(painting)));
        Assert.All(cases, shown => Assert.Equal(
            (shown.Picture, shown.Words),
            MapPictureBook.PageOf(new MapCellVO(shown.Where.x, shown.Where.y, ZyrGameVO.kid) { obj_type = shown.Type, obj_typeid = shown.TypeId })));
    }

    private static void AssertCard(Game game, int picture, string description, string? painting = null)
    {
        var card = game.Find<FTEMapAlert>();
        Assert.Equal(I18n.T(MapPictureBook.TitleKey(picture)), card.titleLabel.Text);
        Assert.Equal(I18n.T(description), card.descLabel.Text);
        Assert.NotNull(card.image.Texture);
        Assert.Same(Resources.LoadTexture(painting ?? MapPictureBook.PicturePath(picture)), card.image.Texture);
        Assert.Equal(I18n.T("common.details"), card.window.head!.title);
    }
}
