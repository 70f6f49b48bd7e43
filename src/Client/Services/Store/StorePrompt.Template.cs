/*
 * Lays out the sale prompt and wires its two buttons to Buy and Cancel. The builder assigns the
 * view's controls while creating them, which lets Ask fill in name, price and icon on the prompt
 * it gets back.
 */
namespace Zyr.Services;

public sealed partial class StorePrompt
{
    private const int Width = 680;
    private const int Height = 470;
    /// <summary>
    /// 680 - 100 = 580, leaving 50 at each side; the inset therefore starts at -290.
    /// </summary>
    private const int InnerWidth = Width - 100;
    /// <summary>
    /// -235 + 66 = -169, so the buttons sit 66 above the frame's lower edge.
    /// </summary>
    private const int ButtonY = -Height / 2 + 66;

    private static Template<StorePrompt> Template { get; } = Engine.Template.Of<StorePrompt>(view => Kit.Layer(
        Kit.Dimmer().FillingScreen(),
        Kit.Frame(Width, Height),
        Kit.Sheet(Width - 36, Height - 86).At(0, -25),
        Kit.OrnateTitle(I18n.T("store.title")).At(0, Height / 2 - 36),
        Kit.Inset(
            InnerWidth,
            140,
            view.icoProduct = Kit.Icon(StorePrompt.SaleIcon, 112).At(76, -70),
            view.lblProduct = Kit.Heading().Leading().Fit(InnerWidth - 180).At(152, -46),
            Kit.Note(I18n.T("store.list.price")).Leading().At(152, -96),
            view.lblPrice = Kit.Heading().Trailing().At(InnerWidth - 28, -96)).At(-InnerWidth / 2, 144),
        Kit.Heading(I18n.T("store.no.money")).Toned(Tone.Good).At(0, -36),
        Kit.Note(I18n.T("store.explanation")).Fit(InnerWidth).At(0, -82),
        Kit.Pair(
            view.btnBuy = Kit.PrimaryButton(view.Buy, I18n.T("store.buy")),
            view.btnCancel = Kit.PlainButton(view.Cancel, I18n.T("common.cancel")),
            0,
            ButtonY,
            240)));
}
