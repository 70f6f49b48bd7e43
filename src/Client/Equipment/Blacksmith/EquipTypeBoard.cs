namespace Zyr.Equipment;

/// <summary>What the blacksmith board shows: the silver, a picture per slot type, whether sets are locked, and the craft running.</summary>
public sealed record BlacksmithBoard(
    long Silver, IReadOnlyDictionary<EquipTypeConstants, string?> SlotIcons, string? SetIcon, string? EventIcon, bool SetsLocked);

/// <summary>The craft that the bar follows: the job, the name of the piece and which tile its marker lights.</summary>
public sealed record BlacksmithCraft(Worker Job, string Name, string? Icon, int Marker);

/// <summary>
/// The landing page of the blacksmith: a tile for each slot type, the sets and the event equipment, the silver, and a bar while a
/// piece is being crafted.
/// </summary>
[Register(typeof(EquipTypeBoardMediator))]
public sealed partial class EquipTypeBoard : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.EQUIP_TYPE_BOARD_CONTENT);

    public Label lblSliverValue = null!, lblDetails = null!;
    public Label lblDesc = null!, lblTime = null!;
    public Node workerGroup = null!, idleGroup = null!, suitLock = null!;
    public Node effects = null!;
    public Slider progressBar = null!;
    public Picture craftIco = null!, suitIco = null!, activityIco = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;
    public readonly Dictionary<EquipTypeConstants, (Picture Ico, Label Caption)> slotTiles = [];

    public Worker? worker { get; private set; }

    public event Action<EquipTypeConstants>? OnClickSlotHandler;
    public event Action? OnClickSuitHandler, OnClickActivityHandler, OnClickStorageBoxHandler, OnClickDetailsHandler;

    public void OnClickWeapons() => OnClickSlotHandler?.Invoke(EquipTypeConstants.WEAPONS);

    public void OnClickHelmets() => OnClickSlotHandler?.Invoke(EquipTypeConstants.HELMETS);

    public void OnClickArmors() => OnClickSlotHandler?.Invoke(EquipTypeConstants.ARMORS);

    public void OnClickArmorSet() => OnClickSlotHandler?.Invoke(EquipTypeConstants.ARMOR_SET);

    public void OnClickFootArmor() => OnClickSlotHandler?.Invoke(EquipTypeConstants.FOOT_ARMOR);

    public void OnClickAccessories() => OnClickSlotHandler?.Invoke(EquipTypeConstants.ACCESSORIES);

    public void OnClickSuit() => OnClickSuitHandler?.Invoke();

    public void OnClickActivity() => OnClickActivityHandler?.Invoke();

    public void OnClickStorageBox() => OnClickStorageBoxHandler?.Invoke();

    public void OnClickDetails()
    {
        if (worker?.equipWorker is not null)
            OnClickDetailsHandler?.Invoke();
    }

    public void OnClickHelp() => helpContent.ShowFor(
        lblHelp, I18n.T("equipment.equipment_type_help.title"), I18n.T("equipment.equipment_type_help.content"));

    public void initData(BlacksmithBoard board)
    {
        setSliverValue(board.Silver);
        foreach (var (type, (ico, _)) in slotTiles)
            CraftProgress.ShowIcon(ico, board.SlotIcons.GetValueOrDefault(type));
        CraftProgress.ShowIcon(suitIco, board.SetIcon);
        CraftProgress.ShowIcon(activityIco, board.EventIcon);
        suitLock.SetActive(board.SetsLocked);
    }

    public void setSliverValue(long silver) => lblSliverValue.Text = silver.FormatWithComma();

    /// <summary>Shows the bar for a running craft, or hides it when there is none.</summary>
    public void setWorker(BlacksmithCraft? craft)
    {
        worker = craft?.Job;
        var busy = CraftProgress.ShowCraft(craft, workerGroup, lblDesc, craftIco);
        idleGroup.SetActive(!busy);
        if (!busy)
        {
            Cancel(UpdateTimeLeft);
            setEffect(0);
            return;
        }

        setEffect(craft!.Job.Lefttime > 0 ? craft.Marker : 0);
        EverySecondFromNow(UpdateTimeLeft);
    }

    /// <summary>Lights the marker of the tile whose kind is being crafted; 0 lights none.</summary>
    public void setEffect(int marker)
    {
        foreach (var child in effects.Children)
            child.SetActive(child.Name == $"{marker}");
    }

    public void UpdateTimeLeft()
    {
        if (CraftProgress.Show(worker, lblTime, progressBar))
            return;

        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(false);
        idleGroup.SetActive(true);
        setEffect(0);
    }
}
