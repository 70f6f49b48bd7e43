/*
 * Shows the throne's phase, a countdown and the reigning king. SetData keeps the proxy's own
 * ThroneVO, not a copy, and UpdateUI redraws from it, choosing the texts by phase and starting at
 * most one repeating countdown. The countdowns recompute the time left from that shared record at
 * each run, so they keep no counter of their own. A tap on the king's card goes up to ThroneInfo,
 * whose mediator asks for the profile.
 */
namespace Zyr.Map;

/// <summary>
/// The throne's phase with its countdown, and below it the king: his portrait, name and alliance, or a line saying that nobody
/// reigns. Tapping the king opens his profile.
/// </summary>
public sealed class ThroneInfoContent : Component
{
    private const int Width = ReportLayout.BigWidth, Height = ReportLayout.BigPageHeight, TextX = 420, TextWidth = Width - TextX - 40, KingHeight = 170;

    /// <summary>The king's card stands at the foot of the words, level with the foot of the throne's portrait.</summary>
    private const int PortraitHeight = Height - 34, KingTop = -12 - PortraitHeight + KingHeight;

    public Label lblTitle = null!, lblTime = null!, lblNoKing = null!, lblPlayerName = null!, lblAllianceName = null!;
    public Widget kingGroup = null!;
    public Picture avatar = null!;
    public AllianceBadge badge = null!;
    public Node badgeGroup = null!;

    public ThroneVO? throne { get; private set; }

    public static ThroneInfoContent Create()
    {
        var page = new ThroneInfoContent();
        var root = Kit.Area(
            Width,
            Height,
            // The throne stands on the night plate that every window gives its subject.
            Kit.Portrait(out var throne, 370, PortraitHeight).At(20, -12).Node,
            Kit.VStack(
                14,
                page.lblTitle = Kit.Heading().Leading().Fit(TextWidth),
                page.lblTime = Kit.Text().Leading().Fit(TextWidth),
                Kit.Paragraph(TextWidth, I18n.T("thronecontest.summary"))).At(TextX, -36).Node,
            page.kingGroup = Kit.Inset(
                TextWidth,
                KingHeight,
                Kit.ItemCell(out page.avatar, 120).At(80, -85).Node,
                Kit.Note(I18n.T("common.thronetitle.gw")).Leading().At(160, -36).Node,
                page.lblPlayerName = Kit.Heading().Leading().Fit(TextWidth - 190).At(160, -76),
                page.badgeGroup = AllianceBadge.Build(out page.badge, 56).At(190, -128),
                page.lblAllianceName = Kit.Text().Leading().Fit(TextWidth - 250).At(230, -128)).At(TextX, KingTop).OnTap(page.OnClickPlayerInfo),
            page.lblNoKing = Kit.Text().Toned(Tone.Soft).Wrap(TextWidth).Leading().At(TextX, KingTop - 40));
        // In this method throne is the picture made by Kit.Portrait, not the property that holds
        // the ThroneVO.
        throne.Texture = Resources.LoadTexture("Textures/Map/king");
        root.Node.Attach(page);
        return page;
    }

    public void SetData(ThroneVO record)
    {
        throne = record;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (throne is not { } shown)
            return;
        // Both countdowns write to lblTime, so both are stopped before the phase is read again.
        // Otherwise a change from peace to battle would leave the old one overwriting the new, and
        // repeated calls would pile up schedules.
        Cancel(NextBattleCountdown);
        Cancel(OccupyCountdown);
        ShowKing(shown.king);
        if (shown.state != ThroneState.Battle)
        {
            lblTitle.Text = I18n.T(shown.isFirstOne == 1 ? "common.thronepreparestate" : "common.throneclosestate");
            // The card and this line share the same place. The text is emptied whenever there is a
            // king, and ShowKing hides the card whenever there is none.
            lblNoKing.Text = shown.king is null ? I18n.T("common.nolastking") : "";
            // Called once directly so that the label is right at once, without waiting for the
            // schedule's first run.
            NextBattleCountdown();
            Every(1, 1, NextBattleCountdown);
            return;
        }

        lblTitle.Text = I18n.T("common.throneopenstate");
        // With nobody holding the throne there is no hold to count down, so the time is blanked
        // and neither countdown is started.
        if (shown.king is null)
        {
            lblNoKing.Text = I18n.T("common.nokingoccupy");
            lblTime.Text = "";
            return;
        }
        lblNoKing.Text = "";
        OccupyCountdown();
        Every(1, 1, OccupyCountdown);
    }

    public void OnClickPlayerInfo()
    {
        // An alliance can hold the throne while its leader's id is 0; such a king is shown, but
        // has no profile to open.
        if (throne?.king is { playerId: > 0 } king)
            Node.SendUp<ThroneInfo>(view => view.ShowKing(king.playerId));
    }

    private void ShowKing(KingVO? king)
    {
        kingGroup.Node.SetActive(king is not null);
        if (king is null)
            return;
        lblPlayerName.Text = Markup.Plain(king.playerName);
        lblAllianceName.Text = Markup.Plain(Utils.AddBrackets(king.allianceTag, king.allianceName));
        badgeGroup.SetActive(king.badgeVO is not null);
        if (king.badgeVO is { } shownBadge)
            badge.SetBadge(shownBadge);
        PlayerProxy.Instance.loadIconTexture(king.avatar, avatar, texture =>
        {
            // Drops a portrait that arrives after the throne has changed hands. As the record is
            // shared with the proxy, the check sees a new king as soon as his details are stored,
            // even before the next SetData.
            if (throne?.king == king)
                avatar.Texture = texture;
        });
    }

    private void NextBattleCountdown()
    {
        // With a start time of 1000 and a server time of 940 the label shows 60 seconds; once the
        // server time reaches 1000 the label is cleared and the schedule ends.
        if (throne is not { nextBattleTime: >= 1 } shown)
        {
            lblTime.Text = "";
            Cancel(NextBattleCountdown);
            return;
        }
        lblTime.Text = $"{I18n.T("common.remainingtime")}: {Formatter.FormatTime(shown.nextBattleTime)}";
    }

    private void OccupyCountdown()
    {
        if (throne is not { occupyTime: >= 1 } shown)
        {
            Cancel(OccupyCountdown);
            return;
        }
        lblTime.Text = $"{I18n.T("common.remainingtime")}: {Formatter.FormatTime(shown.occupyTime)}";
    }
}
