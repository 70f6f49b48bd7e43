/*
 * Draws the combine and fuse page and plays its animations, while the mediator decides what is
 * shown. InitUI has to set the mode first, because ShowPanel and the help texts branch on it;
 * redraws then go through ShowGrades and ShowPanel. Taps leave as events, and a reply comes back
 * as PlayCombine or PlayMiss. Both lock the buttons, animate the filled cells, put them back, run
 * the mediator's callback that redraws the page, and end in RestoreState.
 */
namespace Zyr.Equipment;

/// <summary>
/// Combines a material into the next quality, four for one, or fuses 2 to 4 gems of one level into one of the next. Six cells show
/// the grades held; the chosen one fills the consumption cells and points at what it becomes.
/// </summary>
[Register(typeof(MaterialsCombineViewMediator))]
public sealed partial class MaterialsCombineView : ZyrContent
{
    public static readonly ContentKey<ZyrClientVO> Content = new(ContentID.EQUIP_MATERIALS_COMBINE_CONTENT);

    /// <summary>
    /// MATERIAL and GEM are the modes InitUI takes. Cells is also the length of the add and
    /// subtract button arrays, so one index addresses a cell and its two buttons.
    /// </summary>
    public const int Cells = 4, MATERIAL = 1, GEM = 2;
    private const float MoveSeconds = 0.45f, RestoreSeconds = 0.5f;

    public readonly GradeCell[] gridcells = new GradeCell[MaterialGrades.Grades];
    public readonly Sprite[] gridSelects = new Sprite[MaterialGrades.Grades];
    public readonly GradeCell[] cells = new GradeCell[Cells];
    public readonly Button[] btnAdds = new Button[Cells], btnSubs = new Button[Cells];
    public GradeCell target = null!;
    public Label lblTargetName = null!, lblFreeRateValue = null!, lblSaftyRateValue = null!;
    public Button btnCombine = null!, btnCombineAll = null!, btnFreeCombine = null!, btnSaftyCombine = null!, btnHelp = null!;
    public Node objMaterial = null!, objGem = null!, notEnoughBox = null!, successEffect = null!;
    public Label lblNotEnough = null!;
    public Stack gridDiff = null!;
    public UIHelpContent helpContent = null!;
    public int type = MATERIAL;
    public int curIndex;

    /// <summary>
    /// The resting place of each consumption cell, by cell index. It must have an entry for every
    /// cell before an animation ends, since ResetCells reads it without a length check.
    /// </summary>
    private Vector3[] cellPositions = [];

    /// <summary>
    /// OnGridHandler carries a grade index, while the mediator reads the number from OnAddHandler
    /// and OnSubHandler as a consumption cell index.
    /// </summary>
    public event Action<int>? OnGridHandler, OnAddHandler, OnSubHandler;
    public event Action<bool>? CombineHandler;
    public event Action? OnFreeHandler, OnSafeHandler, OnMoreHandler;

    /// <summary>
    /// Any mode other than MATERIAL counts as gems.
    /// </summary>
    public bool isMaterial => type == MATERIAL;

    public void InitUI(int mode)
    {
        type = mode;
        objMaterial.SetActive(isMaterial);
        objGem.SetActive(!isMaterial);
        foreach (var button in btnAdds.Concat(btnSubs))
            button.Node.SetActive(!isMaterial);
        successEffect.SetActive(false);
    }

    /// <summary>The six grades: a material or gem record each, the chosen one marked.</summary>
    public void ShowGrades(IReadOnlyList<ZyrClientVO> grades, int selected)
    {
        curIndex = selected;
        foreach (var (index, grade) in grades.Index())
            Show(gridcells[index], grade);
        GradeStrip.Mark(gridSelects, selected);
    }

    /// <summary>
    /// With three of four gem cells filled, three show the source with a subtract button and the
    /// fourth is cleared and gets an add button. For materials both kinds of button stay hidden.
    /// </summary>
    public void ShowPanel(CombinePanel panel)
    {
        foreach (var (index, cell) in cells.Index())
        {
            if (panel.Filled[index])
                Show(cell, panel.Source, withCount: false);
            else
                cell.Clear();
            btnAdds[index].Node.SetActive(!isMaterial && !panel.Filled[index]);
            btnSubs[index].Node.SetActive(!isMaterial && panel.Filled[index]);
        }

        if (panel.Target is { } made)
            Show(target, made, withCount: false);
        else
            target.Clear();
        lblTargetName.Text = panel.TargetName;
        notEnoughBox.SetActive(!panel.IsEnough);
        lblNotEnough.Text = I18n.T(isMaterial ? "equipment.material_not_enough" : "equipment.gem_not_enough");
        foreach (var button in (Button[])[btnCombine, btnCombineAll, btnFreeCombine, btnSaftyCombine])
            button.Node.SetActive(panel.IsEnough);
        (lblFreeRateValue.Text, lblSaftyRateValue.Text) = (panel.FreeRate, panel.SafeRate);
        ShowDiff(panel.Diff);
    }

