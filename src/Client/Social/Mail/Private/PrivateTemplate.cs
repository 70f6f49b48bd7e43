namespace Zyr.Social;

/// <summary>
/// A conversation between the player and one lord, newest first: the player's letters on one side and the other's on the other,
/// each as it was typed, with older letters on demand, a field to answer, a tap on the other's portrait for his profile, a
/// translation of his letters, a menu on each of his letters to copy it, block or unblock him or report it, and a button that
/// blocks or unblocks him.
/// </summary>
[Register(typeof(PrivateTemplateMediator))]
public sealed class PrivateTemplate : BaseMessageContentTemplate
{
    public const int SEND_TIME_OUT = 15;

    private const int TrayTop = 16, ListHeight = Height - 100 - TrayTop, LineWidth = Width - 60, BubbleWidth = 620, PortraitSide = 72, InputY = -Height + 44;

    public Stack lines = null!;
    public ScrollView scroll = null!;
    public Button btnMore = null!, btnSend = null!, btnBlock = null!, btnEmoji = null!;
    public ChatEmojiPanel emojiPanel = null!;
    public Label lblSend = null!, lblBlock = null!;
    public TextInput txtContent = null!;
    public RowMenu menu = null!;

    private readonly Dictionary<PrivateContent, Label> texts = [];
    private readonly Dictionary<PrivateContent, Sprite> bubbles = [];
    private int sendCount;
    private bool isBlocked;

    public List<PrivateContent> privateList { get; private set; } = [];
    public long type { get; private set; }
    public int totalCount { get; private set; }
    public int currentPage { get; private set; } = 1;
    public bool isSending { get; private set; }

    /// <summary>The other party of the conversation, from its first letter.</summary>
    public PrivateContent? First => privateList.FirstOrDefault();

    public event Action<PrivateTemplate>? OnOpenedHandler, OnMoreHandler;
    public event Action<PrivateContent, string>? OnSendHandler;
    public event Action<PrivateContent>? OnBlockPlayer, OnTranslationMsgHandler, OnReportHandler;
    public event Action<int>? OnShowProfileHandler;

    public override void Show(MessageSummaryVO row)
    {
        base.Show(row);
        type = row.type;
        currentPage = 1;
        privateList = [.. row.contentList.OfType<PrivateContent>()];
        OnOpenedHandler?.Invoke(this);
    }

    /// <summary>The letters loaded so far, out of the conversation's whole count.</summary>
    public void ShowLetters(int total, bool blocked)
    {
        totalCount = total;
        texts.Clear();
        bubbles.Clear();
        lines.Node.DestroyChildrenNow();
        lines.Add([.. privateList.Select(Line)]);
        btnMore.Node.SetActive(privateList.Count < totalCount);
        ShowBlocked(blocked);
    }

    public void AddOlder(List<PrivateContent> older, int total)
    {
        currentPage++;
        privateList.AddRange(older.Where(mail => privateList.All(loaded => loaded.id != mail.id)));
        totalCount = total;
        lines.Add([.. older.Select(Line)]);
        btnMore.Node.SetActive(privateList.Count < totalCount);
    }

    public void UpdateTranslation(PrivateContent mail)
    {
        if (texts.TryGetValue(mail, out var text))
            text.Text = ChatLineText.Typed(mail.ContentDetails);
    }

    public void ShowBlocked(bool blocked)
    {
        isBlocked = blocked;
        lblBlock.Text = I18n.T(blocked ? "mail.unblock" : "mail.block");
    }

    /// <summary>The plate of a letter's words, which opens the menu of the other party's letters.</summary>
    public Sprite? BubbleOf(PrivateContent mail) => bubbles.GetValueOrDefault(mail);

    /// <summary>The menu of the other party's letter: its text to the clipboard, his block undone or made, or a report of it.</summary>
    public void ShowLineMenu(PrivateContent mail, Widget bubble)
    {
        if (menu.Owner == mail)
            return;
        menu.Show(mail, bubble,
        [
            (I18n.T("common.copy"), () => App.Clipboard = mail.ContentDetails),
            (I18n.T(isBlocked ? "common.unblock" : "common.block"), () => OnBlockPlayer?.Invoke(mail)),
            (I18n.T("common.report"), () => OnReportHandler?.Invoke(mail)),
        ]);
    }

    /// <summary>While a letter is on its way the button waits, for the new mail or for at most <see cref="SEND_TIME_OUT"/> seconds.</summary>
    public void UpdateSend(bool sending)
    {
        isSending = sending;
        btnSend.IsUsable = !sending;
        Cancel(UpdateTime);
        Cancel(UpdateSearching);
        lblSend.Text = I18n.T("common.send");
        if (!sending)
            return;
        sendCount = 0;
        Every(1, 1, UpdateTime);
        Every(0, 0.5f, UpdateSearching);
    }

    public void OnSend()
    {
        if (First is { } first && !isSending)
            OnSendHandler?.Invoke(first, txtContent.Value);
        OnClear();
    }

    public void OnClear()
    {
        txtContent.SetSilently("");
        HideEmojiPanel();
    }

