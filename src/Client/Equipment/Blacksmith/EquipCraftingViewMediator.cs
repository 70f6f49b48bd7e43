/*
 * Drives the crafting window from the opening of a design until its job ends or the window closes.
 * OnCreate stores the piece and clears earlier choices, then setCraft reads the blacksmith's job
 * into craftStatus and fills placed and materialCount. The odds and the sent request are built
 * from those fields, so setCraft has to run before setChances. Stock and job notifications repeat
 * that path, while a tap in the picker changes a single slot. A craft tap passes the storage and
 * consumed-piece checks before a request goes out.
 */
namespace Zyr.Equipment;

/// <summary>
/// Fills the crafting window from the design, the player's materials and pieces, and the blacksmith's job; places the materials,
/// works out the odds and the prices, and sends the craft.
/// </summary>
public sealed class EquipCraftingViewMediator(EquipCraftingView view) : ZyrContentMediator<EquipCraftingView, EquipVO>(view)
{
    public const string NAME = "EquipCraftingViewMediator";

    private const int NotSet = -1;

    /// <summary>
    /// Material shown in each slot, null for a slot that takes none. A material the player has too
    /// little of is held here too, so a slot counts as filled only together with materialCount.
    /// </summary>
    private readonly MaterialGDS?[] placed = new MaterialGDS?[EquipCraftingView.Slots];
    /// <summary>
    /// Amount each slot will use: the required count when the stock covers it, 0 when the slot is
    /// locked or short, NotSet until it is first filled. With 5 required, a stock of 7 stores 5 and
    /// a stock of 3 stores 0.
    /// </summary>
    private readonly int[] materialCount = new int[EquipCraftingView.Slots];
    private EquipVO piece = null!;
    /// <summary>
    /// Piece the player picked to be consumed. It is not filled from a running job, so after
    /// reopening the window during a craft it is null and setSubEquip reads the job instead.
    /// </summary>
    private EquipVO? subEquipVO;
    private Worker? worker;
    /// <summary>
    /// craftStatus is renewed by setCraft, craftTime is fixed when the window opens, and
    /// instantGoldValue follows each setSliverValue, so an instant craft sends the price last
    /// shown.
    /// </summary>
    private int craftStatus, craftTime, instantGoldValue;
    private int currSelectMaterialIndex = NotSet;

    /// <summary>Cleared when a craft is sent, so that the next tick of the job redraws the window as crafting.</summary>
    private bool isDoingWork;

    private static EquipProxy Equipment => EquipProxy.Instance;

    private static GDSManager Tables => GDSManager.Instance;

    /// <summary>
    /// Usable only once OnCreate has set the piece, and only for a piece that carries a design.
    /// </summary>
    private EquipClassGDS Design => piece.equipmentGDS!;

