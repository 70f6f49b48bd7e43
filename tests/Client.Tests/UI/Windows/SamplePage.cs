namespace Zyr.Client.Tests.UI;

/// <summary>A content for the window system's own tests, which notes what its mediator is told.</summary>
[Register(typeof(SamplePageMediator))]
public sealed class SamplePage : ZyrContent
{
    public const string Front = "sample_front", Second = "sample_second", Small = "sample_small";
    public const string WindowA = "sample_a", WindowB = "sample_b", WindowC = "sample_c";

    public static readonly ContentKey<string?> SecondPage = new(Second), SmallPage = new(Small);

    public Button btnNext = null!;
    public Sprite cell = null!;
    public UIHelpContent help = null!;

    static SamplePage()
    {
        foreach (var id in new[] { WindowA, WindowB, WindowC })
            ((Dictionary<string, string[]>)WindowMapping.windows)[id] = [Front, Second, Small, "sample_without_template"];
    }

    public List<string> Calls { get; } = [];

    /// <summary>A stage on which the sample windows are in the window table.</summary>
    public static WindowStage Stage() => new();

    [Template(Front), Template(Second)]
    private static Node Page(SamplePage view) => Kit.Paper(
        Kit.Heading("المتطلبات").Leading().At(24, -42),
        Kit.Column(
            66,
            Kit.CostRow(560).Show("ico_food", "الطعام", Of(128_400, 84_000), true).Node,
            Kit.CostRow(560).Show("ico_wood", "الخشب", Of(96_100, 84_000), true).Node,
            Kit.CostRow(560, () => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "احصل عليه").Show("ico_stone", "الحجر", Of(12_000, 18_500), false)
                .Node).At(20, -70),
        view.cell = Kit.ItemCell(out _).At(66, -330).Holding(Kit.Icon("ico_wood", 64))
            .WithTip(() => ("الخشب", "يُقطع في المناشر، ولا يقوم بناء ولا يُصنع قوس من دونه.")),
        Kit.HelpButton(() => view.help.Show("قواعد الترقية", string.Concat(Enumerable.Repeat("لا يعلو مبنى على مستوى القلعة. ", 40))))
            .At(160, -330),
        Kit.Pair(
            view.btnNext = Kit.PrimaryButton(() => view.window.ShowContent(SecondPage, "on"), "التفاصيل"),
            Kit.GoldButton(() => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "ترقية فورية").WithPrice(out var price).Set(_ => price.Text = "640"),
            430,
            -395,
            250),
        view.help = Kit.HelpPopup().At(500, -278));

    [Template(Small)]
    private static Node Card(SamplePage view) => Kit.Paper(600, 260,
        Kit.CostRow(560).Show("ico_stone", "الحجر", Of(12_000, 18_500), false).At(20, -40),
        view.btnNext = Kit.BuyButton(() => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "شراء واستخدام", out var price)
            .Set(_ => price.Text = 8.FormatWithComma()).At(300, -180));

    /// <summary>What the city holds against what is asked, in the short form that the game's requirements use.</summary>
    private static string Of(long held, long asked) => $"{held.FormatWithSimlify()} / {asked.FormatWithSimlify()}";
}

public sealed class SamplePageMediator(SamplePage view) : ZyrContentMediator<SamplePage, string?>(view)
{
    protected override void OnCreate(string? data)
    {
        View.Calls.Add($"create {data}");
        SetTitle("ترقية القلعة");
    }

    protected override void OnBack(string? data) => View.Calls.Add($"back {data}");
}
