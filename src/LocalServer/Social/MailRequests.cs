namespace Zyr.LocalServer;

/// <summary>Fetching, writing, marking and collecting mail.</summary>
internal static class MailRequests
{
    private const int MailsPerReply = 20;
    private const int MaxLength = 2000;

    /// <summary>
    /// A player writes at most so many letters in so many seconds. A mailbox keeps a bounded number of mails, so without it one
    /// writer's burst would push everyone else's letters and reports out of his receiver's box.
    /// </summary>
    private const int LettersPerSpan = 30, LetterSpan = 10 * 60;
    private const int FoodPack = 10102;
    private const int FiveMinuteSpeedUp = 40002;

    // The local server keeps one mailbox, the main one; a list may also ask for all boxes at once.
    private const int MainBox = 0, EveryBox = -1;

    [On(order: 100)]
    private static void Welcome(PlayerCreated created) =>
        created.Player.SendNews("mail.welcome.title", "mail.welcome.body", new() { [FoodPack] = 1, [FiveMinuteSpeedUp] = 3 });

    [Handles(Cmd.MailList)]
    private static ReceiveMessageVO List(Player player, MailListRequest request)
    {
        Refusal.Unless(request.channel is null or EveryBox or MainBox, ErrorCode.NotFound, $"no mailbox {request.channel}");
        var newer = player.Letters.Where(letter => letter.Mail.id > (request.message_id ?? 0));
        return new() { list = [.. newer.Take(MailsPerReply).Select(OnWire)] };
    }

    private static void CheckBox(int? box) => Refusal.Unless(box is null or MainBox, ErrorCode.NotFound, $"no mailbox {box}");

    /// <summary>Besides the player's own mail, the battles and scouts of allies, which they share in the chat.</summary>
    [Handles(Cmd.MailSingle)]
    private static SingleMessageVO Single(Player player, MailSingleRequest request)
    {
        Refusal.Unless(long.TryParse(request.message_id, out var id), ErrorCode.BadRequest, "bad message_id");
        var shared = player.World.Players
            .Where(other => player.Alliance is { } alliance && other.Alliance?.Id == alliance.Id)
            .SelectMany(ally => ally.Letters)
            .Where(letter => letter.Mail.type
                is MessageContentType.PVP_REPORT or MessageContentType.PVE_REPORT or MessageContentType.SCOUT);
        return new() { message = OnWire(Find(player.Letters.Concat(shared), id)) };
    }

    /// <summary>
    /// The client shows every letter it is given, so one from a lord whom the receiver has blocked is refused here. The reply
    /// tells the writer to fetch his own copy.
    /// </summary>
    [Handles(Cmd.MailSend)]
    private static ReceiveSendMessageVO Send(Player player, MailSendRequest request)
    {
        var to_id = request.to_id;
        var content = Written(player, request.content);
        Refusal.Unless(player.Peek<Lord>().ChatBannedUntil <= player.World.Now, ErrorCode.ChatBanned);
        Refusal.Unless(to_id != player.Id, ErrorCode.BadRequest, "to oneself");
        Refusal.Unless(!TypedText.HasNothingToRead(content) && content.Length <= MaxLength, ErrorCode.BadRequest, "bad length");
        var to = player.World.Player(to_id);
        Refusal.Unless(!to.Peek<BlockList>().Players.Contains(player.Id), ErrorCode.MailBlocked, "blocked by the receiver");
        NoteLetter(player);
        player.WriteTo(to, content);
        player.World.Raise(new LetterWritten(player, to));
        return new() { update_message = new() };
    }

    private static void NoteLetter(Player player)
    {
        var (sent, now) = (player.Section<LettersSent>().Times, player.World.Now);
        sent.RemoveAll(at => at <= now - LetterSpan);
        Refusal.Unless(sent.Count < LettersPerSpan, ErrorCode.MailTooOften, $"at most {LettersPerSpan} letters in {LetterSpan / 60} minutes");
        sent.Add(now);
    }

    /// <summary>
    /// A letter as its writer typed it, cleaned as chat is, each line closing the directions it opened, and ended with the tag of
    /// the alliance he is in: the client writes the tag behind its marker, and the server writes the true one, so that no letter
    /// can carry another alliance's tag or a marker of the game's inside its words.
    /// </summary>
    private static string Written(Player player, string content)
    {
        var text = TypedText.Cleaned(content);
        var flag = text.LastIndexOf(ChatConstants.CHAT_ALLIANCE_FLAG, StringComparison.Ordinal);
        text = TypedText.DirectionsClosed(Cleaned(flag >= 0 ? text[..flag] : text));
        return player.Alliance is { } alliance && !TypedText.HasNothingToRead(text) ? text + ChatConstants.CHAT_ALLIANCE_FLAG + alliance.Charter.Tag : text;
    }

    /// <summary>A letter's words cleaned as chat is, and refused when they hold a marker of the game's.</summary>
    internal static string Cleaned(string content)
    {
        var text = TypedText.Cleaned(content);
        Refusal.Unless(!text.Contains("{#&", StringComparison.Ordinal), ErrorCode.NotAllowed, "marker");
        return text;
    }

    [Handles(Cmd.MailMark)]
    private static void Mark(Player player, MailMarkRequest request)
    {
        CheckBox(request.channel);
        Refusal.Unless(request.set_status is MailStatus.Read or MailStatus.Deleted, ErrorCode.BadRequest);
        var letters = player.Section<Mailbox>().Letters;
        if (request.set_status == MailStatus.Deleted)
            letters.RemoveAll(IsMeant);
        else
            letters.FindAll(IsMeant).ForEach(letter => letter.Mail.status = MailStatus.Read);

        bool IsMeant(Letter letter) => request.message_list.Contains(letter.Mail.id) || request.group.Contains(letter.Mail.type);
    }

    [Handles(Cmd.MailCollect)]
    private static ReceiveInitItemVO Collect(Player player, MailCollectRequest request)
    {
        CheckBox(request.channel_id);
        var letter = Find(player.Section<Mailbox>().Letters, request.message_id);
        Refusal.Unless(letter.HasItemsWaiting(player.World.Now), ErrorCode.NotAllowed, "nothing to collect");
        letter.Mail.reward_time = player.World.Now;
        foreach (var (item, count) in letter.Items)
            player.GiveItem(item, count);
        return new() { inventory = player.ChangedItems() };
    }

    private static Letter Find(IEnumerable<Letter> letters, long id) =>
        letters.FirstOrDefault(letter => letter.Mail.id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no mail {id}");

    /// <summary>A copy, as the untyped reward list is no part of the saved state.</summary>
    private static ApiMessageVO OnWire(Letter letter)
    {
        var mail = JsonUtil.ToObject<ApiMessageVO>(JsonUtil.ToJson(letter.Mail))!;
        mail.reward_list = letter.Items.Count > 0 ? letter.Items : null;
        return mail;
    }
}
