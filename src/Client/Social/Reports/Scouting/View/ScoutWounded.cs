namespace Zyr.Social;

/// <summary>The target's wounded, or the troops it has in a rally or has sent to one; only the wounded are ever counted roughly.</summary>
public sealed class ScoutWounded : ScoutTroopList
{
    public static ScoutWounded Create() => Kit.Prototype<ScoutWounded>(Build);

    public void ShowHeader(ScoutContent content, bool isRough, int type)
    {
        SetTitle(type switch
        {
            ScoutContent.Wounded => "common.scout.wounded",
            ScoutContent.Rallying => "common.scout.rallying",
            _ => "common.scout.rallied",
        });
        lblDefenseNumber.Text = isRough ? content.getRoughCountByType(type) : content.getCountByType(type);
        if (isRough || type != ScoutContent.Wounded)
            Collapse();
    }

    public void SetData(ScoutContent content, bool isRough, int type)
    {
        ShowHeader(content, isRough, type);
        var troops = type switch
        {
            ScoutContent.Wounded => content.woundedTroops,
            ScoutContent.Rallying => content.rallyingTroops,
            _ => content.ralliedTroops,
        };
        ShowRows(troops, isRough, collapsesWhenEmpty: true);
    }
}
