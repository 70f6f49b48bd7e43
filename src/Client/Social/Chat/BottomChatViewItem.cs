namespace Zyr.Social;

/// <summary>
/// A page of the bottom chat strip: a channel's two newest lines, each a title and as much of its text as fits. On a very wide screen
/// only the newest line shows.
/// </summary>
public sealed class BottomChatViewItem : ViewListItem
{
    private const float FirstY = -2, SecondY = -30;

    public readonly Label[] lblChatTitles = new Label[BottomChatView.ROW_MSG_COUNT];
    public readonly Label[] lblChatContents = new Label[BottomChatView.ROW_MSG_COUNT];

    private Stack[] lines = null!;
    private int rowWidth, shapedFor = -1;
    private (ChatVO[] Lines, CHAT_TYPE Type)? shown;

    public static Node Template(BottomChatViewItem row, int width, int height, Action onTap)
    {
        (row.lines, row.rowWidth) = ([Line(row, 0, width), Line(row, 1, width)], width);
        return Kit.Area(width, height, row.lines[0].At(0, FirstY).Node, row.lines[1].At(0, SecondY).Node).OnTap(onTap).Node;
    }

    public void setData(ChatVO[] lines, CHAT_TYPE chatType)
    {
        shown = (lines, chatType);
        ShowLines();
        if (lines[0].chatMSG.Length == 0)
        {
            foreach (var label in lblChatTitles.Concat(lblChatContents))
                label.Text = "";
            // The word that nobody has spoken yet goes on the lower line, or on the only one.
            var word = chatType == CHAT_TYPE.ALLIANCE ? "chat.bottom.defaultAlliance" : "chat.bottom.defaultKingdom";
            lblChatContents[this.lines[1].Node.ActiveSelf ? 1 : 0].Text = I18n.T(word);
            AdjustWidth();
            return;
        }
        for (var i = 0; i < BottomChatView.ROW_MSG_COUNT; i++)
        {
            lblChatTitles[i].Text = lines[i].chatTitle.Length == 0 ? "" : Title(Markup.Plain(Markup.Strip(lines[i].chatTitle)));
            lblChatContents[i].Text = ChatLineText.Typed(Markup.Strip(ChatLineText.Display(lines[i].chatMSG)));
        }
        AdjustWidth();
    }

    /// <summary>
    /// A line's title with the colon that leads into its text. A title of Latin letters alone would read left to right, its colon
    /// on the right against the text it should lead into; the mark of an Arabic letter before it, which shows nothing, keeps it
    /// reading right to left as the line does.
    /// </summary>
    public static string Title(string name) => $"{ArabicLetterMark}{name}:";

    private const char ArabicLetterMark = '\u061C';

    protected override void LateUpdate()
    {
        if (shapedFor != Screen.Version && shown is var (lines, type))
            setData(lines, type);
    }

    private void ShowLines()
    {
        shapedFor = Screen.Version;
        lines[1].Node.SetActive(!ScreenInfo.IsFullScreen);
    }

    /// <summary>A line's text takes what its title leaves of the row.</summary>
    public void AdjustWidth()
    {
        for (var i = 0; i < BottomChatView.ROW_MSG_COUNT; i++)
        {
            // The title's box, which the row lays out, may be wider than its letters.
            var title = (int)MathF.Ceiling(Math.Max(lblChatTitles[i].Width, lblChatTitles[i].PrintedSize.X));
            lblChatContents[i].Width = Math.Max(1, rowWidth - title - Spacing - 2);
            lines[i].Arrange();
        }
    }

    private const int Spacing = 6;

    private static Stack Line(BottomChatViewItem row, int index, int width) => Kit.HStack(
        Spacing,
        row.lblChatTitles[index] = Kit.Caption().Small().Toned(Tone.Gold).Set(it => it.MaxWidth = width / 2),
        // A line's text keeps the size of its title and ends in dots where the strip has no more room: a long line shrank below it.
        row.lblChatContents[index] = Kit.Caption().Small().Set(it => (it.Overflow, it.Width, it.Height) = (Overflow.Cut, width - 20, LineHeight)));

    private const int LineHeight = 26;
}
