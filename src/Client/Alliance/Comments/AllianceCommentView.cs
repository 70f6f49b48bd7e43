namespace Zyr.Alliance;

/// <summary>
/// An alliance's comment wall, newest first, ten to a page, with a row that loads older ones while any are left, and a button that
/// opens the writing window for a comment. Any lord may write; officers of the fourth rank and above may block an outsider from
/// their own wall.
/// </summary>
[Register(typeof(AllianceCommentViewMediator))]
public sealed class AllianceCommentView : ZyrContent
{
    /// <summary>Opened on the alliance whose wall it is.</summary>
    public static readonly ContentKey<long> Content = new(ContentID.ALLIANCE_COMMENT_CONTENT);

    public const int Limit = 10, CommentLimit = 150;

    private const int PaperWidth = 1100, PaperHeight = 600, Width = 1060, ListHeight = 480, Margin = 20, PostWidth = 260;

    public ZyrListView listView = null!;
    public AllianceCommentViewCell alianceCommentCell = null!;
    public ListViewItemMore itemMoreTemplate = null!;
    public Label empty = null!;
    public Button postButton = null!;
    public RowMenu menu = null!;

    public List<AllianceComment> CommentList { get; private set; } = [];
    public int CommentTotal { get; private set; }
    public long AllianceID { get; private set; }

    // How far from the newest the comments not loaded yet begin, as the wall stood at its last answer. Comments written since move
    // them on; when the wall is full they push its oldest out without changing its total, which only the page's place then shows. A
    // page that brings none not shown yet means the wall is read to its first.
    private int next;
    private int asked;
    private bool readToFirst;

    /// <summary>The next list that arrives replaces the one shown, as after opening or posting.</summary>
    public bool isFirstMsg = true;

    public event Action<long, long>? OnBlockUserHandler;
    public event Action<long, int>? OnGetCommentListHandler;
    public event Action<long, string>? OnAddCommentHandler;
    public event Action<string, string, string>? OnClickTranslaiton;
    public event Action<int>? OnViewWriterHandler;

    public void initData(long allianceId)
    {
        AllianceID = allianceId;
        ClearCommentList();
        empty.Node.SetActive(false);
    }

    public void ClearCommentList()
    {
        (CommentList, CommentTotal, next, readToFirst, isFirstMsg) = ([], 0, 0, false, true);
        menu.Hide();
        listView.ReloadData();
    }

    /// <summary>
    /// The page that the older comments left to load begin on: pages count down from the newest, the first, oldest one holding what is
    /// left over.
    /// </summary>
    public int getPage() => Math.Max(Later(CommentTotal) - ((next - Limit) / Limit), 1);

    public bool HasOlder => !readToFirst && CommentList.Count > 0 && next < CommentTotal;

    public void updateComment(IReadOnlyList<AllianceComment> list, int total)
    {
        var written = total - CommentTotal;
        if (isFirstMsg)
        {
            (CommentList, next, readToFirst) = ([.. list], list.Count, false);
            listView.ResetPosition();
        }
        else
        {
            var shown = CommentList.Select(comment => comment.id).ToHashSet();
            var older = list.Where(comment => shown.Add(comment.id)).ToList();
            readToFirst = older.Count == 0;
            CommentList = [.. CommentList.Concat(older).OrderByDescending(comment => comment.id)];

            // A page asked for before comments were written begins further on than the ones awaited, which the next page then brings.
            var (awaited, from) = (next + Math.Max(written, 0), Limit + ((Later(total) - asked) * Limit));
            next = from <= awaited ? Math.Max(awaited, from + list.Count) : awaited;
        }
        CommentTotal = total;
        isFirstMsg = false;
        listView.ReloadData();
        empty.Node.SetActive(CommentList.Count == 0);
    }

    public void ReloadList() => listView.ReloadData();

