namespace ZyrClient;

/// <summary>One row of the mail window: a mail, or a group of them of which the first is shown.</summary>
public sealed class MessageSummaryVO : ZyrClientVO
{
    public bool isCheck;
    public bool showDelete;

    public MessageSummaryVO(List<MessageContentVO> contents) => SetContent(contents);

    public List<MessageContentVO> contentList { get; private set; } = [];

    /// <summary>Counted when the mails were set; <see cref="unReadCount"/> asks the store.</summary>
    public int newMessageCount { get; private set; }
    public int unReadCount => MessageProxy.Instance.GetUnReadMessageCountByType(type);

    public long type => First.type;
    public bool isNew => First.isNew;
    public string msgIco => First.msgIco;
    public bool hasReward => First.hasReward;
    public bool hasCollect => First.reward_time > 0;
    public int LeftTime => First.life_time - Settings.ServerTime;

    /// <summary>The mail holds rewards that can still be collected: not yet taken, and not expired.</summary>
    public bool HasRewardsToCollect => hasReward && !hasCollect && LeftTime >= 0;
    public string summaryTitle { get => field.Length > 0 ? field : First.SummaryTitle; set; } = "";
    public string summary => First.summary;
    public string headbg => First.headbg;

    private MessageContentVO First => contentList[0];

    public void SetContent(List<MessageContentVO> contents) =>
        (contentList, newMessageCount) = (contents, contents.Count(mail => mail.isNew));

    public string formatTime() => First.formatTime();

    /// <summary>In memory only; <see cref="MessageProxy.ReadMessages"/> also stores it.</summary>
    public void readAll() => contentList.ForEach(mail => mail.status = MailStatus.Read);

    public bool IsGrouped() => MessageProxy.IsGrouped(type);
}
