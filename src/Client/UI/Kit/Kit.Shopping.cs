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
}
