namespace Zyr.Social;

/// <summary>A report that an ally shared in the alliance chat: the mail, its kind and, for a battle, whether the sharer attacked.</summary>
public sealed record SharedReport(long MailId, long Kind, bool SharerAttacked)
{
    public bool IsScout => Kind == MessageContentType.SCOUT;

    /// <summary>The report that a chat line's link names.</summary>
    public static SharedReport Of(ChatLink.Report link) => new(link.MailId, link.ContentType, link.Attacker);

    /// <summary>Opens the report's own window, which fetches it from the server.</summary>
    public void Open()
    {
        if (IsScout)
            ZyrFrameManager.Instance.Show(WindowID.SCOUT_DIALOG, ScoutSingleDialog.Content, this, WindowStyle.POP_BIG_WINDOW);
        else
            ZyrFrameManager.Instance.Show(WindowID.REPORT_DIALOG, ReportSingleDialog.Content, this, WindowStyle.POP_BIG_WINDOW);
    }
}
