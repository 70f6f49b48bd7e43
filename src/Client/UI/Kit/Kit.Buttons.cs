namespace Zyr.UI;

public static partial class Kit
{
    private const int ButtonWidth = 220;
    private const int ButtonHeight = 62;
    private const int TwoLineButtonHeight = 80;
    private const int DetailHeight = 23;
    private const int SmallRoundSide = 48;
    private const int CaptionDepth = 3;

    /// <summary>Over a round button's disc and icon, and under the shade and the words of its caption.</summary>
    public const int UnderCaptionDepth = CaptionDepth - 2;
    private const string PrimaryFace = "greenbtn", GoldFace = "yellowbtn", PlainFace = "bluebtn", RefusedFace = "graybtn";

    /// <summary>Green: the main thing to do.</summary>
    public static Button PrimaryButton(Action? onClick, string text = "") => TextButton(PrimaryFace, onClick, text);

    /// <summary>Gold: it costs gold, or gets something.</summary>
    public static Button GoldButton(Action? onClick, string text = "") => TextButton(GoldFace, onClick, text);

    /// <summary>
    /// Sets two buttons side by side the one way every window does: the main one (confirm, or the normal way that takes time)
    /// where reading starts, the other (cancel, or the instant way that costs gold) after it. The pair is centred on the point
    /// given, its buttons' centres a step apart; a window names the roles and never the sides.
    /// </summary>
    public static Node Pair(Button main, Button other, float middle, float y, float step)
    {
        main.At(middle - step / 2f, y);
        other.At(middle + step / 2f, y);
        return Group(main.Node, other.Node);
    }

    /// <summary>Makes a row's main button gold while it gets something, and green again when it only leads somewhere.</summary>
    public static void ShowGain(this Button button, bool isGain) => button.NormalSprite = isGain ? GoldFace : PrimaryFace;

    /// <summary>A main button that can still be pressed, to see what is wanted, looks plain until its action can be done.</summary>
    public static void ShowReady(this Button button, bool isReady) => button.NormalSprite = isReady ? PrimaryFace : PlainFace;

    /// <summary>
    /// A main button whose action cannot be done yet looks grey, as a disabled one does, but still takes the tap that says why;
    /// green again once the action can be done.
    /// </summary>
    public static void ShowOpen(this Button button, bool isOpen) => button.NormalSprite = isOpen ? PrimaryFace : RefusedFace;

    /// <summary>Red: it destroys, cancels or attacks.</summary>
    public static Button DangerButton(Action? onClick, string text = "") => TextButton("common_red_btn", onClick, text);

    /// <summary>Blue: any other choice.</summary>
    public static Button PlainButton(Action? onClick, string text = "") => TextButton(PlainFace, onClick, text);

    /// <summary>The size for a button inside a row.</summary>
    public static Button Small(this Button button, int width = 130)
    {
        button.Caption?.FontSize = Theme.NormalSize;
        return button.Size(width, 48);
    }

    /// <summary>Changes the width alone.</summary>
    public static Button Wide(this Button button, int width) => button.Size(width, button.Target!.Height);

    public static Button WithCaption(this Button button, out Label caption)
    {
        caption = button.Caption!;
        return button;
    }

    /// <summary>Adds a second line, such as a duration, and makes the button taller.</summary>
    public static Button WithDetail(this Button button, out Label detail)
    {
        var face = button.Size(button.Target!.Width, TwoLineButtonHeight).Target!;
        button.Caption!.Fill(face, new Insets(12, 4, 12, 34));
        detail = Caption().Small().Pin(face, Pivot.Bottom, 0, DetailHeight);
        return button;
    }

    /// <summary>Adds a second line with an icon before a figure; the two stay centred together.</summary>
    public static Button WithPrice(this Button button, out Label price, string icon = "ico_gold")
    {
        const int Side = 26;
        button.WithDetail(out price);
        price.Pin(button.Target!, Pivot.Bottom, Side / 2f, DetailHeight);
        button.Icon = Icon(icon, Side).Pin(price, Pivot.Left, -Side / 2f - 5);
        return button;
    }

    /// <summary>
    /// Adds an icon before a figure on the caption's own line, for a button that shows either its caption or its price, never both.
    /// </summary>
    public static Button WithPriceInstead(this Button button, out Label price, string icon = "ico_gold")
    {
        const int Side = 30;
        price = Caption().Pin(button.Target!, Pivot.Centre, Side / 2f, CaptionDepth - 1);
        button.Icon = Icon(icon, Side).Pin(price, Pivot.Left, -Side / 2f - 5);
        return button;
    }

    /// <summary>Puts an icon at the start of the caption's line.</summary>
    public static Button WithIcon(this Button button, string icon)
    {
        button.Icon = Icon(icon, 34).Pin(button.Target!, Pivot.Left, 30, 2);
        button.Caption!.Fill(button.Target!, new Insets(48, 0, 12, 3));
        return button;
    }

    /// <summary>A navy disc with a gold rim and an icon, and a caption across its foot when one is given.</summary>
    public static Button RoundButton(string icon, Action? onClick, string text = "", int side = 76)
    {
        var disc = Sprite("round_btn", side, side);
        var button = disc.AsButton(onClick);
        var sign = button.Icon = Icon(icon).Pin(disc, Pivot.Centre);
        disc.Follow(() => sign.Size(disc.Width * 5 / 8));
        button.Caption = Caption(text).Small().Pin(disc, Pivot.Bottom);
        // A caption stands on a shade of its own, so that it keeps apart from the names and plates of the ground under the HUD.
        if (text.Length > 0)
        {
            button.Caption.AtDepth(CaptionDepth);
            Sprite("shade_plate").Fill(button.Caption, new Insets(-8, 1, -8, 1)).AtDepth(CaptionDepth - 1);
        }
        return button;
    }

    public static Button CloseButton(Action? onClick) => RoundButton("sign_close", onClick, side: 52);

    /// <summary>Points towards the start of the reading direction.</summary>
    public static Button BackButton(Action? onClick) => ArrowButton("sign_back", onClick);

    public static Button NextButton(Action? onClick) => ArrowButton("sign_next", onClick);

    public static Button HelpButton(Action? onClick) => RoundButton("sign_help", onClick, side: SmallRoundSide);

    public static Button PlusButton(Action? onClick) => RoundButton("sign_plus", onClick, side: SmallRoundSide);

    public static Button MinusButton(Action? onClick) => RoundButton("sign_minus", onClick, side: SmallRoundSide);

    private static Button ArrowButton(string sign, Action? onClick) =>
        RoundButton(sign, onClick, side: 52).Set(it => it.Icon!.Upright = false);

    private static Button TextButton(string sprite, Action? onClick, string text)
    {
        var face = Sprite(sprite, ButtonWidth, ButtonHeight);
        var button = face.AsButton(onClick);
        button.DisabledSprite = RefusedFace;
        button.Caption = Caption(text).Named("Label").Large().Fit(ButtonWidth).Fill(face, new Insets(12, 0, 12, 3));
        return button;
    }
}
