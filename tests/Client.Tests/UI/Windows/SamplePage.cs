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
        Kit.Heading("المتطلبات").Leading().At(24, -78),
        Kit.CostRow(560).Show("ico_food", "الطعام", "128.4K / 84.0K", true).At(20, -104),
        Kit.CostRow(560).Show("ico_stone", "الحجر", "12.0K / 18.5K", false).At(20, -176),
        view.cell = Kit.ItemCell(out _).At(66, -300).Holding(Kit.Icon("ico_wood", 64))
            .WithTip(() => ("الخشب", "يُقطع في المناشر، ولا يقوم بناء ولا يُصنع قوس من دونه.")),
        Kit.HelpButton(() => view.help.Show("قواعد الترقية", string.Concat(Enumerable.Repeat("لا يعلو مبنى على مستوى القلعة. ", 40))))
            .At(160, -300),
        view.btnNext = Kit.PrimaryButton(() => view.window.ShowContent(SecondPage, "on"), "التفاصيل").At(300, -395),
        view.help = Kit.HelpPopup().At(500, -278));

    [Template(Small)]
    private static Node Card(SamplePage view) => Kit.Paper(600, 260,
        Kit.CostRow(560).Show("ico_stone", "الحجر", "12.0K / 18.5K", false).At(20, -40),
        view.btnNext = Kit.GoldButton(() => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "شراء واستخدام").At(300, -190));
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
