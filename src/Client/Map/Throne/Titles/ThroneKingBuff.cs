namespace Zyr.Map;

/// <summary>
/// The panel of one title: its badge, who holds it and for how long, and what it does. From the titles of the own kingdom it also
/// opens the holder's profile. Tapping around it closes it.
/// </summary>
public sealed class ThroneKingBuff : Component
{
    public const int BuffSlots = 5;
    private const int Width = 560, Height = 400, LinesY = 150, LineStep = 36, BadgeFoot = 206, ButtonRoom = 100, Margin = 30;

    public Label lblHeading = null!, lblName = null!, lblTime = null!;
    public ThroneTitleIco ico = null!;
    public List<Label> buffNames = [], buffValues = [];
    public Button btnPlayer = null!;
    public Widget mask = null!;
    public int from;

    private Action? hidden;
    private Sprite card = null!;
    private int areaHeight;

    public ThroneTitleVO? title { get; private set; }

    /// <summary>The panel in the middle of an area of that size, which its mask covers.</summary>
    public static ThroneKingBuff Create(int areaWidth = 1000, int areaHeight = 484)
    {
        var panel = new ThroneKingBuff();
        List<Node> lines = [];
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var (name, value) = (Kit.Text().Leading().Fit(300), Kit.Text().Toned(Tone.Good).Trailing());
            (panel.buffNames, panel.buffValues) = ([.. panel.buffNames, name], [.. panel.buffValues, value]);
            lines.Add(name.At(200, -LinesY - slot * LineStep).Node);
            lines.Add(value.At(Width - 30, -LinesY - slot * LineStep).Node);
        }
        var card = panel.card = Kit.RowPlate(
            Width,
            Height,
            [
                (panel.lblHeading = Kit.Heading()).At(Width / 2f, -30).Node,
                (panel.ico = ThroneTitleIco.Create(72, 160)).Node.At(100, -150),
                (panel.lblName = Kit.Text().Leading().Fit(330)).At(200, -76).Node,
                (panel.lblTime = Kit.Note().Leading().Fit(330)).At(200, -110).Node,
                .. lines,
                (panel.btnPlayer = Kit.PrimaryButton(panel.OnClickPlayerInfo, I18n.T("common.userinfo")).Small(200)).At(Width / 2f, -Height + 44).Node,
            ]).Solid();
        panel.areaHeight = areaHeight;
        panel.mask = Kit.Area(areaWidth, areaHeight).Solid().OnTap(panel.Hide);
        var root = Kit.Layer(panel.mask.Node, card.At((areaWidth - Width) / 2f, -(areaHeight - Height) / 2f).Node);
        root.Attach(panel);
        root.SetActive(false);
        return panel;
    }

    public void Show(int source)
    {
        from = source;
        Node.SetActive(true);
    }

    public void Hide()
    {
        Node.SetActive(false);
        Cancel(ShowTime);
        var then = hidden;
        hidden = null;
        then?.Invoke();
    }

    public void SetData(ThroneTitleVO shown, Action? onHidden)
    {
        (title, hidden) = (shown, onHidden);
        lblHeading.Text = I18n.T("common.thronetitledetail");
        ico.SetThroneTitle(shown.titleType);
        lblName.Text = shown.playerId > 0 ? Markup.Plain(Utils.AddBrackets(shown.allianceTag, shown.playerName)) : I18n.T("common.notappoint");
        btnPlayer.Node.SetActive(shown.playerId > 0 && from == 1 && ZyrGameVO.kid == ZyrGameVO.CurrentKid);
        Cancel(ShowTime);
        ShowTime();
        Every(1, 1, ShowTime);

        var shownLines = shown.BuffLines;
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var line = slot < shownLines.Count ? shownLines[slot] : ("", "");
            (buffNames[slot].Text, buffValues[slot].Text) = line;
            buffValues[slot].Toned(line.Item2.StartsWith('-') ? Tone.Bad : Tone.Good);
        }
        Fit(Math.Min(shownLines.Count, BuffSlots));
    }

    /// <summary>The card ends under its last line, or under the button, and stays in the middle of its area.</summary>
    private void Fit(int lines)
    {
        var foot = Math.Max(BadgeFoot, LinesY + (lines - 1) * LineStep + LineStep / 2);
        var height = Math.Min(Height, foot + (btnPlayer.Node.ActiveSelf ? ButtonRoom : Margin));
        card.Height = height;
        card.Node.Y = -(areaHeight - height) / 2f;
        btnPlayer.Node.Y = -height + 44;
    }

    public void OnClickPlayerInfo()
    {
        if (title is not { playerId: > 0 } shown)
            return;
        Hide();
        Node.SendUp<ThroneTitleInfo>(view => view.ShowPlayer(shown.playerId));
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
