/*
 * Shows the target's own troops as a headed list: ShowHeader gives only the total, and SetData
 * adds the rows beneath it.
 */
namespace Zyr.Social;

/// <summary>The troops that defend the target.</summary>
public sealed class ScoutDefenseTroop : ScoutTroopList
{
    public static ScoutDefenseTroop Create() => Kit.Prototype<ScoutDefenseTroop>(Build);

    public void ShowHeader(ScoutContent content, bool isRough)
    {
        SetTitle("common.scouttroops");
        lblDefenseNumber.Text = isRough ? content.roughTroopCount : content.troopCount;
        // Only a rough header folds the list; an exact one leaves its state alone.
        if (isRough)
            Collapse();
    }

    public void SetData(ScoutContent content, bool isRough)
    {
        ShowHeader(content, isRough);
        ShowRows(content.defenseTroops, isRough, collapsesWhenEmpty: false);
    }
}
