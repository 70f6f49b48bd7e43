namespace Zyr.Alliance;

/// <summary>One kind of donation as the page offers it: what it costs, how many are left, and what it earns.</summary>
public sealed record DonationOffer(string Icon, int Cost, int Left, int Points, int Funds, int Loyalty)
{
    /// <summary>The stock is shown only while it is short of full and known.</summary>
    public bool ShowsLeft => Left is >= 0 and < AllianceDonations.MAX_DONATE_COUNT;
}

/// <summary>Everything the detail page shows of one research, worked out from the model by its mediator.</summary>
/// <param name="Wait">Seconds before the member may donate, or 0.</param>
public sealed record ResearchDetail(
    ResearchCard Card, string ThisValue, string? NextValue, bool ShowsRecommend, bool IsRecommended, bool ShowsResearch, bool MayResearch,
    int Wait, DonationOffer? Resource, DonationOffer? Gold);

/// <summary>
/// One alliance research: its card, the value of its effect now and at the next level, and what the member can do: donate resources
/// or gold, buy back spent donations, start the research once its points are full, or recommend it.
/// </summary>
[Register(typeof(AllianceResearchDetailMediator))]
public sealed class AllianceResearchDetail : ZyrContent
{
    public const int TYPE_RES = 1, TYPE_GOLD = 2;

    /// <summary>The three gains of a donation share one line, which fits between its rewards and its button.</summary>
    private const string GainsGap = "   ";

    private const int Width = 1000, Left = 50, ColumnWidth = 484, DonationsY = -310, WaitDisc = 120, WaitRays = 170;

    public static readonly ContentKey<AllianceResearchVO> Content = new(ContentID.ALLIANCE_RESEARCH_DETAIL);

    public AllianceResearchItem allianceResearchItem = null!;
    public Label thisRankValue = null!, nextRankValue = null!, recommendDonate = null!;
    public Node nextLine = null!, donateGo = null!, donateCountdownGo = null!;
    public Button recommendBtn = null!, researchBtn = null!, resDonateBtn = null!, goldDonateBtn = null!;
    public DonationColumn resColumn = null!, goldColumn = null!;
    public Label donateCountdownTime = null!;
    public ResearchDetail? shown;
    private int waitUntil;

    public event Action? OnClickRecommend, OnClickResearch, OnClickResDonate, OnClickGoldDonate, OnClickInfo, OnWaitOver;

    public void Show(ResearchDetail detail)
    {
        shown = detail;
        allianceResearchItem.SetData(detail.Card, isDetail: true);
        thisRankValue.Text = detail.ThisValue;
        nextLine.SetActive(detail.NextValue is not null);
        nextRankValue.Text = detail.NextValue ?? "";
        recommendBtn.Node.SetActive(detail.ShowsRecommend);
        recommendDonate.Text = I18n.T(detail.IsRecommended ? "alliance.research.unrecommend" : "alliance.research.recommend");
        researchBtn.Node.SetActive(detail.ShowsResearch);
        researchBtn.IsUsable = detail.MayResearch;
        donateGo.SetActive(detail.Resource is not null);
        if (detail.Resource is { } resource) resColumn.Show(resource);
        if (detail.Gold is { } gold) goldColumn.Show(gold);
        donateCountdownGo.SetActive(detail.Wait > 0);
        Cancel(CountDown);
        if (detail.Wait > 0)
        {
            waitUntil = Settings.ServerTime + detail.Wait;
            Every(0, 1, CountDown);
        }
    }

    /// <summary>
    /// What one donation brought: its points, the alliance's funds and the donor's loyalty float up from the button pressed, and
    /// each crit in turn.
    /// </summary>
    public void ShowGains(bool isGold, int points, int funds, int loyalty, IReadOnlyList<int> crits)
    {
        var gains = (isGold ? goldColumn : resColumn).gains;
        string[] each =
        [
            $"{I18n.T("common.research")}: +{points.FormatWithComma()}",
            $"{I18n.T("common.alliancefunds")}: +{funds.FormatWithComma()}",
            $"{I18n.T("common.loyalty")}: +{loyalty.FormatWithComma()}",
        ];
        gains.Add(string.Join(GainsGap, each), ColorConstants.COST_GREEN_COLOR_TINT, 0.6f);
        foreach (var (index, rate) in crits.Index())
            After(0.3f * index, () => gains.Add($"{I18n.T("common.crit")} x {rate}", Theme.GoldFoot, 0.8f));
    }

    private void ShowInfo() => OnClickInfo?.Invoke();

    private void CountDown()
    {
        var left = Math.Max(0, waitUntil - Settings.ServerTime);
        donateCountdownTime.Text = Formatter.FormatTime(left);
        if (left > 0) return;
        Cancel(CountDown);
        OnWaitOver?.Invoke();
    }

