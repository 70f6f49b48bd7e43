/*
 * Draws one research and keeps its running job's countdown moving, both in the lists and on the
 * detail page. Build lays out every part once, with the gathering, researching and highest-level
 * groups overlapping near the bottom; SetData then fills in a card and picks which groups are
 * visible. SetData may be called again on the same item with another card, which is how the list
 * redraws without rebuilding. The stored card is what Click and the repeating
 * UpdateResearchingTime read, so both follow the latest data.
 */
namespace Zyr.Alliance;

/// <summary>
/// One research on a card: its icon, name (or on the detail page its description), level and recommended mark, and either the
/// points gathered toward its next level, its job counting down, or that it has reached its highest level.
/// </summary>
public sealed class AllianceResearchItem : Component
{
    /// <summary>A list's card: three to a line, with the gaps between them, run as wide as the line over the list.</summary>
    public const int Width = (AllianceResearchListView.Width - (AllianceResearchListView.PerLine - 1) * AllianceResearchListView.Gap)
        / AllianceResearchListView.PerLine, Height = 220;

    public Picture icon = null!;
    public Label lbName = null!, lblLevel = null!, donatingCount = null!, donatingStatus = null!, researchingStatus = null!;
    public Label researchingTime = null!;
    public Slider donatingProgress = null!, researchingProgress = null!;
    public Node recommendGO = null!, donatingGO = null!, researchingGO = null!, maxLevelGO = null!;
    public Sprite plate = null!;
    public ResearchCard? card;

    public event Action<AllianceResearchVO>? OnClick;

    public void SetData(ResearchCard shown, bool isDetail)
    {
        card = shown;
        var research = shown.Research;
        Node.Name = $"{research.id}";
        // The texture arrives through a callback, by which time the icon may have been destroyed,
        // hence the check.
        AllianceResearchProxy.Instance.loadIconTexture2D(research.id, texture =>
        {
            if (icon.Exists()) icon.Texture = texture;
        }, icon);
        lbName.Text = isDetail ? research.Desc : research.Name;
        lblLevel.Text = Formatter.Level(shown.Level);
        recommendGO.SetActive(shown.IsRecommended);
        maxLevelGO.SetActive(shown.IsMax);
        researchingGO.SetActive(shown.IsResearching);
        donatingGO.SetActive(!shown.IsMax && !shown.IsResearching);
        // Stops the tick of the previous card first; otherwise it would run on after a research
        // ends, or be started a second time by a redraw.
        Cancel(UpdateResearchingTime);
        if (shown.IsResearching)
        {
            researchingStatus.Text = I18n.T("common.researching");
            Every(0, 1, UpdateResearchingTime);
            return;
        }
        // The cast keeps the fraction, so 30 of 120 gives 0.25 and not 0, and a limit of 0 is
        // divided as 1.
        donatingProgress.Value = (float)shown.Points / Math.Max(1, shown.Limit);
        donatingCount.Text = $"{shown.Points.FormatWithComma()}/{shown.Limit.FormatWithComma()}";
        donatingStatus.Text = shown.Status == AllianceResearchStatus.Ready ? I18n.T("common.research") : "";
    }

    public void Click()
    {
        // A tap before the first SetData finds no card and does nothing.
        if (card is { } shown) OnClick?.Invoke(shown.Research);
    }

    /// <summary>A card of the lists, or, as wide as the page, the detail page's.</summary>
    public static AllianceResearchItem Build(int width = Width, int height = Height)
    {
        var item = new AllianceResearchItem();
        const int side = 96;
        var textX = side + 30f;
        // A list card is 324 wide, so the text starts at 126 and the bar gets 324 - 126 - 20 =
        // 178, ending 20 short of the right edge.
        var barWidth = width - (int)textX - 20;
        // Y runs downward from the top edge, so -height + 40 lies 40 above the bottom whatever
        // height is passed.
        Kit.Area(
            width,
            height,
            item.plate = Kit.RowPlate(width, height).OnTap(item.Click),
            Kit.ItemCell(out item.icon, side).At(16 + side / 2f, -20 - side / 2f),
            item.recommendGO = Kit.Icon("alliance_recommend", 40).At(26, -26).Node,
            item.lblLevel = Kit.Note().At(16 + side / 2f, -side - 38),
            item.lbName = Kit.Text().Wrap(barWidth, maxLines: 3).Leading().At(textX, -22),
            item.donatingGO = Kit.Group(
                item.donatingProgress = Kit.Bar(barWidth, BarColor.Gold).At(textX + barWidth / 2f, -height + 40),
                item.donatingCount = Kit.Caption().Small().At(textX + barWidth / 2f, -height + 40),
                item.donatingStatus = Kit.Note().Toned(Tone.Good).Leading().At(textX, -height + 74)),
            item.researchingGO = Kit.Group(
                item.researchingProgress = Kit.Bar(barWidth, BarColor.Green).At(textX + barWidth / 2f, -height + 40),
                item.researchingTime = Kit.Caption().Small().At(textX + barWidth / 2f, -height + 40),
                item.researchingStatus = Kit.Note().Toned(Tone.Good).Leading().At(textX, -height + 74)),
            item.maxLevelGO = Kit.Group(
                Kit.Text(I18n.T("common.maxlevel")).Toned(Tone.Gold).At(textX + barWidth / 2f, -height + 44))).With(item);
        return item;
    }

    private void UpdateResearchingTime()
    {
        // A card without a job has nothing to count, so the tick ends itself.
        if (card?.Job is not { } job)
        {
            Cancel(UpdateResearchingTime);
            return;
        }
        researchingProgress.Value = job.percent;
        researchingTime.Text = Formatter.FormatTime(job.Lefttime);
        // Checked after the text is written, so the last figure still appears. The group stays
        // visible until the next SetData, which the mediators bring about when a job finishes.
        if (job.Lefttime < 1) Cancel(UpdateResearchingTime);
    }
}
