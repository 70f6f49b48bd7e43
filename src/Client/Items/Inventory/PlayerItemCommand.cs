namespace Zyr.Items;

/// <summary>The start-up step that asks for the inventory and moves on without waiting.</summary>
public sealed class PlayerItemCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        NetProxy.Instance.InitItems();
        CoroutineSystem.DelaySendNotification(DefaultNotication.PLAYER_BUFF);
    }
}
