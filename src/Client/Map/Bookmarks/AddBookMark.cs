/*
 * The mediator hands a bookmark to SetData, which fills the form. Typing and choosing a kind then
 * keep currentIndex and isChange up to date through UpdateChange. Either button goes through
 * TakeChoice, which writes the choice into the record, and raises an event that the mediator
 * answers by saving or sharing and closing the window. A toggle's index is used directly as the
 * number of its BookMarkType, so the order of the cards must follow that enum.
 */
namespace Zyr.Map;

/// <summary>Names a map position and gives it a kind, for a new bookmark or one already saved.</summary>
[Register(typeof(AddBookMarkMediator))]
public sealed class AddBookMark : ZyrContent
{
    /// <summary>What the server keeps of a name.</summary>
    public const int LongestName = 60;

    /// <summary>
    /// A step of 222 leaves a gap of 14 between cards 208 wide. They start at 27, 249 and 471, so
    /// the last ends at 679 on paper 720 wide.
    /// </summary>
    private const int TypeWidth = 208, TypeStep = 222;

    public Label lblCoord = null!, lblSave = null!, lblShare = null!;
    public TextInput txtName = null!;
    public Toggle[] toggles = [];
    public Sprite[] icons = [];
    public Label[] labels = [];
    public Button btnSave = null!, btnShare = null!;
    /// <summary>
    /// TakeChoice overwrites the type and name of this very object, so whoever passes it in sees
    /// the change.
    /// </summary>
    public BookMarkVO? record;
    /// <summary>
    /// The chosen kind, as both an index into toggles and a BookMarkType number; -1 when none is
    /// chosen.
    /// </summary>
    public int currentIndex = -1;
    public bool isChange;

    public event Action<BookMarkVO, bool, int>? OnSave;

    public event Action<BookMarkVO>? OnShare;

    public void SetData(BookMarkVO bookmark)
    {
        record = bookmark;
        lblCoord.Text = CoordUtils.FormatCoord3D(bookmark.kingdomId, bookmark.x, bookmark.y);
        txtName.Value = bookmark.name;
        // Reset first, so that a bookmark whose type has no card ends up with no kind rather than
        // the one chosen before.
        currentIndex = -1;
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.SetSilently(index == (int)bookmark.type);
            if (toggle.Value)
                currentIndex = index;
        }
        lblSave.Text = I18n.T("common.save");
        lblShare.Text = I18n.T("common.share");
        // Comes last because it compares the record with the name and kind just filled in.
        UpdateChange();
    }

    public void OnTypeChanged()
    {
        // FindIndex gives -1 when no toggle is on, which makes UpdateChange report no change.
        currentIndex = Array.FindIndex(toggles, toggle => toggle.Value);
        UpdateChange();
    }

    public void UpdateChange()
    {
        if (record is null)
            return;
        var name = txtName.Value;
        // A kind and a visible name are required; then any difference from the record counts. A
        // record with id 0 is new and counts even when untouched, so its suggested name can be
        // saved as it stands.
        isChange = currentIndex != -1 && !TypedText.IsBlank(name)
            && ((BookMarkType)currentIndex != record.type || name != record.name || record.id == 0);
    }

    public void OnClickSave()
    {
        // isChange must keep the value from before TakeChoice. Once the choice is in the record, a
        // fresh comparison would find a saved bookmark equal to itself and report no change.
        if (TakeChoice() is { } bookmark)
            OnSave?.Invoke(bookmark, isChange, currentIndex);
    }

    /// <summary>Shares the place in chat under the name and kind chosen here; nothing is saved.</summary>
    public void OnClickShare()
    {
        if (TakeChoice() is { } bookmark)
            OnShare?.Invoke(bookmark);
    }

    /// <summary>
    /// Where no kind is chosen or the name is blank, the record keeps its old value, so a share
    /// still has a name to show.
    /// </summary>
    private BookMarkVO? TakeChoice()
    {
        if (record is null)
            return null;
        if (currentIndex != -1)
            record.type = (BookMarkType)currentIndex;
        if (!TypedText.IsBlank(txtName.Value))
            record.name = txtName.Value;
        return record;
    }

    public static readonly ContentKey<BookMarkVO> Content = new(ContentID.ADD_BOOKMARK);

    [Template(ContentID.ADD_BOOKMARK)]
    private static Node Template(AddBookMark view)
    {
        var group = Kit.NewToggleGroup();
        // This order must match the numbers of BookMarkType, since SetData and TakeChoice cast
        // between the two.
        var types = new[] { BookMarkType.FAVORITE, BookMarkType.FRIEND, BookMarkType.ENEMIES };
        view.toggles = new Toggle[types.Length];
        view.icons = new Sprite[types.Length];
        view.labels = new Label[types.Length];
        // TypeCard writes into the three arrays above, so they are sized first. ToArray runs it
        // for all the cards now instead of when the sequence is read.
        var cards = types.Select((type, index) => TypeCard(view, type, index, group)).ToArray();
        return Kit.Paper(
            720,
            420,
            Kit.DarkPlate(672, 64, Kit.Icon("gps_bookmark", 44).At(40, -32), view.lblCoord = Kit.Title().At(336, -32)).At(24, -20),
            Kit.Text(I18n.T("bookmark.name")).Toned(Tone.Heading).Leading().At(28, -124),
            view.txtName = Kit.Input(560, I18n.T("bookmark.name.hint"), LongestName).At(414, -124)
                .Set(input => input.ChangedByUser += _ => view.UpdateChange()),
            Kit.Text(I18n.T("common.selectbookmarktype")).Toned(Tone.Heading).At(360, -180),
            Kit.Group(cards),
            view.btnSave = Kit.PrimaryButton(view.OnClickSave).Wide(260).WithCaption(out view.lblSave).Marked("BookmarkSave").At(200, -364),
            view.btnShare = Kit.PlainButton(view.OnClickShare).Wide(260).WithCaption(out view.lblShare).At(520, -364));
    }

    private static Node TypeCard(AddBookMark view, BookMarkType type, int index, int group)
    {
        var card = Kit.RowPlate(TypeWidth, 108);
        var toggle = view.toggles[index] = Kit.CheckBox().At(34, -54).Set(it => it.Group = group);
        toggle.ChangedByUser += _ => view.OnTypeChanged();
        // A tap anywhere on the card works its toggle, not just one on the small box.
        card.OnTap(toggle.OnClick).Holding(
            toggle,
            view.icons[index] = Kit.Icon(BookMarkListItem.IconOf(type), 56).At(96, -54),
            view.labels[index] = Kit.Text(I18n.T($"common.{type.ToString().ToLowerInvariant()}")).Leading().Fit(80).At(130, -54));
        return card.At(27 + index * TypeStep, -206);
    }
}

