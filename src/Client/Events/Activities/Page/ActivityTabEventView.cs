/*
 * Lays out the sections of the event tab once and refills them from the activity's details. Build
 * creates the nodes and stores them in the view's fields, so it must run before Show. Show can run
 * many times on the same view: it reuses the kingdom and task rows, rebuilds the reward cells, and
 * hides the sections that do not fit the kind of activity. Taps leave as events carrying at most a
 * stage index or a kingdom, and the page's mediator decides what opens.
 */
namespace Zyr.Events;

/// <summary>
/// The event tab of an activity's page, one scrolling column: the clock, points, difficulty and stage bar; the ways to earn
/// points; what the first places of the ranking win; and in an alliance event its three best members. A tap on a stage's chest
/// shows what the stage pays.
/// </summary>
public sealed class ActivityTabEventView : Component
{
    /// <summary>
    /// The log tab takes its width from here too, so a change moves both.
    /// </summary>
    public const int Width = 1020;

    /// <summary>
    /// Inner is 1020 - 2 * 14 = 992. The stage bar adds a margin of 30 at each end, so from BarX it
    /// reaches 330 + 600 + 60 = 990, just inside the header plate; a longer bar needs a smaller
    /// BarX or a wider column.
    /// </summary>
    private const int BarLength = 600, BarX = 330, HeaderHeight = 226, Participants = 3, Margin = 14, Inner = Width - 2 * Margin;

    // A section of rewards stands on a card across the column, its button at the far end from its heading.
    private const int CardPadding = 18, CardInner = Inner - 2 * CardPadding, FooterButton = 240, FooterGap = 24;

    public ScrollView scrollView = null!;
    public Activity_PaymentDataVO? vo;
    public Label first_lblTimeName = null!, first_lblTime = null!, first_lblPointName = null!, first_lblPoint = null!, lblDifficultly = null!, lblEntry = null!;
    public StageProgressUI m_slider = null!;
    public Sprite limitPoint = null!;
    /// <summary>
    /// Filled by Header; its length is also the highest difficulty that Show can display.
    /// </summary>
    public Sprite[] star = [];
    public Stack second = null!, fourth = null!, fifth = null!, six = null!, crossbody = null!, gridKvk = null!, second_list = null!;
    public Label six_lblStage = null!, six_point = null!;
    public Flow six_list = null!;
    public Label lblDouble = null!, fourth_lblDescTitle = null!;

    /// <summary>The heading of the column of points earned against a cap, shown while some way of earning has one.</summary>
    public Label progressTitle = null!;
    public Node doubleImage = null!;
    public Flow fourth_list = null!;
    public ActivityParticipateItem[] participateList = [];

    private ActivityClock clock = null!;

    /// <summary>Raised with the rewards of a tapped stage.</summary>
    public event Action<int>? StageTapped;

    /// <summary>Raised with the kingdom whose map the player goes to.</summary>
    public event Action<int>? KingdomTapped;

    /// <summary>Raised for the whole list of ranked rewards, of the strongest lords' rewards, or of the alliance's members.</summary>
    public event Action? MoreRewardsTapped, LordRewardsTapped, MembersTapped;

    /// <summary>
    /// The order of the sections in the call is their order down the column. Each section's method
    /// fills its own fields of the view, which is why the view is created first.
    /// </summary>
    public static ActivityTabEventView Build(int height)
    {
        var view = new ActivityTabEventView();
        var column = Kit.VStack(18, Header(view), Kingdoms(view), Tasks(view), Leaders(view), Members(view), Lords(view)).Padded(Margin, 8);
        var area = Kit.ScrollArea(out view.scrollView, Width, height, column.Node);
        area.Node.Attach(view);
        return view;
    }