    [Template(ContentID.ALLIANCE_RESEARCH_DETAIL)]
    private static Node Template(AllianceResearchDetail view) => Kit.Paper(
        // The card runs the page's whole width; an officer's two buttons stand in the band of the levels' values, at its far end, so
        // that a member who has none of them sees no gap where they would be.
        (view.allianceResearchItem = AllianceResearchItem.Build(Width, 170)).Node.At(Left, -16),
        Kit.Inset(
            Width,
            96,
            Kit.VStack(
                10,
                Kit.HStack(8, Kit.Text($"{I18n.T("this.rank")}:"), view.thisRankValue = Kit.Text().Toned(Tone.Heading)),
                view.nextLine = Kit.HStack(8, Kit.Text($"{I18n.T("next.rank")}:"), view.nextRankValue = Kit.Text().Toned(Tone.Good))
                    .Node).Pivoted(Pivot.Left).At(24, -48)).At(Left, -200),
        view.recommendBtn = Kit.PlainButton(() => view.OnClickRecommend?.Invoke()).WithCaption(out view.recommendDonate).Wide(200)
            .At(Left + Width - 118, -248),
        view.researchBtn = Kit.PrimaryButton(() => view.OnClickResearch?.Invoke(), I18n.T("common.research")).Wide(200)
            .At(Left + Width - 334, -248),
        view.donateGo = Kit.Group(
            (view.resColumn = DonationColumn.Build(ColumnWidth, () => view.OnClickResDonate?.Invoke(), view.ShowInfo, out view.resDonateBtn)).Node
                .At(Left, DonationsY),
            (view.goldColumn = DonationColumn.Build(ColumnWidth, () => view.OnClickGoldDonate?.Invoke(), view.ShowInfo, out view.goldDonateBtn)).Node
                .At(Left + Width - ColumnWidth, DonationsY)),
        // While the donations wait, the wait stands on a plate in the place of the two ways of donating, as wide as both: an
        // hourglass on a disc over the words and the time left, so that the plate reads as a pause, not as an empty box.
        view.donateCountdownGo = Kit.RowPlate(
            Width,
            DonationColumn.Height,
            Kit.Group(
                Zyr.Hud.HudKit.Rays(WaitRays).Set(rays => rays.Alpha = 0.35f),
                Kit.Sprite("round_btn", WaitDisc, WaitDisc).Node,
                Kit.Icon("ico_time", WaitDisc * 5 / 8).Node).At(Width / 2f, -WaitDisc / 2f - 26),
            Kit.VStack(
                8,
                Kit.Text(I18n.T("research.alliance.donate_countdown")),
                view.donateCountdownTime = Kit.Heading().Toned(Tone.Bad))
                .Aligned(Align.Centre).Pivoted(Pivot.Top).At(Width / 2f, -WaitDisc - 46)).At(Left, DonationsY).Node.Hidden());
}

/// <summary>One way of donating: its cost, the donations left, what one earns, and the button.</summary>
public sealed class DonationColumn : Component
{
    /// <summary>As tall as the paper leaves below the research's level.</summary>
    public const int Height = 286;

    private const int ButtonY = -244, GainsY = -176, GainSize = 22, GainRise = 16;

    /// <summary>The middle of the room above the gains, where what a donation costs and earns stands, however many lines it has.</summary>
    private const int TermsY = -82;

    /// <summary>What a donation here brought, rising from above the button into the room kept for it, so that it passes over no words.</summary>
    public FloatingText gains = null!;

    public Label lblCost = null!, lblCount = null!;
    public Label[] rewards = [];
    public Sprite icon = null!;
    public Node countGo = null!;
    public Button btnInfo = null!;

    public void Show(DonationOffer offer)
    {
        icon.SpriteName = offer.Icon;
        lblCost.Text = offer.Cost.FormatWithComma();
        countGo.SetActive(offer.ShowsLeft);
        lblCount.Text = $"{offer.Left}/{AllianceDonations.MAX_DONATE_COUNT}";
        lblCount.Toned(offer.Left == 0 ? Tone.Bad : Tone.Good);
        (rewards[0].Text, rewards[1].Text, rewards[2].Text) =
            ($"+{offer.Points.FormatWithComma()}", $"+{offer.Funds.FormatWithComma()}", $"+{offer.Loyalty.FormatWithComma()}");
    }

    /// <summary>A column whose info button tells how spent donations come back.</summary>
    public static DonationColumn Build(int width, Action donate, Action info, out Button button)
    {
        var column = new DonationColumn();
        var labels = new Label[3];
        Kit.RowPlate(
            width,
            Height,
            Kit.VStack(
                12,
                Kit.HStack(6, column.icon = Kit.Icon("ico_food", 40), column.lblCost = Kit.Heading()).Aligned(Align.Centre),
                column.countGo = Kit.HStack(6, Kit.Note(I18n.T("common.alliance.donations.left")), column.lblCount = Kit.Text()).Aligned(Align.Centre).Node,
                Kit.HStack(
                    16,
                    Kit.Note($"{I18n.T("common.reward")}:"),
                    Kit.HStack(4, Kit.Icon("alliance_tech", 30), labels[0] = Kit.Text().Toned(Tone.Good)).Aligned(Align.Centre),
                    Kit.HStack(4, Kit.Icon("common_gold", 30), labels[1] = Kit.Text().Toned(Tone.Good)).Aligned(Align.Centre),
                    Kit.HStack(4, Kit.Icon("common_sliver", 30), labels[2] = Kit.Text().Toned(Tone.Good)).Aligned(Align.Centre))
                    .Aligned(Align.Centre))
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(width / 2f, TermsY),
            button = Kit.PrimaryButton(donate, I18n.T("common.donate")).Wide(220).At(width / 2f, ButtonY),
            column.btnInfo = Kit.HelpButton(info).At(width - 34, -34),
            (column.gains = new FloatingText { FontSize = GainSize }).Node.At(width / 2f, GainsY)).With(column);
        column.gains.OffsetCurve.Keys[^1] = (column.gains.OffsetCurve.Keys[^1].Time, GainRise);
        column.rewards = labels;
        return column;
    }
}
