/*
 * Shows the army's totals beside a list of units whose source depends on the status chooser. The
 * two halves are filled apart: setOverview writes the figures, and setDatas loads the list and
 * places the guide under it. The mediator runs both on creation and on UPDATE_TROOPS, while a
 * change in the chooser runs setDatas alone. Template has to build the labels, chooser, list and
 * guide before either can run.
 */
using System.Globalization;

namespace Zyr.Army;

/// <summary>The army at a glance, beside the units in the city, away on marches or wounded, as the chooser says.</summary>
[Register(typeof(CityTroopInfoViewMediator))]
public sealed class CityTroopInfoView : BaseListView
{
    /// <summary>
    /// The values are positions in the chooser, so they must keep the same order as Statuses: index
    /// 2 is both WOUNDED and "common.wounded".
    /// </summary>
    public enum TROOP_STATUS { IN_CITY = 0, OUT_CITY = 1, WOUNDED = 2 }

    private const int ListX = OverviewSummary.ListX, ListHeight = 388;

    private static readonly string[] Statuses = ["in.the.city", "common.outside", "common.wounded"];

    public int tab;
    public Label lblTotal = null!, lblPower = null!, lblMarches = null!, lblPerMarch = null!, lblUpkeep = null!, lblWounded = null!, lblCapacity = null!;
    public PopupList status = null!;
    public TroopKindsGuide guide = null!;

    /// <summary>
    /// A negative index, as when nothing is selected, counts as IN_CITY.
    /// </summary>
    public TROOP_STATUS Status => (TROOP_STATUS)Math.Max(status.SelectedIndex, 0);

    public void initData() => setOverview();

    public void setOverview()
    {
        var city = CityProxy.Instance;
        lblTotal.Text = (city.getTotalCityTroop() + city.getTotalMarchTroop()).FormatWithComma();
        lblPower.Text = city.City.troopPower().FormatWithComma();
        // Only busy march jobs count against the slots.
        var marching = city.GetMarchWorkers().Count(job => job.isBusy);
        var slots = city.getMarchSlotBase();
        // The bonus is worked out from the base slots and shown apart from them: 2 marches, 3
        // slots and a bonus of 1 give "[242217]2/3[2A5E2F] +1", and without a bonus "[242217]2/3".
        lblMarches.Text = MarchesLine(marching, slots, city.getMarchSlotBuff(slots));
        var perMarch = city.getMaxTroopsPerMarchBase();
        var perMarchBonus = city.getMaxTroopsPerMarchBuff(perMarch);
        // With a bonus, both parts are printed unrounded and without a thousands mark, so 12500
        // and 2500 give "[242217]12500[2A5E2F] +2500". Without one, the base alone is rounded and
        // grouped.
        lblPerMarch.Text = perMarchBonus > 0
            ? $"[242217]{Plain(perMarch)}[2A5E2F] +{Plain(perMarchBonus)}"
            : $"[242217]{((int)MathF.Round(perMarch)).FormatWithComma()}";
        lblUpkeep.Text = UpkeepLine(city.getTotalUpKeep());
        lblWounded.Text = HospitalProxy.Instance.getWoundedTroopCount().FormatWithComma();
        lblCapacity.Text = city.City.woundedCapacity().FormatWithComma();
    }

    /// <summary>Marches out of those allowed, and in green what bonuses add.</summary>
    public static string MarchesLine(int marching, float slots, float bonus) => bonus > 0
        ? $"[242217]{marching.FormatWithComma()}/{Plain(slots)}[2A5E2F] +{Plain(bonus)}"
        : $"[242217]{marching.FormatWithComma()}/{Plain(slots)}";

    /// <summary>The food eaten every hour, to two decimals and without a thousands mark, as "1234.50/ساعة".</summary>
    public static string UpkeepLine(float perHour) => Formatter.PerHour(perHour.ToString("F2", CultureInfo.InvariantCulture));

