namespace Zyr.Equipment;

/// <summary>
/// Where a piece is made: the design with its time and holes, four material slots and the piece it consumes, the chance of each
/// quality, the effects at every quality, and the buttons that craft it for silver or at once for gold. While the blacksmith works
/// on this design, the job bar takes the buttons' place.
/// </summary>
[Register(typeof(EquipCraftingViewMediator))]
public sealed partial class EquipCraftingView : ZyrContent
{
    public static readonly ContentKey<EquipVO> Content = new(ContentID.EQUIP_CRAFTING_CONTENT);

    public const int Slots = 4, Qualities = CraftOdds.Qualities, EffectRows = 4;

    public Label lblSliverValue = null!, equipName = null!, lblCraftTime = null!, lblCraftSliver = null!, lblInstantGold = null!;
    public Label workerBussy = null!, materialNotEnough = null!, currMaterialName = null!, lblSubName = null!;
    public Picture equipTexture = null!, equipQuality = null!, subEquipTexture = null!, subQualityTexture = null!;
    public Node craftButtons = null!, notEnoughBox = null!, craftTimeObj = null!, equipReady = null!, selectMaterial = null!;
    public Node subEquipLock = null!, subEquipAdd = null!, subReady = null!;
    public Button btnCraft = null!, btnInstant = null!;
    public WorkerSpeedAndCancelBar workerGroup = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;
    public readonly Picture[] materialTextures = new Picture[Slots], qualityTextures = new Picture[Slots];
    public readonly Label[] lblMaterialNumbers = new Label[Slots];
    public readonly Node[] materialLocks = new Node[Slots], materialReady = new Node[Slots];
    public readonly Node[] materialGlows = new Node[Slots], materialFires = new Node[Slots];
    public readonly List<TweenPlayer> craftTweens = [];
    public Node equipmentFire = null!, subGlow = null!, subFire = null!;
    public ColorTween equipHeat = null!;
    public readonly Label[] lblChancesValue = new Label[Qualities + 1];
    public readonly Label[][] lblBouns = [.. Enumerable.Range(0, EffectRows).Select(_ => new Label[Qualities + 1])];
    public readonly Node[] bonusRows = new Node[EffectRows];
    public readonly Picture[] pickerIcons = new Picture[Qualities], pickerQualities = new Picture[Qualities];
    public readonly Label[] pickerCounts = new Label[Qualities];
    public readonly Node[] pickerCells = new Node[Qualities], pickerSelected = new Node[Qualities];

    public event Action? OnClickCraftHandler, OnClickInstantHandler, OnClickMoreHandler, OnClickSubEquipHandler, OnClickStorageBoxHandler;
    public event Action<int>? OnClickMaterialHandler, OnClickPickerHandler;

    public void OnClickCraft() => OnClickCraftHandler?.Invoke();

    public void OnClickInstant() => OnClickInstantHandler?.Invoke();

    public void OnClickMore() => OnClickMoreHandler?.Invoke();

    public void OnClickSubEquip() => OnClickSubEquipHandler?.Invoke();

    public void OnClickStorageBox() => OnClickStorageBoxHandler?.Invoke();

    public void OnClickMaterial(int slot) => OnClickMaterialHandler?.Invoke(slot);

    public void clickItem(int cell) => OnClickPickerHandler?.Invoke(cell);

    public void OnClickSelectMaterialMask() => hideSelectMaterial();

    public void hideSelectMaterial() => selectMaterial.SetActive(false);

    public void OnClickHelp() =>
        helpContent.ShowFor(lblHelp, I18n.T("common.craft_equipment"), I18n.T("equipment.equipment_craft_help.content"));

    /// <summary>
    /// While the design is in the forge, flames burn under the piece and at every slot that gives it something, the slots glow and
    /// the piece glows with heat; stopped, they end their turn and hide.
    /// </summary>
    public void PlayCraftAnimation(bool play, IReadOnlyList<bool> slotsUsed, bool isSubUsed)
    {
        equipmentFire.SetActive(play);
        for (var slot = 0; slot < Slots; slot++)
        {
            var isUsed = play && slotsUsed[slot];
            materialGlows[slot].SetActive(isUsed);
            materialFires[slot].SetActive(isUsed);
        }

        subGlow.SetActive(play && isSubUsed);
        subFire.SetActive(play && isSubUsed);
        foreach (var tween in craftTweens)
        {
            tween.Style = play ? TweenStyle.PingPong : TweenStyle.Once;
            if (play && !tween.Enabled)
                tween.PlayForward();
        }

        if (!play)
            (equipHeat.Enabled, equipTexture.Color) = (false, Color.White);
    }

    /// <summary>Shows the odds, one share per quality.</summary>
    public void setChances(IReadOnlyList<string> shares)
    {
        lblChancesValue[0].Text = I18n.T("equipment.chances.title");
        for (var quality = 1; quality <= Qualities; quality++)
            lblChancesValue[quality].Text = shares[quality - 1];
    }

    /// <summary>Shows a row of names and values per effect; rows beyond the design's effects hide.</summary>
    public void setBonus(IReadOnlyList<string[]> rows)
    {
        for (var row = 0; row < EffectRows; row++)
        {
            bonusRows[row].SetActive(row < rows.Count);
            if (row >= rows.Count)
                continue;
            for (var column = 0; column <= Qualities; column++)
                lblBouns[row][column].Text = rows[row].ElementAtOrDefault(column) ?? "";
        }
    }

    /// <summary>Fills a material slot: its picture, frame and count, or its lock when it takes nothing.</summary>
    public void setMaterialSlot(int slot, Texture? frame, Color tint, string count, bool isEnough, bool isLocked)
    {
        materialLocks[slot].SetActive(isLocked);
        lblMaterialNumbers[slot].Node.SetActive(!isLocked);
        materialReady[slot].SetActive(!isLocked && isEnough);
        materialTextures[slot].Grey = !isEnough;
        (qualityTextures[slot].Texture, qualityTextures[slot].Color) = isEnough && !isLocked ? (frame, tint) : (null, tint);
        if (isLocked)
            materialTextures[slot].Texture = null;
        lblMaterialNumbers[slot].Text = count;
        lblMaterialNumbers[slot].Toned(isEnough ? Tone.Light : Tone.LightBad);
    }
}
