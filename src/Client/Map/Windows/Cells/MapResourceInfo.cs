/*
 * Explains a map cell with a text and a picture. The template must have built both widgets before
 * SetData runs, which picks the text through DetailOf, centres it and then calls ShowPicture. Text
 * and picture are chosen separately but both test for fog first, so a cell out of view gives away
 * nothing of what stands on it. A throne tower's text and picture both follow from the first
 * effect in its fieldBuildingGDS row.
 */
namespace Zyr.Map;

/// <summary>What stands on a cell, explained: fog, a site, a monster, a merchant, or a guard tower of the throne and its bonus.</summary>
[Register(typeof(MapResourceInfoMediator))]
public sealed class MapResourceInfo : ZyrContent
{
    private const int Width = 720, Height = 232, Side = 200, Margin = 20;
    private const string TowerPictures = "Textures/Map/thronetower/";

    public Picture picture = null!;
    public Label lblDesc = null!;

    /// <summary>
    /// The text is set before its height is read, since the height decides the offset. A text 60
    /// high starts at -70, while one 180 high would start at -10 and is held at the margin, -20.
    /// </summary>
    public void SetData(MapCellVO cell)
    {
        // With no detail the label keeps the text it already has.
        if (DetailOf(cell) is { } text)
            lblDesc.Text = text;
        // A short explanation stands in the middle of its plate, level with the picture's centre.
        lblDesc.Node.Y = -Math.Max(Margin, (Side - lblDesc.Height) / 2f);
        ShowPicture(cell);
    }

    /// <summary>Null for a kind of cell that has nothing to explain.</summary>
    public static string? DetailOf(MapCellVO cell) => cell switch
    {
        { IsView: false } => I18n.T("mapres.fog.detail"),
        { isResource: true } => I18n.T("mapres.res.detail"),
        { IsFogTower: true } => I18n.T("mapres.tower.detail"),
        { IsMapMerchant: true } => I18n.T("mapres.merchant.detail"),
        { IsMapMerchantStation: true } => I18n.T("mapres.merchant.station.detail"),
        { isMonster: true } => I18n.T("mapres.monster.detail"),
        { isThroneTower: true } => TowerBonus(cell.obj_typeid),
        _ => null,
    };

    /// <summary>The tower's first effect says what it strengthens, and by how much.</summary>
    public static string TowerBonus(int typeId)
    {
        // An unknown tower type, like an effect other than the three below, gives an empty text
        // rather than null, so SetData still overwrites the label.
        if (!GDSManager.Instance.fieldBuildingGDS.TryGetValue(typeId, out var row))
            return "";
        var key = PropertyProxy.Instance.GetProperyEnum(row.EFFECT_1) switch
        {
            PropertyConstants.TROOP_ATTACK => "common.attacktower.desc",
            PropertyConstants.TROOP_DEFENSE => "common.defensetower.desc",
            PropertyConstants.TROOP_HP => "common.lifetower.desc",
            _ => null,
        };
        return key is null ? "" : I18n.T(key, ("value", row.EFFECT_1_VALUE + "%"));
    }

    /// <summary>
    /// Unlike TowerBonus, this falls back to "attack" for an unknown type or effect, so there is
    /// still a picture to load.
    /// </summary>
    private static string TowerKind(int typeId) =>
        GDSManager.Instance.fieldBuildingGDS.TryGetValue(typeId, out var row) && PropertyProxy.Instance.GetProperyEnum(row.EFFECT_1) is var kind
            ? kind switch { PropertyConstants.TROOP_DEFENSE => "defense", PropertyConstants.TROOP_HP => "life", _ => "attack" }
            : "attack";

    private void ShowPicture(MapCellVO cell)
    {
        // The full Uv is restored along with clearing the texture, so that a region set for an
        // earlier cell cannot crop the next picture.
        var map = MapProxy.Instance;
        (picture.Texture, picture.Uv) = (null, new(0, 0, 1, 1));
        // Resource sites are painted by setMapResMaterial, which is handed the picture itself; the
        // other kinds only need a texture assigned.
        if (cell is { IsView: true, isResource: true })
            map.setMapResMaterial(picture, cell.obj_type);
        else
            picture.Texture = cell switch
            {
                { IsView: false } => Resources.LoadTexture("Textures/Map/tile/fog/fog_-1"),
                { isThroneTower: true } => Resources.LoadTexture(TowerPictures + TowerKind(cell.obj_typeid) + "_tower")
                    ?? Resources.LoadTexture(TowerPictures + "attack_tower"),
                { IsFogTower: true } => MonsterProxy.Instance.loadFogTowerTexture(0),
                _ => map.MapMonsterIco,
            };
    }

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.MAP_RESOURCE_INFO);

    [Template(ContentID.MAP_RESOURCE_INFO)]
    private static Node Template(MapResourceInfo view) => Kit.Paper(
        Width, Height,
        Kit.Portrait(out view.picture, Side, Side).At(10, -20),
        Kit.Inset(
            Width - Side - 40, Side,
            view.lblDesc = Kit.Paragraph(Width - Side - 80).At(Margin, -Margin)).At(Side + 30, -20));
}
