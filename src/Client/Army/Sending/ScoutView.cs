/*
 * Opens on a map cell, shows what scouting it costs and how long it takes, and turns a press of
 * the button into a SPY march. The mediator's OnCreate fills the view through ShowTarget and
 * UpdateData. The view knows nothing of marches: a press raises OnScoutHandler, which the
 * mediator's subscription leads to Scout. Scout goes through CheckProtection first, and the march
 * is created inside its callback.
 */
namespace Zyr.Army;

/// <summary>Shows whom a scout would watch and where, what it costs and how long it takes.</summary>
[Register(typeof(ScoutViewMediator))]
public sealed class ScoutView : ZyrContent
{
    public Label lblPosition = null!, lblPositionNum = null!, lblCost = null!, lblCostNum = null!;
    public Label lblTime = null!, lblDesc = null!;
    public Button btnScout = null!;
    public Picture picTarget = null!;
    public Label lblTarget = null!;

    public event Action? OnScoutHandler;

    /// <summary>
    /// The time lands in lblTime, which the template sets on the button as its price, while the
    /// coordinates and the food go to the two plates.
    /// </summary>
    public void UpdateData(int x, int y, int food, int seconds) =>
        (lblPositionNum.Text, lblCostNum.Text, lblTime.Text) =
            (CoordUtils.FormatCoord2D(x, y), food.FormatWithComma(), Formatter.FormatTime(seconds));

    /// <summary>The target as the map paints it, under its name.</summary>
    public void ShowTarget(MapCellVO cell)
    {
        MarchTarget.Paint(picTarget, cell);
        lblTarget.Text = MarchTarget.Name(cell);
    }

    /// <summary>
    /// Does nothing while nobody is subscribed.
    /// </summary>
    public void OnScout() => OnScoutHandler?.Invoke();

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.SCOUT_VIEW);

    [Template(ContentID.SCOUT_VIEW)]
    private static Node Template(ScoutView view) => Kit.Paper(
        720, 380,
        Kit.Portrait(out view.picTarget, 220, 236).Holding(
            Kit.Ribbon(196, out view.lblTarget).At(110, -26),
            Kit.Icon("march_scout_emblem", 60).At(180, -196)).At(24, -24),
        Kit.RowPlate(
            432, 62,
            view.lblPosition = Kit.Text(I18n.T("common.position") + ": ").Leading().At(20, -31),
            view.lblPositionNum = Kit.Heading().Trailing().At(412, -31)).At(264, -24),
        Kit.RowPlate(
            432, 62,
            view.lblCost = Kit.Text(I18n.T("common.scoutcost") + ": ").Leading().At(20, -31),
            view.lblCostNum = Kit.Heading().Trailing().At(364, -31),
            Kit.Icon("ico_food").At(392, -31)).At(264, -96),
        view.lblDesc = Kit.Paragraph(420, I18n.T("building.watchtower.tips2")).Small().At(270, -174),
        view.btnScout = Kit.PrimaryButton(view.OnScout, I18n.T("common.spy")).Wide(260).WithCaption(out _)
            .WithPrice(out view.lblTime, "ico_time").At(360, -320));
}

/// <summary>Prices the scouting of a cell, and sends the scout.</summary>
public sealed class ScoutViewMediator(ScoutView view) : ZyrContentMediator<ScoutView, MapCellVO>(view)
{
    /// <summary>
    /// Both halves of the pair name the same method, so the removal finds the handler that the
    /// addition put there.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnScoutHandler += Scout, () => View.OnScoutHandler -= Scout },
    };

    protected override void OnCreate(MapCellVO mapCell)
    {
        SetTitle(I18n.T("common.spy"));
        View.ShowTarget(mapCell);
        // The food follows from the cell's soutLevel alone, while the time is worked out from the
        // whole cell.
        var food = MapProxy.Instance.GetScoutCost(mapCell.soutLevel);
        View.UpdateData(mapCell.localX, mapCell.localY, food, MarchProxy.Instance.GetScoutTime(mapCell));
    }

    /// <summary>The food is the server's to check: a scout it cannot pay for is refused there, and the refusal says why.</summary>
    private void Scout() =>
        MarchProxy.Instance.CheckProtection(Data, breaksShield =>
        {
            // Runs once CheckProtection calls back, so the window stays open until then; the flag
            // it hands over goes along with the march as do_break_peaceshield.
            MarchProxy.Instance.CreateMarch(Data, MarchSubType.SPY, [], do_break_peaceshield: breaksShield);
            Window.CloseWindow();
        });
}
