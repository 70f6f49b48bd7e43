namespace Zyr.Map;

/// <summary>
/// The king and the sixteen titles of the viewed kingdom, the rewards in one row and the punishments in the other. A title's slot
/// names its holder, or that nobody holds it; tapping it, or the king, opens the panel of that title.
/// </summary>
public sealed class ThroneTitleInfoKing : Component
{
    public const int PerRow = 8;
    private const int Margin = 16, KingWidth = 236, RowsX = Margin + KingWidth + Margin;
    private const int KingHeight = ThroneTitleInfo.PageHeight - 24, RowHeight = KingHeight / 2 + 6;

    /// <summary>The slots share the room right of the king, so that the longest title fits its ribbon.</summary>
    private const int SlotStep = (ThroneTitleInfo.PageWidth - RowsX - Margin - 2 * Margin) / PerRow;

    public ThroneTitleIco crown = null!;
    public Picture avatar = null!;
    public Label lblKingdom = null!, lblKingName = null!;
    public ThroneKingBuff holderPanel = null!;
    private Widget kingBlock = null!;
    public List<Label> rowHeadings = [];
    public List<ThroneTitleInfoPlayer> slots = [];
    public bool isInit;

    public ThroneTitleVO? king { get; private set; }

    public static ThroneTitleInfoKing Create()
    {
        var page = new ThroneTitleInfoKing();
        List<Node> rows = [];
        for (var row = 0; row < 2; row++)
        {
            var heading = Kit.Heading().Leading();
            page.rowHeadings.Add(heading);
            List<Node> cells = [heading.At(Margin, -26).Node];
            for (var index = 0; index < PerRow; index++)
            {
                var slot = ThroneTitleInfoPlayer.Create(SlotStep);
                page.slots.Add(slot);
                cells.Add(slot.Node.At(Margin + index * SlotStep, -62));
            }
            rows.Add(Kit.Inset(PerRow * SlotStep + 2 * Margin, RowHeight - 12, [.. cells]).At(RowsX, -12 - row * RowHeight).Node);
        }

        var kingBlock = page.kingBlock = Kit.Inset(
            KingWidth,
            KingHeight,
            (page.crown = ThroneTitleIco.Create(72, 200)).Node.At(KingWidth / 2f, -90),
            Kit.ItemCell(out page.avatar, 150).At(KingWidth / 2f, -240).Node,
            (page.lblKingName = Kit.Heading().Fit(KingWidth - 20)).At(KingWidth / 2f, -370).Node,
            (page.lblKingdom = Kit.Note().Fit(KingWidth - 20)).At(KingWidth / 2f, -420).Node).At(Margin, -12).OnTap(page.OnClickPlayer);
        page.holderPanel = ThroneKingBuff.Create();
        var root = Kit.Area(ThroneTitleInfo.PageWidth, ThroneTitleInfo.PageHeight, [kingBlock.Node, .. rows, page.holderPanel.Node]);
        root.Node.Attach(page);
        page.crown.SetThroneTitle(ThroneTitleType.GW);
        return page;
    }

    /// <param name="kingdom">The number of the viewed kingdom.</param>
    public void SetData(List<ThroneTitleVO> titles, ThroneTitleVO? kingTitle, int kingdom)
    {
        king = kingTitle;
        rowHeadings[0].Text = I18n.T("common.rewardtitle");
        rowHeadings[1].Text = I18n.T("common.punishtitle");
        if (kingTitle is not null)
        {
            lblKingdom.Text = $"{I18n.T("chat.tab.kingdom")}: {kingdom}";
            lblKingName.Text = Markup.Plain(Utils.AddBrackets(kingTitle.allianceTag, kingTitle.playerName));
            PlayerProxy.Instance.loadIconTexture(kingTitle.avatar, avatar, texture =>
            {
                if (king == kingTitle)
                    avatar.Texture = texture;
            });
        }
        for (var index = 0; index < slots.Count; index++)
        {
            slots[index].Node.SetActive(index < titles.Count);
            if (index < titles.Count)
                slots[index].SetData(titles[index]);
        }
        // The longest title sets the size of every title's name, so that none reads as more important for its shortness.
        Kit.PrintAtOneSize(slots.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.ico.lblName));
        isInit = true;
    }

    public void OnClickPlayer() => ShowHolder(
        new ThroneTitleVO
        {
            titleType = ThroneTitleType.GW,
            playerId = king?.playerId ?? 0,
            playerName = king?.playerName ?? "",
            allianceTag = king?.allianceTag ?? "",
        },
        crown.ico);

    /// <param name="badge">The badge that was tapped, at which the panel points.</param>
    public void ShowHolder(ThroneTitleVO title, Widget badge)
    {
        // Beside the badge, on the side away from the king's column, so that the king and his name stay in sight.
        var page = Node.ScreenBounds();
        holderPanel.popover.Preferred = kingBlock.Node.ScreenBounds().Centre.X > page.Centre.X ? PopoverSide.Left : PopoverSide.Right;
        holderPanel.Show(1, badge);
        holderPanel.SetData(title, null);
    }
}

/// <summary>One title's slot: its badge and its holder's name, cleared in the record itself once the title runs out.</summary>
public sealed class ThroneTitleInfoPlayer : Component
{
    /// <summary>The room between the bands of two badges side by side.</summary>
    private const int BandGap = 6;

    public ThroneTitleIco ico = null!;
    public Label lblName = null!;

    public ThroneTitleVO? title { get; private set; }

    public static ThroneTitleInfoPlayer Create(int width)
    {
        var slot = new ThroneTitleInfoPlayer();
        var root = Kit.Area(
            width,
            156,
            (slot.ico = ThroneTitleIco.Create(56, width - BandGap)).Node.At(width / 2f, -44),
            (slot.lblName = Kit.Note().Wrap(width - 6, 2).Centred()).Pivoted(Pivot.Top).At(width / 2f, -98).Node).OnTap(slot.OnClickPlayer);
        root.Node.Attach(slot);
        return slot;
    }

    public void SetData(ThroneTitleVO shown)
    {
        title = shown;
        ico.SetThroneTitle(shown.titleType);
        DrawName();
        Cancel(Tick);
        Every(1, 1, Tick);
    }

    public void OnClickPlayer()
    {
        if (title is { } shown)
            Node.SendUp<ThroneTitleInfoKing>(page => page.ShowHolder(shown, ico.ico));
    }

    private void Tick()
    {
        if (title is not { LeftTime: < 1 } lapsed)
            return;
        Cancel(Tick);
        (lapsed.playerId, lapsed.playerName) = (0, "");
        DrawName();
    }

    private void DrawName()
    {
        var vacant = string.IsNullOrEmpty(title?.playerName);
        lblName.Text = vacant ? I18n.T("throne.title.vacant") : Markup.Plain(Utils.AddBrackets(title!.allianceTag, title.playerName));
        lblName.Toned(vacant ? Tone.Link : Tone.Ink);
    }
}
