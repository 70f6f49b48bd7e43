namespace Zyr.Army;

/// <summary>One wounded unit type: how many of its wounded are chosen for healing, by slider, buttons or typing.</summary>
public sealed class HospitalItem : Component
{
    public const int Width = 1060, Height = 102;

    /// <summary>While a healing runs the rows cannot be changed: they fade on the paper, still legible, and take no presses.</summary>
    private const float RestingAlpha = 0.55f;

    public Picture ico = null!;
    public Label lbTroopName = null!, lbCureCount = null!, lblLevel = null!;
    public TextInput countInput = null!;
    public Slider sliderTroopCountSelect = null!;
    public Button btnSub = null!;
    public Node disableMask = null!;
    public HospitalTroopVO? troopVo;

    private Sprite plate = null!;

    /// <summary>A row across the whole list, on one line: the troop, then the slider between its buttons, then the count.</summary>
    public static HospitalItem Create(Node parent)
    {
        const float middle = -Height / 2f;
        var cell = new HospitalItem();
        var plate = cell.plate = Kit.RowPlate(
            Width,
            Height,
            Kit.ItemCell(out cell.ico, 86).At(54, middle),
            cell.lblLevel = Kit.Caption().Toned(Tone.Gold).At(26, middle - 30),
            cell.lbTroopName = Kit.Heading().Leading().Fit(230).At(112, middle),
            cell.btnSub = Kit.MinusButton(cell.onClickSub).At(384, middle),
            cell.sliderTroopCountSelect = Kit.Slider(330).At(578, middle).Set(slider => slider.ChangedByUser += _ => cell.SliderChange()),
            Kit.PlusButton(cell.onClickAdd).At(772, middle),
            cell.lbCureCount = Kit.Note().Trailing().Fit(96).At(904, middle),
            cell.countInput = Kit.NumberInput(120).At(970, middle).Set(input =>
            {
                input.ChangedByUser += _ => cell.FollowTyping();
                input.Submitted += _ => cell.onInputReturn();
                input.FocusChanged += isFocused => cell.TypingEnded(isFocused);
            }),
            cell.disableMask = Kit.Area(Width, Height).Solid().Hidden().Node);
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
        plate.Alpha = disabled ? RestingAlpha : 1;
        ShowCount();
    }

    /// <summary>An empty field is ignored; a typed number, separators and all, is kept within the wounded, and one below 0 is 1.</summary>
    public void onInputReturn()
    {
        if (TakeTyped())
            Changed();
    }

    /// <summary>
    /// Each digit typed is the count at once, so that the heal button heals what the field shows; the field itself is tidied only
    /// when the typing ends, so that it never rewrites a number still being typed.
    /// </summary>
    private void FollowTyping()
    {
        if (!TakeTyped())
            return;
        ShowShare(troopVo!);
        Node.SendUp<HospitalListView>(view => view.cureTroopCountChange());
    }

    private bool TakeTyped()
    {
        if (troopVo is null || CountChooser.Parse(countInput.Value) is not { } typed)
            return false;
        troopVo.cure_count = typed > troopVo.hold_count ? troopVo.hold_count : typed < 0 ? 1 : (int)typed;
        return true;
    }

    /// <summary>A field left, empty or not, shows the count that is chosen.</summary>
    private void TypingEnded(bool isFocused)
    {
        if (!isFocused && troopVo is not null)
            ShowCount();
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
        ShowShare(record);
    }

    private void ShowShare(HospitalTroopVO record) =>
        sliderTroopCountSelect.SetSilently(record.hold_count == 0 ? 0 : (float)record.cure_count / record.hold_count);
}

/// <summary>A row of the hospital list, holding the cell of one wounded type.</summary>
public sealed class HospitalListGridItem : ViewListItem
{
    public const int PerRow = 1;

    public readonly Dictionary<int, HospitalItem> items = [];
    public HospitalItem[] cells = new HospitalItem[PerRow];

    public static HospitalListGridItem Prototype() => Kit.Prototype<HospitalListGridItem>(row =>
    {
        var area = Kit.Area(PerRow * (HospitalItem.Width + 12) - 12, HospitalItem.Height + 8).Solid();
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
