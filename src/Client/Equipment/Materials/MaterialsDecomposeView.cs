/*
 * Shows the page that breaks a material down, and runs it through a view and its mediator.
 * Template builds the nodes and fills the view's fields, so it must come before any Show or Play
 * method. The mediator reads the grades, hands them to ShowGrades and ShowPanel, and turns the
 * view's tap events into a request. Nothing changes on the page until the reply arrives; then
 * PlayEffect runs the flight and its callback rereads the grades and shows both count changes.
 */
namespace Zyr.Equipment;

/// <summary>Breaks a material down into four of the quality below. Six cells show the qualities held; the chosen one is the source.</summary>
[Register(typeof(MaterialsDecomposeViewMediator))]
public sealed class MaterialsDecomposeView : ZyrContent
{
    public static readonly ContentKey<ItemVO> Content = new(ContentID.EQUIP_MATERIALS_DECOMPOSE_CONTENT);

    public const int Results = 4;
    private const float MoveSeconds = 0.45f;
    private const int Left = 20, PanelY = -144, PanelWidth = 680, PanelHeight = 236;
    /// <summary>
    /// Result cells start at x = 20 + 285 = 305 and follow at 409, 513 and 617; the step of 104
    /// leaves 12 between cells 92 wide.
    /// </summary>
    private const int CellSide = 92, CellStep = 104, CellsY = -236, SourceX = 100, FirstResultX = 285, SideX = 730, ButtonsY = -452;
    private const int ButtonWidth = 250;

    public readonly GradeCell[] gridcells = new GradeCell[MaterialGrades.Grades];
    public readonly Sprite[] gridSelects = new Sprite[MaterialGrades.Grades];
    public readonly GradeCell[] cells = new GradeCell[Results];
    /// <summary>
    /// The source cell stays in place during the effect; flying is a second cell that takes its
    /// picture and does the moving.
    /// </summary>
    public GradeCell source = null!, flying = null!;
    public Label lblName = null!, lblNotEnough = null!;
    public Button combineButton = null!, combineAllButton = null!, btnHelp = null!;
    public Node notEnoughBox = null!;
    public UIHelpContent helpContent = null!;
    public int curIndex;

    public event Action<int>? OnGridHandler;
    public event Action<bool>? DecomposeHandler;
    public event Action? OnMoreHandler;

    public void ShowGrades(IReadOnlyList<ItemVO> grades, int selected)
    {
        curIndex = selected;
        foreach (var (index, grade) in grades.Index())
            gridcells[index].ShowMaterial(grade);
        GradeStrip.Mark(gridSelects, selected);
    }

    /// <summary>The source, and four of what it breaks into while at least one is held.</summary>
    public void ShowPanel(ItemVO material, ItemVO? lower, string name)
    {
        source.ShowMaterial(material);
        lblName.Text = name;
        // Both conditions matter: a count of 0 leaves nothing to break, and a null lower means
        // there is no quality below. Either one clears the result cells, hides both buttons and
        // shows the shortage box.
        var isEnough = material.count >= 1 && lower is not null;
        foreach (var cell in cells)
        {
            if (isEnough)
                cell.ShowMaterial(lower!);
            else
                cell.Clear();
            // The result items are made with a count of 0, which says nothing about the yield, so
            // any count label is emptied after drawing.
            cell.lblNum?.Text = "";
        }

        notEnoughBox.SetActive(!isEnough);
        combineButton.Node.SetActive(isEnough);
        combineAllButton.Node.SetActive(isEnough);
    }

