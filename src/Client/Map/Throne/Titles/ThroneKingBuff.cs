namespace Zyr.Map;

/// <summary>
/// The panel of one title: its badge, who holds it and for how long, and what it does, on a card beside the badge or name that was
/// tapped. From the titles of the own kingdom it also opens the holder's profile. Tapping around it closes it.
/// </summary>
public sealed class ThroneKingBuff : Component
{
    public const int BuffSlots = 5;
    private const int Width = 420, BadgeWidth = 150, BadgeHeight = 108, Spacing = 16, LineHeight = 34, ValueRoom = 96;

    public Label lblHeading = null!, lblName = null!, lblTime = null!;
    public ThroneTitleIco ico = null!;
    public List<Label> buffNames = [], buffValues = [];
    public Button btnPlayer = null!;
    public Popover popover = null!;
    public int from;

    private readonly List<Node> lines = [];
    private Node buttonRow = null!;
    private Action? hidden;

    public ThroneTitleVO? title { get; private set; }

    public bool IsShown => popover.IsOpen;

    /// <summary>The panel, hidden; its node goes anywhere in the view that shows it.</summary>
    public static ThroneKingBuff Create()
    {
        var panel = new ThroneKingBuff();
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var (name, value) = (Kit.Text().Leading().Fit(Width - ValueRoom), Kit.Text().Toned(Tone.Good).Trailing());
            (panel.buffNames, panel.buffValues) = ([.. panel.buffNames, name], [.. panel.buffValues, value]);
            panel.lines.Add(Kit.Area(Width, LineHeight, name.At(0, -LineHeight / 2f).Node, value.At(Width, -LineHeight / 2f).Node).Node);
        }
        const int besideBadge = Width - BadgeWidth - Spacing;
        var content = Kit.VStack(
            10,
            Kit.Area(Width, 36, (panel.lblHeading = Kit.Heading()).At(Width / 2f, -18).Node).Node,
            Kit.HStack(
                Spacing,
                Kit.Area(BadgeWidth, BadgeHeight, (panel.ico = ThroneTitleIco.Create(72, BadgeWidth)).Node.At(BadgeWidth / 2f, -50)).Node,
                Kit.VStack(
                    6,
                    (panel.lblName = Kit.Text().Leading().Wrap(besideBadge)).Node,
                    (panel.lblTime = Kit.Note().Leading().Wrap(besideBadge)).Node).Node)
                .Aligned(Align.Centre).Node,
            Kit.Divider(Width).Node,
            Kit.VStack(0, [.. panel.lines]).Node,
            panel.buttonRow = Kit.Area(
                Width, 64, (panel.btnPlayer = Kit.PrimaryButton(panel.OnClickPlayerInfo, I18n.T("common.userinfo")).Small(200)).At(Width / 2f, -36).Node)
                .Node)
            .Across(Width);
        panel.popover = Kit.Popover(content.Node);
        panel.popover.Closed += panel.OnClosed;
        panel.popover.Node.Attach(panel);
        return panel;
    }

    /// <param name="source">1 from the titles of the kingdom, which offer the holder's profile; 0 from anywhere else.</param>
    /// <param name="opener">The badge or name that was tapped, beside which the card stands.</param>
    public void Show(int source, Widget opener)
    {
        from = source;
        popover.Open(opener);
    }

    public void Hide()
    {
        if (popover.IsOpen)
            popover.Close();
        else
            OnClosed();
    }

    public void SetData(ThroneTitleVO shown, Action? onHidden)
    {
        (title, hidden) = (shown, onHidden);
        lblHeading.Text = I18n.T("common.thronetitledetail");
        ico.SetThroneTitle(shown.titleType);
        lblName.Text = shown.playerId > 0 ? Markup.Plain(Utils.AddBrackets(shown.allianceTag, shown.playerName)) : I18n.T("common.notappoint");
        var offersProfile = shown.playerId > 0 && from == 1 && ZyrGameVO.kid == ZyrGameVO.CurrentKid;
        btnPlayer.Node.SetActive(offersProfile);
        buttonRow.SetActive(offersProfile);
        Cancel(ShowTime);
        ShowTime();
        Every(1, 1, ShowTime);

        var shownLines = shown.BuffLines;
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var line = slot < shownLines.Count ? shownLines[slot] : ("", "");
            (buffNames[slot].Text, buffValues[slot].Text) = line;
            buffValues[slot].Toned(line.Item2.StartsWith('-') ? Tone.Bad : Tone.Good);
            lines[slot].SetActive(slot < shownLines.Count);
        }
    }

    public void OnClickPlayerInfo()
    {
        if (title is not { playerId: > 0 } shown)
            return;
        Hide();
        Node.SendUp<ThroneTitleInfo>(view => view.ShowPlayer(shown.playerId));
    }

    /// <summary>However the card closed, its clock stops and whoever opened it last hears of it once.</summary>
    private void OnClosed()
    {
        Cancel(ShowTime);
        var then = hidden;
        hidden = null;
        then?.Invoke();
    }

    private void ShowTime()
    {
        if (title is { playerId: >= 1, LeftTime: >= 1 } held)
        {
            lblTime.Text = $"{I18n.T("common.ending")}: {Formatter.FormatTime(held.LeftTime)}";
            return;
        }
        lblTime.Text = "";
        Cancel(ShowTime);
    }
}
