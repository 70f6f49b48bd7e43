namespace Zyr.Army;

/// <summary>The count of one troop type in a march, chosen by slider, buttons or typing.</summary>
public sealed class SelectTroopListItem : ViewListItem
{
    public Label lblLevel = null!, lblTroopName = null!, lblCount = null!;
    public Picture troopIco = null!;
    public Slider slider = null!;
    public TextInput txtNum = null!;
    public UpdateCapacity UpdateSelectTotal = null!;
    public Action enterEditModeHandler = null!;

    private SelectTroopList.MarchMode mode;

    /// <summary>Answers how many of the wanted troops the march takes.</summary>
    public delegate int UpdateCapacity(int typeId, int wanted, int available);

    public TroopVO troop { get; private set; } = null!;

    public int currentCount { get; private set; }

    public void SetData(TroopVO shown, int count, SelectTroopList.MarchMode shownFor)
    {
        (troop, mode) = (shown, shownFor);
        troopIco.Texture = CityProxy.Instance.loadTroopIcoTexture(troop);
        (lblLevel.Text, lblTroopName.Text) = (Utils.getTroopLevel(troop.Level), troop.name);
        lblCount.Text = mode == SelectTroopList.MarchMode.NORMAL ? "" : "/" + troop.count.FormatWithComma();
        SetTroopCount(count);
    }

    public void OnAdd() => Choose(currentCount + 1);

    public void OnSub() => Choose(currentCount - 1);

    public void OnSlider(float share) => Choose((int)MathF.Ceiling(share * troop.count));

    /// <summary>The field shows thousands separators, so it must read them back too; more than there are is all of them.</summary>
    public void OnInputChangeValue(string text) => Choose((int)Math.Clamp(CountChooser.Parse(text) ?? 0, 0, troop.count));

    private void Choose(int wanted) => SetTroopCount(UpdateSelectTotal(troop.type_id, wanted, troop.count));

    private void SetTroopCount(int count)
    {
        currentCount = count;
        txtNum.Label.Color = count > troop.count ? ColorConstants.COST_RED_COLOR_TINT : ColorConstants.BROWN_COLOR;
        txtNum.SetSilently(count.FormatWithComma());
        slider.SetSilently(count == 0 ? 0 : Math.Min(1, (float)count / troop.count));
        if (count != SelectTroopList.CountFor(troop, mode)) enterEditModeHandler();
    }
}

/// <summary>A row of the troop selection, holding two troop types; the last of an odd number leaves its second half empty.</summary>
public sealed class DoubleSelectTroopListItem : ViewListItem
{
    public SelectTroopListItem leftItem = null!, rightItem = null!;
}
