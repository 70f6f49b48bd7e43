/*
 * The mediator fills the list when it is created and again on each UPDATE_BOOKMARKLIST, and every
 * refill leaves the edit mode. Rows report their ticks to Select, and each change of the selection
 * ends in UpdateEditMode, which moves the bar, sets the "all" toggle and reloads the rows. A tick
 * is kept in two places, in selectIds and in the bookmark's showDelete, and the two must change
 * together. Deleting only raises OnDelete, which the mediator passes to BookmarkProxy.
 */
namespace Zyr.Map;

/// <summary>The bookmarks of one tab, newest first. Ticking a row enters the edit mode, whose bar deletes the ticked ones.</summary>
[Register(typeof(BookMarkInfoListMediator))]
public sealed class BookMarkInfoList : BaseListView
{
    public const int Width = 952, Height = 400, RowHeight = 100;
    private const float BarSeconds = 0.2f;

    /// <summary>
    /// The mediator reads this on each refill, so it decides which bookmarks come back after a
    /// change.
    /// </summary>
    public BookMarkType tab = BookMarkType.ALL;
    public List<BookMarkVO> shown = [];
    /// <summary>
    /// Holds the bookmarks themselves, not their ids.
    /// </summary>
    public List<BookMarkVO> selectIds = [];
    public bool editMode;
    public Toggle toggleAll = null!;
    public Label lblDelete = null!;
    public Button btnDelete = null!, btnCancel = null!;
    public Node editBar = null!;
    public PositionTween barTween = null!;

    /// <summary>Raised with the ticked bookmarks.</summary>
    public event Action<List<BookMarkVO>>? OnDelete;

    public void ResetView()
    {
        toggleAll.Caption!.Text = I18n.T("common.all");
        (editMode, selectIds) = (false, []);
        // Hides the bar at once, without the slide that CloseEditMode plays.
        editBar.SetActive(false);
    }

    public void initData(List<BookMarkVO> list, bool toStart)
    {
        // Must be set before CloseEditMode, which clears the ticks of the bookmarks in shown and
        // reloads the rows from it.
        shown = list;
        emptyWarning?.SetActive(shown.Count == 0);
        lblEmptyWarning?.SetActive(shown.Count == 0);
        if (toStart)
            listView.ResetPosition();
        CloseEditMode();
    }

    public void CloseEditMode()
    {
        editMode = false;
        selectIds.Clear();
        toggleAll.SetSilently(false);
        // A bar that is already hidden has no slide to play. A visible one stays active until the
        // tween has finished.
        if (editBar.ActiveSelf)
            barTween.PlayReverse();
        // Bookmark objects outlive the edit mode, so a tick left on one would show again the next
        // time. This has to precede the reload, in which the rows read the flag.
        shown.ForEach(bookmark => bookmark.showDelete = false);
        listView.ReloadData();
    }

    /// <summary>After any change of the selection.</summary>
    public void UpdateEditMode()
    {
        // Unticking the last row is what ends the edit mode.
        if (selectIds.Count == 0)
        {
            CloseEditMode();
            return;
        }
        editMode = true;
        // Starts the slide only when the bar is hidden or on its way out. Further ticks leave a
        // bar that is already showing alone.
        if (!editBar.ActiveSelf || !barTween.IsForward)
        {
            editBar.SetActive(true);
            barTween.PlayForward();
        }
        lblDelete.Text = $"{I18n.T("common.delete")} ({selectIds.Count})";
        // Set before the reload, because each row reads toggleAll.Value while it is filled. With 3
        // bookmarks it turns on at the third tick and off when one is taken back.
        toggleAll.SetSilently(shown.Count > 0 && shown.All(selectIds.Contains));
        listView.ReloadData();
    }

    public void Select(BookMarkVO bookmark, bool isOn)
    {
        bookmark.showDelete = isOn;
        // Guards against a second entry, which would raise the number on the delete button and
        // survive one untick.
        if (isOn && !selectIds.Contains(bookmark))
            selectIds.Add(bookmark);
        else if (!isOn)
            selectIds.Remove(bookmark);
        UpdateEditMode();
    }

