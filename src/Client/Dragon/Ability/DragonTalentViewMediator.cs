namespace Zyr.Dragon;

/// <summary>Lists every dragon's talents, uses one, and leads a locked one to the egg, the dragon or its evolution.</summary>
public sealed class DragonTalentViewMediator(DragonTalentView view) : ZyrContentMediator<DragonTalentView>(view)
{
    private static DragonProxy Dragons => DragonProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnUseTalentHandler += UseTalent, () => View.OnUseTalentHandler -= UseTalent },
        { () => View.OnGotoTalentHandler += GotoTalent, () => View.OnGotoTalentHandler -= GotoTalent },
    };

    public override Interests ListNotificationInterests() => new() { { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, Refresh } };

    protected override void OnCreate() => UpdateData();

    private void Refresh()
    {
        if (View.Node.Exists())
            UpdateData();
    }

    private void UpdateData() =>
        View.UpdateData(Dragons.dragonList.Select(dragon => (dragon, Resources.LoadTexture(Dragons.getDragonIconPath(dragon.DragonType)))));

    /// <summary>The row's button waits for the reply; a refusal draws the rows again, which gives it back.</summary>
    private void UseTalent(DragonTalentVO talent) =>
        Dragons.UseDragonTalent(talent.talent_id, talent.dragon.id, 0, talent.dragon.DragonType, Refresh);

    /// <summary>An egg not yet had says so; one that is hatching shows its time, one whose time is up is opened; a dragon evolves.</summary>
    private void GotoTalent(DragonTalentVO talent)
    {
        var dragon = talent.dragon;
        switch (dragon.status)
        {
            case DragonStatus.NONE:
                ToasterProxy.Instance.ShowToaster(I18n.T("toaster.dragon.unhatched", ("dragon_name", dragon.name)), "common_tanhao");
                break;
            case DragonStatus.EGG or DragonStatus.PREPARE when dragon.bornTime > 0:
                ZyrFrameManager.Instance.Hide(WindowID.PLAYER_BUFF_DIALOG);
                Dragons.OpenDragonDialog(dragon);
                break;
            case DragonStatus.EGG or DragonStatus.PREPARE:
                Dragons.OpenDragonEgg(dragon.DragonType, () => SendNotification(
                    new DragonUpgradeNotication(Dragons.getDragonGiftVOByType(dragon.DragonType), DragonUpgradeNotication.UPDATE_DRAGON_GIFT)));
                break;
            default:
                ZyrFrameManager.Instance.Show(
                    WindowID.DRAGON_PROP_DIALOG, DragonPropView.Content, new DragonPropVO(dragon, DRAGON_PROP.TALENT), WindowStyle.POP_BIG_WINDOW);
                ZyrFrameManager.Instance.Hide(WindowID.PLAYER_BUFF_DIALOG);
                break;
        }
    }
}
