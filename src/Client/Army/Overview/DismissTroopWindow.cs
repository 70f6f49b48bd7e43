/*
 * Asks for a number of units and sends the order to give them up. The window is opened with a
 * TroopVO, which the mediator passes to initData to fill the texts and the chooser. A click on the
 * button raises OnConfirmHandler with the chosen count, and the mediator's Dismiss picks the
 * server call by the record's status and closes the window.
 */
namespace Zyr.Army;

/// <summary>Asks how many units of one type to give up: troops in the city, traps, or wounded in the hospital.</summary>
[Register(typeof(DismissTroopWindowMediator))]
public sealed class DismissTroopWindow : ZyrContent
{
    private const int Width = 680, Height = 420;

    public Picture icon = null!;
    public Label lblName = null!, lblLevel = null!, lblAsk = null!, lblAction = null!, lblOwned = null!;
    public CountChooser count = null!;
    public Button btnConfirm = null!;

    /// <summary>The player confirmed giving up this many.</summary>
    public event Action<int>? OnConfirmHandler;

    public int currCount => count.Count;
    public int totalCount => count.Total;

    public void initData(TroopVO record, Texture? picture)
    {
        // The two flags act on different texts: being wounded changes only the caption before the
        // count, and being a trap changes the question and the button.
        var (isWounded, isTrap) = (record.status == TroopVO.WOUNDED, record.Type == TroopTypeConstants.TRAP);
        icon.Texture = picture;
        lblName.Text = record.name;
        lblLevel.Text = Utils.getTroopLevel(record.Level);
        lblOwned.Text = $"{I18n.T(isWounded ? "common.wounded" : "common.owner")}: {record.count.FormatWithComma()}";
        lblAsk.Text = I18n.T(isTrap ? "dialogs.demolish.trap.ask" : "dialogs.dismiss.troop.ask", ("name", record.name));
        lblAction.Text = I18n.T(isTrap ? "common.demolish" : "common.dismiss");
        // The chooser is offered at least 1: a count of 0 or 1 gives 1, and 250 gives 250.
        count.Offer(record.count < 2 ? 1 : record.count);
    }

    /// <summary>
    /// Without a subscriber the click does nothing.
    /// </summary>
    private void onClickItemBuy() => OnConfirmHandler?.Invoke(currCount);

    public static readonly ContentKey<TroopVO> Content = new(ContentID.DISMISSTROOP_CONTENT);

    [Template(ContentID.DISMISSTROOP_CONTENT)]
    private static Node Template(DismissTroopWindow view) => Kit.Paper(
        Width,
        Height,
        Kit.Inset(
            Width - 40,
            136,
            Kit.ItemCell(out view.icon, 108).At(70, -68),
            view.lblLevel = Kit.Caption().Toned(Tone.Gold).Large().At(36, -104),
            view.lblName = Kit.Heading().Leading().Fit(440).At(142, -40),
            view.lblOwned = Kit.Note().Leading().Fit(440).At(142, -74),
            view.lblAsk = Kit.Text().Toned(Tone.Bad).Leading().Fit(460).At(142, -106)).At(20, -24),
        view.count = CountChooser.Create(520).At(80, -190),
        view.btnConfirm = Kit.DangerButton(view.onClickItemBuy).WithCaption(out view.lblAction).At(Width / 2f, -360));
}

/// <summary>Fills the question with the record it was opened with, and gives up the units that the player confirms.</summary>
public sealed class DismissTroopWindowMediator(DismissTroopWindow view) : ZyrContentMediator<DismissTroopWindow, TroopVO>(view)
{
    /// <summary>
    /// Each entry pairs adding a handler with removing it; both must name the same method, or the
    /// removal would leave the handler attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnConfirmHandler += Dismiss, () => View.OnConfirmHandler -= Dismiss },
    };

    protected override void OnCreate(TroopVO record) => View.initData(record, CityProxy.Instance.loadTroopIcoTexture(record));

    private void Dismiss(int count)
    {
        // Wounded units are told apart by status, not type, since the same type can also stand in
        // the city. Everything else, traps included, takes the other call, which wants type and
        // count in one list: 30 units of type 101 go as [101, 30].
        if (Data.status == TroopVO.WOUNDED)
            NetProxy.Instance.OnDismissTroopWounded(Data.type_id, count);
        else
            NetProxy.Instance.OnDismissTroopInCity([Data.type_id, count]);
        // Closes at once, without waiting for an answer; the overview pages redraw when
        // UPDATE_TROOPS or UPDATE_TRAPS reaches them.
        QuickWindow.instance.Hide();
    }
}
