namespace Zyr.Items;

public sealed partial class QuickShop
{
    [Template(ContentID.QUICK_SHOP)]
    private static Node Template(QuickShop view) => Kit.Paper(
        800,
        400,
        view.lblDesc = Kit.Text().Wrap(720).Centred().At(400, -66),
        Kit.Inset(760, 166).At(20, -116),
        view.grid = Kit.Row(
            124,
            Card(out view.time, "speedup_sandglass"),
            Card(out view.item),
            Card(out view.item2),
            Card(out view.wood, "ico_wood"),
            Card(out view.food, "ico_food"),
            Card(out view.stone, "ico_stone"),
            Card(out view.ore, "ico_ore")).Centred().At(400, -180),
        view.btnBuy = Kit.BuyButton(view.OnBuy, I18n.T("common.confirm"), out view.lblGold).At(400, -340),
        view.btnFree = Kit.PrimaryButton(view.OnBuy, I18n.T("common.free")).At(400, -340));

    private static Node Card(out Need need, string icon = "")
    {
        var (slot, amount) = (ItemSlot.Create(96), Kit.Text().Toned(Tone.Bad).Fit(118).At(0, -72));
        need = new Need(Kit.Group(slot, Kit.Icon(icon, 68), amount), slot, amount);
        return need.Card;
    }
}
