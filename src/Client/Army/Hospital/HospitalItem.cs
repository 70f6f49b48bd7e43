namespace Zyr.Army;

/// <summary>One wounded unit type: how many of its wounded are chosen for healing, by slider, buttons or typing.</summary>
public sealed class HospitalItem : Component
{
    public const int Width = 524, Height = 124;

    public Picture ico = null!;
    public Label lbTroopName = null!, lbCureCount = null!, lblLevel = null!;
    public TextInput countInput = null!;
    public Slider sliderTroopCountSelect = null!;
    public Button btnSub = null!, btnAdd = null!;
    public Node disableMask = null!;
    public HospitalTroopVO? troopVo;

    public static HospitalItem Create(Node parent)
    {
        var cell = new HospitalItem();
        var plate = Kit.RowPlate(
            Width,
            Height,
            Kit.ItemCell(out cell.ico, 96).At(58, -Height / 2f),
            cell.lblLevel = Kit.Caption().Toned(Tone.Gold).At(28, -Height / 2f - 32),
            cell.lbTroopName = Kit.Heading().Leading().Fit(180).At(118, -32),
            cell.countInput = Kit.NumberInput(120).At(380, -32).Set(input => input.Submitted += _ => cell.onInputReturn()),
            cell.lbCureCount = Kit.Note().Leading().Fit(80).At(446, -32),
            cell.btnSub = Kit.MinusButton(cell.onClickSub).At(140, -88),
            cell.sliderTroopCountSelect = Kit.Slider(250).At(310, -88).Set(slider => slider.ChangedByUser += _ => cell.SliderChange()),
            cell.btnAdd = Kit.PlusButton(cell.onClickAdd).At(480, -88),
            cell.disableMask = Kit.Shade(Width, Height).Solid().Hidden().Node);
        cell.Node.Add(plate.Node);
        parent.Add(cell.Node);
        return cell;
    }

    public void setData(HospitalTroopVO record, bool disabled)
    {
        troopVo = record;
        ico.Texture = CityProxy.Instance.loadTroopIcoTexture(record.type_id);
        lbTroopName.Text = record.Name;
        lblLevel.Text = Utils.getTroopLevel(record.Level);
        disableMask.SetActive(disabled);
        ShowCount();
    }

    /// <summary>An empty field is ignored; any typed number is kept between 1 and the wounded, separators and all.</summary>
    public void onInputReturn()
    {
        if (troopVo is null || CountChooser.Parse(countInput.Value) is not { } typed)
            return;
        troopVo.cure_count = (int)Math.Clamp(typed, 1, Math.Max(troopVo.hold_count, 1));
        Changed();
    }

    public void onClickSub() => Set(troopVo!.cure_count - 1);

    public void onClickAdd() => Set(troopVo!.cure_count + 1);

    public void SliderChange()
    {
        if (troopVo is null)
            return;
        troopVo.cure_count = (int)Math.Round(sliderTroopCountSelect.Value * troopVo.hold_count, MidpointRounding.ToEven);
        countInput.SetSilently($"{troopVo.cure_count}");
        Node.SendUp<HospitalListView>(view => view.cureTroopCountChange());
    }

    private void Set(int count)
    {
        troopVo!.cure_count = Math.Clamp(count, 0, troopVo.hold_count);
        Changed();
    }

    private void Changed()
    {
        ShowCount();
        Node.SendUp<HospitalListView>(view => view.cureTroopCountChange());
    }

    private void ShowCount()
    {
        var record = troopVo!;
        lbCureCount.Text = "/" + record.hold_count.FormatWithComma();
        countInput.SetSilently($"{record.cure_count}");
        sliderTroopCountSelect.SetSilently(record.hold_count == 0 ? 0 : (float)record.cure_count / record.hold_count);
    }
}

/// <summary>A row of the hospital list, holding the cells of two wounded types.</summary>
public sealed class HospitalListGridItem : ViewListItem
{
    public const int PerRow = 2;

    public readonly Dictionary<int, HospitalItem> items = [];
    public HospitalItem[] cells = new HospitalItem[PerRow];

    public static HospitalListGridItem Prototype() => Kit.Prototype<HospitalListGridItem>(row =>
    {
        var area = Kit.Area(2 * HospitalItem.Width + 12, HospitalItem.Height + 8).Solid();
        for (var index = 0; index < PerRow; index++)
        {
            var holder = Kit.Group().At(index * (HospitalItem.Width + 12), 0);
            area.Node.Add(holder);
            row.cells[index] = HospitalItem.Create(holder);
        }
        return area.Node;
    });

    public void addHospitalItemIntoGrid(IReadOnlyList<HospitalTroopVO> records, bool disabled)
    {
        items.Clear();
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.Parent!.SetActive(index < records.Count);
            if (index >= records.Count)
                continue;
            cell.setData(records[index], disabled);
            items[records[index].type_id] = cell;
        }
    }

    public HospitalItem? getItem(int typeId) => items.GetValueOrDefault(typeId);
}
