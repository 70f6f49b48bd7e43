/*
 * Keeps the end of a ban or chat silence and tells the lord of it. SeedBan stores a new state and
 * shows or hides its message, while CheckIsSilence compares the stored end with the server's
 * clock. BanText reads banEndtime, so the time must be stored before a message is built.
 */
namespace Zyr.Player;

public partial class PlayerProxy
{
    private const int AccountBan = 1;
    private const int ChatBan = 2;
    private const string NoticeIcon = "common_tanhao";

    /// <summary>When the current ban or chat silence ends, in Unix seconds.</summary>
    public int banEndtime { get; set; }

    /// <summary>Whether the lord may not chat now; if so, says until when.</summary>
    public bool CheckIsSilence()
    {
        if (banEndtime <= Settings.ServerTime)
            return false;
        ShowSilence();
        return true;
    }

    /// <summary>
    /// An ornot of 0 lifts the ban. A lifted chat ban matches no case, so storing its end time is
    /// the only effect.
    /// </summary>
    public void SeedBan(int type, int ornot, int endtime)
    {
        banEndtime = endtime;
        switch (type, Imposed: ornot != 0)
        {
            case (AccountBan, true):
                ZyrAlert.Show(
                    BanText("common.ban.msg"), I18n.T("common.warning"), ALERT_LEVEL.ERROR, AlertVO.CONFIRM_BIT, I18n.T("common.contact"),
                    () => HelpshiftProxy.Instance.showConversation());
                break;
            case (AccountBan, false):
                ZyrFrameManager.Instance.Hide(WindowID.ALERT);
                break;
            case (ChatBan, true):
                ShowSilence();
                break;
        }
    }

    public void ShowSilence() => ToasterProxy.Instance.ShowToaster(BanText("toaster.silence.msg"), NoticeIcon, 0);

    private string BanText(string key) => I18n.T(key, ("time", Utils.formatterTimestampToLocal(banEndtime)));
}
