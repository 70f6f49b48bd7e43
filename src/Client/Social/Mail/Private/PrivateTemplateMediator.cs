/*
 * Joins the conversation view to the message store, the network and the block list. The view
 * raises an event for each tap, and the handlers here act on the letter or template it passes.
 * Nothing sent is added to the list directly: a MESSAGE_DOWNLOAD notification makes the
 * conversation be read again from the store and shown afresh. Translations and block changes also
 * come back as notifications, so asking and showing are separate steps.
 */
namespace Zyr.Social;

/// <summary>
/// Reads a conversation from the store a page at a time, sends the player's answers to the other party, marks what arrives read,
/// and blocks, unblocks, translates and shows the profile of the other party.
/// </summary>
public sealed class PrivateTemplateMediator(PrivateTemplate view) : Mediator<PrivateTemplate>(NAME, view)
{
    public const string NAME = "PrivateTemplateMediator";

    private const int LetterTranslation = 1;

    private static MessageProxy Store => MessageProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnOpenedHandler += Opened, () => View.OnOpenedHandler -= Opened },
        { () => View.OnMoreHandler += More, () => View.OnMoreHandler -= More },
        { () => View.OnSendHandler += Send, () => View.OnSendHandler -= Send },
        { () => View.OnBlockPlayer += OnBlockPlayer, () => View.OnBlockPlayer -= OnBlockPlayer },
        { () => View.OnReportHandler += Report, () => View.OnReportHandler -= Report },
        { () => View.OnTranslationMsgHandler += TranslationMsg, () => View.OnTranslationMsgHandler -= TranslationMsg },
        { () => View.OnShowProfileHandler += ShowProfile, () => View.OnShowProfileHandler -= ShowProfile },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.MESSAGE_DOWNLOAD, UpdateMessage },
        { ChatNotification.UPDATE_TRANSLATION_MSG, UpdateTranslation },
        { BlackListNotification.REFRESH_MESSAGE_BLACK_LIST, () => View.ShowBlocked(IsBlocked()) },
    };

    private bool IsBlocked() => View.First is { } first && BlockListProxy.Instance.IsPlayerBlocked(first.playerid);

    /// <summary>
    /// Runs each time the view's Show has refilled privateList, which must come first, since both
    /// the drawn lines and IsBlocked read it.
    /// </summary>
    private void Opened(PrivateTemplate template) => template.ShowLetters(Store.GetMessageCountByType(template.type), IsBlocked());

    /// <summary>
    /// Asks for the page after the current one but leaves the counter alone, as AddOlder raises it:
    /// at currentPage 1 this reads page 2, and AddOlder then sets 2.
    /// </summary>
    private static void More(PrivateTemplate template) => template.AddOlder(
        [.. Store.GetGroupedMessageListByType(template.type, template.currentPage + 1).OfType<PrivateContent>()],
        Store.GetMessageCountByType(template.type));

    /// <summary>The same text may not follow itself within the chat's wait, whichever input sent it.</summary>
    private void Send(PrivateContent first, string typed)
    {
        if (PlayerProxy.Instance.CheckIsSilence())
            return;
        // Filtered before the blank test, so that the test judges what would really be sent.
        var text = Utils.FilterEmoji(typed);
        if (TypedText.HasNothingToRead(text))
            return;
        if (!ChatProxy.Instance.Frequency.Allows(text, Settings.ServerTime, GameConfigGDS.chat_wait_time))
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.chat.cd"), "common_tanhao");
            return;
        }
        // Locks the button only after every check has passed, so a refused text starts no wait.
        // UpdateMessage or the view's own 15-second count unlocks it.
        View.UpdateSend(true);
        NetProxy.Instance.OnSendMessage(first.playerid, text, hasToaster: false, null);
    }

    /// <summary>An answer arrived, or a letter of the other party: the conversation starts again from its newest, read.</summary>
    private void UpdateMessage()
    {
        // A conversation that is closed or hidden is left as it is, so its new letters are not
        // marked read unseen.
        if (!View.Exists() || !View.Node.ActiveInHierarchy)
            return;
        // Comes before the empty check, so the button is freed even when the store has no letter
        // to show.
        View.UpdateSend(false);
        var newest = Store.GetGroupedSummaryByType(View.type);
        if (newest.contentList.Count == 0)
            return;
        Store.ReadMessages([newest]);
        // Show sets the page back to 1 and raises OnOpenedHandler, which leads to Opened; older
        // pages loaded before have to be asked for again.
        View.Show(newest);
    }

    private static void Report(PrivateContent _) => LineReport.Send();

    /// <summary>
    /// The block list decides the direction at the moment of the tap, not the caption, which
    /// changes only with REFRESH_MESSAGE_BLACK_LIST.
    /// </summary>
    private void OnBlockPlayer(PrivateContent first)
    {
        if (BlockListProxy.Instance.IsPlayerBlocked(first.playerid))
            BlockListProxy.Instance.UnBlockPlayer(first.playerid, first.playerName);
        else
            BlockListProxy.Instance.BlockPlayer(first.playerid, first.playerName);
    }

    /// <summary>
    /// The mail's id travels as the tag by which UpdateTranslation finds the letter again. The view
    /// set isTranslating before this call and ignores taps while it holds, so an error must clear
    /// it to allow another try.
    /// </summary>
    private static void TranslationMsg(PrivateContent mail) => NetProxy.Instance.OnTranslation(
        mail.source_msg, LanguageManager.GetGameLangISOCode(), mail.from_lang, $"{mail.id}", LetterTranslation, null,
        onError: () => mail.isTranslating = false);

    private void UpdateTranslation(ChatNotification note)
    {
        // News mail listens to the same notification, so a tag that is no number, or an id not
        // among the loaded letters, is passed over.
        if (!View.Exists() || !long.TryParse(note.tag, out var id) || View.privateList.Find(mail => mail.id == id) is not { } mail)
            return;
        mail.translation_msg = note.msg;
        View.UpdateTranslation(mail);
    }

    private static void ShowProfile(int playerId) => NetProxy.Instance.OnGetOtherPlayerInfo(playerId);
}
