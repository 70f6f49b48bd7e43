namespace Zyr.Army;

/// <summary>
/// One incoming march, as much of it as the watchtower's level reveals: where it set out, when it arrives, how many come, the
/// sender's level, the troops and their numbers, and the march's bonuses. A rally lists its members, whose troops can be seen apart.
/// </summary>
[Register(typeof(WatchtowerDetailsMediator))]
public sealed partial class WatchtowerDetails : ZyrContent
{
    public MarchSender sender = null!;
    public MarchArrival arrival = null!;
    public MarchTroops troops = null!;
    public ZyrListView rallyListView = null!;
    public WatchTowerRallyItem rallyTemplate = null!;
    public Button rallyOpen = null!, rallyClose = null!, Bonus = null!;
    public Label lblBonus = null!;
    public WatchTowerBonus BonusView = null!;

    /// <summary>The rally's member whose troops are shown apart.</summary>
    public int lastSelectIndex;

    /// <summary>The place where the march set out was tapped.</summary>
    public event Action? OnGotoOriginHandler;

    public MarchSighting? Sighting { get; private set; }

    public WatchTowerVO vo => Sighting?.March ?? throw new InvalidOperationException("The details show no march yet.");

    public void SetData(MarchSighting sighting)
    {
        Sighting = sighting;
        lastSelectIndex = 0;
        sender.Show(sighting);
        arrival.Show(sighting);
        troops.Show(sighting);
        ShowRally(open: false);
        BonusView.Hide();
        Bonus.SetActive(sighting.ShowsBonuses);
    }

    public void ShowAvatar(Texture? texture) => sender.lordIco.Texture = texture;

    public void OnRallyOpen()
    {
        ShowMember(lastSelectIndex);
        ShowRally(open: true);
    }

    public void OnClickRallyAvatar(int tag)
    {
        if (tag == lastSelectIndex)
            return;
        vo.rally_playerlist[lastSelectIndex].isSelect = false;
        vo.rally_playerlist[tag].isSelect = true;
        rallyListView.ReloadData();
        ShowMember(tag);
        lastSelectIndex = tag;
    }

    public void OnRallyClose()
    {
        troops.ShowTotal(I18n.T("common.totaltroops"), vo.troopsTotalPower, vo.getAllRallyTroops());
        ShowRally(open: false);
    }

    /// <summary>The card of bonuses stands beside the button, which stays in sight under the dim for the card to point at.</summary>
    public void OnClickBonus() => BonusView.Show(vo.Bonus, Bonus.Node.Get<Widget>()!);

    private void OnOrigin() => OnGotoOriginHandler?.Invoke();

    private void ShowMember(int index) =>
        troops.ShowTotal(vo.rally_playerlist[index].name, vo.other_troopsPower[index], vo.getMapTabListByOtherTroops(index));

    /// <summary>A rally's leader can show its members in place of the march's target, and go back to it.</summary>
    private void ShowRally(bool open)
    {
        var canOpen = Sighting?.IsRallyLeader == true;
        rallyListView.SetActive(open);
        if (open)
            rallyListView.ReloadData();
        arrival.SetActive(!open && MarchArrival.IsShownFor(vo.march_type));
        rallyOpen.SetActive(canOpen && !open);
        rallyClose.SetActive(open);
    }

    private ViewListItem RallyRow(ZyrListView list, int index) =>
        list.ReuseOrCreate(rallyTemplate).Set(row => row.SetData(vo.rally_playerlist[index]));
}
