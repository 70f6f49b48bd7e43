namespace Zyr.Tutorial;

/// <summary>Fills the adviser's panel from the city as it is now, and closes it on the way to the work chosen.</summary>
public sealed class HelperViewMediator(HelperView view) : ZyrContentMediator<HelperView>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.GotoHandler += Goto, () => View.GotoHandler -= Goto },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialog.helper.title"));
        View.UpdateData(HelperProxy.Instance.GetHelperWorkers());
    }

    /// <summary>The panel closes first, so that the building's menu or the map is seen.</summary>
    private void Goto(HelperVO vo)
    {
        Window.CloseWindow();
        HelperProxy.Instance.Goto(vo.type);
    }
}
