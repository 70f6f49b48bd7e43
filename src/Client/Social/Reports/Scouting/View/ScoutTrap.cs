/*
 * Gives the shared troop list its trap title, count and rows.
 */
namespace Zyr.Social;

/// <summary>The traps on the target's walls.</summary>
public sealed class ScoutTrap : ScoutTroopList
{
    public static ScoutTrap Create() => Kit.Prototype<ScoutTrap>(Build);

    public void ShowHeader(ScoutContent content, bool isRough)
    {
        SetTitle("common.scouttraps");
        lblDefenseNumber.Text = isRough ? content.roughTrapCount : content.trapCount;
        if (isRough)
            Collapse();
    }

    /// <summary>
    /// ShowHeader comes first because it collapses a rough report, which ShowRows expands again if
    /// there are traps to list.
    /// </summary>
    public void SetData(ScoutContent content, bool isRough)
    {
        ShowHeader(content, isRough);
        ShowRows(content.defenseTraps, isRough, collapsesWhenEmpty: true);
    }
}