    public void OnToggleAll(bool isOn)
    {
        if (!isOn)
        {
            CloseEditMode();
            return;
        }
        // The filter runs while selectIds grows, which is allowed because the loop walks shown.
        foreach (var bookmark in shown.Where(bookmark => !selectIds.Contains(bookmark)))
            selectIds.Add(bookmark);
        shown.ForEach(bookmark => bookmark.showDelete = true);
        UpdateEditMode();
    }

    public void OnClickDelete()
    {
        // Hands over a copy, since CloseEditMode empties selectIds in place and a refill during
        // the deletion would clear the list under the handler.
        if (selectIds.Count > 0)
            OnDelete?.Invoke([.. selectIds]);
    }

    public void OnClickCancel() => CloseEditMode();

    public override int GetTotalNum(ZyrListView list) => shown.Count;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (BookMarkListItem)base.ItemForRowAtIndexPath(list, index);
        row.SetData(shown[index], editMode, toggleAll.Value);
        return row;
    }

    /// <summary>The list that every tab of the bookmark window shows.</summary>
    public static BookMarkInfoList Create() => Template.Of<BookMarkInfoList>(Body).Build().Get<BookMarkInfoList>()!;

    private static Node Body(BookMarkInfoList view)
    {
        var bar = Kit.DarkPlate(
            Width,
            70,
            view.toggleAll = Kit.CheckBox(I18n.T("common.all")).Set(it => it.ChangedByUser += view.OnToggleAll)
                .Set(it => it.Caption!.Toned(Tone.Light)).At(44, -35),
            view.btnCancel = Kit.PlainButton(view.OnClickCancel, I18n.T("common.cancel")).Small(180).At(Width - 330, -35),
            view.btnDelete = Kit.DangerButton(view.OnClickDelete).Small(200).WithCaption(out view.lblDelete).At(Width - 120, -35));
        view.editBar = bar.At(24, -410).Node.Hidden();
        view.barTween = bar.Node.Attach(new PositionTween
        {
            From = new Vector3(24, -470, 0),
            To = new Vector3(24, -410, 0),
            Duration = BarSeconds,
            Easing = Ease.CubicOut,
        });
        // Finished comes after either direction: the bar stays active after sliding in and is
        // hidden only once it has slid out.
        view.barTween.Finished += () => view.editBar.SetActive(view.barTween.IsForward);
        return Kit.Paper(
            Kit.ListView(view, Width, Height, Kit.Prototype<BookMarkListItem>(BookMarkListItem.Template), I18n.T("dialog.empty.bookmarks"))
                .At(24, -10),
            view.editBar);
    }
}

/// <summary>Fills the list from the bookmarks held, and refills it whenever they change.</summary>
public sealed class BookMarkInfoListMediator(BookMarkInfoList view) : ZyrContentMediator<BookMarkInfoList>(view)
{
    /// <summary>
    /// A refill by notification keeps the scroll position, while the first fill starts at the top.
    /// </summary>
    public override Interests ListNotificationInterests() =>
        new() { { DefaultNotication.UPDATE_BOOKMARKLIST, () => UpdateData(byNotification: true) } };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnDelete += Delete, () => View.OnDelete -= Delete },
    };

    protected override void OnCreate() => UpdateData(byNotification: false);

    /// <summary>
    /// Higher ids count as newer: 3, 9 and 5 come out as 9, 5, 3. The list is new on each call, but
    /// its bookmarks are the ones BookmarkProxy holds, so ticks are written on those.
    /// </summary>
    public static List<BookMarkVO> Of(BookMarkType tab) =>
    [
        .. BookmarkProxy.Instance.BookMarkList.Where(bookmark => tab == BookMarkType.ALL || bookmark.type == tab)
            .OrderByDescending(bookmark => bookmark.id),
    ];

    private void UpdateData(bool byNotification)
    {
        // A notification may arrive when the view no longer exists.
        if (View.Exists())
            View.initData(Of(View.tab), toStart: !byNotification);
    }

    /// <summary>
    /// The rows are not touched here; they change when UPDATE_BOOKMARKLIST refills the list.
    /// </summary>
    private static void Delete(List<BookMarkVO> selected) => BookmarkProxy.Instance.Delete(selected);
}
