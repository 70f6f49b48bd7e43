/*
 * Shows the window for building a map tower on a chosen cell and starts the march that builds it.
 * The mediator makes a record for the cell, has the view draw it, and redraws the cost whenever
 * the player's resources change. Taps leave the view as events that carry the record, so the view
 * itself calls no march code. A march is created after a fresh check of the stores, and the window
 * then stays open until the notification of a built tower closes it.
 */
namespace Zyr.Map;

/// <summary>What a map tower on a cell would see, hold out and cost, how many the player has, and the march that builds it.</summary>
[Register(typeof(BuildFogTowerMediator))]
public sealed class BuildFogTower : ZyrContent
{
    /// <summary>
    /// The march button ends flush with the column: 392 + 584 - 280 / 2 puts its centre at 836, so
    /// its right edge falls at 976.
    /// </summary>
    private const int ColumnX = 392, ColumnWidth = 584, ColumnHeight = 412, Gap = 14, TopMargin = 6, ButtonY = -500, ButtonWidth = 280;

    public Picture ico = null!;
    public Sprite emblem = null!;
    public Label lblCount = null!, lblMaxCount = null!, lblTime = null!, lblMarch = null!, lblPlace = null!, lblDesc = null!;
    public Button btnMarch = null!, btnTowerList = null!;
    public BuildCost cost = null!;
    public BuildInfoEffect infoEffect = null!;
    public ZyrListViewShadow shadow = null!;
    public Stack column = null!;
    public MapTowerVO? VO;

    /// <summary>
    /// Both carry the record held in VO; the mediator ties them to its handlers in
    /// ListSubscriptions.
    /// </summary>
    public event Action<MapTowerVO>? OnTowerList, OnMarch;

    /// <param name="marchSeconds">How long the builders take to reach the cell.</param>
    /// <param name="isPaid">Whether the stores hold all that the tower costs.</param>
    public void SetData(MapTowerVO record, int marchSeconds, bool isPaid)
    {
        // Kept before ShowCost runs, since that method takes the cost and the limit from VO and
        // returns early without it.
        VO = record;
        MapTowerItem.ShowTower(ico, emblem);
        // With 3 towers of 5 the label tells of room for 2; at 5 of 5 it is blank and the march
        // button is unusable.
        var isRoom = record.count < record.maxCount;
        lblMaxCount.Text = isRoom ? I18n.T("fogtower.room", ("count", record.maxCount - record.count)) : "";
        lblCount.Text = $"{I18n.T("common.youown")}: {record.count}/{record.maxCount}";
        lblPlace.Text = CoordUtils.FormatCoord2D(record.pos[0], record.pos[1]);
        lblTime.Text = Formatter.FormatTime(marchSeconds);
        infoEffect.SetData(record.towerRange, record.hp, record.lifeTime);
        ShowCost(isPaid);
    }

    /// <summary>
    /// The cost's marks follow the stores, and so does the march: it sets out only with room for a tower, and looks ready only
    /// with all it costs in the stores; short of it, a tap says what is missing.
    /// </summary>
    public void ShowCost(bool isPaid)
    {
        // A resource change can call this on its own, so a view that has no record yet is left as
        // it is.
        if (VO is null)
            return;
        // The cost is filled before the column is arranged, and the edge shadow is refreshed last,
        // so both follow the new content.
        cost.SetData(VO.cost);
        btnMarch.IsUsable = VO.count < VO.maxCount;
        btnMarch.ShowOpen(isPaid);
        column.Arrange();
        shadow.UpdateShadow();
    }

    /// <summary>
    /// Relies on SetData having run, as does OnClickMarch: the handlers take a record that is not
    /// null.
    /// </summary>
    public void OnClickTowerList() => OnTowerList?.Invoke(VO!);

    public void OnClickMarch() => OnMarch?.Invoke(VO!);

    public static readonly ContentKey<int[]> Content = new(ContentID.BUILD_FOG_TOWER_CONTENT);