    /// <summary>A copy of the source flies to the results, then <paramref name="done"/> runs and the buttons take taps again.</summary>
    public void PlayEffect(Action done)
    {
        (combineButton.IsUsable, combineAllButton.IsUsable) = (false, false);
        flying.ico.Texture = source.ico.Texture;
        flying.Node.SetActive(true);
        // The last flight left this cell at the results, so each run has to start it from the
        // source again.
        flying.cell.Node.LocalPosition = source.cell.Node.LocalPosition;
        // The flight ends at index 4 / 2 = 2, the third result cell. The callback comes last, when
        // the copy is hidden and the buttons are usable, so its redraw decides whether they remain
        // visible.
        Tween.Move(flying.cell.Node, cells[Results / 2].cell.Node.LocalPosition, MoveSeconds).OnEnd(() =>
        {
            flying.Node.SetActive(false);
            (combineButton.IsUsable, combineAllButton.IsUsable) = (true, true);
            done();
        });
    }

    /// <summary>
    /// An index outside the strip is ignored instead of throwing.
    /// </summary>
    public void Fly(int index, int change)
    {
        if (index >= 0 && index < gridcells.Length)
            gridcells[index].Fly(change);
    }

    public void clickGridCell(int index) => OnGridHandler?.Invoke(index);

    public void OnDecompose() => DecomposeHandler?.Invoke(false);

    public void OnDecomposeAll() => DecomposeHandler?.Invoke(true);

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.breakitem"), I18n.T("storage.combine.help.helpcontent"));

    /// <summary>
    /// Several fields are assigned inside the expression that lays out the page, so removing an
    /// element there also leaves its field null for the methods that use it.
    /// </summary>
    [Template(ContentID.EQUIP_MATERIALS_DECOMPOSE_CONTENT)]
    private static Node Template(MaterialsDecomposeView view)
    {
        // The source is 92 + 20 = 112 wide, larger than the results, and is the only one of these
        // cells created with a count.
        view.source = GradeCell.Create(CellSide + 20, withCount: true);
        view.flying = GradeCell.Create(CellSide, withCount: false);
        var results = new List<Node>();
        for (var index = 0; index < Results; index++)
        {
            view.cells[index] = GradeCell.Create(CellSide, withCount: false);
            results.Add(view.cells[index].cell.At(Left + FirstResultX + index * CellStep, CellsY).Node);
        }

        // The shortage box sits in the button area and starts hidden, because ShowPanel shows
        // either it or the buttons. Its tap looks up OnMoreHandler when pressed, so the mediator
        // may subscribe after the page is built.
        return Kit.Paper(
            GradeStrip.Create(view.gridcells, view.gridSelects, view.clickGridCell).At(Left, -8),
            Kit.DarkPlate(PanelWidth, PanelHeight).At(Left, PanelY),
            view.source.cell.At(Left + SourceX, CellsY),
            view.lblName = Kit.Caption().Fit(200).At(Left + SourceX, CellsY - 86),
            Kit.Sprite("sign_next", 44, 44).At(Left + SourceX + 95, CellsY),
            Kit.Group([.. results]),
            view.flying.cell.At(Left + SourceX, CellsY).Node.Hidden(),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Left + PanelWidth - 32, PanelY - 32),
            Kit.Heading(I18n.T("common.breakitem")).Leading().At(SideX, -166),
            Kit.Paragraph(340, I18n.T("storage.decompose.rule")).At(SideX, -196),
            Kit.Pair(
                view.combineButton = Kit.PrimaryButton(view.OnDecompose, I18n.T("common.breakitem")).Wide(ButtonWidth),
                view.combineAllButton = Kit.GoldButton(view.OnDecomposeAll, I18n.T("common.breakitem.all")).Wide(ButtonWidth),
                Left + PanelWidth / 2f,
                ButtonsY,
                ButtonWidth + 40),
            view.notEnoughBox = GradeStrip.Shortage(
                    PanelWidth, view.lblNotEnough = Kit.Text(I18n.T("equipment.material_not_enough")), () => view.OnMoreHandler?.Invoke())
                .At(Left, ButtonsY + 40).Node.Hidden(),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

/// <summary>Fills the decompose page from the player's materials, sends the breaking down and plays its reply back.</summary>
public sealed class MaterialsDecomposeViewMediator(MaterialsDecomposeView view) : ZyrContentMediator<MaterialsDecomposeView, ItemVO>(view)
{
    /// <summary>
    /// Ordered from the lowest quality up, so a material of quality q is at index q - 1 and the
    /// grade it breaks into is one index lower.
    /// </summary>
    private List<ItemVO> grades = [];
    /// <summary>
    /// The index stays at 1 or above, because both OnCreate and Select keep the lowest grade out.
    /// The kind is kept so that the list can be read again after a reply.
    /// </summary>
    private int curIndex, kind;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnGridHandler += Select, () => View.OnGridHandler -= Select },
        { () => View.DecomposeHandler += Decompose, () => View.DecomposeHandler -= Decompose },
        { () => View.OnMoreHandler += More, () => View.OnMoreHandler -= More },
    };

