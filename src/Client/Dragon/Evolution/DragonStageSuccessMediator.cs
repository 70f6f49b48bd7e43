/*
 * Opening the content fills the view and points the window's close and back handlers at
 * View.Confirm. The view's event then comes back to Confirm here, which tells DragonProxy and
 * closes the window.
 */
namespace Zyr.Dragon;

/// <summary>Fills the stage-up card and turns every way out of it, its button or the window's own close, into the confirmation.</summary>
public sealed class DragonStageSuccessMediator(DragonStageSuccess view) : ZyrContentMediator<DragonStageSuccess, DragonVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.confirmUpgradeHandler += Confirm, () => View.confirmUpgradeHandler -= Confirm },
    };

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialogs.dragonstage.title", ("dragontype", dragon.name)));
        var talent = dragon.talentVO;
        View.SetData(dragon, talent, talent is null ? null : Resources.LoadTexture(talent.icoPath));
        Window.OnCustomCloseHandler = View.Confirm;
        Window.OnCustomBackHandler = View.Confirm;
    }

    private void Confirm(long dragonId, int dragonType)
    {
        DragonProxy.Instance.ConfirmUpgrade(dragonId, dragonType);
        CloseHandler();
    }

    /// <summary>
    /// Both handlers are cleared before closing, so the close cannot run through them into
    /// View.Confirm, which by then returns without doing anything.
    /// </summary>
    private void CloseHandler()
    {
        (Window.OnCustomCloseHandler, Window.OnCustomBackHandler) = (null, null);
        Window.CloseWindow();
    }
}
