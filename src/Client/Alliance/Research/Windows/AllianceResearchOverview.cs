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

/// <summary>The overview's labels, side by side on one line in reading order.</summary>
public sealed class AllianceResearchOverviewLine : Component
{
    public Label lblTotal = null!, lblTotalValue = null!, lblCurrent = null!, lblCurrentValue = null!;

    public event Action? OnRecommendedHandler;

    public void Show(ResearchOverview overview)
    {
        lblTotalValue.Text = overview.TotalLevels.FormatWithComma();
        lblCurrentValue.Text = $"[u]{overview.Recommended}[/u]";
    }

    public static AllianceResearchOverviewLine Build(int width)
    {
        var line = new AllianceResearchOverviewLine();
        Kit.DarkPlate(
            width,
            60,
            Kit.HStack(
                10,
                line.lblTotal = Kit.Caption($"{I18n.T("common.research.alliance.total")}:"),
                line.lblTotalValue = Kit.Caption().Toned(Tone.Gold).Large(),
                Kit.Gap(40),
                line.lblCurrent = Kit.Caption($"{I18n.T("common.research.alliance.current")}:"),
                line.lblCurrentValue = Kit.Caption().Toned(Tone.LightGood).Set(it => it.MaxWidth = 360)
                    .OnTap(() => line.OnRecommendedHandler?.Invoke()))
                .Aligned(Align.Centre).Pivoted(Pivot.Left).At(24, -30)).With(line);
        return line;
    }
}
