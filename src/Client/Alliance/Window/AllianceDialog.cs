/*
 * Shows one alliance at a time and turns taps into events, leaving requests and navigation to the
 * mediator. ShowAlliance stores the sight, then sets the header, pages, counts and arrows from it.
 * The carousel asks GetItem for its pages when it needs them, so counts and description are kept
 * in the view and applied again whenever a page is drawn. Pages and event feed take turns in the
 * same area, and HandleOnFinished brings the index, lights and arrows into line after each move.
 */
namespace Zyr.Alliance;

/// <summary>
/// The hub of an alliance: its header, and for the player's own alliance the notice line, three pages of buttons and the event
/// feed; for any other, its description and a button to join. Every page it opens is a further content of its own window.
/// </summary>
[Register(typeof(AllianceDialogMediator))]
public sealed partial class AllianceDialog : ZyrContent
{
    public const int DescLimit = 600;

    public static readonly ContentKey<AllianceVisit> Content = new(ContentID.ALLIANCE_DIALOG);

    public AllianceBadge badge = null!;
    public Label lblName = null!, lblLeader = null!, lblPower = null!, lblMembers = null!, lblLanguage = null!;
    public Label lblGiftLevel = null!, lblNotice = null!, lblJoin = null!;
    public Button btnSendMessage = null!, btnGift = null!, btnEditNotice = null!, btnComments = null!, btnMembers = null!;
    public Button btnMassMessage = null!, btnJoin = null!, btnLeft = null!, btnRight = null!;
    public CountBadge giftCount = null!, commentCount = null!;
    public Sprite noticeLine = null!;

    /// <summary>The notice's lane, whose ends fade the text only while it scrolls through them.</summary>
    public Panel noticeLane = null!;
    public Sprite[] lights = [];
    public Node btnGroup = null!, newMembers = null!, aboutBand = null!;
    public ZyrListView pageList = null!;
    public AllianceDynamicView dynamicView = null!;
    public LoopText marquee = null!;

    /// <summary>
    /// The first of each pair is the prototype that the template makes; the second is the page in
    /// use, null until GetItem has first drawn it, so calls on it from elsewhere allow for null.
    /// </summary>
    public AlliancePageOneItem pageOneItem = null!, pageOne = null!;
    public AlliancePageTwoItem pageTwoItem = null!, pageTwo = null!;
    public AlliancePageThreeItem pageThreeItem = null!, pageThree = null!;

    public List<AlliancePage> pages = [];
    public int currentIndex;

    public event Action? OnSendMessageHandler, OnMassMessageHandler, OnEditNoticeHandler, OnAllianceGiftHandler;
    public event Action? OnAllianceCommentsHandler, OnAllianceMembersHandler, OnAllianceJoinHandler;
    public event Action? OnAllianceBattlesHandler, OnAllianceStoreHander, OnAllianceHelpHandler, OnAllianceTerritoryHandler;
    public event Action? OnAllianceTechHandler, OnOpenMarketHandler, OnOpenReinforceHandler, OnAllianceSettingsHandler;
    public event Action? OnAllianceSendInvitesHandler, OnAllianceMessageBlockHandler, OnAllianceViewRankHandler;
    public event Action? OnAllianceDonateRankHandler, OnAllianceDisbandQuitHandler;
    public event Action<string>? OnAllianceEditDescHandler;

    /// <summary>The feed was opened on so many events in all.</summary>
    public event Action<int>? OnUpdateDynamicNumberHandler;

    /// <summary>Another page of the feed is wanted.</summary>
    public event Action<int>? OnGetDynamicMsgListHandler;

    public AllianceSight? Sight { get; private set; }
    public AllianceCounts Counts { get; private set; } = AllianceCounts.None;
    public bool IsFeedOpen => dynamicView.Node.ActiveSelf;

    /// <summary>Shows an alliance anew; the page in view stays where it was.</summary>
    public void ShowAlliance(AllianceSight sight)
    {
        // Stored before anything else, because RestoreAllianceDesc, SetRedFlags and GetItem read
        // the property and would otherwise show the previous alliance.
        Sight = sight;
        SetHeader(sight);
        SetPages(sight);
        // The counts have not changed, but the ribbon for new members also depends on the rank in
        // the new sight.
        SetRedFlags(Counts);
        HandleOnFinished();
    }

    /// <summary>Hides what only a record can fill, until one arrives.</summary>
    public void hideButtons()
    {
        foreach (var button in new[] { btnComments, btnMembers, btnMassMessage, btnJoin })
            button.Node.SetActive(false);
        // Empties the view's own copy, not the list in the sight; the reload then makes the
        // carousel count zero pages.
        pages.Clear();
        pageList.ReloadData();
        hideArrows();
    }

