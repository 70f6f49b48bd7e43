namespace Zyr.Social;

/// <summary>
/// A report that a player shared in the alliance chat, as its link names it: the mail, its kind and, for a battle, the sharer's side.
/// Any player can type a link, so one whose parts are missing or not numbers leads nowhere.
/// </summary>
public sealed record SharedReport(long MailId, long Kind, bool SharerAttacked)
{
    private const string Attacker = "1";

    /// <summary>The report that a link's target names, or null. A battle link without its side is read as the defender's.</summary>
    public static SharedReport? FromLink(string target)
    {
        var parts = target.Split('*');
        if (parts.Length < 2 || !long.TryParse(parts[0], out var mailId) || mailId <= 0 || !long.TryParse(parts[1], out var kind))
            return null;
        return kind is MessageContentType.PVP_REPORT or MessageContentType.PVE_REPORT
            ? new SharedReport(mailId, kind, parts.ElementAtOrDefault(2) == Attacker)
            : null;
    }

    /// <summary>Opens the report's own window, which fetches it from the server.</summary>
    public void Open() => ZyrFrameManager.Instance.Show(WindowID.REPORT_DIALOG, ReportSingleDialog.Content, this, WindowStyle.POP_BIG_WINDOW);

    /// <summary>Opens the report that a tapped link names; true when it named one.</summary>
    public static bool OpenLink(string target)
    {
        if (FromLink(target) is not { } report)
            return false;
        report.Open();
        return true;
    }
}
