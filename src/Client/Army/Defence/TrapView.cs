/*
 * Shows the list of traps under a line with the number built and the room for them. Template
 * builds the nodes and fills the fields; the mediator then calls initUI, gives the list its row
 * callbacks and repeats both whenever the traps or their jobs change. A tap travels through
 * ClickTrap and the event to the mediator, which opens TrapInfoView in the same window.
 */
namespace Zyr.Army;

/// <summary>Every kind of trap, a row for each level, with the number built and the trap room of the walls.</summary>
[Register(typeof(TrapViewMediator))]
public sealed class TrapView : ZyrContent
{
    /// <summary>
    /// The plate, the list and the row prototype share this width, so a change keeps them aligned.
    /// </summary>
    private const int Width = 980, ListHeight = 456;

    public Label lblCount = null!;
    public ZyrListView list = null!;
    public TrapGridItem rowTemplate = null!;
    public Button btnHelp = null!;
    public UIHelpContent help = null!;
    public BuildingVO? buildVO;

    public event Action<TroopVO>? OnClickTrapHandler;

    /// <summary>Whether the research of the city's defence that a trap names has been studied.</summary>
    public static bool IsResearched(TroopVO trap) =>
        ResearchProxy.Instance.getPlayerResearchLevel($"{trap.unitGDS?.REQ_SCIENCE}") >= 1;

    /// <summary>
    /// Rewrites only the count line, which lets the mediator call it on each update without
    /// touching the list. The capacity is cast to a whole number before it is formatted.
    /// </summary>
    public void initUI()
    {
        var city = CityProxy.Instance;
        lblCount.Text = I18n.T(
            "trap.trapcount.value", ("count", city.getTotalCityTrap().FormatWithComma()),
            ("capacity", ((int)city.getTotalTrapCapacity()).FormatWithComma()));
    }

    public void ClickTrap(TroopVO trap) => OnClickTrapHandler?.Invoke(trap);

    private void OnClickHelp() => help.ShowFor(btnHelp, I18n.T("common.defense"), I18n.T("trap.desc"));

    public static readonly ContentKey<BuildingVO> Content = new(ContentID.DEFENSE_TRAP_CONTENT);

    [Template(ContentID.DEFENSE_TRAP_CONTENT)]
    private static Node Template(TrapView view) => Kit.Paper(
        Kit.DarkPlate(
            Width,
            60,
            Kit.Icon("ico_trap_training", 44).At(36, -30),
            view.lblCount = Kit.Caption().Large().Leading().At(70, -30),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 34, -30)).At(10, -14),
        view.list = Kit.ListView(Width, ListHeight, view.rowTemplate = TrapGridItem.Prototype(Width)).At(10, -86),
        Kit.Layer((view.help = Kit.HelpPopup()).Node).At(500, -278));
}