    public void setDatas()
    {
        // The last arm serves IN_CITY, and would serve any other value too.
        List<TroopVO> shown = Status switch
        {
            TROOP_STATUS.OUT_CITY => TroopProxy.Instance.GetOutSideTroops(),
            TROOP_STATUS.WOUNDED => HospitalProxy.Instance.getWoundedTroopVOList(),
            _ => CityProxy.Instance.City.FindPlayerTroops(),
        };
        datas = [.. shown];
        listView.ResetPosition();
        listView.ReloadData();
        setEmptyWarning();
        // The guide gets the height at which the rows end and the height of the list. With cells
        // 96 high, two rows end at 192 and the first missing kind starts at 202. A second starts
        // at 294 and ends at 386, within 388; a third would end at 478 and stays hidden.
        if (Status == TROOP_STATUS.IN_CITY)
            guide.Show(shown, shown.Count * listView.cellHeight, ListHeight);
        else
            guide.Hide();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (CityTroopInfoItem)base.ItemForRowAtIndexPath(list, index);
        // Troops away on a march get no button. Wounded ones keep it, as DismissTroopWindow sends
        // them by a call of their own.
        row.initData((TroopVO)datas[index], Status != TROOP_STATUS.OUT_CITY);
        return row;
    }

    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static readonly ContentKey Content = new(ContentID.CITY_TROOP_INFO_VIEW);

    /// <summary>
    /// The chooser's Changed handler runs setDatas, which needs the list and the guide, so the
    /// first status is chosen in the closing Set, after both exist. The guide sits at the list's
    /// own position, which lets setDatas measure it from the top of the rows.
    /// </summary>
    [Template(ContentID.CITY_TROOP_INFO_VIEW)]
    private static Node Template(CityTroopInfoView view) => Kit.Paper(
        OverviewSummary.Of(
            OverviewSummary.Line("hud_troops", "common.totaltroops", 0, out view.lblTotal),
            OverviewSummary.Line("hud_power", "common.power", 1, out view.lblPower),
            OverviewSummary.Line("ico_marching", "common.total.marching", 0, out view.lblMarches),
            OverviewSummary.Line("ico_troop_info", "effect.march_capacity", 1, out view.lblPerMarch),
            OverviewSummary.Line("ico_food", "common.total.upkeep", 0, out view.lblUpkeep),
            OverviewSummary.Line("hud_hospital", "common.wounded", 1, out view.lblWounded),
            OverviewSummary.Line("ico_healing", "effect.hospital_volume", 0, out view.lblCapacity)),
        Kit.Text(I18n.T("troop.status") + ": ").Trailing().At(ListX + 250, -32),
        view.status = Kit.Popup(250, Statuses.Select(key => I18n.T(key))).At(ListX + 392, -32)
            .Set(popup => popup.Changed += _ => view.setDatas()),
        Kit.ListView(view, CityTroopInfoItem.RowWidth, ListHeight, CityTroopInfoItem.Prototype()).At(ListX, -66),
        (view.guide = TroopKindsGuide.Create(CityTroopInfoItem.RowWidth)).Node.At(ListX, -66))
        .Set(_ => view.status.Value = view.status.Items[0]);
}

/// <summary>Refills the page when it opens and when the troops change.</summary>
public sealed class CityTroopInfoViewMediator(CityTroopInfoView view) : ZyrContentMediator<CityTroopInfoView>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_TROOPS, Refresh } };

    protected override void OnCreate()
    {
        if (Window is { } window && window.id == WindowID.CITY_TROOP_INFO_VIEW_DIALOG)
            SetTitle(I18n.T("common.troopinfo"));
        // Here initData writes only the summary, so the list needs its own call.
        View.initData();
        View.setDatas();
    }

    private void Refresh()
    {
        // Existence is tested first, so that Node is not asked about a view that is gone.
        if (!View.Exists() || !View.Node.ActiveInHierarchy)
            return;
        View.setDatas();
        View.setOverview();
    }
}
