/*
 * Exercises the member list as a leader, an ordinary member and a visitor see it. Most tests seed
 * an alliance, open the list with OpenMembers, unfold a section by tapping its first sprite, and
 * act through a row's buttons or menu. Results are checked in the sections and, where rank, title
 * or membership changes, on the server too. The sections in view.ranks run from the highest rank
 * to the lowest, so rank Rn is at index 5 - n. A section opened from the alliance window starts
 * folded and has to be unfolded before its rows are tapped.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The member list: its sections by rank, the applicants, the row menus and the officers' titles, as its leader uses them.</summary>
public sealed class MemberJourneys
{
    private static PlayerProxy Player => PlayerProxy.Instance;

    /// <summary>Opens the alliance window from the HUD and taps its members button.</summary>
    internal static AllianceMembersView OpenMembers(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AllianceDialog>(window => window.btnMembers.Node);
        return game.Find<AllianceMembersView>();
    }

    [Fact]
    public void The_leader_accepts_an_applicant_promotes_appoints_and_kicks_and_the_sections_and_titles_follow()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5).Named("[ff0000]قائد").Applicants(2));
        var view = OpenMembers(game);
        // Index 4 is R1, the lowest rank, where accepted applicants arrive. Applicants have a
        // section of their own outside view.ranks.
        var (r1, applicants) = (view.ranks[4], view.rankNew);
        Assert.True(applicants.Node.ActiveInHierarchy);
        Assert.Equal(2, applicants.count);
        Assert.All(view.Sections, section => Assert.False(section.isExtend));
        Assert.Equal(1, view.ranks[0].count);
        Assert.Equal(4, view.title.titles.Count(slot => slot.lblName.Text.Length > 0));

        game.Tap(applicants.Node.GetInChildren<Sprite>()!.Node);
        var applicant = applicants.members[0];
        // The alliance's seeded size is not fixed here, so the count is kept and compared: R1 must
        // gain one while the applicants go from two to one.
        var membersBefore = r1.count;
        game.Tap(applicants.Rows.First().menuButton.Node);
        game.Tap(I18n.T("common.accept"));
        Assert.Equal((membersBefore + 1, 1), (r1.count, applicants.count));
        Assert.Contains(r1.members, member => member.name == applicant.name);

        game.Tap(r1.Node.GetInChildren<Sprite>()!.Node);
        // Kept for its id and name, since after the promotion this member is no longer in R1's
        // list and has to be found again in R2's.
        var promoted = r1.members[0];
        game.Tap(r1.Rows.First(row => row.allianceMember.id == promoted.id).menuButton.Node);
        game.Tap(I18n.T("common.promote"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.True(game.Reads(string.Format(I18n.T("toaster.alliance.member.promoted"), promoted.name, 2)));
        // Index 3 is R2, and a member who has just arrived stands at the end of the section.
        Assert.Equal(promoted.id, view.ranks[3].members[^1].id);
        Assert.Equal(AlliancePosition.R2, game.Server.Read(world => world.World.Player((int)promoted.id)!.Rank));

        var r2 = view.ranks[3];
        // R2 is still folded, as only the applicants and R1 have been opened so far.
        game.Tap(r2.Node.GetInChildren<Sprite>()!.Node);
        game.Tap(r2.Rows.First(row => row.allianceMember.id == promoted.id).menuButton.Node);
        game.Tap(I18n.T("common.demote"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.True(game.Reads(string.Format(I18n.T("toaster.alliance.member.demoted"), promoted.name, 1)));
        Assert.Contains(r1.members, member => member.id == promoted.id);
        Assert.DoesNotContain(r2.members, member => member.id == promoted.id);
        Assert.Equal(AlliancePosition.R1, game.Server.Read(world => world.World.Player((int)promoted.id)!.Rank));

        // An officer who bears a title has it taken away before he is given another.
        game.Tap(view.ranks[1].Node.GetInChildren<Sprite>()!.Node);
        // The appoint button doubles as the sign of a title: its icon is ico_cancel_title for an
        // officer who has one and ico_appoint_title for one who has none. The row is kept, and its
        // icon must change in place after each step.
        var officerRow = view.ranks[1].Rows.First(row => row.appointButton.Icon!.SpriteName == "ico_cancel_title");
        var officer = officerRow.allianceMember;
        game.Tap(officerRow.appointButton.Node);
        Assert.Contains(officer.name!, game.Find<ZyrAlert>().lblContent.Text);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Title 0 on the server means that he holds none. Only then does the same button offer the
        // list of titles.
        Assert.Equal(0, (int)game.Server.Read(world => world.World.Player((int)officer.id)!.Peek<Membership>().Title));
        Assert.Equal("ico_appoint_title", officerRow.appointButton.Icon!.SpriteName);
        Assert.DoesNotContain(view.title.titles, slot => slot.lblDesc.Text == officer.name);
        game.Tap(officerRow.appointButton.Node);
        game.Tap(I18n.T("common.alliance.mars"));
        // The question names whom the title goes to, and which title it is.
        var question = game.Find<ZyrAlert>().lblContent.Text;
        Assert.True(question.Contains(officer.name!) && question.Contains(I18n.T("common.alliance.mars")), question);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.Equal(officer.name, view.title.titles[0].lblDesc.Text);
        Assert.Equal("ico_cancel_title", officerRow.appointButton.Icon!.SpriteName);

        game.Picture(ContentID.ALLIANCEMEMBERSVIEW_CONTENT);
        var kicked = r1.members[^1];
        game.Tap(r1.Rows.First(row => row.allianceMember.id == kicked.id).menuButton.Node);
        game.Tap(I18n.T("common.kick"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.DoesNotContain(r1.members, member => member.id == kicked.id);
        // A kicked member belongs to no alliance, which the server records as id 0.
        Assert.Equal(0L, game.Server.Read(world => world.World.Player((int)kicked.id)!.AllianceId));
        // The mediator must not hold on to the id of the member it last acted on, once that action
        // is finished.
        Assert.Equal(0, ((AllianceMembersViewMediator)Facade.Instance.RetrieveMediator(nameof(AllianceMembersViewMediator))!).preMemberID);
    }

    /// <summary>
    /// A short section low in the list leaves a row's menu room neither over nor under its button, where its last entries ran out
    /// of the window and the lead could not be handed over.
    /// </summary>
    [Fact]
    public void A_row_menu_stands_whole_in_the_window_and_the_leader_hands_the_lead_to_a_row_low_in_the_list()
    {
        using var game = Game.Start(world =>
        {
            var alliance = world.Player.InAlliance(AlliancePosition.R5).State.Alliance!;
            // The first two members apart from the leader become R3 and the rest R1. That makes
            // the R3 section just two rows, the short one this test needs.
            foreach (var (member, i) in alliance.Members.Where(member => member.Rank != AlliancePosition.R5).Select((member, i) => (member, i)))
                alliance.SetRank(member, i < 2 ? AlliancePosition.R3 : AlliancePosition.R1);
        });
        var view = OpenMembers(game);
        var r3 = view.ranks[2];
        game.Tap(r3.Node.GetInChildren<Sprite>()!.Node);
        // Measured once, while the menu is closed, and used as the frame that the entries must
        // stay within.
        var paper = view.menu.Node.GetInChildren<Sprite>()!.Node.ScreenBounds();
        foreach (var row in r3.Rows)
        {
            game.Tap(row.menuButton.Node);
            var entries = view.menu.Node.GetAllInChildren<Label>(includeInactive: false).ToList();
            Assert.Equal(5, entries.Count);
            // A union equal to the paper's own bounds means that the entry lies wholly inside it;
            // an entry reaching out by any amount would enlarge the union.
            Assert.All(entries, entry => Assert.True(paper.Union(entry.Node.ScreenBounds()) == paper, $"{entry.Text} reaches out of the window"));
            Assert.DoesNotContain(entries, entry => entry.Node.ScreenBounds().Overlaps(row.menuButton.Node.ScreenBounds()));
            // A click on the title area closes the menu, so the next row starts from a closed one.
            game.Click(view.title.Node.ScreenBounds().Centre);
            game.Settle();
            Assert.False(view.menu.IsOpen);
        }

        var heir = r3.members[^1];
        game.Tap(r3.Rows.First(row => row.allianceMember.id == heir.id).menuButton.Node);
        game.Tap(I18n.T("common.transfer.leadership"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // The heir takes R5, and the former leader drops one rank, to R4.
        Assert.Equal((AlliancePosition.R5, AlliancePosition.R4), game.Server.Read(world =>
            (world.World.Player((int)heir.id)!.Rank, world.Player.State.Rank)));
        game.Until(() => view.ranks[0].members.Single().id == heir.id, what: "the heir heading the list");
    }

    [Fact]
    public void A_refused_promotion_is_reported_and_leaves_the_other_actions_usable()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5));
        var view = OpenMembers(game);
        var r1 = view.ranks[4];
        game.Tap(r1.Node.GetInChildren<Sprite>()!.Node);
        var (gone, staying) = (r1.members[0], r1.members[1]);
        // Changes the rank on the server only, behind the client's back. The list still shows this
        // member in R1, so the promotion the leader asks for no longer fits and is refused.
        game.Arrange(world => world.World.Alliance(Player.allianceID).SetRank(world.World.Player((int)gone.id)!, AlliancePosition.R4));

        game.Tap(r1.Rows.First(row => row.allianceMember.id == gone.id).menuButton.Node);
        game.Tap(I18n.T("common.promote"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // After the confirmation is closed, a second alert has to be showing: the report of the
        // refusal.
        Assert.True(game.Shows<ZyrAlert>());
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);

        // A different member is promoted through the same menu, to show that the refusal did not
        // leave the view stuck.
        game.Tap(r1.Rows.First(row => row.allianceMember.id == staying.id).menuButton.Node);
        game.Tap(I18n.T("common.promote"));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.Contains(view.ranks[3].members, member => member.id == staying.id);
    }

    [Fact]
    public void The_market_lists_the_allies_open_and_a_help_button_leads_to_sending_resources()
    {
        const int marketSlot = 7;
        using var game = Game.Start(world => world.Player.InAlliance().Castle(10).Building(BuildingConstants.MARKET));
        game.ChooseFromMenu(marketSlot, MenuItemIcoConstants.RESOURCE_HELP);
        var view = game.Find<AllianceMembersView>();
        // From the market the same view serves for choosing whom to help, so the titles are hidden
        // and the sections start unfolded, the reverse of OpenMembers.
        Assert.False(view.title.Node.ActiveInHierarchy);
        Assert.All(view.ranks, section => Assert.True(section.isExtend));
        var rows = view.ranks.SelectMany(section => section.Rows).ToList();
        // Exactly one row must lack the help button; a row that has it is then picked for the
        // transfer.
        Assert.Single(rows, row => !row.resButton.Node.ActiveSelf);
        var ally = rows.First(row => row.resButton.Node.ActiveSelf);
        game.Tap(ally.resButton.Node);
        Assert.True(game.Shows<MarketView>());
        Assert.Contains(ally.allianceMember.name!, game.Find<MarketView>().lblTarget.Text);
    }

    [Fact]
    public void The_rank_overview_ticks_what_each_rank_may_do()
    {
        using var game = Game.Start(world => world.Player.InAlliance());
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AlliancePageTwoItem>(page => page.btnRank.Node);
        var overview = game.Find<AllianceRankPreview>();
        game.Picture(ContentID.ALLIANCE_RANK_PREVIEW);
        // The row is found by its label, so the test does not depend on the order of the rights.
        // FindIndex gives -1 for a missing label, and the read from marks would then throw.
        var kick = Array.FindIndex(overview.lblRights, label => label.Text == I18n.T("common.kick.members"));
        // The second index is the rank, lowest first, so only the two highest ranks may kick
        // members.
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(rank => overview.marks[kick, rank].Node.ActiveSelf));
        Assert.All(overview.lblRights, label => Assert.False(string.IsNullOrEmpty(label.Text)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leader_long_away_is_replaced_for_gold_and_one_seen_lately_is_not(bool away)
    {
        // The away case joins the alliance whose leader was last seen longer ago than
        // MembersWaitSeconds; the other joins the one at index 0. IdleAlliance gives -1 if no
        // seeded leader has been away that long.
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R3, away ? IdleAlliance(world) : 0).Gold(1500));
        var view = OpenMembers(game);
        game.Tap(view.ranks[0].Node.GetInChildren<Sprite>()!.Node);
        var leader = view.ranks[0].Rows.Single();
        game.Tap(leader.impeachButton.Node);
        var alert = game.Find<ZyrAlert>();
        // Cancel is offered only when the alert is a real question. For a leader seen lately it is
        // a plain notice, whose OK sends nothing.
        Assert.Equal(away, alert.btnCanel.Node.ActiveInHierarchy);
        game.Tap(alert.btnOk.Node);
        Assert.Equal(away ? 1 : 0, game.Requests(Cmd.AllianceImpeach));
        Assert.Equal(away ? AlliancePosition.R5 : AlliancePosition.R3, game.Server.Read(world => world.Player.State.Rank));
        // Replacing the leader costs 1000 gold: 1500 becomes 500 and the player rises from R3 to
        // R5. Otherwise both gold and rank stay as seeded.
        Assert.Equal(away ? 500 : 1500, PlayerProxy.Instance.Gold);
    }

    [Fact]
    public void Another_alliance_shows_its_members_and_wall_without_applicants_or_any_button_but_a_letter_to_one()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5).Applicants(1));
        var other = game.Server.Read(world => world.World.Alliances[1].Id);
        // The other alliance's window is opened directly with a visit, since the HUD button leads
        // to the player's own.
        ZyrFrameManager.Instance.Show(
            WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, new AllianceVisit(other, 0, false), WindowStyle.POP_BIG_WINDOW);
        var hub = game.Find<AllianceDialog>();
        // The window shows before the other alliance's data is in, and the members button needs
        // that data.
        game.Until(() => hub.Sight?.Alliance.Id == other);
        game.Tap(hub.btnMembers.Node);
        var view = game.Find<AllianceMembersView>();
        Assert.False(view.rankNew.Node.ActiveInHierarchy);
        Assert.True(view.ranks.Sum(section => section.count) > 1);
        // Empty sections have no rows to reveal, so only those with members are unfolded.
        foreach (var section in view.ranks.Where(section => section.count > 0))
            game.Tap(section.Node.GetInChildren<Sprite>()!.Node);
        var rows = view.ranks.SelectMany(section => section.Rows).ToList();
        // Without rows the two checks below would pass without testing anything.
        Assert.NotEmpty(rows);
        Assert.DoesNotContain(rows, row => new[] { row.menuButton, row.appointButton, row.resButton, row.reinforceButton, row.impeachButton }
            .Any(button => button.Node.ActiveSelf));
        Assert.All(rows, row => Assert.True(row.messageButton.Node.ActiveSelf));
        game.Picture("alliance-members-of-another");

        var written = rows[^1].allianceMember;
        game.Tap(rows[^1].messageButton.Node);
        game.Fill(game.Find<SendMessage>().txtContent, "تحية من جيرانكم في الشمال.");
        game.Tap(game.Find<SendMessage>().btnSend.Node);
        // Matched by recipient id in the letters the server keeps for the player, which proves it
        // went to the member in that row.
        game.Until(() => game.Server.Read(world => world.Player.State.Letters.Any(letter => letter.Mail.to_id == written.id)));

        game.Back();
        game.Tap(hub.btnComments.Node);
        Assert.All(game.All<AllianceCommentViewCell>(), cell => Assert.False(cell.btnEdit.Node.ActiveSelf));
    }

    /// <summary>The seeded alliance whose leader has been away for over ten days.</summary>
    private static int IdleAlliance(Scenario world) => world.World.Alliances.ToList().FindIndex(alliance =>
        alliance.Members.First(member => member.Rank == AlliancePosition.R5).LastSeen < world.World.Now - MemberRules.MembersWaitSeconds);
}
