/*
 * Connects the star window to the dragon and item proxies. OnCreate sets the title and fills the
 * view; a tap goes straight to UpgradeSkillStar, and a later UPDATE_DRAGON_STATUS note runs Fill
 * again. When that refill finds a higher star than the last one, the view plays the gains.
 */
namespace Zyr.Dragon;

/// <summary>Fills the skill star window, sends the star, and refills it when its dragon changes.</summary>
public sealed class DragonUpgradeSkillMediator(DragonUpgradeSkill view) : ZyrContentMediator<DragonUpgradeSkill, DragonSkillStarVO>(view)
{
    private static DragonProxy Dragons => DragonProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.UpgradeSkillHandler += Dragons.UpgradeSkillStar, () => View.UpgradeSkillHandler -= Dragons.UpgradeSkillStar },
    };

    public override Interests ListNotificationInterests() => new() { { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateData } };

    protected override void OnCreate(DragonSkillStarVO data)
    {
        SetTitle(data.skill.name);
        Fill(data.dragon);
        SendNotification(new DragonUpgradeNotication((DragonVO?)null, DragonUpgradeNotication.HIDE_DRAGON_STAGETUPGRADING_EFFECT));
    }

    /// <summary>The skill record reads its star from the dragon, which the reply has seeded in place.</summary>
    private void UpdateData(DragonUpgradeNotication note)
    {
        // A note without a dragon or about another type is passed over, as is one that comes after
        // the window's node is gone.
        if (View.Node.Exists() && note.dragon is { } dragon && dragon.DragonType == Data.dragon.DragonType)
            Fill(dragon);
    }

    private void Fill(DragonVO dragon)
    {
        var skill = Data.skill;
        View.SetData(
            skill,
            dragon,
            Resources.LoadTexture(Dragons.getDragonSkillIconPath(skill.gds.DRAGON_SKILL_ID)),
            ItemProxy.Instance.getPlayerItemCount(skill.NeedSkillStoneID));
        // Without an item record for the stone its picture is left as it was; the count is shown
        // either way.
        if (ItemProxy.Instance.getGdsItemVO(skill.NeedSkillStoneID) is { } stone)
        {
            ItemProxy.Instance.loadItemIconTexture2D(
                ItemProxy.Instance.getItemIconPath(stone.IconName), texture => View.icoReq.Texture = texture, View.icoReq);
        }
    }
}
