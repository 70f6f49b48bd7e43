namespace Zyr.Social;

/// <summary>
/// Fills the chat window's channels from the proxy's lines and history pages, leaving out blocked lords; sends what the player
/// writes under the chat's rules; asks for translations; blocks and unblocks; and follows the links in lines.
/// </summary>
public sealed class ChatNavigationMediator(ChatNavigation view) : ZyrContentMediator<ChatNavigation, string?>(view)
{
    private static NetProxy Requests => NetProxy.Instance;
    private static ChatProxy Chat => ChatProxy.Instance;
    private static BlockListProxy Blocks => BlockListProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSendMsg += SendMsg, () => View.OnSendMsg -= SendMsg },
        { () => View.OnSendBroadcast += SendBroadcast, () => View.OnSendBroadcast -= SendBroadcast },
        { () => View.OnLoadMoreChatList += LoadMoreChatListByPage, () => View.OnLoadMoreChatList -= LoadMoreChatListByPage },
        { () => View.OnTranslation += TranslationMsg, () => View.OnTranslation -= TranslationMsg },
        { () => View.OnBlockPlayer += OnBlockPlayer, () => View.OnBlockPlayer -= OnBlockPlayer },
        { () => View.OnReport += Report, () => View.OnReport -= Report },
        { () => View.OnClickHead += ClickHead, () => View.OnClickHead -= ClickHead },
        { () => View.OnOpenLink += OpenLink, () => View.OnOpenLink -= OpenLink },
        { () => View.OnFolded += Fold, () => View.OnFolded -= Fold },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { ChatNotification.ADD_CHAT_MSG, AddChatMsg },
        { ChatNotification.UPDATE_CHAT_KINGDOM, note => Update(CHAT_TYPE.KINGDOM, note) },
        { ChatNotification.UPDATE_CHAT_ALLIANCE, note => Update(CHAT_TYPE.ALLIANCE, note) },
        { ChatNotification.UPDATE_CHAT_CROSS, note => Update(CHAT_TYPE.CROSS, note) },
        { ChatNotification.UPDATE_TRANSLATION_MSG, UpdateTranslation },
        { BlackListNotification.REFRESH_MESSAGE_BLACK_LIST, RefreshChatView },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        if (Window is { } window && window.OnCustomCloseHandler == View.OnClose)
            window.OnCustomCloseHandler = null;
        Chat.ResetPartionData();
        SendNotification(DefaultNotication.SHOW_HIDE_BOTTOM_CHAT);
    }

    protected override void OnCreate(string? draft)
    {
        SetTitle(I18n.T("hud.chat"));
        (View.CanOpen, View.IsBlocked) = (CanOpen, line => Blocks.IsPlayerBlocked(line.player_id));
        View.initData(Chat.currentChatType, draft ?? "", CrossKVKProxy.Instance.isKvKshowingUp());
        if (!View.Exists() || !View.Node.ActiveInHierarchy)
            return;
        Window.OnCustomCloseHandler = View.OnClose;
        View.HandleAnimation(Window.Node, ZyrScreen.Instance.getWindowTweenPositionZ());
        if (Chat.notifyChatType is CHAT_TYPE.KINGDOM or CHAT_TYPE.ALLIANCE or CHAT_TYPE.CROSS)
            View.SetNotice(Chat.notifyChatType, true);
        Chat.GetChatCacheList(CHAT_TYPE.KINGDOM);
        Chat.GetChatCacheList(CHAT_TYPE.ALLIANCE);
        if (View.crossView is not null)
            Chat.GetChatCacheList(CHAT_TYPE.CROSS);
    }

    /// <summary>The alliance's tab opens only in an alliance; without one, the window gives way to the alliance's introduction.</summary>
    private bool CanOpen(CHAT_TYPE channel)
    {
        if (channel == CHAT_TYPE.ALLIANCE && !AllianceProxy.Instance.HasAlliance)
        {
            Chat.currentChatType = CHAT_TYPE.KINGDOM;
            Window.CloseWindow();
            Utils.PressAllianceButton(isChromeButton: false);
            return false;
        }
        Chat.currentChatType = channel;
        if (Chat.notifyChatType == channel)
            Chat.notifyChatType = CHAT_TYPE.NONE;
        return true;
    }

    private void Update(CHAT_TYPE channel, ChatNotification note) =>
        View.ViewOf(channel)?.OnUpdate(Blocks.FilterBlockedPlayers(note.chatList), note.chatList.Count, note.maxCount);

    private void AddChatMsg(ChatNotification note)
    {
        if (note.vo is not { } line || View.ViewOf((CHAT_TYPE)line.chatType) is not { } channel)
            return;
        if (channel.channel != Chat.currentChatType)
        {
            View.SetNotice(channel.channel, true);
            Chat.notifyChatType = channel.channel;
        }
        channel.AddChatMsg(line, !Blocks.IsPlayerBlocked(line.player_id));
    }

    private void UpdateTranslation(ChatNotification note)
    {
        if (note.type is (int)CHAT_TYPE.KINGDOM or (int)CHAT_TYPE.ALLIANCE or (int)CHAT_TYPE.CROSS)
            View.ViewOf((CHAT_TYPE)note.type)?.Translation(note.tag, note.msg);
    }

    private void RefreshChatView()
    {
        foreach (var channel in View.Views)
            channel.RefreshView(line => !Blocks.IsPlayerBlocked(line.player_id));
    }

    /// <summary>
    /// What is typed goes without emoji characters and without the markers that only the game may write; the same text may not
    /// follow itself within the chat's wait, whichever input sent it.
    /// </summary>
    private void SendMsg(ChatView channel)
    {
        if (Typed(channel) is not { } text)
            return;
        if (!Chat.Frequency.Allows(text, Settings.ServerTime, GameConfigGDS.chat_wait_time))
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.chat.cd"), "common_tanhao");
            channel.OnClear();
            return;
        }
        channel.doSearching(true);
        var command = channel.channel switch { CHAT_TYPE.ALLIANCE => Push.AllianceChat, CHAT_TYPE.CROSS => Push.CrossKingdomChat, _ => Push.KingdomChat };
        var origin = channel.channel == CHAT_TYPE.CROSS ? $"{ChatConstants.FORM_SERVER}{ZyrGameVO.write_kid}" : "";
        Requests.OnSendChatMessage(command, Vip + text + origin, null, null, () => channel.doSearching(false));
        channel.OnClear();
    }

    /// <summary>
    /// A broadcast is paid for with a speaker, used or bought in the item window; it is not held to the wait. Closing that window
    /// keeps the text and ends the broadcast.
    /// </summary>
    private void SendBroadcast(ChatView channel)
    {
        if (Typed(channel) is not { } text)
            return;
        var speakers = ItemProxy.Instance.getSpeakerItem();
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(
            speakers,
            ChatConstants.PUSH_BROADCAST + Vip + text,
            callback: () =>
            {
                channel.OnClear();
                channel.ChangeInputBG(true);
            },
            error: () => channel.ChangeInputBG(true)),
            hideCallBack: () => channel.ChangeInputBG(true));
    }

    private static string Vip => VIPProxy.Instance.isVipActive() ? ChatConstants.CHAT_VIP_FLAG : "";

    /// <summary>The text fit to send, or nothing for a silenced lord or a blank line. A line of emoji characters alone is emptied.</summary>
    private static string? Typed(ChatView channel)
    {
        if (PlayerProxy.Instance.CheckIsSilence())
            return null;
        var text = ChatTyping.Clean(channel.Typed);
        if (!TypedText.HasNothingToRead(text))
            return text;
        if (text != channel.Typed)
            channel.SetDraft(text);
        return null;
    }

    private void LoadMoreChatListByPage(ChatView channel, int page) => Requests.OnGetChatList((int)channel.channel, page);

    private void TranslationMsg(ChatVO line) => Requests.OnTranslation(
        line.source_msg, LanguageManager.GetGameLangISOCode(), line.from_lang, line.md5Key, line.chatType, null,
        onError: () => View.ViewOf((CHAT_TYPE)line.chatType)?.StopTranslating(line.md5Key));

    private static void OnBlockPlayer(ChatVO line)
    {
        if (Blocks.IsPlayerBlocked(line.player_id))
            Blocks.UnBlockPlayer(line.player_id, line.player_name);
        else
            Blocks.BlockPlayer(line.player_id, line.player_name);
    }

    private static void Report(ChatVO _) => LineReport.Send();

    private static void ClickHead(int playerId) => Requests.OnGetOtherPlayerInfo(playerId);

    private static void OpenLink(ChatLink link)
    {
        switch (link)
        {
            case ChatLink.Cell(var x, var y):
                MapProxy.Instance.GoToMap(x, y, isShowMenu: true);
                break;
            case ChatLink.Report report:
                SharedReport.Of(report).Open();
                break;
            case ChatLink.Rally rally:
                FindRally(rally);
                break;
            case ChatLink.LostRally:
                RallyGone();
                break;
        }
    }

    /// <summary>
    /// A rally is looked for among the alliance's once they have been read; one not among them may have begun since, so the list
    /// is read again before the rally counts as gone.
    /// </summary>
    private static void FindRally(ChatLink.Rally rally)
    {
        if (AllianceProxy.Instance.RallyListResponse is not { } known)
            return;
        if (known.rally_attack?.Exists(war => war.d_obj_id == rally.TargetId) == true)
            OpenRally(rally);
        else
            Requests.OnGetHallofwarRallyList(() => OpenRally(rally));
    }

    private static void OpenRally(ChatLink.Rally rally)
    {
        var rallies = AllianceProxy.Instance.RallyListResponse?.rally_attack;
        if (rallies?.Find(war => war.d_obj_id == rally.TargetId && war.a_rally_start == rally.Start && war.a_rally_end == rally.End) is not { } found)
        {
            RallyGone();
            return;
        }
        var war = new AllianceWarAttackItemVO();
        war.Seed(found);
        ZyrFrameManager.Instance.Show(WindowID.ALLIANCEWARRALLYVIEW_DIALOG, AllianceWarRallyView.Content, war, WindowStyle.POP_BIG_WINDOW);
    }

    private void Fold() => Window.CloseWindow();

    private static void RallyGone() => ToasterProxy.Instance.ShowToaster(I18n.T("toaster.war.rallycamp.notexist"), "common_tanhao");
}
