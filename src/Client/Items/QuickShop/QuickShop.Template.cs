/*
 * Lays out the quick-shop window and, while doing so, fills the view's fields that QuickShop later
 * updates. The row holds seven cards: the time left, two items and four resources. The two buttons
 * share one place and one handler, and UpdateGold decides which of them is seen.
 */
namespace Zyr.Items;

public sealed partial class QuickShop
{
    public static readonly ContentKey<ZyrView.QuickShopVO> Content = new(ContentID.QUICK_SHOP);

    [Template(ContentID.QUICK_SHOP)]
    private static Node Template(QuickShop view) => Kit.Paper(
        800,
        430,
        view.lblDesc = Kit.Text().Wrap(720).Centred().At(400, -66),
        Kit.Inset(760, 196).At(20, -116),
        view.grid = Kit.Row(
            124,
            Card(out view.time, "speedup_sandglass", I18n.T("common.remainingtime")),
            Card(out view.item),
            Card(out view.item2),
            Card(out view.wood, "ico_wood", Utils.getResourceTypeName(ResourceConstants.WOOD)),
            Card(out view.food, "ico_food", Utils.getResourceTypeName(ResourceConstants.FOOD)),
            Card(out view.stone, "ico_stone", Utils.getResourceTypeName(ResourceConstants.STONE)),
            Card(out view.ore, "ico_ore", Utils.getResourceTypeName(ResourceConstants.ORE))).Centred().At(400, -176),
        view.btnBuy = Kit.BuyButton(view.OnBuy, I18n.T("common.confirm"), out view.lblGold).At(400, -370),
        view.btnFree = Kit.PrimaryButton(view.OnBuy, I18n.T("common.free")).At(400, -370));

    /// <summary>The picture of what is lacking, its name under it and then how much of it is lacking.</summary>
    private static Node Card(out Need need, string icon = "", string name = "")
    {
        // The item cards are made without an icon or a name because Need.ShowItem fills both in
        // later; the other cards get theirs here and leave the slot empty.
        var (slot, label, amount) = (ItemSlot.Create(96), Kit.Note(name).Fit(118).At(0, -68), Kit.Text().Toned(Tone.Bad).Fit(118).At(0, -98));
        // The group becomes Need.Card, so hiding it hides slot, icon, name and amount together.
        need = new Need(Kit.Group(slot, Kit.Icon(icon, 68), label, amount), slot, label, amount);
        return need.Card;
    }
}
