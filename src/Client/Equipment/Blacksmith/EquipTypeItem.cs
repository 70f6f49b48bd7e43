namespace Zyr.Equipment;

/// <summary>
/// A design of the blacksmith's catalogue at its top quality, with its effects, holes and a button to its crafting window; or,
/// in the gem window, a piece the player owns.
/// </summary>
public sealed class EquipTypeItem : ViewListItem
{
    public const string TypeName = "EquipTypeItem";

    /// <summary>The mark by which the forge's tutorial points at the button of the first design.</summary>
    public const string TutorialMark = "FlangedButton";
    public const int RowWidth = 264, RowHeight = 520;

    private const int Inner = RowWidth - 12, IconSide = 160, ButtonY = -470;

    public Picture ico = null!, quality = null!;
    public Label name = null!, lblBuffs = null!, lblTime = null!, lblEmptyContent = null!;
    public Button button = null!;
    public Node workerGroup = null!, equipStatus = null!, normal = null!, empty = null!;
    public Sprite bg = null!;

    public EquipVO? equipVO { get; private set; }

    public int craftStatus;
    public Worker? worker;
    public EquipMainTypeConstants type;

    public static EquipTypeItem Prototype() => Kit.Prototype<EquipTypeItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        (row.bg = Kit.Inset(Inner, RowHeight - 12)).At(6, -6),
        row.normal = Kit.Group(
            Kit.ItemCell(out row.ico, IconSide).WithQuality(out row.quality).At(RowWidth / 2f, -104),
            row.equipStatus = Kit.Icon("sign_tick", 40).At(RowWidth / 2f + IconSide / 2f - 14, -34).Node.Hidden(),
            row.name = Kit.Heading().Wrap(Inner - 24).Centred().At(RowWidth / 2f, -226),
            Kit.Divider(Inner - 40).At(RowWidth / 2f, -270),
            row.lblBuffs = Kit.Text().Wrap(Inner - 28).Centred().At(RowWidth / 2f, -324),
            row.workerGroup = Kit.Pill(Inner - 40, "equip_crafting", out row.lblTime).At(RowWidth / 2f, -408).Node.Hidden()),
        row.empty = Kit.Group(row.lblEmptyContent = Kit.Note().Wrap(Inner - 30).Centred().At(RowWidth / 2f, -180)).Hidden(),
        (row.button = Kit.PrimaryButton(row.onClickButton).Small(Inner - 40)).At(RowWidth / 2f, ButtonY).Marked(TutorialMark)));

    public void initData(EquipVO piece, EquipMainTypeConstants kind)
    {
        (equipVO, type) = (piece, kind);
        if (piece.PlayerEquipID != 0 && piece.equipmentBuffGDS is null)
        {
            Log.Warning($"Equipment {piece.ID} has no table row");
            return;
        }

        Node.Name = $"{piece.ID}";
        setData();
        setCraft();
        setEquipStatus();
    }

    public void setData()
    {
        var piece = equipVO!;
        var isEmpty = type == EquipMainTypeConstants.PLAYER && piece.ID == 0;
        normal.SetActive(!isEmpty);
        empty.SetActive(isEmpty);
        if (isEmpty)
        {
            lblEmptyContent.Text = I18n.T("equipment.player_equipment_empty");
            return;
        }

        ico.Texture = null;
        EquipProxy.Instance.loadEquipIconTexture2D(piece, texture => ico.Texture = texture, ico);
        (quality.Texture, quality.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
        name.Text = piece.LevelOverName;
        lblBuffs.Text = piece.getEquipBuffsString(type == EquipMainTypeConstants.PLAYER);
        EquipProxy.Instance.setEquipInlay(type, piece, ico);
    }

    /// <summary>Of the rows that the list reuses, only the first design's carries the tutorial's mark, so a step points at one.</summary>
    public void MarkForTutorial(bool isFirst) => button.Node.Get<TutorialHighlightTargetMarker>()!.ID = isFirst ? TutorialMark : "";

    /// <summary>The button follows the craft: view while materials lack or this design is in the forge, craft when all is there.</summary>
    public void setCraft()
    {
        if (type == EquipMainTypeConstants.PLAYER)
            return;
        worker = CityProxy.Instance.getEquipCraftWorker();
        craftStatus = EquipProxy.Instance.getSetCraftStatus(worker, equipVO!);
        var isReady = craftStatus == EquipProxy.CRAFT_SATUS_READY;
        button.Caption!.Text = I18n.T(isReady ? "common.craft" : "common.view");
        button.NormalSprite = isReady ? "greenbtn" : "bluebtn";
        if (craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING)
        {
            workerGroup.SetActive(true);
            EverySecondFromNow(UpdateTimeLeft);
        }
        else
        {
            Cancel(UpdateTimeLeft);
            workerGroup.SetActive(false);
        }
    }

    public void setEquipStatus()
    {
        var worn = type == EquipMainTypeConstants.PLAYER && equipVO!.isEquiped;
        equipStatus.SetActive(worn);
        if (type == EquipMainTypeConstants.PLAYER)
            button.Caption!.Text = I18n.T(equipVO!.ID == 0 ? "common.goto" : worn ? "common.unequip" : "common.equip");
    }

    public void UpdateTimeLeft()
    {
        if (CraftProgress.Show(worker, lblTime))
            return;

        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(false);
    }

    /// <summary>Set by the list that holds the row, which opens what the button leads to.</summary>
    public Action<EquipVO>? clickEquipButton;

    public void onClickButton()
    {
        if (equipVO is { } piece)
            clickEquipButton?.Invoke(piece);
    }
}
