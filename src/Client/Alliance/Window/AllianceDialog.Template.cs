/*
 * Builds the node tree of the alliance window and fills the control fields that the rest of the
 * class reads. The header and notice line stand at fixed places; below them shows either the group
 * of pages, arrows, lights and bottom buttons or the event feed, which is laid over the same area.
 * Controls are wired straight to the view's methods. The description band and the feed start
 * hidden, and later calls decide what is seen.
 */
namespace Zyr.Alliance;

public sealed partial class AllianceDialog
{
    public const int PageWidth = 1036, PageHeight = 236;

    private const int Width = 1060, Left = 20, HeaderHeight = 140, InfoX = 160, GiftX = Width - 80;
    /// <summary>
    /// Offsets are negative because y falls down the window. NoticeRoom is 1060 - 170 = 890; the
    /// clip, the marquee's tail and the width test in UpdateNotice share it, so that a text scrolls
    /// just when the lane would cut it.
    /// </summary>
    private const int NoticeY = -166, NoticeHeight = 54, PagesY = -232, BottomY = -544, Lights = 3, LightStep = 24, FeedHeight = 372, NoticeRoom = Width - 170;
    private static readonly Vector2 NoticeFade = new(14, 0);
    private const int AboutWidth = 320;

    [Template(ContentID.ALLIANCE_DIALOG)]
    private static Node Template(AllianceDialog view)
    {
        // The prototypes come first because Pages hands pageOneItem to the carousel while the tree
        // is being built; set later, it would still be null there.
        view.pageOneItem = Kit.Prototype<AlliancePageOneItem>(AlliancePageOneItem.Template);
        view.pageTwoItem = Kit.Prototype<AlliancePageTwoItem>(AlliancePageTwoItem.Template);
        view.pageThreeItem = Kit.Prototype<AlliancePageThreeItem>(AlliancePageThreeItem.Template);
        return Kit.Paper(
            Header(view).At(Left, -14),
            view.noticeLine = Kit.RowPlate(
                Width,
                NoticeHeight,
                Kit.Icon("alliance_notice", 38).At(34, -NoticeHeight / 2f),
                NoticeLane(view).At(64, -NoticeHeight / 2f),
                view.btnEditNotice = Kit.RoundButton("alliance_edit", view.OnEditNotice, side: 44).At(Width - 36, -NoticeHeight / 2f))
                .OnTap(view.OnClickAllianceDynamic).At(Left, NoticeY),
            // An alliance seen from outside has no notice for its members: its description is headed in the notice's place.
            view.aboutBand = Kit.Ribbon(AboutWidth, out _, I18n.T("alliance.about")).At(Left + Width / 2f, NoticeY - NoticeHeight / 2f).Node.Hidden(),
            view.btnGroup = Kit.Group(
                Pages(view).At(Left + (Width - PageWidth) / 2f, PagesY),
                view.btnLeft = Kit.BackButton(view.OnClickLeftArrow).At(Left + 6, PagesY - PageHeight / 2f),
                view.btnRight = Kit.NextButton(view.OnClickRightArrow).At(Left + Width - 6, PagesY - PageHeight / 2f),
                Kit.Group([.. (view.lights = [.. Enumerable.Range(0, Lights).Select(Light)]).Select(light => light.Node)]),
                Bottom(view).At(Left + Width / 2f, BottomY)),
            (view.dynamicView = AllianceDynamicView.Build(Width, FeedHeight)).Node
                .At(Left, PagesY + 14).Hidden());
    }

    /// <summary>The notice's lane, in which a notice too long for it scrolls past again and again.</summary>
    private static Node NoticeLane(AllianceDialog view)
    {
        view.lblNotice = Kit.Text(I18n.T("alliance.default.notice")).Leading();
        view.marquee = view.lblNotice.Node.Attach(new LoopText(view.lblNotice) { tail = NoticeRoom });
        // The lane hangs at half the plate's height, so the clip reaches from 27 below its origin
        // to 27 above, the plate's whole 54.
        view.noticeLane = new Panel { StaysAboveParent = true, ClipRegion = new Rect(0, -NoticeHeight / 2f, NoticeRoom, NoticeHeight) };
        return view.noticeLane.Holding(view.lblNotice).Node;
    }

    /// <summary>The page lights sit in reading order under the pages, the first where reading starts.</summary>
    private static Sprite Light(int index) =>
        Kit.Sprite("common_lightoff").Set(light => light.Node.At(Left + Width / 2f + (index - (Lights - 1) / 2f) * LightStep, PagesY - PageHeight - 12));

    /// <summary>
    /// The name is fitted to 980 - 160 - 80 = 740, which ends it short of the gift button.
    /// </summary>
    private static Node Header(AllianceDialog view) => Kit.Inset(
        Width,
        HeaderHeight,
        AllianceBadge.Build(out view.badge, 96).At(84, -HeaderHeight / 2f),
        Kit.VStack(
            6,
            view.lblName = Kit.Heading().Leading().Fit(GiftX - InfoX - 80),
            Kit.HStack(
                12,
                view.lblLeader = Kit.Text().Leading().Set(it => it.MaxWidth = 420),
                view.btnSendMessage = Kit.RoundButton("alliance_mail", view.OnSendMessage, side: 40)).Aligned(Align.Centre),
            Kit.HStack(
                28,
                view.lblPower = Kit.Note().Leading(),
                view.lblMembers = Kit.Note().Leading(),
                view.lblLanguage = Kit.Note().Leading())).At(InfoX, -16),
        view.btnGift = Kit.RoundButton("alliance_gift", view.OnAllianceGift, side: 76)
            .Holding((view.giftCount = Kit.Badge()).Node.At(28, 28)).At(GiftX, -56),
        view.lblGiftLevel = Kit.Note().At(GiftX, -112));

    private static Node Pages(AllianceDialog view)
    {
        view.pageList = Kit.Carousel(PageWidth, PageHeight, view.pageOneItem);
        // Reads the field at each call, since SetPages replaces the list; a captured list would go
        // on giving the old count.
        view.pageList.numOfRows = _ => view.pages.Count;
        view.pageList.itemForRowAtIndexPath = view.GetItem;
        // A drag hides the arrows, and its end puts them back through HandleOnFinished, which also
        // works out the page reached.
        view.pageList.onListViewDragBegin = view.hideArrows;
        view.pageList.onListViewDragFinished = view.HandleOnFinished;
        return view.pageList.Node;
    }

    /// <summary>
    /// SetPages chooses which of these show. Joining needs the outside view and the mass message
    /// the member view, so it leaves at most three: 3 * 230 + 2 * 24 = 738 of the 1060 available.
    /// </summary>
    private static Node Bottom(AllianceDialog view) => Kit.HStack(
        24,
        view.btnComments = Kit.PlainButton(view.OnComments, I18n.T("common.alliancecomment")).Wide(230)
            .Holding((view.commentCount = Kit.Badge()).Node.At(100, 26)),
        view.btnMembers = Kit.PlainButton(view.OnAllianceMembers, I18n.T("common.alliancemembers")).Wide(230)
            .Holding(view.newMembers = Kit.Ribbon(90, out _, I18n.T("common.new")).At(70, 30).Node.Hidden()),
        view.btnMassMessage = Kit.PlainButton(view.OnMassMessage, I18n.T("common.alliancemassmessage")).Wide(230),
        view.btnJoin = Kit.PrimaryButton(view.OnJoin).Wide(230).WithCaption(out view.lblJoin))
        .Aligned(Align.Centre).Pivoted(Pivot.Centre).Node;
}