    /// <summary>The consumed cells fly into what they make, then <paramref name="done"/> runs; the buttons wait until restored.</summary>
    public void PlayCombine(Action done)
    {
        // Locked before anything moves, so that a tap during the animation cannot send a second
        // request.
        SetUsable(false);
        foreach (var cell in cells.Where(cell => cell.ico.Texture is not null))
            Tween.Move(cell.cell.Node, target.cell.Node.LocalPosition, MoveSeconds);
        // The wait equals the flight time, so this runs as the cells arrive. With the restore
        // delay the buttons stay locked for 0.45 + 0.5 = 0.95 seconds.
        After(MoveSeconds, () =>
        {
            // The cells go home before the callback redraws them; otherwise the new contents would
            // appear on top of the target.
            ResetCells();
            successEffect.SetActive(true);
            done();
            After(RestoreSeconds, RestoreState);
        });
    }

    /// <summary>A missed fuse: the gems shake where they stand and the page is redrawn a moment later.</summary>
    public void PlayMiss(Action done)
    {
        SetUsable(false);
        // The angle swings up to 12 either way; step times 18 radians gives nearly three full
        // swings. It ends near -9 rather than at zero, so ResetCells has to straighten the cell.
        foreach (var cell in cells.Where(cell => cell.ico.Texture is not null))
            Tween.Value(cell.cell.Node, 0, 1, RestoreSeconds, step => cell.cell.Node.LocalAngles = new(0, 0, 12 * MathF.Sin(step * 18)));
        After(RestoreSeconds, () =>
        {
            ResetCells();
            done();
            After(RestoreSeconds, RestoreState);
        });
    }

    public void Fly(int index, int change) => gridcells[index].Fly(change);

    public void RestoreState()
    {
        SetUsable(true);
        successEffect.SetActive(false);
    }

    public void clickGridCell(int index) => OnGridHandler?.Invoke(index);

    public void OnCombine() => CombineHandler?.Invoke(false);

    public void OnCombineAll() => CombineHandler?.Invoke(true);

    public void OnClickHelp() => helpContent.ShowFor(
        btnHelp,
        I18n.T(isMaterial ? "common.equipment.combine" : "common.fuse"),
        I18n.T(isMaterial ? "storage.combine.help.helpcontent" : "storage.gemcombine.help.content"));

    private void SetUsable(bool usable)
    {
        foreach (var button in (Button[])[btnCombine, btnCombineAll, btnFreeCombine, btnSaftyCombine])
            button.IsUsable = usable;
        // The back button is locked too, which keeps the page from being left that way in
        // mid-animation. A view without a window or head skips this.
        if (window?.head?.backButton is { } back)
            back.IsUsable = usable;
    }

    private void ResetCells()
    {
        foreach (var (index, cell) in cells.Index())
        {
            // Running tweens are stopped first, as one still active could overwrite the position
            // and angle set next.
            Tween.StopAll(cell.cell.Node);
            (cell.cell.Node.LocalPosition, cell.cell.Node.LocalAngles) = (cellPositions[index], Vector3.Zero);
        }
    }

    private void ShowDiff(IReadOnlyList<(string Name, string From, string To)> rows)
    {
        // The old rows go first because the loop only appends; an empty list therefore leaves the
        // table blank.
        gridDiff.Node.DestroyChildrenNow();
        foreach (var (index, (name, from, to)) in rows.Index())
        {
            gridDiff.Add(Kit.TableRow(
                DiffWidth,
                DiffRowHeight,
                index,
                Kit.Text(name).Small().Leading().Fit(150).At(12, -DiffRowHeight / 2f).Node,
                Kit.Text(from).Small().At(205, -DiffRowHeight / 2f).Node,
                Kit.Sprite("sign_next", 22, 22).At(255, -DiffRowHeight / 2f).Node,
                Kit.Text(to).Small().Toned(Tone.Good).At(305, -DiffRowHeight / 2f).Node).Node);
        }
    }

    private static void Show(GradeCell cell, ZyrClientVO grade, bool withCount = true)
    {
        if (grade is EquipGemVO gem)
            cell.ShowGem(gem);
        else if (grade is ItemVO material)
            cell.ShowMaterial(material);
        // Blanked after drawing, since a consumption cell stands for one unit and the target is
        // made with a count of 0. A cell without a count label is left alone.
        if (!withCount)
            cell.lblNum?.Text = "";
    }
}
