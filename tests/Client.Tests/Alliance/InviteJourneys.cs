/*
 * Searches lords by name from the alliance window and invites one of them. Thirteen seeded
 * neighbours share a first name, so a search fills one page of ten and leaves three. Request
 * counts show what reached the server, and the rows show that an invitation outlasts loading the
 * next page.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>Finding lords by name from the alliance window and inviting them.</summary>
public sealed class InviteJourneys
{
    private static readonly string[] Epithets =
    [
        "الصحراء", "الليل", "النخيل", "الوادي", "الجبال", "البحر", "الشرق", "الرمال", "القمر", "الفجر", "النجوم", "الواحة", "السيف",
    ];

    [Fact]
    public void A_name_is_searched_page_by_page_whatever_the_field_holds_later_and_an_invited_lord_stays_invited()
    {
        using var game = Game.Start(world =>
        {
            world.Player.InAlliance(AlliancePosition.R4);
            // Neighbours from index 10 on are renamed, one for each epithet.
            foreach (var (index, epithet) in Epithets.Index())
                world.Neighbour(index + 10).Named($"رامي {epithet}");
        });
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AlliancePageTwoItem>(page => page.btnInvites.Node);
        var invites = game.Find<AllianceInvites>();

        // Two letters are too few: the notice appears and no search is sent.
        game.Fill(invites.txtAllianceName, "را");
        game.Tap(invites.btnSearch.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.input.name.range")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.Equal(0, game.Requests(Cmd.SearchPlayer));

        // The surrounding spaces must not count, or no name would match.
        game.Fill(invites.txtAllianceName, " رامي ");
        game.Tap(invites.btnSearch.Node);
        Assert.Equal((10, 13), (invites.ListData.Count, invites.TotalNumItemsOnServer));
        game.Picture(ContentID.ALLIANCE_INVITES);

        var first = (PlayerVO)invites.ListData[0];
        var cell = game.Find<AllianceInvitesItem>(item => item.Player.id == first.id);
        game.Tap(cell.btnInvite.Node);
        Assert.True(game.Reads(I18n.T("toaster.allianceinvite.succ")));
        Assert.True(first.haveInvite);
        Assert.False(cell.btnInvite.IsUsable);
        Assert.Equal(1, game.Requests(Cmd.AllianceInvite));

        // The next page must follow the search already made, not the field's new text, so the
        // names still start alike.
        game.Fill(invites.txtAllianceName, "zz");
        game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal(13, invites.ListData.Count);
        Assert.All(invites.ListData.Cast<PlayerVO>(), player => Assert.StartsWith("رامي ", player.name));
        Assert.False(game.Find<AllianceInvitesItem>(item => item.Player.id == first.id).btnInvite.IsUsable);
    }
}
