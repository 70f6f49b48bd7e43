/*
 * Shows the trap page, on its own or as a tab. The mediator fills it on creation and again at each
 * UPDATE_TRAPS notice that finds it on screen. Both ways end in setDatas, which takes the traps
 * from the city, writes the summary figures and reloads the list, and the list then asks
 * ItemForRowAtIndexPath for its rows. The labels are assigned while Template builds the tree, so
 * that has to happen before any fill.
 */
namespace Zyr.Army;

/// <summary>The traps at the wall: how many there are, how many the wall holds, and each kind with a button to demolish some.</summary>
[Register(typeof(CityTrapInfoViewMediator))]
public sealed class CityTrapInfoView : BaseListView
{
    private const int ListX = OverviewSummary.ListX, ListHeight = 420;

    public int tab;
    public Label lblTotal = null!, lblCapacity = null!, lblPerOrder = null!, lblPower = null!, lblWall = null!;

    public void initData() => setDatas();

    public void setDatas()
    {
        var city = CityProxy.Instance;
        // Rows look up their trap in this list by index, so it is replaced before ReloadData asks
        // for them.
        datas = [.. city.City.FIndPalyerTraps()];
        lblTotal.Text = city.getTotalCityTrap().FormatWithComma();
        // Capacity is rounded to the nearest whole number, while the order size and the wall's
        // capacity below drop their fraction: 99.6 reads as 100 here but as 99 there.
        lblCapacity.Text = ((int)MathF.Round(city.getTotalTrapCapacity())).FormatWithComma();
        lblPerOrder.Text = ((int)city.getBuildTrapNumber()).FormatWithComma();
        lblPower.Text = city.City.trapPower().FormatWithComma();
        lblWall.Text = $"{city.City.defence.FormatWithComma()}/{((int)city.getTotalCityDefenseCapacity()).FormatWithComma()}";
        setEmptyWarning();
        listView.ReloadData();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (CityTroopInfoItem)base.ItemForRowAtIndexPath(list, index);
        // The cast holds because setDatas puts only the city's traps into datas, and the button is
        // shown on every row.
        row.initData((TroopVO)datas[index], isDismiss: true);
        return row;
    }

    [Template(ContentID.CITY_TRAP_INFO_VIEW)]
    private static Node Template(CityTrapInfoView view) => Kit.Paper(
        OverviewSummary.Of(
            OverviewSummary.Line("ico_trap_training", "common.totaltraps", 0, out view.lblTotal),
            OverviewSummary.Line("ico_defense", "effect.trap_capacity", 1, out view.lblCapacity),
            OverviewSummary.Line("ico_trap_collect", "effect.trap_build_number", 0, out view.lblPerOrder),
            OverviewSummary.Line("hud_power", "common.power", 1, out view.lblPower),
            OverviewSummary.Line("ico_task_walldefense", "effect.city_defense", 0, out view.lblWall)),
        Kit.Ribbon(280, out _, I18n.T("common.mytrap")).At(ListX + CityTroopInfoItem.RowWidth / 2f, -32),
        Kit.ListView(view, CityTroopInfoItem.RowWidth, ListHeight, CityTroopInfoItem.Prototype(), I18n.T("dialog.empty.traps")).At(ListX, -60));
}

/// <summary>Refills the page when it opens and when the traps change.</summary>
public sealed class CityTrapInfoViewMediator(CityTrapInfoView view) : ZyrContentMediator<CityTrapInfoView>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_TRAPS, Refresh } };

    protected override void OnCreate()
    {
        // Only the stand-alone dialog is titled here; inside the tabbed overview the title set by
        // CityTroopInfoNavigationMediator stays.
        if (Window is { } window && window.id == WindowID.CITY_TRAP_INFO_VIEW_DIALOG)
            SetTitle(I18n.T("common.trap"));
        View.clearData();
        View.initData();
    }

    private void Refresh()
    {
        // A notice that arrives while the page is off screen does no work.
        if (IsOnScreen)
            View.setDatas();
    }
}
