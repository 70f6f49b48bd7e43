/*
 * Shows one of three lists in a shared grid and adapts the craft panel to it. CurrentTab is the
 * state everything depends on: the first showing or a tap on a tab sets it, then RefreshData
 * rebuilds the records from the proxies and updates the panel. Taps on cells arrive through
 * clickItem and buyUnlockItem and leave as events, which the mediator handles.
 */
namespace Zyr.Items;

/// <summary>The player's pieces of equipment, materials and gems, on three tabs.</summary>
[Register(typeof(StorageBoxListViewMediator))]
public sealed partial class StorageBoxListView : GridItemListView
{
    public Toggle[] tabs = [];
    public Button btnCraft = null!;
    public Label lblCraft = null!, lblHint = null!;
    public Node aniCraft = null!;

    public event Action<ZyrClientVO>? OnClickItemHandler;
    public event Action? OnClickLockHandler;

    /// <summary>
    /// The values from 0 up are also the indexes of the tabs. NONE matches no tab and marks a view
    /// that has not been shown yet.
    /// </summary>
    public enum StorageTAB { NONE = -1, EQUIPMENT, MATERIAL, GEM }

    public StorageTAB CurrentTab { get; private set; } = StorageTAB.NONE;

    /// <summary>Only the first showing chooses the tab; later ones return to the tab that was left.</summary>
    public void InitStorageBoxData(StorageTAB firstTab)
    {
        if (CurrentTab == StorageTAB.NONE)
            CurrentTab = firstTab;
        // CurrentTab is settled before the toggles are marked, so if a toggle reports its
        // selection back, OnSelectTab sees the current tab and returns.
        foreach (var (index, toggle) in tabs.Index())
            toggle.Value = index == (int)CurrentTab;
        RefreshData(reset: false);
    }

    /// <summary>
    /// Other tabs can ignore the change, because choosing the equipment tab rebuilds its list
    /// anyway.
    /// </summary>
    public void UpdateEquipmentData()
    {
        if (CurrentTab == StorageTAB.EQUIPMENT)
            RefreshData(reset: false);
    }

    public void clickItem(ZyrClientVO record) => OnClickItemHandler?.Invoke(record);

    public void buyUnlockItem() => OnClickLockHandler?.Invoke();

    /// <summary>
    /// The gem tab opens the gem list over this window. The other two lead to crafting, which is
    /// refused while the blacksmith is being upgraded and otherwise replaces this window.
    /// </summary>
    public void OnCraft()
    {
        var windows = ZyrFrameManager.Instance;
        if (CurrentTab == StorageTAB.GEM)
        {
            windows.Show(WindowID.GEM_LIST_DIALOG, GemHelpListView.Content, WindowStyle.TRANSFORM_BIG_WINDOW);
        }
        else if (EquipProxy.Instance.IsBlacksmithUpgrade())
        {
            NoticeAlert.Show(I18n.T("alert.notice.blacksmith.upgrading"));
        }
        else
        {
            windows.Hide(WindowID.EQUIP_MATERIALS_DIALOG);
            windows.Show(WindowID.EQUIP_TYPE_BOARD_DIALOG, EquipTypeBoard.Content, WindowStyle.POP_BIG_WINDOW);
        }
    }

    private void OnSelectTab(int index)
    {
        if (index == (int)CurrentTab)
            return;
        CurrentTab = (StorageTAB)index;
        RefreshData(reset: true);
    }

    /// <summary>
    /// Lists include places that hold nothing. With 20 slots and 17 pieces the equipment tab gets
    /// 17 pieces, 3 empty and 4 locked cells. Materials and gems get a cell for each grade of every
    /// owned kind, then empty cells up to a multiple of six.
    /// </summary>
    private List<ZyrClientVO> getDataList() => CurrentTab switch
    {
        StorageTAB.MATERIAL => StorageCells.parseMaterials(ItemProxy.Instance.GetMaterialsList()),
        StorageTAB.GEM => StorageCells.parseGems(ItemProxy.Instance.GetPlayerGemList()),
        _ => StorageCells.parseEquipments(EquipProxy.Instance.GetPlayerEquipments(), PlayerProxy.Instance.equipSlot),
    };

    /// <summary>
    /// Keeps the scroll position when the same tab is redrawn, and returns to the start only when
    /// the tab changes, as the old position means nothing in another list.
    /// </summary>
    private void RefreshData(bool reset)
    {
        initData(getDataList());
        if (reset)
            listView.ResetPosition();
        setCraft();
    }

    private void setCraft()
    {
        var isGem = CurrentTab == StorageTAB.GEM;
        btnCraft.NormalSprite = isGem ? "gem_showcase" : "equip_crafting";
        lblCraft.Text = I18n.T(isGem ? "common.showcase" : "common.craft");
        lblHint.Text = I18n.T($"storagebox.hint.{CurrentTab.ToString().ToLowerInvariant()}");
        aniCraft.SetActive(!isGem);
    }
}
