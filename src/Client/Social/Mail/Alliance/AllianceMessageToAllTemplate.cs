namespace Zyr.Social;

/// <summary>The letters written to every member of the alliance, newest first, each with its writer and its text as typed.</summary>
[Register(typeof(AllianceMessageToAllTemplateMediator))]
public sealed class AllianceMessageToAllTemplate : BaseMessageContentTemplate
{
    private const int RowWidth = Width - 60, PortraitSide = 80;

    /// <summary>The tray stands clear of the title band by as much as it stands clear of the paper's foot, as a conversation's does.</summary>
    private const int TrayTop = 16, TrayHeight = Height - TrayTop;

    /// <summary>Between the tray's edge and the letters that scroll in it.</summary>
    private const int ScrollInset = 10;

    public Stack rows = null!, letters = null!;
    public Sprite tray = null!;
    public Widget room = null!;
    public ScrollView scroll = null!;
    public Button btnMore = null!;

    public List<PrivateContent> contents { get; private set; } = [];
    public int totalCount { get; private set; }
    public int currentPage { get; private set; } = 1;

    public event Action<AllianceMessageToAllTemplate>? OnOpenedHandler, OnMoreHandler;

    public override void Show(MessageSummaryVO row)
    {
        base.Show(row);
        (contents, currentPage) = ([.. row.contentList.OfType<PrivateContent>()], 1);
        OnOpenedHandler?.Invoke(this);
    }

    public void ShowLetters(int total)
    {
        totalCount = total;
        rows.Node.DestroyChildrenNow();
        rows.Add([.. contents.Select(Row)]);
        btnMore.Node.SetActive(contents.Count < totalCount);
        scroll.ResetPosition();
    }

    public void AddOlder(List<PrivateContent> older, int total)
    {
        currentPage++;
        var fresh = older.Where(mail => contents.All(loaded => loaded.id != mail.id)).ToList();
        contents.AddRange(fresh);
        totalCount = total;
        rows.Add([.. fresh.Select(Row)]);
        btnMore.Node.SetActive(contents.Count < totalCount);
    }

    /// <summary>
    /// A letter or two lie in a tray as deep as they are, in a window no deeper than that, as the other short mails open; a page of
    /// letters takes the whole room and scrolls.
    /// </summary>
    public override int Depth =>
        (int)Math.Min(Height, MathF.Ceiling(letters.Height - letters.Padding.Top) + 2 * (ScrollInset + TrayTop));

    public override void FitDepth(int depth)
    {
        var down = depth < Height ? depth - 2 * TrayTop : TrayHeight;
        tray.SetSize(Width, down);
        room.SetSize(RowWidth, down - 2 * ScrollInset);
    }

    private Node Row(PrivateContent mail)
    {
        var portrait = Kit.ItemCell(out var picture, PortraitSide);
        BundledIcon.Load(mail.writerIco, picture, texture => picture.Texture = texture);
        var words = Kit.VStack(
            6,
            Kit.HStack(14, Kit.Heading(Markup.Plain(mail.from_name)).Node, Kit.Note(mail.formatTime()).Node).Node,
            Kit.Paragraph(RowWidth - PortraitSide - 60, ChatLineText.Typed(mail.ContentDetails)).Node);
        var row = Kit.HStack(18, portrait.Node, words.Node).Padded(14).OnPlate(Kit.Sprite("row_plate"));
        return Kit.VStack(0, row.Node).Across(RowWidth).Aligned(Align.Stretch).Node;
    }

    private void OnMore() => OnMoreHandler?.Invoke(this);

    [Template(MailTemplates.AllianceToAll)]
    private static Node Template(AllianceMessageToAllTemplate view)
    {
        view.rows = Kit.VStack(10).Padded(0, 12);
        // While the letters are few they stand in the middle of the tray, in the padding over them: their own depth is the rest.
        view.letters = Kit.VStack(
                10,
                view.rows.Node,
                (view.btnMore = Kit.PlainButton(view.OnMore, I18n.T("mail.conversation.more")).Small(240)).Node)
            .Aligned(Align.Centre).Across(RowWidth);
        view.room = Kit.ScrollArea(out view.scroll, RowWidth, TrayHeight - 2 * ScrollInset, view.letters.Node);
        view.letters.Middled(view.room);
        view.tray = Kit.Inset(Width, TrayHeight, view.room.At(30, -ScrollInset).Node).At(0, -TrayTop);
        return Kit.Paper(view.tray.Node);
    }
}
