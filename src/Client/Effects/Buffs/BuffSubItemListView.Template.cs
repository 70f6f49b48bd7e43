/*
 * Lays out the quick window of one boost: a top line, the strip of items, the description and one
 * button place. Controls that share a place take turns, and the view's other half decides which of
 * them is visible.
 */
namespace Zyr.Effects;

public sealed partial class BuffSubItemListView
{
    private const int Width = 980, Height = 244, TopY = -40, StripY = -82, DescY = StripY - 4, ButtonX = 839, ButtonY = StripY - 63;

    /// <summary>How much of a fourth item shows, as a sign that the strip goes on.</summary>
    private const int Glimpse = 24;

    public static readonly ContentKey<int> Content = new(ContentID.PLAYER_BUFF_SUB);

    /// <summary>
    /// The strip is 3 * 126 + 24 = 402 wide and so ends at 418. The title and the time bar share
    /// the top line, and the two buttons share one spot.
    /// </summary>
    [Template(ContentID.PLAYER_BUFF_SUB)]
    private static Node Template(BuffSubItemListView view) => Kit.Paper(
        Width,
        Height,
        view.buffTitle = Kit.Text().Toned(Tone.Soft).Leading().Fit(Width - 48).At(24, TopY),
        view.percentGroup = Kit.Group(
            Kit.Icon("ico_time", 36).At(40, TopY),
            view.buffPercent = Kit.Bar(Width - 100, BarColor.Blue, 32).WithCaption(out view.buffTime).At(Width / 2f + 20, TopY)).Hidden(),
        Kit.ListView(view, 3 * BuffSubItem.Side + Glimpse, BuffSubItem.Side, BuffSubItem.Prototype(), movement: Movement.Horizontal)
            .At(16, StripY),
        view.buffDesc = Kit.Text().Leading().Box(153, DescY, 546, 118),
        view.use = Kit.PrimaryButton(view.onItemUse, I18n.T("common.use")).WithCaption(out _).At(ButtonX, ButtonY),
        view.getUse = Kit.BuyButton(view.onItemGetUse, I18n.T("common.buyanduse"), out view.goldNumber).WithCaption(out _)
            .At(ButtonX, ButtonY));
}
