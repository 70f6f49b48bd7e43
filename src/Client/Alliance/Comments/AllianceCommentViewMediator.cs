/*
 * Connects the comment wall to the server. Clicks arrive as view events and become requests;
 * pages, translations and blocks come back as notifications, which change what the view holds and
 * have it draw again. A translation finds its comment by md5Key, which goes out as the tag and
 * returns in the note. Since an answer may come after the window has closed, the handlers of
 * answers check View.Exists() before touching the view.
 */
namespace Zyr.Alliance;

/// <summary>
/// Fetches the wall page by page, posts what the lord writes, asks for translations, and blocks the writers that an officer
/// chooses; the blocked marker follows what the server answers.
/// </summary>
public sealed class AllianceCommentViewMediator(AllianceCommentView view) : ZyrContentMediator<AllianceCommentView, long>(view)
{
    private static NetProxy Requests => NetProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBlockUserHandler += OnBlockUser, () => View.OnBlockUserHandler -= OnBlockUser },
        { () => View.OnGetCommentListHandler += OnGetCommentList, () => View.OnGetCommentListHandler -= OnGetCommentList },
        { () => View.OnAddCommentHandler += OnAddComment, () => View.OnAddCommentHandler -= OnAddComment },
        { () => View.OnClickTranslaiton += OnClickTranslaiton, () => View.OnClickTranslaiton -= OnClickTranslaiton },
        { () => View.OnViewWriterHandler += OnViewWriter, () => View.OnViewWriterHandler -= OnViewWriter },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { AllianceCommentNotification.ALLIANCE_COMMENT_LIST, UpdateCommentList },
        { BlackListNotification.REFRESH_ALLIANCE_BLACK_LIST, note => RefreshCommentList(note.BlackInfo) },
        { ChatNotification.UPDATE_TRANSLATION_MSG, UpdateTranslation },
    };

    protected override void OnCreate(long allianceId)
    {
        SetTitle(I18n.T("alliance.comment"));
        View.initData(allianceId);
        Requests.OnGetAllianceCommentList(allianceId, 0, null);
    }

    private void UpdateCommentList(AllianceCommentNotification note)
    {
        // Notes that carry a single allianceComment are passed over. The first row stands for the
        // page: its allianceid must be this wall's, so a late page of another alliance is dropped,
        // while an empty list has no row to check and is accepted.
        if (View.Exists() && note.allianceComment is null && (note.comment_list.Count == 0 || note.comment_list[0].allianceid == Data))
            View.updateComment(note.comment_list, note.commentTotal);
    }

    private void OnGetCommentList(long allianceId, int page)
    {
        // Cleared before the request, so that it is already false when the page reaches
        // UpdateCommentList.
        View.isFirstMsg = false;
        Requests.OnGetAllianceCommentList(allianceId, page, null);
    }

    /// <summary>Emoji are left out, and a blank text is not sent.</summary>
    private void OnAddComment(long allianceId, string message)
    {
        // Filtering comes before trimming, so spaces left around a removed emoji go too, and a
        // text of emoji alone ends up blank.
        var text = Utils.FilterEmoji(message).Trim();
        if (TypedText.IsBlank(text))
            return;
        Requests.OnAddAllianceComment(allianceId, text, () =>
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.alliancecomment.send"), "common_tanhao");
            if (View.Exists())
                View.Posted();
        }, null);
    }

    private static void OnBlockUser(long blockId, long subchannel) => BlockListProxy.Instance.OnAddBlackList(
        blockId, BlockChannel.Alliance, (int)subchannel, PlayerProxy.Instance.allianceID);

    /// <summary>A refused translation ends the comment's wait, so that it may be asked again.</summary>
    private void OnClickTranslaiton(string text, string tag, string language) =>
        Requests.OnTranslation(text, LanguageManager.GetGameLangISOCode(), language, tag, 1, null, onError: () =>
        {
            // The comment is looked up by its tag when the refusal arrives, as the list may have
            // changed during the wait; if it is gone, nothing happens.
            if (View.Exists() && View.CommentList.Find(comment => comment.md5Key == tag) is { } comment)
                comment.isTranslating = false;
        });

    private static void OnViewWriter(int playerId) => Requests.OnGetOtherPlayerInfo(playerId);

    private void UpdateTranslation(ChatNotification note)
    {
        if (!View.Exists() || View.CommentList.Find(comment => comment.md5Key == note.tag) is not { } comment)
            return;
        comment.translation_msg = note.msg;
        View.ReloadList();
    }

    /// <summary>Marks every comment the block reaches, and names the first of them.</summary>
    private void RefreshCommentList(ZyrServer.ApiAddOrDeleteBlackResponse? response)
    {
        // The uid is compared with the wall's alliance, so a block on another channel or for
        // another alliance changes nothing here.
        if (!View.Exists() || response is not { channel: BlockChannel.Alliance } || response.uid != View.AllianceID)
            return;
        var wholeAlliance = response.subchannel == BlockSubchannel.Alliance;
        // With blockid 70, a block on an alliance reaches the comments whose from_allianceid is
        // 70. A block on a lord reaches those whose playerid is 70, but only where from_allianceid
        // is 0; what he wrote under an alliance stays unmarked.
        var reached = View.CommentList.FindAll(comment => wholeAlliance
            ? comment.from_allianceid == response.blockid
            : comment.playerid == response.blockid && comment.from_allianceid == 0);
        reached.ForEach(comment => comment.IsInBlackList = true);
        if (reached.Count > 0)
            ToasterProxy.Instance.ShowToaster(
                string.Format(
                    I18n.T("toaster.blacklist.lock"), I18n.T(wholeAlliance ? "common.alliance" : "common.lord"),
                    Markup.Plain(reached[0].GetName())),
                "common_tanhao");
        View.ReloadList();
    }
}
