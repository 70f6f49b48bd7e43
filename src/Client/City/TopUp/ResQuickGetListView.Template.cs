/*
 * Builds the list's nodes and ties them to the view's fields and handlers. Build puts the sheet in
 * its closed place, adds the tween whose end calls OnTweenFinish, and makes the window that stands
 * for the list. The node starts hidden; show wakes it and plays the tween forward, and Hide plays
 * it in reverse.
 */
namespace Zyr.City;

public sealed partial class ResQuickGetListView
{
    private const int SheetWidth = 980, SheetHeight = 346, ListWidth = 5 * ResQuickGetItem.CellWidth, ListX = 204;
    /// <summary>
    /// Closed, the top of the sheet is its own height of 346 above the screen's upper edge, which
    /// leaves none of it in view.
    /// </summary>
    private const float OpenY = Screen.DesignHeight / 2f - 62, ClosedY = Screen.DesignHeight / 2f + SheetHeight, FlagX = 108, ButtonY = -290;

    /// <summary>Closed, and placed from the middle of the screen.</summary>
    internal static ResQuickGetListView Build()
    {
        var view = new ResQuickGetListView();
        var sheet = Kit.Layer(view.Sheet()).At(-SheetWidth / 2f, ClosedY);
        // The tween takes its start from the sheet, which must therefore already be at ClosedY.
        view.tweenPos = sheet.Attach(new PositionTween
        {
            From = sheet.LocalPosition,
            To = sheet.LocalPosition with { Y = OpenY },
            Duration = 0.25f,
            Easing = Ease.CubicOut,
        });
        view.tweenPos.Finished += view.OnTweenFinish;
        view.zyrwindow = new FloatingWindow(view) { id = WindowID.RES_QUICKGET_WINDOW, content = view, panel = new Panel() };
        // The sheet keeps by the top of the screen; its dimming stays over the whole of it.
        view.mask = Kit.Dimmer().FillingScreen().ByEdge(0, -1).OnTap(view.clickClose).Set(it => it.Alpha = 0.35f).Hidden();
        return view.With(view.zyrwindow.panel, new UIWindow(), view.zyrwindow).Holding(view.mask, sheet).Hidden();
    }

    private static Figure Flag() => FlagFloat.Banner("topup_flag", new Vector2(160, 280));

    /// <summary>
    /// Also fills the label, icon and button fields that updateOwn and selectItem rely on. The two
    /// buttons can share one place because selectItem shows at most one of them.
    /// </summary>
    private Sprite Sheet() => Kit.DarkPlate(
        SheetWidth,
        SheetHeight,
        Flag().At(FlagX, -143),
        ico = Kit.Icon("", 84).At(FlagX, -80),
        you_own = Kit.Caption().Wrap(140).Centred().At(FlagX, -170),
        lblTitle = Kit.Title().Large().At(ListX + ListWidth / 2f, -40),
        Kit.ListView(this, ListWidth, ResQuickGetItem.CellHeight, ResQuickGetItem.Prototype(), movement: Movement.Horizontal)
            .At(ListX, -74),
        useButton = Kit.PrimaryButton(onClickItemUse, I18n.T("common.use")).Wide(280).At(ListX + ListWidth / 2f, ButtonY),
        getuseButton = Kit.GoldButton(onClickItemGetUse, I18n.T("common.buyanduse")).Wide(280).WithPrice(out price)
            .At(ListX + ListWidth / 2f, ButtonY),
        Kit.CloseButton(clickClose).At(SheetWidth - 40, -40)).Solid();
}
