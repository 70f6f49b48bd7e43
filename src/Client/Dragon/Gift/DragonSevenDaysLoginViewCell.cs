/*
 * Shows one day of the gift as a chest and reports taps on it. Create builds all the looks on top
 * of each other, and SetData switches them on or off by the day's status. The selection mark is
 * also set from outside through Checked, when the view's SelectDay moves it to another chest.
 */
namespace Zyr.Dragon;

/// <summary>One day of the gift as a chest: shut and glowing when it can be claimed, open once claimed, grey when missed.</summary>
public sealed class DragonSevenDaysLoginViewCell : Component
{
    public const int Side = 104;

    public Sprite bg = null!, chest_open = null!, imgCheck = null!;
    public Picture chest_close = null!;
    public Node effect = null!;

    public DragonRewardItem? vo { get; private set; }

    /// <summary>
    /// The mark's visibility is itself the state, so there is no second flag to keep in step.
    /// </summary>
    public bool Checked
    {
        get => imgCheck.Node.ActiveSelf;
        set => imgCheck.Node.SetActive(value);
    }

    /// <summary>
    /// The index counts from zero and the caption from one, so index 0 is labelled as day 1.
    /// </summary>
    public static DragonSevenDaysLoginViewCell Create(int index, Action<DragonRewardItem> onSelect)
    {
        var cell = new DragonSevenDaysLoginViewCell();
        var area = Kit.Area(Side, Side + 30,
            cell.imgCheck = Kit.Sprite("cell_select", Side + 10, Side + 10).At(Side / 2f, -Side / 2f),
            cell.bg = Kit.ItemCell(out _, Side).At(Side / 2f, -Side / 2f),
            cell.effect = Landmark.Sparkles(width: 0.8f).Node.Hidden().Set(it => it.LocalPosition = new(Side / 2f, -Side / 2f, 0)),
            cell.chest_close = Kit.Picture(Side - 20, Side - 20).At(Side / 2f, -Side / 2f)
                .Set(it => it.Texture = Resources.RequireTexture("Textures/Dragon/chest_close")),
            cell.chest_open = Kit.Icon("chest_open", Side - 20).At(Side / 2f, -Side / 2f),
            Kit.Text(I18n.T("dialog.sevendaylogin.day", ("Day", index + 1))).Small().At(Side / 2f, -Side - 16));
        area.Node.Attach(cell);
        area.OnTap(() =>
        {
            // The day is read at the tap, not at creation, so a refilled cell reports its present
            // day; an unfilled one reports nothing.
            if (cell.vo is { } day)
                onSelect(day);
        });
        return cell;
    }

    public void SetData(DragonRewardItem day, int current)
    {
        vo = day;
        // Cells are refilled, so every look goes back to a shut, white chest without glow first.
        // The cases below set only what differs; without this a day once missed would stay grey. A
        // status without a case keeps this plain look.
        chest_open.Node.SetActive(false);
        chest_close.Node.SetActive(true);
        chest_close.Grey = false;
        bg.Color = Color.White;
        effect.SetActive(false);
        Checked = day.day == current;
        switch (day.status)
        {
            case DragonRewardItemStatus.EXPIRED:
                chest_close.Grey = true;
                bg.Color = Missed;
                break;
            case DragonRewardItemStatus.CLAIMED:
                // Only the present day's claimed chest keeps its colours; claimed chests of other
                // days use the grey sprite.
                chest_open.SpriteName = day.day == current ? "chest_open" : "chest_open_gray";
                chest_open.Node.SetActive(true);
                chest_close.Node.SetActive(false);
                break;
            case DragonRewardItemStatus.PENDING:
                effect.SetActive(true);
                break;
        }
    }

    private static readonly Color Missed = Color.FromRgb(0x9A9A9A);
}
