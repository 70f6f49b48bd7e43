namespace Zyr.Effects;

/// <summary>The start-up step that asks for the boosts and moves on without waiting.</summary>
public sealed class PlayerBuffCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        NetProxy.Instance.InitBuffs();
        SendNotification(new DefaultNotication(DefaultNotication.INIT_STORE));
    }
}