    /// <summary>
    /// Opens the writing window, which hands up what is written. The wall keeps what it shows until the post is taken: a post that
    /// the server refuses leaves the wall as it was.
    /// </summary>
    public void postMsg() => TopWindow.instance.Show(SendMessage.Content, new SendMessageVO(
        I18n.T("alliance.comment.msg"),
        text => OnAddCommentHandler?.Invoke(AllianceID, text),
        I18n.T("common.characterlimit", ("num", CommentLimit)),
        "",
        CommentLimit));

    /// <summary>The post was taken: the list that comes with the reply replaces the one shown.</summary>
    public void Posted() => isFirstMsg = true;

    public void OnClickLoadMoreHandler()
    {
        if (HasOlder)
            OnGetCommentListHandler?.Invoke(AllianceID, asked = getPage());
    }

    public void ClickTranslation(string text, string tag, string language) => OnClickTranslaiton?.Invoke(text, tag, language);

    public void ToggleMenu(AllianceCommentViewCell cell)
    {
        if (menu.Owner == cell || cell._allianceComment is not { } comment)
        {
            menu.Hide();
            return;
        }
        var choices = new List<(string, Action)>
        {
            (I18n.T("common.userinfo"), () => OnViewWriterHandler?.Invoke(comment.playerid)),
            (I18n.T("common.copy"), () => App.Clipboard = comment.source_msg),
        };
        if (comment.GetBlackPermission())
            choices.Add((I18n.T("common.block"), () => OnBlock(comment)));
        menu.Show(cell, cell.btnEdit, choices, cell.HideEdit);
        cell.btnEdit.Icon!.SpriteName = "alliance_menu_rank_btn";
    }

    /// <summary>A writer from another alliance blocks his whole alliance; one without an alliance only himself.</summary>
    public void OnBlock(AllianceComment comment)
    {
        if (comment.from_allianceid >= 1)
            OnBlockUserHandler?.Invoke(comment.from_allianceid, BlockSubchannel.Alliance);
        else
            OnBlockUserHandler?.Invoke(comment.playerid, BlockSubchannel.Player);
    }

    // The pages after the newest, counted from the oldest, which holds what is left over.
    private static int Later(int total) => (total - Limit + Limit - 1) / Limit;

    private int GetTotalNum() => CommentList.Count + (HasOlder ? 1 : 0);

    private IListItem ItemForRowAtIndexPath(ZyrListView list, int index) => index < CommentList.Count
        ? list.ReuseOrCreate(alianceCommentCell).Set(cell => cell.Data = CommentList[index])
        : list.ReuseOrCreate(itemMoreTemplate, more => more.clickItemHandler += (_, _) => OnClickLoadMoreHandler())
            .Set(more => more.state = ListViewItemMore.State.Normal);

    [Template(ContentID.ALLIANCE_COMMENT_CONTENT)]
    private static Node Template(AllianceCommentView view)
    {
        view.alianceCommentCell = Kit.Prototype<AllianceCommentViewCell>(cell => AllianceCommentViewCell.Template(cell, Width - 40));
        view.itemMoreTemplate = Kit.MoreRow(Width - 40, 70);
        view.listView = Kit.ListView(Width - 40, ListHeight - 24, view.alianceCommentCell);
        view.listView.numOfRows = _ => view.GetTotalNum();
        view.listView.itemForRowAtIndexPath = view.ItemForRowAtIndexPath;
        view.listView.heightForRowAtIndexPath = (_, index) => index < view.CommentList.Count ? AllianceCommentViewCell.RowHeight + 6 : 76;
        return Kit.Paper(
            Kit.Inset(
                Width,
                ListHeight,
                view.listView.Node.At(20, -12),
                (view.empty = Kit.Text(I18n.T("alliance.comment.empty")).Toned(Tone.Soft)).At(Width / 2f, -ListHeight / 2f).Node).At(Margin, -20),
            (view.postButton = Kit.PrimaryButton(view.postMsg, I18n.T("alliance.comment.post")).Wide(PostWidth))
                .At(Margin + Width / 2f, -ListHeight - 62),
            Kit.Layer((view.menu = RowMenu.Create(PaperWidth, PaperHeight)).Node));
    }
}
