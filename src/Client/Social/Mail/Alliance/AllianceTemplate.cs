namespace Zyr.Social;

/// <summary>
/// A notice of an alliance: an invitation, with buttons to see the alliance, refuse or accept until it is answered, a refused
/// application, or a removal.
/// </summary>
[Register(typeof(AllianceTemplateMediator))]
public sealed class AllianceTemplate : BaseMessageContentTemplate
{
    private const int TextWidth = Width - 200, PortraitSide = 110, CardMargin = 30;

    public Label lblTitle = null!, lblTime = null!, lblDesc = null!;
    public AllianceBadge badge = null!;
    public Node buttonGroup = null!;
    public Widget card = null!;
    public Button btnView = null!, btnReject = null!, btnAccept = null!;

    public AllianceContent? content { get; private set; }

    public event Action<AllianceContent>? OnViewHandler, OnRejectHandler, OnAcceptHandler;

    public override void Show(MessageSummaryVO row)
    {
        base.Show(row);
        if (row.contentList[0] is AllianceContent notice)
            SetData(notice);
    }

    public void SetData(AllianceContent notice)
    {
        content = notice;
        lblTitle.Text = notice.title;
        lblTime.Text = notice.formatTime();
        lblDesc.Text = Markup.Plain(notice.desc);
        badge.SetBadge(new AllianceBadgeVO(notice.badge));
        buttonGroup.SetActive(notice.haveButtons);
    }

    /// <summary>The answer given: the buttons go once it is stored.</summary>
    public void Answered(AllianceContent notice)
    {
        if (notice == content)
            SetData(notice);
    }

    /// <summary>The window is as deep as the card and a margin round it, so that the card is not left in the middle of bare paper.</summary>
    public override int Depth => (int)Math.Min(Height, MathF.Ceiling(card.Height) + 2 * CardMargin);

    public override void FitDepth(int depth) => card.At(Width / 2f, -depth / 2f);

    private void Raise(Action<AllianceContent>? handler)
    {
        if (content is { } notice)
            handler?.Invoke(notice);
    }

    [Template(MailTemplates.Alliance)]
    private static Node Template(AllianceTemplate view)
    {
        var portrait = AllianceBadge.Build(out view.badge, PortraitSide);
        var body = Kit.VStack(
            18,
            Kit.HStack(
                24,
                Kit.Area(PortraitSide, PortraitSide, portrait.At(PortraitSide / 2f, -PortraitSide / 2f)).Node,
                Kit.VStack(
                    8,
                    (view.lblTitle = Kit.Heading().Leading().Wrap(TextWidth)).Node,
                    (view.lblTime = Kit.Note().Leading()).Node).Node)
                .Aligned(Align.Centre),
            Kit.Divider(Width - 80).Node,
            (view.lblDesc = Kit.Paragraph(Width - 80)).Node,
            Kit.Gap(20).Node,
            view.buttonGroup = Kit.HStack(
                24,
                (view.btnAccept = Kit.PrimaryButton(() => view.Raise(view.OnAcceptHandler), I18n.T("common.accept")).Wide(220)).Node,
                (view.btnReject = Kit.DangerButton(() => view.Raise(view.OnRejectHandler), I18n.T("common.reject")).Wide(220)).Node,
                (view.btnView = Kit.PlainButton(() => view.Raise(view.OnViewHandler), I18n.T("common.view")).Wide(220)).Node)
                .Aligned(Align.Centre).Node)
            .Aligned(Align.Centre).Across(Width).Padded(40, 24);
        // A notice says little: its card fits its words and stands in the middle of the room, as a letter laid on a desk.
        view.card = body.OnPlate(Kit.Inset(0, 0)).Pivoted(Pivot.Centre).At(Width / 2f, -Height / 2f);
        return Kit.Paper(view.card.Node);
    }
}
