namespace Zyr.Social;

/// <summary>
/// One chat line: the writer's portrait, title and how long ago, and the bubble with the text, on the writer's side of the list.
/// Cells named in the text are links that move the map; a tap elsewhere on another lord's bubble opens its menu, and the button
/// beside it shows the line translated and back.
/// </summary>
public sealed class ChatMessageListItem : ViewListItem
{
    public const string TypeName = "ChatMessageListItem";

    public const int BubbleTextWidth = 660, ShortRow = 100, ShortText = 70, RowMargin = 70;

    private const int AvatarSide = 76, ColumnX = 96, TranslateSide = 50;
    private const float SpinDegreesPerSecond = -180;

    /// <summary>How often a line says again how long ago it was written, so that one left open does not read "now" for an hour.</summary>
    private const float AgeEverySeconds = 30;

    public int type;
    public Widget row = null!;
    public Picture ico_player = null!;
    public Sprite chatBg = null!;
    public Label lblContent = null!, lblTime = null!, lblName = null!;
    public Button btnTranslate = null!;
    public Sprite circle = null!, icoSystem = null!;

    public ChatVO? chatVO { get; private set; }

    public override string Type => TypeName + type;

    public override object? Data
    {
        get => chatVO;
        set => SetData((ChatVO)value!);
    }

    public static Node Template(ChatMessageListItem cell, int width, bool mine)
    {
        cell.type = mine ? 1 : 0;
        var bubble = Kit.VStack(0, cell.lblContent = Kit.Text().WrapUpTo(BubbleTextWidth).Set(it => it.Alignment = TextAlignment.Start))
            .Padded(18, 10)
            .OnPlate(cell.chatBg = Kit.Sprite(mine ? "chat_bubble_own" : "chat_bubble", 48, 48).OnTap(cell.ClickChatBg));
        var translate = Kit.Group(
            (cell.btnTranslate = Kit.RoundButton("alliance_translate", cell.OnClickTranslation, side: TranslateSide)).Node,
            (cell.circle = Kit.Icon("hud_spinner", TranslateSide)).Hidden().Node);
        var column = Kit.VStack(
            4,
            Kit.HStack(12, cell.lblName = Kit.Text().Small().Set(it => it.MaxWidth = 520), cell.lblTime = Kit.Note().Tiny()),
            Kit.HStack(10, bubble, Kit.Area(TranslateSide, TranslateSide, translate.At(TranslateSide / 2f, -TranslateSide / 2f))).Aligned(Align.Centre))
            .Across(width - 2 * ColumnX).Aligned(mine ? Align.End : Align.Start);
        var avatarX = mine ? width - AvatarSide / 2f - 8 : AvatarSide / 2f + 8;
        return cell.row = Kit.ListRow(
            width,
            ShortRow,
            Kit.ItemCell(out cell.ico_player, AvatarSide).OnTap(cell.ClickHeadIcon).At(avatarX, -AvatarSide / 2f - 8)
                .Holding((cell.icoSystem = Kit.Icon("hud_alliance", AvatarSide - 16)).Node).Node,
            column.At(ColumnX, -6).Node);
    }

    public void SetData(ChatVO line)
    {
        chatVO = line;
        var canTranslate = !line.isSelf && !line.isSystem && line.canTranslation;
        btnTranslate.Node.Parent!.SetActive(canTranslate);
        btnTranslate.Node.SetActive(!line.isTranslating);
        circle.Node.SetActive(line.isTranslating);
        btnTranslate.Icon!.SpriteName = line.isShowTranslation && line.hasTranslation ? "alliance_translated" : "alliance_translate";
        chatBg.SpriteName = BubbleOf(line);
        lblName.Text = Markup.Plain(line.chatTitle.Replace($"[FFF843]VIP{line.vip_level}[-] ", ""));
        if (line.chatTitle.StartsWith("[FFF843]", StringComparison.Ordinal))
            lblName.Text = $"[b08a1e]VIP{line.vip_level}[-] " + lblName.Text;
        ShowAge();
        Cancel(ShowAge);
        Every(AgeEverySeconds, AgeEverySeconds, ShowAge);
        lblContent.Text = ChatLineText.Display(line.chatMSG);
        row.Height = (int)GetItemHeight(line);
        // The alliance's own news bears its emblem rather than a lord's face.
        icoSystem.Node.SetActive(line.isSystem);
        ico_player.Node.SetActive(!line.isSystem);
        if (!line.isSystem)
            LoadAvatar(line);
    }

    private void ShowAge()
    {
        if (chatVO is { } line) lblTime.Text = Utils.FormatTime(line.time);
    }

    /// <summary>The row's height for the text the line shows now. Each of its two texts is measured once and kept in the line.</summary>
    public float GetItemHeight(ChatVO line)
    {
        if (line.isShowTranslation && line.hasTranslation)
            return line.itemtranslationheight = line.itemtranslationheight > 0 ? line.itemtranslationheight : Measure(line.chatMSG);
        return line.itemheight = line.itemheight > 0 ? line.itemheight : Measure(line.source_msg);
    }

    /// <summary>The bubble's own colour says what kind of line it is: the game's, another kingdom's, the player's or another lord's.</summary>
    public string BubbleOf(ChatVO line) => line switch
    {
        { isSystem: true } or { isBroadcast: true } or { isCustom: true } => "chat_bubble_notice",
        { isCross: true } => "chat_bubble_cross",
        _ => type == 1 ? "chat_bubble_own" : "chat_bubble",
    };

    public void ClickChatBg()
    {
        if (chatVO is not { } line)
            return;
        if (ChatLink.Parse(lblContent.LinkUnderPointer()) is { } link)
            Node.SendUp<ChatNavigation>(window => window.OpenLink(link));
        else if (lblContent.LinkUnderPointer() is null && line.canshowTips)
            Node.SendUp<ChatNavigation>(window => window.ShowLineMenu(this, line));
    }

    public void ClickHeadIcon()
    {
        if (chatVO is { isSelf: false, isSystem: false } line)
            Node.SendUp<ChatNavigation>(window => window.ClickHead(line.player_id));
    }

    /// <summary>A translation once here is switched with the text; a pending one is waited for.</summary>
    public void OnClickTranslation()
    {
        if (chatVO is not { isTranslating: false } line)
            return;
        if (line.hasTranslation)
        {
            line.isShowTranslation = !line.isShowTranslation;
            Node.SendUp<ChatNavigation>(window => window.UpdateMessageHeight());
            return;
        }
        line.isTranslating = true;
        SetData(line);
        Node.SendUp<ChatNavigation>(window => window.ClickTranslation(line));
    }

    protected override void Update()
    {
        if (circle.Node.ActiveSelf)
            circle.Node.LocalAngles += new Vector3(0, 0, SpinDegreesPerSecond * Time.Delta);
    }

    private float Measure(string text)
    {
        var shown = lblContent.Text;
        lblContent.Text = ChatLineText.Display(text);
        var height = lblContent.Height;
        lblContent.Text = shown;
        return height < ShortText ? ShortRow : height + RowMargin;
    }

    private void LoadAvatar(ChatVO line) => PlayerProxy.Instance.loadIconTexture(line.playerAvatar, ico_player, texture =>
    {
        if (chatVO == line)
            ico_player.Texture = texture;
    });
}
