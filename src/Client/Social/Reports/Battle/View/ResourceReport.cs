/*
 * Builds and fills a panel of four resource lines under a title tab, for a battle report or for a
 * transport. Both SetData overloads run the same two steps: Dress picks the title and sprites,
 * then Fill writes the amounts and ends in Layout, which hides lines and sizes the panel. The
 * overloads differ in the prefix function they hand to Fill.
 */
namespace Zyr.Social;

/// <summary>The resources looted in a city fight, or carried by a transport: red for the one who lost them, green otherwise.</summary>
public sealed class ResourceReport : Component
{
    public const int Width = 1000;

    /// <summary>
    /// Short is the panel's height with wood and food alone: 46 for the title, two lines of 50, and
    /// 12 to spare.
    /// </summary>
    private const int Short = 158, LineHeight = ReportResourceItem.Height, TitleHeight = 46;
    private const string DefenderMark = "[9D1E0C]", GainerMark = "[2A5E2F]";

    public Label lblTitle = null!;
    public ReportResourceItem wood = null!, food = null!, stone = null!, ore = null!;
    public Sprite bg = null!, bgTab = null!, border = null!, bgBorder = null!;
    public Grid lines = null!;
    public ReportContent? report;

    /// <summary>
    /// Taken from border, which has zero alpha but is still sized by Layout, so read it after
    /// SetData.
    /// </summary>
    public int height => border.Height;

    public static ResourceReport Create() => Kit.Prototype<ResourceReport>(panel => Kit.Group(
        panel.bgBorder = Kit.Plate("common_out_bg", Width, Short).Pivoted(Pivot.TopLeft),
        panel.border = Kit.Plate("common_out_bg", Width, Short).Pivoted(Pivot.TopLeft).Set(it => it.Alpha = 0),
        panel.bg = Kit.Plate("common_bluebg", Width - 12, Short - TitleHeight - 6).Pivoted(Pivot.TopLeft).At(6, -TitleHeight),
        panel.bgTab = ReportParts.Banner(360, "common_messagetab_green", out panel.lblTitle),
        panel.lines = Kit.Column(
            LineHeight,
            (panel.wood = ReportResourceItem.Prototype(Width - 40, "ico_wood")).Node,
            (panel.food = ReportResourceItem.Prototype(Width - 40, "ico_food")).Node,
            (panel.stone = ReportResourceItem.Prototype(Width - 40, "ico_stone")).Node,
            (panel.ore = ReportResourceItem.Prototype(Width - 40, "ico_ore")).Node).At(20, -TitleHeight)));

    /// <summary>What the battle took from the reader, or brought him.</summary>
    public void SetData(ReportContent report)
    {
        this.report = report;
        var isDefender = report.isDefender;
        // The sprites tell the side while the amounts tell gain or loss: a defender gets the blue
        // ground and green tab although his figures carry the red mark.
        Dress(
            isDefender ? "dialogs.report.resource.lost" : "dialogs.report.resource.loot",
            isDefender ? ("common_bluebg", "common_messagetab_green", "common_out_bg") : ("common_redbg", "common_messagetab_red", "hongsediban"),
            Tone.Light);
        // The sign depends on each amount: a defender's 1200 gets the red mark and a minus, while
        // his 0 gets the mark alone.
        Fill(report.wood, report.food, report.stone, report.ore, amount => GetPrefix(isDefender, amount));
    }

    /// <summary>What a transport carried, in the colours of a gain and without a sign.</summary>
    public void SetData(TransportContent transport)
    {
        Dress("common.resource", ("common_bluebg", "common_messagetab_green", "common_out_bg"), Tone.Light);
        Fill(transport.wood, transport.food, transport.stone, transport.ore, _ => GainerMark);
    }

    /// <summary>The colour mark and the sign written before an amount.</summary>
    public static string GetPrefix(bool isDefender, int num) =>
        (isDefender ? DefenderMark : GainerMark) + (num <= 0 ? "" : isDefender ? "-" : "+");

    /// <summary>Stone and ore show only once the reader's own castle has come to them.</summary>
    public void Layout()
    {
        // Each line shown here adds 50 to the base height: with both, the panel is 158 + 100 = 258
        // high and its ground 258 - 46 - 6 = 206.
        var shown = new[] { (stone, ResourceConstants.STONE), (ore, ResourceConstants.ORE) };
        var panelHeight = Short;
        foreach (var (line, resource) in shown)
        {
            var isShown = CityProxy.Instance.IsResDisplay(resource);
            line.Node.SetActive(isShown);
            panelHeight += isShown ? LineHeight : 0;
        }
        // The grid is arranged only after the lines' visibility is settled.
        lines.Reposition();
        (border.Height, bgBorder.Height, bg.Height) = (panelHeight, panelHeight, panelHeight - TitleHeight - 6);
    }

    private void Dress(string title, (string Ground, string Tab, string Rim) sprites, Tone tone)
    {
        lblTitle.Toned(tone).Text = I18n.T(title);
        (bg.SpriteName, bgTab.SpriteName, bgBorder.SpriteName) = sprites;
        // The tab is fitted to the translated title, so the text has to be set before its width is
        // read.
        bgTab.Width = (int)lblTitle.Width + 68;
    }

    /// <summary>
    /// The prefix is worked out from vo.lost, the same amount that the line prints after it.
    /// </summary>
    private void Fill(ReportResourceVO w, ReportResourceVO f, ReportResourceVO s, ReportResourceVO o, Func<int, string> prefix)
    {
        foreach (var (line, vo) in new[] { (wood, w), (food, f), (stone, s), (ore, o) })
            line.SetData(vo, prefix(vo.lost));
        Layout();
    }
}
