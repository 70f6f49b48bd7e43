namespace Zyr.Map;

/// <summary>What exploring a fogged cell costs, how long the view lasts, and the points the lord has for it.</summary>
[Register(typeof(ExploreViewMediator))]
public sealed class ExploreView : ZyrContent
{
    private const int Width = 720, ColumnX = 264, ColumnWidth = 432;
    private const int PortraitWidth = 220, PortraitHeight = 250;

    /// <summary>How thick the fog lies over the land in the portrait: the land shows through, as a hint of what is there.</summary>
    private const float VeilAlpha = 0.7f;

    public Label lblDesc = null!, lblCost = null!, lblDuration = null!, lblPoints = null!, lblExplore = null!;
    public Slider barPoints = null!;
    public Button btnExplore = null!, btnAddPoint = null!;
    public Toggle chkNoPopAgain = null!;
    public ButtonPulse addPulse = null!;
    public Picture picLand = null!, picVeil = null!;

    private MapCellVO? cell;

    public event Action? OnExploreHandler;

    public int needPoint { get; private set; }

    private static MapFogProxy Fog => MapFogProxy.Instance;

    public void UpdateData(MapCellVO target)
    {
        cell = target;
        picLand.Texture = Resources.LoadTexture(MapTileObj.Folder + MapConstants.PictureOf(target.type));
        needPoint = Fog.NeedPoint(target.localX, target.localY);
        // The caption already says it is a cost: a minus sign before the figure would read as a debt of a negative amount.
        lblCost.Text = $"{I18n.T("common.expoint.cost")}: {$"{needPoint}".InTone(Tone.Bad)}";
        var lasts = (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.EXPLORE_DURATION, GDSManager.Instance.ViewOf(ViewKind.Explore)?.ENDING ?? 0);
        lblDuration.Text = $"{I18n.T("common.duration")}: {Formatter.FormatTime(lasts).InTone(Tone.Link)}";
        if (!IsPending(UpdatePoints))
            Every(0, 1, UpdatePoints);
    }

    public void UpdatePoints()
    {
        var (current, most, left) = (Fog.CurrentPoint, Fog.MaxPoint, Fog.LeftTime);
        barPoints.Value = most > 0 ? Math.Min((float)current / most, 1) : 1;
        lblPoints.Text = $"{I18n.T("common.expoint")}: {current}/{most}" + (left >= 1 ? "    " + Formatter.FormatTime(left) : "");
    }

    /// <summary>Too few points only point at the button that adds some, when there is one.</summary>
    public void OnExplore()
    {
        if (Fog.CurrentPoint < needPoint && btnAddPoint.Node.ActiveInHierarchy)
            addPulse.Play();
        else if (cell is not null)
            OnExploreHandler?.Invoke();
    }

    public void OnAddPoint() => QuickWindow.instance.Show(
        ContentID.GETANDUSE_ITEM_CONTENT, ItemProxy.Instance.getAddExplorePointItemData(() =>
        {
            if (Node.Exists()) UpdatePoints();
        }));

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }

    [Template(ContentID.EXPLORE_VIEW)]
    private static Node Template(ExploreView view) => Kit.Paper(
        Width, 392,
        Kit.Portrait(out view.picLand, PortraitWidth, PortraitHeight).Holding(
            view.picVeil = Kit.Picture(PortraitWidth - 20, PortraitWidth - 20)
                .Set(veil => (veil.Texture, veil.Alpha) = (Resources.RequireTexture(MapTileObj.Folder + "fog/fog_-1"), VeilAlpha))
                .At(PortraitWidth / 2f, -PortraitHeight / 2f),
            Kit.Icon(MenuItemIcoConstants.MAP_EXPLORE, 60).At(PortraitWidth - 40, -PortraitHeight + 40)).At(24, -24),
        view.lblDesc = Kit.Paragraph(ColumnWidth - 8, I18n.T("exploremap.view.desc")).Small().At(ColumnX + 4, -26),
        Kit.RowPlate(ColumnWidth, 56, view.lblCost = Kit.Text().Leading().At(20, -28)).At(ColumnX, -112),
        Kit.RowPlate(ColumnWidth, 56, view.lblDuration = Kit.Text().Leading().At(20, -28)).At(ColumnX, -176),
        view.barPoints = Kit.Bar(ColumnWidth - 60, BarColor.Blue, 34).WithCaption(out view.lblPoints).At(ColumnX + (ColumnWidth - 60) / 2f, -262),
        view.btnAddPoint = Kit.PlusButton(view.OnAddPoint).At(ColumnX + ColumnWidth - 22, -262),
        view.chkNoPopAgain = Kit.CheckBox(I18n.T("common.nopopagain")).Hidden().At(ColumnX, -300),
        view.btnExplore = Kit.PrimaryButton(view.OnExplore, I18n.T("common.explore")).Wide(260).WithCaption(out view.lblExplore)
            .At(Width / 2f, -340))
        .Set(_ => view.addPulse = view.btnAddPoint.Node.Attach<ButtonPulse>());
}