    public void DisplayEmojiPanel()
    {
        var shows = !emojiPanel.Node.ActiveSelf;
        emojiPanel.Node.SetActive(shows);
        if (shows)
            emojiPanel.Init();
    }

    public void HideEmojiPanel() => emojiPanel.Node.SetActive(false);

    /// <summary>An emoji goes in as its code, which every label draws as its picture, and the text typed next follows it.</summary>
    public void ClickEmoji(string code) => txtContent.Append(code);

    private void UpdateTime()
    {
        if (++sendCount >= SEND_TIME_OUT)
            UpdateSend(false);
    }

    private void UpdateSearching() => Utils.updateDoingText(lblSend);

    private void OnMore() => OnMoreHandler?.Invoke(this);

    private void OnBlock()
    {
        if (First is { } first)
            OnBlockPlayer?.Invoke(first);
    }

    /// <summary>A letter on the side of whoever wrote it: his portrait, his name and the time, and the text as he typed it.</summary>
    private Node Line(PrivateContent mail)
    {
        var mine = mail.isSelf;
        var text = texts[mail] = Kit.Text(ChatLineText.Typed(mail.ContentDetails)).WrapUpTo(BubbleWidth)
            .Set(it => it.Alignment = TextAlignment.Start);
        var head = Kit.HStack(
            12,
            Kit.Note(Markup.Plain(mail.from_name)).Toned(mine ? Tone.Ink : Tone.Heading).Node,
            Kit.Note(mail.formatTime()).Node);
        var bubble = bubbles[mail] = Kit.Inset(0, 0);
        var words = Kit.VStack(6, head.Node, text.Node).Padded(16, 10).Aligned(mine ? Align.End : Align.Start).OnPlate(bubble);
        var portrait = Kit.ItemCell(out var picture, PortraitSide);
        PortraitOf(mail, picture);
        if (!mine)
        {
            portrait.OnTap(() => OnShowProfileHandler?.Invoke(mail.from_id));
            bubble.OnTap(() => ShowLineMenu(mail, bubble));
        }
        Node[] parts = mail.canTranslation
            ? [portrait.Node, words.Node, Kit.RoundButton("alliance_translate", () => Translate(mail), side: 50).Node]
            : [portrait.Node, words.Node];
        var line = Kit.HStack(12, mine ? [.. parts.Reverse()] : parts).Aligned(Align.Start);
        return Kit.VStack(0, line.Node).Across(LineWidth).Aligned(mine ? Align.End : Align.Start).Node;
    }

    private void PortraitOf(PrivateContent mail, Picture picture) =>
        BundledIcon.Load(mail.writerIco, picture, texture => picture.Texture = texture);

    private void Translate(PrivateContent mail)
    {
        if (mail.isTranslating)
            return;
        if (mail.hasTranslation)
        {
            mail.isShowTranslation = !mail.isShowTranslation;
            UpdateTranslation(mail);
            return;
        }
        mail.isTranslating = true;
        OnTranslationMsgHandler?.Invoke(mail);
    }

    [Template(MailTemplates.Private)]
    private static Node Template(PrivateTemplate view)
    {
        const int sendWidth = 200, blockWidth = 180, emojiSide = 60, inputWidth = Width - sendWidth - blockWidth - emojiSide - 60;
        view.lines = Kit.VStack(14).Padded(0, 12);
        view.emojiPanel = ChatEmojiPanel.Build();
        view.emojiPanel.clickEmoji += view.ClickEmoji;
        view.menu = RowMenu.Create(Width, Height);
        var paper = Kit.Paper(
            Kit.Inset(
                Width,
                ListHeight,
                Kit.ScrollArea(
                    out view.scroll,
                    LineWidth,
                    ListHeight - 20,
                    Kit.VStack(
                        10,
                        view.lines.Node,
                        (view.btnMore = Kit.PlainButton(view.OnMore, I18n.T("mail.conversation.more")).Small(240)).Node)
                        .Aligned(Align.Centre).Across(LineWidth).Node).At(30, -10).Node).At(0, -TrayTop),
            (view.btnEmoji = Kit.RoundButton("#000", view.DisplayEmojiPanel, side: emojiSide)).At(emojiSide / 2f, InputY),
            (view.txtContent = Kit.Input(inputWidth, I18n.T("common.sendmessage.default"), SendMessage.DefaultLimit))
                .At(emojiSide + 20 + inputWidth / 2f, InputY),
            (view.btnSend = Kit.PrimaryButton(view.OnSend, I18n.T("common.send")).WithCaption(out view.lblSend).Wide(sendWidth))
                .At(emojiSide + inputWidth + 40 + sendWidth / 2f, InputY),
            (view.btnBlock = Kit.DangerButton(view.OnBlock).WithCaption(out view.lblBlock).Wide(blockWidth))
                .At(Width - blockWidth / 2f, InputY),
            Kit.Layer(view.emojiPanel.Node.At(0, InputY + 40 + ChatEmojiPanel.Height).Hidden()),
            Kit.Layer(view.menu.Node));
        view.scroll.DragStarted += view.menu.Hide;
        return paper;
    }
}
