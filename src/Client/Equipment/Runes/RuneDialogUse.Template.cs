/*
 * Lays out the rune box and carries its fusions and breaks to the server. A tap reaches Select,
 * which puts an allowed rune on the bench; the button then leads to Ruse or Break, and both go
 * through Send. The reply runs Done, which starts the movement, and the movement's end calls
 * Moved, which redraws the counts. From request to reply isWaiting holds back other redraws.
 */
namespace Zyr.Equipment;

public sealed partial class RuneDialogUse
{
    /// <summary>
    /// Five columns of 100 in a box 530 wide leave 15 at each side; the grid's x is that 15 plus
    /// half a step, 65.
    /// </summary>
    private const int CellSide = 80, CellStep = 100, PerLine = 5, Left = 20, BoxWidth = 530, Height = 580;
    private const int BenchX = 570, BenchWidth = 510, SlotSide = 112;

    [Template(ContentID.RUNE_DIALOG_USE)]
    private static Node Template(RuneDialogUse view)
    {
        // The middle is 570 + 255 = 825, so the side slots stand at 675 and 975. The view keeps
        // the centres because PlayEffect moves the side slots between them and ClearSlots puts
        // them back.
        var benchMiddle = BenchX + BenchWidth / 2f;
        (view.topCenter, view.leftCenter, view.rightCenter) =
            (new(benchMiddle, -166, 0), new(benchMiddle - 150, -292, 0), new(benchMiddle + 150, -292, 0));
        view.top = RuneSlot.Create(SlotSide);
        view.left = RuneSlot.Create(SlotSide);
        view.right = RuneSlot.Create(SlotSide);
        view.count = CountChooser.Create(BenchWidth - 40);
        return Kit.Paper(
            Kit.Inset(
                BoxWidth,
                Height,
                view.grid = Kit.Cells(CellStep, CellStep + 12, PerLine).At((BoxWidth - PerLine * CellStep) / 2f + CellStep / 2f, -62)).At(Left, -14),
            Kit.Tabs(BenchWidth, out view.tabs, index => view.SetOpStatus(index), I18n.T("common.fuse"), I18n.T("common.breakitem"))
                .At(BenchX, -14),
            Kit.DarkPlate(BenchWidth, 300).At(BenchX, -88),
            view.successEffect = Kit.Sprite("cell_select", SlotSide + 40, SlotSide + 40).At(benchMiddle, -166).Node.Hidden(),
            view.top.ground.At(view.topCenter.X, view.topCenter.Y).Node,
            view.plusSign = Kit.Icon("sign_plus", 40).At(benchMiddle, -292).Node,
            view.left.ground.At(view.leftCenter.X, view.leftCenter.Y).Node,
            view.right.ground.At(view.rightCenter.X, view.rightCenter.Y).Node,
            view.lblHint = Kit.Note(I18n.T("rune.box.pick")).At(benchMiddle, -430),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(BenchX + BenchWidth - 34, -122),
            view.sliderGroup = Kit.Group(
                view.count.Node.At(BenchX + 20, -392),
                view.label_useCount = Kit.Text().Leading().At(benchMiddle + 80, -470)).Hidden(),
            view.btnOp = Kit.PrimaryButton(view.OnOp, I18n.T("common.fuse")).Wide(240).At(benchMiddle, -Height + 30),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

/// <summary>
/// Fills the rune box, decides what a tapped rune allows, and sends the fusions and breaks. Only the reply to its own request plays
/// the movement and the success; any other change of items merely redraws the counts.
/// </summary>
public sealed class RuneDialogUseMediator(RuneDialogUse view) : ZyrContentMediator<RuneDialogUse>(view)
{
    private static RuneProxy Runes => RuneProxy.Instance;

    private bool isWaiting;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSelectHandler += Select, () => View.OnSelectHandler -= Select },
        { () => View.OnRuseHandler += Ruse, () => View.OnRuseHandler -= Ruse },
        { () => View.OnBreakHandler += Break, () => View.OnBreakHandler -= Break },
        { () => View.OnMovedHandler += Moved, () => View.OnMovedHandler -= Moved },
    };

    /// <summary>
    /// RefreshCounts empties the bench, so an item change that comes before the reply must not run
    /// it, or the movement would have no pictures to show.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { ItemNotication.PLAYER_ITEM_CHANGE, () => { if (View.Exists() && !isWaiting) View.RefreshCounts(); } },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.rune.box"));
        View.SetData(Runes.RuneList);
    }

    /// <summary>A refused rune is told of by a toast after a tap, and leaves the bench and its count as they were.</summary>
    private void Select(Rune rune, bool isClick)
    {
        var choice = RuneBoxRules.Choose(View.IsFusing, rune.level, rune.count, rune.IsOccupy);
        if (choice.Refusal is { } refusal)
        {
            if (isClick)
                ToasterProxy.Instance.ShowToaster(I18n.T(refusal), "common_tanhao");
            return;
        }

        // The lookup needs RuneList to run from level 1 up without gaps, level n at index n - 1.
        // For level 3, fusing reads index 3, level 4, and breaking reads index 1, level 2. Beyond
        // either end the outcome is null.
        var outcome = Runes.RuneList.ElementAtOrDefault(rune.level + (View.IsFusing ? 0 : -2));
        View.ShowChoice(rune, outcome, choice);
    }

    private void Ruse(Rune rune, int count) => Send(error => Runes.RusePlayerRune(rune, count, error, Done));

    private void Break(Rune rune, int count) => Send(error => Runes.BreakPlayerRune(rune, count, error, Done));

    /// <summary>
    /// The button goes off before sending, so a second tap can't repeat the request. The callback
    /// handed to send is the error path, which turns the button on again; the window may be gone by
    /// then.
    /// </summary>
    private void Send(Action<Action> send)
    {
        View.btnOp.IsUsable = false;
        isWaiting = true;
        send(() =>
        {
            isWaiting = false;
            if (View.Exists())
                View.btnOp.IsUsable = true;
        });
    }

    private void Done()
    {
        isWaiting = false;
        if (View.Exists())
            View.PlayEffect();
    }

    /// <summary>
    /// Comes after the movement, with the mode it began in. RefreshCounts chooses the rune again
    /// with its new count, and that turns the button back on if the rune still allows the
    /// operation.
    /// </summary>
    private void Moved(bool fused)
    {
        ToasterProxy.Instance.ShowToaster(I18n.T(fused ? "toaster.fuse.success" : "toaster.breakitem.success"), "common_tanhao");
        View.RefreshCounts();
    }
}
