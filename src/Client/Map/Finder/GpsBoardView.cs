/*
 * Lays out five cards in a row, each opening another content in the same window. Template builds
 * them through Card, which places a card by its index and hands back its title and picture for the
 * view's fields. The titles stay blank until the mediator's OnCreate fills them and calls
 * ShowPictures, so Template must have run by then. Monsters, resources and camps share FindGpsList
 * and differ only in the kind they pass; bookmarks and outposts open contents of their own.
 */
namespace Zyr.Map;

/// <summary>The position finder's board: bookmarks, map towers, monsters, resource sites and barbarian camps, each a card.</summary>
[Register(typeof(GpsBoardViewMediator))]
public sealed class GpsBoardView : ZyrContent
{
    /// <summary>
    /// The step is the card's width plus a gap of 10, so a change of CardWidth needs the same
    /// change in CardStep.
    /// </summary>
    private const int CardWidth = 184, CardHeight = 500, CardStep = 194, PictureSide = 150;

    public Label lblBookmark = null!, lblOutposts = null!, lblMonster = null!, lblResource = null!, lblCampsite = null!;
    public Widget cardBookmark = null!, cardOutposts = null!, cardMonster = null!, cardResource = null!, cardCampsite = null!;
    /// <summary>
    /// The bookmark card has no field here, as it shows a fixed icon that Template adds and nothing
    /// sets later.
    /// </summary>
    public Picture icoOutposts = null!, icoMonster = null!, icoResource = null!, icoCampsite = null!;
    public Sprite towerEmblem = null!;

    public void onBookmarkClick() => window.ShowContent(BookMarkNavigation.Content);

    public void onOuppostsClick() => window.ShowContent(MapTowerNavigation.Content, GpsQuery.For(GpsFindType.OUTPOST));

    public void onMonsterClick() => Find(GpsFindType.MONSTER);

    public void onResourceClick() => Find(GpsFindType.RESOURCE);

    public void OnCampsiteClick() => Find(GpsFindType.CAMPSITE);

    public void ShowPictures()
    {
        MapTowerItem.ShowTower(icoOutposts, towerEmblem);
        // FirstMonster searches the monster table on each read: of common monsters at levels 3 and
        // 1 it takes the one at level 1, and it gives 0 if there are none.
        MapTowerItem.ShowMonster(icoMonster, FirstMonster);
        // Food only lends its picture; the card itself searches by the general RESOURCE kind.
        MapProxy.Instance.setMapResMaterial(icoResource, MapTypeConstants.FOOD);
        MapTowerItem.ShowCamp(icoCampsite, isAlliance: false);
    }

    /// <summary>The monster of the lowest level, the first that a new lord meets on the map.</summary>
    private static int FirstMonster => GDSManager.Instance.monsterGDS.Values
        .Where(row => row.TYPE == MonsterConstants.COMMON_MONSTER).MinBy(row => row.LEVEL)?.ID ?? 0;

    /// <summary>
    /// A kind passed here needs its own case in FindGpsListMediator.OnCreate, whose default fetches
    /// nothing and leaves the list empty.
    /// </summary>
    private void Find(GpsFindType kind) => window.ShowContent(FindGpsList.Content, GpsQuery.For(kind));

    public static readonly ContentKey Content = new(ContentID.GPS_BOARD_VIEW);

    [Template(ContentID.GPS_BOARD_VIEW)]
    private static Node Template(GpsBoardView view) => Kit.Paper(
        Card(0, view.onBookmarkClick, "gps.bookmark.desc", out view.lblBookmark, out _, "GpsBookmark").Set(it => view.cardBookmark = it)
            .Holding(Kit.Icon("gps_bookmark", 120).At(CardWidth / 2f, -118)),
        Card(1, view.onOuppostsClick, "gps.outposts.desc", out view.lblOutposts, out view.icoOutposts, "GpsOutposts")
            .Set(it => view.cardOutposts = it).Holding(view.towerEmblem = Kit.Icon("ico_maptower", 120).At(CardWidth / 2f, -118)),
        Card(2, view.onMonsterClick, "gps.monster.desc", out view.lblMonster, out view.icoMonster, "GpsMonster")
            .Set(it => view.cardMonster = it),
        Card(3, view.onResourceClick, "gps.resource.desc", out view.lblResource, out view.icoResource, "GpsResource")
            .Set(it => view.cardResource = it),
        Card(4, view.OnCampsiteClick, "gps.campsite.desc", out view.lblCampsite, out view.icoCampsite, "GpsCampsite")
            .Set(it => view.cardCampsite = it));

    /// <summary>
    /// Translates the description at once but leaves the title blank for the mediator. The place
    /// counts from 0 at the left.
    /// </summary>
    private static Widget Card(int place, Action onClick, string desc, out Label title, out Picture picture, string marker)
    {
        // The plate and its button carry the same action, so the card opens from either.
        var card = Kit.RowPlate(CardWidth, CardHeight).Marked(marker).OnTap(onClick);
        // Offsets run down from the card's top edge, hence the minus signs. The portrait is 162
        // wide, which leaves (184 - 162) / 2 = 11 on each side, and the button sits at -452, 48
        // above the bottom edge.
        card.Holding(
            Kit.Portrait(out picture, PictureSide + 12, PictureSide + 12).At((CardWidth - PictureSide - 12) / 2f, -36),
            title = Kit.Heading().Fit(CardWidth - 16).At(CardWidth / 2f, -240),
            Kit.Divider(CardWidth - 40).At(CardWidth / 2f, -272),
            Kit.Paragraph(CardWidth - 28, I18n.T(desc)).Small().Centred().At(14, -292),
            Kit.PlainButton(onClick, I18n.T("common.goto")).Small(150).At(CardWidth / 2f, -CardHeight + 48));
        // Cards start at 24, 218, 412, 606 and 800, so the last one ends at 984.
        return card.At(24 + place * CardStep, -28);
    }
}

/// <summary>Titles the board and names its cards.</summary>
public sealed class GpsBoardViewMediator(GpsBoardView view) : ZyrContentMediator<GpsBoardView>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.gps"));
        (View.lblBookmark.Text, View.lblOutposts.Text, View.lblMonster.Text) =
            (I18n.T("common.bookmark"), I18n.T("common.fogtower"), I18n.T("common.abilities"));
        (View.lblResource.Text, View.lblCampsite.Text) = (I18n.T("common.resource"), I18n.T("common.barbariancamp"));
        // Called from here because it draws into the pictures and the emblem that Template has
        // assigned.
        View.ShowPictures();
    }
}
