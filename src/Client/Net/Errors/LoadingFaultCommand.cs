namespace Zyr.Net;

/// <summary>
/// A reply that could not be taken in during the loading would leave it waiting for good, so the loading says so and offers to try
/// again; in the game the main scene shows the failure.
/// </summary>
public sealed class LoadingFaultCommand : SimpleCommand<ZyrSystemNotification>
{
    public override void Execute(ZyrSystemNotification failure)
    {
        if (!NetRTSCommand.InGame)
            NetAlert.WhileLoading(I18n.T($"alert.notice.server.{ErrorCode.ServerFault}"), NetAlert.Contact, new("common.try.again", NetAlert.RestartLoading));
    }
}
