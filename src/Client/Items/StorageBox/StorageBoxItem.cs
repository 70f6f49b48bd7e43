/*
 * Draws one cell of the storage box from a record and reports taps on it. The grid row creates a
 * cell per record and calls setData, which derives the id and picks the drawing path by the
 * record's type. Materials and gems share ShowStack, pieces go through ShowPiece, and both end in
 * setQuality for frame and dimming. A tap is sent up to the enclosing StorageBoxListView, which
 * raises it as an event.
 */
namespace Zyr.Items;

/// <summary>A cell of the storage box: a piece, a material or a gem, dimmed if it is not owned; or an empty or locked place.</summary>
public sealed class StorageBoxItem : GridItem
{
    private const int Side = 116;
    /// <summary>
    /// How many of a stack ShowStack requires before it shows the combine mark.
    /// </summary>
    private const int MaterialsToCombine = 4, GemsToCombine = 2;

    private static readonly Color Unowned = new(0, 0, 0, 0.6666667f);

    public Label number = null!, gemLevel = null!;
    public Sprite mark_m = null!, mark_e = null!, locked = null!;
    public Picture qualityTexture = null!;
    public SpecialEquipTimer specialTimer = null!;

    public ZyrClientVO? vo { get; private set; }
    /// <summary>
    /// Empty and locked places are ordinary records with a reserved negative id, so the id and not
    /// the record's type tells them apart.
    /// </summary>
    public bool isEmpty => Id == StorageCellConstants.EMPTY;
    public bool isLocked => Id == StorageCellConstants.LOCKED;

    public void setData(ZyrClientVO record)
    {
        vo = record;
        // Id must be set before anything below, because isLocked, isEmpty and the frame lookup in
        // ShowStack read it. A record that is neither material, gem nor piece fails at the cast.
        Id = record switch { ItemVO material => material.id, EquipGemVO gem => gem.ID, _ => ((EquipVO)record).ID };
        Node.Name = $"{Id}";
        locked.SetActive(isLocked);
        // An empty or locked place turns into null here and matches no case, so no icon is loaded
        // and no stack or piece is drawn for it.
        switch (isEmpty || isLocked ? null : record)
        {
            case ItemVO material:
                ItemProxy.Instance.loadItemIconTexture2D(material.getIcoPath(), setIco, IconOwner);
                ShowStack(material.count, material.quality, MaterialsToCombine);
                break;
            case EquipGemVO gem:
                EquipProxy.Instance.loadGemIconTexture2D(gem.ID, setIco, IconOwner);
                gemLevel.Text = $"+{gem.GemLevel}";
                ShowStack(gem.count, gem.GemLevel, GemsToCombine);
                break;
            case EquipVO piece:
                ShowPiece(piece);
                break;
        }
    }

    /// <summary>
    /// The order decides: a locked place asks for more slots, a gem of the top level only gets a
    /// message since it cannot be combined further, and an empty place does nothing. Kinds that are
    /// not owned still open their page.
    /// </summary>
    public void onClick()
    {
        if (isLocked)
            Node.SendUp<StorageBoxListView>(box => box.buyUnlockItem());
        else if (vo is EquipGemVO { GemLevel: StorageCells.TopGrade })
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.material.combine.maxquality"), "common_tanhao", 0);
        else if (!isEmpty)
            Node.SendUp<StorageBoxListView>(box => box.clickItem(vo!));
    }

    /// <summary>
    /// The group sits at the middle of the cell, so the positions inside it are offsets from the
    /// centre. The marks and the timer start hidden, and ShowStack or ShowPiece turns them on.
    /// </summary>
    internal static Node Template(StorageBoxItem cell) => Kit.Area(
        Side,
        Side,
        Kit.Group(
            Kit.Sprite("common_itembg", Side, Side),
            cell.qualityTexture = Kit.Picture(Side - 6, Side - 6),
            cell._ico = Kit.Picture(Side - 16, Side - 16),
            cell.locked = Kit.Icon("storage_locked", 56),
            cell.number = Kit.Caption().Small().Trailing().At(48, -40),
            cell.gemLevel = Kit.Caption().Small().Toned(Tone.Gold).Trailing().At(48, 40),
            cell.mark_m = Kit.Icon("storage_combinable", 32).At(-38, 38).Hidden(),
            cell.mark_e = Kit.Icon("sign_tick", 34).At(-38, 38).Hidden(),
            cell.specialTimer = Timer().At(0, 12).Hidden()).At(Side / 2f, -Side / 2f)).OnTap(cell.onClick);

    private static SpecialEquipTimer Timer() =>
        new SpecialEquipTimer { lblSpecialEquipTime = Kit.Caption().Tiny() }.Set(timer => timer.Holding(timer.lblSpecialEquipTime));

    /// <summary>
    /// A count of 0 leaves the number blank and dims the icon. The mark needs enough units and a
    /// grade below the top: 4 materials of quality 3 get it, 3 of them do not, and neither do 10 of
    /// quality 6.
    /// </summary>
    private void ShowStack(int count, int grade, int neededToCombine)
    {
        setQuality(ItemProxy.Instance.loadIcoBGTexture(Id), grade, isOwned: count > 0);
        number.Text = count > 0 ? count.FormatWithComma() : "";
        mark_m.SetActive(count >= neededToCombine && grade < StorageCells.TopGrade);
    }

    private void ShowPiece(EquipVO piece)
    {
        var equipment = EquipProxy.Instance;
        equipment.loadEquipIconTexture2D(piece, setIco, IconOwner);
        // A piece has no count, so a positive PlayerEquipID is what marks it as owned.
        setQuality(equipment.loadIcoBGTexture(), piece.Quality, isOwned: piece.PlayerEquipID > 0);
        mark_e.SetActive(piece.isEquiped);
        equipment.setEquipInlay(EquipMainTypeConstants.PLAYER, piece, _ico!);
        specialTimer.setSpecialEquipTime(piece);
    }

    private void setQuality(Texture? frame, int quality, bool isOwned)
    {
        (qualityTexture.Texture, qualityTexture.Color) = (frame, Utils.getQualityColor(quality));
        _ico!.Color = isOwned ? Color.White : Unowned;
    }
}

/// <summary>A row of the storage box's grid.</summary>
public sealed class StorageBoxListGridItem : ListGridItem
{
    public override void addItemIntoGrid(List<ZyrClientVO> records) =>
        records.ForEach(record => AddCell<StorageBoxItem>().setData(record));
}