    public override Interests ListNotificationInterests()
    {
        var interests = new Interests();
        interests.Add(ItemNotication.MATERIAL_DECOMPOSE_UPADTE, Decomposed);
        return interests;
    }

    /// <summary>The lowest quality cannot be broken down, so a material of it opens on the quality above.</summary>
    protected override void OnCreate(ItemVO material)
    {
        SetTitle(I18n.T("common.breakitem"));
        kind = material.materialType;
        // Quality 1 gives max(1, 2) - 1 = 1, the second grade; quality 5 gives index 4, its own
        // grade.
        curIndex = Math.Max(material.quality, 2) - 1;
        Redraw();
    }

    private void Redraw()
    {
        // Read again on every redraw, so that the counts after a reply come from the player's
        // current materials.
        grades = MaterialGrades.Materials(kind);
        var chosen = grades[curIndex];
        // Made only to be drawn: it takes the id of the grade below and a count of 0, whatever the
        // player holds of it.
        var lower = curIndex > 0 ? new ItemVO(grades[curIndex - 1].id, 0) : null;
        View.ShowGrades(grades, curIndex);
        View.ShowPanel(chosen, lower, MaterialGrades.MaterialTypeName(chosen));
    }

    private void Select(int index)
    {
        // Index 0 has nothing below it, so the tap only brings a message and the current choice
        // stays.
        if (index < 1)
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.material.decompose.minquality"), "common_tanhao");
            return;
        }

        curIndex = index;
        Redraw();
    }

    private void Decompose(bool isAll)
    {
        // Only the whole-stack request is checked, so a single breakdown never opens the prompts
        // that MayWorkAll shows when it refuses.
        if (isAll && !MaterialsCombineViewMediator.MayWorkAll())
            return;
        // The count is not tested here; ShowPanel hides both buttons when none is held. The call
        // only sends the request, and Decomposed handles the result.
        NetProxy.Instance.OnMaterialDecompose(grades[curIndex].id,
            new NetIndicatorVO { trigger = View.Node, POS = INDICATOR_POS.DIALOG, mutexArray = [View.combineButton.Node] }, isAll);
    }

    private void More()
    {
        ZyrFrameManager.Instance.Show(WindowID.EQUIPMATERIALGETVIEW_DIALOG, EquipMaterialGetView.Content,
            Window.id, WindowStyle.TRANSFORM_BIG_WINDOW);
    }

    /// <summary>The reply lists the consumed stack first and the produced one second.</summary>
    private void Decomposed(ItemNotication note)
    {
        // A reply is dropped when the view is gone or when it lists fewer than two stacks, since
        // both counts are needed below.
        if (!View.Exists() || note.itemList is not [var consumed, var produced, ..])
            return;
        View.PlayEffect(() =>
        {
            SoundManager.Instance.PlaySound("building_levelup");
            // Redrawn before the changes fly, so that they appear over the new counts: the
            // produced one on the grade below, the consumed one on the chosen grade.
            Redraw();
            View.Fly(curIndex - 1, produced.count);
            View.Fly(curIndex, consumed.count);
        });
    }
}
