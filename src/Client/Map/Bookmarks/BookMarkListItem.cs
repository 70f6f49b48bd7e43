/*
 * SetData binds a row to a bookmark and to the list's edit mode, which decides what the buttons
 * do. In the edit mode taps go through Flip to OnToggle, which passes the tick up to
 * BookMarkInfoList.Select. That reloads the list, so SetData runs again and draws the final state.
 */
namespace Zyr.Map;

/// <summary>A bookmark: its kind, name and place. In the edit mode every button of the row ticks it instead.</summary>
public sealed class BookMarkListItem : ViewListItem
{
    public BookMarkVO? record;
    public bool isEditMode;
    public Toggle toggle = null!;
    public Sprite ico = null!;
    public Label lblName = null!, lblGoto = null!;
    public LinkButton link = null!;
    public Button btnEdit = null!, btnGoto = null!;

    /// <summary>
    /// FAVORITE gives "bm_favorite", so each kind needs a sprite named this way.
    /// </summary>
    public static string IconOf(BookMarkType type) => $"bm_{type.ToString().ToLowerInvariant()}";

    public override void initUI()
    {
        base.initUI();
        // Taken off before it is added, so that running initUI again still leaves one handler and
        // one jump per tap.
        link.OnLinkHandler -= OnLink;
        link.OnLinkHandler += OnLink;
    }

    public void SetData(BookMarkVO bookmark, bool edit, bool selectAll)
    {
        (record, Data, isEditMode) = (bookmark, bookmark, edit);
        ico.SpriteName = IconOf(bookmark.type);
        lblName.Text = bookmark.name;
        link.SetLinkText(bookmark.x, bookmark.y, bookmark.kingdomId);
        // Outside the edit mode the box is off whatever the bookmark's flag says.
        toggle.SetSilently(edit && (selectAll || bookmark.showDelete));
    }

    public void OnToggle(bool isOn)
    {
        if (record is not null)
            Node.SendUp<BookMarkInfoList>(list => list.Select(record, isOn));
    }

    public void OnEdit()
    {
        if (isEditMode)
            Flip();
        else if (record is not null)
            MapActions.EditBookmark(record.Draft());
    }

    /// <summary>
    /// Outside the edit mode a tap on the row itself does nothing.
    /// </summary>
    public void OnBody()
    {
        if (isEditMode)
            Flip();
    }

    public void OnGoto()
    {
        if (isEditMode)
            Flip();
        else if (record is not null)
            MapProxy.Instance.GoToMap(record.x, record.y, record.kingdomId, isShowMenu: true);
    }

    public void OnLink(int x, int y, int kid) => MapProxy.Instance.GoToMap(x, y, kid);

    private void Flip()
    {
        // A silent change does not raise ChangedByUser, so OnToggle is called by hand to tell the
        // list.
        toggle.SetSilently(!toggle.Value);
        OnToggle(toggle.Value);
    }

    internal static Node Template(BookMarkListItem row)
    {
        var plate = Kit.ListRow(BookMarkInfoList.Width, BookMarkInfoList.RowHeight,
            row.ico = Kit.Icon("bm_favorite", 72).At(58, -48),
            row.lblName = Kit.Heading().Leading().Fit(480).At(112, -30),
            row.link = LinkButton.On(Kit.Text().Leading().At(112, -68)),
            row.toggle = Kit.CheckBox().At(640, -48).Set(it => it.ChangedByUser += row.OnToggle),
            row.btnEdit = Kit.RoundButton("bm_edit", row.OnEdit, side: 64).At(716, -48),
            row.btnGoto = Kit.PrimaryButton(row.OnGoto).Small(160).WithCaption(out row.lblGoto).At(852, -48));
        row.lblGoto.Text = I18n.T("common.goto");
        return plate.OnTap(row.OnBody);
    }
}