    /// <summary>
    /// Each entry pairs attaching a handler with detaching the same one, so a new view event needs
    /// both halves here.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickCraftHandler += OnClickCraft, () => View.OnClickCraftHandler -= OnClickCraft },
        { () => View.OnClickInstantHandler += OnClickInstant, () => View.OnClickInstantHandler -= OnClickInstant },
        { () => View.OnClickMoreHandler += OnClickMore, () => View.OnClickMoreHandler -= OnClickMore },
        { () => View.OnClickSubEquipHandler += OnClickSubEquip, () => View.OnClickSubEquipHandler -= OnClickSubEquip },
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
        { () => View.OnClickMaterialHandler += OnClickMaterial, () => View.OnClickMaterialHandler -= OnClickMaterial },
        { () => View.OnClickPickerHandler += OnClickPicker, () => View.OnClickPickerHandler -= OnClickPicker },
    };

    /// <summary>
    /// Stock changes need only an existing view to refresh, while silver changes also need the
    /// window on screen. A close note is obeyed only when it carries this window's id.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsOnScreen) setSliverValue(); } },
        { DefaultNotication.WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_FINISH, EndWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, EndWork },
        { WorkerNotication.WORKER_CANCEL, CancelWork },
        { ItemNotication.PLAYER_ITEM_CHANGE, () => { if (View.Exists()) Refresh(); } },
        { EquipNotication.PLAYER_EQUIP_CHANGE, () => { if (View.Exists()) Refresh(); } },
        { EquipNotication.SELECT_PLAYER_EQUIP, note => { if (View.Exists() && note.equip is { } chosen) setSubEquip(chosen); } },
        { CloseWindowNotication.CLOSE, note => { if (View.Exists() && note.ID == Window.id) Window.CloseWindow(); } },
    };

    protected override void OnCreate(EquipVO equipVO)
    {
        SetTitle(I18n.T("common.craft_equipment"));
        piece = equipVO;
        View.hideSelectMaterial();
        // Choices made for an earlier design must be gone before setCraft, because setMaterial
        // looks at what a slot already holds.
        Array.Fill(placed, null);
        Array.Fill(materialCount, NotSet);
        subEquipVO = null;
        // The forging speed property is applied to the design's time and the result rounded down.
        // This comes before setEquip, which shows it, and setSliverValue, which prices the instant
        // craft with it.
        craftTime = Numbers.FloorToInt(PropertyProxy.Instance.GetProperty1(PropertyConstants.FORGING_SPEED, Design.EQUIP_TIME));
        setCraft();
        setEquip();
        setChances();
        setBonus();
        setSliverValue();
    }

    /// <summary>
    /// Repeats only what stock and the job can change; the picture, craft time and effects depend
    /// on the design and stay as OnCreate left them.
    /// </summary>
    private void Refresh()
    {
        setCraft();
        setChances();
        setSliverValue();
    }

    private void setSliverValue()
    {
        var silver = PlayerProxy.Instance.Silver;
        View.lblSliverValue.Text = silver.FormatWithComma();
        View.lblCraftSliver.Text = Design.EQUIP_SLIVER.FormatWithComma();
        View.lblCraftSliver.Toned(silver < Design.EQUIP_SLIVER ? Tone.Bad : Tone.Gold);
        // The price depends on the silver owned as well as on the cost and time, which is why a
        // resource change must come through here and not just update the silver label.
        instantGoldValue = Tables.CraftPrice(Design.EQUIP_SLIVER, silver, craftTime);
        View.lblInstantGold.Text = instantGoldValue.FormatWithComma();
    }

    /// <summary>Reads the job and shows the buttons, the note of missing materials or the job bar.</summary>
    private void setCraft()
    {
        worker = CityProxy.Instance.getEquipCraftWorker();
        // The status steers the rest of this method and the helpers it calls, so it is settled
        // before any of them run.
        craftStatus = Equipment.getSetCraftStatusMaterial(worker, piece);
        var isCrafting = craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING;
        View.craftButtons.SetActive(craftStatus == EquipProxy.CRAFT_SATUS_READY);
        View.notEnoughBox.SetActive(craftStatus == EquipProxy.CRAFT_SATUS_NORMAL);
        View.craftTimeObj.SetActive(!isCrafting);
        View.workerGroup.Node.SetActive(isCrafting);
        if (isCrafting)
            View.workerGroup.UpdateWorker(worker!, Window, isAutoClose: false);
        // The picker works only on a ready design, so it must not stay open once materials run
        // short or a craft begins.
        if (craftStatus != EquipProxy.CRAFT_SATUS_READY)
            View.hideSelectMaterial();
        // A ready design can still find the blacksmith occupied; the buttons then stay visible
        // with the craft button disabled and the busy note shown.
        var isBusy = worker is { isBusy: true };
        View.btnCraft.IsUsable = !isBusy;
        View.workerBussy.Node.SetActive(craftStatus == EquipProxy.CRAFT_SATUS_READY && isBusy);
        initMaterials();
        setSubEquip();
        setEquipReady();
        // The slots to animate are read from placed, so this has to follow initMaterials.
        View.PlayCraftAnimation(
            isCrafting, [.. placed.Select(material => material is not null)], worker?.equipWorker is { sub_equip_gds_id: > 0 });
    }

    private void setEquip()
    {
        View.lblCraftTime.Text = Formatter.FormatTime(craftTime);
        View.equipTexture.Texture = null;
        Equipment.loadEquipIconTexture2D(piece, texture => View.equipTexture.Texture = texture, View);
        (View.equipQuality.Texture, View.equipQuality.Color) = (Equipment.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
        View.equipName.Text = piece.LevelOverName;
        Equipment.setEquipInlay(EquipMainTypeConstants.NORMAL, piece, View.equipTexture);
    }

    private void initMaterials()
    {
        // A running job tells which materials went into it, so its own list is shown in place of a
        // new choice from the player's stock.
        if (craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING && worker?.equipWorker is { material_list.Count: > 0 } job)
        {
            // Positions outside the four slots are skipped, since they would index past placed and
            // materialCount.
            foreach (var slot in job.material_list.Where(slot => slot.pos is >= 0 and < EquipCraftingView.Slots))
                setMaterialDatas(slot.pos, Tables.GetMaterialGDS(slot.m_id), slot.count);
            return;
        }

        // A row holds the slot, the material type and the required count. The row 2, 7, 30 asks
        // for 30 of a material of type 7 in slot 2; a slot with no row is locked.
        var rows = piece.EQUIP_MATERIAL ?? [];
        for (var slot = 0; slot < EquipCraftingView.Slots; slot++)
            setMaterial(slot, Array.Find(rows, row => row[0] == slot));
    }

    /// <summary>Places the last listed grade of the slot's material that the player has enough of, or shows the first one greyed.</summary>
    private void setMaterial(int slot, int[]? row)
    {
        if (row is null || row[1] < 1)
        {
            setMaterialDatas(slot, null, 0);
            return;
        }

        var grades = Tables.GetMaterialsGDSByType(row[1]);
        // List order decides between several sufficient grades: with 20 required and stocks of 50,
        // 25 and 10, the second grade is placed.
        var enough = grades.FindLast(grade => ItemProxy.Instance.getPlayerItemCount(grade.MATERIAL_ID) >= row[2]);
        if (enough is null && materialCount[slot] >= 1 && placed[slot] is { } kept
            && ItemProxy.Instance.getPlayerItemCount(kept.MATERIAL_ID) >= row[2])
            return;
        setMaterialDatas(slot, enough ?? grades.FirstOrDefault(), row[2]);
    }

    private void setMaterialDatas(int slot, MaterialGDS? material, int count)
    {
        placed[slot] = material;
        if (material is null)
        {
            materialCount[slot] = 0;
            View.setMaterialSlot(slot, null, Color.White, "", isEnough: true, isLocked: true);
            return;
        }

        var owned = ItemProxy.Instance.getPlayerItemCount(material.MATERIAL_ID);
        var isCrafting = craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING;
        // During a craft the current stock no longer matters, so the slot counts as filled and
        // shows the job's count alone. Otherwise a stock of 3 against 5 shows as 3/5, greyed.
        var isEnough = isCrafting || owned >= count;
        materialCount[slot] = isEnough ? count : 0;
        var picture = View.materialTextures[slot];
        // Clearing first keeps the previous material's picture from showing until the new one is
        // loaded.
        picture.Texture = null;
        ItemProxy.Instance.loadItemIconTexture2D(ItemProxy.Instance.getGdsItemVO(material.MATERIAL_ID)?.getIcoPath(),
            texture => picture.Texture = texture, picture);
        View.setMaterialSlot(slot, ItemProxy.Instance.loadIcoBGTexture(material.MATERIAL_ID), Utils.getQualityColor(material.MATERIAL_QUALITY),
            isCrafting ? count.FormatWithComma() : $"{owned.FormatWithComma()}/{count.FormatWithComma()}", isEnough, isLocked: false);
    }

    /// <summary>
    /// A locked slot passes because its material is null; a short slot fails because it holds a
    /// material with a count of 0.
    /// </summary>
    private bool isMaterialReady() => craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING
        || Enumerable.Range(0, EquipCraftingView.Slots).All(slot => materialCount[slot] != 0 || placed[slot] is null);

    /// <summary>
    /// A design without rows for a consumed piece needs none and is ready at once.
    /// </summary>
    private bool isSubEquipReady() => Design.ParseSubEquip().Length == 0 || subEquipVO is not null;

    private void setEquipReady() => View.equipReady.SetActive(isMaterialReady() && isSubEquipReady());

    private void setSubEquip()
    {
        var hasRows = Design.ParseSubEquip().Length > 0;
        View.subEquipLock.SetActive(!hasRows);
        // During a craft the consumed piece is rebuilt from the design id in the job; before it,
        // the player's pick is shown.
        var consumed = craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING && worker?.equipWorker is { sub_equip_gds_id: > 0 } job
            ? Equipment.getNewEquipVO(job.sub_equip_gds_id)
            : subEquipVO;
        View.subEquipAdd.SetActive(hasRows && consumed is null);
        View.subReady.SetActive(hasRows && consumed is not null);
        View.subEquipTexture.Texture = null;
        View.subQualityTexture.Texture = null;
        View.lblSubName.Text = consumed is null ? "" : $"{I18n.T("common.lv")} {consumed.Level}";
        if (consumed is null)
            return;
        Equipment.loadEquipIconTexture2D(consumed, texture => View.subEquipTexture.Texture = texture, View.subEquipTexture);
        (View.subQualityTexture.Texture, View.subQualityTexture.Color) =
            (Equipment.loadIcoBGTexture(), Utils.getQualityColor(consumed.Quality));
    }

    private void setChances()
    {
        // An incomplete set of ingredients shows 0% for each quality instead of odds worked out
        // from part of them.
        if (!isMaterialReady() || !isSubEquipReady())
        {
            View.setChances(Enumerable.Repeat("0%", CraftOdds.Qualities).ToArray());
            return;
        }

        // Empty slots stay in the list as null, so each entry keeps its slot's position.
        var slots = Enumerable.Range(0, EquipCraftingView.Slots)
            .Select(slot => placed[slot] is { } material && materialCount[slot] > 0
                ? new CraftOdds.Placed(material, materialCount[slot])
                : (CraftOdds.Placed?)null)
            .ToList();
        CraftOdds.Consumed? consumed = subEquipVO is null ? null : new(subEquipVO.Quality, SubCount(subEquipVO));
        var odds = CraftOdds.Of(Tables, slots, consumed,
            weight => PropertyProxy.Instance.GetProperty1(PropertyConstants.FORGE_HIGH_QUALITY, weight));
        View.setChances(odds.Shares());
    }

    /// <summary>
    /// Each row pairs a level with a count. With rows 10, 2 and 15, 1, a piece of level 15 gives 1,
    /// and a level not listed gives 0.
    /// </summary>
    private int SubCount(EquipVO consumed) => Array.Find(Design.ParseSubEquip(), row => row[0] == consumed.Level)?[1] ?? 0;

    /// <summary>Each effect of the design with its value at every quality, in the order of the design's rows.</summary>
    private void setBonus()
    {
        var rows = new List<string[]>();
        foreach (var result in Tables.equipmentBuffGDS.Where(row => row.EQUIP_CLASS == Design.EQUIP_CLASS))
        {
            // Effects are matched across qualities by their position after this filter, so the
            // table has to list them in the same order for each quality.
            var effects = result.ParseMaterialBuff().Where(effect => effect[0] > 0).Take(EquipCraftingView.EffectRows).ToList();
            for (var index = 0; index < effects.Count; index++)
            {
                if (rows.Count <= index)
                    rows.Add(new string[CraftOdds.Qualities + 1]);
                // Column 0 holds the name and columns 1 up the value at that quality: the second
                // effect of a quality 3 row lands in rows[1][3]. Qualities without a table row
                // stay null and show as blank.
                rows[index][0] = EffectText.Name(effects[index]);
                if (result.EQUIP_QUALITY is >= 1 and <= CraftOdds.Qualities)
                    rows[index][result.EQUIP_QUALITY] = EffectText.Value(effects[index], effects[index][1]);
            }
        }

        View.setBonus(rows);
    }

    private void OnClickMaterial(int slot)
    {
        if (placed[slot] is null || craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING)
            return;
        // A tap on any filled slot while the picker is open only closes it, so moving to another
        // slot takes a second tap.
        if (View.selectMaterial.ActiveSelf)
        {
            View.hideSelectMaterial();
            currSelectMaterialIndex = NotSet;
            return;
        }

        currSelectMaterialIndex = slot;
        var grades = Tables.GetMaterialsGDSByType(placed[slot]!.MATERIAL_TYPE);
        View.currMaterialName.Text = Equipment.getMaterialTypeName(placed[slot]!);
        // A cell's number is its grade's place in the list for this type, and OnClickPicker looks
        // the grade up the same way; both must use the same list and order.
        for (var cell = 0; cell < View.pickerCells.Length; cell++)
        {
            var grade = grades.ElementAtOrDefault(cell);
            View.pickerCells[cell].SetActive(grade is not null);
            if (grade is null)
                continue;
            var icon = View.pickerIcons[cell];
            icon.Texture = null;
            ItemProxy.Instance.loadItemIconTexture2D(ItemProxy.Instance.getGdsItemVO(grade.MATERIAL_ID)?.getIcoPath(),
                texture => icon.Texture = texture, icon);
            (View.pickerQualities[cell].Texture, View.pickerQualities[cell].Color) =
                (ItemProxy.Instance.loadIcoBGTexture(grade.MATERIAL_ID), Utils.getQualityColor(grade.MATERIAL_QUALITY));
            View.pickerCounts[cell].Text = ItemProxy.Instance.getPlayerItemCount(grade.MATERIAL_ID).FormatWithComma();
            View.pickerSelected[cell].SetActive(grade.MATERIAL_ID == placed[slot]!.MATERIAL_ID);
        }

        View.selectMaterial.SetActive(true);
    }

    private void OnClickPicker(int cell)
    {
        if (currSelectMaterialIndex == NotSet || placed[currSelectMaterialIndex] is not { } current)
            return;
        var grade = Tables.GetMaterialsGDSByType(current.MATERIAL_TYPE).ElementAtOrDefault(cell);
        var row = Array.Find(piece.EQUIP_MATERIAL ?? [], row => row[0] == currSelectMaterialIndex);
        if (grade is null || row is null)
            return;
        // A grade the player is short of is refused before anything changes, so the slot keeps its
        // current material.
        if (ItemProxy.Instance.getPlayerItemCount(grade.MATERIAL_ID) < row[2])
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("equipment.material_not_enough"), "common_tanhao");
            return;
        }

        // The new material changes the odds, so they are worked out again after it is placed. The
        // picker stays open with only the tapped cell marked.
        setMaterialDatas(currSelectMaterialIndex, grade, row[2]);
        setChances();
        for (var other = 0; other < View.pickerSelected.Length; other++)
            View.pickerSelected[other].SetActive(other == cell);
    }

    /// <summary>Asks for the piece to consume among those of the levels the design names and of its origin.</summary>
    private void OnClickSubEquip()
    {
        var rows = Design.ParseSubEquip();
        if (rows.Length == 0 || craftStatus == EquipProxy.CRAFT_SATUS_CRAFTING)
            return;
        // The dialog gets one flat list: the accepted levels, then the origin, then the id of the
        // piece already picked or 0. Levels 10 and 15 with nothing picked give 10, 15, origin, 0,
        // so the last two places must keep their order.
        List<long> asked = [.. rows.Select(row => (long)row[0]), Design.EQUIP_OUTER, subEquipVO?.PlayerEquipID ?? 0];
        ZyrFrameManager.Instance.Show(WindowID.EQUIP_SELECT_DIALOG, EquipSelectView.Content, asked, WindowStyle.TRANSFORM_BIG_WINDOW);
    }

    private void setSubEquip(EquipVO chosen)
    {
        subEquipVO = chosen;
        setSubEquip();
        setChances();
        setEquipReady();
    }

    private void OnClickCraft()
    {
        if (Equipment.isEquipmentSlotFull())
            Equipment.showStorageboxSlotUnlock();
        else
            OnStartCraft(Craft);
    }

    private void OnClickInstant()
    {
        if (Equipment.isEquipmentSlotFull())
            Equipment.showStorageboxSlotUnlock();
        else
            OnStartCraft(CraftAtOnce);
    }

    /// <summary>
    /// Shared by both craft buttons, with the request passed in as the action. Choosing a piece
    /// does not resume the craft; the player taps again. A piece with a gem sends the action
    /// through a warning instead of running it directly.
    /// </summary>
    private void OnStartCraft(Action action)
    {
        // A design that consumes a piece is refused without one, so the tap asks for the piece first.
        if (!isSubEquipReady())
        {
            OnClickSubEquip();
            return;
        }
        if (subEquipVO is { HasGem: true })
            ZyrAlert.Ask(I18n.T("redconfirm.warning.break.inlaygem"), action, ALERT_LEVEL.WARNING, I18n.T("common.warning"));
        else
            action();
    }

    /// <summary>
    /// Material id for the request, with 0 for a slot that is locked or short.
    /// </summary>
    private int MaterialOf(int slot) => placed[slot] is { } material && materialCount[slot] > 0 ? material.MATERIAL_ID : 0;

    private void Craft()
    {
        NetProxy.Instance.OnEquipmentCraft(Design.EQUIP_CLASS, MaterialOf(0), MaterialOf(1), MaterialOf(2), MaterialOf(3),
            subEquipVO?.PlayerEquipID ?? 0, new NetIndicatorVO { trigger = View.btnCraft });
        isDoingWork = false;
    }

    private void CraftAtOnce()
    {
        NetProxy.Instance.OnEquipmentInstantCraft(Design.EQUIP_CLASS, MaterialOf(0), MaterialOf(1), MaterialOf(2), MaterialOf(3),
            subEquipVO?.PlayerEquipID ?? 0, instantGoldValue, Crafted, new NetIndicatorVO { trigger = View.btnInstant });
        isDoingWork = false;
    }

    /// <summary>The window gives way to the new piece's congratulation.</summary>
    private void Crafted(long playerEquipID)
    {
        // The picked piece is dropped first, so that it cannot be sent again with a later craft.
        subEquipVO = null;
        if (View.Exists())
            Window.CloseWindow();
        if (Equipment.getPlayerEquipVO(playerEquipID) is { } made)
            new EquipmentDetailData { equipVO = made, type = EquipmentDetailData.Crafted }.Show();
    }

    private void OnClickMore()
    {
        switch (Design.EQUIP_OUTER)
        {
            case EquipOrigin.Store:
                ZyrFrameManager.Instance.Show(
                    WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, (int)StoreTabConstants.OTHER, WindowStyle.BIG_TAB_WINDOW);
                break;
            case EquipOrigin.Event:
                Equipment.ShowEventOffers(Design);
                break;
            default:
                // This window's id travels as the dialog's content; a close note carrying that id
                // closes this window.
                ZyrFrameManager.Instance.Show(
                    WindowID.EQUIPMATERIALGETVIEW_DIALOG, EquipMaterialGetView.Content, Window.id, WindowStyle.TRANSFORM_BIG_WINDOW);
                break;
        }
    }

    /// <summary>
    /// Job ticks repeat, so the flag limits the redraw to the first tick seen with a job while on
    /// screen. A job for another design also sets the flag, but without a redraw.
    /// </summary>
    private void DoingWork()
    {
        if (isDoingWork || !IsOnScreen || CityProxy.Instance.getEquipCraftWorker() is not { equipWorker: { } part } job)
            return;
        if (part.equip_type == Design.EQUIP_CLASS && job.isBusy)
            setCraft();
        isDoingWork = true;
    }

    /// <summary>
    /// Any finished equipment job closes the window, whichever design it was for, unlike
    /// CancelWork, which checks the design.
    /// </summary>
    private void EndWork(WorkerNotication note)
    {
        if (!IsOnScreen || note.worker?.type != WorkerType.EQUIPMENT)
            return;
        Window.CloseWindow();
        ForgeCamera.MoveToForge();
    }

    private void CancelWork(WorkerNotication note)
    {
        if (!IsOnScreen || note.worker is not { type: WorkerType.EQUIPMENT, equipWorker: { } part } job || part.equip_type != Design.EQUIP_CLASS)
            return;
        // The job is marked idle before setCraft works out the status again, and the picked piece
        // is cleared so that the slot asks for a new one.
        job.status = WorkerStatus.IDLE;
        subEquipVO = null;
        setCraft();
        setChances();
    }

    private void OpenStorageBox()
    {
        Window.CloseWindow();
        Equipment.switchToMaterialWindow();
    }
}
