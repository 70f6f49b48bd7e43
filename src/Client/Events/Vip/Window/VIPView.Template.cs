/*
 * Builds the node tree of the VIP window and stores its controls in the view's fields, which the
 * rest of VIPView fills and switches. Template sets the head above the carousel of pages, with the
 * dots below and the help popup in a layer. Awake relies on the dot pattern and the carousel made
 * here.
 */
namespace Zyr.Events;

public sealed partial class VIPView
{
    public const int PageWidth = Width, PageHeight = 370;

    /// <summary>
    /// Offsets grow more negative downwards: the head ends at -14 - 168 = -182, the pages start at
    /// -196 and the dots stand at -196 - 370 - 16 = -582.
    /// </summary>
    private const int Width = 1060, Left = 20, HeadHeight = 168, HeadY = -14, PagesY = -196, DotsY = PagesY - PageHeight - 16;
    private const int InfoX = 262, BarWidth = 440, SideX = 880, ButtonWidth = 176, ButtonY = -124, ButtonStep = 190;

    // The prompt over the two buttons keeps clear of the bar on one side and of the help button on the other, breathing included.
    private const int HelpX = Width - 30, PromptStart = InfoX + BarWidth + 24, PromptEnd = HelpX - 60;
    /// <summary>
    /// The prompt may run from 726 to 970, so it is 244 wide and centred at 848; its text is fitted
    /// to 244 / 1.06, about 230, which still fits at full swell.
    /// </summary>
    private const int PromptWidth = PromptEnd - PromptStart, PromptX = (PromptStart + PromptEnd) / 2;
    private const float Breath = 1.06f;

    /// <summary>How far apart the page dots stand.</summary>
    public const int DotStep = 38;

    public static readonly ContentKey Content = new(ContentID.VIPVIEW_CONTENT);

    [Template(ContentID.VIPVIEW_CONTENT)]
    private static Node Template(VIPView view) => Kit.Paper(
        Head(view).At(Left, HeadY),
        Pages(view).At(Left, PagesY),
        view.pagePointsParent = Kit.Group(view.pagePointTemp = Kit.Sprite("common_lightoff").At(Left + Width / 2f, DotsY)),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));

    /// <summary>
    /// The countdown and the prompt share one place, and ShowActive shows one or the other. It
    /// switches the parent node of remainTime, so that label must stay a direct child of the row
    /// that also holds the clock icon.
    /// </summary>
    private static Sprite Head(VIPView view) => Kit.Inset(
        Width,
        HeadHeight,
        Kit.ItemCell(out view.playerIcon, 128).At(82, -HeadHeight / 2f),
        Kit.Icon("ico_vip_crown", 52).At(196, -44),
        view.vipLevel = Kit.Title().Large().Centred().At(196, -112),
        Kit.VStack(
            10,
            view.percent = Kit.Bar(BarWidth, BarColor.Gold, height: 30).WithCaption(out view.percentText),
            view.loginTomorrow = Kit.Text().Leading().Fit(BarWidth),
            view.loginDays = Kit.Note().Leading().Fit(BarWidth)).At(InfoX, -30),
        Kit.HStack(10, Kit.Icon("ico_time", 34), view.remainTime = Kit.Heading().Toned(Tone.Good))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(PromptX, -46).Node.Hidden(),
        view.activeAnimation = Kit.Group(
                view.clickActiveText = Kit.Text(I18n.T("common.click_to_active")).Toned(Tone.Bad).Fit((int)(PromptWidth / Breath)).Centred())
            .At(PromptX, -46).Set(PulseSlowly),
        view.activeVIPBtn = Kit.PrimaryButton(view.onClickActiveVIP, I18n.T("common.activevip")).Wide(ButtonWidth).WithCaption(out _)
            .Marked(VipTutorialTask.ActivateMarker).At(SideX - ButtonStep / 2f, ButtonY),
        view.addPointsBtn = Kit.GoldButton(view.onClickAddVIP, I18n.T("common.add_points")).Wide(ButtonWidth).WithCaption(out _)
            .At(SideX + ButtonStep / 2f, ButtonY),
        view.helpButton = Kit.HelpButton(view.onClickHelp).At(HelpX, -30));

    private static Node Pages(VIPView view)
    {
        // The prototype is kept in pageTemplate because ItemForRowAtIndexPath passes it to
        // ReuseOrCreate. The two callbacks must be set before ShowPages calls ReloadData.
        view.listPanel = Kit.Carousel(PageWidth, PageHeight, view.pageTemplate = VIPItem.Prototype(PageWidth, PageHeight));
        (view.listPanel.numOfRows, view.listPanel.itemForRowAtIndexPath) = (view.GetTotalNum, view.ItemForRowAtIndexPath);
        return view.listPanel.Node;
    }

    /// <summary>The prompt to activate breathes, so that a player without VIP time sees what he is missing.</summary>
    private static void PulseSlowly(Node prompt) => prompt.Attach(new ScaleTween
    {
        From = new Vector3(0.94f),
        To = new Vector3(Breath),
        Duration = 0.8f,
        Style = TweenStyle.PingPong,
    }).PlayForward();
}
