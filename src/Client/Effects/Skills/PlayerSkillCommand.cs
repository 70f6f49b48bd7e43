namespace Zyr.Effects;

/// <summary>The start-up step that asks for the skills and moves on without waiting.</summary>
public sealed class PlayerSkillCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        NetProxy.Instance.InitSkills();
        SendNotification(new DefaultNotication(DefaultNotication.INIT_RESEARCH));
    }
}
