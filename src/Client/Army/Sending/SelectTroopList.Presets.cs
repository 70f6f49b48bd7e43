/*
 * Tracks which selection is in force, in currentMode, and whether it is being edited, in
 * currentEditMode, and keeps the toggles and buttons in step with both. ChooseMode changes the
 * first and announces a real change; EnterEditMode and ExitEditMode change the second through
 * SetEditMode. LeavePreset backs out one step at a time, from an edit to its preset and from a
 * preset to NORMAL.
 */
namespace Zyr.Army;

// The three saved selections. Changing a count of one turns the main button from marching to saving.
public sealed partial class SelectTroopList
{
    /// <summary>Each preset's toggle, and the lock that stands in its place until the castle is high enough.</summary>
    public readonly Toggle[] modes = new Toggle[MarchPresets.CastleLevels.Count];
    public readonly Button[] btnLocks = new Button[MarchPresets.CastleLevels.Count];

    /// <summary>The flag says that the switch comes from cancelling an edit.</summary>
    public event Action<MarchMode, bool>? OnSwitchMarchModeHandler;

    public event Action<MarchMode, Dictionary<int, int>>? OnSaveTroopSettingHandler;

    /// <summary>
    /// A toggle's mode is reckoned as MODE1 + index, so the presets must stay consecutive and in
    /// the order of modes.
    /// </summary>
    public enum MarchMode { NORMAL, MODE1, MODE2, MODE3 }

    public enum EditMode { ON, OFF }

    public MarchMode currentMode { get; private set; }

    public EditMode currentEditMode { get; private set; } = EditMode.OFF;

    private bool IsEditing => currentEditMode == EditMode.ON;

    /// <summary>The count that a mode starts a troop type with.</summary>
    public static int CountFor(TroopVO troop, MarchMode mode) => mode == MarchMode.NORMAL ? troop.recommendMarchCount : troop.settingCount;

    public void ChooseMode(MarchMode mode)
    {
        // Compared before currentMode is overwritten. Choosing the same mode again raises no event
        // but still sets the toggles right.
        var isNew = mode != currentMode;
        currentMode = mode;
        ShowChosenPreset();
        if (isNew) OnSwitchMarchModeHandler?.Invoke(mode, false);
    }

    public void EnterEditMode()
    {
        if (currentMode != MarchMode.NORMAL && !IsEditing) SetEditMode(EditMode.ON);
    }

    public void ExitEditMode()
    {
        if (IsEditing) SetEditMode(EditMode.OFF);
    }

    private static void OnAlertMode(int castleLevel) => ZyrAlert.Show(I18n.T("warning.troopsetting.castlelevel", ("level", castleLevel)));

    private void LeavePreset()
    {
        // Read before ExitEditMode clears it. Editing MODE2, the first call raises (MODE2, true)
        // and the next one (NORMAL, false).
        var cancelsEdit = IsEditing;
        ExitEditMode();
        if (cancelsEdit) OnSwitchMarchModeHandler?.Invoke(currentMode, true);
        else ChooseMode(MarchMode.NORMAL);
    }

    private void SetEditMode(EditMode mode)
    {
        currentEditMode = mode;
        UpdateButtonState();
        EnableMarch();
    }

    private void ShowOpenPresets()
    {
        // With 2 presets open, toggles 0 and 1 show, and a lock stands at index 2.
        var open = MarchPresets.OpenAt(CityProxy.Instance.City.CastleLevel);
        foreach (var (index, toggle) in modes.Index())
        {
            toggle.SetActive(index < open);
            btnLocks[index].SetActive(index >= open);
        }
    }

    private void ShowChosenPreset()
    {
        foreach (var (index, toggle) in modes.Index())
            toggle.SetSilently(MarchMode.MODE1 + index == currentMode);
    }

    private void UpdateButtonState()
    {
        var isPreset = currentMode != MarchMode.NORMAL;
        var errand = marchVO.marchType == MarchSubType.REINFORCE ? "common.reinforce" : "common.march";
        lblMarch.Text = I18n.T(IsEditing ? "common.save" : errand);
        // The label's group lies at -13, so 30 lifts it to 17, clear of the time below; with the
        // time hidden, 14 brings it to 1, about the middle.
        lblMarch.At(0, IsEditing ? 14 : 30);
        timeContainer.SetActive(!IsEditing);
        lblQuickSelect.Text = I18n.T(IsEditing ? "common.cancel" : isPreset ? "common.return" : "common.quickselect");
        // A preset forces the button on, as it is the way back; in NORMAL the earlier state stays.
        btnQuickSelect.IsUsable |= isPreset;

        imgEditStar.SetActive(IsEditing);
        // Puts the star just after a centred title: a title 200 wide and a star 22 wide give 111 +
        // 550 = 661.
        if (IsEditing) imgEditStar.At((window.head!.lblTitle.Width + imgEditStar.Width) / 2f + PaperWidth / 2, 40);
        ShowChosenPreset();
    }
}
