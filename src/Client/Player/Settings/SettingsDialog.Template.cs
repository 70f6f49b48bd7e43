/*
 * Lays out the settings window: a grid of icon entries above a footer with user id, server time,
 * support address and language icon. Template builds it all and stores the labels in the view's
 * fields, and each entry is wired to one of the view's click handlers. Sizes and places follow
 * from the constants, so a changed entry size moves the footer too.
 */
namespace Zyr.Player;

public sealed partial class SettingsDialog
{
    // Two rows of five hold all nine entries above the footer.
    private const int EntryWidth = 196, EntryHeight = 176, Gap = 14, Columns = 5;
    /// <summary>
    /// Centres the grid: five entries and four gaps take 5 * 196 + 4 * 14 = 1036, and half of the
    /// remaining width goes to each side.
    /// </summary>
    private const int Margin = (ReportLayout.BigWidth - Columns * EntryWidth - (Columns - 1) * Gap) / 2;
    /// <summary>
    /// The footer starts at -30 - 2 * 190 = -410. The grid starts at -24 and its two rows take 380,
    /// down to -404, so a third row would run into the footer.
    /// </summary>
    private const int FooterWidth = ReportLayout.BigWidth - 2 * Margin, FooterY = -30 - 2 * (EntryHeight + Gap);

    public static readonly ContentKey Content = new(ContentID.SETTINGS_CONTENT);

    [Template(ContentID.SETTINGS_CONTENT)]
    private static Node Template(SettingsDialog view) => Kit.Paper(
        view.entries = Kit.Cells(
            EntryWidth + Gap,
            EntryHeight + Gap,
            Columns,
            Entry("settings_account", view.OnClickAccount, out view.lblAccount),
            Entry("settings_options", view.OnClickOptions, out view.lblOption),
            Entry("settings_search", view.OnClickSearch, out view.lblSearch),
            Entry("settings_notifications", view.OnClickNotifications, out view.lblNotifications),
            Entry("settings_language", view.OnClickLanguage, out view.lblLanguage),
            Entry("settings_blocked", view.OnClickBlockedUsers, out view.lblBlockUser),
            Entry("settings_howtoplay", view.OnClickHowToPlay, out view.lblHowtoPlay),
            Entry("settings_leaderboard", view.OnClickLeaderboard, out view.lblLeaderBoard),
            Entry("settings_achievement", view.OnClickAchievement, out view.lblAchievement).Hidden()).At(Margin, -24),
        Kit.Inset(
            FooterWidth,
            140,
            view.lblUserID = Kit.Text().Leading().At(30, -32),
            view.lblServerTime = Kit.Text().Leading().At(30, -70),
            view.lblSupportEmail = Kit.Text().Leading().At(30, -108).OnTap(view.OnClickSupportEmail),
            view.language_icon = Kit.Icon("settings_language", 44).At(FooterWidth - 50, -66)).At(Margin, FooterY));

    /// <summary>
    /// The label is handed out so that the view can set its text later; it is fitted to 196 - 24 =
    /// 172.
    /// </summary>
    private static Sprite Entry(string icon, Action onClick, out Label label) => Kit.RowPlate(
        EntryWidth,
        EntryHeight,
        Kit.Icon(icon, 92).At(EntryWidth / 2f, -68),
        label = Kit.Heading().Fit(EntryWidth - 24).At(EntryWidth / 2f, -142)).OnTap(onClick);
}
