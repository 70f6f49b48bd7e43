namespace ZyrClient;

/// <summary>What kind of entry an equipment view shows.</summary>
public enum EquipMainTypeConstants
{
    NORMAL = 0,
    ACTIVITY = 1,
    SUIT = 2,
    PLAYER = 3,
}

/// <summary>A piece of equipment: an owned one, another player's, or a catalogue entry (whose player equipment id is 0).</summary>
public class EquipVO : ZyrClientVO
{
    /// <summary>The timer of a time-limited piece; 0 until the piece is first worn.</summary>
    public long JobID;
    public int JobEndTime;

    public EquipVO(int id, long playerEquipID = 0, int[]? holes = null, int[]? gems = null, long job_id = 0, int job_end_time = 0)
    {
        PlayerEquipID = playerEquipID;
        ID = id;
        Holes = holes;
        Gems = gems;
        JobID = job_id;
        JobEndTime = job_end_time;
    }

    /// <summary>The design at one quality. Setting it looks the table rows up.</summary>
    public int ID
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            equipmentBuffGDS = GDSManager.Instance.GetEquipGDS(value);
            equipmentGDS = GDSManager.Instance.GetDesignOf(value);
            MATERIAL_BUFFS = equipmentBuffGDS?.ParseMaterialBuff();
            EQUIP_MATERIAL = equipmentGDS?.ParseMaterial();
        }
    }

    public long PlayerEquipID { get; }

    /// <summary>A value of <see cref="GemHoles"/> per position.</summary>
    public int[]? Holes { get; set; }

    /// <summary>The item id of the gem at each position, 0 for none.</summary>
    public int[]? Gems { get; set; }

    public bool isEquiped { get; set; }

    public EquipGDS? equipmentBuffGDS { get; private set; }

    public EquipClassGDS? equipmentGDS { get; private set; }

    /// <summary>The piece's own effects.</summary>
    public float[][]? MATERIAL_BUFFS { get; private set; }

    /// <summary>Per crafting slot: its index, the kind of material and the count.</summary>
    public int[][]? EQUIP_MATERIAL { get; private set; }

    public string Name => equipmentGDS is null ? "" : EquipProxy.Instance.getEquipName(EquipClass);

    /// <summary>The level over the name, as a piece's card prints them, so that a long name keeps a line of its own.</summary>
    public string LevelOverName => $"{I18n.T("common.lv")} {Level}\n{Name}";

    public int EquipClass => equipmentGDS?.EQUIP_CLASS ?? 0;

    public int SlotType => equipmentGDS?.EQUIP_TYPE ?? 0;

    public int Level => equipmentGDS?.EQUIP_LV ?? 0;

    public int Quality => equipmentBuffGDS?.EQUIP_QUALITY ?? 0;

    /// <summary>Whether the piece works only for a limited time once worn.</summary>
    public bool isSpecialEquip => equipmentGDS?.EFFECTIVE_TIME > 0;

    public int LeftTime => Math.Max(JobEndTime - Settings.ServerTime, 0);

    public bool isSpecialEquipActive => JobID >= 1 && LeftTime > 0;

    public bool isSpecialEquipExpired => JobID >= 1 && LeftTime < 1;

    public bool HasGem => Gems?.Any(gem => gem > 0) == true;

    /// <summary>Each slot must be filled from one grade of its material; grades are not added together.</summary>
    public bool isCraftMaterialEnough() => EQUIP_MATERIAL is { Length: > 0 } slots && slots.All(slot => slot[1] == 0
        || GDSManager.Instance.GetMaterialsGDSByType(slot[1])
            .Exists(row => ItemProxy.Instance.getPlayerItemCount(row.MATERIAL_ID) >= slot[2]));

    public bool isCraftSubEquipEnough() => equipmentGDS?.ParseSubEquip() is not { Length: > 0 } alternatives
        || EquipProxy.Instance.playerEquips.Values.Any(piece =>
            piece.equipmentGDS?.EQUIP_OUTER == equipmentGDS.EQUIP_OUTER && alternatives.Any(alternative => alternative[0] == piece.Level));

    public string[,] getEquipBuffs(bool isShowBuff) => EffectText.Grid(MATERIAL_BUFFS, row => ValueText(row, isShowBuff));

    public string getEquipBuffsString(bool isShowBuff) =>
        EffectText.Lines(MATERIAL_BUFFS, row => $"{EffectText.Name(row)} {ValueText(row, isShowBuff)}");

    /// <summary>A names column and a column of enhanced values.</summary>
    public string[] getEquipBuffsString1() =>
        [EffectText.Lines(MATERIAL_BUFFS, EffectText.Name), EffectText.Lines(MATERIAL_BUFFS, row => ValueText(row, enhanced: true))];

    /// <summary>A names column and a column of differences against another piece's effects; null for a piece without effects.</summary>
    public string[]? getEquipBuffsString(float[][]? resBuffs) =>
        MATERIAL_BUFFS is { Length: > 0 } ? EffectText.Compare(MATERIAL_BUFFS, resBuffs) : null;

    private string ValueText(float[] row, bool enhanced) =>
        EffectText.Value(row, enhanced ? row[1] + PropertyProxy.Instance.getEquipEffectValue(this, row[1]) : row[1]);
}
