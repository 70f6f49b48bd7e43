namespace Zyr.Map;

/// <summary>Jumps to a typed kingdom and cell, or opens the bookmarks.</summary>
[Register(typeof(SearchMapMediator))]
public sealed class SearchMap : ZyrContent
{
    private const int FieldWidth = 170, FieldStep = 226, FieldsY = -196;

    public TextInput txtKingdom = null!, txtX = null!, txtY = null!;
    public Label lblKingdom = null!, lblCurrent = null!;
    public Button btnGo = null!, btnBookmark = null!;

    /// <summary>x, y and the kingdom.</summary>
    public event Action<int, int, int>? OnSearch;

    public event Action? OnBookmark;

    /// <summary>Writes a coordinate back clamped to the map, once both are typed; what is no number reads as 0.</summary>
    public void OnChangeValue()
    {
        if (txtX.Value.Length == 0 || txtY.Value.Length == 0)
            return;
        txtX.SetSilently($"{Clamp(txtX.Value)}");
        txtY.SetSilently($"{Clamp(txtY.Value)}");
    }

    public void OnGoTo()
    {
        if (OnSearch is null || txtX.Value.Length == 0 || txtY.Value.Length == 0)
            return;
        if (int.TryParse(txtX.Value, out var x) && int.TryParse(txtY.Value, out var y) && CountChooser.Parse(txtKingdom.Value) is { } kid)
            OnSearch(x, y, (int)Math.Clamp(kid, 0, int.MaxValue));
    }

    public void OnOpenBookmark() => OnBookmark?.Invoke();

    public void Fill(int kid, int x, int y)
    {
        (txtKingdom.Value, txtX.Value, txtY.Value) = ($"{kid}", $"{x}", $"{y}");
        lblCurrent.Text = CoordUtils.FormatCoord3D(kid, x, y);
    }

    /// <summary>
    /// A whole number, however long and in Western or Arabic digits, is held to the map's edges; anything else is 0, as is a number
    /// below the map.
    /// </summary>
    public static int Clamp(string typed) => (int)Math.Clamp(CountChooser.Parse(typed) ?? 0, 0, MapConstants.CYCLE_X - 1);

    public static readonly ContentKey<Vector2> Content = new(ContentID.SEARCH_MAP);

    [Template(ContentID.SEARCH_MAP)]
    private static Node Template(SearchMap view) => Kit.Paper(
        720,
        400,
        Kit.DarkPlate(672, 112, Kit.Icon("hud_search", 64).At(64, -56),
            Kit.Caption(I18n.T("search.here")).Small().Leading().At(120, -36),
            view.lblCurrent = Kit.Title().Leading().At(120, -74)).At(24, -22),
        Field(view.lblKingdom = Kit.Text(I18n.T("common.kingdom")), view.txtKingdom = Kit.Input(FieldWidth, limit: 6), 0),
        Field(Kit.Text("X"), view.txtX = Kit.Input(FieldWidth, limit: 12).Set(it => it.ChangedByUser += _ => view.OnChangeValue()), 1),
        Field(Kit.Text("Y"), view.txtY = Kit.Input(FieldWidth, limit: 12).Set(it => it.ChangedByUser += _ => view.OnChangeValue()), 2),
        Kit.Note(I18n.T("search.range")).At(360, -262),
        view.btnBookmark = Kit.PlainButton(view.OnOpenBookmark, I18n.T("common.bookmark")).Wide(240).WithIcon("gps_bookmark")
            .At(200, -340),
        view.btnGo = Kit.PrimaryButton(view.OnGoTo, I18n.T("common.goto")).Wide(240).WithCaption(out _).At(520, -340));

    private static Node Field(Label caption, TextInput input, int place)
    {
        var x = 134 + place * FieldStep;
        input.Label.Alignment = TextAlignment.Centre;
        return Kit.Group(caption.Leading().Toned(Tone.Heading).At(x - FieldWidth / 2f, FieldsY + 46), input.At(x, FieldsY));
    }
}

/// <summary>Fills the search with the cell that the HUD shows, and carries out the jump or the switch to the bookmarks.</summary>
public sealed class SearchMapMediator(SearchMap view) : ZyrContentMediator<SearchMap, Vector2>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSearch += Search, () => View.OnSearch -= Search },
        { () => View.OnBookmark += OpenBookmarks, () => View.OnBookmark -= OpenBookmarks },
    };

    protected override void OnCreate(Vector2 shown)
    {
        SetTitle(I18n.T("dialogs.bookmark.title"));
        View.Fill(ZyrGameVO.CurrentKid, (int)shown.X, (int)shown.Y);
    }

    private static void Search(int x, int y, int kid)
    {
        if (!ServerProxy.Instance.HasKingDom(kid))
        {
            ZyrAlert.Show(I18n.T("search.kingdom.unknown", ("kid", kid)));
            return;
        }
        MapProxy.Instance.GoToMap(x, y, kid, isShowMenu: true);
    }

    private static void OpenBookmarks()
    {
        ZyrFrameManager.Instance.Show(WindowID.BOOKMARK_DIALOG, BookMarkNavigation.Content, WindowStyle.POP_WINDOW);
        ZyrFrameManager.Instance.ZyrFrame.CloseWindow(WindowID.SEARCH_MAP_DIALOG);
    }
}
