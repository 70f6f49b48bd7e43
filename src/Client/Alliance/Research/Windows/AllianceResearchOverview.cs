namespace Zyr.Alliance;

/// <summary>The line over the board and the lists: the levels the alliance has reached, and the research its leaders recommend.</summary>
public sealed record ResearchOverview(int TotalLevels, string Recommended, int RecommendedTree)
{
    public static ResearchOverview Now()
    {
        var proxy = AllianceResearchProxy.Instance;
        var id = proxy.getRecommendID();
        return id < 1
            ? new(proxy.getTotalLevels(), I18n.T("common.none"), 0)
            : new(proxy.getTotalLevels(), proxy.getResearchName(id), proxy.getResearchType(id));
    }
}

/// <summary>
/// The overview's two halves, in reading order: the levels reached, and the recommended research on a capsule that opens it.
/// Each half holds its caption and its capsule at its own middle, with a rule between them.
/// </summary>
public sealed class AllianceResearchOverviewLine : Component
{
    public const int Height = 60;

    private const int TotalPill = 130, RecommendedPill = 300;

    public Label lblTotal = null!, lblTotalValue = null!, lblCurrent = null!, lblCurrentValue = null!;
    public Sprite recommended = null!;

    public event Action? OnRecommendedHandler;

    public void Show(ResearchOverview overview)
    {
        lblTotalValue.Text = overview.TotalLevels.FormatWithComma();
        lblCurrentValue.Text = overview.Recommended;
        lblCurrentValue.Toned(overview.RecommendedTree > 0 ? Tone.Gold : Tone.Light);
    }

    public static AllianceResearchOverviewLine Build(int width)
    {
        var line = new AllianceResearchOverviewLine();
        var half = width / 2f;
        Kit.DarkPlate(
            width,
            Height,
            Kit.HStack(
                14,
                line.lblTotal = Kit.Caption(I18n.T("common.research.alliance.total")),
                Kit.Pill(TotalPill, "alliance_tech", out line.lblTotalValue))
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(half / 2f, -Height / 2f),
            Kit.Sprite("divider", 4, Height - 20).At(half, -Height / 2f),
            Kit.HStack(
                14,
                line.lblCurrent = Kit.Caption(I18n.T("common.research.alliance.current")),
                line.recommended = Kit.Pill(RecommendedPill, "alliance_recommend", out line.lblCurrentValue)
                    .OnTap(() => line.OnRecommendedHandler?.Invoke()))
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(half * 1.5f, -Height / 2f)).With(line);
        // The figure and the name are what the line is read for, so they are printed at the captions' size, not the pill's small one.
        foreach (var value in (Label[])[line.lblTotalValue, line.lblCurrentValue])
            value.Toned(Tone.Gold).FontSize = Theme.NormalSize;
        return line;
    }
}
