namespace Zyr.City;

/// <summary>The amount of one resource in a caravan, chosen by slider, buttons or typing.</summary>
public sealed class MarketViewItem : Component
{
    public Label lblTotal = null!;
    public Label lblAfterTax = null!;
    public Slider slider = null!;
    public TextInput txtNum = null!;

    public MarketView Caravan { get; set; } = null!;
    public ResourceConstants RES_TYPE { get; set; }
    public long CurrentCount { get; private set; }
    public long TotalCount { get; private set; }
    public int Weight => GDSManager.Instance.gatheringResource[RES_TYPE].WEIGHT;
    public long Load => CurrentCount * Weight;
    public long AfterTax => (long)((1 - MarketView.taxRate) * CurrentCount);

    public void Clear()
    {
        Node.SetActive(CityProxy.Instance.IsResDisplay(RES_TYPE));
        TotalCount = Math.Min(PlayerProxy.Instance.Stock(RES_TYPE) ?? 0, MarketView.total / Weight);
        // The most that can be sent stands after the typed amount, a slash between: "N/" reads after it from the right.
        lblTotal.Text = TotalCount > 0 ? $"{TotalCount.FormatWithComma()}/" : "0/".InTone(Tone.Bad);
        SetCount(0);
    }

    public void OnAdd() => Choose(CurrentCount + 1);

    public void OnSub() => Choose(CurrentCount - 1);

    public void OnSlider(float share) => Choose((long)MathF.Ceiling(share * TotalCount));

    /// <summary>The field shows thousands separators, so it must read them back too; more than it can hold is the most it can.</summary>
    public void OnInputChangeValue(string text) => Choose(CountChooser.Parse(text) ?? 0);

    private void Choose(long amount)
    {
        SetCount(Caravan.getCapacity(this, Math.Clamp(amount, 0, TotalCount)));
        Caravan.ShowLoad();
    }

    private void SetCount(long count)
    {
        CurrentCount = count;
        txtNum.SetSilently(count.FormatWithComma());
        slider.SetSilently(count == 0 ? 0 : (float)count / TotalCount);
        lblAfterTax.Text = AfterTax.FormatWithComma();
    }
}