/// <summary>Saves the bookmark when something changed, flies its icon to the HUD, and closes.</summary>
public sealed class AddBookMarkMediator(AddBookMark view) : ZyrContentMediator<AddBookMark, BookMarkVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSave += Save, () => View.OnSave -= Save },
        { () => View.OnShare += Share, () => View.OnShare -= Share },
    };

    protected override void OnCreate(BookMarkVO bookmark)
    {
        // Id 0 marks a bookmark not saved yet.
        SetTitle(I18n.T(bookmark.id != 0 ? "common.updatebookmark" : "common.bookmark"));
        View.SetData(bookmark);
    }

    private void Save(BookMarkVO bookmark, bool isChange, int chosen)
    {
        // Counted before Save, which may add to the list. With one place left, the bookmark that
        // fills it still gets its flying icon.
        var held = BookmarkProxy.Instance.BookMarkList.Count;
        if (isChange)
            BookmarkProxy.Instance.Save(bookmark);

        // A name emptied, or of nothing that shows, saves nothing, so nothing flies either.
        if (!TypedText.IsBlank(View.txtName.Value) && held < GameConfigGDS.bookmark_max && chosen != -1)
            Utils.collectionBookMarkIco(View.icons[chosen]);
        // The window closes whether or not there was anything to save.
        ZyrFrameManager.Instance.ZyrFrame.CloseWindow(WindowID.ADD_BOOK_MARK_DIALOG);
    }

    private void Share(BookMarkVO bookmark)
    {
        ZyrFrameManager.Instance.ZyrFrame.CloseWindow(WindowID.ADD_BOOK_MARK_DIALOG);
        // The text reads like "Camp: 120,45", with the name as TakeChoice left it.
        SendNotification(new ChatNotification(ChatNotification.SHARE_IN_CHAT, $"{bookmark.name}: {bookmark.x},{bookmark.y}"));
    }
}