    public void SetRedFlags(AllianceCounts counts)
    {
        Counts = counts;
        pageOne?.ShowCounts(counts);
        // False while no alliance is shown, as a null Sight does not match the pattern.
        var isOfficer = Sight is { Position: >= (int)AlliancePosition.R4 };
        newMembers.SetActive(isOfficer && counts.Members > 0);
        giftCount.Count = counts.Gifts;
        commentCount.Count = counts.Comments;
    }

    /// <summary>
    /// Shows the notice line's text on one line, scrolling it when it is longer than its lane. A notice is written in the letter
    /// window, which takes line breaks; the lane is one line high.
    /// </summary>
    public void UpdateNotice(string text)
    {
        lblNotice.Text = TypedText.OneLine(text);
        // Stopped before the new text is measured, so that a text short enough for the lane does
        // not inherit the scrolling of the last one.
        marquee.Stop();
        var scrolls = lblNotice.Width > NoticeRoom;
        noticeLane.ClipSoftness = scrolls ? NoticeFade : Vector2.Zero;
        if (scrolls) marquee.Play();
    }

    public void RestoreAllianceDesc()
    {
        if (Sight is not { } sight) return;

        var desc = sight.Alliance.desc;
        // Passes both the saved text and the one to display: an empty description shows the
        // default sentence while the saved text stays empty. This also puts the saved text back
        // after a blank edit is refused.
        pageThree?.SetDesc(desc, desc.Length > 0 ? desc : I18n.T("dialogs.alliance.desc.default"), sight.CanEditDesc);
    }

    public void ShowFeed(IReadOnlyList<ChatVO> events, int total) => dynamicView.Show(events, total);

    // The entry points of the template's controls.
    public void OnSendMessage() => OnSendMessageHandler?.Invoke();
    public void OnMassMessage() => OnMassMessageHandler?.Invoke();
    public void OnEditNotice() => OnEditNoticeHandler?.Invoke();
    public void OnComments() => OnAllianceCommentsHandler?.Invoke();
    public void OnAllianceMembers() => OnAllianceMembersHandler?.Invoke();
    public void OnJoin() => OnAllianceJoinHandler?.Invoke();
    public void OnAllianceBattles() => OnAllianceBattlesHandler?.Invoke();
    public void OnAllianceStore() => OnAllianceStoreHander?.Invoke();
    public void OnAllianceHelp() => OnAllianceHelpHandler?.Invoke();
    public void OnAllianceTerritory() => OnAllianceTerritoryHandler?.Invoke();
    public void OnAllianceTech() => OnAllianceTechHandler?.Invoke();
    public void OnOpenMarket() => OnOpenMarketHandler?.Invoke();
    public void OnOpenReinforce() => OnOpenReinforceHandler?.Invoke();
    public void OnAllianceSettings() => OnAllianceSettingsHandler?.Invoke();
    public void OnSendInvites() => OnAllianceSendInvitesHandler?.Invoke();
    public void OnManageBlock() => OnAllianceMessageBlockHandler?.Invoke();
    public void OnViewRank() => OnAllianceViewRankHandler?.Invoke();
    public void OnDonateRank() => OnAllianceDonateRankHandler?.Invoke();
    public void OnDisbandQuit() => OnAllianceDisbandQuitHandler?.Invoke();
    public void OnSubmitInput(string text) => OnAllianceEditDescHandler?.Invoke(text);

    /// <summary>The gift button serves the own alliance only.</summary>
    public void OnAllianceGift()
    {
        if (Sight is { IsOwn: true }) OnAllianceGiftHandler?.Invoke();
    }

    /// <summary>The notice line opens the feed of the own alliance in place of the pages, and closes it again.</summary>
    public void OnClickAllianceDynamic()
    {
        if (Sight is not { IsOwn: true, IsMemberView: true }) return;

        if (IsFeedOpen)
        {
            CloseDynView();
            return;
        }
        btnGroup.SetActive(false);
        dynamicView.Node.SetActive(true);
        dynamicView.Reload();
        // The mediator keeps this total as the number of events seen. With 9 stored and 12 in all,
        // the line shows the newest event; opening the feed stores 12, and the line goes back to
        // the alliance's notice if it has one.
        OnUpdateDynamicNumberHandler?.Invoke(dynamicView.Total);
    }

    public void CloseDynView()
    {
        btnGroup.SetActive(true);
        dynamicView.Node.SetActive(false);
    }

    public void DynLoadMore(int page) => OnGetDynamicMsgListHandler?.Invoke(page);

    public void OnClickLeftArrow() => Turn(currentIndex - 1);

    public void OnClickRightArrow() => Turn(currentIndex + 1);

    public void hideArrows()
    {
        btnLeft.Node.SetActive(false);
        btnRight.Node.SetActive(false);
    }

