namespace Zyr.Map;

/// <summary>
/// The map's picture book: six painted pages about the world map, turned by dragging, by the wheel or by its two arrows. Opened for a
/// lord's first look at the map (with 0), a tap beside it does not close it: it is left by its close button, as every window is.
/// </summary>
[Register(typeof(FTEMapInfoMediator))]
public sealed class FTEMapInfo : ZyrContent
{
    private const int Width = 1000, Height = 540, Step = FTEMapInfoPage.Width + 40, ArrowMargin = 40;

    public static readonly ContentKey<int> Content = new(ContentID.FTE_MAP_INFO);

    public CoverTable table = null!;
    public FTEMapInfoPage itemTemplate = null!;
    public Button btnLeft = null!, btnRight = null!;
    public int currentIndex;
    public int total = MapPictureBook.Pages;
    public List<int> ids = [.. Enumerable.Range(0, MapPictureBook.Pages)];

    public void SetData(bool isFirst)
    {
        table.LoadData(ids, 0);
        UpdateData(false);
        window.ChangeMaskClickEvent(!isFirst);
        window.head?.closeButton?.SetActive(true);
        ShowButton();
    }

    public void UpdateData(bool isMotion) => table.SelectIndex(currentIndex, isMotion);

    public void ShowButton()
    {
        btnLeft.SetActive(currentIndex != 0);
        btnRight.SetActive(currentIndex + 1 != total);
    }

    public void HideButton()
    {
        btnLeft.SetActive(false);
        btnRight.SetActive(false);
    }

    public void OnSelect(CoverItem cover)
    {
        currentIndex = cover.index;
        ShowButton();
    }

    /// <summary>Both arrows go while the pages glide; the selection shows the right ones again.</summary>
    public void OnLeft() => Turn(Math.Max(currentIndex - 1, 0));

    public void OnRight() => Turn(Math.Min(currentIndex + 1, total - 1));

    public int GetTotal() => total;

    protected override void Awake()
    {
        base.Awake();
        table.OnSelectHandler += OnSelect;
    }

    private void Turn(int index)
    {
        currentIndex = index;
        UpdateData(true);
        HideButton();
    }

    [Template(ContentID.FTE_MAP_INFO)]
    private static Node Template(FTEMapInfo view) => Kit.Paper(
        Width, Height,
        (view.table = Kit.CoverTable(Width, Height, Step, view.itemTemplate = FTEMapInfoPage.Create())).Node,
        // The covers draw in a panel of their own, which the arrows must stand over.
        Kit.Layer(
            view.btnLeft = Kit.BackButton(view.OnLeft).At(ArrowMargin, -Height / 2f),
            view.btnRight = Kit.NextButton(view.OnRight).At(Width - ArrowMargin, -Height / 2f)));
}

/// <summary>Titles the picture book; opened with 0, it is a new lord's first look, which he must page through or wait out.</summary>
public sealed class FTEMapInfoMediator(FTEMapInfo view) : ZyrContentMediator<FTEMapInfo, int>(view)
{
    public const string NAME = "FTEMapInfoMediator";

    protected override void OnCreate(int data)
    {
        SetTitle(I18n.T("dialogs.ftemap.title"));
        View.SetData(data == 0);
    }
}
