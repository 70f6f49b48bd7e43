namespace Zyr.Player;

/// <summary>The rows shared by the pages of the settings window: an icon, a title, a line that explains it, and a control.</summary>
internal static class SettingsRows
{
    public const int Width = 1036, Height = 108, Step = Height + 12, Margin = 32, IconX = 58, TextX = 112;

    /// <summary>A row with a switch at its far end, whose captions say whether it is on.</summary>
    public static Sprite Switch(string icon, out Label title, out Label desc, out Toggle toggle, out Label on, out Label off) =>
        Row(icon, out title, out desc, toggle = Kit.Switch(out on, out off).At(Width - 100, -Height / 2f));

    /// <summary>A row that ends in any control, placed by the caller.</summary>
    public static Sprite Row(string icon, out Label title, out Label desc, Component control) => Kit.RowPlate(
        Width,
        Height,
        Kit.Icon(icon, 70).At(IconX, -Height / 2f),
        title = Kit.Heading().Leading().Fit(Width - 360).At(TextX, -34),
        desc = Kit.Note().Leading().Fit(Width - 320).At(TextX, -74),
        control.Node);

    public const int AccountHeight = 170, AccountStep = AccountHeight + 16;

    /// <summary>A social login: its sign, its name, and a line under the name that says how it stands.</summary>
    public static Sprite Account(string logo, string nameKey, out Label state, params ReadOnlySpan<Node> controls) => Kit.RowPlate(
        Width,
        AccountHeight,
        [
            Kit.Icon(logo, 100).At(IconX + 18, -AccountHeight / 2f),
            Kit.Heading(I18n.T(nameKey)).Large().Leading().At(TextX + 40, -62),
            state = Kit.Note().Leading().Fit(420).At(TextX + 40, -110),
            .. controls,
        ]);

    /// <summary>
    /// What an empty list of a settings page shows in its room: the page's sign on a plate, that the list is empty, what the page is
    /// for, and a tip. It hangs from the list's top corner and is hidden until the list says it is empty.
    /// </summary>
    public static Node EmptyCard(int width, int height, string icon, string emptyKey, string aboutKey, string hintKey, out Label notice)
    {
        const int Inside = 20, TipHeight = 112;
        var (portraitWidth, portraitHeight) = (height * 3 / 4, height - 2 * Inside);
        var (textX, textWidth) = (Inside + portraitWidth + 40, width - portraitWidth - 40 - 2 * Inside);
        // The words stand about halfway between the top and the tip.
        var words = (height - TipHeight) / 2;
        return Kit.Group(
            Kit.Portrait(out _, portraitWidth, portraitHeight).At(Inside, -Inside)
                .Holding(Kit.Icon(icon, portraitWidth * 3 / 5).At(portraitWidth / 2f, -portraitHeight / 2f)),
            notice = Kit.Heading(I18n.T(emptyKey)).Leading().Fit(textWidth).At(textX, -words + 50),
            Kit.Paragraph(textWidth, I18n.T(aboutKey)).At(textX, -words + 10),
            Kit.Inset(
                textWidth,
                TipHeight,
                Kit.Icon("ico_tip", 48).At(40, -TipHeight / 2f),
                Kit.Text(I18n.T("common.tips") + ":").Toned(Tone.Heading).Leading().At(78, -32),
                Kit.Note(I18n.T(hintKey)).Leading().Wrap(textWidth - 100, maxLines: 2).At(78, -72))
                .At(textX, -height + Inside + TipHeight + 20)).Hidden();
    }

    /// <summary>Shows the caption of the state that holds.</summary>
    public static void ShowState(Toggle toggle, Label on, Label off)
    {
        on.Node.SetActive(toggle.Value);
        off.Node.SetActive(!toggle.Value);
    }
}
