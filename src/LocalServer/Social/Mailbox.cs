using System.Text;

namespace Zyr.LocalServer;

/// <summary>A player's mail, oldest first.</summary>
internal sealed class Mailbox
{
    public List<Letter> Letters { get; } = [];
}

/// <summary>A player has written to another.</summary>
public sealed record LetterWritten(Player From, Player To);

/// <summary>A mail as it travels, and the items attached to it.</summary>
public sealed record Letter(ApiMessageVO Mail, Dictionary<int, int> Items)
{
    public bool HasItemsWaiting(int now) => Items.Count > 0 && Mail.reward_time == 0 && now <= Mail.life_time;
}

// How features write to a player. Neighbours read no mail, so theirs is not kept.
public sealed partial class Player
{
    private const int MailboxSize = 300;
    private const int RewardLifetime = 30 * 24 * 60 * 60;

    /// <summary>Oldest first, for reading only.</summary>
    public IReadOnlyList<Letter> Letters => Peek<Mailbox>().Letters;

    /// <param name="from">The player who acted, where the text names the mail's sender: an alliance's notices.</param>
    public void SendReport(IReportJson report, Player? from = null) => Deliver(report.Kind, "", JsonUtil.ToSparseJson(report), from);

    /// <summary>A report whose content no reader can make out, as a damaged store or an older server may hand one on.</summary>
    internal void SendDamagedReport(long type, string content) => Deliver(type, "", content);

    /// <summary>Title and body are each a plain text, a text key, or "key#name:value:name:value".</summary>
    public void SendNews(string title, string body, Dictionary<int, int>? items = null) =>
        Deliver(MessageContentType.SYSTEM, title, body, items: items);

    /// <summary>This member's copy of a mail to the whole alliance.</summary>
    public void SendCircular(Player from, string text) => Deliver(MessageContentType.ALLIANCE_TOALL, "", text + Chat.Language, from);

    /// <summary>Writes to another player; both keep a copy, under a kind that is theirs alone.</summary>
    public void WriteTo(Player to, string text)
    {
        var conversation = MessageContentType.MIN_PM_RELATION_ID + ((long)Math.Min(Id, to.Id) << 32) + Math.Max(Id, to.Id);
        Deliver(conversation, "", text + Chat.Language, this, to);
        to.Deliver(conversation, "", text + Chat.Language, this);
    }

    /// <summary>Marks a mail as dealt with, as an invitation is once answered, so that its buttons are gone.</summary>
    public void MarkAnswered(long mailId)
    {
        if (Section<Mailbox>().Letters.Find(letter => letter.Mail.id == mailId) is { } answered) answered.Mail.reward_time = World.Now;
    }

    private void Deliver(
        long type, string title, string content, Player? from = null, Player? to = null, Dictionary<int, int>? items = null)
    {
        if (IsNeighbour) return;
        to ??= this;
        var mail = new ApiMessageVO
        {
            id = World.Section<MailCounter>().Next(World.Now),
            type = type,
            title = title,
            content = Convert.ToBase64String(Encoding.UTF8.GetBytes(content)),
            from_id = from?.Id ?? 0,
            from_name = from?.Name ?? "",
            from_icon = from?.Peek<Lord>().Avatar ?? 0,
            to_id = to.Id,
            to_name = to.Name,
            to_icon = to.Peek<Lord>().Avatar,
            send_time = World.Now,
            life_time = items is { Count: > 0 } ? World.Now + RewardLifetime : 0,
            status = from == this ? MailStatus.Read : MailStatus.New,
        };

        var letters = Section<Mailbox>().Letters;
        if (letters.Count >= MailboxSize && Outgoing(letters, MessageContentType.IsConversation(type) ? from : null) is >= 0 and var oldest)
            letters.RemoveAt(oldest);
        letters.Add(new Letter(mail, items ?? []));
        Push(push => push.update_message = new ApiUpdateMessage());
    }

    /// <summary>
    /// Which mail a full box lets go for a new one: a writer's letter takes the place of his own oldest letter there, so that a lord
    /// who writes on and on, however slowly, never pushes out the letters and reports that others sent; anything else, the oldest
    /// mail whose items are not waiting.
    /// </summary>
    private int Outgoing(List<Letter> letters, Player? writer)
    {
        var now = World.Now;
        var own = writer is null ? -1 : letters.FindIndex(letter =>
            letter.Mail.from_id == writer.Id && MessageContentType.IsConversation(letter.Mail.type) && !letter.HasItemsWaiting(now));
        return own >= 0 ? own : letters.FindIndex(letter => !letter.HasItemsWaiting(now));
    }

    /// <summary>A client only asks above the highest id it has stored, so ids follow the clock and outgrow a discarded world's.</summary>
    private sealed class MailCounter
    {
        private long last;

        public long Next(int now) => last = Math.Max(last + 1, now * 1000L);
    }
}
