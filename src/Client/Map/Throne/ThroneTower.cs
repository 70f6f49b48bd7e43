/*
 * Describes a throne tower and the groups that towers are sorted into. A tower copies its state
 * and holder from the server record, but reads its effect from the building table through
 * obj_type_id. The property found that way is its Type, by which ThroneBattleProxy.SeedThroneTower
 * places it in a ThroneTowerType.
 */
namespace Zyr.Map;

/// <summary>One of the six towers around the throne, which strengthens the troops of the alliance that holds it.</summary>
public sealed class ThroneTower(ZyrServer.ApiThroneTowerVO vo)
{
    public int id { get; } = vo.id;
    public int localX { get; } = vo.x;
    public int localY { get; } = vo.y;
    public int state { get; } = vo.state;
    public long alliance_id { get; } = vo.alliance_id;
    public string alliance_name { get; } = vo.alliance_name ?? "";
    public string alliance_tag { get; } = vo.alliance_tag ?? "";
    public string alliance_icon { get; } = vo.alliance_icon ?? "";
    public int obj_type_id { get; } = vo.obj_typeid;

    public int buff_id => Row?.EFFECT_1 ?? 0;
    public int buff_value => Row?.EFFECT_1_VALUE ?? 0;
    public int view_radius => Row?.BUILDING_VIEW ?? 0;
    public PropertyConstants Type => PropertyProxy.Instance.GetProperyEnum(buff_id);
    /// <summary>
    /// Any state other than Battle reads as closed.
    /// </summary>
    public string Status => I18n.T(state == ThroneState.Battle ? "common.throneopenstate" : "common.throneclosestate");
    public string icoPath => "Textures/Map/thronetower";

    /// <summary>
    /// Null when the table has no such building; the effect and the view radius then read as 0.
    /// </summary>
    private FieldBuildingGDS? Row => GDSManager.Instance.fieldBuildingGDS.GetValueOrDefault(obj_type_id);
}

/// <summary>The towers that raise the same property.</summary>
public sealed class ThroneTowerType(PropertyConstants type)
{
    public PropertyConstants type { get; } = type;
    public List<ThroneTower> towers { get; } = [];

    public string title => Key is null ? "" : I18n.T(Key + ".title");
    /// <summary>
    /// The first tower's value stands for the group, so 15 is shown as "15%". The count is checked
    /// first because an empty group has no first tower.
    /// </summary>
    public string desc => Key is null || towers.Count == 0 ? "" : I18n.T(Key + ".desc", ("value", towers[0].buff_value + "%"));

    private string? Key => type switch
    {
        PropertyConstants.TROOP_ATTACK => "common.attacktower",
        PropertyConstants.TROOP_DEFENSE => "common.defensetower",
        PropertyConstants.TROOP_HP => "common.lifetower",
        _ => null,
    };
}
