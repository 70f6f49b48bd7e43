/*
 * Builds the blacksmith's crafting view and fills the fields that the rest of the class works
 * with. Template lays out two columns: the piece, its material slots and the storage button on the
 * left, the odds, effects and craft buttons on the right. Its helpers write their labels, icons
 * and nodes into the view, in arrays indexed by slot, row or quality. The glows and flames also
 * add their tweens to craftTweens, one list for the animations of a running craft. Parts that
 * depend on the state of the craft start hidden.
 */
namespace Zyr.Equipment;

public sealed partial class EquipCraftingView
{
    /// <summary>
    /// The left column runs from 20 to 480 and the right one from 504 to 1076, which leaves 24
    /// between them.
    /// </summary>
    private const int Left = 20, LeftWidth = 460, RightX = 504, RightWidth = 572;
    /// <summary>
    /// Cells of 80 at a step of 90 leave 10 between neighbours. With four slots the centres fall at
    /// 70, 160, 250 and 340, and the consumed piece at 430, so the row spans 30 to 470.
    /// </summary>
    private const int CellSide = 80, CellStep = 90, SlotsY = -366, TableRowHeight = 36;

    /// <summary>The four slots and the consumed piece stand centred under the piece, their glow kept within its column.</summary>
    private const int FirstSlotX = Left + (LeftWidth - Slots * CellStep - CellSide) / 2 + CellSide / 2;

    /// <summary>Both tables share their columns: a name, then a share or a value under each quality.</summary>
    private const int ValueColumn = 73, NameColumn = RightWidth - Qualities * ValueColumn;

    /// <summary>What keeps two neighbouring figures or names of a table apart.</summary>
    private const int ColumnGap = 12;
    private const int ButtonWidth = 250, ButtonY = -540;
    /// <summary>
    /// The reach is measured from the middle of the piece's plate at 230, so the two braziers stand
    /// at 110 and 350.
    /// </summary>
    private const int BrazierSide = 96, BrazierReach = 120;
    private const float GlowSeconds = 0.6f, FlickerSeconds = 0.3f;

