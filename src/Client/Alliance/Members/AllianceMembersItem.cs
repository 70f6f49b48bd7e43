/*
 * Shows one person in a member list and passes the taps on that row up to AllianceMembersView.
 * Create builds the parts once, all the buttons included, and initData fills them for a member and
 * can run again on the same row for another. The row decides nothing itself: MemberRules says
 * which buttons appear, and each tap goes through Node.SendUp to the view, which opens its menu or
 * raises an event. The handlers pass on allianceMember or the row itself, so what a tap acts on is
 * whatever initData stored last.
 */
namespace Zyr.Alliance;

/// <summary>One member or applicant: avatar, name, power, when last about, and the buttons the viewer may use on him.</summary>
public sealed class AllianceMembersItem : Component
{
    public const int Width = 524, Height = 112;

    /// <summary>
    /// The two button columns stand at 524 - 44 = 480 and 524 - 114 = 410, 70 apart, so round
    /// buttons of side 60 keep a gap of 10.
    /// </summary>
    private const int ButtonSide = 60, EndButtonX = Width - 44, InnerButtonX = Width - 114, TextX = 108, TextWidth = 250;

    public Picture playerIco = null!;
    public Label playerName = null!, playerPower = null!, playerStatus = null!;
    public Button messageButton = null!, menuButton = null!, appointButton = null!, resButton = null!, reinforceButton = null!, impeachButton = null!;

    /// <summary>
    /// Starts as an empty record, so the handlers have something to read before the first initData.
    /// </summary>
    public ZyrServer.AllianceMemberVO allianceMember { get; private set; } = new();

    public static AllianceMembersItem Create()
    {
        var row = new AllianceMembersItem();
        var plate = Kit.RowPlate(Width, Height);
        plate.Node.Attach(row);
        // Message and menu share one spot, and so do help and reinforce. Showing both of a pair
        // would lay one over the other, so a change to MemberRules.ButtonsFor has to keep this
        // layout in mind.
        plate.Holding(
            Kit.ItemCell(out row.playerIco, 84).At(54, -Height / 2f),
            row.playerName = Kit.Heading().Leading().Fit(TextWidth).At(TextX, -28),
            row.playerPower = Kit.Note().Leading().Fit(TextWidth).At(TextX, -58),
            row.playerStatus = Kit.Note().Small().Leading().Fit(TextWidth).At(TextX, -86),
            row.messageButton = Kit.RoundButton("alliance_mail", row.onClickMessage, side: ButtonSide).At(EndButtonX, -Height / 2f),
            row.menuButton = Kit.RoundButton("alliance_menu_ranknew_btn", row.onClickMenuButton, side: ButtonSide).At(EndButtonX, -Height / 2f),
            row.appointButton = Kit.RoundButton("ico_appoint_title", row.onClickAppointButton, side: ButtonSide)
                .At(InnerButtonX, -Height / 2f),
            row.resButton = Kit.PrimaryButton(row.OnClickHelpResourceButton, I18n.T("common.help")).Small(140).At(Width - 90, -Height / 2f),
            row.reinforceButton = Kit.PrimaryButton(row.OnClickReinforceButton, I18n.T("common.reinforce")).Small(140)
                .At(Width - 90, -Height / 2f),
            row.impeachButton = Kit.DangerButton(row.OnImpeach, I18n.T("common.impeach")).Small(120).At(InnerButtonX - 20, -Height / 2f));
        return row;
    }

    /// <summary>Fills every part anew: rows are reused for other members.</summary>
    public void initData(ZyrServer.AllianceMemberVO member, MemberViewer viewer, bool holdsTitle)
    {
        // Stored first, because ShowActivity and the picture's callback below read it.
        allianceMember = member;
        playerName.Text = Markup.Plain(member.name ?? "");
        playerPower.Text = $"{I18n.T("common.power")}: {member.power.FormatWithComma()}";
        ShowActivity(viewer.SeesActivity(member) && !MemberRules.IsApplication(member));
        var buttons = MemberRules.ButtonsFor(viewer, member);
        messageButton.Node.SetActive(buttons.HasFlag(MemberButtons.Message));
        menuButton.Node.SetActive(buttons.HasFlag(MemberButtons.Menu));
        appointButton.Node.SetActive(buttons.HasFlag(MemberButtons.Appoint));
        resButton.Node.SetActive(buttons.HasFlag(MemberButtons.Help));
        reinforceButton.Node.SetActive(buttons.HasFlag(MemberButtons.Reinforce));
        impeachButton.Node.SetActive(buttons.HasFlag(MemberButtons.Impeach));
        RefreshAppointStatus(holdsTitle);
        // Resets the icon only, since the row may have been filled last while its menu was open;
        // the menu itself belongs to the view.
        hideMenu();
        // The picture may arrive after the row has gone to someone else. If A's is asked for and
        // the row is then filled with B, shown is A while allianceMember is B, and A's picture is
        // dropped.
        var shown = member;
        PlayerProxy.Instance.loadIconTexture(member.avatar, playerIco, texture =>
        {
            if (shown == allianceMember)
                playerIco.Texture = texture;
        });
    }

    /// <summary>
    /// The icon tells what a tap will do, cancel for a holder and appoint for anyone else. The view
    /// also calls this alone when titles change, without refilling the row.
    /// </summary>
    public void RefreshAppointStatus(bool holdsTitle) => appointButton.Icon!.SpriteName = holdsTitle ? "ico_cancel_title" : "ico_appoint_title";

    /// <summary>The menu button shows whether this row's menu is the one open.</summary>
    public void ShowMenuOpen(bool isOpen) => menuButton.Icon!.SpriteName = isOpen ? "alliance_menu_rank_btn" : "alliance_menu_ranknew_btn";

    public void hideMenu() => ShowMenuOpen(false);

    public void onClickMessage() => Node.SendUp<AllianceMembersView>(list => list.OnMessage(allianceMember));

    /// <summary>
    /// Sends the row and not just the member, because the view compares it with the menu's owner
    /// and places the menu at its button.
    /// </summary>
    public void onClickMenuButton() => Node.SendUp<AllianceMembersView>(list => list.ToggleMenu(this));

    public void onClickAppointButton() => Node.SendUp<AllianceMembersView>(list => list.ToggleAppointMenu(this));

    public void OnClickHelpResourceButton() => Node.SendUp<AllianceMembersView>(list => list.CheckMarket(allianceMember));

    public void OnClickReinforceButton() => Node.SendUp<AllianceMembersView>(list => list.OpenReinforce(allianceMember));

    public void OnImpeach() => Node.SendUp<AllianceMembersView>(list => list.ShowImpeachAlert(allianceMember));

    /// <summary>
    /// Reads allianceMember, so that must be set before. A flag of 1 reads as online; any other
    /// value shows last_update as a formatted time.
    /// </summary>
    private void ShowActivity(bool shown)
    {
        playerStatus.Node.SetActive(shown);
        if (!shown)
            return;
        var online = allianceMember.online_flag == 1;
        playerStatus.Text = online ? I18n.T("common.online") : Utils.FormatTime(allianceMember.last_update);
        playerStatus.Toned(online ? Tone.Good : Tone.Link);
    }
}
