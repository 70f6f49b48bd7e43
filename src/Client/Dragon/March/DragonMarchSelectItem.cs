/*
 * Builds one row of the dragon list and refills it in place. Create lays out the row and wires its
 * tap once; SetData then stores the dragon and position that the tap and isCanDeploy read later.
 * The list moves the highlight by setSelected alone, without refilling.
 */
namespace Zyr.Dragon;

/// <summary>A hatched dragon offered to a march: its picture, a heart red while it is attached enough to fight, where it is and its level.</summary>
public sealed class DragonMarchSelectItem : Component
{
    public const int Width = 640, Height = 96;

    public Picture icon = null!;
    public Sprite select = null!, intimacy = null!;
    public Label name = null!, status = null!, level = null!;

    /// <summary>
    /// Null until SetData runs; isCanDeploy answers false while it is.
    /// </summary>
    public DragonVO? vo { get; private set; }

    public int index { get; private set; }

    public static DragonMarchSelectItem Create(Action<int> onSelect)
    {
        var row = new DragonMarchSelectItem();
        var plate = Kit.RowPlate(Width, Height,
            row.select = Kit.Sprite("cell_select", Width, Height).At(Width / 2f, -Height / 2f),
            Kit.ItemCell(out row.icon, 76).At(52, -Height / 2f),
            row.name = Kit.Text().Leading().Fit(260).At(104, -30),
            row.level = Kit.Note().Leading().At(104, -66),
            row.intimacy = Kit.Icon("red_heart", 40).At(420, -Height / 2f),
            row.status = Kit.Text().Trailing().At(Width - 24, -Height / 2f));
        plate.Node.Attach(row);
        // Reads the index at tap time, so a row refilled for another position reports the new one.
        plate.OnTap(() => onSelect(row.index));
        return row;
    }

    /// <summary>
    /// Guard duty is tested before marching, so a dragon with both flags shows as garrisoned, and
    /// one with neither as idle.
    /// </summary>
    public void SetData(DragonVO dragon, int at, bool isSelect)
    {
        (vo, index) = (dragon, at);
        // The picture is set through a callback, apart from the texts.
        DragonProxy.Instance.loadDragonIconTexture2D(dragon.DragonType, texture => icon.Texture = texture, Node);
        intimacy.SpriteName = dragon.isMoreIntimacy ? "red_heart" : "gray_heart";
        name.Text = dragon.name;
        (status.Text, status.Color) = dragon.IsGarrison ? (I18n.T("common.status.troopreside"), Theme.ColorOf(Tone.Link))
            : dragon.IsMarching ? (I18n.T("common.outside"), Theme.ColorOf(Tone.Bad))
            : (I18n.T("common.idle"), Theme.ColorOf(Tone.Link));
        level.Text = Formatter.Level(dragon.level);
        setSelected(isSelect);
    }

    public void setSelected(bool isSelected) => select.Node.SetActive(isSelected);

    /// <summary>At home or on guard, and not out with another march.</summary>
    public bool isCanDeploy() => vo is { IsMarching: false } dragon && (dragon.IsIdle || dragon.IsTravaling);
}
