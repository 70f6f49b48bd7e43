namespace Zyr.Social;

/// <summary>A report of another lord's chat line or letter. Reports are read by people, so nothing is sent; the reporter is thanked.</summary>
public static class LineReport
{
    public static void Send() => ToasterProxy.Instance.ShowToaster(I18n.T("toaster.chat.reported"), "common_tanhao");
}
