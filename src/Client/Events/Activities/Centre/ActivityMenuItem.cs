namespace Zyr.Events;

/// <summary>
/// The card of one activity in the event centre: its kind on a ribbon, its name, its clock, the mark of one not yet opened and its
/// multiplier. A points event also shows its stage bar and points; an information page, a lord activity and the top-up are drawn
/// shorter, without them. A row is reused only for the height it was made for.
/// </summary>
public sealed class ActivityMenuItem : ViewListItem
{
    public const string TypeName = nameof(ActivityMenuItem);
    public const int RowWidth = ActivityNavigation.Width, NormalHeight = 155, SpecialHeight = 120;

    private const int BarLength = 380, TextWidth = 470;

    public Label lblName = null!, lblSubName = null!, lblTime = null!, lblSlider = null!, lblDouble = null!, lblStage = null!;
    public StageProgressUI? slider;
    public Node tooltipObj = null!, doubleImage = null!;
    public ActivityVO? vo;
    public bool IsSpecial;

    private ActivityClock clock = null!;

    public override string Type => $"{TypeName}{(IsSpecial ? "Special" : "")}";

    public override object? Data
    {
        get => vo;
        set => SetData((ActivityVO)value!);
    }

    /// <summary>Information pages, lord activities and the top-up have no stage bar of their own on the card.</summary>
    public static bool isSpecialStyle(ActivityVO vo) =>
        vo.event_type is ActivityTypes.Information or ActivityTypes.Announcement || vo.isLordActivity || vo.isTopUp;

    public static float getHeight(ActivityVO vo) => isSpecialStyle(vo) ? SpecialHeight : NormalHeight;

    public static ActivityMenuItem Prototype(bool special) => Kit.Prototype<ActivityMenuItem>(row =>
    {
        row.IsSpecial = special;
        var height = special ? SpecialHeight : NormalHeight;
        var plate = Kit.ListRow(
            RowWidth,
            height,
            Kit.Ribbon(300, out row.lblName).At(170, -30),
            row.lblStage = Kit.Note().Leading().At(340, -30),
            row.lblSubName = Kit.Heading().Leading().Fit(TextWidth).At(24, special ? -66 : -74),
            row.lblTime = Kit.Text().Leading().Fit(TextWidth).At(24, special ? -98 : -112),
            special ? Kit.Group() : Kit.Group(
                (row.slider = StageProgressUI.Create(BarLength, small: true)).Node.At(TextWidth + 60, -14),
                Kit.HStack(8, Kit.Note(I18n.T("event.tab.point")), row.lblSlider = Kit.Text().Toned(Tone.Heading).Set(it => it.MaxWidth = 200))
                    .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(TextWidth + 90 + BarLength / 2f, -124).Node),
            row.doubleImage = Kit.Sprite("count_badge", 64, 34).At(RowWidth - 120, -30)
                .Holding(row.lblDouble = Kit.Caption().Small()).Node.Hidden(),
            row.tooltipObj = Kit.Sprite("count_badge", 70, 34).At(RowWidth - 50, -30)
                .Holding(Kit.Caption(I18n.T("common.new")).Small().Fit(64)).Node);
        row.clock = row.lblTime.Clock();
        return plate.OnTap(row.OnClickMenu).Node;
    });

    public void SetData(ActivityVO activity)
    {
        vo = activity;
        lblName.Text = activity.activity_title;
        lblSubName.Text = activity.activity_name;
        lblStage.Text = activity.isLordActivity
            ? I18n.T("event.tab.stage", ("now", activity.cur_order), ("total", activity.event_count))
            : "";
        lblTime.Text = "";
        clock.Activity = activity;
        if (!IsSpecial && activity.event_type is ActivityTypes.Personal or ActivityTypes.Alliance or ActivityTypes.CrossKingdom)
        {
            slider!.InitProgress(activity.requirement ?? [], activity.event_point);
            lblSlider.Text = activity.event_point.FormatWithComma();
        }
        UpdateIconState();
    }

    /// <summary>The multiplier when there is one, and the new mark until the player has opened the activity.</summary>
    public void UpdateIconState()
    {
        doubleImage.SetActive(vo!.doubles > 0);
        lblDouble.Text = $"x{vo.doubles}";
        tooltipObj.SetActive(!vo.tips_state);
    }

    public void OnClickMenu()
    {
        if (vo is { } activity)
            Node.SendUp<ActivityNavigation>(page => page.JumpViewFromMenu(activity));
    }
}
