/*
 * Prepares the camp window's data and carries out its attack. OnCreate finds the campsite row by
 * the cell's obj_typeid, parses its troops and rewards, decides whether the lord may attack and
 * passes it all to SetData. Attack, subscribed to the view's event, opens the troop selection for
 * the same cell and closes this window.
 */
namespace Zyr.Map;

/// <summary>Reads the camp's row for the tapped cell, and sends troops against an ordinary camp.</summary>
public sealed class MapBarbarianCampViewMediator(MapBarbarianCampView view) : ZyrContentMediator<MapBarbarianCampView, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnAttackHandler += Attack, () => View.OnAttackHandler -= Attack },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.barbariancamp"));
        // For an unknown type only the title is set and SetData is never reached.
        if (!GDSManager.Instance.campsiteGDS.TryGetValue(cell.obj_typeid, out var row))
            return;

        var troops = row.ParseTroops().ToList();
        var drops = row.ParseCommonRewards().Select(Drop).ToList();
        // A level 5 camp needs campsiteAttackedLv of at least 4, while an alliance camp is open
        // whatever its level.
        var canAttack = PlayerProxy.Instance.campsiteAttackedLv >= cell.level - 1 || cell.obj_type == MapTypeConstants.ALLIANCE_CAMPSITE;
        View.SetData(troops, drops, troops.Sum(pair => pair[1]), row, canAttack, cell);
    }

    /// <summary>Items and equipment show no count; resources and the like do.</summary>
    private static RewardVO Drop(int[] reward)
    {
        var found = Utils.getRewardParseData(reward);
        if (found.IsTexture)
            return new()
            {
                item = found.Item,
                equip = found.Equip,
                itemName = found.Name ?? "",
                itemDesc = found.Description ?? "",
                item_ico = found.Icon ?? "",
            };
        return RewardVO.OfSprite(found.Icon ?? "", found.Name ?? "", found.Count);
    }

    private void Attack()
    {
        ZyrFrameManager.Instance.Show(
            WindowID.SELECT_TROOPS, SelectTroopList.Content, new MarchVO(MarchSubType.ATTACK, Data), WindowStyle.POP_BIG_WINDOW);
        Window.CloseWindow();
    }
}
