namespace Zyr.Alliance;

// What the window's buttons lead to: pages of this window, joining, leaving and the description.
public sealed partial class AllianceDialogMediator
{
    private const int FirstWarPage = 1, PlainList = 0, ResourceList = 1, ReinforceList = 2;

    private static bool IsBuilt(string contentId) => AllianceTiles.IsBuilt(contentId);

    private void Open(ContentKey key)
    {
        if (IsBuilt(key.Id)) Window.ShowContent(key);
    }

    private void Open<TData>(ContentKey<TData> key, TData data)
    {
        if (IsBuilt(key.Id)) Window.ShowContent(key, data);
    }

    /// <summary>Only the own wall's comments count as read once it is opened.</summary>
    private void Comments()
    {
        if (shown is not { } record) return;

        Open(AllianceCommentView.Content, record.Id);
        if (IsOwnShown) AllianceTipProxy.Instance.UpdateReadCommmentCount();
    }

    private void Members()
    {
        if (shown is { } record) Open(AllianceMembersView.Content, new AllianceMembersPage(record.Id, PlainList, record));
    }

    private void Gift() => Open(AllianceGift.Content);

    private void Battles() => Open(AllianceWarNavigation.Content, FirstWarPage);

    private void Store() => Open(AllianceStore.Content);

    private void Help()
    {
        AllianceHelpProxy.Instance.ShowIco = false;
        Open(AllianceHelp.Content);
    }

    private void Territory() => Open(AllianceTerritory.Content, new TerritoryPlace(null, TerritoryPlace.BuildingsPage));

    private void Research() => Open(AllianceResearchBoardView.Content);

    private void Market() => Open(AllianceMembersView.Content, new AllianceMembersPage(OwnId, ResourceList));

    private void Reinforce() => Open(AllianceMembersView.Content, new AllianceMembersPage(OwnId, ReinforceList));

    private void Settings() => Open(AllianceSettings.Content, AllianceProxy.Instance.alliance);

    private void Invites() => Open(AllianceInvites.Content);

    private void Blocks()
    {
        if (shown is { } record) Open(AllianceBlockList.Content, record.Id);
    }

    private void Ranks() => Open(AllianceRankPreview.Content);

    private void Donations() => Open(AllianceDonateRank.Content);

    private static void Quit() => AllianceProxy.Instance.QuitAlliance();

    private void WriteToLeader()
    {
        if (shown is { leaderId: > 0 } record) MailWriting.ToPlayer(record.leaderId, record.leaderName);
    }

    /// <summary>Only the own alliance's members are offered these two, as the view shows them only there.</summary>
    private void WriteToAll()
    {
        if (IsOwnShown) MailWriting.ToAlliance();
    }

    private void EditNotice()
    {
        if (IsOwnShown && View.Sight is { CanEditNotice: true }) MailWriting.AllianceNotice();
    }

    /// <summary>
    /// Saves the description typed on the own alliance's page. Only ranks 4 and 5 are offered the field, and only in the member
    /// view, so a text from any other page is not sent; emoji are taken out, and what is left must not be blank.
    /// </summary>
    private void EditDesc(string text)
    {
        if (View.Sight is not { CanEditDesc: true, IsOwn: true }) return;

        var desc = Utils.FilterEmoji(text);
        if (desc.Trim().Length == 0)
        {
            View.RestoreAllianceDesc();
            ZyrAlert.Show(I18n.T("alliance.desc.empty"));
            return;
        }
        AllianceProxy.Instance.ChangeAllianceDesc(desc, () =>
        {
            if (!View.Exists()) return;

            ZyrAlert.Show(I18n.T("alert.notice.server.21011"));
            View.RestoreAllianceDesc();
        });
    }

    /// <summary>
    /// Joins at once, or applies to an alliance that reviews who joins; a second press withdraws the application. The window
    /// closes before a join is sent, and its reply opens the own alliance.
    /// </summary>
    private void Join()
    {
        if (shown is not { } record) return;

        var applications = AllianceProxy.Instance.AppliedDictionary;
        if (applications.TryGetValue($"{record.Id}", out var application))
        {
            NetProxy.Instance.OnCancelAllianceApplied(application, reply => Withdrawn(reply, record), new NetIndicatorVO { trigger = View.btnJoin.Node });
            return;
        }
        ZyrFrameManager.Instance.Hide(Window.id);
        NetProxy.Instance.OnJoinAlliance(record.Id, Joined);
    }

    private void Withdrawn(ZyrServer.CancelAllianceAppliedResponseVO reply, AllianceVO record)
    {
        JoinReplies.Forget(reply);
        if (IsOnScreen) Show(record);
    }

    private void Joined(ZyrServer.AllianceJoinResponseVO reply)
    {
        JoinReplies.Seed(reply);
        if (View.Exists() && !View.Node.ActiveInHierarchy) return;

        JoinReplies.Finish(reply, () =>
        {
            if (View.Exists() && shown is { } record) Show(record);
        });
    }
}
