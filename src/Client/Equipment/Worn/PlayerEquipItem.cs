/*
 * Draws one cell of the owned-pieces grid and reports taps and the end of its flash up the tree to
 * an IEquipPicker. Prototype builds the nodes once, and initData then fills the cell for a piece,
 * so every state left by the last piece has to be set again there. The ground's colour is shared
 * between the worn state and the flash, which starts from it and returns to it.
 */
namespace Zyr.Equipment;

/// <summary>
/// An owned piece in a grid: its icon on its quality's ground, its gem holes, a mark and a red ground while it is worn, the timer
/// of a time-limited piece, and a glow while it is chosen. Its ground flashes to point it out.
/// </summary>
public sealed class PlayerEquipItem : GridItem
{
    public const int Side = 112;

    // A ground shows round the quality's and turns red while the piece is worn.
    private const int GroundMargin = 5, PlateRim = 12;

    private static readonly Color WornGround = new(1, 0, 0, 1);

    public Picture quality = null!;
    public Node equipStatus = null!, normal = null!, empty = null!, select = null!;
    public Sprite bg = null!;
    public Label lblEmptyContent = null!, lblLevel = null!;
    public SpecialEquipTimer specialTimer = null!;
    public ColorTween flash = null!;
    public EquipMainTypeConstants type;

    public EquipVO? equipVO { get; private set; }

    /// <summary>
    /// The cell is 112 + 12 = 124 on a side, with the plate centred at (62, -62), which leaves 6
    /// round it.
    /// </summary>
    public static PlayerEquipItem Prototype() => Kit.Prototype<PlayerEquipItem>(cell =>
    {
        var plate = Kit.ItemCell(out cell._ico, Side).WithQuality(out cell.quality, PlateRim).WithSelection(out var glow);
        cell.select = glow.Node;
        cell.bg = Kit.Sprite("cell_ground").Fill(plate, new Insets(GroundMargin));
        // The ground reaches past the plate, so it goes first among the siblings to be drawn
        // behind the icon and the quality.
        cell.bg.Node.SetSiblingIndex(0);
        cell.flash = cell.bg.Node.Attach(new ColorTween { From = Color.White, To = new Color(1, 0.85f, 0.3f, 1), Duration = 0.35f });
        cell.flash.Style = TweenStyle.Once;
        cell.flash.Finished += cell.OnEquipmentTweenFinished;
        cell.equipStatus = Kit.Icon("sign_tick", 34).Pin(plate, Pivot.TopRight, -6, -6).Node.Hidden();
        Kit.Sprite("dark_pill", 76, 22).Pin(plate, Pivot.Top, 0, -14);
        cell.lblLevel = Kit.Caption().Tiny().Fit(72).Pin(plate, Pivot.Top, 0, -14);
        cell.specialTimer = new SpecialEquipTimer { lblSpecialEquipTime = Kit.Caption().Tiny() };
        cell.specialTimer.Holding(Kit.Sprite("dark_pill", Side - 12, 24).Node, cell.specialTimer.lblSpecialEquipTime.Node);
        cell.normal = plate.Node;
        cell.empty = Kit.Group((cell.lblEmptyContent = Kit.Note().Wrap(Side - 12).Centred()).Node).Hidden();
        return Kit.Area(Side + 12, Side + 12,
            Kit.Group(plate.Node, cell.specialTimer.Node.At(0, 20), cell.empty).At((Side + 12) / 2f, -(Side + 12) / 2f)).OnTap(cell.onItemClick).Node;
    });

    public void initData(EquipVO piece)
    {
        type = EquipMainTypeConstants.PLAYER;
        equipVO = piece;
        // ID 0 stands for an empty place and needs no table row; only another id without a row is
        // refused.
        if (piece.ID != 0 && piece.equipmentBuffGDS is null)
        {
            Log.Warning($"Equipment {piece.ID} has no table row");
            return;
        }

        Node.Name = $"{piece.ID}";
        Id = piece.ID;
        setData();
        setEquipStatus();
        // The glow of the last piece is cleared here, and the view marks the chosen piece again
        // after loading the list.
        setSelect(false);
        specialTimer.setSpecialEquipTime(piece);
    }

    /// <summary>
    /// Needs equipVO to be set, as initData does first. An empty place shows only its note and
    /// returns before anything is loaded.
    /// </summary>
    public void setData()
    {
        var piece = equipVO!;
        var isEmpty = piece.ID == 0;
        normal.SetActive(!isEmpty);
        empty.SetActive(isEmpty);
        if (isEmpty)
        {
            lblEmptyContent.Text = I18n.T("equipment.player_equipment_empty");
            return;
        }

        // The old icon is removed first, so that it does not stand for the new piece until the
        // texture arrives through setIco.
        setIco(null);
        EquipProxy.Instance.loadEquipIconTexture2D(piece, setIco, IconOwner);
        (quality.Texture, quality.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
        lblLevel.Text = Formatter.Level(piece.Level);
        EquipProxy.Instance.setEquipInlay(EquipMainTypeConstants.PLAYER, piece, _ico!);
    }

    public void setEquipStatus()
    {
        var worn = equipVO?.isEquiped == true;
        equipStatus.SetActive(worn);
        bg.Color = worn ? WornGround : Color.White;
        // The flash has to start from the present ground: its end puts flash.From back, so a stale
        // value would turn a worn piece's red ground white.
        flash.From = bg.Color;
    }

    public void setSelect(bool isSelect) => select.SetActive(isSelect);

    /// <summary>Flashes the ground from its start.</summary>
    public void playEquipmentAni(bool play)
    {
        if (!play)
            return;
        flash.Restart();
    }

    public void OnEquipmentTweenFinished()
    {
        // The tween ends on its To colour, so the ground is put back by hand before the picker
        // hears of it.
        bg.Color = flash.From;
        Node.SendUp<IEquipPicker>(picker => picker.PlayEquipmentAniFinished());
    }

    public void onItemClick()
    {
        if (equipVO is { } piece)
            Node.SendUp<IEquipPicker>(picker => picker.clickItem(piece));
    }
}