    /// <summary>
    /// The craft buttons, the note on missing material and the worker bar share the foot of the
    /// right column, so showing one means hiding the others. The picker likewise lies over the area
    /// below the slots and stays hidden until a grade is to be chosen. The helpers store into the
    /// view's arrays and craftTweens, which must therefore exist before this runs.
    /// </summary>
    [Template(ContentID.EQUIP_CRAFTING_CONTENT)]
    private static Node Template(EquipCraftingView view) => Kit.Paper(
        Piece(view).At(Left, -20),
        Kit.Group([.. Enumerable.Range(0, Slots).Select(slot => MaterialSlot(view, slot))]),
        SubSlot(view).At(FirstSlotX + Slots * CellStep, SlotsY),
        Kit.Note(I18n.T("equipment.sub_equipment")).Fit(CellStep + 20).At(FirstSlotX + Slots * CellStep, SlotsY - 58),
        Kit.PlainButton(view.OnClickStorageBox, I18n.T("storagebox.tab.material")).Small(210).WithIcon("ico_storagebox")
            .At(Left + 115, -470),
        Kit.Pill(210, ResourceManager.GetResourceIco(ResourceConstants.SLIVER), out view.lblSliverValue).At(Left + LeftWidth - 105, -470),
        Odds(view).At(RightX, -20),
        Effects(view).At(RightX, -112),
        view.craftButtons = Kit.Pair(
            view.btnCraft = Kit.PrimaryButton(view.OnClickCraft, I18n.T("common.craft")).Wide(ButtonWidth)
                .WithPrice(out view.lblCraftSliver, ResourceManager.GetResourceIco(ResourceConstants.SLIVER)).Marked("DoResearch"),
            view.btnInstant = Kit.GoldButton(view.OnClickInstant, I18n.T("common.instant_craft")).Wide(ButtonWidth)
                .WithPrice(out view.lblInstantGold),
            RightX + RightWidth / 2f,
            ButtonY,
            RightWidth - ButtonWidth).Hidden(),
        view.workerBussy = Kit.Note(I18n.T("common.busy")).Toned(Tone.Bad).At(RightX + 125, ButtonY + 48).Hidden(),
        view.notEnoughBox = Kit.RowPlate(
            RightWidth,
            80,
            Kit.Icon("ico_requirement", 44).At(38, -40),
            view.materialNotEnough = Kit.Text(I18n.T("equipment.material_not_enough")).Toned(Tone.Bad).Leading().Fit(260).At(72, -40),
            Kit.PlainButton(view.OnClickMore, I18n.T("common.more")).Small(150).At(RightWidth - 90, -40)).At(RightX, ButtonY + 40).Node.Hidden(),
        view.workerGroup = WorkerSpeedAndCancelBar.Create(RightWidth).At(RightX, ButtonY + 64),
        view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Left + LeftWidth - 30, -50),
        view.selectMaterial = Picker(view).At(Left, SlotsY - 50).Node.Hidden(),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));

    private static Sprite Piece(EquipCraftingView view)
    {
        // Places inside the plate count from its own corner, so LeftWidth / 2 is its middle and
        // Left is not added again.
        var piece = Kit.Inset(
        LeftWidth,
        290,
        view.equipmentFire = Kit.Group(
            Flame(view, BrazierSide).At(LeftWidth / 2f - BrazierReach, -100).Node,
            Flame(view, BrazierSide).At(LeftWidth / 2f + BrazierReach, -100).Node).Hidden(),
        Kit.ItemCell(out view.equipTexture, 140).WithQuality(out view.equipQuality).At(LeftWidth / 2f, -88).Holding(
            view.equipReady = Kit.Icon("sign_tick", 40).At(54, 54).Node.Hidden()),
        view.equipName = Kit.Heading().Wrap(LeftWidth - 40).Centred().At(LeftWidth / 2f, -200),
        view.craftTimeObj = Kit.Pill(190, "ico_time", out view.lblCraftTime).At(LeftWidth / 2f, -262).Node);
        // Attached only after the plate is built, because equipTexture is assigned by the ItemCell
        // call inside it. The tween tints the icon towards orange; it has a field of its own and
        // is in craftTweens as well.
        view.equipHeat = view.equipTexture.Node.Attach(new ColorTween { To = new(1, 0.78f, 0.5f, 1), Duration = GlowSeconds });
        view.craftTweens.Add(view.equipHeat);
        return piece;
    }

    /// <summary>
    /// Fills entry number slot in each of the view's slot arrays, so they need room for Slots
    /// entries. The lock, tick, glow and flame start hidden.
    /// </summary>
    private static Node MaterialSlot(EquipCraftingView view, int slot)
    {
        var cell = Kit.ItemCell(out view.materialTextures[slot], out view.lblMaterialNumbers[slot], CellSide)
            .WithQuality(out view.qualityTextures[slot]);
        view.materialLocks[slot] = Kit.Icon("hole_lock", 40).Pin(cell, Pivot.Centre).Node.Hidden();
        view.materialReady[slot] = Kit.Icon("sign_tick", 26).Pin(cell, Pivot.TopRight, -6, -6).Node.Hidden();
        (view.materialGlows[slot], view.materialFires[slot]) = Burning(view, cell);
        // The handler captures this call's own slot parameter, so each cell reports its own
        // number.
        cell.AsButton(() => view.OnClickMaterial(slot));
        cell.Node.Name = $"{slot}";
        return cell.At(FirstSlotX + slot * CellStep, SlotsY).Node;
    }

    /// <summary>
    /// Built like a material slot but without a count, with a plus sign and a name instead. It is
    /// returned without a place, and Template puts it one step after the last slot.
    /// </summary>
    private static Sprite SubSlot(EquipCraftingView view)
    {
        var cell = Kit.ItemCell(out view.subEquipTexture, CellSide).WithQuality(out view.subQualityTexture);
        view.subEquipLock = Kit.Icon("hole_lock", 40).Pin(cell, Pivot.Centre).Node.Hidden();
        view.subEquipAdd = Kit.Icon("sign_plus", 40).Pin(cell, Pivot.Centre).Node.Hidden();
        view.subReady = Kit.Icon("sign_tick", 26).Pin(cell, Pivot.TopRight, -6, -6).Node.Hidden();
        view.lblSubName = Kit.Caption().Tiny().Fit(CellSide).Pin(cell, Pivot.Bottom, 0, 12);
        (view.subGlow, view.subFire) = Burning(view, cell);
        cell.AsButton(view.OnClickSubEquip);
        return cell;
    }

    /// <summary>While the forge works a slot glows and a flame licks at its foot.</summary>
    private static (Node Glow, Node Fire) Burning(EquipCraftingView view, Sprite cell)
    {
        // The negative inset makes the glow reach 7 beyond the cell on each side, 94 across for a
        // cell of 80. The first slot's glow then begins at 23, still inside the column that starts
        // at 20.
        var glow = Kit.Sprite("cell_select").Fill(cell, new Insets(-7));
        view.craftTweens.Add(glow.Node.Attach(new AlphaTween { From = 0.35f, To = 1, Duration = GlowSeconds }));
        var fire = Flame(view, 40).Pin(cell, Pivot.Bottom, 0, 4);
        // Both nodes start hidden although their tweens are already listed, so showing them and
        // running the tweens are separate steps.
        return (glow.Node.Hidden(), fire.Node.Hidden());
    }

    /// <summary>
    /// Making a flame also enters its tween in craftTweens, so a caller need not do it and must not
    /// add it again. The flame grows by 14 percent in height but only 6 in width, which makes it
    /// lick upwards.
    /// </summary>
    private static Sprite Flame(EquipCraftingView view, int side)
    {
        var flame = Kit.Icon("equipment_fire", side);
        view.craftTweens.Add(flame.Node.Attach(new ScaleTween { From = Vector3.One, To = new(1.06f, 1.14f, 1), Duration = FlickerSeconds }));
        return flame;
    }

    /// <summary>The chance of each quality: its name over its share, in the columns of the effects below, the title leading the row.</summary>
    private static Node Odds(EquipCraftingView view) => Kit.Group(
        Kit.NightPlate(RightWidth, TableRowHeight, QualityHeads()).At(0, 0),
        Kit.TableRow(RightWidth, TableRowHeight, 1, [
            view.lblChancesValue[0] = Kit.Text().Small().Leading().Fit(NameColumn - ColumnGap).At(8, -TableRowHeight / 2f),
            .. Enumerable.Range(1, Qualities).Select(quality => (Node)(view.lblChancesValue[quality] = ValueCell(quality)))]).At(0, -TableRowHeight));

    /// <summary>
    /// Qualities count from 1, and the half step puts the figure in the middle of its column: 36.5
    /// past NameColumn for quality 1, 109.5 for quality 2. QualityHeads uses the same sum, so a
    /// change here has to be made there too.
    /// </summary>
    private static Label ValueCell(int quality) =>
        Kit.Text().Small().Fit(ValueColumn - ColumnGap / 2).At(NameColumn + ValueColumn * (quality - 0.5f), -TableRowHeight / 2f);

    /// <summary>The design's effects, a row each, with the value at every quality.</summary>
    private static Node Effects(EquipCraftingView view)
    {
        // Holds only the title and the head of the table; the effect rows are kept in the view and
        // joined on at the end.
        var rows = new List<Node>
        {
            Kit.Heading(I18n.T("common.bonus")).Leading().At(0, -14),
            Kit.NightPlate(RightWidth, TableRowHeight, QualityHeads()).At(0, -34),
        };
        for (var row = 0; row < EffectRows; row++)
        {
            // This is the view's own array, so filling it here is what gives the view its labels.
            // Entry 0 is the effect's name, and the entry for a quality has that quality's number.
            var labels = view.lblBouns[row];
            labels[0] = Kit.Text().Small().Leading().Fit(NameColumn - ColumnGap).At(8, -TableRowHeight / 2f);
            for (var quality = 1; quality <= Qualities; quality++)
                labels[quality] = ValueCell(quality);
            // The head takes the 36 below -34, so the first effect row starts at -70 and the
            // second at -106.
            view.bonusRows[row] = Kit.TableRow(RightWidth, TableRowHeight, row + 1, [.. labels.Select(label => (Node)label)])
                .At(0, -34 - (row + 1) * TableRowHeight).Node;
        }

        // The rows can be joined only after the loop, which is what puts them into bonusRows.
        return Kit.Group([.. rows, .. view.bonusRows]);
    }

    /// <summary>
    /// The names of the qualities in their own colours, on the night plate at the head of a table, each over its column and kept
    /// apart from the next.
    /// </summary>
    private static Node[] QualityHeads() =>
    [
        .. Enumerable.Range(1, Qualities).Select(quality => (Node)Kit.Caption(I18n.T($"equipment.quality.{quality}")).Small()
            .Fit(ValueColumn - ColumnGap).Set(label => label.Color = Utils.getQualityColor(quality))
            .At(NameColumn + ValueColumn * (quality - 0.5f), -TableRowHeight / 2f)),
    ];

    /// <summary>The grades of one material, to choose the one a slot takes.</summary>
    private static Sprite Picker(EquipCraftingView view)
    {
        // The plate comes first because the grade cells below are pinned to it.
        var plate = Kit.DarkPlate(LeftWidth, 150,
            view.currMaterialName = Kit.Title().Leading().Fit(300).At(20, -24),
            Kit.CloseButton(view.OnClickSelectMaterialMask).At(LeftWidth - 30, -28));
        for (var cell = 0; cell < Qualities; cell++)
        {
            // A for loop has one variable for all its rounds, so a handler that captured cell
            // would see its final value, Qualities, whichever cell was tapped. The copy keeps the
            // number of this round.
            var index = cell;
            var item = Kit.ItemCell(out view.pickerIcons[cell], out view.pickerCounts[cell], 62).WithQuality(out view.pickerQualities[cell])
                .WithSelection(out var glow);
            view.pickerSelected[cell] = glow.Node;
            item.AsButton(() => view.clickItem(index));
            // Cells of 62 at a step of 70 leave 8 between them; the first has its centre at 46,
            // the second at 116.
            view.pickerCells[cell] = item.Pin(plate, Pivot.TopLeft, 46 + cell * 70, -98).Node;
        }

        return plate;
    }
}
