/*
 * Builds the paths of equipment and gem pictures, loads them and lays the hole overlay over an
 * icon. The icon overloads narrow an id, a piece or a table row down to an icon name, and the
 * overload that takes the name does the loading through BundledIcon. The setEquipInlay overloads
 * likewise narrow down to one that takes an EquipInlay and fills it.
 */
using static Zyr.Contracts.EquipTypeConstants;

namespace Zyr.Equipment;

public partial class EquipProxy
{
    public const string DefaultIconPath = "Textures/Equip/equip_icon_default";

    public string getEquipPath(string name) => $"Textures/Equip/{name}";

    public string getGemIconPath(string name) => ItemProxy.Instance.getItemIconPath(name);

    public Texture? loadTexture(string path) => Resources.LoadTexture(path);

    public Texture? loadIcoBGTexture() => loadTexture(getEquipPath("equip_icon_bg"));

    public Texture? loadEmptyEquipTexture(EquipTypeConstants type) => loadTexture(getEquipPath(type switch
    {
        HELMETS => "defaultHelmet",
        ARMORS => "defaultArmor",
        ARMOR_SET => "defaultArmorSet",
        FOOT_ARMOR => "defaultFootArmor",
        ACCESSORIES => "defaultAccessories",
        SPECIAL1 => "defaultSpecial1",
        SPECIAL2 => "defaultSpecial2",
        _ => "defaultWeapon",
    }));

    /// <summary>
    /// With a null name the callback is not called here: a given owner goes to
    /// BundledIcon.LoadNone, and without an owner nothing happens. With a name but no owner, the
    /// proxy itself is passed as the owner, so all such calls share one.
    /// </summary>
    public void loadEquipIconTexture2D(string? iconName, Action<Texture?>? callback, object? owner = null)
    {
        if (iconName is not null)
        {
            BundledIcon.Load(getEquipPath(iconName), DefaultIconPath, owner ?? this, callback);
        }
        else if (owner is not null)
        {
            BundledIcon.LoadNone(owner);
        }
    }

    public void loadEquipIconTexture2D(int equipId, Action<Texture?>? callback, object? owner = null) =>
        loadEquipIconTexture2D(GDSManager.Instance.GetEquipGDS(equipId)?.ICON_NAME, callback, owner);

    /// <summary>
    /// Both table rows must exist: a piece whose design is missing is treated as having no icon,
    /// even if its quality row names one.
    /// </summary>
    public void loadEquipIconTexture2D(EquipVO? piece, Action<Texture?>? callback, object? owner = null) =>
        loadEquipIconTexture2D(piece?.equipmentGDS is null ? null : piece.equipmentBuffGDS?.ICON_NAME, callback, owner);

    public void loadGemIconTexture2D(string? iconName, Action<Texture?>? callback, object? owner = null)
    {
        if (iconName is not null)
        {
            BundledIcon.Load(getGemIconPath(iconName), DefaultIconPath, owner ?? this, callback);
        }
        else if (owner is not null)
        {
            BundledIcon.LoadNone(owner);
        }
    }

    public void loadGemIconTexture2D(ItemGDS? row, Action<Texture?>? callback, object? owner = null) =>
        loadGemIconTexture2D(row?.ICON_NAME, callback, owner);

    public void loadGemIconTexture2D(int itemId, Action<Texture?>? callback, object? owner = null) =>
        loadGemIconTexture2D(GDSManager.Instance.GetItemGDS(itemId), callback, owner);

    /// <summary>The holes that a catalogue piece would have, moved to the front.</summary>
    public int[] getEquipGDSHoles(EquipGDS row) => [.. new[] { row.HOLE_1, row.HOLE_2, row.HOLE_3, row.HOLE_4 }.OrderBy(hole => hole < 1)];

    /// <summary>Draws a piece's holes along the foot of its icon, reusing the overlay that is already there.</summary>
    public void setEquipInlay(EquipMainTypeConstants kind, EquipVO piece, Widget icon, Action? callback = null)
    {
        // Only an owned piece has holes and gems of its own. Other kinds read the catalogue row,
        // which must exist, and show no gems; holes {0, 2, 0, 1} arrive as {2, 1, 0, 0}, since the
        // sort is stable and only moves values below 1 to the end.
        var (holes, gems) =
            kind == EquipMainTypeConstants.PLAYER ? (piece.Holes, piece.Gems) : (getEquipGDSHoles(piece.equipmentBuffGDS!), null);
        // The search starts at the icon's parent and skips inactive overlays, so a hidden one is
        // not reused.
        setEquipInlay(
            icon.Node.Parent?.GetInChildren<EquipInlay>(includeInactive: false) ?? EquipInlay.CreateOn(icon), holes, gems, callback);
    }

    public void setEquipInlay(Widget icon, int[]? holes, int[]? gems, Action? callback = null) =>
        setEquipInlay(EquipInlay.CreateOn(icon), holes, gems, callback);

    public void setEquipInlay(EquipInlay overlay, int[]? holes, int[]? gems, Action? callback = null)
    {
        // The overlay is filled before the callback runs, so the callback can rely on its
        // contents.
        overlay.Show(holes, gems);
        callback?.Invoke();
    }
}
