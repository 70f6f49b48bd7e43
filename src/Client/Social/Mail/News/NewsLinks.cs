namespace Zyr.Social;

/// <summary>
/// Opens the links of news mail. Their text takes in players' names and translations, so a target may be anything: only an
/// absolute web address goes to the desktop's browser, as one address and never through a shell, and anything else is dropped.
/// </summary>
public static class NewsLinks
{
    public static bool IsWebAddress(string? target) =>
        Uri.TryCreate(target?.Trim(), UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0;

    public static void Open(string target)
    {
        if (!IsWebAddress(target))
        {
            Log.Warning($"A news link that is no web address was not opened: {target}");
            ToasterProxy.Instance.ShowToaster(I18n.T("mail.link.refused"));
            return;
        }
        App.OpenUrl(target.Trim());
    }
}