    /// <summary>Marks the page in view and shows the arrows that lead to others.</summary>
    public void HandleOnFinished()
    {
        // The empty case is taken apart because Math.Clamp throws when its upper bound, here -1,
        // is below the lower.
        currentIndex = pages.Count == 0 ? 0 : Math.Clamp(pageList.FocusedItemIndex, 0, pages.Count - 1);
        foreach (var (light, index) in lights.Select((light, index) => (light, index)))
        {
            light.SpriteName = index == currentIndex ? "common_lighton" : "common_lightoff";
            // Lights without a page are hidden, and a single page shows none. With two pages and
            // the second in view, the lights are off, on and hidden.
            light.Node.SetActive(index < pages.Count && pages.Count > 1);
        }
        // Of three pages, the first shows the right arrow, the second both, and the last the left.
        btnLeft.Node.SetActive(pages.Count > 1 && currentIndex > 0);
        btnRight.Node.SetActive(pages.Count > 1 && currentIndex < pages.Count - 1);
    }

    private void Turn(int index)
    {
        if (index < 0 || index >= pages.Count) return;

        hideArrows();
        pageList.Focus(index, 0.5f, instant: false);
        // Waits slightly longer than the 0.5 second slide, so that the carousel's focused index is
        // read once it has arrived. Until then currentIndex still names the old page, and the
        // hidden arrows keep a second tap from counting from it.
        After(0.55f, HandleOnFinished);
    }

    private void SetHeader(AllianceSight sight)
    {
        var alliance = sight.Alliance;
        badge.SetBadge(alliance.badge);
        lblName.Text = Markup.Plain(Utils.AddBrackets(alliance.tag, alliance.Name));
        lblLeader.Text = $"{I18n.T("alliance.leader")}: {Markup.Plain(alliance.leaderName)}";
        lblPower.Text = $"{I18n.T("common.power")}: {alliance.Power.FormatWithComma()}";
        lblMembers.Text = $"{I18n.T("common.alliancemembers")}: {alliance.MemberCount.FormatWithComma()}/{sight.MemberLimit}";
        lblLanguage.Text = $"{I18n.T("common.language")}: {LanguageManager.GetLangName(alliance.Language)}";
        // Another alliance's gift button is greyed, while one whose content is not built is hidden
        // altogether.
        btnGift.IsUsable = sight.IsOwn;
        btnGift.Node.SetActive(AllianceTiles.IsBuilt(AllianceGift.Content.Id));
        lblGiftLevel.Text = I18n.T("common.alliancegiftlevel", ("giftlevel", alliance.gift_level));
        noticeLine.Node.SetActive(sight.IsMemberView);
        aboutBand.SetActive(!sight.IsMemberView);
        btnEditNotice.Node.SetActive(sight.CanEditNotice);
        btnSendMessage.Node.SetActive(sight.CanWrite);
        RestoreAllianceDesc();
    }

    private void SetPages(AllianceSight sight)
    {
        // Copied, because the list is cleared below and in hideButtons, which must leave the
        // sight's own pages alone.
        pages = [.. sight.Pages];
        var outside = !sight.IsMemberView;
        // A member view of an alliance that is not the player's own gets no pages. The comments,
        // members and mass message buttons go with them, and joining is for the outside view, so
        // the header and notice line remain.
        if (sight.IsMemberView && !sight.IsOwn)
            pages.Clear();
        btnComments.Node.SetActive(pages.Count > 0 && AllianceTiles.IsBuilt(AllianceCommentView.Content.Id));
        btnMembers.Node.SetActive(pages.Count > 0);
        btnMassMessage.Node.SetActive(sight.CanWrite && sight.IsMemberView && sight.IsOwn);
        btnJoin.Node.SetActive(outside && sight.Join is not null);
        btnJoin.IsUsable = sight.CanJoin;
        lblJoin.Text = sight.Join ?? "";
        pageList.ReloadData();
        // Keeps the page in view if it still exists: index 2 with one page left becomes 0, and so
        // does any index with none. The jump is instant because ShowAlliance reads the focused
        // index soon after.
        pageList.Focus(Math.Min(currentIndex, Math.Max(0, pages.Count - 1)), 0, instant: true);
        pageList.dragPanel.Enabled = pages.Count > 1;
    }

    private IListItem GetItem(ZyrListView list, int index)
    {
        switch (pages[index])
        {
            case AlliancePage.Functions:
                var one = list.ReuseOrCreate(pageOneItem);
                pageOne ??= one;
                // Counts may have come before this page existed, when SetRedFlags had no page to
                // give them to.
                one.ShowCounts(Counts);
                return one;
            case AlliancePage.Management:
                var two = list.ReuseOrCreate(pageTwoItem);
                pageTwo ??= two;
                two.SetData(Sight?.Position ?? 0);
                return two;
            default:
                var three = list.ReuseOrCreate(pageThreeItem);
                pageThree ??= three;
                // Must follow the assignment of pageThree, through which the description is
                // written; on the first drawing it would otherwise find null and fill nothing.
                RestoreAllianceDesc();
                return three;
        }
    }
}
