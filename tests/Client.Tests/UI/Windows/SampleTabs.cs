/*
 * Builds a tabbed window from the castle pieces that SamplePage also uses. The template makes only
 * an empty tab panel; when the content is created, the mediator sets the title and has the view
 * add its two pages. The content's key carries no data type, so the mediator's OnCreate takes no
 * argument.
 */
namespace Zyr.Client.Tests.UI;

/// <summary>The castle in the tab windows' looks: its upgrade on one tab, what it is on another.</summary>
[Register(typeof(SampleTabsMediator))]
public sealed class SampleTabs : TabbedContent
{
    public const string UpgradeTab = "upgrade", AboutTab = "about";
    /// <summary>
    /// The portrait's column ends at 20 + 320 = 340, which leaves 20 before the text column at 360;
    /// that column ends at 360 + 620 = 980, within the page's 1000.
    /// </summary>
    private const int PageWidth = 1000, PortraitWidth = 320, PortraitHeight = 340, ColumnX = 360, ColumnWidth = 620;

    public TabPanel tabPage = null!;

    public static readonly ContentKey Content = new(SamplePage.Tabbed);

    [Template(SamplePage.Tabbed)]
    private static Node Template(SampleTabs view) => Kit.Paper(view.tabPage = Kit.TabPanel().At(0, 16));

    /// <summary>The pages, laid out for the room under the tabs.</summary>
    public void AddPages()
    {
        // Buttons gets null for its view, so its upgrade button is not stored anywhere and a tap
        // on it opens no second page.
        tabPage.AddPage(UpgradeTab, "الترقية", Kit.Group(
            SamplePage.Castle(PortraitWidth, PortraitHeight).At(20, -18).Node,
            SamplePage.Requirements(ColumnWidth, 66).At(ColumnX, -10),
            SamplePage.Buttons(null, ColumnX, ColumnWidth, -456)));
        tabPage.AddPage(AboutTab, "عن القلعة", Kit.Group(
            SamplePage.Castle(PortraitWidth, PortraitHeight).At(20, -18).Node,
            Kit.Heading("القلعة").Leading().At(ColumnX + 6, -32),
            Kit.Paragraph(
                PageWidth - ColumnX - 30,
                "القلعة قلب المدينة: لا يعلو مبنى على مستواها، وكل مستوى جديد منها يفتح مباني وجنودًا وأبحاثًا لم تكن، "
                + "ويزيد عدد الجيوش التي تخرج منها معًا.").At(ColumnX, -64)));
    }
}

public sealed class SampleTabsMediator(SampleTabs view) : ZyrContentMediator<SampleTabs>(view)
{
    protected override void OnCreate()
    {
        SetTitle("القلعة");
        // Needs the panel that the template assigned, and is called once, as each call adds both
        // pages again.
        View.AddPages();
    }
}
