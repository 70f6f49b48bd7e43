using System.Globalization;

namespace Zyr.Alliance;

/// <summary>What a row of the resource tab hands to the count window: the kind of site, and what to do with the count chosen.</summary>
public sealed record AllianceTerritoryResourceSiteVO(AllianceBuildingVO buildingvo, Action<int> callback);

/// <summary>Chooses how many sites of one kind to place in one go, by slider, by typing, or by one more or one less.</summary>
[Register(typeof(AllianceResourceMultySiteWindowMediator))]
public sealed class AllianceResourceMultySiteWindow : ZyrContent
{
    private const int Width = 980, Height = 194;

    public static readonly ContentKey<AllianceTerritoryResourceSiteVO> Content = new(ContentID.ALLIANCE_TERRITORY_RESOURCE_SITE_WINDOW_CONTENT);

    public Picture icon = null!;
    public Label lblDesc = null!, lblCost = null!;
    public Slider slider = null!;
    public TextInput input = null!;
    public Button btnPlace = null!, btnPlus = null!;

    public event Action<float>? OnSlideHandler;
    /// <summary>A digit typed or taken away, while the field is still being typed in.</summary>
    public event Action<string>? OnTypingHandler;

    /// <summary>The typing ended: the return key was pressed or the field was left.</summary>
    public event Action<string>? OnTypedHandler;
    public event Action? OnMinusHandler, OnPlusHandler, OnPlaceHandler;

    /// <summary>Shows the count everywhere but in the field while it is typed in, so that a number still being typed is not rewritten.</summary>
    public void Show(int count, float share, int cost, bool inField = true)
    {
        slider.SetSilently(share);
        if (inField)
            input.SetSilently(count.FormatWithComma());
        lblCost.Text = cost.FormatWithComma();
    }

    [Template(ContentID.ALLIANCE_TERRITORY_RESOURCE_SITE_WINDOW_CONTENT)]
    private static Node Template(AllianceResourceMultySiteWindow view) => Kit.Paper(
        Width,
        Height,
        Kit.ItemCell(out view.icon, 120).At(86, -Height / 2f),
        view.lblDesc = Kit.Text(I18n.T("common.placeresourcebuilding.desc")).Wrap(560).Leading().At(166, -46),
        Kit.MinusButton(() => view.OnMinusHandler?.Invoke()).At(196, -124),
        view.slider = Kit.Slider(300, value => view.OnSlideHandler?.Invoke(value)).At(376, -124),
        view.btnPlus = Kit.PlusButton(() => view.OnPlusHandler?.Invoke()).At(556, -124),
        view.input = Kit.NumberInput(110).Set(it =>
        {
            it.ChangedByUser += text => view.OnTypingHandler?.Invoke(text);
            it.Submitted += text => view.OnTypedHandler?.Invoke(text);
            it.FocusChanged += isFocused =>
            {
                if (!isFocused)
                    view.OnTypedHandler?.Invoke(it.Value);
            };
        }).At(660, -124),
        Kit.VStack(
            8,
            Kit.HStack(6, Kit.Icon("common_gold", 32), view.lblCost = Kit.Heading()).Aligned(Align.Centre),
            view.btnPlace = Kit.PrimaryButton(() => view.OnPlaceHandler?.Invoke(), I18n.T("alliance.site.place")).Small(200))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(860, -Height / 2f));
}

/// <summary>Keeps the count between one and what the funds and the limit allow, and hands it to the row that asked.</summary>
public sealed class AllianceResourceMultySiteWindowMediator(AllianceResourceMultySiteWindow view)
    : ZyrContentMediator<AllianceResourceMultySiteWindow, AllianceTerritoryResourceSiteVO>(view)
{
    private SiteCount count = new(0);

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSlideHandler += Slide, () => View.OnSlideHandler -= Slide },
        { () => View.OnTypingHandler += Typing, () => View.OnTypingHandler -= Typing },
        { () => View.OnTypedHandler += Typed, () => View.OnTypedHandler -= Typed },
        { () => View.OnMinusHandler += Minus, () => View.OnMinusHandler -= Minus },
        { () => View.OnPlusHandler += Plus, () => View.OnPlusHandler -= Plus },
        { () => View.OnPlaceHandler += Place, () => View.OnPlaceHandler -= Place },
    };

    protected override void OnCreate(AllianceTerritoryResourceSiteVO data)
    {
        var site = data.buildingvo;
        count = new(SiteCount.Affordable(AllianceProxy.Instance.AllianceFunds, site.need_loyalty, site.site_upper, site.resource_site_count));
        MapProxy.Instance.SetMapAllianceResMaterial(View.icon, site.typeid);
        Slide(View.slider.Value);
    }

    private void Slide(float share) => Then(() => count.Slide(share));

    /// <summary>Each digit typed is the count at once, so that the cost shown is what the place button spends.</summary>
    private void Typing(string text)
    {
        if (text.Length == 0) return;
        count.Type(Read(text));
        Show(inField: false);
    }

    /// <summary>An empty field keeps the count, and shows it again.</summary>
    private void Typed(string text) => Then(() =>
    {
        if (text.Length > 0) count.Type(Read(text));
    });

    private static int Read(string text) =>
        int.TryParse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var typed) ? typed : int.MaxValue;

    private void Minus() => Then(count.Minus);

    private void Plus() => Then(count.Plus);

    private void Then(Action change)
    {
        change();
        Show(inField: true);
    }

    private void Show(bool inField) => View.Show(count.Current, count.Share, count.Current * Data.buildingvo.need_loyalty, inField);

    private void Place()
    {
        QuickWindow.instance.Hide();
        Data.callback(count.Current);
    }
}
