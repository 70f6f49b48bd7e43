/*
 * Carries a tap on a source row to its destination: the row sends its kind up to the view, the
 * view raises OnGotoHandler, and Goto chooses where to go. The opener's id arrives through
 * OnCreate and is kept in the view, because Close needs it later.
 */
namespace Zyr.Equipment;

/// <summary>Goes where the player chose to find materials, closing this window and its opener when the city is left.</summary>
public sealed class EquipMaterialGetViewMediator(EquipMaterialGetView view) : ZyrContentMediator<EquipMaterialGetView, string>(view)
{
    public const string NAME = "EquipMaterialGetViewMediator";

    private const int VipQuests = 2;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnGotoHandler += Goto, () => View.OnGotoHandler -= Goto },
    };

    protected override void OnCreate(string opener)
    {
        Window.SetSize(EquipMaterialGetView.CardWidth, EquipMaterialGetView.CardHeight);
        View.initData(opener);
    }

    private void Goto(int kind)
    {
        switch (kind)
        {
            case EquipMaterialGetView.Store:
                ZyrFrameManager.Instance.Show(
                    WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, (int)StoreTabConstants.OTHER, WindowStyle.BIG_TAB_WINDOW);
                // Returning instead of breaking skips Close, so this window and its opener stay
                // open when the store is shown.
                return;
            case EquipMaterialGetView.AttackMonster or EquipMaterialGetView.Resource:
                SceneProxy.Instance.ChangeScene(SceneState.MAP);
                break;
            case EquipMaterialGetView.VipQuest:
                ZyrFrameManager.Instance.Show(WindowID.TASKVIEW_DIALOG, TaskView.Content, VipQuests, WindowStyle.POP_BIG_WINDOW);
                break;
        }

        Close();
    }

    private void Close()
    {
        // This window has a fixed id, but the opener is known only by the id kept in the view, so
        // it is told to close by a notification.
        ZyrFrameManager.Instance.Hide(WindowID.EQUIPMATERIALGETVIEW_DIALOG);
        SendNotification(new CloseWindowNotication(View.id));
    }
}
