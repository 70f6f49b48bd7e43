namespace Zyr.Dragon;

/// <summary>Offers the dragons to the march being assembled and follows their records while open.</summary>
public sealed class DragonMarchSelectMediator(DragonMarchSelect view) : ZyrContentMediator<DragonMarchSelect, Action<int>>(view)
{
    public override Interests ListNotificationInterests() => new() { { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, Refresh } };

    protected override void OnCreate(Action<int> callback) => View.setData(callback, Hatched());

    private void Refresh()
    {
        if (View.Node.Exists())
            View.setData(Data, Hatched());
    }

    private static List<DragonVO> Hatched() => DragonProxy.Instance.dragonList.FindAll(dragon => !DragonProxy.Instance.isShowEgg(dragon));
}
