/*
 * Keeps the one dragon that goes with the march in the field dragon, where null means none. A
 * click on the slot either explains why no dragon can be picked or opens the picker, whose choice
 * comes back to Deploy; the minus button ends there too. Deploy changes the field and raises the
 * event but does not redraw the slot, which InitDragonUI does from the field.
 */
namespace Zyr.Army;

// The slot of the dragon that goes with the march.
public sealed partial class SelectTroopList
{
    public Button btnDragon = null!;
    public Picture txDragonIcon = null!;
    public Label lblDragonSelect = null!;
    public Node goDragonAdd = null!, goUndeploy = null!;

    private DragonVO? dragon;

    public event Action<int>? OnDeployDragonHandler;

    /// <summary>
    /// With no dragon these three read None, 0 and 0, so their readers need no null check.
    /// </summary>
    public int dragon_type => dragon?.DragonType ?? DragonTypes.None;
    public int dragon_level => dragon?.level ?? 0;
    public long dragon_id => dragon?.id ?? 0;

    public void OnClickDragon()
    {
        var dragons = DragonProxy.Instance;
        if (marchVO.marchType == MarchSubType.RALLY_JOIN)
        {
            ZyrAlert.Show(
                I18n.T("alert.notice.dragon.joinrally"), I18n.T("common.notice"),
                ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, I18n.T("common.ok"));
        }
        else if (dragons.dragonList.All(dragons.isShowEgg))
        {
            // All also holds for an empty list, so a player without a single dragon gets this
            // message too.
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.dragon.none"), "common_tanhao");
        }
        else
        {
            QuickWindow.instance.Show(DragonMarchSelect.Content, Deploy);
        }
    }

    public void OnClickSubDragon() => Deploy(DragonTypes.None);

    public void Deploy(int type)
    {
        // None empties the slot, while a type that finds no dragon keeps the one already chosen.
        dragon = type == DragonTypes.None ? null : DragonProxy.Instance.getDragonVOByType(type) ?? dragon;
        OnDeployDragonHandler?.Invoke(dragon_type);
    }

    /// <summary>A march that joins a rally brings no dragon, so its slot says so rather than asking for one.</summary>
    private void InitDragonUI()
    {
        var joinsRally = marchVO.marchType == MarchSubType.RALLY_JOIN;
        // The type is raised to at least 0, so an icon is asked for even without a dragon, and is
        // then greyed.
        DragonProxy.Instance.loadDragonIconTexture2D(Math.Max(0, dragon_type), icon => txDragonIcon.Texture = icon, this);
        txDragonIcon.Grey = dragon is null;
        goDragonAdd.SetActive(dragon is null && !joinsRally);
        goUndeploy.SetActive(dragon is not null);
        lblDragonSelect.Text = joinsRally ? I18n.T("alert.notice.dragon.joinrally")
            : dragon is null ? I18n.T("common.deploy.dragon.empty") : I18n.T("common.deploy.dragon", ("dragon_name", dragon.name));
    }
}
