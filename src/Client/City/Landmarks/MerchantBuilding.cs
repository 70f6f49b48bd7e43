/*
 * Builds the merchant's camp, opens the market on a tap and shows the merchant's state on its name
 * plate. Show takes the merchant's record, sets the icon and the plate, and keeps a timer of one
 * second that rewrites the countdown. Hide takes the plate away and stops that timer.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The caravan's camp beyond the fields, which opens the city's market and counts down to the merchant's departure.</summary>
public sealed class MerchantBuilding : BaseBuilding, ILandmark
{
    public Label monsterName = null!;
    public Label monsterCountDown = null!;
    public Sprite monsterNameBg = null!;
    public Sprite merchantStatus = null!;

    private MapMerchantVO? vo;

    public static MerchantBuilding Create()
    {
        var view = new MerchantBuilding();
        var stall = Picture(MapSheets.SitesPath).Set(it => (it.Uv, it.Pivot) = (CityClips.MerchantStall.ToRect(), new(0.5f, 0.36f)));
        view.monsterNameBg = NamePlate(out view.monsterName, I18n.T("monster.name.merchant")).Holding(
            view.merchantStatus = Kit.Icon("mapopen", 30).At(68, 0),
            view.monsterCountDown = Kit.Caption().Tiny().At(0, -26));
        var ring = Kit.Group(Glow("ring").Set(it => it.SortingOrder = CityOrder.Plots))
            .With(new MerchantEffect { isFlash = true, isScale = true });
        return view.Holding(Landmark.Body(150, rise: 60, stall), ring, Lights(null, new(0, 60), new(60, 0)),
            Labels(view.monsterNameBg.At(0, -58)));
    }

    public void OnClick() => BuildingProxy.Instance.ClickSpecialSlot(
        this, Landmark.Opens(WindowID.CITY_MARKET_DIALOG, CityMarket.Content, WindowStyle.BIG_TAB_WINDOW));

    public void Show(MapMerchantVO merchant)
    {
        // Stored before anything else, because updatetime reads the record without a null check. A
        // timer that already runs also picks up the new record from here.
        vo = merchant;
        // The two tests differ on purpose of display: a status that is neither OPEN nor CLOSE
        // keeps the plate visible, but with the "mapclose" icon.
        merchantStatus.SpriteName = vo.status == MapMerchantStatus.OPEN ? "mapopen" : "mapclose";
        monsterNameBg.Node.SetActive(vo.status != MapMerchantStatus.CLOSE);
        // Written at once, so the plate does not wait a second for its first countdown. The
        // pending check lets Show be called repeatedly without adding a second timer.
        updatetime();
        if (!IsPending(updatetime))
            Every(1, 1, updatetime);
    }

    public void Hide()
    {
        monsterNameBg.Node.SetActive(false);
        Cancel(updatetime);
    }

    protected override void Awake()
    {
        base.Awake();
        (monsterCountDown.Color, monsterCountDown.EffectColor) =
            (ColorConstants.COST_WHITE_COLOR_TINT, ColorConstants.COST_WHITE_COLOR_OUTLINE);
    }

    /// <summary>
    /// Less than one unit of time left gives an empty text, so no zero or negative time appears.
    /// </summary>
    private void updatetime() => monsterCountDown.Text = vo!.LeftTime < 1 ? "" : Formatter.FormatTime(vo.LeftTime);
}
