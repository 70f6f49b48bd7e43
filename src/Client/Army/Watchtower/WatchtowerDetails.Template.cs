/*
 * Lays out the details of an incoming march and hands each widget to the view's fields, which
 * SetData and the button handlers then fill and switch. The march's arrival and the list of rally
 * members share one place, as do the buttons that open and close that list; ShowRally decides
 * which of them is seen.
 */
namespace Zyr.Army;

public sealed partial class WatchtowerDetails
{
    /// <summary>
    /// LowY leaves room for the line of totals, which MarchTroops puts 26 above its own top: -334 +
    /// 26 = -308, the height of the rally buttons.
    /// </summary>
    private const int Inner = 960, TopY = -142, TopHeight = 140, LowY = -334, ButtonX = 850;

    public static readonly ContentKey<WatchTowerVO> Content = new(ContentID.WATCH_TOWER_DETAILS);

    /// <summary>
    /// The row count reads Sighting rather than vo, because vo throws until SetData has run.
    /// </summary>
    [Template(ContentID.WATCH_TOWER_DETAILS)]
    private static Node Template(WatchtowerDetails view)
    {
        view.BonusView = WatchTowerBonus.Build();
        return Kit.Paper(
            view.sender = MarchSender.Create().At(20, -20).Set(sender => sender.OriginTapped += view.OnOrigin),
            view.Bonus = Kit.GoldButton(view.OnClickBonus).Wide(230).WithCaption(out view.lblBonus).At(ButtonX, -70)
                .Set(_ => view.lblBonus.Text = I18n.T("dialogs.report.bonusdetails.title")),
            view.arrival = MarchArrival.Create().At(20, TopY),
            view.rallyListView = Kit.ListView(Inner, TopHeight, view.rallyTemplate = WatchTowerRallyItem.Prototype(), Movement.Horizontal)
                .At(20, TopY).Set(list => list.numOfRows = _ => view.Sighting?.March.rally_playerlist.Count ?? 0)
                .Set(list => list.itemForRowAtIndexPath = view.RallyRow).Hidden(),
            view.troops = MarchTroops.Create().At(20, LowY),
            view.rallyOpen = Kit.PlainButton(view.OnRallyOpen).Wide(230).WithCaption(out var open).At(ButtonX, -308)
                .Set(_ => open.Text = I18n.T("common.rally.members")),
            view.rallyClose = Kit.PlainButton(view.OnRallyClose).Wide(230).WithCaption(out var close).At(ButtonX, -308)
                .Set(_ => close.Text = I18n.T("common.return")),
            view.BonusView.Node);
    }
}
