/*
 * OnCreate looks up the monster of the cell and passes both to the view's initData, which does the
 * filling; the two notifications later refresh single parts through WhileShown.
 */
namespace Zyr.Map;

/// <summary>Fills the hunting window from the tapped cell, and keeps the lord's level and freedom to ride current.</summary>
public sealed class AttackMonsterViewMediator(AttackMonsterView view) : ZyrContentMediator<AttackMonsterView, MapCellVO>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        {
            DefaultNotication.PLAYER_STATUS_CHANGE,
            _ => WhileShown(() => View.lblHeroLevel.Text = Formatter.Level(PlayerProxy.Instance.Level))
        },
        { WorkerNotication.WORKER_FINISH, _ => WhileShown(View.setAttackMonsterInfo) },
    };

    public override void OnRemove()
    {
        // Stops the once-a-second setTimeChanged that initData started.
        View.CancelAll();
        base.OnRemove();
    }

    private void WhileShown(Action refresh)
    {
        // Until initData has run monster is null, and setAttackMonsterInfo would fail on it.
        if (View.Node.ActiveInHierarchy && View.monster is not null)
            refresh();
    }

    protected override void OnCreate(MapCellVO cell)
    {
        var monster = MonsterProxy.Instance.getMonster(cell.obj_id, cell.obj_typeid);
        SetTitle(I18n.T(monster.isFogTower ? "attack.tower.title" : "attack.monster.title"));
        View.rewards = [];
        View.initData(cell, monster);
    }
}
