namespace Zyr.UI;

public static partial class Kit
{
    /// <summary>A gold button with its price on a dark capsule, where the price stays readable in any colour.</summary>
    public static Button BuyButton(Action? onClick, string text, out Label price)
    {
        var button = GoldButton(onClick, text).Size(ButtonWidth, TwoLineButtonHeight + 6);
        button.Caption!.Fill(button.Target!, new Insets(12, 3, 12, 42));
        Pill(160, "ico_gold", out price).Pin(button.Target!, Pivot.Bottom, 0, 26);
        return button;
    }

    /// <summary>A plate that says how many of something the lord owns, with a plus at its end that buys more.</summary>
    public static Sprite OwnedRow(int width, int height, string icon, out Label count, Action buy) => RowPlate(
        width,
        height,
        Icon(icon, 44).At(40, -height / 2f),
        Text(I18n.T("common.youown")).Leading().At(72, -height / 2f),
        count = Heading().Trailing().At(width - 72, -height / 2f),
        PlusButton(buy).At(width - 32, -height / 2f));
}