    public void Show(Activity_PaymentDataVO details)
    {
        vo = details;
        var info = details.info;
        clock.Activity = info;
        first_lblPointName.Text = I18n.T(info.event_type == ActivityTypes.Alliance ? "event.tab.alliancepoint" : "event.tab.point") + ":";
        first_lblPoint.Text = info.event_point.FormatWithComma();
        // Activities without stages may have no requirement list; an empty one leaves the bar
        // without chests and hides the entry mark.
        var thresholds = info.requirement ?? [];
        m_slider.InitProgress(thresholds, info.event_point);
        ShowEntry(thresholds, info.access_leadboard);
        // The clamp keeps the text key within event.difficulty.0 to event.difficulty.4, as there
        // are four stars: a difficulty of 6 reads key 4 and lights all four, and one of -1 reads
        // key 0 and lights none.
        lblDifficultly.Text = I18n.T($"event.difficulty.{Math.Clamp(info.difficullty, 0, star.Length)}");
        foreach (var (index, one) in star.Index()) one.SpriteName = index < info.difficullty ? "event_star" : "event_star_off";

        ShowKingdoms(details);
        ShowTasks(details);
        ShowLeaders(details);
        // A lord activity keeps its own layout, whatever else it is.
        fifth.Node.SetActive(info.event_type == ActivityTypes.Alliance && !info.isLordActivity);
        // Places beyond the end of the list get null, which empties them: with two members the
        // third slot shows only its plate.
        foreach (var (index, slot) in participateList.Index()) slot.SetData(details.alliance_points.ElementAtOrDefault(index));
        ShowLords(details);
    }

    /// <summary>The kingdoms of a contest between kingdoms, best first; a lord activity keeps its own layout.</summary>
    private void ShowKingdoms(Activity_PaymentDataVO details)
    {
        var shown = details.info.isCross && !details.info.isLordActivity;
        crossbody.Node.SetActive(shown);
        var rows = gridKvk.Node.Children;
        var count = shown ? details.kvklist.Count : 0;
        // Surplus rows go from the end, so the indexes still to visit stay valid, and at once,
        // because the next loop starts from the new rows.Count. Going from five rows to three
        // kingdoms removes rows 4 and 3 and then adds none. A hidden section has a count of 0 and
        // loses all its rows.
        for (var index = rows.Count - 1; index >= count; index--) rows[index].DestroyNow();
        for (var index = rows.Count; index < count; index++)
            gridKvk.Add(ActivityKVKItem.Create(Inner).Set(row => row.GoTo += kingdom => KingdomTapped?.Invoke(kingdom)).Node);
        // One highest score is passed to all the rows as their common measure. It is 0 for an
        // empty list, where Max alone would throw, and never below 0.
        var highest = Math.Max(0, details.kvklist.Select(kingdom => kingdom.event_point).DefaultIfEmpty(0).Max());
        foreach (var (index, kingdom) in details.kvklist.Take(count).Index())
            gridKvk.Node.Children[index].Get<ActivityKVKItem>()!.SetData(kingdom, highest, index, count);
    }

    private void ShowLords(Activity_PaymentDataVO details)
    {
        var info = details.info;
        six.Node.SetActive(info.isLordActivity);
        // The old cells go before the early return, so a page refilled for another kind of
        // activity keeps none, and a repeated Show does not add a second set.
        six_list.Node.DestroyChildrenNow();
        if (!info.isLordActivity) return;
        six_lblStage.Text = I18n.T("event.tab.stage", ("now", info.cur_order), ("total", info.event_count));
        six_point.Text = details.event_group_point.FormatWithComma();
        if (details.lordRewardGDSList.Count > 0)
            six_list.Add([.. details.lordRewardGDSList[0].Select(reward => Cell(RewardVO.OfItem(reward[1], reward[2])))]);
    }

    /// <summary>
    /// Show leaves the scroll position alone, so coming back to the tab finds it where it was; the
    /// page calls this only when it is given new details.
    /// </summary>
    public void ResetScrollPos() => scrollView.ResetPosition();

    private void ShowEntry(IReadOnlyList<int> thresholds, int entry)
    {
        // The mark needs both stages to measure against and an entry score above 0. Its place
        // repeats the bar's own layout, with the bar at BarX and its chests starting a margin
        // further in: a share of 0.5 gives 330 + 30 + 300 = 660. Change one and the other must
        // follow.
        var shown = thresholds.Count > 0 && entry > 0;
        limitPoint.Node.SetActive(shown);
        lblEntry.Text = shown ? I18n.T("event.tab.view.leader.entry", ("num", entry.FormatWithComma())) : "";
        if (shown)
            limitPoint.Node.X = BarX + StageProgressUI.Margin + Utils.calculateStage([.. thresholds.Select(value => (long)value)], entry) * BarLength;
    }

