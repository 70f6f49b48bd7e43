namespace Zyr.Dragon;

/// <summary>Fills the ability card once, with the pictures of the dragon's skills.</summary>
public sealed class DragonAbilityMediator(DragonAbility view) : ZyrContentMediator<DragonAbility, DragonVO>(view)
{
    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(dragon.name);
        var dragons = DragonProxy.Instance;
        View.SetData(dragon, [.. dragon.SkillList.Select(skill => Resources.LoadTexture(dragons.getDragonSkillIconPath(skill.gds.DRAGON_SKILL_ID)))]);
    }
}
