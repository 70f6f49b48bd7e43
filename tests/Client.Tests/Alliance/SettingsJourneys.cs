/*
 * Drives the settings window through taps and typed text against the local server, then compares
 * three places: the window, the client's proxies and the server's charter. OpenSettings brings a
 * started game to the window, whose sections begin folded, so a test taps a section's title before
 * using its fields. Starting gold is chosen to decide the outcome, since what remains after a
 * change shows what was charged.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The leader's settings: the name, tag, badge and recruitment of the alliance, each paid for and refused as it should be.</summary>
public sealed class AllianceSettingsJourneys
{
    /// <summary>
    /// Goes through the alliance button and the dialog's second page as a player would, so the game
    /// must already have a player in an alliance.
    /// </summary>
    private static AllianceSettings OpenSettings(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AlliancePageTwoItem>(page => page.btnSettings.Node);
        return game.Find<AllianceSettings>();
    }

    [Fact]
    public void A_rename_paid_in_gold_changes_the_header_and_a_lord_short_of_gold_is_offered_the_purchase_instead()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5).Gold(600));
        var settings = OpenSettings(game);
        Assert.All(settings.Sections, section => Assert.True(section.isFolded));
        Assert.False(settings.btnName.IsUsable);
        game.Tap(settings.sectionName.lblTitle.Node);
        game.Tap(settings.sectionTag.lblTitle.Node);
        game.Picture(ContentID.ALLIANCE_SETTINGS);

        // "ab" fails on length, while the exclamation mark and the Arabic letters break the rule
        // on characters, which has its own alert.
        var refused = new[] { ("ab", "alert.notice.alliance.search.range"), ("Dawn Riders!", "alliance.name.rules"), ("فرسان", "alliance.name.rules") };
        foreach (var (name, alert) in refused)
        {
            game.Fill(settings.txtName, name);
            game.Tap(settings.btnName.Node);
            Assert.True(game.Reads(I18n.T(alert)), name);
            game.Tap<ZyrAlert>(box => box.btnOk.Node);
        }
        // The blanks around the name are dropped before it is stored, as the server's charter
        // reads "Dawn Riders" below.
        game.Fill(settings.txtName, "  Dawn Riders ");
        game.Tap(settings.btnName.Node);
        Assert.True(game.Reads(I18n.T("toaster.changealliancename.ok")));
        // 600 gold less the 500 of a rename leaves 100, which is also what makes the tag below too
        // dear.
        Assert.Equal((100, "Dawn Riders"), (PlayerProxy.Instance.Gold, game.Server.Read(world => world.Player.State.Alliance!.Charter.Name)));
        Assert.False(settings.btnName.IsUsable);
        // One request in total means the three refused names were stopped in the client and never
        // sent.
        Assert.Equal(0, game.Requests(Cmd.AllianceChangeName) - 1);

        game.Fill(settings.txtTag, "DR1");
        game.Tap(settings.btnTag.Node);
        // With 100 gold left the tag's price is not met, so the purchase view opens and nothing
        // reaches the server.
        Assert.Equal(0, game.Requests(Cmd.AllianceChangeTag));
        Assert.True(game.Shows<IAPView>());
        game.Back();
        game.Back();
        Assert.Contains("Dawn Riders", game.Find<AllianceDialog>().lblName.Text);
    }

    [Fact]
    public void A_new_tag_paid_in_gold_stands_in_the_header_and_on_the_server()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5).Gold(2000));
        var settings = OpenSettings(game);
        game.Tap(settings.sectionTag.lblTitle.Node);
        // Read before the change and used for the expected balance, so the test holds whatever the
        // price is.
        var price = AllianceProxy.Instance.alliance.ChangeTagGold;

        game.Fill(settings.txtTag, "DR1");
        game.Tap(settings.btnTag.Node);

        Assert.True(game.Reads(I18n.T("toaster.changealliancetag.ok")));
        Assert.Equal((2000 - price, "DR1"), (PlayerProxy.Instance.Gold, game.Server.Read(world => world.Player.State.Alliance!.Charter.Tag)));
        Assert.False(settings.btnTag.IsUsable);
        game.Back();
        Assert.Contains("(DR1)", game.Find<AllianceDialog>().lblName.Text);
    }

    [Fact]
    public void Recruitment_and_a_new_badge_are_sent_as_set_and_a_badge_turned_back_greys_its_button()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5).Gold(5000));
        var settings = OpenSettings(game);
        game.Tap(settings.sectionCheck.lblTitle.Node);
        var wasOpen = settings.recruitment.Value;
        game.Tap(settings.recruitment.Node);
        Assert.True(game.Reads(I18n.T("toaster.changealliancerecruit.ok")));
        // The switch and the charter are opposites: open before the tap means approval is needed
        // after it, so the old value equals the new flag.
        Assert.Equal(wasOpen, game.Server.Read(world => world.Player.State.Alliance!.Charter.NeedsApproval));

        game.Tap(settings.sectionBadge.lblTitle.Node);
        var wheel = settings.picker.Node.GetAllInChildren<DataPicker>()[0];
        // One step forward makes a different badge and enables the button, and one step back
        // restores the current badge and disables it. The third scroll goes a step the other way,
        // so there is a change to pay for.
        game.Scroll(wheel.Node.ScreenBounds().Centre, 1);
        game.Settle();
        Assert.True(settings.btnBadge.IsUsable);
        game.Scroll(wheel.Node.ScreenBounds().Centre, -1);
        game.Settle();
        Assert.False(settings.btnBadge.IsUsable);
        game.Scroll(wheel.Node.ScreenBounds().Centre, -1);
        game.Settle();
        game.Tap(settings.btnBadge.Node);
        Assert.True(game.Reads(I18n.T("toaster.changealliancebadge.ok")));
        Assert.Equal(settings.badgeVO.Encode(), AllianceProxy.Instance.alliance.badge.Encode());
        Assert.False(settings.btnBadge.IsUsable);
        // 5000 less 4000 is the 1000 taken by the two changes together.
        Assert.Equal(4000, PlayerProxy.Instance.Gold);
    }
}