    private void ShowTasks(Activity_PaymentDataVO details)
    {
        var rows = second_list.Node.Children;
        // A row receives its index only when created, so rows are removed and added only at the
        // end, which keeps each index true. Going from five tasks to three and then four drops
        // rows 4 and 3, then creates a new row 3.
        for (var index = rows.Count - 1; index >= details.demande.Count; index--) rows[index].DestroyNow();
        for (var index = rows.Count; index < details.demande.Count; index++) second_list.Add(ActivityPointItem.Create(Inner, index).Node);
        foreach (var (index, task) in details.demande.Index())
            second_list.Node.Children[index].Get<ActivityPointItem>()!.SetData(task.desc, task.point.FormatWithComma(), task.cur_point, task.max_point);
        // The test matches the one for a cap in ActivityPointItem.SetData, so the heading shows
        // exactly when some row shows its progress.
        progressTitle.Node.SetActive(details.demande.Exists(task => task.max_point >= 1));
        doubleImage.SetActive(details.info.doubles > 0);
        lblDouble.Text = $"x{details.info.doubles}";
    }

    private void ShowLeaders(Activity_PaymentDataVO details)
    {
        fourth.Node.SetActive(details.orderRewardGDSList.Count > 0);
        fourth_list.Node.DestroyChildrenNow();
        // With no ranked rewards the section is already hidden, and leaving here avoids reading
        // element 0 of an empty list. Past this point order_view_rewards must have an entry as
        // well.
        if (details.orderRewardGDSList.Count == 0) return;
        fourth_lblDescTitle.Text = I18n.T("event.tab.view.leader.reward.desc.title", ("rank", details.order_view_rewards[0].notice));
        fourth_list.Add([.. details.orderRewardGDSList[0].Select(reward => Cell(RewardVO.OfItem(reward[1], reward[2])))]);
    }

    private static Node Cell(RewardVO reward) => RewardListItem.Create(76).Set(cell => cell.SetData(reward)).Node;

    /// <summary>
    /// The nodes are assigned to the view while the arguments are evaluated, and the Set calls at
    /// the end run after that, so the clock finds its label and the tap handler its bar. The
    /// handler reads StageTapped at the time of the tap, so listeners may join later.
    /// </summary>
    private static Node Header(ActivityTabEventView view) => Kit.DarkPlate(
        Inner,
        HeaderHeight,
        Kit.VStack(
            8,
            view.first_lblTimeName = Kit.Caption(I18n.T("event.tab.view.point.time.remaining")).Small().Leading()
                .Set(it => it.MaxWidth = BarX - 40),
            view.first_lblTime = Kit.Caption().Leading().Set(it => it.MaxWidth = BarX - 40),
            Kit.HStack(8, view.first_lblPointName = Kit.Caption(), view.first_lblPoint = Kit.Title().Set(it => it.MaxWidth = 200)).Aligned(Align.Centre),
            Kit.HStack(
                4,
                [view.lblDifficultly = Kit.Caption().Small(), Kit.Gap(6), .. view.star = Stars()])
                .Aligned(Align.Centre),
            Kit.HStack(6, Kit.Icon("event_entry_mark", 26), view.lblEntry = Kit.Caption().Small().Set(it => it.MaxWidth = BarX - 70))
                .Aligned(Align.Centre)).At(24, -22).Node,
        (view.m_slider = StageProgressUI.Create(BarLength)).Node.At(BarX, -36),
        view.limitPoint = Kit.Icon("event_entry_mark", 28).At(BarX, -90))
        .Set(_ => view.clock = view.first_lblTime.Clock(Tone.Gold))
        .Set(_ => view.m_slider.MarkTapped += stage => view.StageTapped?.Invoke(stage)).Node;

    private static Stack Kingdoms(ActivityTabEventView view) => view.crossbody = Kit.VStack(
        10,
        Kit.Heading(I18n.T("event.tab.view.kvk.title")),
        view.gridKvk = Kit.VStack(ActivityKVKItem.Gap),
        Kit.Text(I18n.T("common.winning.kingdom")).Toned(Tone.Heading),
        Kit.Paragraph(Inner, I18n.T("common.winning.kingdom.desc")).Toned(Tone.Soft));

