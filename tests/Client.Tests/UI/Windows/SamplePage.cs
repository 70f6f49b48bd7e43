namespace Zyr.Client.Tests.UI;

/// <summary>A content for the window system's own tests, which notes what its mediator is told: a castle's upgrade, whole.</summary>
[Register(typeof(SamplePageMediator))]
public sealed class SamplePage : ZyrContent
{
    public const string Front = "sample_front", Second = "sample_second", Small = "sample_small", Tabbed = "sample_tabbed";
    public const string WindowA = "sample_a", WindowB = "sample_b", WindowC = "sample_c";

    public static readonly ContentKey<string?> SecondPage = new(Second), SmallPage = new(Small);

    private const int ColumnX = 392, ColumnWidth = 584, PortraitWidth = 352, PortraitHeight = 340, ButtonWidth = 280, ButtonY = -500;

    public Button btnNext = null!;
    public Sprite cell = null!;
    public UIHelpContent help = null!;

    /// <summary>The small card: what an upgrade lacks and the pack that fills it, under a title of its own.</summary>
    public bool IsShortfall { get; private set; }

    static SamplePage()
    {
        foreach (var id in new[] { WindowA, WindowB, WindowC })
            ((Dictionary<string, string[]>)WindowMapping.windows)[id] = [Front, Second, Small, Tabbed, "sample_without_template"];
    }

    public List<string> Calls { get; } = [];

    /// <summary>A stage on which the sample windows are in the window table.</summary>
    public static WindowStage Stage() => new();

    [Template(Front), Template(Second)]
    private static Node Page(SamplePage view) => Kit.Paper(
        ReportLayout.UsualWidth,
        ReportLayout.UsualHeight,
        Castle(PortraitWidth, PortraitHeight).At(20, -20),
        Gift(view).At(20, -20 - PortraitHeight - 14),
        Requirements(ColumnWidth, 72).At(ColumnX, -20),
        Buttons(view, ColumnX, ColumnWidth, ButtonY),
        view.help = Kit.HelpPopup().At(500, -278));

    [Template(Small)]
    private static Node Card(SamplePage view) => Kit.Paper(600, 290,
        Kit.CostRow(560).Show("ico_stone", "الحجر", Of(12_000, 18_500), false).At(20, -40),
        Kit.Text($"حزمة من {10_000.FormatWithComma()} حجر تسدّ ما ينقص").At(300, -140),
        view.btnNext = Kit.BuyButton(() => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "شراء واستخدام", out var price)
            .Set(_ => (price.Text, view.IsShortfall) = (8.FormatWithComma(), true)).At(300, -214));

    /// <summary>The castle's picture on its ground, its level on a ribbon and its upgrade's time at its foot.</summary>
    public static Widget Castle(int width, int height) => Kit.Portrait(out var castle, width, height)
        .Set(_ => castle.Texture = Resources.RequireTexture("Textures/Building/castle/castle_ui"))
        .Holding(
            Kit.Ribbon(200, out _, "المستوى 12").At(width / 2f, -34),
            Kit.Caption("المدة الأصلية: 02:41:30").Small().At(width / 2f, -height + 26));

    /// <summary>What the upgrade gives besides the level: a gift of wood, whose tile tells what it is, and the rules behind a help button.</summary>
    private static Sprite Gift(SamplePage view) => Kit.DarkPlate(
        PortraitWidth,
        116,
        view.cell = Kit.ItemCell(out _, 88).At(58, -58).Holding(Kit.Icon("ico_wood", 64))
            .WithTip(() => ("الخشب", "يُقطع في المناشر، ولا يقوم بناء ولا يُصنع قوس من دونه.")),
        Kit.Caption("هدية الترقية").Small().Leading().At(116, -38),
        Kit.Caption(Formatter.Times(5_000)).Toned(Tone.LightGood).Leading().At(116, -76),
        Kit.HelpButton(() => view.help.Show(I18n.T("help.city.question"), I18n.T("help.city.answer")))
            .At(PortraitWidth - 44, -58));

    /// <summary>The requirements: the wall's level, three resources of which one falls short, and a free builder.</summary>
    public static Node Requirements(int width, int step) => Kit.Group(
        Kit.Heading("المتطلبات").Leading().At(6, -22),
        Kit.Divider(width - 160).At(width / 2f + 70, -24),
        Kit.Column(
            step,
            Kit.CostRow(width - 6).Show("ico_task_walldefense", "السور", Formatter.Level(12), true).Node,
            Kit.CostRow(width - 6).Show("ico_food", "الطعام", Of(128_400, 84_000), true).Node,
            Kit.CostRow(width - 6).Show("ico_wood", "الخشب", Of(96_100, 84_000), true).Node,
            Kit.CostRow(width - 6, () => ZyrAlert.Show("لا تملك ما يكفي من الحجر."), "احصل عليه")
                .Show("ico_stone", "الحجر", Of(12_000, 18_500), false).Node,
            Kit.CostRow(width - 6).Show("ico_building", "البنّاء", "متاح", true).Node).At(0, -56));

    /// <summary>The upgrade with its time, which opens the next page, beside the instant upgrade for gold.</summary>
    public static Node Buttons(SamplePage? view, int x, int width, int y)
    {
        var upgrade = Kit.PrimaryButton(() => view?.window.ShowContent(SecondPage, "on"), "ترقية").Wide(ButtonWidth)
            .WithPrice(out var time, "ico_time").Set(_ => time.Text = "02:41:30");
        // The stone falls short, so the upgrade looks not ready, as a building's does, and still answers a tap.
        upgrade.ShowOpen(false);
        if (view is not null)
            view.btnNext = upgrade;
        return Kit.Pair(
            upgrade,
            Kit.GoldButton(() => ZyrAlert.Show("لا تملك ما يكفي من الذهب."), "ترقية فورية").Wide(ButtonWidth).WithPrice(out var price)
                .Set(_ => price.Text = 640.FormatWithComma()),
            x + width / 2f,
            y,
            width - ButtonWidth);
    }

    /// <summary>What the city holds against what is asked, in the short form that the game's requirements use.</summary>
    private static string Of(long held, long asked) => $"{held.FormatWithSimlify()} / {asked.FormatWithSimlify()}";
}

public sealed class SamplePageMediator(SamplePage view) : ZyrContentMediator<SamplePage, string?>(view)
{
    protected override void OnCreate(string? data)
    {
        View.Calls.Add($"create {data}");
        SetTitle(View.IsShortfall ? "ما ينقص الترقية" : "ترقية القلعة إلى المستوى 13");
    }

    protected override void OnBack(string? data) => View.Calls.Add($"back {data}");
}
