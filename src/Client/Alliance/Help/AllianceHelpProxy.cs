namespace Zyr.Alliance;

/// <summary>Asks the alliance to speed up the player's jobs, and helps with those of the other members.</summary>
public sealed class AllianceHelpProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceHelpProxy";
    public const string ToastIcon = "common_help";

    public static AllianceHelpProxy Instance => Find<AllianceHelpProxy>(NAME)!;

    public List<AllianceHelpVO> helpList { get; private set; } = [];

    public bool ShowIco
    {
        get;
        set
        {
            field = value;
            SendNotification(new ShowUINoticeNotication(value));
        }
    }

    private static long OwnId => PlayerProxy.Instance.allianceID;

    public List<AllianceHelpVO> GetHelps(List<ZyrServer.ApiAllianceHelpListVO>? list) =>
        list?.ConvertAll(request => new AllianceHelpVO(request)) ?? [];

    public void GetAllianceHelpList(Action<ZyrServer.ReceiveAllianceHelpListVO>? callBack) =>
        NetProxy.Instance.GetAllianceHelpList(OwnId, reply =>
        {
            helpList = GetHelps(reply.list);
            callBack?.Invoke(reply);
        });

    /// <summary>A refusal is reported as usual; <paramref name="onError"/> lets the caller enable its button again.</summary>
    public void HelpMembers(long jobId, Action? callback, Action? onError = null) =>
        NetProxy.Instance.HelpAllianceMembers(jobId, () => Helped(callback), onError);

    /// <inheritdoc cref="HelpMembers"/>
    public void HelpAll(Action? callback, Action? onError = null) => NetProxy.Instance.HelpAll(OwnId, () => Helped(callback), onError);

    /// <summary>Whether the job can no longer ask: it has asked already, or there is no alliance to ask.</summary>
    public bool HaveSendHelp(Worker job) => job.forHelp != 0 || OwnId < 1;

    public void SendAllianceHelp(long jobId, Action? callback, Action? errorCallback, NetIndicatorVO? waiting = null) =>
        NetProxy.Instance.RequestTimeQuestHelp(jobId, OwnId, callback, errorCallback, waiting);

    private static void Helped(Action? callback)
    {
        callback?.Invoke();
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.alliancehelp.helpsucc"), ToastIcon, 0);
    }
}