    private static Stack Lords(ActivityTabEventView view) => view.six = Card(
        Kit.HStack(14, Kit.Heading(I18n.T("event.tab.view.strongest.lord.reward.title")), view.six_lblStage = Kit.Text().Toned(Tone.Soft))
            .Aligned(Align.Centre),
        Kit.HStack(8, Kit.Text(I18n.T("event.tab.total.point") + ":"), view.six_point = Kit.Heading().Set(it => it.MaxWidth = 200)).Aligned(Align.Centre),
        view.six_list = Kit.Flow(CardInner, 10),
        Footer(() => view.LordRewardsTapped?.Invoke(), I18n.T("common.checkmore.reward")));

    /// <summary>A section of rewards on its card, as wide as the column.</summary>
    private static Stack Card(params ReadOnlySpan<Node> children) =>
        Kit.VStack(10, children).Across(Inner).Padded(CardPadding, 14).OnPlate(Kit.Inset(0, 0));

    /// <summary>The hint under a section's rewards, and at the far end the button to all of them.</summary>
    private static Stack Footer(Action onTap, string text) => Kit.HStack(
        FooterGap,
        Kit.Note(I18n.T("event.tab.view.tips")).Fit(CardInner - FooterButton - FooterGap).Set(it => it.Alignment = TextAlignment.Start),
        Kit.PlainButton(onTap, text).Small(FooterButton)).Aligned(Align.Centre);

    /// <summary>
    /// The number of stars sets the limit of the clamp in Show, so a fifth star would also need a
    /// text for event.difficulty.5.
    /// </summary>
    private static Sprite[] Stars() => [.. Enumerable.Range(0, 4).Select(_ => Kit.Icon("event_star_off", 26))];

    private static Stack Tasks(ActivityTabEventView view) => view.second = Kit.VStack(
        8,
        Kit.HStack(
            14,
            Kit.Heading(I18n.T("event.tab.view.getpoint.title")),
            view.doubleImage = Kit.Sprite("count_badge", 64, 34).Holding(view.lblDouble = Kit.Caption().Small()).Node.Hidden()).Aligned(Align.Centre),
        Kit.Paragraph(Inner, I18n.T("event.tab.view.getpoint.desc")).Toned(Tone.Soft),
        Kit.DarkPlate(
            Inner,
            40,
            Kit.Caption(I18n.T("event.tab.view.getpoint.title.requirement")).Leading().At(20, -20),
            Kit.Caption(I18n.T("event.tab.view.getpoint.title.point")).At(ActivityPointItem.PointX, -20),
            view.progressTitle = Kit.Caption(I18n.T("common.progress")).At(ActivityPointItem.ProgressX, -20)),
        view.second_list = Kit.VStack(0));

    private static Stack Leaders(ActivityTabEventView view) => view.fourth = Card(
        Kit.Heading(I18n.T("event.tab.view.leader.reward.title")),
        view.fourth_lblDescTitle = Kit.Text().Toned(Tone.Soft),
        view.fourth_list = Kit.Flow(CardInner, 10),
        Footer(() => view.MoreRewardsTapped?.Invoke(), I18n.T("common.checkmore.reward")));

    private static Stack Members(ActivityTabEventView view)
    {
        // The slots are made before the card that holds their nodes. Each is 956 / 3 - 12 = 306
        // wide, and three with two gaps of 18 take 954 of the card's inner 956.
        view.participateList = [.. Enumerable.Range(0, Participants).Select(_ => ActivityParticipateItem.Create(CardInner / Participants - 12))];
        return view.fifth = Card(
            Kit.Heading(I18n.T("event.tab.view.alliance.reward.title")),
            Kit.Paragraph(CardInner, I18n.T("event.tab.view.alliance.reward.desc")).Toned(Tone.Soft),
            Kit.HStack(18, [.. view.participateList.Select(slot => slot.Node)]),
            Footer(() => view.MembersTapped?.Invoke(), I18n.T("event.tab.view.alliance.pointlist")));
    }
}
