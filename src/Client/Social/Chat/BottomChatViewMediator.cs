namespace Zyr.Social;

/// <summary>Fills the bottom chat strip from the chat's newest lines, leaving out blocked lords, and opens the chat from it.</summary>
public sealed class BottomChatViewMediator(BottomChatView view) : Mediator<BottomChatView>(NAME, view)
{
    public const string NAME = "BottomChatViewMediator";

    private const string RenameKey = "QEL_KIVAR_FIRST_CHAT_KEY";

    private static ChatProxy Chat => ChatProxy.Instance;
    private static BlockListProxy Blocks => BlockListProxy.Instance;

    public override Interests ListNotificationInterests() => new()
    {
        { ChatNotification.ADD_CHAT_MSG, AddChatMsg },
        { ChatNotification.REFRESH_CHAT_MSG, RefreshMsg },
        { BlackListNotification.REFRESH_MESSAGE_BLACK_LIST, RefreshMsg },
        { DefaultNotication.SHOW_HIDE_BOTTOM_CHAT, Show },
        { ChatNotification.ACTIVE_CROSS_CHANNEL, note => ActiveCross(note.isFirstActive) },
        { ChatNotification.SHARE_IN_CHAT, note => View.OnShowChatView(note.msg) },
        { ShowMenuListNotification.SHOW_MENU_LIST, () => View.MakeRoom(true) },
        { HideMenuListNotification.HIDE_MENU_LIST, () => View.MakeRoom(false) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ChannelShown += Looked, () => View.ChannelShown -= Looked },
        { () => View.OpenRequested += OnShowChatView, () => View.OpenRequested -= OnShowChatView },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        if (CrossKVKProxy.Instance.isKvKshowingUp())
            View.ActiveCrossUI(isFirstActive: false, isShowingUp: true);
        Show();
    }

    private void ActiveCross(bool isFirstActive)
    {
        View.ActiveCrossUI(isFirstActive, CrossKVKProxy.Instance.isKvKshowingUp());
        if (!View.HasCross && Chat.currentChatType == CHAT_TYPE.CROSS)
            Chat.currentChatType = CHAT_TYPE.KINGDOM;
        RefreshMsg();
    }

    private void AddChatMsg(ChatNotification note)
    {
        if (note.vo is not { } line || Blocks.IsPlayerBlocked(line.player_id))
            return;
        View.curTab = Chat.currentChatType;
        View.AddMsg(line);
        Chat.notifyChatType = View.curNotifyTab;
    }

    private void RefreshMsg()
    {
        foreach (var channel in View.bottomChatDic.Keys.ToList())
            View.UpdateData(Blocks.FilterBlockedPlayers(Chat.GetChatCacheList((int)channel)), channel);
    }

    /// <summary>Back after the chat window or another that hid it, on the channel last looked at.</summary>
    private void Show()
    {
        (View.curTab, View.curNotifyTab) = (Chat.currentChatType, Chat.notifyChatType);
        RefreshMsg();
        View.Display(true);
    }

    private static void Looked(CHAT_TYPE channel)
    {
        Chat.currentChatType = channel;
        if (Chat.notifyChatType == channel)
            Chat.notifyChatType = CHAT_TYPE.NONE;
    }

    /// <summary>
    /// A lord who still bears the name he was given is first offered a new one, once; the alliance's channel without an alliance
    /// leads to its introduction; otherwise the chat opens on the channel shown, with the text shared into it in its field.
    /// </summary>
    private void OnShowChatView(CHAT_TYPE channel, string defaultMessage)
    {
        if (LordNames.IsDefault(PlayerProxy.Instance.Name) && !Prefs.Has(RenameKey))
        {
            Prefs.SetString(RenameKey, "1");
            QuickWindow.instance.Show(ChangePlayerNameWindow.Content, new GetAndUseItemData([ItemProxy.ID_CHANGE_NAME]));
            return;
        }
        if (channel == CHAT_TYPE.ALLIANCE && !AllianceProxy.Instance.HasAlliance)
        {
            Chat.currentChatType = View.curTab = CHAT_TYPE.KINGDOM;
            Utils.PressAllianceButton(isChromeButton: false);
            View.Display(true);
            return;
        }
        Chat.currentChatType = channel;
        View.listView.ResetPosition();
        View.Display(false);
        ZyrFrameManager.Instance.Show(WindowID.CHAT_NAVIGATION_DIALOG, ChatNavigation.Content, defaultMessage, WindowStyle.BIG_TAB_WINDOW);
    }
}