    [Template(ContentID.BUILD_FOG_TOWER_CONTENT)]
    private static Node Template(BuildFogTower view) => Kit.Paper(
        Kit.Portrait(out view.ico, 352, ColumnHeight).At(20, -20).Holding(
            view.emblem = Kit.Icon("ico_maptower", 200).At(176, -170),
            Kit.Ribbon(220, out view.lblPlace).At(176, -34),
            Kit.DarkPlate(312, 80,
                view.lblCount = Kit.Caption().At(156, -26),
                view.lblMaxCount = Kit.Caption().Small().At(156, -58)).At(20, -316)),
        Kit.ScrollArea(
            out _,
            ColumnWidth,
            ColumnHeight,
            view.column = Kit.VStack(
                Gap,
                view.infoEffect = BuildInfoEffect.Create(ColumnWidth),
                view.cost = BuildCost.Create(ColumnWidth),
                view.lblDesc = Kit.Paragraph(ColumnWidth - 16, I18n.T("mapres.tower.detail")).Toned(Tone.Soft))
                .Across(ColumnWidth).Aligned(Align.Centre).Set(it => it.Padding = new Insets(0, TopMargin, 0, 0)))
            .WithEdgeShadows(out view.shadow).At(ColumnX, -20),
        view.btnTowerList = Kit.PlainButton(view.OnClickTowerList, I18n.T("common.towerlist")).Wide(ButtonWidth)
            .WithCaption(out _).At(196, ButtonY),
        view.btnMarch = Kit.PrimaryButton(view.OnClickMarch, I18n.T("common.march")).Wide(ButtonWidth).WithCaption(out view.lblMarch)
            .WithPrice(out view.lblTime, "ico_time").Marked("FogTowerMarch").At(ColumnX + ColumnWidth - ButtonWidth / 2f, ButtonY));
}

/// <summary>Opens the tower list or sends the builders, and closes once the server has taken the march.</summary>
public sealed class BuildFogTowerMediator(BuildFogTower view) : ZyrContentMediator<BuildFogTower, int[]>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.BUILD_TOWER_SUCCESSSED, () => ZyrFrameManager.Instance.ZyrFrame.CloseWindow(WindowID.BUILD_FOG_TOWER_DIALOG) },
        { DefaultNotication.RESOURCE_CHANGE, () => View.ShowCost(IsPaid(View.VO)) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTowerList += OpenTowerList, () => View.OnTowerList -= OpenTowerList },
        { () => View.OnMarch += March, () => View.OnMarch -= March },
    };

    /// <summary>
    /// The array holds the cell's x and then its y; both are read here and again when the march is
    /// made.
    /// </summary>
    protected override void OnCreate(int[] place)
    {
        SetTitle(I18n.T("dialogs.createmaptower.title"));
        // The player's own towers give the record its count. Its id stays at MapTowerVO.TowerType,
        // from which strength, life and cost are worked out.
        var record = new MapTowerVO { pos = place, listTower = MapFogProxy.Instance.GetSelfTowerList() };
        View.SetData(record, MarchProxy.Instance.GetBuildFogMarchTime(place[0], place[1]), IsPaid(record));
    }

    /// <summary>
    /// No record counts as paid, which has no effect, because ShowCost returns before it uses the
    /// answer.
    /// </summary>
    private static bool IsPaid(MapTowerVO? record) => record is null || BuildingProxy.Instance.LackingResource(record.cost) == ItemTypeConstants.NONE;

    private static void OpenTowerList(MapTowerVO record)
    {
        MapFogProxy.Instance.OpenTowerList();
        ZyrFrameManager.Instance.ZyrFrame.CloseWindow(WindowID.BUILD_FOG_TOWER_DIALOG);
    }

    private void March(MapTowerVO record)
    {
        // Checked again on the tap, because the button can still be pressed while something is
        // lacking. In that case the player is told what is short and no march is made.
        if (BuildingProxy.Instance.LackingResource(record.cost) is var lacking and not ItemTypeConstants.NONE)
        {
            BuildingProxy.Instance.ShowShortOf(lacking);
            return;
        }

        var cell = new MapCellVO(record.pos[0], record.pos[1], ZyrGameVO.kid);
        // The march takes its resources under the keys 1 to 4 in the order food, wood, stone, ore.
        // A resource missing from the tower's cost is sent as 0.
        var resources = new Dictionary<int, long>
        {
            [1] = record.GetResource(CostConstants.COST_FOOD),
            [2] = record.GetResource(CostConstants.COST_WOOD),
            [3] = record.GetResource(CostConstants.COST_STONE),
            [4] = record.GetResource(CostConstants.COST_ORE),
        };
        MarchProxy.Instance.CreateMarch(cell, MarchSubType.BUILD_FOG_TOWER, [], resources: resources, towerID: record.id);
    }
}
